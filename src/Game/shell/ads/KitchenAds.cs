namespace KitchenPlay.Game;

/// <summary>The kitchen's calls of the advertisement manager; both are skipped when there is none.</summary>
public static class KitchenAds
{
    public static void ShowInterstitial()
    {
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
    }

    public static void LogEvent(string name)
    {
        if (AdsManager.instance != null) AdsManager.instance.LogEvent(name);
    }
}
