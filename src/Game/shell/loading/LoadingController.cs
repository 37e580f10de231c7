namespace KitchenPlay.Game;

/// <summary>
/// A fill-bar panel driven by tweens: a spoon travels along the bar for 5 seconds; then it loads a scene, shows the
/// last object, or steps to the next panel of <see cref="NextOBJ"/>.
/// </summary>
public class LoadingController : Script
{
    public enum _NextScene { No = 0, Yes = 1 }
    public enum _LastActive { No = 0, Yes = 1 }
    public enum _SingleLoading { No = 0, Yes = 1 }

    public Image inner;
    public RectTransform spoon;
    public _NextScene NextScene;
    public _LastActive _LastScene;
    public _SingleLoading _Loaidng;
    public string SceneName = "";
    public GameObject[] NextOBJ = Array.Empty<GameObject>();
    public GameObject LastScene;
    public GameObject Pand;
    public ParticleSystem[] particles = Array.Empty<ParticleSystem>();
    public int counter;

    protected override void OnEnable()
    {
        if (AdsManager.instance != null) AdsManager.instance.ShowMediumBanner();
        foreach (var p in particles) p.Play();
        if (Pand != null && Pand.GetComponent<Animator>() is { } animator) animator.enabled = true;
        inner.fillAmount = 0f;
        spoon.localPosition = new Vector3(-297f, 0f, 0f);
        spoon.AnchorMoveTo(new Vector2(327f, 0f), 5f).SetEase(Ease.Linear);
        inner.FillTo(1f, 5f).SetEase(Ease.Linear).OnComplete(Filled);
    }

    void Filled()
    {
        if (AdsManager.instance != null) AdsManager.instance.HideMediumBannerEvent();
        if (NextScene == _NextScene.Yes) SceneManager.LoadScene(SceneName);
        if (_LastScene == _LastActive.Yes)
        {
            LastScene.SetActive(true);
            gameObject.SetActive(false);
        }
        // At the last entry there is nothing further to show: the panel stays where it is.
        if (_Loaidng != _SingleLoading.Yes && counter + 1 < NextOBJ.Length)
        {
            NextOBJ[counter].SetActive(false);
            counter++;
            NextOBJ[counter].SetActive(true);
        }
        gameObject.SetActive(false);
    }
}
