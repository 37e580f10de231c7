/*
 * Builds two panels in code: the milk panel, driven by Scene1Strawberry, and the last panel,
 * driven by Scene3Strawberry and built by the shared BuildLastPanel with the Look given here. Taps
 * call the panel's script, while clip events go to the StrAnimScene1 on the object that plays the
 * clip. Helpers hand objects over through the script's fields and by child number, so the order in
 * which objects are made is part of the contract. The jug, for one, must exist before the hand
 * that drops strawberries into it.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// "StrawberryCake": the milk panel (board, knife and three strawberries, the jug, the hand that drops strawberries
/// in, milk, sugar and the mixing button), then through the loading panel to the last panel, which bakes and
/// decorates the cake with strawberry toppings on the wallpaper of the play and hands it to the cake menu.
/// </summary>
public sealed class StrawberryCakeScene : CakeSceneBuilder
{
    public const string SceneName = DishScenes.StrawberryCake;
    public const float CutSeconds = 0.8f;
    public const float LidSeconds = 0.6f;
    public const float JugMixSeconds = 3f;
    const string Strawberry = "strawberry";
    const int InHand = 5;
    public static readonly string[] Wallpapers = { "strawberry-wallpaper-0", "strawberry-wallpaper-1", "strawberry-wallpaper-2" };
    public static readonly string[] Toppings = { "berry-crown", "berry-slices", "choco-berries", "berry-hearts" };
    // The spoon's trail in the colour of each cream: vanilla, chocolate, strawberry.
    public static readonly Color[] CreamColours = { new(0.96f, 0.97f, 1f), new(0.65f, 0.37f, 0.22f), new(1f, 0.55f, 0.78f) };

    static readonly CakeLastPanelLook Look = new()
    {
        Wallpapers = Wallpapers,
        WallpaperOnChild = true,
        Toppings = Toppings,
        TrailColours = CreamColours,
        // The bowl comes back beside the plate lower in its frame than the Christmas cake's, so its frame stands higher.
        BowlFrameAt = new Vector2(0f, -441f),
        PlateAt = new Vector2(151f, -190f),
        NextActive = true,
    };

    public override string Name => SceneName;

    public override void Build()
    {
        SoundSetups.CakeSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        var milk = SceneKit.FullPanel(root, "Scene1").gameObject;
        var last = SceneKit.FullPanel(root, "Scene2").gameObject;
        var transition = TransitionImage(root);
        var loading = LoadingPanel(root, Strawberry, "jug-pink-milk");
        var kept = KeptCanvas();
        BuildMilk(milk, last, transition, loading);
        var d = last.AddComponent<Scene3Strawberry>();
        BuildLastPanel<WatchAnimStrawberry>(last, d, transition, kept, canvas, Look, eventsOnCone: false, out var piped);
        // BuildLastPanel sets d.cone and hands out piped, so this must follow it. With
        // eventsOnCone false, the cone gets its event receiver here.
        d.cone.AddComponent<StrAnimScene1>().ConLayerParti = piped;
        last.SetActive(false);
    }

    /// <summary>
    /// Order matters here: Strawberries puts the cut halves on the board, Hand looks up a child of
    /// d.jucer, and the sugar hint hangs on the finished sugar pack.
    /// </summary>
    void BuildMilk(GameObject panel, GameObject next, GameObject transition, GameObject loading)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene1Strawberry>();
        (d.TransitionGO, d.SceneToOf, d.SceneToOn, d.Loading) = (transition, panel, next, loading);

        var boardFrame = SceneKit.Frame(p, "boardFrame", new Vector2(0f, -330f));
        d.cuttingBoard = SceneKit.Picture(boardFrame, "cuttingBoard", "art/board", new Vector2(1200f, 0f), new Vector2(760f, 380f)).gameObject;
        var b = d.cuttingBoard.transform;
        // The four empty slots take child numbers 0 to 3. The sparkles and the cut halves are
        // added later and come after them, so moving this loop would shift the numbers.
        for (var i = 0; i < 4; i++) SceneKit.Ui(b, "slot" + i);
        var fx = SceneKit.Effects(p);
        SceneKit.Sparkles(b, "boardParti", Vector2.zero, playOnAwake: false, radius: 260f);
        Knife(p, d);
        Strawberries(p, d, b);

        d.jucer = Jug(p, d);
        d.hand = Hand(p, panel, d);
        d.MilPack = MilkPack(p, d);
        d.sugarPack = SugarPack(p, d);
        d.sugarIndi = ItemHint(d.sugarPack.transform, "sugarIndi", new Vector2(0f, 230f));

        var button = SceneKit.ButtonTo(p, "mixingButton1", SharedArt.Card, new Vector2(560f, -250f), d, nameof(Scene1Strawberry.mixingButton), new Vector2(240f, 240f));
        Pic(button.transform, "picture", "spoon", Vector2.zero).Scaled(0.4f);
        // The button is in view from the start but takes no press until its interactable flag is
        // set.
        button.interactable = false;
        d.mixingButton1 = button.gameObject;
        d.MixingButtonIndi = ItemHint(p, "MixingButtonIndi", new Vector2(575f, -340f));

        d.TapImages = new List<GameObject>
        {
            StepCard(p, "tapKnife", "knife-0", 0.4f), StepCard(p, "tapHand", Strawberry, 0.8f),
            StepCard(p, "tapMilk", "milk-bottle", 0.5f), StepCard(p, "tapSugar", "sugar-pack", 0.5f),
        };
        d.jugParti = SceneKit.Sparkles(fx, "jugParti", new Vector2(0f, -60f), playOnAwake: false, radius: 260f);
    }

    /// <summary>The knife: child 0 its hint. Each cut goes down through the strawberry, comes up and waits for the next tap.</summary>
    void Knife(Transform p, Scene1Strawberry d)
    {
        var frame = SceneKit.Frame(p, "knifeFrame", new Vector2(69f, -150f));
        // Waits far to the left, at -1327 + 69 = -1258 from the panel's centre. The cut clip moves
        // y alone, which leaves x free to be set for the strawberry being cut.
        var knife = Pic(frame, "knife", "knife-0", new Vector2(-1327f, 0f)).Scaled(0.8f);
        SceneKit.Layer(knife, SceneKit.PropLayer + 4);
        ItemHint(knife.transform, "hint", new Vector2(0f, 180f));
        // The blade is lowest at 0.3 s, when the juice event fires; AfterCutting follows at 0.45 s
        // on the way up. The pause comes at 0.7 s, after the knife is back at 0 (0.6 s) and before
        // the clip ends at 0.8 s.
        var clip = new AnimationClip("cut", CutSeconds)
            .MoveY("", (0f, 0f), (0.3f, -160f), (0.6f, 0f))
            .Event(0.3f, nameof(StrAnimScene1.partiPlayStr))
            .Event(0.45f, nameof(StrAnimScene1.AfterCutting))
            .Event(0.7f, nameof(StrAnimScene1.knifeAnimPause));
        // Looping lets a resumed knife run out its last 0.1 s and start the next cut from the top;
        // without it the clip would end after one cut.
        clip.loop = true;
        Clip(knife, clip);
        knife.AddComponent<StrAnimScene1>();
        TapTo(knife, d, nameof(Scene1Strawberry.cutting));
        d.knife = knife;
    }

    /// <summary>Three strawberries waiting beside the board (child 2 of each its juice), each with its cut twin on the board, which it leaves with.</summary>
    void Strawberries(Transform p, Scene1Strawberry d, Transform board)
    {
        var frame = SceneKit.Frame(p, "strawberryFrame", new Vector2(-27f, -372f));
        // Both lists are filled in the same pass, so strawberies[i] and CuttedStrawberies[i] are
        // the same fruit. The count comes from the script, so the scene and its script agree on
        // it.
        for (var i = 0; i < Scene1Strawberry.Cuts; i++)
        {
            // The strawberries queue leftwards at x -1400, -1620 and -1840 within the frame, so
            // number 0 stands nearest the board.
            var whole = Pic(frame, "strawberry" + i, Strawberry, new Vector2(-1400f - 220f * i, 0f)).Scaled(0.9f);
            // "top" and "body" are empty and keep places 0 and 1, which makes the juice child 2.
            SceneKit.Ui(whole.transform, "top");
            SceneKit.Ui(whole.transform, "body");
            SceneKit.Sparkles(whole.transform, "juice", Vector2.zero, playOnAwake: false, radius: 80f);
            // Runs as long as the knife's clip and is smallest at 0.3 s, the moment the blade is
            // lowest, so the two look like one action if started together.
            Clip(whole, new AnimationClip("squash", CutSeconds).Scale("", (0f, 1f), (0.3f, 0.9f), (0.6f, 1f)));
            d.strawberies.Add(whole);
            // On the board, where each strawberry is cut.
            var cut = Pic(board, "cut" + i, "strawberry-halves", new Vector2(-220f + 220f * i, 0f)).Scaled(0.8f).Hidden();
            d.CuttedStrawberies.Add(cut);
        }
    }

    /// <summary>The jug: child 0 the lid, 1 where fallen strawberries rest, 2 and 3 the hints, 4 the milk; its clip mixes.</summary>
    GameObject Jug(Transform p, Scene1Strawberry d)
    {
        var frame = SceneKit.Frame(p, "jugFrame", new Vector2(-80f, -200f));
        var jug = Pic(frame, "jucer", "jug", new Vector2(1400f, 0f));
        var j = jug.transform;
        // The pivot is the middle of the left edge, so the turn to 70 degrees swings the lid open
        // as if hinged there instead of spinning it about its centre.
        var lid = Pic(j, "lid", "jug-lid", new Vector2(-40f, 205f), new Vector2(0f, 0.5f), null);
        var open = new AnimationClip("open", LidSeconds).Rotate("", (0f, 0f), (LidSeconds, 70f))
            .Event(LidSeconds, nameof(StrAnimScene1.AfterCapOpened));
        Clip(lid, open);
        // The lid has its own receiver because AfterCapOpened is fired by the lid's clip, not by
        // the jug's.
        lid.AddComponent<StrAnimScene1>();
        // Three boxes make a cup with an open top for the falling strawberries. The floor's upper
        // face is at -170 + 15 = -155 and the inner sides are at -120 and 110, so 230 units are
        // free between them.
        var inside = SceneKit.Ui(j, "StrawberryParent");
        Solid(inside.transform, "floor", new Vector2(0f, -170f), new Vector2(240f, 30f));
        Solid(inside.transform, "left", new Vector2(-130f, -20f), new Vector2(20f, 320f));
        Solid(inside.transform, "right", new Vector2(120f, -20f), new Vector2(20f, 320f));
        ItemHint(j, "jugIndi", new Vector2(0f, 300f));
        ItemHint(j, "handIndi", new Vector2(0f, 300f), angle: 180f);
        var milk = SceneKit.Unfilled(Pic(j, "milk", "jug-milk", new Vector2(-10f, -40f)));
        // The vertical fill makes the milk level change along the jug's height as fillAmount grows
        // from empty.
        milk.GetComponent<Image>()!.fillMethod = Image.FillMethod.Vertical;
        SceneKit.Layer(milk, 2);
        d.StrawberyMixing = Pic(j, "StrawberyMixing", "mix-swirl", new Vector2(-10f, -40f)).Hidden();
        SceneKit.Layer(d.StrawberyMixing, SceneKit.PropLayer);
        d.MilkMixing = Pic(j, "MilkMixing", "jug-pink-milk", new Vector2(-10f, -40f)).Hidden();
        SceneKit.Layer(d.MilkMixing, SceneKit.PropLayer);
        // Rocks the jug 8 degrees either way and reports twice, at 1.5 s and at 3 s. The inner
        // keys are fixed times, so if JugMixSeconds is brought down to 2.5 or less, the last key
        // no longer comes after them.
        var mix = new AnimationClip("mix", JugMixSeconds)
            .Rotate("", (0f, 0f), (0.5f, 8f), (1f, -8f), (1.5f, 8f), (2f, -8f), (2.5f, 8f), (JugMixSeconds, 0f))
            .Event(JugMixSeconds / 2f, nameof(StrAnimScene1.afterstrawberryMixing))
            .Event(JugMixSeconds, nameof(StrAnimScene1.AfterJugAnim));
        Clip(jug, mix);
        jug.AddComponent<StrAnimScene1>();
        TapTo(jug, d, nameof(Scene1Strawberry.jugTap), on: false);
        return jug;
    }

    /// <summary>
    /// Adds an object with a collider and no picture, so it stops falling bodies without being
    /// seen. The size given is the collider's; the rectangle's own size is left alone.
    /// </summary>
    void Solid(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = SceneKit.Ui(parent, name);
        ((RectTransform)go.transform).anchoredPosition = at;
        go.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>The hand over the jug with its strawberries, held still until each drops.</summary>
    GameObject Hand(Transform p, GameObject panel, Scene1Strawberry d)
    {
        // The frame stands at y -1192, so the hand's clamp height of 1452 is 260 above the panel's
        // centre. Both clamp limits share that height, so a drag moves the hand sideways only,
        // from x -240 to 80 on the panel. It waits higher up, at 2902 - 1192 = 1710.
        var frame = SceneKit.Frame(p, "handFrame", new Vector2(-80f, -1452f + 260f));
        var hand = SceneKit.Picture(frame, "hand", SharedArt.HintHand, new Vector2(0f, 2902f), new Vector2(260f, 260f)).gameObject;
        // The picture has to catch the pointer, or the drag handler would get no drags.
        hand.GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Layer(hand, SceneKit.PropLayer + 3);
        var drag = hand.AddComponent<DragHandlerForHand>();
        (drag.background, drag.Hand) = ((RectTransform)panel.transform, (RectTransform)hand.transform);
        (drag.clampMin, drag.clampMax) = (new Vector2(-160f, 1452f), new Vector2(160f, 1452f));
        // Child 1 of the jug is "StrawberryParent", the cup of colliders. Jug must have run first,
        // and its lid must stay the first child.
        drag.StrawberryParent = d.jucer.transform.GetChild(1).gameObject;
        for (var i = 0; i < InHand; i++)
        {
            // Five strawberries spread from x -60 to 60 in steps of 30, with the odd ones 12
            // higher so the row looks uneven.
            var s = Pic(hand.transform, "inHand" + i, Strawberry, new Vector2(-60f + 30f * i, 70f + 12f * (i % 2))).Scaled(0.45f);
            SceneKit.Layer(s, SceneKit.PropLayer + 4);
            var shape = s.AddComponent<CircleCollider2D>();
            shape.radius = 40f;
            // With the collider off and the body kinematic, the strawberry follows the hand and
            // ignores gravity. To drop it, the body must become dynamic, and the collider must be
            // on for the jug's floor to catch it.
            shape.enabled = false;
            s.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            // The same object goes into the drag handler's list and the panel script's list, in
            // the same order, so both see any change to it.
            drag.strawberriesInHand.Add(s);
            d.strawberiesinHand.Add(s);
        }
        return hand;
    }

    /// <summary>The milk pack: child 0 its stream, child 1 its hint.</summary>
    GameObject MilkPack(Transform p, Scene1Strawberry d)
    {
        var frame = SceneKit.Frame(p, "milkFrame", new Vector2(-135f, 150f));
        var pack = Pic(frame, "MilPack", "milk-bottle", new Vector2(2000f, 0f)).Scaled(0.8f);
        SceneKit.Layer(pack, SceneKit.PropLayer + 2);
        var stream = SceneKit.Stream(pack.transform, "pour", new Vector2(-60f, 140f), Color.white, fall: 260f, seconds: 3f);
        // Drops already poured stay in world space and keep falling where they are when the pack
        // moves or tips.
        stream.simulationSpace = ParticleSystemSimulationSpace.World;
        ItemHint(pack.transform, "hint", new Vector2(0f, 230f));
        TapTo(pack, d, nameof(Scene1Strawberry.milkTap), on: false);
        return pack;
    }

    /// <summary>The sugar pack: child 0 its cap, child 1 its stream; it bobs until tapped.</summary>
    GameObject SugarPack(Transform p, Scene1Strawberry d)
    {
        var frame = SceneKit.Frame(p, "sugarFrame", new Vector2(268f, 150f));
        var pack = Pic(frame, "sugarPack", "sugar-pack", new Vector2(-2200f, 0f)).Scaled(0.8f);
        SceneKit.Layer(pack, SceneKit.PropLayer + 2);
        // Added before the stream to stay child 0. The hint is added by BuildMilk after this
        // method returns, so it comes after both.
        Pic(pack.transform, "cap", "sugar-cap", new Vector2(0f, 150f));
        var stream = SceneKit.Stream(pack.transform, "pour", new Vector2(0f, 150f), Color.white, fall: 260f, seconds: 2.5f);
        stream.simulationSpace = ParticleSystemSimulationSpace.World;
        // Starts and ends at 0.8, the pack's resting scale, so neither the start nor the loop
        // makes it jump.
        var bob = new AnimationClip("bob", 1.2f).Scale("", (0f, 0.8f), (0.6f, 0.86f), (1.2f, 0.8f));
        bob.loop = true;
        pack.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(bob);
        TapTo(pack, d, nameof(Scene1Strawberry.sugarTap), on: false);
        return pack;
    }
}
