/*
 * Adds ad calls to the inherited fill bar: enabling swaps the top banner for a medium one, and
 * reaching 0.8 swaps them back and requests the interstitial.
 */
namespace KitchenPlay.Game;

/// <summary>The fill-bar panel of kitchens' exits and panel changes: at 0.8 it asks once for an interstitial.</summary>
public class Fakeloading : FillBarPanel
{
    public Image LoadingBar;

    protected override Image Bar => LoadingBar;

    protected override void OnEnable()
    {
        // Cleared at each enabling, so a reused panel can ask again.
        onetime = false;
        base.OnEnable();
        if (AdsManager.instance == null) return;
        AdsManager.instance.HideBannerAdTop();
        AdsManager.instance.ShowMediumBanner();
    }

    protected override void OnBarGrown(float fill)
    {
        if (fill < 0.8f || onetime) return;
        if (AdsManager.instance != null)
        {
            AdsManager.instance.ShowBannerTop();
            AdsManager.instance.HideMediumBannerEvent();
            AdsManager.instance.ShowInterstitialAd();
            Log.Info("inside add");
        }
        // Set even without an ads manager, so one appearing later in this run is not asked.
        onetime = true;
    }

    protected override void OnDisable()
    {
        if (AdsManager.instance != null) AdsManager.instance.HideMediumBannerEvent();
    }
}
