#pragma warning disable CS8981
namespace KitchenPlay.Game;

/// <summary>A home button: an interstitial, then the dish selection.</summary>
public class home : Script
{
    public GameObject Loading;

    public void Home()
    {
        if (AdsManager.instance) AdsManager.instance.ShowInterstitialAd();
        SceneManager.LoadScene("Selection");
    }
}
