namespace KitchenPlay.Game;

/// <summary>Shows the medium rectangle while its object is on.</summary>
public class ShowBigBannerPOS : Script
{
    protected override void OnEnable()
    {
        if (AdsManager.instance) AdsManager.instance.ShowMediumBanner();
    }

    protected override void OnDisable()
    {
        if (AdsManager.instance) AdsManager.instance.HideMediumBannerEvent();
    }
}
