namespace KitchenPlay.Game;

/// <summary>
/// Home of the fill-bar panels: the bar grows by <see cref="speed"/> a second; when it is full the panel loads
/// <see cref="LoadNextScene"/> (asked once), or, when that is empty, switches on <see cref="Active_NextObject"/>
/// and itself off. Members give the bar (<see cref="Bar"/>, a field of their own) and add their own step while it grows.
/// </summary>
public abstract class FillBarPanel : Script
{
    public float speed = 0.1f;
    public string LoadNextScene = "";
    [Optional] public GameObject Active_NextObject;
    public bool onetime;

    bool loadRequested;

    /// <summary>The bar whose fill is the progress.</summary>
    protected abstract Image Bar { get; }

    protected override void OnEnable()
    {
        loadRequested = false;
        Bar.fillAmount = 0f;
    }

    protected override void Update()
    {
        if (Bar.fillAmount == 1f)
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

        Bar.fillAmount += Time.deltaTime * speed;
        OnBarGrown(Bar.fillAmount);
    }

    /// <summary>Called in every frame in which the bar grew, with its new fill.</summary>
    protected abstract void OnBarGrown(float fill);
}
