using KitchenPlay.Game.Kitchens.CupcakePancake;

namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The hand mixer, home of the hold handle family: while the finger is down the bowl's mixing, the blade and the
/// progress bar run; a release pauses them where they are. The end event of the mixing finishes the step.
/// </summary>
public class ClampHandler : Script, IDragHandler, IPointerUpHandler, IPointerDownHandler
{
    public const string PressTweenId = "Doooowwwww";

    public static ClampHandler instance;
    public Canvas canvas;
    public RectTransform RT;
    public float minX, maxX, minY, maxY;
    public GameObject bowlAnim;
    public GameObject animationBar;
    public GameObject[] allBowlItems = Array.Empty<GameObject>();

    GameObject? Blade => transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
    GameObject? HeldMark => transform.childCount > 1 ? transform.GetChild(1).gameObject : null;

    protected override void Start()
    {
        instance = this;
        RT = (RectTransform)transform;
        Pause();
    }

    public void OnDrag(PointerEventData eventData) { }

    public void OnPointerUp(PointerEventData eventData)
    {
        var held = HeldMark;
        if (held != null) held.SetActive(false);
        Pause();
        var motor = GetComponent<AudioSource>();
        if (motor != null) motor.Stop();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        foreach (var item in allBowlItems)
            if (item != null) item.SetActive(false);
        var scene = SceneManager.GetActiveScene().name;
        if (scene == "1_PizzaMaking" && CollectingController.Instance != null)
            HoldHandle.EnableAnimator(CollectingController.Instance.mixerAnimation);
        if (scene == "2_PencakeMaking" && Collecting_Pencake.Instance != null && Collecting_Pencake.Instance.animationMixing != null)
            Collecting_Pencake.Instance.animationMixing.SetActive(true);
        HoldHandle.EnableAnimator(Blade);
        var motor = GetComponent<AudioSource>();
        if (motor != null) motor.Play();
        if (animationBar != null) animationBar.SetActive(true);
        HoldHandle.RestartTweens(gameObject, PressTweenId);
        HoldHandle.SetSpeed(bowlAnim, 1f);
        HoldHandle.SetSpeed(Blade, 1f);
        HoldHandle.SetSpeed(animationBar, 1f);
        var held = HeldMark;
        if (held != null) held.SetActive(true);
    }

    void Pause()
    {
        HoldHandle.SetSpeed(animationBar, 0f);
        HoldHandle.SetSpeed(bowlAnim, 0f);
        HoldHandle.SetSpeed(Blade, 0f);
    }
}
