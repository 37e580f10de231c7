namespace KitchenPlay.Game;

/// <summary>
/// The loading scene "Loading": shows an interstitial and the medium rectangle, fills its bar and then loads the
/// scene that <see cref="LoadingScene"/> stored.
/// </summary>
public class Loading_Quessel : Script
{
    public const string LoadingSceneName = "Loading";

    // Entering "Loading" directly (nothing stored yet) leads to the kitchen menu.
    public static string SceneToLoad = "MainMenuNew";

    public Image Bar;
    public bool isAd;

    /// <summary>Leaves the current scene for <paramref name="sceneNumber"/> (a scene name) through the loading scene.</summary>
    public static void LoadingScene(string sceneNumber)
    {
        if (!SceneCatalog.Contains(sceneNumber))
        {
            // A dish not in the build: the catalog logs it and the caller's menu stays usable.
            SceneManager.LoadScene(sceneNumber);
            return;
        }
        SceneToLoad = sceneNumber;
        SceneManager.LoadScene(LoadingSceneName);
    }

    protected override void Start()
    {
        if (AdsManager.instance == null) return;
        AdsManager.instance.ShowInterstitialAd();
        AdsManager.instance.ShowMediumBanner();
    }

    protected override void Update()
    {
        if (isAd || Bar.fillAmount >= 1f) return;
        Bar.fillAmount += Time.deltaTime * 0.4f;
        if (Bar.fillAmount == 1f)
        {
            if (AdsManager.instance != null) AdsManager.instance.HideMediumBannerEvent();
            GameManager_Quessel.Instance.ForUI = false;
            SceneManager.LoadScene(SceneToLoad);
        }
    }

    public void ads()
    {
        isAd = true;
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
        // Without the ads service nothing would ever resume the bar.
        isAd = false;
    }
}
