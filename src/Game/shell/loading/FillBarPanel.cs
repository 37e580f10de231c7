namespace KitchenPlay.Game;

/// <summary>
/// Home of the fill-bar panels: the bar grows by <see cref="speed"/> a second; when it is full the panel loads
/// <see cref="LoadNextScene"/> (asked once), or, when that is empty, switches on <see cref="Active_NextObject"/>
/// and itself off. Members add their own step while the bar grows.
/// </summary>
public abstract class FillBarPanel : Script
{
    public Image LoadingBar;
    public float speed = 0.1f;
    public string LoadNextScene = "";
    [Optional] public GameObject Active_NextObject;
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
                // One request: a failed load is logged once and the panel waits.
                loadRequested = true;
                SceneManager.LoadScene(LoadNextScene);
            }
            return;
        }

        LoadingBar.fillAmount += Time.deltaTime * speed;
        OnBarGrown(LoadingBar.fillAmount);
    }

    /// <summary>Called in every frame in which the bar grew, with its new fill.</summary>
    protected abstract void OnBarGrown(float fill);
}
