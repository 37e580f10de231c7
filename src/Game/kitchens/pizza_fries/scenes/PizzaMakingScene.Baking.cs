namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class PizzaMakingScene
{
    public const float BakingSeconds = 3f;

    /// <summary>A slot on the pizza: its tag, its place (base units) and the topping it is drawn for.</summary>
    readonly record struct Slot(string Tag, Vector2 At, string Art);

    /// <summary>A topping piece of the bar: its name, picture, place in the bar and whether it is there from the start.</summary>
    readonly record struct Piece(string Name, string Art, int Spot, bool First);

    // The slots that bring out the next piece of a chain lie nearer the bar than the four that end a chain, so a
    // child filling the pizza from the bottom up never runs out of pieces.
    static readonly Slot[] Slots =
    {
        new("Olive", new Vector2(0f, -182f), "topping-olive-1"),
        new("Capsicum2", new Vector2(-158f, -91f), "topping-capsicum-2"),
        new("Olive 2", new Vector2(-52f, -91f), "topping-olive-2"),
        new("Mushroom", new Vector2(52f, -91f), "topping-mushroom-1"),
        new("Chicken", new Vector2(158f, -91f), "topping-chicken-1"),
        new("Capsicum", new Vector2(-105f, 0f), "topping-capsicum-1"),
        new("Tomato", new Vector2(0f, 0f), "topping-tomato-1"),
        new("Chicken2", new Vector2(105f, 0f), "topping-chicken-2"),
        new("Olive 3", new Vector2(-158f, 91f), "topping-olive-3"),
        new("Tomato2", new Vector2(-52f, 91f), "topping-tomato-2"),
        new("Mushroom2", new Vector2(52f, 91f), "topping-mushroom-2"),
        new("Chicken3", new Vector2(158f, 91f), "topping-chicken-3"),
        new("Olive4", new Vector2(0f, 182f), "topping-olive-4"),
    };

    static readonly Piece[] Pieces =
    {
        new("capsicum", "topping-capsicum-1", 0, true), new("capsicum2", "topping-capsicum-2", 0, false),
        new("chicken", "topping-chicken-1", 0, false), new("chicken2", "topping-chicken-2", 0, false), new("chicken3", "topping-chicken-3", 0, false),
        new("olive", "topping-olive-1", 1, true), new("olive2", "topping-olive-2", 1, false), new("olive3", "topping-olive-3", 1, false),
        new("olive4", "topping-olive-4", 1, false),
        new("mushroom", "topping-mushroom-1", 2, true), new("mushroom2", "topping-mushroom-2", 2, false),
        new("tomato", "topping-tomato-1", 3, true), new("tomato2", "topping-tomato-2", 3, false),
    };

    static readonly float[] BarSpots = { -480f, -160f, 160f, 480f };

    // From the base's cheese (radius 190) to the cheese of the raw (117) and the baked (156) pizza pictures.
    const float RawScale = 117f / 190f;
    const float BakedScale = 156f / 190f;

    /// <summary>The pizza picture shows the toppings placed on the base, scaled to its size.</summary>
    void Mirror(GameObject picture, float scale) => Mirror(picture, Vector2.zero, new Vector2(scale, scale), -1);

    void Mirror(GameObject picture, Vector2 centre, Vector2 scale, int quarter)
    {
        var m = picture.AddComponent<ToppingMirror>();
        (m.centre, m.scale, m.quarter) = (centre, scale, quarter);
    }

    /// <summary>The baking panel: dough, rolling pin, sauce, cheese crusher, topping bar, oven and pizza cutter.</summary>
    BakingController BuildBaking(Transform root)
    {
        var panel = Panel(root, "bakingScene", KitchenArt.KitchenPlain);
        var p = panel.transform;
        Pic(p, "woodBoard", KitchenArt.PizzaBoard, new Vector2(0f, -60f));
        Pic(p, "flourSpot", KitchenArt.FlourDust, new Vector2(0f, -330f));
        var roundPS = SceneKit.RoundEffect(p, new Vector2(0f, -220f));

        // The driver's own shape, below the middle of the board, takes the dough; the dough is then rolled above it.
        var receiver = SceneKit.Ui(p, "BakingController");
        Rect(receiver).anchoredPosition = new Vector2(0f, -740f);
        var receiverShape = receiver.AddComponent<BoxCollider2D>();
        receiverShape.isTrigger = true;
        receiverShape.offset = new Vector2(0f, 410f);
        receiverShape.size = new Vector2(700f, 200f);
        var c = receiver.AddComponent<BakingController>();
        c.bakingSene = panel;
        c.roundPS = roundPS;

        var bowl = Pic(p, "doughBowl", KitchenArt.DoughBowlBack, new Vector2(-650f, 230f));
        Pic(bowl.transform, "bowlFront", KitchenArt.DoughBowlFront, Vector2.zero);
        c.bowl = bowl;
        var doughFrame = SceneKit.Frame(p, "doughFrame", new Vector2(-55f, 450f));
        var dough = Prop(doughFrame, "dough", KitchenArt.DoughBall, new Vector2(-595f, -190f), tag: "Dough", drag: true, idle: true, layer: 6);

        var pizza = SceneKit.Frame(p, "pizza", new Vector2(0f, -30f));
        c.pizza = pizza.gameObject;
        var baseFrame = SceneKit.Frame(pizza, "baseFrame", new Vector2(0f, 560f));
        var pizzaBase = PizzaBase(baseFrame);

        var rollerFrame = SceneKit.Frame(p, "rollerFrame", new Vector2(10f, 400f));
        var roller = BuildRoller(rollerFrame, dough, pizzaBase);
        c.roller = roller.gameObject;
        // The rolling marks lie above the dough and below the pin's resting place, so bringing the pin onto the
        // dough crosses neither; each stroke from one to the other is one pass.
        SceneKit.Zone(p, "rollTop", new Vector2(10f, 150f), new Vector2(240f, 30f), "collider");
        SceneKit.Zone(p, "rollBottom", new Vector2(10f, -330f), new Vector2(240f, 30f), "collider");
        // Between the pin's arrival and its place on the dough: it points at the pin at both.
        c.handIndi = SceneKit.Hint(p, "handIndi", new Vector2(206f, -191f), active: false);

        var sauceFrame = SceneKit.Frame(p, "sauceFrame", new Vector2(445f, 0f));
        // It waits wholly beyond the left edge.
        var sauceBowl = Pic(sauceFrame, "sauceBowl", KitchenArt.SauceBowl, new Vector2(-1750f, 400f));
        sauceBowl.tag = "sauceBowl";
        sauceBowl.transform.localEulerAngles = new Vector3(0f, 0f, 25f);
        var sauceShape = sauceBowl.AddComponent<BoxCollider2D>();
        sauceShape.isTrigger = true;
        sauceShape.size = Rect(sauceBowl).sizeDelta;
        sauceShape.enabled = false;
        Pic(sauceBowl.transform, "sauceFront", "sauce-bowl-front", Vector2.zero);
        // Under the bowl, pointing up into it: above it would reach past the top of the view.
        SceneKit.Hint(sauceBowl.transform, "hint", new Vector2(6f, -66f), active: false);
        roller.saucebowl = sauceBowl;

        var crusher = BuildCrusher(p, pizzaBase);
        var spoon = BuildSauceSpoon(p, pizzaBase, sauceBowl, crusher.gameObject);
        roller.spoon = spoon;

        var bar = BuildToppingBar(p, c);
        crusher.bar = bar;
        // The bar's hint goes at the first touch of a piece.
        foreach (var d in bar.GetComponentsInChildren<DragDrop_Dekkow>(true))
        {
            d.handindication = crusher.indication;
            d.Indication = DragDrop_Dekkow.HandFalse.Yes;
        }

        // High enough that the raw pizza waits wholly on the screen.
        var rawFrame = SceneKit.Frame(p, "rawPizzaFrame", new Vector2(-84f, 326f));
        c.pizza_to_Be_Baked = Prop(rawFrame, "pizza_to_Be_Baked", "raw-pizza", new Vector2(1500f, -650f), tag: "Pizza2", drag: false, idle: false, layer: 6);
        Mirror(c.pizza_to_Be_Baked, RawScale);
        var oven = BuildOven(p, c, out var bakedPizza);
        c.oven = oven.gameObject;
        // The cutter's second stroke crosses the baked pizza's centre, and its waiting place lies wholly on the screen.
        var cutterFrame = SceneKit.Frame(p, "cutterFrame", new Vector2(-195f, 103f));
        var cutter = Prop(cutterFrame, "cutter", KitchenArt.PizzaCutter, new Vector2(1500f, 250f), tag: "Cutter", drag: true, idle: false, layer: 8,
            shapeSize: new Vector2(110f, 110f), pivot: new Vector2(0.2f, 0.5f));
        var cut = cutter.AddComponent<CutterController>();
        var baked = bakedPizza.transform;
        (cut.pizza1, cut.pizza2, cut.pizza3) = (baked.GetChild(0).gameObject, baked.GetChild(1).gameObject, baked.GetChild(2).gameObject);
        (cut.line1, cut.line2) = (baked.GetChild(3).gameObject, baked.GetChild(4).gameObject);
        cut.mainPizza = bakedPizza;

        var fx = SceneKit.Effects(p);
        (c.starPS, c.confetti1, c.confetti2, c.vfxPS) = SceneKit.Celebration(fx, new Vector2(0f, -220f));
        c.starPs2 = SceneKit.Sparkles(fx, "starPs2", new Vector2(0f, -40f), playOnAwake: false, radius: 240f);
        crusher.starPS = SceneKit.Sparkles(fx, "cheeseStars", new Vector2(0f, -40f), playOnAwake: false, radius: 220f);
        cut.nextButton = SceneKit.NextButton(p, new Vector2(780f, -400f), c, "nextButton").gameObject;

        var animation = oven.bar.AddComponent<Anim__>();
        animation.bar = oven.bar;
        (animation.openDoor, animation.closeDoor) = (oven.opendoor, oven.closeDoor);
        (animation.bakedPizza, animation.placedPizza) = (bakedPizza, oven.placedPizza);
        animation.bakingController = receiver;
        animation.oven = oven.gameObject;
        animation.cutter = cutter;
        return c;
    }

    /// <summary>The pizza base: its layers (sauce, cheese), the two hints and the thirteen dotted topping slots.</summary>
    GameObject PizzaBase(Transform frame)
    {
        var pizzaBase = Pic(frame, "pizzaBoad", "pizza-base", new Vector2(0f, 1300f));
        pizzaBase.tag = "board";
        // Round like the dough, so the filled spoon swinging past its corner on the way to its place does not touch it.
        var shape = pizzaBase.AddComponent<CircleCollider2D>();
        shape.isTrigger = true;
        shape.radius = 200f;
        shape.enabled = false;
        var t = pizzaBase.transform;
        var layers = SceneKit.Ui(t, "layers");
        SceneKit.Unfilled(Pic(layers.transform, "sauce", KitchenArt.SauceSpread, Vector2.zero));
        for (var i = 1; i <= 5; i++) Pic(layers.transform, "cheese" + i, KitchenArt.CheeseLayer(i), Vector2.zero).SetActive(false);
        SceneKit.Hint(t, "spoonHint", new Vector2(0f, 60f), active: false);
        SceneKit.Hint(t, "crusherHint", new Vector2(0f, 60f), active: false);
        foreach (var slot in Slots)
        {
            var s = Pic(t, "slot " + slot.Tag, "topping-slot", slot.At);
            s.tag = slot.Tag;
            Pic(s.transform, "shadow", slot.Art, Vector2.zero).GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.35f);
            var box = s.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(70f, 70f);
        }
        return pizzaBase;
    }

    RollerController BuildRoller(Transform frame, GameObject dough, GameObject pizzaBase)
    {
        var pin = Prop(frame, "rollingPin", KitchenArt.RollingPin1, new Vector2(-1500f, -650f), tag: "Roller", drag: true, idle: false, layer: 9);
        var roll = new AnimationClip("rolling", 0.3f) { loop = true }
            .Sprites("", (0f, Sprite(KitchenArt.RollingPin1)), (0.15f, Sprite("rolling-pin-2")));
        var animator = pin.GetComponent<Animator>()!;
        animator.runtimeAnimatorController = AnimatorController.Single(roll);
        animator.enabled = false;
        var handle = pin.AddComponent<ClampHandler3>();
        handle.canvas = canvas;
        (handle.minX, handle.maxX, handle.minY, handle.maxY) = (-70f, 50f, -690f, -290f);
        handle.enabled = false;
        var r = pin.AddComponent<RollerController>();
        r.dough = dough;
        r.pizzaBoad = pizzaBase;
        return r;
    }

    GameObject BuildSauceSpoon(Transform p, GameObject pizzaBase, GameObject sauceBowl, GameObject crusher)
    {
        // The spoon takes by its bowl end; its place beside the base keeps that end clear of the base.
        var frame = SceneKit.Frame(p, "spoonFrame", new Vector2(340f, 310f));
        var spoon = Prop(frame, "sauceSpoon", "sauce-spoon-1", new Vector2(1500f, 90f), tag: "SauceSpoon", drag: true, idle: true, shape: false, layer: 10,
            shapeSize: new Vector2(100f, 80f), shapeOffset: new Vector2(-80f, 0f));
        Pic(spoon.transform, "sauce", "spoon-sauce", new Vector2(-82f, 4f)).SetActive(false);
        var s = spoon.AddComponent<SpoonController>();
        s.spoon1 = Sprite("sauce-spoon-1");
        s.spoon2 = Sprite("sauce-spoon-2");
        s.board = pizzaBase;
        s.bowl = sauceBowl;
        s.crusher = crusher;
        s.indi = SceneKit.Hint(p, "spoonIndi", new Vector2(300f, 90f), active: false, angle: -135f);
        return spoon;
    }

    CrusherController BuildCrusher(Transform p, GameObject pizzaBase)
    {
        var frame = SceneKit.Frame(p, "crusherFrame", new Vector2(70f, 120f));
        var crusher = Prop(frame, "crusher", KitchenArt.CheeseGrater, new Vector2(-1500f, 260f), tag: "Crusher", drag: true, idle: false, layer: 7);
        crusher.transform.localEulerAngles = new Vector3(0f, 0f, 20f);
        Pic(crusher.transform, "handle", "grater-handle", new Vector2(0f, -70f), new Vector2(0.5f, 0f), null);
        var c = crusher.AddComponent<CrusherController>();
        c.board = pizzaBase;

        c.plate = Pic(p, "plate", KitchenArt.CheesePlate, new Vector2(560f, 50f));
        SceneKit.PopIn(c.plate);
        var cheeseFrame = SceneKit.Frame(p, "cheeseFrame", new Vector2(260f, 100f));
        c.cheez = Prop(cheeseFrame, "cheez", KitchenArt.CheeseBlock, new Vector2(1500f, 0f), tag: "cheeze", drag: true, idle: false, layer: 8);
        c.cheez.transform.localEulerAngles = new Vector3(0f, 0f, -15f);
        // Over the bar's right piece, pointing down onto it.
        c.indication = SceneKit.Hint(p, "indication", new Vector2(BarSpots[3] - 6f, -394f), active: false, angle: 180f);
        return c;
    }

    /// <summary>The topping bar: four pieces at first, the others of their chains waiting hidden at the same places.</summary>
    GameObject BuildToppingBar(Transform p, BakingController baking)
    {
        var bar = Pic(p, "bar", "topping-bar", new Vector2(0f, -440f));
        bar.transform.localScale = Vector3.zero;
        baking.bar = bar;
        var pieces = new Dictionary<string, GameObject>();
        var first = new List<GameObject>();
        foreach (var piece in Pieces)
        {
            var go = Prop(bar.transform, piece.Name, piece.Art, new Vector2(BarSpots[piece.Spot], 0f), tag: "Topping", drag: true, idle: false, layer: 20,
                shapeSize: new Vector2(70f, 70f));
            go.SetActive(piece.First);
            if (piece.First) first.Add(go);
            pieces[piece.Name] = go;
        }
        foreach (var go in pieces.Values)
        {
            var b = go.AddComponent<BarObjects_Controller>();
            b.allToppings = first.ToArray();
            (b.chicken, b.olive2, b.olive3, b.mushroom2) = (pieces["chicken"], pieces["olive2"], pieces["olive3"], pieces["mushroom2"]);
            (b.capsicum2, b.chicken2, b.chicken3, b.olive4, b.tomato2) =
                (pieces["capsicum2"], pieces["chicken2"], pieces["chicken3"], pieces["olive4"], pieces["tomato2"]);
            b.bar = bar;
        }
        return bar;
    }

    /// <summary>The oven with its doors, lamp, knob, timer bar and smoke, and the pizza inside it raw and baked.</summary>
    OvenController BuildOven(Transform p, BakingController baking, out GameObject bakedPizza)
    {
        var frame = SceneKit.Frame(p, "ovenFrame", new Vector2(-100f, -75f));
        var oven = Pic(frame, "oven", KitchenArt.Oven, new Vector2(-1500f, 175f));
        var shape = oven.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        // Over the oven as drawn, short of the raw pizza waiting below it.
        shape.offset = Vector2.zero;
        shape.size = new Vector2(410f, 380f);
        shape.enabled = false;
        var o = oven.AddComponent<OvenController>();
        var t = oven.transform;

        o.placedPizza = Pic(t, "placedPizza", "raw-pizza", new Vector2(0f, -20f));
        o.placedPizza.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        o.placedPizza.SetActive(false);
        Mirror(o.placedPizza, RawScale);
        bakedPizza = BakedPizza(t);

        var closed = SceneKit.PlainButton(t, "closeDoor", KitchenArt.OvenDoorClosed, new Vector2(0f, -20f));
        var closer = closed.gameObject.AddComponent<CloseDoor_Controller>();
        closed.onClick.AddPersistent(closer, "OvenDoor");
        var open = SceneKit.PlainButton(t, "openDoor", KitchenArt.OvenDoorOpen, new Vector2(0f, -235f));
        var opener = open.gameObject.AddComponent<OpenDoor>();
        open.onClick.AddPersistent(opener, "ovenDoor");
        open.enabled = false;
        open.gameObject.SetActive(false);
        (closer.openDoor, closer.closeDoor, closer.oven) = (open.gameObject, closed.gameObject, oven);
        closer.pizza = baking.pizza_to_Be_Baked;
        (opener.opendoor, opener.closedoor) = (open.gameObject, closed.gameObject);
        (o.opendoor, o.closeDoor) = (open.gameObject, closed.gameObject);

        var lamp = Pic(t, "redButton", KitchenArt.OvenLampOff, new Vector2(230f, 235f));
        var blink = new AnimationClip("lamp", 0.8f) { loop = true }.Sprites("", (0f, Sprite(KitchenArt.OvenLampOn)), (0.4f, Sprite(KitchenArt.OvenLampOff)));
        var lampAnimator = lamp.AddComponent<Animator>();
        lampAnimator.runtimeAnimatorController = AnimatorController.Single(blink);
        lampAnimator.enabled = false;
        o.redButton = lamp;
        (o.redImage, o.greenButton) = (Sprite(KitchenArt.OvenLampOn), Sprite(KitchenArt.OvenLampOff));
        // On the side panel, clear of the door.
        var knob = SceneKit.ButtonTo(t, "ovenButton", KitchenArt.OvenKnob, new Vector2(240f, 120f), o, "OvenButton", new Vector2(90f, 90f));
        o.ovenButton = knob.gameObject;
        o.bar = SceneKit.ProgressBar(t, "ovenBar", new Vector2(0f, 345f), BakingSeconds, active: false, endEvent: "OvenAnim");
        o.closeDoorindi = SceneKit.Hint(t, "closeDoorindi", new Vector2(0f, 40f), active: false);
        o.openDoorIndi = SceneKit.Hint(t, "openDoorIndi", new Vector2(0f, -170f), active: false);
        // Under the knob, pointing up at it.
        o.OvenButtonIndi = SceneKit.Hint(t, "OvenButtonIndi", new Vector2(240f, 84f), active: false);
        o.smokePS = SceneKit.Smoke(t, new Vector2(0f, 300f));
        return o;
    }

    /// <summary>The baked pizza: whole, cut once, cut twice, and the two dotted cut lines (vertical, then across).</summary>
    GameObject BakedPizza(Transform oven)
    {
        var baked = SceneKit.Ui(oven, "bakedPizza");
        baked.tag = "BakedPizza";
        Rect(baked).sizeDelta = new Vector2(400f, 400f);
        Rect(baked).anchoredPosition = new Vector2(0f, -20f);
        baked.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        SceneKit.Layer(baked, 6);
        var shape = baked.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(400f, 400f);
        Mirror(Pic(baked.transform, "pizza1", KitchenArt.PizzaBaked1, Vector2.zero), BakedScale);
        var cutOnce = Pic(baked.transform, "pizza2", "pizza-baked-2", Vector2.zero);
        Mirror(cutOnce, BakedScale);
        cutOnce.SetActive(false);
        var cutTwice = Pic(baked.transform, "pizza3", "pizza-baked-3", Vector2.zero);
        Mirror(cutTwice, BakedScale);
        cutTwice.SetActive(false);
        CutterLine(baked.transform, "line1", Vector2.zero, 0f);
        CutterLine(baked.transform, "line2", Vector2.zero, 90f);
        baked.SetActive(false);
        return baked;
    }

    /// <summary>A dotted line whose first child is the solid line that a stroke fills in.</summary>
    void CutterLine(Transform baked, string name, Vector2 at, float angle)
    {
        var line = Pic(baked, name, KitchenArt.CutLineDotted, at, new Vector2(16f, 440f));
        line.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        var fill = SceneKit.Picture(line.transform, "cut", KitchenArt.CutLine, Vector2.zero, new Vector2(12f, 440f));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Vertical;
        fill.fillOrigin = 1;
        fill.fillAmount = 0f;
        line.SetActive(false);
    }
}
