#pragma warning disable CS8981
namespace KitchenPlay.Game;

/// <summary>Buttons that ask for an interstitial, or leave for "Selection" through a fill-bar panel.</summary>
public class callingads : Script
{
    public GameObject Loading;

    public void showInterstitial()
    {
        if (AdsManager.instance) AdsManager.instance.ShowInterstitialAd();
    }

    public void Home()
    {
        Loading.SetActive(true);
        var panel = Loading.GetComponent<Fakeloading>();
        if (panel != null) panel.LoadNextScene = "Selection";
    }
}
