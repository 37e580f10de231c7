/*
 * Turns each drop on the mixing bowl into a timed pour. OnTriggerEnter2D picks a method by the
 * item's name; that method locks the item, runs a chain of steps and, for most ingredients,
 * unlocks or shows the next item at its end. In these chains Tween waits for its motion, while a
 * motion started inside Do runs alongside the next step, and nothing happens until Run. State
 * lives in taskCout, which tells the first flour from the second, and in the flavour flags. The
 * hand-over relies on Cupcake_Collecting.Instance being set.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The cupcake's mixing bowl: its trigger shape knows each ingredient by name and runs that ingredient's pour;
/// the end of each pour brings the next one in (flour twice, the eggs, cheese, sugar, salt, milk, one syrup, the
/// beater). The chosen syrup's flag tells the beater which batter to mix.
/// </summary>
public class Bowl_Controller : Script
{
    /// <summary>
    /// Assigned in Awake, so it can be read from other scripts' Start onwards.
    /// </summary>
    public static Bowl_Controller Instance;

    /// <summary>The syrups' names; the index is the flavour (the entries of the pour effects, the syrup in the bowl and the mixing).</summary>
    public static readonly string[] Syrups = { "Grapes", "Strawberry", "Cherry", "Pineapple" };

    public GameObject spoonshadow;
    public GameObject placedFlour;
    public GameObject flourPack;
    public GameObject egg;
    public GameObject placedEgg;
    public GameObject placedCheese;
    public GameObject spoon;
    public GameObject placedSugar;
    public GameObject placedSlat;
    public GameObject placedMilk;
    public GameObject syrupsBar;
    public GameObject syrupshadow;
    public GameObject collectingController;
    public ParticleSystem flourPS, starPS, sugarPS, milkPS;
    /// <summary>
    /// Loose pieces that fall out when the cheese bowl tips; a piece without a Rigidbody2D stays
    /// put.
    /// </summary>
    public GameObject[] cheesePieces = Array.Empty<GameObject>();
    public GameObject[] allsyrups = Array.Empty<GameObject>();
    /// <summary>
    /// Indexed by flavour, as is syrupPS, so both need four entries in the order of Syrups.
    /// </summary>
    public GameObject[] placedSyrups = Array.Empty<GameObject>();
    public ParticleSystem[] syrupPS = Array.Empty<ParticleSystem>();
    public GameObject beater;
    public GameObject eggBreakIndi;
    public GameObject targetPosition;
    /// <summary>
    /// Only ever switched on in this class, one per poured syrup; HasFlavour reads them by index.
    /// </summary>
    public bool grapes, strwaberry, cherry, pineapple;
    /// <summary>
    /// 0 until the first spoon of flour is done, then 1. It decides which flour routine a drop
    /// starts.
    /// </summary>
    public int taskCout;

    /// <summary>
    /// Local to the bowl, since the spoon is made its child before it moves here.
    /// </summary>
    static readonly Vector3 PourAt = new(139f, 250f, 0f);
    static readonly Vector3 SpoonRestAt = new(106f, 368f, 0f);
    static readonly Vector3 Pulse = new(1.3f, 1.3f, 0f);
    static readonly Vector3 Rest = new(1f, 1f, 0f);

    /// <summary>
    /// The first three spots lie right of the centre and the last three left of it, so the shaking
    /// crosses the bowl from right to left.
    /// </summary>
    static readonly ShakeSpots SaltSpots = new(
        new Vector3(347f, 259f, 0f), new Vector3(314f, 220f, 0f), new Vector3(314f, 220f, 0f),
        new Vector3(-262f, 220f, 0f), new Vector3(-347f, 259f, 0f), new Vector3(-314f, 220f, 0f));

    Transform Bowl => transform;
    /// <summary>
    /// Looked up at each use, so it does not matter which of the two objects wakes first.
    /// </summary>
    static Cupcake_Collecting Collecting => Cupcake_Collecting.Instance;

    protected override void Awake() => Instance = this;

    protected override void Start() => taskCout = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        // Only a drop counts: an item already taken that tilts out of the bowl and back must not start its pour again.
        var drag = DropTarget.Drag(item);
        // An item with no drag component passes this test; only a disabled one is turned away.
        if (drag != null && !drag.enabled) return;
        var name = item.name;
        if (name == Cupcake_Collecting.FlourSpoon)
        {
            // The count changes only when the first pour has finished, so the second spoonful
            // takes the other branch.
            if (taskCout == 0) FirstFlour(item);
            else SecondFlour(item);
        }
        if (name == "CheeseBowl") Cheese(item);
        if (name == "Spoon") Sugar(item);
        if (name == "SaltBottle") Salt(item);
        if (name == "Milk") Milk(item);
        // IndexOf gives -1 for anything that is not a syrup, and 0 is a real flavour, hence the >=
        // 0 test. "Cherry" gives 2, for example.
        var flavour = Array.IndexOf(Syrups, name);
        if (flavour >= 0) Syrup(item, flavour);
        if (name == "Beater") Beater(item);
    }

    static void Victory() => PizzaSetSounds.Effect(static s => s.victorySound);

    /// <summary>The spoon is taken into the bowl and tips over it, at the pour position.</summary>
    StepChain SpoonOver(GameObject item)
    {
        // Returns the chain without running it, so the caller can add its own steps and must call
        // Run.
        var t = item.transform;
        spoonshadow.SetActive(false);
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        // Keeps the spoon where it is on screen, but from here its local positions are measured
        // from the bowl.
        t.SetParent(Bowl, true);
        return Steps.Tween(() => t.RotateZTo(0f, 0.3f))
            .Tween(() => t.LocalMoveTo(PourAt, 0.5f))
            .Tween(() => t.RotateZTo(20f, 0.3f));
    }

    /// <summary>The spoon's heap pours in: the flour effect and sound, the heap shrinks, the bowl's flour grows.</summary>
    StepChain PourHeap(StepChain chain, GameObject item, int heap, float flour) => chain
        .Do(() =>
        {
            flourPS.Play();
            PizzaSetSounds.Effect(static s => s.flourSound);
            // The argument heap is a child index of the spoon: 0 for the first flour, 1 for the
            // second. The heap shrinks for 1 s while the bowl's flour starts 0.3 s later, so the
            // flour seems to arrive from the spoon.
            item.transform.GetChild(heap).ScaleTo(0f, 1f);
        })
        .Wait(0.3f)
        .Tween(() => placedFlour.transform.ScaleTo(flour, 1f))
        .Do(() => flourPS.Stop());

    void FirstFlour(GameObject item)
    {
        var t = item.transform;
        // Stops the bowl from reacting to anything during the pour. It is still off when these
        // steps end, so it must be switched on before the second spoonful is dropped.
        DropTarget.SetShape(gameObject, false);
        PourHeap(SpoonOver(item), item, 0, 0.4f)
            .Wait(0.3f)
            .Do(() => Collecting.spoonShadow.SetActive(true))
            .Tween(() => t.RotateZTo(0f, 0.3f))
            .Tween(() => t.LocalMoveTo(SpoonRestAt, 0.5f))
            .Do(() =>
            {
                // The spoon is given back only after it has reached its resting spot, so the child
                // can't pull it out of a running tween.
                DropTarget.SetDrag(item, true);
                DropTarget.SetShape(item, true);
                taskCout = 1;
                // Lets the collecting side react again, so the spoon can be refilled.
                DropTarget.SetShape(collectingController, true);
            })
            .Run();
    }

    /// <summary>
    /// Fills the flour up from scale 0.4 to 0.9, then removes spoon and pack for good and brings in
    /// the egg. The bowl moves down at the same time as the pack slides out, because that move is
    /// started in a Do.
    /// </summary>
    void SecondFlour(GameObject item)
    {
        var t = item.transform;
        var pack = flourPack.transform;
        PourHeap(SpoonOver(item), item, 1, 0.9f)
            .Wait(0.3f)
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.ScaleTo(new Vector3(1.1f, 1.1f, 0f), 0.3f))
            .Tween(() => t.ScaleTo(0f, 0.5f))
            .Tween(() => pack.RotateTo(new Vector3(20f, 0f, 0f), 0.3f))
            .Do(() => Bowl.LocalMoveTo(new Vector3(0f, -300f, 0f), 0.5f))
            .Tween(() => pack.LocalMoveXTo(-2000f, 0.5f))
            .Tween(() => Bowl.ScaleTo(Pulse, 0.5f))
            .Tween(() => Bowl.ScaleTo(Rest, 0.3f))
            .Do(() =>
            {
                starPS.Play();
                Victory();
                // Started without waiting, so the egg grows while its hint is already showing.
                egg.transform.ScaleTo(1f, 1.5f).SetEase(Ease.OutBounce);
                eggBreakIndi.SetActive(true);
            })
            .Run();
    }

    /// <summary>
    /// Tips the cheese bowl so that physics drops the pieces, swaps them for the cheese picture in
    /// the mixing bowl, then sends the empty bowl away and readies the sugar spoon.
    /// </summary>
    void Cheese(GameObject item)
    {
        var t = item.transform;
        HideIndicator(item);
        DropTarget.TakeAndLock(item);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-302f, 120f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(-60f, 0.3f))
            .Do(() =>
            {
                t.GetChild(6).gameObject.SetActive(false);
                // The cheese bowl goes to 3 and its pieces to 4, so the pieces stay drawn in front
                // while they fall.
                DropTarget.SetSorting(item, 3);
                foreach (var piece in cheesePieces)
                {
                    DropTarget.SetSorting(piece, 4);
                    var body = piece.GetComponent<Rigidbody2D>();
                    // Physics takes over here; the 1.3 s wait that follows is the time the pieces
                    // have to fall.
                    if (body != null) body.bodyType = RigidbodyType2D.Dynamic;
                }
            })
            .Wait(1.3f)
            .Do(() =>
            {
                foreach (var piece in cheesePieces)
                {
                    var group = piece.GetComponent<CanvasGroup>();
                    // The placed cheese fades in once a piece has faded out. Several pieces may
                    // start that same fade, all towards 1, so the end result is the same.
                    if (group != null) group.FadeTo(0f, 0.3f).OnComplete(() => placedCheese.GetComponent<CanvasGroup>()!.FadeTo(1f, 0.3f));
                    // Moves the pieces to the mixing bowl, so they don't slide away with the
                    // cheese bowl.
                    piece.transform.SetParent(Bowl, true);
                }
            })
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.LocalMoveXTo(-2000f, 0.5f))
            .Do(() => DropTarget.SetShape(item, false))
            .Tween(() => Bowl.ScaleTo(1f, 0.5f))
            .Do(() =>
            {
                starPS.Play();
                Victory();
            })
            .Tween(() => Bowl.ScaleTo(1f, 0.3f))
            .Do(() => spoon.transform.GetChild(0).gameObject.SetActive(true))
            .Tween(() => spoon.transform.LocalMoveYTo(260f, 0.4f))
            .Do(() =>
            {
                // The spoon becomes draggable only now that it is in place with its heap showing.
                DropTarget.SetDrag(spoon, true);
                Collecting.SugarBottle.transform.LocalMoveYTo(0f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    void Sugar(GameObject item)
    {
        var t = item.transform;
        HideIndicator(item);
        // An Animator still running on the spoon could overwrite the position and angle the tweens
        // set, so it goes first.
        DropTarget.Remove<Animator>(item);
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        t.SetParent(Bowl, true);
        // Moves sideways and then vertically, ending at (225, 260) in the bowl's space, before it
        // tips.
        Steps.Tween(() => t.RotateZTo(0f, 0.3f))
            .Tween(() => t.LocalMoveXTo(225f, 0.5f))
            .Tween(() => t.LocalMoveYTo(260f, 0.3f))
            .Tween(() => t.RotateZTo(20f, 0.3f))
            .Do(() =>
            {
                sugarPS.Play();
                PizzaSetSounds.Effect(static s => s.flourSound);
                // The heap on the spoon shrinks while the sugar in the bowl grows, the same 0.3 s
                // apart as with the flour.
                t.GetChild(0).ScaleTo(0f, 1f);
            })
            .Wait(0.3f)
            .Tween(() => placedSugar.transform.ScaleTo(new Vector3(0.5f, 0.5f, 0.9f), 1f))
            .Do(() => sugarPS.Stop())
            .Wait(0.3f)
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.ScaleTo(0f, 0.5f))
            .Tween(() => flourPack.transform.RotateTo(new Vector3(20f, 0f, 0f), 0.3f))
            .Tween(() => Collecting.SugarBottle.transform.LocalMoveXTo(2000f, 0.5f))
            .Tween(() => Bowl.ScaleTo(Pulse, 0.5f))
            .Do(() =>
            {
                // Not waited for: the bowl rises while it shrinks back.
                Bowl.LocalMoveYTo(-200f, 0.2f);
                starPS.Play();
                Victory();
            })
            .Tween(() => Bowl.ScaleTo(Rest, 0.3f))
            .Do(() =>
            {
                var salt = Collecting.saltBottle;
                // The salt is locked until this point, which keeps the child from adding it before
                // the sugar.
                IngredientCollector.Unlock(salt);
                salt.transform.LocalMoveYTo(150f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    void Salt(GameObject item)
    {
        var t = item.transform;
        HideIndicator(item);
        DropTarget.Remove<Animator>(item);
        // Lifts the bottle over the other pictures while it is shaken; it drops to 1 before it
        // leaves.
        DropTarget.SetSorting(item, 305);
        DropTarget.SetShape(item, false);
        t.ScaleTo(1f, 0.1f);
        DropTarget.TakeAndLock(item);
        // Then hands the chain a callback to wait on: the steps go on only when Shake, and later
        // PulseBowl, calls done. A path that never calls it would leave the milk locked.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(300f, 203f, 0f), 0.5f))
            .Then(done => IngredientCollector.Shake(item, placedSlat.GetComponent<CanvasGroup>()!, SaltSpots,
                static () => PizzaSetSounds.Effect(static s => s.brushSound), done))
            .Tween(() => t.LocalMoveTo(new Vector3(-314f, 44f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(10f, 0.2f))
            .Do(() =>
            {
                t.RotateZTo(0f, 0.2f);
                DropTarget.SetSorting(item, 1);
            })
            .Tween(() => t.LocalMoveXTo(-2000f, 0.5f))
            .Then(PulseBowl)
            .Tween(() => Bowl.LocalMoveYTo(-300f, 0.2f))
            .Do(() =>
            {
                var milk = Collecting.milkBottle;
                IngredientCollector.Unlock(milk);
                var m = milk.transform;
                // A chain of its own: the milk slides in after half a second, then leans to -10
                // degrees and straightens as if braking.
                Steps.Tween(() => m.LocalMoveXTo(330f, 0.5f).SetDelay(0.5f))
                    .Tween(() => m.RotateZTo(-10f, 0.3f))
                    .Tween(() => m.RotateZTo(0f, 0.2f))
                    .Run();
            })
            .Run();
    }

    /// <summary>The bowl grows, stars and a cheer, and it shrinks back.</summary>
    void PulseBowl(Action done) =>
        Steps.Tween(() => Bowl.ScaleTo(Pulse, 0.5f))
            .Do(() =>
            {
                starPS.Play();
                Victory();
            })
            .Tween(() => Bowl.ScaleTo(Rest, 0.3f))
            .Do(done)
            .Run();

    void Milk(GameObject item)
    {
        var t = item.transform;
        HideIndicator(item);
        // The animator is only switched off here, not removed, which is enough to leave the bottle
        // to the tweens.
        DropTarget.SetAnimator(item, false);
        DropTarget.SetShape(item, false);
        DropTarget.TakeAndLock(item);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(300f, 130f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(70f, 0.4f))
            .Do(() =>
            {
                milkPS.Play();
                PizzaSetSounds.Effect(static s => s.waterPouring);
                // Takes 1.5 s, so the milk has reached full size before the stream stops at 2 s.
                placedMilk.transform.ScaleTo(1f, 1.5f);
            })
            .Wait(2f)
            .Do(() => milkPS.Stop())
            .Wait(0.8f)
            .Tween(() => t.RotateZTo(0f, 0.4f))
            .Tween(() => t.LocalMoveXTo(2000f, 0.5f))
            .Tween(() => Bowl.ScaleTo(Pulse, 0.5f))
            .Do(() =>
            {
                Victory();
                starPS.Play();
                Log.Info("Int");
                // The ad is called in the middle of the chain, and the chain itself does not wait
                // for it.
                KitchenAds.ShowInterstitial();
            })
            .Tween(() => Bowl.ScaleTo(Rest, 0.3f))
            .Tween(() => ((RectTransform)Bowl).AnchorMoveTo(new Vector2(-200f, -600f), 0.5f))
            .Do(() =>
            {
                syrupsBar.SetActive(true);
                foreach (var bottle in allsyrups) bottle.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
                syrupshadow.SetActive(true);
                // Comes after the bowl has moved to its place at x -200, because the widened shape
                // is worked out from where bowl and outline stand at this moment.
                ReachOverOutline(true);
                // The hint stays for 2 s but does not block the bottles, which can be dropped
                // meanwhile.
                Collecting.bar1Indi.SetActive(true);
            })
            .Wait(2f)
            .Do(() => Collecting.bar1Indi.SetActive(false))
            .Run();
    }

    void Syrup(GameObject item, int flavour)
    {
        var t = item.transform;
        syrupshadow.SetActive(false);
        // Relies on the widening done at the end of Milk, which saved the shape that is restored
        // here.
        ReachOverOutline(false);
        // Locks all the bottles, so only one syrup can go into a batter.
        foreach (var bottle in allsyrups) DropTarget.SetDrag(bottle, false);
        t.ScaleTo(new Vector3(1.3f, 1.3f, 0f), 0.3f);
        DropTarget.SetShape(item, false);
        DropTarget.TakeAndLock(item);
        // The target is a world position, unlike the other pours' local ones, and is read when the
        // step starts.
        var chain = Steps.Tween(() => t.MoveTo(targetPosition.transform.position, 0.5f))
            .Tween(() => t.RotateZTo(130f, 0.4f))
            .Do(() => syrupPS[flavour].Play())
            .Wait(0.3f)
            .Do(() => placedSyrups[flavour].transform.ScaleTo(1f, 1.2f))
            .Wait(1f)
            .Do(() => syrupPS[flavour].Stop())
            .Wait(0.5f)
            .Tween(() => t.RotateZTo(0f, 0.3f))
            .Do(() => t.ScaleTo(0f, 0.5f))
            .Tween(() => syrupsBar.transform.ScaleTo(0f, 0.2f))
            .Tween(() => ((RectTransform)Bowl).AnchorMoveTo(new Vector2(0f, -600f), 0.5f))
            .Tween(() => Bowl.ScaleTo(Pulse, 0.5f))
            .Do(() =>
            {
                Victory();
                starPS.Play();
                // Must come before the beater arrives, since the beater reads the flavour to
                // choose the batter.
                SetFlavour(flavour);
            });
        // The pineapple's beater does not wait for the bowl to shrink back.
        if (flavour == 3)
            chain.Do(() =>
            {
                Bowl.ScaleTo(Rest, 0.3f);
                // Here the beater starts moving at once, while in the other branch it waits 0.3 s
                // for the bowl.
                BringBeater();
            });
        else chain.Tween(() => Bowl.ScaleTo(Rest, 0.3f)).Do(BringBeater);
        // Either branch only adds steps, so the chain is started once, here.
        chain.Run();
    }

    /// <summary>
    /// The bowl's normal shape, held while the widened one is in use. It is filled when widening
    /// starts, so restoring without widening first would give a shape of size zero.
    /// </summary>
    Vector2 ownShapeSize, ownShapeOffset;

    /// <summary>While the syrup's outline shows, the bowl's shape reaches over it too, so a bottle dropped on the outline pours.</summary>
    void ReachOverOutline(bool on)
    {
        // Does nothing on a bowl without a box shape. Calls must alternate on and off: a second
        // widening would save the already widened shape as the normal one.
        if (GetComponent<BoxCollider2D>() is not { } shape) return;
        if (!on)
        {
            shape.size = ownShapeSize;
            shape.offset = ownShapeOffset;
            return;
        }
        (ownShapeSize, ownShapeOffset) = (shape.size, shape.offset);
        var outline = (RectTransform)syrupshadow.transform;
        // Brings the outline's position into the bowl's space, where the shape's offset is
        // measured. The outline's size is used as it is, so the fit assumes equal scale and a
        // centred pivot.
        Vector2 at = Bowl.InverseTransformPoint(outline.position);
        var half = outline.rect.size / 2f;
        Vector2 lo = shape.offset - shape.size / 2f, hi = shape.offset + shape.size / 2f;
        // Takes the smallest box around both. A shape of 400 by 200 at (0, 0) and an outline of
        // 100 by 200 at (300, 100) give corners (-200, -100) and (350, 200), so the size becomes
        // 550 by 300 and the offset (75, 50).
        var min = new Vector2(MathF.Min(lo.x, at.x - half.x), MathF.Min(lo.y, at.y - half.y));
        var max = new Vector2(MathF.Max(hi.x, at.x + half.x), MathF.Max(hi.y, at.y + half.y));
        shape.size = max - min;
        shape.offset = (min + max) / 2f;
    }

    /// <summary>
    /// The order must match Syrups and HasFlavour; an index outside 0 to 3 sets nothing.
    /// </summary>
    void SetFlavour(int flavour)
    {
        if (flavour == 0) grapes = true;
        if (flavour == 1) strwaberry = true;
        if (flavour == 2) cherry = true;
        if (flavour == 3) pineapple = true;
    }

    /// <summary>Whether the flavour of the index was poured.</summary>
    public bool HasFlavour(int flavour) => flavour switch
    {
        0 => grapes,
        1 => strwaberry,
        2 => cherry,
        3 => pineapple,
        _ => false,
    };

    /// <summary>
    /// Slides the beater in and lets it be dragged freely. Its ClampHandler4 stays off until Beater
    /// switches it on, so the two ways of moving it don't compete.
    /// </summary>
    void BringBeater()
    {
        beater.transform.LocalMoveXTo(300f, 0.5f);
        var handle = beater.GetComponent<ClampHandler4>();
        if (handle != null) handle.enabled = false;
        DropTarget.SetDrag(beater, true);
    }

    /// <summary>
    /// Ends free dragging when the beater is dropped in the bowl and hands control to its
    /// ClampHandler4.
    /// </summary>
    void Beater(GameObject item)
    {
        DropTarget.SetSorting(item, 4);
        DropTarget.TakeAndLock(item);
        var handle = item.GetComponent<ClampHandler4>();
        if (handle != null) handle.enabled = true;
    }

    static void HideIndicator(GameObject item)
    {
        // Items without the component or without an indicator are passed over, so any ingredient
        // can be given.
        var drag = item.GetComponent<DragDrop_Dekkow>();
        if (drag != null && drag.indicator != null) drag.indicator.SetActive(false);
    }
}
