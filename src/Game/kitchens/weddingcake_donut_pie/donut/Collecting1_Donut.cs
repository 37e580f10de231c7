/*
 * Runs the collecting step as a relay: the bowl's trigger sorts each dropped item by tag to its
 * own handler, and that handler plays a chain whose last steps bring in and arm the next item. The
 * order is flour, sugar, salt, milk, butter, two eggs, mixer. Sugar is the exception: FlourIn
 * closes the bowl's zone and SugarDone, called from outside, opens it again and carries on with
 * the salt. Arm and Take are the matching pair that opens an item to the player and closes it once
 * dropped. MixerIn ends the relay by enabling the mixer's handle.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The donut's collecting panel, on the big bowl's drop zone: flour, sugar (by the spoon, <see cref="SpoonManager"/>),
/// salt, milk, butter, two eggs and the mixer, each brought in only when the one before is in. Items are taken on
/// their own drag (<see cref="DropTarget.TakeAndLock"/>), never through the drag that started last.
/// </summary>
public class Collecting1_Donut : Script
{
    public const string StartEvent = "Donut_ModeStart";

    public ParticleSystem itemAddedParti;
    [Optional] public ParticleSystem EndParti;
    public GameObject Next;
    public GameObject collecting;
    public GameObject Round;
    public GameObject butters;
    public static Collecting1_Donut instance;
    public Sprite eggCrack, eggbroken;
    public Sprite mixerInBowl, NormalMixer;
    /// <summary>
    /// False until the first egg is in; EggIn reads it to tell which egg has been dropped.
    /// </summary>
    public bool Egg1;
    public int onetime = 1;
    public ParticleSystem flourParti, sugarParti, milkParti;
    [Optional] public GameObject bowlAnim;
    public GameObject mixer, flourBox, saltBottle, sugarBowl, butterPlate, eggPlate, milkBox, bigBowl, sugarSpoon;
    public GameObject arrow;

    /// <summary>The slide-ins: the item each brings and the local x it moves to.</summary>
    public static readonly (string name, float x)[] SlideIns =
    {
        (nameof(Flour), -240f), (nameof(Salt), -240f), (nameof(Sugar), -240f),
        (nameof(Milk), 240f), (nameof(Butter), 240f), (nameof(EggPlate), 240f),
    };

    /// <summary>The egg's path: where it goes, in how long, and what happens as it sets off (the crack's x differs by egg).</summary>
    public static readonly (Vector3 first, Vector3 second, float seconds, int sound, bool cracked)[] EggPath =
    {
        (new(-50f, 70f, 0f), new(-50f, 70f, 0f), 0.5f, -1, false),
        (new(-360f, -30f, 0f), new(-360f, -30f, 0f), 0.1f, -1, false),
        (new(-260f, -30f, 0f), new(-260f, -30f, 0f), 0.1f, 6, false),
        (new(-261f, -30f, 0f), new(-260f, -30f, 0f), 0.1f, -1, true),
        (new(-300f, -300f, 0f), new(-300f, -300f, 0f), 0.5f, 6, false),
    };

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent(StartEvent);
        itemsComing();
    }

    /// <summary>
    /// The ingredient layers are found by fixed position under the bowl's first child: 0 for flour,
    /// 2 for salt, 3 for milk, 4 and 5 for the eggs. Reordering those children would show the wrong
    /// layer.
    /// </summary>
    Transform Contents => bigBowl.transform.GetChild(0);

    GameObject Content(int i) => Contents.GetChild(i).gameObject;

    /// <summary>An ingredient is fully in: the sparkle and sound 15.</summary>
    public void ItemAdded()
    {
        if (itemAddedParti != null) itemAddedParti.Play();
        MakingSounds.Play(15);
    }

    /// <summary>Rocks to -10, 10, -10 and 0 degrees, 0.1 s each; then <paramref name="done"/>.</summary>
    public static void Rock(Transform t, Action? done = null, float angle = -10f, float seconds = 0.1f) =>
        Steps.Tween(() => t.RotateZTo(angle, seconds))
            .Tween(() => t.RotateZTo(-angle, seconds))
            .Tween(() => t.RotateZTo(angle, seconds))
            .Tween(() => t.RotateZTo(0f, seconds))
            .Do(done)
            .Run();

    public void itemsComing()
    {
        var b = bigBowl.transform;
        // The bowl waits 0.5 s, moves for 0.5 s and rocks for 0.4 s. The rocking is a chain of its
        // own, so it is joined through done; otherwise the flour would set off while the bowl
        // still rocks.
        Steps.Tween(() => b.LocalMoveXTo(-50f, 0.5f).SetDelay(0.5f))
            .Then(done => Rock(b, done))
            .Do(Flour)
            .Run();
    }

    /// <summary>
    /// A name without its own case falls through to the egg plate, so a new slide-in needs a case
    /// here as well as a row in SlideIns.
    /// </summary>
    GameObject SlideItem(string name) => name switch
    {
        nameof(Flour) => flourBox,
        nameof(Salt) => saltBottle,
        nameof(Sugar) => sugarBowl,
        nameof(Milk) => milkBox,
        nameof(Butter) => butterPlate,
        _ => eggPlate,
    };

    // The item moves to its x over 0.7 s while it rocks, and its idle animation comes on.
    void SlideIn(string name)
    {
        var item = SlideItem(name);
        // Array.Find returns a default tuple for an unknown name, which would send the item to x
        // 0.
        var x = Array.Find(SlideIns, s => s.name == name).x;
        // Not waited for: the 0.7 s move and the 0.4 s rocking overlap, and the method returns at
        // once. A caller that arms the item right after makes it draggable while it is still
        // sliding in.
        item.transform.LocalMoveXTo(x, 0.7f);
        Rock(item.transform);
        DropTarget.SetAnimator(item, true);
    }

    /// <summary>
    /// These method names are also the keys of SlideIns and SlideItem through nameof, so renaming
    /// one with a refactoring tool keeps all three in step.
    /// </summary>
    public void Flour() => SlideIn(nameof(Flour));
    public void Salt() => SlideIn(nameof(Salt));
    public void Sugar() => SlideIn(nameof(Sugar));
    public void Milk() => SlideIn(nameof(Milk));
    public void Butter() => SlideIn(nameof(Butter));
    public void EggPlate() => SlideIn(nameof(EggPlate));

    /// <summary>Arms the item: its drag and shape on, and its idle animation.</summary>
    public static void Arm(GameObject item)
    {
        DropTarget.GiveBack(item);
        DropTarget.SetAnimator(item, true);
    }

    /// <summary>
    /// The shape goes off along with the drag, so the item can't set off the bowl's trigger again
    /// while its chain moves it about.
    /// </summary>
    static void Take(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
    }

    /// <summary>The bowl's own drop zone on or off.</summary>
    public void SetZone(bool on) => DropTarget.SetShape(gameObject, on);

    /// <summary>
    /// An object has a single tag, so at most one of these handlers runs for a contact; other tags
    /// are ignored.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.CompareTag("flourBox")) FlourIn(item);
        if (item.CompareTag("salt")) SaltIn(item);
        if (item.CompareTag("milk")) MilkIn(item);
        if (item.CompareTag("butter")) ButterIn(item);
        if (item.CompareTag("eggs")) EggIn(item);
        if (item.CompareTag("mixer")) MixerIn(item);
    }

    void FlourIn(GameObject item)
    {
        Take(item);
        var t = item.transform;
        // The flour left in the box; it shrinks over the same 2.5 s in which the bowl's layer
        // fills, so both must keep equal times.
        var inBox = t.GetChild(0);
        var pour = new PourSetup
        {
            Tilt = -60f,
            TiltSeconds = 0.3f,
            Stream = flourParti,
            Sound = () =>
            {
                DropTarget.SetOverrideSorting(item, false);
                MakingSounds.Play(14);
            },
            StreamLead = 0.5f,
            WhileFilling = () => inBox.ScaleTo(0f, 2.5f),
            Fill = Content(0),
            FillSeconds = 2.5f,
            Filled = () =>
            {
                if (flourParti != null) flourParti.Stop();
                MakingSounds.Stop();
                ItemAdded();
                MakingSounds.Play(17);
            },
            BackSeconds = 0.3f,
            BackDelay = 0.5f,
        };
        var bowl = sugarBowl.transform;
        // The box moves over the bowl, pours and leaves before the sugar bowl comes in. Its
        // sorting override is off from the pour's sound callback until the pour has ended, and is
        // put back on before it leaves.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-240f, 395f, 0f), 0.5f))
            .Then(done => IngredientCollector.Pour(item, pour, done))
            .Do(() => DropTarget.SetOverrideSorting(item, true))
            .Tween(() => t.LocalMoveTo(new Vector3(-1500f, 210f, 0f), 0.5f))
            .Tween(() => bowl.LocalMoveXTo(-190f, 0.7f))
            .Then(done => Rock(bowl, done))
            .Tween(() => sugarSpoon.transform.LocalMoveYTo(700f, 0.5f).SetEase(Ease.Linear))
            .Wait(0.5f)
            .Do(() =>
            {
                Arm(sugarSpoon);
                // From here until SugarDone the bowl takes no drops, while the player works with
                // the spoon.
                SetZone(false);
            })
            .Run();
    }

    /// <summary>The sugar is in: the salt comes, the sugar bowl goes and the bowl takes drops again.</summary>
    public void SugarDone()
    {
        Salt();
        sugarBowl.transform.LocalMoveXTo(-1754f, 0.5f);
        Arm(saltBottle);
        // FlourIn closed the zone; if it stayed closed, the salt and all that follows would not
        // reach OnTriggerEnter2D.
        SetZone(true);
    }

    void SaltIn(GameObject item)
    {
        Take(item);
        // The raised point equals the starting point, so each dip goes 25 to the right and 39
        // down, from (-224, 400) to (-199, 361), and back up.
        var shakes = new DipShakeSetup
        {
            At = new Vector3(-224f, 400f, 0f),
            MoveSeconds = 0.2f,
            Tilt = -130f,
            TiltSeconds = 0.4f,
            Dip = new Vector3(-199f, 361f, 0f),
            DipSeconds = 0.2f,
            High = new Vector3(-224f, 400f, 0f),
            HighSeconds = 0.2f,
            Layer = Content(2).GetComponent<Image>()!,
            Sound = () => MakingSounds.Play(1),
            BackSeconds = 0.4f,
        };
        // The salt leaves only after the shakes report done, and only then does the milk come in
        // and get armed.
        Steps.Then(done => IngredientCollector.DipShakes(item, shakes, done))
            .Do(() =>
            {
                ItemAdded();
                MakingSounds.Play(18);
            })
            .Tween(() => item.transform.LocalMoveTo(new Vector3(-1700f, 0f, 0f), 0.5f))
            .Do(() =>
            {
                Milk();
                Arm(milkBox);
            })
            .Run();
    }

    void MilkIn(GameObject item)
    {
        Take(item);
        var t = item.transform;
        // Milk pours from the right of the bowl, so it tilts by +60 where the flour, on the left,
        // tilts by -60.
        var pour = new PourSetup
        {
            Tilt = 60f,
            TiltSeconds = 0.4f,
            Stream = milkParti,
            Sound = () => MakingSounds.Play(16),
            StreamLead = 0.5f,
            Fill = Content(3),
            FillSeconds = 2.5f,
            Filled = () =>
            {
                if (milkParti != null) milkParti.Stop();
                ItemAdded();
                // The interstitial comes as the milk finishes filling, before the box has tilted
                // back and left.
                KitchenAds.ShowInterstitial();
                MakingSounds.Play(23);
            },
            BackSeconds = 0.4f,
        };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(220f, 356f, 0f), 0.4f))
            .Then(done => IngredientCollector.Pour(item, pour, done))
            .Tween(() => t.LocalMoveXTo(2183f, 0.5f))
            .Do(() =>
            {
                Arm(butterPlate);
                Butter();
            })
            .Run();
    }

    void ButterIn(GameObject item)
    {
        // Only the drag is locked here, not the shape as in Take; the plate's shape stays on until
        // the pieces have fallen and been frozen.
        DropTarget.TakeAndLock(item);
        var t = item.transform;
        var holder = t.GetChild(0);
        var pieces = new GameObject[holder.childCount];
        // Gathered once before the fall, so that FallInto and Freeze work on the same pieces
        // whatever then happens to the holder's children. An empty holder gives an empty array.
        for (var i = 0; i < pieces.Length; i++) pieces[i] = holder.GetChild(i).gameObject;
        var fall = new PieceFallSetup { Pieces = pieces, FallSeconds = 1.5f, Holder = holder.gameObject, Into = bigBowl.transform };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(212f, 415f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(35f, 0.5f))
            .Do(() =>
            {
                DropTarget.SetOverrideSorting(item, false);
                MakingSounds.Play(20);
            })
            .Then(done => IngredientCollector.FallInto(fall, done))
            .Do(() =>
            {
                // The pieces are frozen before the plate turns back and leaves.
                IngredientCollector.Freeze(pieces);
                DropTarget.SetOverrideSorting(item, true);
                DropTarget.SetShape(item, false);
            })
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Do(() =>
            {
                MakingSounds.Stop();
                ItemAdded();
                MakingSounds.Play(3);
            })
            .Tween(() => t.LocalMoveXTo(2521f, 0.5f))
            .Do(() =>
            {
                DropTarget.SetAnimator(eggPlate, true);
                // Only the first egg is released, as child 0 of the plate; EggIn releases child 1
                // when the first is in, so the two can't be dropped at the same time.
                DropTarget.GiveBack(eggPlate.transform.GetChild(0).gameObject);
                EggPlate();
            })
            .Run();
    }

    void EggIn(GameObject egg)
    {
        egg.transform.RotateZTo(0f, 0.3f);
        Take(egg);
        DropTarget.SetAnimator(eggPlate, false);
        // Read once at the drop, so the whole chain keeps to one egg even though Egg1 changes in
        // its last step.
        var second = Egg1;
        var t = egg.transform;
        // An empty chain to build on; the loop ignores what the calls return because each call
        // adds to this same chain.
        var chain = Steps.Do(null);
        // The five moves take 0.5, 0.1, 0.1, 0.1 and 0.5 s, 1.3 s in all, before the egg opens.
        foreach (var step in EggPath)
        {
            var s = step;
            chain.Do(() =>
                {
                    // A sound of -1 means the step is silent.
                    if (s.sound >= 0) MakingSounds.Play(s.sound);
                    if (s.cracked) DropTarget.ShowSprite(egg, eggCrack);
                })
                .Tween(() => t.LocalMoveTo(second ? s.second : s.first, s.seconds));
        }
        // The egg's first child must carry an Image: its fill runs from the shell for 0.5 s, and
        // then it is hidden as the bowl's own egg layer comes on.
        var fill = t.GetChild(0);
        chain.Do(() =>
            {
                MakingSounds.Play(5);
                DropTarget.ShowSprite(egg, eggbroken);
                fill.gameObject.SetActive(true);
            })
            .Tween(() => fill.GetComponent<Image>()!.FillTo(1f, 0.5f))
            .Do(() =>
            {
                fill.gameObject.SetActive(false);
                Content(second ? 5 : 4).SetActive(true);
                // A CanvasGroup fades the egg together with its children, and one is added when
                // the egg has none.
                var group = egg.GetComponent<CanvasGroup>() ?? egg.AddComponent<CanvasGroup>();
                group.FadeTo(0f, 0.5f);
                if (!second)
                {
                    Egg1 = true;
                    DropTarget.SetAnimator(eggPlate, true);
                    DropTarget.GiveBack(eggPlate.transform.GetChild(1).gameObject);
                }
                else SecondEggIn();
            })
            .Run();
    }

    /// <summary>
    /// Reached from EggIn for the second egg only; the mixer is armed after the egg plate has gone
    /// and the mixer has finished its move.
    /// </summary>
    void SecondEggIn()
    {
        ItemAdded();
        MakingSounds.Play(17);
        Steps.Tween(() => eggPlate.transform.LocalMoveXTo(1841f, 0.5f))
            .Tween(() => mixer.transform.LocalMoveXTo(105f, 0.5f))
            .Do(() => Arm(mixer))
            .Run();
    }

    void MixerIn(GameObject item)
    {
        Take(item);
        DropTarget.SetAnimator(item, false);
        Steps.Tween(() => item.transform.LocalMoveTo(new Vector3(177f, 404f, 0f), 0.2f))
            .Do(() =>
            {
                // The handle is enabled only once the mixer stands in the bowl, so the mixing
                // can't begin during the 0.2 s move. No next item is called here; the arrow shows
                // and the handle takes over.
                var handle = item.GetComponent<DonutClampHandler>();
                if (handle != null) handle.enabled = true;
                DropTarget.SetOverrideSorting(item, false);
                arrow.SetActive(true);
            })
            .Run();
    }

    /// <summary>
    /// Leaves this panel for the Round panel; the interstitial is requested before the two are
    /// swapped.
    /// </summary>
    public void NextBtn()
    {
        MakingSounds.Play(4);
        KitchenAds.ShowInterstitial();
        collecting.SetActive(false);
        Round.SetActive(true);
    }
}
