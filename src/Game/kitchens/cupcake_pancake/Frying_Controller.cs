/*
 * Runs pancake frying as a chain of timed steps that pauses wherever the player has to act.
 * Stovebutton lights the fire and leads to ObjectsScreenIn, which brings the pan and the butter;
 * from then on the pan's trigger drives progress. Dropped butter melts and calls BowlScreenIn,
 * which opens a batter round, and a dropped spatula ends that round by moving the pancake to the
 * plate. cakeCount picks the plate picture and decides between another round through NextPancake
 * and the finish in FinalAnim.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The pancake frying panel, on the pan's drop target "---FryingController---": the stove is lit once, the butter
/// melts in the pan, then three times the spoon brings batter (<see cref="Spoon_Controller"/>), it bakes and the
/// spatula "Spoon 2" lifts the pancake onto the plate. After the third the plate of pancakes is shown and Next grows.
/// </summary>
public class Frying_Controller : Script
{
    public const string TargetName = "---FryingController---";

    /// <summary>
    /// Set in Awake, so it is already there when Start runs on objects loaded with this one.
    /// </summary>
    public static Frying_Controller Instance;

    public ParticleSystem firePS, smokePS, bubblesPS, yellowPS, firePS2;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    public GameObject stoveButton;
    public GameObject animButtons;
    public GameObject handIndi;
    public GameObject fryingPan;
    public GameObject butterPlate;
    public GameObject moltenButter;
    public GameObject flourBowl;
    public GameObject spoon;
    public GameObject placedFlour;
    public GameObject pencake1, pencake2;
    public GameObject plate;
    public GameObject spoon2;
    public GameObject BakedCake1, BakedCake2, BakedCake3;
    public GameObject stove;
    public GameObject roundPS;
    public GameObject baking, decoration;
    public GameObject nextButton;
    public Sprite picker1, picker2;
    /// <summary>
    /// One-way latch: set by the first press and cleared only in Start.
    /// </summary>
    public bool ButtonOn;
    /// <summary>
    /// Pancakes finished before the current one: 0, 1, then 2. Only NextPancake raises it, so it
    /// stays at 2 after the third.
    /// </summary>
    public int cakeCount;
    public bool spoonFilled;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        cakeCount = 0;
        ButtonOn = false;
        spoonFilled = false;
    }

    /// <summary>
    /// The latch is set before the knob turns, so a second tap during the 0.3 s turn cannot start
    /// the sequence again and schedule ObjectsScreenIn twice.
    /// </summary>
    public void Stovebutton()
    {
        if (ButtonOn) return;
        ButtonOn = true;
        PizzaSetSounds.Effect(static s => s.buttonClick);
        Steps.Tween(() => stoveButton.transform.RotateZTo(90f, 0.3f))
            .Do(() =>
            {
                handIndi.SetActive(false);
                DropTarget.PlayAll(firePS, firePS2);
                stove.GetComponent<AudioSource>()?.Play();
            })
            .Wait(0.5f)
            .Do(() =>
            {
                DropTarget.SetAnimator(animButtons, true);
                Invoke(nameof(ObjectsScreenIn), 1f);
            })
            .Run();
    }

    /// <summary>
    /// Brings in the pan, then the plate whose first child must be the butter. The butter's
    /// animator starts last, after its two hops, so that it does not compete with those tweens for
    /// the position.
    /// </summary>
    public void ObjectsScreenIn()
    {
        var pan = (RectTransform)fryingPan.transform;
        var p = butterPlate.transform;
        var butter = p.GetChild(0);
        // The Then step holds the chain until Rock calls done, so the plate waits for the pan to
        // settle. The plate's own Rock gets null instead, so the butter starts hopping while the
        // plate still rocks.
        Steps.Tween(() => pan.AnchorMoveTo(new Vector2(0f, 170f), 0.2f))
            .Do(() => PizzaSetSounds.Effect(static s => s.plateDropping))
            .Then(done => Rock(pan, done))
            .Wait(1.5f)
            .Tween(() => p.LocalMoveXTo(258f, 0.4f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                Rock(p, null);
            })
            .Tween(() => butter.LocalMoveTo(new Vector3(-11f, 67f, 0f), 0.2f))
            .Tween(() => butter.LocalMoveTo(new Vector3(31f, -33f, 0f), 0.2f))
            .Do(() => DropTarget.SetAnimator(butter.gameObject, true))
            .Run();
    }

    /// <summary>Tilts to -20, 10 and 0, 0.2 s each.</summary>
    static void Rock(Transform t, Action? done, float seconds = 0.2f) =>
        Steps.Tween(() => t.RotateZTo(-20f, seconds))
            .Tween(() => t.RotateZTo(10f, seconds))
            .Tween(() => t.RotateZTo(0f, seconds))
            .Do(done)
            .Run();

    /// <summary>The pan takes the butter or the spatula: it stays where the pan's tweens put it, and cannot be picked up again.</summary>
    static void TakeTool(GameObject item)
    {
        PizzaSetSounds.Win();
        DropTarget.HideDropIndicator(item);
        var drag = DropTarget.Drag(item);
        if (drag != null)
        {
            drag.hasCollided = false;
            drag.enabled = false;
        }
        // A running animator could overwrite the positions that the following tweens set.
        DropTarget.SetAnimator(item, false);
        // Without a shape the item cannot enter the trigger again while it moves over the pan.
        DropTarget.SetShape(item, false);
    }

    /// <summary>
    /// Tools are recognised by exact object name, so renaming "Butter" or "Spoon 2" in the scene
    /// stops the game at that step. Other colliders are ignored.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == "Butter") Butter(other.gameObject);
        else if (other.name == "Spoon 2") Spatula(other.gameObject);
    }

    void Butter(GameObject butter)
    {
        TakeTool(butter);
        var t = (RectTransform)butter.transform;
        // Reparenting keeps the world position, so the butter does not jump, and the anchored
        // targets below are then measured from the pan.
        t.SetParent(transform, true);
        Steps.Tween(() => t.AnchorMoveTo(new Vector2(0f, 400f), 0.4f))
            .Tween(() => t.RotateZTo(20f, 0.3f))
            .Do(() => t.LocalMoveYTo(400f, 0.3f))
            .Tween(() => t.RotateZTo(0f, 0.3f))
            .Wait(0.5f)
            .Do(() =>
            {
                bubblesPS.Play();
                // Three chains start together from here: the butter shrinks for 3 s, the molten
                // butter grows for 5 s, and the plate leaves.
                Steps.Tween(() => t.ScaleTo(0.5f, 3f))
                    .Do(() =>
                    {
                        fryingPan.GetComponent<AudioSource>()?.Play();
                        butter.GetComponent<CanvasGroup>()?.FadeTo(0f, 1f);
                        smokePS.Play();
                    })
                    .Run();
                Steps.Tween(() => moltenButter.transform.ScaleTo(1f, 5f))
                    .Do(() =>
                    {
                        PizzaSetSounds.Effect(static s => s.victorySound);
                        yellowPS.Play();
                    })
                    .Run();
                var plateT = butterPlate.transform;
                // The plate's chain does not wait for the melting. It takes 1 + 0.6 + 0.2 = 1.8 s,
                // and the 1 s Invoke puts the bowl's entrance about 2.8 s after the melting began,
                // while the molten butter is still spreading.
                Steps.Wait(1f)
                    .Do(() => plateT.RotateZTo(20f, 0.4f))
                    .Tween(() => plateT.LocalMoveXTo(2000f, 0.2f).SetDelay(0.6f))
                    .Do(() => Invoke(nameof(BowlScreenIn), 1f))
                    .Run();
            })
            .Run();
    }

    /// <summary>
    /// Starts each batter round: once after the butter and again from NextPancake, so whatever it
    /// does must be repeatable.
    /// </summary>
    public void BowlScreenIn()
    {
        var bowl = flourBowl.transform;
        var s = spoon.transform;
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        Steps.Tween(() => bowl.LocalMoveXTo(-265f, 0.4f))
            .Then(done => Steps.Tween(() => bowl.RotateZTo(-20f, 0.3f)).Tween(() => bowl.RotateZTo(10f, 0.3f))
                .Tween(() => bowl.RotateZTo(0f, 0.3f)).Do(done).Run())
            .Do(() => PizzaSetSounds.Effect(static s => s.plateDropping))
            .Tween(() => s.LocalMoveXTo(350f, 0.25f).SetEase(Ease.Linear))
            .Do(() =>
            {
                // The spoon gets its shape and animator only after it has arrived, and its state
                // is reset last, so each round starts with the spoon in place.
                DropTarget.SetShape(spoon, true);
                DropTarget.SetAnimator(spoon, true);
                Spoon_Controller.Instance?.ResettingState();
            })
            .Run();
    }

    /// <summary>The pan takes the spatula and it lifts the pancake onto the plate.</summary>
    internal void Spatula(GameObject spatula)
    {
        TakeTool(spatula);
        var t = (RectTransform)spatula.transform;
        // The spatula's first child must be the picture of the lifted pancake; it is shown only
        // between the pan and the plate.
        var carried = t.GetChild(0).gameObject;
        Steps.Tween(() => t.AnchorMoveTo(new Vector2(215f, 700f), 0.4f).SetEase(Ease.InBack))
            .Do(() => DropTarget.ShowSprite(spatula, picker2))
            .Wait(0.5f)
            .Do(() =>
            {
                DropTarget.ShowSprite(spatula, picker1);
                carried.SetActive(true);
                pencake1.SetActive(false);
                Fade(pencake1, 0f, 0.1f);
                // Deactivation waits for the fade to end. Without a CanvasGroup, Fade returns null
                // and pencake2 stays active.
                Fade(pencake2, 0f, 0.1f)?.OnComplete(() => pencake2.SetActive(false));
            })
            .Wait(0.5f)
            .Do(() => t.AnchorMoveTo(new Vector2(125f, 1145f), 0.4f))
            .Tween(() => t.RotateZTo(5f, 0.2f))
            .Do(() =>
            {
                carried.SetActive(false);
                // The count is read before NextPancake raises it: the first pancake sees 0 and
                // shows BakedCake1, the second sees 1 and shows BakedCake2, the third sees 2,
                // shows BakedCake3 and takes the finishing branch below.
                var placed = cakeCount switch { 0 => BakedCake1, 1 => BakedCake2, _ => BakedCake3 };
                placed.SetActive(true);
                if (cakeCount < 2) NextPancake(t, spatula);
                else
                {
                    PizzaSetSounds.Win();
                    Tweens.DelayedCall(1f, () => Invoke(nameof(FinalAnim), 0.1f));
                }
            })
            .Run();
    }

    /// <summary>
    /// Clears the plate and the spatula away and prepares the next round. The plate's 1 s slide is
    /// not waited for.
    /// </summary>
    void NextPancake(RectTransform t, GameObject spatula) =>
        Steps.Wait(1f)
            .Do(() => plate.transform.LocalMoveXTo(2000f, 1f))
            .Tween(() => t.AnchorMoveTo(new Vector2(313f, 3500f), 0.5f))
            .Do(() =>
            {
                // Gives back the shape and drag that TakeTool switched off. It happens once the
                // spatula is parked at y 3500, because a shape enabled while still over the pan
                // would count as a new entry.
                DropTarget.SetShape(spatula, true);
                DropTarget.SetDrag(spatula, true);
                // Raised before the next round is scheduled, so that round's Spatula call picks
                // the following plate picture.
                cakeCount += 1;
                PizzaSetSounds.Win();
                Invoke(nameof(BowlScreenIn), 0.2f);
            })
            .Run();

    static Tween? Fade(GameObject go, float alpha, float seconds) => go.GetComponent<CanvasGroup>()?.FadeTo(alpha, seconds);

    /// <summary>
    /// Reached through Invoke about 1.1 s after the third pancake lands. The looping parts are
    /// stopped first, then the stove pieces slide out together.
    /// </summary>
    public void FinalAnim()
    {
        stove.GetComponent<AudioSource>()?.Stop();
        fryingPan.GetComponent<AudioSource>()?.Stop();
        // The flames, the steam and the knob go with the stove.
        foreach (var ps in new[] { firePS, firePS2, smokePS, bubblesPS }) ps.Stop();
        stoveButton.transform.LocalMoveXTo(-2000f, 0.3f);
        stove.transform.LocalMoveXTo(-2000f, 0.3f);
        fryingPan.transform.LocalMoveXTo(-2000f, 0.3f);
        spoon2.transform.LocalMoveXTo(2000f, 0.3f);
        var p = plate.transform;
        // The 0.5 s wait outlasts the 0.3 s exits, so the plate comes in on an empty stage. It
        // slides and grows at the same time, and the cheer starts when the growth ends.
        Steps.Wait(0.5f)
            .Do(() => p.LocalMoveXTo(0f, 0.3f))
            .Tween(() => p.ScaleTo(1.3f, 0.4f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.victorySound);
                roundPS.SetActive(true);
                DropTarget.PlayAll(finalPS);
                nextButton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    public void nextBUtton()
    {
        baking.SetActive(false);
        decoration.SetActive(true);
    }
}
