namespace KitchenPlay.Game;

/// <summary>
/// A fill-bar panel: when its bar is full it loads <see cref="LoadNextScene"/>, or, when that is empty, switches on
/// <see cref="Active_NextObject"/> and itself off. At 0.8 it asks once for an interstitial.
/// </summary>
public class Fakeloading : Script
{
    public Image LoadingBar;
    public float speed = 0.1f;
    public string LoadNextScene = "";
    public GameObject Active_NextObject;
    public bool onetime;

    bool loadRequested;

    protected override void OnEnable()
    {
        onetime = false;
        loadRequested = false;
        LoadingBar.fillAmount = 0f;
        if (AdsManager.instance == null) return;
        AdsManager.instance.HideBannerAdTop();
        AdsManager.instance.ShowMediumBanner();
    }

    protected override void Update()
    {
        if (LoadingBar.fillAmount == 1f)
        {
            if (string.IsNullOrEmpty(LoadNextScene))
            {
                if (Active_NextObject != null) Active_NextObject.SetActive(true);
                gameObject.SetActive(false);
            }
            else if (!loadRequested)
            {
                // One request: a failed load is logged once and the panel waits.
                loadRequested = true;
                SceneManager.LoadScene(LoadNextScene);
            }
            return;
        }

        LoadingBar.fillAmount += Time.deltaTime * speed;
        if (LoadingBar.fillAmount >= 0.8f && !onetime)
        {
            if (AdsManager.instance != null)
            {
                AdsManager.instance.ShowBannerTop();
                AdsManager.instance.HideMediumBannerEvent();
                AdsManager.instance.ShowInterstitialAd();
                Log.Info("inside add");
            }
            onetime = true;
        }
    }

    protected override void OnDisable()
    {
        if (AdsManager.instance != null) AdsManager.instance.HideMediumBannerEvent();
    }
}
