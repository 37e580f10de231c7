using KitchenPlay.Game.Kitchens.CupcakePancake;

namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The hand mixer, home member of the hold handle family: while the finger is down the bowl's mixing, the blade
/// and the progress bar run; a release pauses them where they are. It does not move. The end event of the mixing
/// finishes the step.
/// </summary>
public class ClampHandler : HoldHandle
{
    public const string PressTweenId = "Doooowwwww";

    public static ClampHandler instance;
    public GameObject bowlAnim;
    public GameObject animationBar;
    public GameObject[] allBowlItems = Array.Empty<GameObject>();

    GameObject? Blade => transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
    GameObject? HeldMark => transform.childCount > 1 ? transform.GetChild(1).gameObject : null;

    protected override void Start()
    {
        instance = this;
        base.Start();
        Pause();
    }

    public override void OnDrag(PointerEventData eventData) { }

    public override void OnPointerUp(PointerEventData eventData)
    {
        var held = HeldMark;
        if (held != null) held.SetActive(false);
        Pause();
        var motor = GetComponent<AudioSource>();
        if (motor != null) motor.Stop();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        foreach (var item in allBowlItems)
            if (item != null) item.SetActive(false);
        var scene = SceneManager.GetActiveScene().name;
        if (scene == "1_PizzaMaking" && CollectingController.Instance != null)
            EnableAnimator(CollectingController.Instance.mixerAnimation);
        if (scene == "2_PencakeMaking" && Collecting_Pencake.Instance != null && Collecting_Pencake.Instance.animationMixing != null)
            Collecting_Pencake.Instance.animationMixing.SetActive(true);
        EnableAnimator(Blade);
        var motor = GetComponent<AudioSource>();
        if (motor != null) motor.Play();
        if (animationBar != null) animationBar.SetActive(true);
        RestartTweens(gameObject, PressTweenId);
        SetSpeed(bowlAnim, 1f);
        SetSpeed(Blade, 1f);
        SetSpeed(animationBar, 1f);
        var held = HeldMark;
        if (held != null) held.SetActive(true);
    }

    void Pause()
    {
        SetSpeed(animationBar, 0f);
        SetSpeed(bowlAnim, 0f);
        SetSpeed(Blade, 0f);
    }
}
