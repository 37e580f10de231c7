/*
 * Builds the step in which ingredients go into a bowl, are mixed and move on to a chosen tin.
 * BuildCollecting makes the drop zone, puts the manager component on it and lets the helper
 * methods fill the manager's fields. The order of those calls matters, because later ones read
 * what earlier ones stored: BuildBatter sets bowlAnim for the mixer and the tins, and BuildFlour
 * sets the spoon that BuildIngredients lists. StopAnim2 on the batter is completed in three
 * stages, by BuildBatter, BuildMixer and BuildTins.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class WeddingCakeScene
{
    /// <summary>Where the mixing bowl stands while the ingredients go in, and the drop zone's place (its shape is moved onto the bowl).</summary>
    static readonly Vector2 BowlFrameAt = new(73f, -345f);
    static readonly Vector2 ZoneAt = new(335f, -272.86f);
    /// <summary>
    /// Added to ZoneAt this gives (73, -265), the same x as BowlFrameAt and 80 above it. If the
    /// bowl's place moves, the zone has to move with it, or the drop area no longer lies over the
    /// bowl.
    /// </summary>
    static readonly Vector2 ZoneOffset = new(-262f, 7.86f);

    /// <summary>The collecting panel: the bowl, six ingredients that come in turn, the mixer, the tins and Next.</summary>
    Scene1Manager_Quessel BuildCollecting(Transform root)
    {
        var panel = Panel(root, "collecting", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var zone = SceneKit.Zone(p, "Scene1Manager_Quessel", ZoneAt, new Vector2(400f, 260f));
        zone.offset = ZoneOffset;
        // The shape starts switched off, so the zone detects nothing until it is enabled.
        zone.enabled = false;
        var m = zone.gameObject.AddComponent<Scene1Manager_Quessel>();
        m.Collecting = panel;

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", BowlFrameAt);
        // Three walls form an open-topped box. The side walls are 20 wide at x -215 and 215, so
        // their inner faces stand at -205 and 205, 410 apart. They hang on the frame and not on
        // the bowl, so they stay in place while the bowl moves in from 800 below.
        Wall(bowlFrame, "bowlFloor", new Vector2(0f, 100f), new Vector2(380f, 20f));
        Wall(bowlFrame, "bowlLeft", new Vector2(-215f, 140f), new Vector2(20f, 80f));
        Wall(bowlFrame, "bowlRight", new Vector2(215f, 140f), new Vector2(20f, 80f));
        var bowl = Prop(bowlFrame, "Bowl", "mixing-bowl", new Vector2(0f, -800f), "bowl", drag: false, shape: false);
        m.Bowl = bowl;
        var b = bowl.transform;
        // This holder has to be created before the batter, which must be the bowl's second child.
        // Keeping the five pictures under one object lets the manager and the mixer's handle refer
        // to them as a unit.
        var layers = SceneKit.Frame(b, "layers", Vector2.zero);
        Unfilled(layers, "milk", "layer-milk", new Vector2(0f, 62f));
        Unfilled(layers, "flour", "layer-flour", new Vector2(-10f, 90f));
        Clear(layers, "salt", "layer-salt", new Vector2(20f, 80f));
        Pic(layers, "egg", "layer-egg", new Vector2(60f, 84f)).SetActive(false);
        Unfilled(layers, "oil", "layer-oil", new Vector2(-70f, 72f));
        m.allBowlItems = layers.gameObject;
        BuildBatter(b, m);

        var fx = SceneKit.Effects(p);
        m.itemsAddedParti = SceneKit.Sparkles(fx, "itemsAddedParti", new Vector2(73f, -240f), playOnAwake: false);
        m.milkParti = SceneKit.Stream(fx, "milkParti", new Vector2(78f, -90f), Color.white, fall: 150f, seconds: 2.5f);

        BuildFlour(p, m, zone.gameObject, fx);
        BuildIngredients(p, m);
        BuildMixer(p, m);
        BuildTins(p, m, fx);
        return m;
    }

    /// <summary>The batter being mixed: the bowl's second child, on a canvas of its own, whose clip ends the mixing.</summary>
    void BuildBatter(Transform bowl, Scene1Manager_Quessel m)
    {
        var batter = Pic(bowl, "batter", "batter-mix-0", new Vector2(0f, 70f), new Vector2(440f, 150f));
        SceneKit.Layer(batter, SceneKit.PropLayer + 1);
        // The clip turns the swirl and takes it away at its end, leaving the batter's own picture to the mixing's end.
        Pic(batter.transform, "swirl", "batter-swirl", Vector2.zero, new Vector2(440f, 150f));
        // The x scale runs 1, -1, 1, -1, 1 over seconds 0 to 4, so the swirl mirrors back and
        // forth twice and ends unflipped. The event names a method of StopAnim2, which is why that
        // component sits on the same object as the animator.
        var clip = new AnimationClip("batter-mixing", 4f)
            .Scale("swirl", (0f, new Vector3(1f, 1f, 1f)), (1f, new Vector3(-1f, 1f, 1f)), (2f, new Vector3(1f, 1f, 1f)), (3f, new Vector3(-1f, 1f, 1f)), (4f, new Vector3(1f, 1f, 1f)))
            .Active("swirl", (0f, true), (4f, false))
            .Event(4f, nameof(StopAnim2.stopAnimation));
        var animator = batter.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        // The animator and the batter object both start off, so the four seconds begin only once
        // both are switched on.
        animator.enabled = false;
        var stop = batter.AddComponent<StopAnim2>();
        stop.finalMixture = Sprite("batter-smooth");
        stop.mixerOff = Sprite("mixer-off");
        batter.SetActive(false);
        m.bowlAnim = batter;
    }

    /// <summary>The flour bowl and its spoon, which come in first.</summary>
    void BuildFlour(Transform p, Scene1Manager_Quessel m, GameObject zone, Transform fx)
    {
        // The bowl and the spoon start 1300 to either side of this frame, at panel x 1400 and
        // -1200, and so come in from opposite sides.
        var table = SceneKit.Frame(p, "tableFrame", new Vector2(100f, 250f));
        var flourBowl = SceneKit.Prop(table, "flourBowl", Art("flour-bowl"), new Vector2(1300f, 0f), "flour");
        SceneKit.Idle(flourBowl, false);
        m.flourBowl = flourBowl;
        var spoon = Prop(table, "spoon", "spoon", new Vector2(-1300f, 0f), "Untagged", drag: true, idle: false, shape: false);
        var heap = Pic(spoon.transform, "flourHeap", "flour-heap", new Vector2(100f, 30f));
        heap.SetActive(false);
        var s = spoon.AddComponent<spoonManager>();
        // The spoon is given the zone's object because that object carries the manager. The flour
        // stream made below is likewise one shared object, so starting or stopping it through the
        // spoon or the manager has the same effect.
        s.scene1Manager = zone;
        s.spoon1 = Sprite("spoon");
        s.spoon2 = Sprite("spoon-flour");
        s.flourBowl = flourBowl;
        s.Bowl = m.Bowl;
        s.flourParti = SceneKit.Stream(fx, "flourParti", new Vector2(90f, -100f), Color.white, KitchenArt.FlourDust, fall: 120f, seconds: 1.2f);
        m.spoon = spoon;
        m.flourParti = s.flourParti;
    }

    /// <summary>Milk, butter, salt, eggs and the oil dropper, each off the table, locked, until its turn.</summary>
    void BuildIngredients(Transform p, Scene1Manager_Quessel m)
    {
        // Each ingredient's start is an offset from its own frame: the milk begins at (3 + 1500,
        // -619 + 730) = (1503, 111). Moving a frame therefore shifts the start and any other
        // position set relative to it.
        var milkFrame = SceneKit.Frame(p, "milkFrame", new Vector2(3f, -619f));
        m.milk = Prop(milkFrame, "milk", "milk", new Vector2(1500f, 730f), "milk", drag: false, idle: false, shape: false);

        var butterFrame = SceneKit.Frame(p, "butterFrame", new Vector2(240f, -480f));
        var plate = Prop(butterFrame, "butterPlate", "butter-plate", new Vector2(-1500f, 630f), "butter", drag: false, idle: false, shape: false,
            shapeSize: new Vector2(320f, 140f));
        var holder = SceneKit.Frame(plate.transform, "butter", new Vector2(0f, 30f));
        m.butters = new GameObject[4];
        // The pieces stand 52 apart and centred on the holder, at x -78, -26, 26 and 78. The odd
        // ones are raised by 16 to stagger the row.
        for (var i = 0; i < m.butters.Length; i++)
            m.butters[i] = Piece(holder, "butterPiece" + i, "butter", new Vector2(-78f + i * 52f, (i % 2) * 16f));
        m.butter = holder.gameObject;
        m.butterPlate = plate;

        var saltFrame = SceneKit.Frame(p, "saltFrame", new Vector2(-33f, -400f));
        var salt = Prop(saltFrame, "saltBotle", KitchenArt.ShakerWhite, new Vector2(1500f, 440f), "salt", drag: false, idle: false, shape: false);
        Pic(salt.transform, "saltFall", KitchenArt.PowderFallWhite, new Vector2(0f, 160f)).SetActive(false);
        m.saltBotle = salt;

        var eggFrame = SceneKit.Frame(p, "eggFrame", new Vector2(-113f, -620f));
        var eggPlate = SceneKit.Picture(eggFrame, "EggsPlate", Art("egg-plate"), new Vector2(-1500f, 440f)).gameObject;
        SceneKit.Idle(eggPlate, false);
        var eggs = SceneKit.Frame(eggPlate.transform, "eggs", new Vector2(0f, 40f));
        for (var i = 0; i < 3; i++)
        {
            var egg = Prop(eggs, "egg" + (i + 1), "egg", new Vector2(-90f + i * 90f, 0f), "eggs", drag: false, shape: false);
            var drip = Pic(egg.transform, "drip", "egg-drip", new Vector2(0f, -110f));
            var image = drip.GetComponent<Image>()!;
            image.type = Image.Type.Filled;
            image.fillMethod = Image.FillMethod.Vertical;
            // Origin 1 of a vertical fill is the top, so raising fillAmount makes the drip run
            // downwards. At amount 0 it shows nothing even when active, so showing it takes both
            // the activation and a rising amount.
            image.fillOrigin = 1;
            image.fillAmount = 0f;
            drip.SetActive(false);
        }
        m.EggsPlate = eggPlate;
        m.eggs = eggs.gameObject;
        m.brokenEgg1 = Sprite("egg-cracked");
        m.brokenEgg2 = Sprite("egg-open");

        var oilFrame = SceneKit.Frame(p, "oilFrame", new Vector2(15f, -390f));
        var bottle = SceneKit.Picture(oilFrame, "Droper", Art("oil-bottle"), new Vector2(-1500f, 440f)).gameObject;
        SceneKit.Idle(bottle, false);
        var head = Prop(bottle.transform, "head", "dropper", new Vector2(4f, 148f), "droper", drag: false, shape: false);
        head.GetComponent<DragDrop_Quessel>()!.IsDropper = 1;
        var inside = Pic(head.transform, "oilInside", "dropper-oil", new Vector2(0f, -30f));
        var oil = inside.GetComponent<Image>()!;
        oil.color = new Color(1f, 1f, 1f, 0.5f);
        m.dropper = oil;
        var drop = Pic(head.transform, "oilDrop", "oil-drop", new Vector2(0f, -120f));
        // The drop starts at zero scale as well as inactive, so both have to change before it is
        // seen. Its wobble is a third, separate switch.
        drop.transform.localScale = Vector3.zero;
        var wobble = drop.AddComponent<Animator>();
        wobble.runtimeAnimatorController = AnimatorController.Single(new AnimationClip("drop-wobble", 0.4f) { loop = true }.Rotate("", (0f, -6f), (0.2f, 6f), (0.4f, -6f)));
        wobble.enabled = false;
        drop.SetActive(false);
        m.oilDrop = drop;
        m.Droper = bottle;
        m.head = head;

        // The order is fixed by position: spoon 0, milk 1, butter plate 2, salt 3, eggs 4 to 6,
        // dropper head 7. It needs m.spoon from BuildFlour and the three eggs made above. The oil
        // is listed by its head, the part that carries the drag component, and not by the bottle.
        m.allItems = new[] { m.spoon, m.milk, plate, salt, eggs.transform.GetChild(0).gameObject, eggs.transform.GetChild(1).gameObject, eggs.transform.GetChild(2).gameObject, head };
    }

    /// <summary>The whisk mixer: dragged into the bowl, it becomes a handle there while the batter's clip runs.</summary>
    void BuildMixer(Transform p, Scene1Manager_Quessel m)
    {
        var frame = SceneKit.Frame(p, "mixerFrame", new Vector2(-70f, -200f));
        var mixer = Prop(frame, "mixer1", "mixer", new Vector2(-330f, 1400f), "mixer", drag: true, shape: true,
            size: new Vector2(240f, 345f), shapeSize: new Vector2(200f, 200f));
        var handle = mixer.AddComponent<ClampHandler_Tavrin>();
        handle.canvas = canvas;
        // These limits leave the handle 130 units of travel across and 80 up and down. The handler
        // itself starts disabled, so they do not apply while the mixer is still being dragged to
        // the bowl.
        handle.minX = -20f;
        handle.maxX = 110f;
        handle.minY = 100f;
        handle.maxY = 180f;
        handle.bowlAnim = m.bowlAnim;
        handle.allBowlItems = new[] { m.allBowlItems };
        handle.enabled = false;
        var motor = mixer.AddComponent<AudioSource>();
        motor.clip = SceneKit.Clip("wedding-mixer-whirr", () => SoundKit.HumLoop(180f, 4f));
        // Keeps the whirr from starting by itself as soon as the mixer becomes active.
        motor.playOnAwake = false;
        m.mixer1 = mixer;
        m.mixerBowlIn = Sprite("mixer-in");
        m.mixerBowlOut = Sprite("mixer");
        // BuildBatter must have run by now, since the component is looked up on the batter it
        // stored. The link can only be made here because the mixer did not exist then.
        var stop = m.bowlAnim.GetComponent<StopAnim2>()!;
        stop.mixer = mixer;
    }

    /// <summary>The tin popup, the three tins that wait off the table, and the panel's Next.</summary>
    void BuildTins(Transform p, Scene1Manager_Quessel m, Transform fx)
    {
        var next = SceneKit.NextButton(p, new Vector2(700f, -300f), m, nameof(Scene1Manager_Quessel.Next));
        next.gameObject.SetActive(false);
        var tinFrame = SceneKit.Frame(p, "tinFrame", new Vector2(4f, -230f));
        // Index i means the same tin in cakeBowls, in TinNames and among the popup's choices.
        // Adding or reordering a name changes all three together, but each name also needs its own
        // set of pictures.
        m.cakeBowls = new GameObject[TinNames.Length];
        var bowlParti = SceneKit.Stream(fx, "bowlParti", new Vector2(150f, -110f), Color.Hex("#FFE08A"), fall: 120f, seconds: 2f);
        var endParti = SceneKit.Sparkles(fx, "endParti", new Vector2(60f, -250f), playOnAwake: false);
        for (var i = 0; i < TinNames.Length; i++)
        {
            var tin = SceneKit.Prop(tinFrame, "tin-" + TinNames[i], Art("tin-" + TinNames[i]), new Vector2(1500f, -20f));
            var batter = Pic(tin.transform, "batterInTin", "tin-" + TinNames[i] + "-batter", new Vector2(0f, -4f));
            batter.transform.localScale = Vector3.zero;
            batter.SetActive(false);
            var rim = Pic(tin.transform, "rim", "tin-" + TinNames[i] + "-rim", Vector2.zero);
            // The rim is created after the batter so that it lies over it. With overrideSorting
            // off, its canvas keeps to the tin's own drawing order instead of standing on a layer
            // of its own.
            SceneKit.Layer(rim, SceneKit.PropLayer).overrideSorting = false;
            var manager = tin.AddComponent<BowlManager>();
            // Each tin has a manager of its own, but all of them share one Next button and two
            // effects, which is why those are made once, before the loop.
            manager.NextBtn = next.gameObject;
            manager.bowlParti = bowlParti;
            manager.endParti = endParti;
            m.cakeBowls[i] = tin;
        }
        var (backdrop, popup) = Popup(p, "bowlSelection", shown: false, choices: TinNames.Length);
        // The manager and StopAnim2 receive the backdrop, while the popup is what starts at zero
        // scale. Activating the backdrop alone leaves the choices unseen until the popup is scaled
        // up too.
        popup.transform.localScale = Vector3.zero;
        var names = new string[TinNames.Length];
        for (var i = 0; i < names.Length; i++) names[i] = "choice-" + TinNames[i];
        Choices(popup, m, nameof(Scene1Manager_Quessel.bowlSelection), names, new Vector2(190f, 150f));
        m.bowlSelectionPopup = backdrop;
        m.bowlAnim.GetComponent<StopAnim2>()!.bowlSelection = backdrop;
    }
}
