namespace KitchenPlay.Game;

/// <summary>Builds the advertisement manager's object for a scene, with every scene-set field filled.</summary>
public static class AdsManagerSetup
{
    // Our own placeholders; in test mode the manager swaps them for the simulated network's test units.
    public const string LiveAppOpenUnit = "live-app-open";
    public const string LiveInterstitialUnit = "live-interstitial";
    public const string LiveRewardedUnit = "live-rewarded";
    public const string LiveTopBannerUnit = "live-banner-top";
    public const string LiveBottomBannerUnit = "live-banner-bottom";
    public const string LiveRectangleUnit = "live-medium-rectangle";

    public const string CoverName = "AdLoadingCover";
    public const int CoverSortingOrder = 29000;

    public static AdsManager Create(AdsType adsType = AdsType.TestAds, bool useAppOpenAd = true)
    {
        var go = new GameObject("AdsManager");
        // Fields first, then the first activation, so that Awake and OnEnable see them.
        go.SetActive(false);
        var m = go.AddComponent<AdsManager>();
        m.adsType = adsType;
        m.UseAppOpenAd = useAppOpenAd;
        m.AppOpenAdID = LiveAppOpenUnit;
        m.InterstitialAdID = LiveInterstitialUnit;
        m.RewardedVideoAdID = LiveRewardedUnit;
        m.Banner1_ID = LiveTopBannerUnit;
        m.Banner2_ID = LiveBottomBannerUnit;
        m.BigBannerID = LiveRectangleUnit;
        m.rectBannerPos = AdPosition.Center;
        m.adloadingImage = BuildCover(go.transform);
        go.SetActive(true);
        return m;
    }

    /// <summary>The ad loading cover: a soft full-screen overlay that takes every touch while an interstitial is on its way.</summary>
    static GameObject BuildCover(Transform parent)
    {
        var cover = new GameObject(CoverName, typeof(RectTransform));
        cover.transform.SetParent(parent, false);
        var canvas = cover.AddComponent<Canvas>();
        canvas.sortingOrder = CoverSortingOrder;
        canvas.overrideSorting = true;

        var backdrop = new GameObject("Backdrop", typeof(RectTransform));
        backdrop.transform.SetParent(cover.transform, false);
        var image = backdrop.AddComponent<Image>();
        image.color = new Color(1f, 0.88f, 0.93f, 0.96f);
        image.rectTransform.Stretch();

        var label = new GameObject("Text", typeof(RectTransform));
        label.transform.SetParent(backdrop.transform, false);
        var rt = (RectTransform)label.transform;
        rt.sizeDelta = new Vector2(1200, 200);
        var text = label.AddComponent<Text>();
        text.text = "Loading...";
        text.fontSize = 110;
        text.color = new Color(0.55f, 0.25f, 0.45f, 1f);

        cover.SetActive(false);
        return cover;
    }
}
