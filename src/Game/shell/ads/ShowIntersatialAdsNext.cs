namespace KitchenPlay.Game;

/// <summary>Asks for an interstitial when it starts.</summary>
public class ShowIntersatialAdsNext : Script
{
    protected override void Start()
    {
        if (AdsManager.instance) AdsManager.instance.ShowInterstitialAd();
    }
}
