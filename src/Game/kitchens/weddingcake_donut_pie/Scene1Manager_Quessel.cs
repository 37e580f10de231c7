/*
 * Drives the cake's ingredient steps through triggers, tween sequences and one counter. Start
 * brings in the bowl and spoon, then OnTriggerEnter2D sends what touches the zone to its handler
 * by tag. A handler locks the competing items, plays its sequence, unlocks the next ingredient and
 * calls Count. Update watches the counter and, at six, locks the items and runs ClearTable, which
 * brings the mixer whose contact starts Mixer. The tin and Next are button steps, and the chosen
 * bowlid stays readable through ChosenTin. Layers of the bowl are found by child position, so
 * reordering them in the scene breaks the steps.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The wedding cake's collecting panel, on the mixing bowl's drop zone: six ingredients in a fixed order (the
/// spoon's flour, milk, butter, salt, one egg, the dropper's oil), each poured, shaken or cracked into its layer of
/// the bowl and unlocking the next; then the table clears and the mixer comes; the tin choice and Next follow.
/// Items are taken on their own drag (<see cref="DropTarget.TakeAndLock"/>), never through the drag that started last.
/// </summary>
public class Scene1Manager_Quessel : Script
{
    public const string StartEvent = "WeddingCake_ModeStart";

    public int onetime = 1;
    /// <summary>
    /// The loose pieces that fall from the plate in Butter and are frozen afterwards.
    /// </summary>
    public GameObject[] butters = Array.Empty<GameObject>();
    public ParticleSystem itemsAddedParti;
    /// <summary>
    /// The items that LockOthers and Update lock; null entries are skipped.
    /// </summary>
    public GameObject[] allItems = Array.Empty<GameObject>();
    /// <summary>
    /// Indexed by the tin number that bowlSelection receives.
    /// </summary>
    public GameObject[] cakeBowls = Array.Empty<GameObject>();
    public static Scene1Manager_Quessel Instance;
    public GameObject butter;
    public GameObject Collecting, baking;
    public GameObject bowlSelectionPopup;
    public GameObject spoon;
    public GameObject head;
    public GameObject Bowl;
    public GameObject milk, flourBowl, butterPlate, saltBotle, Droper, EggsPlate;
    public GameObject oilDrop;
    public Image dropper;
    public GameObject mixer1;
    public GameObject eggs;
    [Optional] public ParticleSystem flourParti;
    public ParticleSystem milkParti;
    public Sprite brokenEgg1, brokenEgg2;
    public Sprite mixerBowlIn, mixerBowlOut;
    /// <summary>
    /// Runs from 0 to 6 through Count; 7 marks that the table has been cleared. The milk, butter,
    /// salt, egg and oil steps here give five, and the flour's count comes in through the public
    /// Count.
    /// </summary>
    public int counter;
    /// <summary>
    /// True once an egg has been accepted; later eggs are then refused.
    /// </summary>
    public bool Eggcollided;
    public int bowlid;
    public GameObject bowlAnim;
    public GameObject allBowlItems;

    /// <summary>Where the drop zone's shape sits once the bowl has moved for the mixer.</summary>
    public static readonly Vector2 MixingOffset = new(-362f, 53.86f);

    /// <summary>
    /// Set in Awake so that other objects find the panel from their Start on.
    /// </summary>
    protected override void Awake() => Instance = this;

    /// <summary>The tin chosen this play; the first when a later panel is shown without this one.</summary>
    public static int ChosenTin => Instance != null ? Instance.bowlid : 0;

    protected override void Start()
    {
        KitchenAds.LogEvent(StartEvent);
        // The entry is called by name after half a second, which is why the method has no direct
        // caller.
        Invoke(nameof(ItemsScreenIn), 0.5f);
        counter = 0;
        Eggcollided = false;
    }

    /// <summary>
    /// Child 0 of the bowl holds the layers. The code uses 0 for milk, 2 for salt, 3 for egg and 4
    /// for oil; butter has none, as its pieces fall into the bowl itself.
    /// </summary>
    Transform Layers => Bowl.transform.GetChild(0);

    GameObject Layer(int i) => Layers.GetChild(i).gameObject;

    static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    public void ItemsScreenIn()
    {
        var b = Bowl.transform;
        var s = spoon.transform;
        Steps.Tween(() => b.LocalMoveTo(new Vector3(0f, 80f, 0f), 0.2f))
            .Tween(() => b.RotateZTo(-20f, 0.2f))
            .Tween(() => b.RotateZTo(10f, 0.2f))
            .Tween(() => b.RotateZTo(0f, 0.2f))
            .Tween(() => flourBowl.transform.LocalMoveTo(new Vector3(220f, 0f, 0f), 0.4f))
            .Tween(() => s.LocalMoveTo(new Vector3(-250f, 0f, 0f), 0.4f))
            .Tween(() => s.RotateZTo(10f, 0.2f))
            .Tween(() => s.RotateZTo(0f, 0.2f))
            .Do(() =>
            {
                // The spoon's shape opens at the end of the entry, so it can't touch anything
                // while it is still sliding in.
                DropTarget.SetShape(spoon, true);
                DropTarget.SetAnimator(spoon, true);
                DropTarget.SetAnimator(flourBowl, true);
            })
            .Run();
    }

    /// <summary>An ingredient counts: sounds 15 and 8, the sparkle, one more in <see cref="counter"/>.</summary>
    public void Count()
    {
        MakingSounds.Play(15, 8);
        if (itemsAddedParti != null) itemsAddedParti.Play();
        // Callers put this in a late step of their sequence, because the sixth count makes Update
        // clear the table on its next run.
        counter++;
    }

    /// <summary>
    /// Switches off both contact and dragging but leaves the animator alone; Unlock turns on all
    /// three.
    /// </summary>
    public static void Lock(GameObject item)
    {
        DropTarget.SetShape(item, false);
        DropTarget.SetDrag(item, false);
    }

    public static void Unlock(GameObject item)
    {
        DropTarget.SetShape(item, true);
        DropTarget.SetDrag(item, true);
        DropTarget.SetAnimator(item, true);
    }

    void LockOthers(GameObject item)
    {
        // Compares tags, not objects, so items sharing the tag of the one in use stay as they are.
        // With an egg, the other eggs are therefore spared, and Egg turns off their drags itself.
        foreach (var other in allItems)
            if (other != null && !other.CompareTag(item.tag)) Lock(other);
    }

    static void Take(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        // Without its shape, the item can't enter the zone again while it tilts and shakes over
        // the bowl.
        DropTarget.SetShape(item, false);
    }

    void SetZone(bool on)
    {
        var zone = GetComponent<Collider2D>();
        if (zone != null) zone.enabled = on;
    }

    /// <summary>
    /// The tag alone chooses the handler, and an object has one tag, so at most one runs. The flour
    /// spoon has no branch here, since its step is handled elsewhere.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.CompareTag("milk")) Milk(item);
        if (item.CompareTag("butter")) Butter(item);
        if (item.CompareTag("salt")) Salt(item);
        if (item.CompareTag("eggs")) Egg(item);
        if (item.CompareTag("droper")) Oil(item);
        if (item.CompareTag("mixer")) Mixer(item);
    }

    void Begin(GameObject item)
    {
        // The idle animation is stopped before the tweens start, because an Animator can keep
        // writing the same transform and override them.
        DropTarget.SetAnimator(item, false);
        LockOthers(item);
    }

    void Milk(GameObject item)
    {
        Begin(item);
        Take(item);
        var t = item.transform;
        // The stream runs for 3 s: the 0.5 s wait plus the 2.5 s in which layer 0 grows. The jug
        // then turns upright before it leaves.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(200f, 484f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(60f, 0.5f))
            .Do(() =>
            {
                milkParti.Play();
                MakingSounds.Play(16);
                Tweens.DelayedCall(0.2f, () => DropTarget.SetOverrideSorting(item, false));
            })
            .Wait(0.5f)
            .Tween(() => Layer(0).transform.ScaleTo(1f, 2.5f))
            .Do(() =>
            {
                milkParti.Stop();
                DropTarget.SetOverrideSorting(item, true);
            })
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Do(() =>
            {
                t.LocalMoveTo(new Vector3(2473f, 350f, 0f), 0.5f);
                // The butter is unlocked as it starts to slide in, so this is the point that opens
                // the next step.
                Unlock(butterPlate);
                Count();
            })
            .Tween(() => Rect(butterPlate).AnchorMoveTo(new Vector2(-250f, 630f), 0.5f))
            .Run();
    }

    void Butter(GameObject item)
    {
        Begin(item);
        DropTarget.TakeAndLock(item);
        // The plate keeps its own shape while it tips, so the zone is closed in its place;
        // otherwise the turning plate could set off the step again.
        SetZone(false);
        var t = item.transform;
        // Half gravity over 1.5 s gives a slow fall, and the bowl itself is the target, not one of
        // its layers.
        var fall = new PieceFallSetup { Pieces = butters, GravityScale = 0.5f, FallSeconds = 1.5f, Holder = butter, Into = Bowl.transform };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-220f, 511f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(-47.98f, 0.5f))
            .Do(() =>
            {
                MakingSounds.Play(20);
                DropTarget.SetOverrideSorting(item, false);
            })
            .Then(done => IngredientCollector.FallInto(fall, done))
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Do(() =>
            {
                IngredientCollector.Freeze(butters);
                // The zone reopens and the plate's shape goes off in the same step. With a physics
                // step between them, the plate still above the bowl could count as a new contact.
                SetZone(true);
                DropTarget.SetShape(item, false);
            })
            .Wait(0.1f)
            .Do(() =>
            {
                DropTarget.SetOverrideSorting(item, true);
                t.LocalMoveTo(new Vector3(-2535f, -41f, 0f), 0.5f);
                Unlock(saltBotle);
                Count();
            })
            .Tween(() => Rect(saltBotle).AnchorMoveTo(new Vector2(220f, 440f), 0.4f))
            .Run();
    }

    void Salt(GameObject item)
    {
        Begin(item);
        Take(item);
        // The shaker swings between Dip and High, which lie 23 units apart on both axes: 179 - 156
        // and 452 - 429. Layer 2 needs an Image, since the null-forgiving mark checks nothing at
        // run time.
        var shakes = new DipShakeSetup
        {
            At = new Vector3(177f, 456f, 0f),
            Tilt = 140f,
            Dip = new Vector3(156f, 429f, 0f),
            High = new Vector3(179f, 452f, 0f),
            Layer = Layer(2).GetComponent<Image>()!,
            Sound = () => MakingSounds.Play(1),
        };
        Steps.Then(done => IngredientCollector.DipShakes(item, shakes, done))
            .Tween(() => item.transform.LocalMoveTo(new Vector3(2638f, 220f, 0f), 0.5f))
            .Do(() =>
            {
                // The three eggs are unlocked one by one; with fewer than three children, GetChild
                // throws.
                for (var i = 0; i < 3; i++) Unlock(eggs.transform.GetChild(i).gameObject);
                DropTarget.SetAnimator(EggsPlate, true);
                Count();
            })
            .Tween(() => Rect(EggsPlate).AnchorMoveTo(new Vector2(-220f, 440f), 0.4f))
            .Run();
    }

    /// <summary>
    /// Runs for the first egg and for later ones. The plate is stilled and the eggs' drags go off
    /// before the flag is tested, so both paths leave the plate at rest.
    /// </summary>
    void Egg(GameObject item)
    {
        DropTarget.SetAnimator(EggsPlate, false);
        EggsPlate.transform.RotateZTo(0f, 0.1f);
        var plateEggs = EggsPlate.transform.GetChild(0);
        // The second bound allows for a plate with fewer eggs: with two children, i takes 0 and 1
        // and the loop ends.
        for (var i = 0; i < 3 && i < plateEggs.childCount; i++) DropTarget.SetDrag(plateEggs.GetChild(i).gameObject, false);
        // An egg still has its shape after the loop above, so a second one can reach the bowl; the
        // flag sends it back.
        if (Eggcollided)
        {
            Refuse(item);
            return;
        }
        LockOthers(item);
        // Set at once, not when the crack ends, so that an egg arriving during the sequence is
        // refused too.
        Eggcollided = true;
        Take(item);
        var crack = new EggCrackSetup
        {
            Rim = new Vector3(300f, 200f, 0f),
            Knock = new Vector3(200f, 0f, 0f),
            Open = new Vector3(200f, 200f, 0f),
            Drip = new Vector3(366f, 200f, 0f),
            Cracked = brokenEgg1,
            Opened = brokenEgg2,
            Layer = Layer(3),
            KnockSound = () => MakingSounds.Play(6),
            CrackSound = () => MakingSounds.Play(5),
        };
        Steps.Then(done => IngredientCollector.CrackEgg(item, crack, done))
            .Wait(0.5f)
            .Do(() =>
            {
                var group = item.GetComponent<CanvasGroup>() ?? item.AddComponent<CanvasGroup>();
                group.FadeTo(0f, 0.5f);
                DropTarget.SetAnimator(Droper, true);
                // The part unlocked is head, while the whole Droper slides in two steps later.
                Unlock(head);
                Count();
            })
            .Tween(() => Rect(EggsPlate).AnchorMoveTo(new Vector2(-2550f, 440f), 0.4f))
            .Tween(() => Rect(Droper).AnchorMoveTo(new Vector2(-220f, 440f), 0.4f))
            .Run();
    }

    /// <summary>A second egg is not cracked: it flies back to where it was picked up and stays locked there.</summary>
    static void Refuse(GameObject egg)
    {
        // The way back comes from the drag's stored pick-up point, with z set to 0. Without a drag
        // component there is no such point, and the egg is just locked where it is.
        var drag = DropTarget.Drag(egg);
        DropTarget.TakeAndLock(egg);
        DropTarget.SetShape(egg, false);
        if (drag != null) egg.transform.MoveTo(new Vector3(drag.Startpos.x, drag.Startpos.y, 0f), PointerDrag.ReturnSeconds);
    }

    void Oil(GameObject item)
    {
        DropTarget.SetAnimator(Droper, false);
        // Stopping the animator can leave the dropper tilted, so it is turned straight before the
        // drop is shown.
        Droper.transform.RotateZTo(0f, 0.1f);
        LockOthers(item);
        Take(item);
        DropTarget.SetOverrideSorting(item, true);
        var t = item.transform;
        var drop = oilDrop.transform;
        var oil = Layer(4).transform;
        // Two drops fill the layer in halves: its scale goes to 0.5 after the first and to 1 after
        // the second. Between them the drop is shrunk to zero so that it can grow again.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(278f, 200f, 0f), 0.5f))
            .Do(() =>
            {
                oilDrop.SetActive(true);
                DropTarget.SetAnimator(oilDrop, true);
            })
            .Tween(() => drop.ScaleTo(Vector3.one, 0.5f))
            .Tween(() => drop.LocalMoveTo(new Vector3(0f, -450f, 0f), 0.5f))
            .Do(() => MakingSounds.Play(19))
            .Tween(() => oil.ScaleTo(0.5f, 1f))
            .Do(() =>
            {
                drop.localScale = Vector3.zero;
                drop.localPosition = new Vector3(0f, -500f, 0f);
            })
            .Tween(() => drop.ScaleTo(Vector3.one, 0.5f))
            .Do(() => MakingSounds.Play(19))
            .Tween(() => drop.LocalMoveTo(new Vector3(0f, -500f, 0f), 0.5f))
            .Tween(() => oil.ScaleTo(1f, 1f))
            .Do(() => oilDrop.SetActive(false))
            .Tween(() => t.LocalMoveTo(new Vector3(4f, 148f, 0f), 0.5f))
            .Do(() =>
            {
                var c = dropper.color;
                // Half alpha shows the dropper as emptied. Picking it up does the reverse in
                // DragDrop_Quessel, where 0.5 + 100 is clamped to 1.
                dropper.color = new Color(c.r, c.g, c.b, 0.5f);
                Log.Info("Single dropper");
                KitchenAds.ShowInterstitial();
                // Counting comes last, after the dropper is back, so the table isn't cleared while
                // it still moves.
                Count();
            })
            .Run();
    }

    protected override void Update()
    {
        // Waits for exactly six. Moving on to 7 below makes this test fail from the next frame, so
        // ClearTable starts once.
        if (counter != 6) return;
        foreach (var item in allItems)
            if (item != null) Lock(item);
        counter = 7;
        ClearTable();
    }

    void ClearTable()
    {
        GameObject[] first = { milk, saltBotle, EggsPlate };
        GameObject[] second = { flourBowl, Droper, butterPlate };
        // Tilts the two groups in opposite directions. These tweens aren't awaited, so the 0.3 s
        // waits below match their length, and the items leave still tilted by the second turn.
        void Turn(float a, float b)
        {
            foreach (var go in first) go.transform.RotateZTo(a, 0.3f);
            foreach (var go in second) go.transform.RotateZTo(b, 0.3f);
        }
        Steps.Do(() => Turn(10f, -10f))
            .Wait(0.3f)
            .Do(() => Turn(-10f, 10f))
            .Wait(0.3f)
            .Do(() =>
            {
                flourBowl.transform.LocalMoveTo(new Vector3(2511f, 300f, 0f), 0.5f);
                butterPlate.transform.LocalMoveTo(new Vector3(-1497f, 368f, 0f), 0.5f);
                Droper.transform.LocalMoveTo(new Vector3(-1511f, 320f, 0f), 0.5f);
                milk.transform.LocalMoveTo(new Vector3(1478f, 300f, 0f), 0.5f);
                EggsPlate.transform.LocalMoveTo(new Vector3(-1478f, 300f, 0f), 0.5f);
            })
            .Tween(() => saltBotle.transform.LocalMoveTo(new Vector3(1478f, 300f, 0f), 0.5f))
            .Tween(() => Rect(Bowl).AnchorMoveTo(new Vector2(-100f, 126f), 0.5f))
            .Do(() =>
            {
                // The zone moves after the bowl has reached its new place and before the mixer
                // arrives, so the mixer meets it at the right spot.
                var zone = GetComponent<Collider2D>();
                if (zone != null) zone.offset = MixingOffset;
            })
            .Tween(() => Rect(mixer1).AnchorMoveTo(new Vector2(-330f, 350f), 1f))
            .Tween(() => mixer1.transform.RotateZTo(-10f, 0.2f))
            .Tween(() => mixer1.transform.RotateZTo(0f, 0.2f))
            .Run();
    }

    /// <summary>The mixer enters the bowl: it becomes a hold handle there and the batter's clip runs, held or not.</summary>
    void Mixer(GameObject item)
    {
        Log.Info("yes mixer");
        var own = item.GetComponent<Canvas>();
        if (own != null) own.sortingOrder = 25;
        // Both the mixer's shape and, below, the zone are closed, so the mixing starts once for
        // this contact.
        DropTarget.SetShape(item, false);
        var handle = item.GetComponent<ClampHandler_Tavrin>();
        if (handle != null) handle.enabled = true;
        DropTarget.TakeAndLock(item);
        SetZone(false);
        allBowlItems.SetActive(false);
        // The butter's holder is switched off on its own, in addition to allBowlItems.
        butter.SetActive(false);
        MakingSounds.Play(10);
        DropTarget.SetSprite(mixer1, mixerBowlIn);
        // The motor sounds from a source on the mixer itself, apart from the sound manager's
        // source that MakingSounds.Stop silences.
        var motor = mixer1.GetComponent<AudioSource>();
        if (motor != null) motor.Play();
        // Activated before the animator is set up, because an Animator doesn't play on an inactive
        // object.
        bowlAnim.SetActive(true);
        var animator = bowlAnim.GetComponent<Animator>();
        if (animator != null)
        {
            animator.enabled = true;
            animator.speed = 1f;
        }
    }

    /// <summary>A tin of the popup (tin number <paramref name="id"/>): the bowl and that tin come to the pouring places.</summary>
    public void bowlSelection(int id)
    {
        MakingSounds.Play(22);
        // Stored for ChosenTin, which other panels can read after this one is hidden.
        bowlid = id;
        var popup = bowlSelectionPopup.transform.GetChild(0);
        popup.ScaleTo(0f, 0.2f).SetEase(Ease.InBounce);
        bowlSelectionPopup.SetActive(false);
        // The tin is looked up when the second step starts, after the bowl's 0.5 s slide, so a
        // number outside cakeBowls fails there and not at the press.
        Steps.Tween(() => Rect(Bowl).AnchorMoveTo(new Vector2(-153f, 333f), 0.5f))
            .Tween(() => cakeBowls[id].transform.LocalMoveTo(new Vector3(166f, -20f, 0f), 0.5f))
            .Run();
    }

    public void Next()
    {
        MakingSounds.Play(22);
        KitchenAds.ShowInterstitial();
        // The panel is hidden, not destroyed, so Instance and the chosen tin remain available
        // while baking is shown.
        Collecting.SetActive(false);
        baking.SetActive(true);
    }
}
