/*
 * Leads the frying through a fixed order of props. Start slides the oil bottle in; its drop runs
 * BottleDropped, which pours and then brings the plate of fries. The plate's drop runs
 * PlateDropped, which tips the fries over and starts CookingAnim, and that ends with the panel's
 * shared finish. Each stage brings in or starts the next from the end of its own chain, so a
 * broken chain stops the panel there.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The frying pan: the oil bottle dropped on it pours the oil in and sends the plate of raw fries in; the plate
/// dropped on it tips the fries into the basket, which cooks them for 5 s and lifts them out. Its own trigger
/// shape is the pan's drop area.
/// </summary>
public class Frying_Fries : Script
{
    public static Frying_Fries Instance;

    public GameObject placedOil;
    public GameObject oilBottle;
    public GameObject friesPlate;
    public GameObject cookedFries;
    public GameObject uncookedFries;
    public GameObject arrow;
    public GameObject stainer;
    public GameObject roundPS;
    public GameObject nextButton;
    public GameObject frying;
    public GameObject Sprinkling;
    public ParticleSystem oilPS;
    public ParticleSystem smokePS;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();

    /// <summary>
    /// Shared by the arrow and both fades, so that they end together.
    /// </summary>
    public const float CookSeconds = 5f;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// The bottle slides in after half a second and rocks once; its animator is enabled after these
    /// moves have ended.
    /// </summary>
    protected override void Start()
    {
        var b = oilBottle.transform;
        Steps.Tween(() => b.LocalMoveXTo(300f, 0.5f).SetDelay(0.5f))
            .Tween(() => b.RotateZTo(-10f, 0.3f))
            .Tween(() => b.RotateZTo(0f, 0.3f))
            .Do(() => DropTarget.SetAnimator(oilBottle, true))
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == "OilBottle") BottleDropped();
        if (other.name == "Plate") PlateDropped();
    }

    /// <summary>The prop pops a little and vanishes.</summary>
    static StepChain Vanish(StepChain chain, Transform t) => chain
        .Tween(() => t.ScaleTo(new Vector3(1.1f, 1.1f, 0f), 0.2f))
        .Tween(() => t.ScaleTo(Vector3.zero, 0.2f));

    /// <summary>
    /// Pour receives the chain's done callback, so the bottle starts to vanish when the pour
    /// reports its end. The plate comes in after that, which puts the oil before the fries.
    /// </summary>
    void BottleDropped()
    {
        FriesPanel.Take(oilBottle);
        var t = oilBottle.transform;
        var pour = new PourSetup
        {
            Tilt = 80f,
            TiltSeconds = 0.5f,
            Stream = oilPS,
            StreamLead = 0.5f,
            Fill = placedOil,
            FillSeconds = 3f,
            Filled = () => oilPS.Stop(),
            BackSeconds = 0.5f,
            BackDelay = 1f,
        };
        var chain = Steps.Tween(() => t.LocalMoveTo(new Vector3(300f, 52f, 0f), 0.5f))
            .Then(done => IngredientCollector.Pour(oilBottle, pour, done));
        // Vanish appends its two steps to the chain it is given and returns it, so further steps
        // can follow and nothing starts before Run.
        Vanish(chain, t)
            .Tween(() => friesPlate.transform.LocalMoveXTo(-270f, 0.5f))
            .Do(() => DropTarget.SetAnimator(friesPlate, true))
            .Run();
    }

    void PlateDropped()
    {
        // The plate keeps its shape.
        FriesPanel.Take(friesPlate, keepShape: true);
        var t = friesPlate.transform;
        // The heap is a child of the plate, so its target is in the plate's local space, tilted by
        // 50 degrees at that moment. It fades out in the pan before the raw fries fade in, and
        // only then does the plate turn upright.
        var heap = t.GetChild(0);
        var chain = Steps.Tween(() => t.LocalMoveTo(new Vector3(-270f, 10f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(-50f, 0.5f))
            .Tween(() => heap.LocalMoveTo(new Vector3(294f, 137f, 0f), 0.5f))
            .Tween(() => heap.GetComponent<CanvasGroup>()!.FadeTo(0f, 0.3f))
            .Tween(() => uncookedFries.GetComponent<CanvasGroup>()!.FadeTo(1f, 0.3f))
            .Tween(() => t.RotateZTo(0f, 0.5f));
        Vanish(chain, t)
            .Do(() =>
            {
                smokePS.Play();
                CookingAnim();
            })
            .Run();
    }

    /// <summary>
    /// The arrow, the raw fries' fade and the cooked fries' fade start together, and the chain
    /// waits for the last of these. At 5 s the basket lifts for 0.5 s, so the finish comes about
    /// 5.5 s after the start.
    /// </summary>
    public void CookingAnim()
    {
        arrow.transform.LocalMoveXTo(7.9f, CookSeconds);
        uncookedFries.GetComponent<CanvasGroup>()!.FadeTo(0f, CookSeconds);
        Steps.Tween(() => cookedFries.GetComponent<CanvasGroup>()!.FadeTo(1f, CookSeconds))
            .Tween(() => stainer.transform.LocalMoveYTo(300f, 0.5f))
            .Do(() => FriesPanel.Finish(nextButton, roundPS, finalPS))
            .Run();
    }

    public void NextButton() => FriesPanel.Next(frying, Sprinkling, interstitial: false);
}
