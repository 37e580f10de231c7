/*
 * Runs the bowl's mixing clip from press to release and swaps the mixer's sprite along with it.
 * The sprites come from Collecting_Pie_Tavrin.instance, whose Mixer step enables this handle once
 * the mixer stands over the bowl.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The dough mixer's handle: held in its rectangle, the bowl's mixing clip runs only while the mixer is held.</summary>
public class ClampHandlerPie : HoldHandle
{
    public const string MixerTag = "mixer";

    public static ClampHandlerPie instance;

    public GameObject bowlAnim;
    public GameObject[] allBowlItems = Array.Empty<GameObject>();

    protected override void Start()
    {
        instance = this;
        base.Start();
        DropTarget.SetOverrideSorting(gameObject, true);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        foreach (var item in allBowlItems) item.SetActive(false);
        bowlAnim.SetActive(true);
        EnableAnimator(bowlAnim);
        SetSpeed(bowlAnim, 1f);
        DropTarget.SetOverrideSorting(gameObject, false);
        // A handle without the mixer tag still starts the clip but gets no sound or sprite change,
        // and its release does nothing.
        if (!CompareTag(MixerTag)) return;
        PieSounds.Play(10);
        // The sprite sits on the first child, so the order of the mixer's children matters.
        DropTarget.SetSprite(transform.GetChild(0).gameObject, Collecting_Pie_Tavrin.instance.mixerInBowl);
        var motor = GetComponent<AudioSource>();
        if (motor != null) motor.Play();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (!CompareTag(MixerTag)) return;
        DropTarget.SetSprite(transform.GetChild(0).gameObject, Collecting_Pie_Tavrin.instance.NormalMixer);
        // The clip is frozen and not hidden, so the next press continues the mix.
        SetSpeed(bowlAnim, 0f);
        PieSounds.Stop();
    }
}
