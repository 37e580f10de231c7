/*
 * Runs the grilling stage as a chain of contacts and switch presses. barbq_col2 reports the
 * contacts through instance: the piece on the stove calls StoveCollisionOne, the finished brushing
 * calls onePieceOnStove_complete, and the cooked piece on the plate calls PlateDone. In between,
 * SwitchOn is pressed twice, first to light the grill and then to put it out. Parts of the stove,
 * plate and bowls are found by child index, so the order of those children must be kept.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.GrillSteps;
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The barbecue chicken's baking: a spiced piece laid on the grill and brushed with oil, the grill lit while the bar
/// fills and the chicken browns, put out, and the chicken carried onto the plate.
/// </summary>
public class bakingChicken : Script
{
    public const float CookSeconds = 5f;

    public static bakingChicken instance;

    public GameObject Stove;
    public GameObject stoveSwitch;
    public GameObject garlicBowl;
    public GameObject OilBowl1;
    public GameObject plate;
    public GameObject StoveChicken1;
    public GameObject loadingback;
    public GameObject hand1;
    public GameObject next;
    public GameObject bakingWork;
    public GameObject toppingChicken;
    public Image BlackImage;
    public Image bar;

    /// <summary>The stove switch: 0 until lit, 1 from then on.</summary>
    public static int i;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // Static, so it must be cleared here or a replay would begin with the stove counted as
        // lit.
        i = 0;
        Steps.Tween(() => Slide(Stove, 0f))
            .Tween(() => Slide(garlicBowl, -100f))
            .Do(() => hand1.SetActive(true))
            .Run();
    }

    public void StoveCollisionOne()
    {
        hand1.SetActive(false);
        Child(Stove, 5).SetActive(true);
        Cheer(0);
        Steps.Tween(() => Slide(garlicBowl, -2000f))
            .Do(() => OilBowl1.SetActive(true))
            .Tween(() => Slide(OilBowl1, -100f))
            .Do(() => hand1.SetActive(true))
            .Run();
    }

    public void onePieceOnStove_complete()
    {
        Cheer(9);
        Child(garlicBowl, 2).SetActive(true);
        // The stove takes no more contacts once the piece is brushed.
        DropTarget.SetShape(Stove, false);
        Steps.Tween(() => Slide(OilBowl1, -2000f))
            .Do(() => plate.SetActive(true))
            .Tween(() => Slide(plate, -100f))
            .Do(() =>
            {
                loadingback.SetActive(true);
                SwitchReady(true);
            })
            .Run();
    }

    /// <summary>
    /// Keeps the switch's first child and its button in step, so the switch shows as ready only
    /// while it can be pressed.
    /// </summary>
    void SwitchReady(bool on)
    {
        Child(stoveSwitch, 0).SetActive(on);
        SetButton(stoveSwitch, on);
    }

    public void SwitchOn()
    {
        if (i == 0) Light();
        else if (i == 1) PutOut();
    }

    void Light()
    {
        CheerLoop(13);
        // Nothing but Start sets this back to 0, so the next press goes to PutOut.
        i = 1;
        SwitchReady(false);
        Child(Stove, 1).SetActive(true);
        Steps.Tween(() => stoveSwitch.transform.LocalRotateTo(new Vector3(0f, 0f, 90f), SlideSeconds))
            .Do(() => Child(Stove, 7).SetActive(true))
            .Then(done =>
            {
                // The raw picture fades out over the same 5 seconds in which child 1 turns opaque
                // white, so one blends into the other.
                var raw = StoveChicken1.GetComponent<Image>()!;
                bar.FillTo(1f, CookSeconds);
                raw.ColorTo(new Color(1f, 1f, 1f, 0f), CookSeconds);
                Child(StoveChicken1, 0).GetComponent<Image>()!.ColorTo(new Color(1f, 1f, 1f, 0f), SlideSeconds);
                // Only this tween calls done, so the switch becomes ready again after the full
                // cooking time, not after the shorter fade of child 0.
                Child(StoveChicken1, 1).GetComponent<Image>()!.ColorTo(Color.white, CookSeconds).OnComplete(done);
            })
            .Do(() =>
            {
                Child(Stove, 4).GetComponent<ParticleSystem>()!.Play();
                SwitchReady(true);
            })
            .Run();
    }

    void PutOut()
    {
        StopLoop();
        // The button is not enabled again after this, so the grill is put out once.
        SwitchReady(false);
        Child(Stove, 1).SetActive(false);
        Child(Stove, 7).SetActive(false);
        Steps.Tween(() => loadingback.transform.ScaleTo(0f, SlideSeconds)).Do(() => loadingback.SetActive(false)).Run();
        // Runs beside the chain above, so the bar shrinks while the switch turns back. The chicken
        // can be dragged only when the switch has finished turning.
        Steps.Tween(() => stoveSwitch.transform.LocalRotateTo(Vector3.zero, SlideSeconds))
            .Do(() =>
            {
                Child(Stove, 8).SetActive(true);
                DropTarget.SetShape(StoveChicken1, true);
                var drag = StoveChicken1.GetComponent<burgerDrag>()!;
                drag.enabled = true;
                drag.isCanvasObject = true;
            })
            .Run();
    }

    public void PlateDone()
    {
        Cheer(10);
        Child(Stove, 8).SetActive(false);
        Child(plate, 0).SetActive(true);
        // Outside the chain, so the switch leaves together with the stove; the plate moves to the
        // centre after the stove is gone.
        Slide(stoveSwitch, 2000f);
        Steps.Tween(() => Slide(Stove, 2000f))
            .Tween(() => Slide(plate, 0f))
            .Do(() => next.SetActive(true))
            .Run();
    }

    public void nextButton()
    {
        next.SetActive(false);
        Swap(BlackImage, bakingWork, toppingChicken);
    }
}
