/*
 * Builds the table where vegetables are cooked into sauce in a pan. Four plates hold pieces with
 * disabled colliders and no gravity, and three solid walls inside the pan catch them when they
 * fall. Each of the four plates and two shakers has a matching picture in the pan that fades in,
 * and those six fades plus the lit stove make the seven reports that bring out the spoon. The
 * stirring clip then ends in SauceComplete. Activating the "done" group lowers the temperature
 * again through a tween that plays by itself.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class TablePizzaScene
{
    static readonly Vector2 PanAt = new(0f, -180f);
    static readonly Vector2 PanSize = new(560f, 220f);
    /// <summary>Where a tipped plate hangs over the pan (the plates move to (350, 550) of their own frames).</summary>
    static readonly Vector2 TipAt = new(40f, 130f);
    /// <summary>
    /// Frames are placed so that this one local target, shared by the four plates, ends up over the
    /// pan. Changing it here alone would part it from the target the plates really move to.
    /// </summary>
    static readonly Vector2 PlateTarget = new(350f, 550f);

    /// <summary>
    /// The row order matters: the index chooses which childitems array of the pan gets the pieces,
    /// where the vegetable shows in the pan, and the slot in d's two ingredient arrays.
    /// </summary>
    static readonly (string plate, string piece, Vector2 at)[] PanPlates =
    {
        ("MushroomPlate", "mushroom-slice", new Vector2(-730f, 200f)),
        ("OnionPlate", "onion-ring", new Vector2(-730f, -110f)),
        ("ChickenPlate", "chicken-piece", new Vector2(730f, 200f)),
        ("TomatoPlate", "art/kitchen/tomato-slice", new Vector2(730f, -110f)),
    };

    /// <summary>
    /// Table 3: the pan on the stove; four plates of vegetables tipped in one at a time, pepper and salt shaken
    /// over it, the stove switched on, the spoon stirs it all into sauce, and the stove goes off.
    /// </summary>
    GameObject BuildTable3()
    {
        var table = Table<_PiizaSCriptTable3>("Table3");
        var p = table.transform;
        SceneKit.Picture(p, "stove", KitchenArt.Stove, new Vector2(0f, -370f), new Vector2(900f, 300f));
        var back = SceneKit.Picture(p, "PanBackLayer", KitchenArt.PanBack, PanAt, PanSize).gameObject;
        var trigger = back.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        // The trigger is 420 high and shifted up by 100, so it runs from 110 below the pan's
        // centre to 310 above it. The lower edge still matches the picture while a plate held
        // above the rim already counts.
        trigger.size = new Vector2(PanSize.x, PanSize.y + 200f);
        trigger.offset = new Vector2(0f, 100f);
        var pan = back.AddComponent<_PizzaPanCollisionscript>();
        // The pan's bottom and sides, which the falling pieces land on.
        Wall(p, "panBottom", PanAt + new Vector2(0f, -90f), new Vector2(520f, 40f));
        // The side walls are 30 wide at 270 from the centre, which leaves 510 between their inner
        // faces. The bottom's upper face lies 70 below the pan's centre.
        Wall(p, "panLeft", PanAt + new Vector2(-270f, 10f), new Vector2(30f, 180f));
        Wall(p, "panRight", PanAt + new Vector2(270f, 10f), new Vector2(30f, 180f));

        // This group and the item parent come before the pan's front, so whatever they hold
        // appears behind it.
        var inside = SceneKit.Group(p, "IngredientsInside", PanAt, Vector2.zero).gameObject;
        var items = SceneKit.Group(p, "Itemparent", Vector2.zero, Vector2.zero).gameObject;
        var front = SceneKit.Picture(p, "PanFront", KitchenArt.PanFront, PanAt, PanSize).gameObject;
        SceneKit.Layer(front, 7);
        pan.parent = front;
        pan.Itemparent = items;

        var ready = SceneKit.Node(p, "SpoonReady");
        // The two six-slot arrays run in parallel: 0 to 3 are the plates in table order, 4 is
        // pepper and 5 is salt. A slot in one must match the same slot in the other.
        d.IngredientsInside = new GameObject[6];
        var plates = SceneKit.Group(p, "plates", Vector2.zero, Vector2.zero);
        d.IngredientsToPut = new GameObject[6];
        for (var k = 0; k < PanPlates.Length; k++)
        {
            var (name, piece, at) = PanPlates[k];
            // The frame lies at (-310, -420), so a plate moved to local (350, 550) stops at (40,
            // 130) on the table.
            var frame = SceneKit.Frame(plates, name + "Frame", TipAt - PlateTarget);
            // Subtracting the frame's origin keeps the waiting place in table coordinates: the
            // mushroom plate at (-730, 200) gets local (-420, 620).
            var plate = Item(frame, name, KitchenArt.Plate, at - (TipAt - PlateTarget), new Vector2(320f, 112f), shapeSize: new Vector2(320f, 150f));
            d.IngredientsToPut[k] = plate;
            var holder = SceneKit.Group(plate.transform, "pieces", Vector2.zero, Vector2.zero);
            SceneKit.Picture(plate.transform, "shine", SharedArt.Sparkle, new Vector2(120f, 30f), new Vector2(40f, 40f));
            var pieces = new GameObject[5];
            // Five pieces stand 50 apart from -100 to 100, with the odd ones 24 higher so that
            // they look heaped.
            for (var i = 0; i < pieces.Length; i++)
                pieces[i] = Piece(holder, piece, new Vector2(-100f + 50f * i, 30f + (i % 2) * 24f));
            switch (k)
            {
                case 0: pan.childitems = pieces; break;
                case 1: pan.childitems2 = pieces; break;
                case 2: pan.childitems3 = pieces; break;
                default: pan.childitems4 = pieces; break;
            }
            // The vegetables spread over the pan at x -150, -50, 50 and 150. This fade and the
            // plate's fade below share the id Fade1 and the same owner, so they belong to one
            // step.
            d.IngredientsInside[k] = FadeIn(inside.transform, "in" + name, A(piece), new Vector2(-150f + 100f * k, -10f + (k % 2) * 20f), new Vector2(70f, 64f), "Fade1");
            // The emptied plate fades away as its vegetables show in the pan.
            Tween(d.IngredientsInside[k], "Fade1", TweenAnimationKind.Fade, Vector3.zero, 0.4f, endFloat: 0f, target: plate);
        }
        // Shaker positions are given on the table and converted to this frame. Pepper moved to
        // (50, 800) ends at (-100, 100), and salt moved to (200, 800) ends at (50, 100).
        var shakers = SceneKit.Group(p, "shakers", ShakersFrame, Vector2.zero).gameObject;
        d.IngredientsToPut[4] = Shaker(shakers.transform, "PepperBottle", KitchenArt.ShakerBlack, new Vector2(-380f, 150f) - ShakersFrame);
        d.IngredientsToPut[5] = Shaker(shakers.transform, "SaltBottle", KitchenArt.ShakerWhite, new Vector2(380f, 150f) - ShakersFrame);
        d.IngredientsInside[4] = FadeIn(inside.transform, "pepperInPan", KitchenArt.PepperDots, new Vector2(-60f, 30f), new Vector2(200f, 50f), "Fade1");
        d.IngredientsInside[5] = FadeIn(inside.transform, "saltInPan", KitchenArt.PowderWhite, new Vector2(80f, 30f), new Vector2(160f, 70f), "Fade1");
        foreach (var fade in d.IngredientsInside)
        {
            // GetComponent returns a single tween, so an ingredient that owns two, its own fade
            // and its plate's, still reports just once. Hooking up both would make the count reach
            // seven too soon.
            var t = fade.GetComponent<TweenAnimation>()!;
            t.onCompleteTarget = ready;
            t.onCompleteMethod = nameof(PizzaStepSwitch.Switch);
        }

        var spoon = Item(p, "Spoon1", A("wooden-spoon"), new Vector2(0f, 330f), new Vector2(336f, 88f), hintAt: new Vector2(40f, -70f));
        spoon.SetActive(false);
        var spoonHint = spoon.GetComponent<_PizzaDrag1>()!.Indications;
        // The hint is switched off separately from the spoon, which is why the switch below lists
        // both of them to show.
        spoonHint.SetActive(false);

        var cooked = SceneKit.Picture(p, "cookedSauce", A("pan-veg"), PanAt + new Vector2(0f, 40f), new Vector2(460f, 140f)).gameObject;
        // The cooked sauce is created after the pan's front, so sibling order would put it on top.
        // Layers 6, 7 and 8 rank sauce, front and stirring spoon instead.
        SceneKit.Layer(cooked, 6);
        cooked.SetActive(false);
        var stirring = SceneKit.Group(p, "stirring", PanAt + new Vector2(0f, 60f), Vector2.zero).gameObject;
        SceneKit.Layer(stirring, 8);
        SceneKit.Picture(stirring.transform, "spoon", A("wooden-spoon"), new Vector2(130f, 90f), new Vector2(336f, 88f)).transform.localEulerAngles = new Vector3(0f, 0f, 35f);
        var stir = new AnimationClip("pizza-pan-stir", 2.5f)
            .Rotate("", (0f, 0f), (0.5f, 20f), (1f, -20f), (1.5f, 20f), (2f, -20f), (2.5f, 0f))
            .Event(2.5f, nameof(_PizzaMixerAnimController.SauceComplete));
        stirring.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(stir);
        var events = stirring.AddComponent<_PizzaMixerAnimController>();
        events.nextbuttontru = cooked;
        events.PizaSaouce = cooked;
        events.playaudios = chime;
        events.playparticles = d.Yellow;
        // Inactive until the stirring starts, since the Animator would otherwise run the clip at
        // once.
        stirring.SetActive(false);

        // The stove's switch, its temperature, its flames and smoke.
        var temperature = SceneKit.Picture(p, "thermometer", A("thermometer"), new Vector2(-580f, -300f), new Vector2(130f, 130f));
        var counter = temperature.gameObject.AddComponent<_PizzaTemperatureCounter>();
        counter.numberText = SceneKit.Label(temperature.transform, "numberText", "80", Vector2.zero, new Vector2(120f, 90f), 50, Color.Hex("#4A2C4F"));
        var switchButton = SceneKit.PlainButton(p, "StoveSwitch", KitchenArt.StoveSwitchOff, new Vector2(580f, -300f), new Vector2(130f, 130f));
        SceneKit.Layer(switchButton.gameObject, SceneKit.PropLayer + 1);
        var stove = switchButton.gameObject.AddComponent<_PizzaPowerStove>();
        switchButton.onClick.AddPersistent(stove, nameof(_PizzaPowerStove.StoveON));
        // Both pictures lie on the button itself. ON starts hidden, and showing it is what sets
        // off the two self-playing tweens below.
        stove.OFF = SceneKit.Picture(switchButton.transform, "OFF", KitchenArt.StoveSwitchOff, Vector2.zero, new Vector2(130f, 130f)).gameObject;
        stove.ON = SceneKit.Picture(switchButton.transform, "ON", KitchenArt.StoveSwitchOn, Vector2.zero, new Vector2(130f, 130f)).gameObject.Hidden();
        Tween(stove.ON, "TempUp", TweenAnimationKind.PunchScale, new Vector3(0.2f, 0.2f, 0f), 0.3f, then: temperature.gameObject,
            method: nameof(_PizzaTemperatureCounter.PlusTemp), autoPlay: true);
        // Lighting the stove is the seventh report to the ready node. It arrives 0.2 s after ON is
        // shown, slightly before the temperature rise, which waits for a 0.3 s tween.
        Tween(stove.ON, "Lit", TweenAnimationKind.PunchScale, new Vector3(0.1f, 0.1f, 0f), 0.2f, then: ready, method: nameof(PizzaStepSwitch.Switch), autoPlay: true);
        var hand = SceneKit.Hint(p, "HandIndi", new Vector2(620f, -390f), true);
        Tween(hand.transform.GetChild(0).gameObject, "Fade", TweenAnimationKind.Fade, Vector3.zero, 0.3f, endFloat: 0f);
        stove.HandIndi = hand.transform.GetChild(0).gameObject;
        // Flames and smoke are kept from starting on their own, so the pan does not burn before
        // the stove is on.
        stove.Gas = Quiet(SceneKit.Flames(p, PanAt + new Vector2(0f, -120f)));
        stove.Smoke = Quiet(SceneKit.Smoke(SceneKit.Effects(p), PanAt + new Vector2(0f, 140f)));
        stove.Win = d.Win;
        stove.particlessounds = SceneKit.Source(p, "stoveOff", SceneKit.Clip("pizza-stove-off", SoundRecipes.Sparkle(5)));
        // Six ingredients and the stove make 7, in any order. Change this number along with the
        // ingredient arrays.
        Switch(ready, 7, show: new[] { spoon, spoonHint });

        var offHolder = SceneKit.Group(p, "offHint", Vector2.zero, Vector2.zero).gameObject;
        var offHint = SceneKit.Hint(offHolder.transform, "stoveHint", new Vector2(620f, -390f), false);
        var next = SceneKit.Group(p, "done", Vector2.zero, Vector2.zero).gameObject;
        table3Done = next;
        // The group holds no picture, so the tiny punch is not seen. The tween acts as a 0.2 s
        // delay that ends in MinusTemp once the group is activated.
        Tween(next, "TempDown", TweenAnimationKind.PunchScale, new Vector3(0.01f, 0.01f, 0f), 0.2f, then: temperature.gameObject,
            method: nameof(_PizzaTemperatureCounter.MinusTemp), autoPlay: true);
        next.SetActive(false);
        // This array mixes quite different objects, so its order is a contract with the code that
        // reads it by index. Append rather than insert.
        d.Table3Essentials = new[] { switchButton.gameObject, stirring, cooked, inside, shakers, next, offHolder, offHint };
        return table;
    }

    /// <summary>A piece of vegetable on its plate: a shape and a body that the tip lets fall.</summary>
    GameObject Piece(Transform holder, string art, Vector2 at)
    {
        var piece = SceneKit.Picture(holder, "piece", A(art), at, new Vector2(64f, 58f)).gameObject;
        var shape = piece.AddComponent<PolygonCollider2D>();
        // An eight-sided outline, 60 by 56, just inside the 64 by 58 picture, so that pieces can
        // slide off one another instead of catching on square corners.
        shape.points = new[] { new Vector2(-30f, -12f), new Vector2(-12f, -28f), new Vector2(12f, -28f), new Vector2(30f, -12f), new Vector2(30f, 12f), new Vector2(12f, 28f), new Vector2(-12f, 28f), new Vector2(-30f, 12f) };
        // With the collider off and gravity at zero a piece stays on its plate and moves with it.
        // Both must be turned on for it to fall and land.
        shape.enabled = false;
        var body = piece.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        // Pieces keep their angle when they hit the pan or each other.
        body.freezeRotation = true;
        return piece;
    }

    /// <summary>
    /// Returns the system it was given, so the call can wrap a creation inside an assignment.
    /// </summary>
    static ParticleSystem Quiet(ParticleSystem ps)
    {
        ps.playOnAwake = false;
        return ps;
    }

    GameObject table3Done = null!;
    /// <summary>The shakers' frame: they move to (50, 800) and (200, 800) of it, over the pan.</summary>
    static readonly Vector2 ShakersFrame = new(-150f, -700f);

    static void Wall(Transform parent, string name, Vector2 at, Vector2 size)
    {
        // Zone yields a trigger, which falling pieces would pass straight through, so it is made
        // solid here.
        var box = SceneKit.Zone(parent, name, at, size);
        box.isTrigger = false;
    }

    GameObject Shaker(Transform parent, string name, string art, Vector2 at)
    {
        // The position is local to the parent, which is why the callers subtract ShakersFrame
        // first.
        var bottle = Item(parent, name, art, at, new Vector2(100f, 183f));
        SceneKit.Picture(bottle.transform, "shine", SharedArt.Sparkle, new Vector2(30f, 70f), new Vector2(40f, 40f));
        return bottle;
    }
}
