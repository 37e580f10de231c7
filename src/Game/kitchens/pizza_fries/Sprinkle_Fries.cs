/*
 * Trigger contacts start one of two tween chains, told apart by the dropped object's name. The
 * strainer's chain ends by bringing in the pepper bottle, and the bottle's chain ends with the
 * celebration and the Next button, so the order rests on the bottle staying out of reach until the
 * fries are served. Fries and pepper are never moved onto the plate: pictures already lying there
 * are faded in through their CanvasGroup.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The plate of the sprinkling panel: the strainer dropped on it tips the fries onto it, then the pepper bottle
/// comes in; dropped on the plate it is shaken four times over the fries, and Next pops up. Its own trigger shape
/// is the plate's drop area.
/// </summary>
public class Sprinkle_Fries : Script
{
    public GameObject placedFries;
    public GameObject pepperBottle;
    public GameObject placedPepper;
    public GameObject tray;
    public GameObject roundPS;
    public GameObject nextButton;
    public GameObject sprinkling;
    public GameObject SauceScene;
    public ParticleSystem[] allPS = Array.Empty<ParticleSystem>();

    /// <summary>
    /// All six places keep y 80, the height at which PepperDropped first parks the bottle.
    /// </summary>
    static readonly ShakeSpots PepperSpots = new(
        new Vector3(347f, 80f, 0f), new Vector3(314f, 80f, 0f), new Vector3(314f, 80f, 0f),
        new Vector3(-262f, 80f, 0f), new Vector3(-347f, 80f, 0f), new Vector3(-314f, 80f, 0f));

    /// <summary>
    /// The names must match those BuildSprinkling gives its props, "Stainer" spelling included;
    /// contacts with other names are ignored.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == "Stainer") StrainerDropped(other.gameObject);
        if (other.name == "PepperBottle") PepperDropped();
    }

    void StrainerDropped(GameObject strainer)
    {
        FriesPanel.Take(strainer);
        var t = strainer.transform;
        // The heap must be the strainer's first child and carry a CanvasGroup, or the fade below
        // fails.
        var fries = t.GetChild(0);
        // The steps run one after another, about 3.6 s in all. The strainer's heap fades out
        // before the plate's fades in, and the bottle's animator comes on only once the bottle has
        // arrived, so it does not compete with the slide.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-95f, 150f, 0f), 0.5f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, -50f), 0.5f))
            .Tween(() => fries.LocalMoveTo(new Vector3(263f, 106f, 0f), 0.3f))
            .Tween(() => fries.GetComponent<CanvasGroup>()!.FadeTo(0f, 0.2f))
            .Tween(() => placedFries.GetComponent<CanvasGroup>()!.FadeTo(1f, 0.2f))
            .Tween(() => t.RotateTo(Vector3.zero, 0.5f))
            .Tween(() => t.ScaleTo(new Vector3(1.1f, 1.1f, 0f), 0.2f))
            .Tween(() => t.ScaleTo(Vector3.zero, 0.2f))
            .Tween(() => transform.LocalMoveTo(new Vector3(0f, -580f, 0f), 0.5f))
            .Tween(() => pepperBottle.transform.LocalMoveXTo(280f, 0.5f))
            .Do(() => DropTarget.SetAnimator(pepperBottle, true))
            .Run();
    }

    void PepperDropped()
    {
        var b = pepperBottle;
        var t = b.transform;
        DropTarget.HideDropIndicator(b);
        // From now on the bottle moves by tweens alone.
        DropTarget.Remove<Animator>(b);
        DropTarget.SetShape(b, false);
        t.ScaleTo(Vector3.one, 0.1f);
        DropTarget.TakeAndLock(b);
        var pepper = placedPepper.GetComponent<CanvasGroup>()!;
        // The Then step passes its done callback to Shake, and the bottle leaves only after that
        // is called; if it never were, Next would not appear.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(280f, 80f, 0f), 0.5f))
            .Then(done => IngredientCollector.Shake(b, pepper, PepperSpots, static () => PizzaSetSounds.Effect(static s => s.brushSound), done))
            .Tween(() => t.LocalMoveTo(new Vector3(-1581f, 44f, 0f), 0.5f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, 10f), 0.2f))
            .Tween(() => t.RotateTo(Vector3.zero, 0.2f))
            .Do(() =>
            {
                t.LocalMoveXTo(-1500f, 0.5f);
                roundPS.SetActive(true);
                DropTarget.PlayAll(allPS);
                FriesPanel.PopIn(nextButton, new Vector3(1f, 1f, 0f));
            })
            .Run();
    }

    /// <summary>
    /// The button finds this method through the string "NextButton" in BuildSprinkling, so a rename
    /// must be made in both places.
    /// </summary>
    public void NextButton()
    {
        sprinkling.SetActive(false);
        SauceScene.SetActive(true);
    }
}
