namespace KitchenPlay.Game;

/// <summary>A fill-bar panel like <see cref="Fakeloading"/> that shows the app-open advertisement once, at 0.9.</summary>
public class LoadingStart : Script
{
    public Image LoadingBar;
    public float speed = 0.1f;
    public string LoadNextScene = "";
    public GameObject Active_NextObject;
    public bool onetime;

    bool loadRequested;

    protected override void OnEnable()
    {
        loadRequested = false;
        LoadingBar.fillAmount = 0f;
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
                loadRequested = true;
                SceneManager.LoadScene(LoadNextScene);
            }
            return;
        }

        LoadingBar.fillAmount += Time.deltaTime * speed;
        if (LoadingBar.fillAmount >= 0.9f && !onetime && AdsManager.instance != null)
        {
            AdsManager.instance.ShowAppOpenAd();
            onetime = true;
        }
    }
}
