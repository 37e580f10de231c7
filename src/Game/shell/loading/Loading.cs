namespace KitchenPlay.Game;

/// <summary>Loads a scene in the background while its bar fills, showing the fill as a percentage.</summary>
public class Loading : Script
{
    public Image fillBar;
    public Text progressText;
    public string sceneNameToLoad = "";
    public float speed = 1f;
    public bool loadingComplete;
    public AsyncOperation? asyncOperation;

    int shownPercent = -1;

    protected override void Start()
    {
        asyncOperation = SceneManager.LoadSceneAsync(sceneNameToLoad);
        if (asyncOperation != null) asyncOperation.allowSceneActivation = false;
        StartCoroutine(WaitForLoad());
    }

    IEnumerator WaitForLoad()
    {
        while (asyncOperation != null && !asyncOperation.isDone) yield return null;
    }

    protected override void Update()
    {
        fillBar.fillAmount += Time.deltaTime * speed;
        var percent = Percent(fillBar.fillAmount);
        if (percent != shownPercent)
        {
            shownPercent = percent;
            progressText.text = percent + "%";
        }
        if (asyncOperation != null && fillBar.fillAmount >= 1f && !loadingComplete) LoadingComplete();
    }

    /// <summary>The fill as a whole percentage, halves to the even neighbour: 0.125 gives 12.</summary>
    public static int Percent(float fill) => (int)Math.Round(fill * 100f, MidpointRounding.ToEven);

    protected virtual void LoadingComplete()
    {
        loadingComplete = true;
        if (asyncOperation != null) asyncOperation.allowSceneActivation = true;
    }
}
