/*
 * Builds the three potato steps: sorting into a basket, washing in the sink, and peeling on the
 * board. Each Build method makes a panel under the root, creates its props, many of them parked
 * off screen, attaches the step's scripts and wires them by filling their fields. It then returns
 * one script of that step; for washing this is the clean plate's script, which reaches the sink
 * through MainController. Buttons, hints and colliders that must wait are built switched off, for
 * the scripts to enable.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class FriesMakingScene
{
    // Six potatoes beside the basket, the sprouting ones among them; they rise from below the screen.
    static readonly float[] PotatoX = { -750f, 150f, -150f, 750f, -450f, 450f };

    /// <summary>
    /// Used for both the basket's pivot and its trigger offset, so that the trigger keeps its place
    /// on the picture when this value changes.
    /// </summary>
    const float BasketPivotY = 0.72f;

    /// <summary>A potato settling once in the basket.</summary>
    static readonly AnimatorController SettleAnimation = AnimatorController.Single(
        new AnimationClip("settle", 0.4f).Scale("", (0f, 1f), (0.2f, 1.08f), (0.4f, 1f)));

    /// <summary>The sorting panel: the basket and six potatoes, four good and two sprouting.</summary>
    Sorting_Fries BuildSorting(Transform root)
    {
        var panel = Panel(root, "sorting", KitchenArt.KitchenBackground);
        var p = panel.transform;
        // The basket comes down to the top of the screen, (0, 450), and drops to the middle when it is full; it
        // hangs from its place, so all of it shows at the top.
        var basket = Pic(p, "basket", "basket-back", new Vector2(0f, 1400f), new Vector2(0.5f, BasketPivotY), null);
        var front = Pic(basket.transform, "basketFront", "basket-front", new Vector2(0f, -40f));
        SceneKit.Layer(front, 3);
        var zone = basket.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(320f, 170f);
        // A collider's offset is measured from the pivot, which lies above the picture's centre
        // here. (0.5 - 0.72) * 230 = -50.6 brings the trigger down by that difference.
        zone.offset = new Vector2(0f, (0.5f - BasketPivotY) * 230f);
        var s = basket.AddComponent<Sorting_Fries>();
        s.basket = basket;
        s.sorting = panel;

        var potatoes = SceneKit.Frame(p, "potatoFrame", new Vector2(0f, -60f));
        var all = new GameObject[6];
        for (var i = 0; i < 6; i++)
        {
            // Indexes 0 to 3 alternate between the two muddy pictures, and 4 and 5 sprout. By
            // PotatoX those two stand at -450 and 450, between good potatoes rather than at the
            // ends of the row.
            var art = i < 4 ? "potato-muddy-" + (i % 2 + 1) : "potato-sprout";
            all[i] = Prop(potatoes, "Potato" + (i + 1), art, new Vector2(PotatoX[i], -1300f), drag: true);
            var settle = all[i].AddComponent<Animator>();
            settle.runtimeAnimatorController = SettleAnimation;
            // Settle is the controller's only state and would play at once if the animator were
            // on.
            settle.enabled = false;
        }
        (s.potato1, s.potato2, s.potato3, s.potato4, s.potato5, s.potato6) = (all[0], all[1], all[2], all[3], all[4], all[5]);
        (s.roundPS, s.starPS, s.finalPS) = Celebration(p, Vector2.zero);
        s.nextButton = Next(p, s, "NextButton");
        return s;
    }

    /// <summary>The first wash: the sink and its tap, three muddy potatoes on a plate, the brush and the clean plate.</summary>
    plate2_Fries__ BuildWashing(Transform root)
    {
        var panel = Panel(root, "washing", KitchenArt.KitchenPlain);
        var p = panel.transform;
        Pic(p, "sinkBack", "sink", new Vector2(0f, -120f));
        Pic(p, "spout", "tap-spout", new Vector2(-40f, 250f));
        var sink = SceneKit.Zone(p, "sink", new Vector2(0f, -100f), new Vector2(420f, 220f)).gameObject;
        var w = sink.AddComponent<Washing_Fries>();
        w.waterInSink = Pic(p, "waterInSink", "water-sink", new Vector2(0f, -90f));
        // Squashed to a tenth of its height, the water starts as a shallow film at the bottom of
        // the sink.
        w.waterInSink.transform.localScale = new Vector3(1f, 0.1f, 1f);
        Pic(p, "sinkFront", "sink-front", new Vector2(0f, -200f));
        w.tapbutton = Pic(p, "tap", "tap-knob", new Vector2(120f, 330f));
        SceneKit.Layer(w.tapbutton, SceneKit.PropLayer);
        DisabledButton(w.tapbutton, w, "TapButton");

        // The plates slide to local x -270 and 225 in their frames.
        var plate1Frame = SceneKit.Frame(p, "plate1Frame", new Vector2(-400f, -330f));
        // Starts at -400 - 1500 = -1900, beyond the left edge; at local -270 it stands at x -670.
        w.plate1 = Pic(plate1Frame, "plate1", KitchenArt.Plate, new Vector2(-1500f, 0f));
        var plate2Frame = SceneKit.Frame(p, "plate2Frame", new Vector2(450f, -330f));
        w.plate2 = Pic(plate2Frame, "plate2", KitchenArt.Plate, new Vector2(1500f, 0f));
        var zone = w.plate2.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(380f, 160f);
        var plate = w.plate2.AddComponent<plate2_Fries__>();
        // The clean plate and the sink have separate scripts, and this reference is the plate's
        // way to the sink's one.
        plate.MainController = sink;
        plate.washing = panel;
        var targets = SceneKit.Row(3, 110f, new Vector2(0f, 40f));
        // The three targets are children of the plate, so they slide in with it and keep their
        // places on it.
        plate.target1 = SceneKit.Ui(w.plate2.transform, "target1");
        plate.taregt2 = SceneKit.Ui(w.plate2.transform, "taregt2");
        plate.target3 = SceneKit.Ui(w.plate2.transform, "target3");
        ((RectTransform)plate.target1.transform).anchoredPosition = targets[0];
        ((RectTransform)plate.taregt2.transform).anchoredPosition = targets[1];
        ((RectTransform)plate.target3.transform).anchoredPosition = targets[2];

        w.allPotato = new GameObject[3];
        var onPlate = SceneKit.Row(3, 115f, new Vector2(0f, 45f));
        for (var i = 0; i < 3; i++)
        {
            // Dragging starts switched off, unlike for the sorting and peeling potatoes, so these
            // cannot be moved until a script enables it.
            var potato = Prop(w.plate1.transform, "Potato" + (i + 1), "potato-muddy-" + (i % 2 + 1), onPlate[i], drag: false);
            potato.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
            // The mud has its own group alpha, so it can be faded without fading the potato under
            // it.
            var dirt = Faded(Pic(potato.transform, "Dirt" + (i + 1), "mud-patch", new Vector2(10f, 10f)), 1f);
            var patch = dirt.AddComponent<BoxCollider2D>();
            patch.isTrigger = true;
            // Scrubbing anywhere on the potato finds its patch.
            patch.size = new Vector2(150f, 110f);
            // Cancels the mud's own (10, 10) shift, which centres the trigger on the potato. The
            // potato's 0.8 scale reduces it to 120 by 88.
            patch.offset = new Vector2(-10f, -10f);
            patch.enabled = false;
            w.allPotato[i] = potato;
        }

        w.brush = Prop(p, "brush", "brush", new Vector2(1300f, -17f), drag: true, idle: false, layer: 8);
        var b = w.brush.AddComponent<BrushController_Fries>();
        var fx = SceneKit.Effects(p);
        b.bubblePS = SceneKit.Sparkles(fx, "bubblePS", new Vector2(0f, -100f), playOnAwake: false, radius: 80f);
        b.bubblePS.sprite = SceneKit.Art(SharedArt.Bubble);
        b.bubblePS.startColor = Color.white;
        b.starPS = SceneKit.Sparkles(fx, "starPS", new Vector2(0f, -100f), playOnAwake: false);
        w.waterPS = SceneKit.Stream(fx, "waterPS", new Vector2(-40f, 200f), Color.Hex("#6FC8FF"), fall: 280f, seconds: 5f);
        w.tapPS = SceneKit.Sparkles(fx, "tapPS", new Vector2(120f, 330f), playOnAwake: false, radius: 60f);

        w.tapIndi = SceneKit.Hint(p, "tapIndi", new Vector2(200f, 260f), true);
        w.potatoPlacingIndi = Hint(p, "potatoPlacingIndi", new Vector2(-640f, -200f));
        w.washingIndi = Hint(p, "washingIndi", new Vector2(330f, -110f));
        // Points at the clean plate's resting place: frame x 450 plus local 225 is 675. Move the
        // hint if either changes.
        w.placingIndi = Hint(p, "placingIndi", new Vector2(675f, -250f));

        var (_, _, final) = Celebration(p, new Vector2(0f, -100f));
        plate.finalPS = final;
        plate.nextButton = Next(p, plate, "NextButton");
        return plate;
    }

    /// <summary>The peeling board, three washed potatoes on a plate, the peeler and the plate for peeled potatoes.</summary>
    Peeling_Fries BuildPeeling(Transform root)
    {
        var panel = Panel(root, "peeling", KitchenArt.KitchenPlain);
        var p = panel.transform;
        var plate1 = Pic(p, "plate1", KitchenArt.Plate, new Vector2(-640f, -300f));
        var board = Pic(p, "board", KitchenArt.CuttingBoard, new Vector2(0f, -40f), size: new Vector2(560f, 260f));
        var zone = board.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(400f, 220f);
        // The script sits on the board beside the trigger, because trigger messages go to the
        // scripts on the collider's own object.
        var peel = board.AddComponent<Peeling_Fries>();
        peel.peeling = panel;

        // The plate for peeled potatoes waits at local x 1500 and comes in to 150 (0 at the end when Potato3 is last).
        var plateFrame = SceneKit.Frame(p, "plate2Frame", new Vector2(500f, -300f));
        var plate2 = Pic(plateFrame, "plate2", KitchenArt.Plate, new Vector2(1500f, 0f));
        // No field keeps these three spots, so they have to be reached as children of plate2, and
        // their names should be kept.
        foreach (var (name, at) in new[] { ("place1", new Vector2(-110f, 40f)), ("place2", new Vector2(0f, 40f)), ("place3", new Vector2(110f, 40f)) })
            ((RectTransform)SceneKit.Ui(plate2.transform, name).transform).anchoredPosition = at;

        // One picture for each of the four strips, in order of progress; the last is also the
        // potato that the cutting panel shows.
        var peeled = Sprites("potato-peeled-1", "potato-peeled-2", "potato-peeled-3", "potato-peeled-4");
        peel.allPotatoes = new GameObject[3];
        var onPlate = SceneKit.Row(3, 115f, new Vector2(0f, 45f));
        for (var i = 0; i < 3; i++)
        {
            var potato = Prop(plate1.transform, "Potato" + (i + 1), "potato-clean", onPlate[i], drag: true);
            potato.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
            // Turns the potatoes by 0, 20 and 40 degrees, so the same picture does not look
            // repeated.
            potato.transform.localEulerAngles = new Vector3(0f, 0f, i == 0 ? 0f : 20f * i);
            for (var n = 0; n < 4; n++)
            {
                // The strips lie at x 92, 22.7, -46.6 and -115.9, from right to left, which spans
                // the same range as the peeler's strokes. A change to one needs the other changed
                // too.
                var strip = Pic(potato.transform, "peel" + (n + 1), "peel-strip", new Vector2(92f - 69.3f * n, 30f));
                var body = strip.AddComponent<Rigidbody2D>();
                // A kinematic body ignores gravity, so the strip stays on the potato; the gravity
                // scale of 3 counts only once the body is made dynamic.
                body.bodyType = RigidbodyType2D.Kinematic;
                body.gravityScale = 3f;
                strip.SetActive(false);
            }
            peel.allPotatoes[i] = potato;
        }

        // The peeler's frame puts its strokes, (92..-116, -200), along the potato on the board.
        var peelerFrame = SceneKit.Frame(p, "peelerFrame", new Vector2(0f, 230f));
        // Waits below the screen, at y 230 - 1200 = -970, already draggable but out of reach until
        // it is brought up.
        var peeler = Prop(peelerFrame, "peeler", "peeler", new Vector2(300f, -1200f), drag: true, idle: false, layer: 9,
            pivot: new Vector2(0.5f, 0.15f), shapeSize: new Vector2(90f, 120f));
        var c = peeler.AddComponent<Cutter_Fries>();
        peel.cutter = peeler;
        c.peeledPotatoes = peeled;
        c.plate2 = plate2;
        c.plate1 = plate1;
        c.Peeling_Controller = board;
        peel.placingIndi = SceneKit.Hint(p, "placingIndi", new Vector2(-640f, -160f), true);
        peel.cuttingIndi = Hint(p, "cuttingIndi", new Vector2(380f, -260f));
        (c.roundPS, _, c.finalPS) = Celebration(p, new Vector2(0f, -40f));
        // The next button calls the board's script, while the celebration above belongs to the
        // peeler's script, so the end of this step involves both.
        peel.nextButton = Next(p, peel, "NextButton");
        return peel;
    }
}
