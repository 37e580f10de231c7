/*
 * Fills the dough bowl through a chain of handlers, each of which animates one dropped ingredient
 * and then brings in and unlocks the next. OnTriggerEnter2D picks the handler by tag or object
 * name, and IngredientCollector carries out the pouring, shaking and falling from the setups built
 * here. The eggs break the pattern: EggIn only lands an egg, a tap through eggBrake opens it, and
 * counter together with Update notices when both are done. At the end Mixer hands control to
 * ClampHandlerPie.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The pie's collecting panel, on the big bowl's drop zone: flour, water, salt, butter, two eggs tapped open, oil
/// and the mixer, each brought in when the one before it is in. Items are taken on their own drag.
/// </summary>
public class Collecting_Pie_Tavrin : Script
{
    public GameObject CollectingScene;
    public GameObject Scene2;
    public GameObject Next;
    public GameObject mixer;
    public GameObject egg1, egg2;
    /// <summary>
    /// The egg that landed last; eggBrake falls back on it when the id is neither 0 nor 1.
    /// </summary>
    public GameObject targetEgg;
    public GameObject bigBowl;
    public GameObject flourBox, saltBottle, butterPlate, eggPlate, waterJug, oilJug;
    public ParticleSystem flourParti, itemAddedParti, waterParti, OilParti;
    public Sprite eggCrack, eggbroken;
    public Sprite jugRotatedWater, NormalJugWater, jugRotatedOil, NormalJugOil;
    public Sprite mixerInBowl, NormalMixer;
    public bool Egg1;
    /// <summary>
    /// Starts at 1 and grows by one for each opened egg, so 3 means both are in; Update then sets
    /// it back to 2.
    /// </summary>
    public int counter;
    public static Collecting_Pie_Tavrin instance;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        counter = 1;
        // An egg must not be cracked while it lies on the plate; EggIn turns its button on after
        // landing.
        SetButton(egg1, false);
        SetButton(egg2, false);
        Egg1 = false;
        itemsComing();
    }

    /// <summary>
    /// Finds a layer under the bowl's first child by position: 0 flour, 1 oil, 2 water, 3 salt, 4
    /// the second egg, 5 the first egg. Reordering these children in the scene mixes up the
    /// ingredients.
    /// </summary>
    GameObject Content(int i) => bigBowl.transform.GetChild(0).GetChild(i).gameObject;

    static void SetButton(GameObject egg, bool on)
    {
        var b = egg.GetComponent<Button>();
        if (b != null) b.enabled = on;
    }

    void Added()
    {
        if (itemAddedParti != null) itemAddedParti.Play();
        PieSounds.Play(15);
    }

    public void itemsComing()
    {
        var b = bigBowl.transform;
        Steps.Tween(() => b.LocalMoveYTo(-100f, 0.5f).SetDelay(0.5f))
            .Tween(() => b.RotateZTo(-10f, 0.1f))
            .Tween(() => b.RotateZTo(10f, 0.1f))
            .Tween(() => b.RotateZTo(-10f, 0.1f))
            .Tween(() => b.RotateZTo(0f, 0.1f))
            .Tween(() => flourBox.transform.LocalMoveXTo(-291f, 0.7f))
            .Do(() => DropTarget.SetAnimator(flourBox, true))
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        // Flour, salt, butter and eggs are known by tag, the jugs and the mixer by exact object
        // name, so renaming one of those objects cuts its step out of the chain.
        if (item.CompareTag("flourBox")) Flour(item);
        if (item.CompareTag("salt")) Salt(item);
        if (item.CompareTag("butter")) Butter(item);
        if (item.CompareTag("eggs")) EggIn(item);
        if (item.name == "waterJug") Water(item);
        if (item.name == "oilJug") Oil(item);
        if (item.name == "Mixer") Mixer(item);
    }

    static void Take(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
    }

    /// <summary>
    /// Pours the flour while the box's first child shrinks away in 2.2 seconds, a little ahead of
    /// the bowl's layer, which takes 2.5. Then it sends the box off and brings in the water jug.
    /// </summary>
    void Flour(GameObject item)
    {
        Take(item);
        // The handler animates flourBox whichever tagged object was dropped, so the box's own
        // shape is switched off too.
        DropTarget.SetShape(flourBox, false);
        var t = flourBox.transform;
        var pour = new PourSetup
        {
            Tilt = -60f,
            TiltSeconds = 0.3f,
            Stream = flourParti,
            Sound = () => PieSounds.Play(14),
            StreamLead = 0.5f,
            Fill = Content(0),
            FillSeconds = 2.5f,
            WhileFilling = () => t.GetChild(0).ScaleTo(0f, 2.2f),
            Filled = () =>
            {
                PieSounds.Stop();
                Added();
            },
            BackSeconds = 0.3f,
            BackDelay = 0.5f,
        };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-150f, 446f, 0f), 0.5f))
            .Then(done => IngredientCollector.Pour(flourBox, pour, done))
            .Do(() => DropTarget.SetOverrideSorting(flourBox, true))
            .Tween(() => t.LocalMoveTo(new Vector3(-2123f, 243f, 0f), 0.5f))
            .Do(() => PieSounds.Arm(waterJug))
            .Tween(() => waterJug.transform.LocalMoveXTo(-290f, 0.7f))
            .Run();
    }

    /// <summary>
    /// Pours the water from the left of the bowl, hence the negative tilt, and brings in the salt
    /// once the jug has left.
    /// </summary>
    void Water(GameObject item)
    {
        Take(item);
        var t = item.transform;
        var pour = new PourSetup
        {
            Tilt = -60f,
            TiltSeconds = 0.3f,
            Frames = new[] { jugRotatedWater },
            Stream = waterParti,
            Sound = () => PieSounds.Play(16),
            StreamLead = 0.5f,
            Fill = Content(2),
            FillSeconds = 2.5f,
            BackSeconds = 0.3f,
        };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-235f, 327f, 0f), 0.3f))
            .Then(done => IngredientCollector.Pour(item, pour, done))
            .Do(() =>
            {
                Added();
                DropTarget.ShowSprite(item, NormalJugWater);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(-1885f, 327f, 0f), 0.5f).SetDelay(0.3f))
            .Do(() => PieSounds.Arm(saltBottle))
            .Tween(() => saltBottle.transform.LocalMoveXTo(-291f, 0.7f))
            .Run();
    }

    /// <summary>
    /// Shakes the salt between a high point and a dip 25 units to the right and 39 lower. The start
    /// point equals the high point, so the shaking begins without a jump.
    /// </summary>
    void Salt(GameObject item)
    {
        Take(item);
        var shakes = new DipShakeSetup
        {
            At = new Vector3(-224f, 200f, 0f),
            MoveSeconds = 0.2f,
            Tilt = -150f,
            TiltSeconds = 0.4f,
            Dip = new Vector3(-199f, 161f, 0f),
            DipSeconds = 0.2f,
            High = new Vector3(-224f, 200f, 0f),
            HighSeconds = 0.2f,
            Layer = Content(3).GetComponent<Image>()!,
            Sound = () => PieSounds.Play(1),
            BackSeconds = 0.4f,
        };
        Steps.Then(done => IngredientCollector.DipShakes(item, shakes, done))
            .Do(Added)
            .Tween(() => item.transform.LocalMoveTo(new Vector3(-2330f, 400f, 0f), 0.2f))
            .Do(() => PieSounds.Arm(butterPlate))
            .Tween(() => butterPlate.transform.LocalMoveXTo(290f, 0.7f))
            .Run();
    }

    /// <summary>
    /// Tips the butter plate so that its pieces fall into the bowl, then unlocks both eggs. Unlike
    /// the other handlers it locks only the drag at first and switches the shape off after the
    /// fall.
    /// </summary>
    void Butter(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        var t = butterPlate.transform;
        var holder = t.GetChild(0);
        var pieces = new GameObject[holder.childCount];
        // The pieces are listed before the fall, so Freeze later gets the same objects, whatever
        // parent they have by then.
        for (var i = 0; i < pieces.Length; i++) pieces[i] = holder.GetChild(i).gameObject;
        var fall = new PieceFallSetup { Pieces = pieces, FallSeconds = 2f, Holder = holder.gameObject, Into = bigBowl.transform };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(212f, 415f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(50f, 0.5f))
            .Do(() =>
            {
                // Switched off for the length of the fall and on again once the pieces are frozen.
                DropTarget.SetOverrideSorting(butterPlate, false);
                PieSounds.Play(20);
            })
            .Then(done => IngredientCollector.FallInto(fall, done))
            .Do(() =>
            {
                PieSounds.Stop();
                IngredientCollector.Freeze(pieces);
                DropTarget.SetOverrideSorting(butterPlate, true);
                DropTarget.SetShape(item, false);
            })
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Do(() =>
            {
                PieSounds.Stop();
                Added();
                // Not waited for, so the butter plate leaves while the egg plate comes in.
                t.LocalMoveXTo(2521f, 0.5f);
                DropTarget.SetAnimator(eggPlate, true);
                // Both eggs become draggable together, so the player may take them in either
                // order.
                foreach (var egg in new[] { egg1, egg2 })
                {
                    DropTarget.SetShape(egg, true);
                    DropTarget.SetDrag(egg, true);
                }
            })
            .Tween(() => eggPlate.transform.LocalMoveXTo(350f, 0.7f))
            .Run();
    }

    /// <summary>
    /// Lands an egg in the bowl, shows the child that marks it for tapping and only then enables
    /// its button. The plate's animator rests meanwhile; eggBrake starts it again.
    /// </summary>
    void EggIn(GameObject egg)
    {
        var t = egg.transform;
        t.RotateZTo(0f, 0.3f);
        Take(egg);
        DropTarget.SetAnimator(eggPlate, false);
        // Each egg gets its own height, 30 units apart.
        var to = egg.name == "egg2" ? new Vector3(-430f, -100f, 0f) : new Vector3(-430f, -70f, 0f);
        Steps.Tween(() => t.LocalMoveTo(to, 0.5f))
            .Do(() => t.GetChild(1).gameObject.SetActive(true))
            .Tween(() => t.RotateZTo(0f, 0.2f))
            .Do(() =>
            {
                SetButton(egg, true);
                targetEgg = egg;
                DropTarget.SetAnimator(egg, true);
            })
            .Run();
    }

    /// <summary>The egg of the button's <paramref name="id"/> (0 the first egg, 1 the second) that landed.</summary>
    GameObject? EggOf(int id) => id == 0 ? egg1 : id == 1 ? egg2 : null;

    /// <summary>A tap on an egg in the bowl cracks that egg; the yolk shown is the id's.</summary>
    public void eggBrake(int id)
    {
        var egg = EggOf(id) ?? targetEgg;
        // The tap mark goes away even for an unknown id, before the check below ends the call.
        if (egg != null) egg.transform.GetChild(1).gameObject.SetActive(false);
        if (id != 0 && id != 1 || egg == null) return;
        // Turned off at once, so a second tap cannot count the same egg twice.
        SetButton(egg, false);
        DropTarget.SetAnimator(egg, false);
        var t = egg.transform;
        t.localEulerAngles = Vector3.zero;
        PieSounds.Play(5);
        DropTarget.ShowSprite(egg, eggCrack);
        var fill = t.GetChild(0).gameObject;
        Steps.Wait(0.3f)
            .Do(() =>
            {
                DropTarget.ShowSprite(egg, eggbroken);
                fill.SetActive(true);
            })
            .Tween(() => fill.GetComponent<Image>()!.FillTo(1f, 0.3f))
            .Do(() =>
            {
                fill.SetActive(false);
                // The children are in reverse order to the ids: id 0 shows child 5, id 1 shows
                // child 4.
                Content(id == 1 ? 4 : 5).SetActive(true);
                var group = egg.GetComponent<CanvasGroup>() ?? egg.AddComponent<CanvasGroup>();
                group.FadeTo(0f, 0.5f).SetDelay(0.2f);
                Added();
                DropTarget.SetAnimator(eggPlate, true);
                counter++;
                Log.Info("id " + id + " = " + counter);
                // Only the second egg brings counter to 3. The oil jug is called here, in the same
                // step as the increment, before Update resets the number.
                if (counter == 3) Tweens.DelayedCall(1.2f, () => oilJug.transform.LocalMoveXTo(291f, 0.7f));
            })
            .Run();
    }

    /// <summary>
    /// Polls for the moment both eggs are open, then clears the egg plate away and arms the oil jug
    /// after 0.3 seconds. The jug itself slides in after 1.2 seconds, when the plate has gone.
    /// </summary>
    protected override void Update()
    {
        if (counter != 3) return;
        // Reset at once so this runs for one frame only; left at 3, it would queue another delayed
        // call on every frame.
        counter = 2;
        Tweens.DelayedCall(0.3f, () =>
        {
            eggPlate.transform.LocalMoveTo(new Vector3(2330f, -107f, 0f), 0.5f);
            PieSounds.Arm(oilJug);
        });
    }

    /// <summary>
    /// Mirrors the water step from the right side, hence the positive tilt. Afterwards the bowl
    /// moves down to make room, and the mixer comes in and is armed.
    /// </summary>
    void Oil(GameObject item)
    {
        Take(item);
        var t = item.transform;
        var pour = new PourSetup
        {
            Tilt = 60f,
            TiltSeconds = 0.3f,
            Frames = new[] { jugRotatedOil },
            Stream = OilParti,
            Sound = () => PieSounds.Play(16),
            StreamLead = 0.8f,
            Fill = Content(1),
            FillSeconds = 2.5f,
            BackSeconds = 0.3f,
        };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(298f, 347f, 0f), 0.3f))
            .Then(done => IngredientCollector.Pour(item, pour, done))
            .Do(() =>
            {
                Added();
                DropTarget.ShowSprite(item, NormalJugOil);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(2608f, 347f, 0f), 0.5f).SetDelay(0.3f))
            .Tween(() => bigBowl.transform.LocalMoveTo(new Vector3(-50f, -300f, 0f), 0.5f))
            .Tween(() => mixer.transform.LocalMoveTo(new Vector3(300f, 300f, 0f), 0.5f))
            .Do(() => PieSounds.Arm(mixer))
            .Run();
    }

    void Mixer(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        DropTarget.SetAnimator(item, false);
        Steps.Tween(() => item.transform.LocalMoveTo(new Vector3(177f, 404f, 0f), 0.2f))
            .Do(() =>
            {
                // The handle is enabled only after the mixer has reached its place, so from here
                // on its pointer events belong to the mixing.
                var handle = item.GetComponent<ClampHandlerPie>();
                if (handle != null) handle.enabled = true;
                DropTarget.SetOverrideSorting(item, false);
            })
            .Run();
    }

    public void NextBtn()
    {
        KitchenAds.ShowInterstitial();
        Scene2.SetActive(true);
        CollectingScene.SetActive(false);
    }
}
