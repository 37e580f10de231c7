namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// "Chrismass": the batter panel, then the last panel (oven, cream bowl and spoon, cones, toppings) that hands the
/// decorated cake to the cake menu. Everything that goes to the menu is on the plate; the spread cream is the
/// kept image whose material is reset at the hand-over.
/// </summary>
public sealed class ChristmasCakeScene : CakeSceneBuilder
{
    public const string SceneName = DishScenes.ChristmasCake;
    public const float BakeSeconds = 4f;
    public const float PipeSeconds = 3f;
    public const int Choices = 3;
    public static readonly string[] Toppings = { "holly", "snowman", "candy-cane", "xmas-star" };

    public override string Name => SceneName;

    public override void Build()
    {
        SoundSetups.CakeSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        var batter = SceneKit.FullPanel(root, "Scene1").gameObject;
        var last = SceneKit.FullPanel(root, "Scene2").gameObject;
        var transition = TransitionImage(root);
        var loading = LoadingPanel(root, "xmas-star", "xmas-layer-0");
        var kept = KeptCanvas();
        BuildBatter(batter, last, transition, loading);
        BuildLast(last, transition, kept, canvas);
        last.SetActive(false);
    }

    static void BuildLast(GameObject panel, GameObject transition, GameObject kept, Canvas canvas)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene3ManagerChrismass>();
        d.canvas = kept;
        d.papers = new List<Sprite> { Sprite("xmas-wallpaper") };
        d.paper = Pic(p, "paper", "xmas-wallpaper", Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).Hidden();

        d.ovenShadow = SceneKit.Plain(p, "ovenShadow", new Vector2(0f, -400f), new Vector2(700f, 60f), new Color(0f, 0f, 0f, 0.2f)).gameObject;
        var oven = OvenWithDoors(p, new Vector2(0f, -110f), d, nameof(Scene3ManagerChrismass.ovenDoorTap), out d.doorOpen, out d.doorClose);
        d.oven = oven;

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(162f, -190f));
        d.plate = Pic(plateFrame, "plate", "plate", new Vector2(1400f, 0f)).Scaled(0.6f);
        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -560f));
        d.steelBowl = SteelBowl(bowlFrame, d, nameof(Scene3ManagerChrismass.bowlToOven), nameof(Scene3ManagerChrismass.bowltap),
            nameof(Scene3ManagerChrismass.BiggLayerToPlate), BakeSeconds);
        d.bigLayer = d.steelBowl.transform.GetChild(1).gameObject;
        d.watch = Timer(SceneKit.Frame(p, "watchFrame", new Vector2(-560f, 220f)), BakeSeconds);
        d.ovenIndi = ItemHint(p, "ovenIndi", new Vector2(0f, 10f));
        d.steelBowlIndi = ItemHint(p, "steelBowlIndi", new Vector2(0f, -280f));

        Decorations(d, d.plate.transform);
        Spreading(p, d, canvas);
        Bars(p, d);

        var fx = SceneKit.Effects(p);
        var w = d.steelBowl.AddComponent<WatchAnimChrismass>();
        (w.ovenIndi, w.oven, w.steelBowl, w.watch, w.transition) = (d.ovenIndi, oven, d.steelBowl, d.watch, transition);
        w.ArrowIndi = d.steelBowl.transform.GetChild(7).gameObject;
        w.smokeParti = SceneKit.Smoke(fx, new Vector2(0f, 0f));
        w.FinalParticle = SceneKit.Confetti(fx, "FinalParticle", new Vector2(0f, 600f));
        w.ConLayerParti = SceneKit.Sparkles(fx, "ConLayerParti", new Vector2(162f, 40f), playOnAwake: false, radius: 260f);
        d.UpperLayerParti = SceneKit.Sparkles(fx, "UpperLayerParti", new Vector2(162f, -50f), playOnAwake: false, radius: 260f);
        var next = SceneKit.NextButton(p, new Vector2(760f, -380f), d, nameof(Scene3ManagerChrismass.NextButton)).gameObject;
        next.transform.localScale = Vector3.zero;
        next.SetActive(false);
        w.nextBtn = next;
        foreach (var go in new List<GameObject>(d.topings) { d.watch, d.cone, d.SpoonForLayer })
        {
            var copy = go.AddComponent<WatchAnimChrismass>();
            (copy.ovenIndi, copy.oven, copy.steelBowl, copy.watch, copy.transition, copy.ArrowIndi) = (w.ovenIndi, oven, w.steelBowl, w.watch, transition, w.ArrowIndi);
            (copy.smokeParti, copy.FinalParticle, copy.ConLayerParti, copy.nextBtn) = (w.smokeParti, w.FinalParticle, w.ConLayerParti, next);
        }
        d.tapImages = new List<GameObject>
        {
            StepCard(p, "tapBowl", "steel-bowl", 0.4f), StepCard(p, "tapCake", "cake-sponge", 0.45f), StepCard(p, "tapCone", "xmas-cone-0", 0.4f),
        };
        PhotoSetup.AddCameraButton(p, next);
    }

    /// <summary>On the plate (so they go to the menu): the spread cream, the piped cream and the toppings, over the cake.</summary>
    static void Decorations(Scene3ManagerChrismass d, Transform plate)
    {
        const float onPlate = 1f / 0.6f;
        var upper = Pivoted(plate, "UpperLayer", "xmas-layer-0", new Vector2(0f, 47f), new Vector2(0.5f, 0f));
        upper.transform.localScale = new Vector3(0.98f * onPlate, 0.98f * onPlate, 1f);
        SceneKit.Layer(upper, SceneKit.PropLayer + 5);
        upper.AddComponent<ScratchSurface>().brushSize = 130f;
        (d.UpperLayer, d.canvasiamge) = (upper, upper);

        var piped = Filled(plate, "coneLayer", "xmas-piped-0", new Vector2(0f, 330f), 1);
        piped.transform.localScale = new Vector3(onPlate, onPlate, 1f);
        SceneKit.Layer(piped, SceneKit.PropLayer + 6);
        var down = Filled(piped.transform, "coneLayerDown", "xmas-piped-down-0", new Vector2(0f, -140f), 1);
        Clip(piped, new AnimationClip("piping", PipeSeconds).Fill("", (0f, 0f), (PipeSeconds, 1f)).Fill("coneLayerDown", (0f, 0f), (PipeSeconds, 1f)));
        (d.coneLayer, d.coneLayerDown) = (piped, down);

        foreach (var art in Toppings)
        {
            var topping = Pic(plate, art, art, new Vector2(0f, 560f)).Hidden();
            SceneKit.Layer(topping, SceneKit.PropLayer + 7);
            var pop = new AnimationClip("appear", 0.6f).Scale("", (0f, 0f), (0.4f, 1.2f), (0.6f, 1f)).Event(0.6f, "FinalParticlePlay");
            topping.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(pop);
            d.topings.Add(topping);
        }
    }

    /// <summary>The cream bowl, the spoon that dips into it and then spreads (child 0 its tip, 1 its hint, 2 its trail, 3 the cream on it).</summary>
    static void Spreading(Transform p, Scene3ManagerChrismass d, Canvas canvas)
    {
        var bowlFrame = SceneKit.Frame(p, "creamFrame", new Vector2(300f, -330f));
        var bowl = Pic(bowlFrame, "bowlForLayer", "bowl", new Vector2(1400f, 0f)).Scaled(0.6f);
        d.LayerInBowl = Pic(bowl.transform, "LayerInBowl", "xmas-cream-bowl-0", new Vector2(0f, 100f));
        SceneKit.Layer(SceneKit.Ui(bowl.transform, "front"), SceneKit.PropLayer + 1);
        d.bowlForLayer = bowl;

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(162f, -50f));
        var spoon = Pic(spoonFrame, "SpoonForLayer", "spoon", new Vector2(1400f, 0f));
        SceneKit.Layer(spoon, SceneKit.PropLayer + 8);
        spoon.GetComponent<Image>()!.raycastTarget = true;
        var tip = SceneKit.Ui(spoon.transform, "tip");
        ((RectTransform)tip.transform).anchoredPosition = new Vector2(0f, -140f);
        d.UpperLayer.GetComponent<ScratchSurface>()!.brush = tip.transform;
        d.spoonIndi = ItemHint(spoon.transform, "spoonIndi", new Vector2(0f, 60f));
        var trail = SceneKit.Sparkles(spoon.transform, "trail", new Vector2(0f, -140f), playOnAwake: false, radius: 40f);
        d.spoonUpperLayer = Pic(spoon.transform, "cream", "xmas-spoon-cream-0", new Vector2(0f, -140f));
        Clip(spoon, new AnimationClip("dip", 1.2f)
            .Move("", (0f, new Vector2(237f, 0f)), (0.5f, new Vector2(245f, -300f)), (0.7f, new Vector2(245f, -300f)), (1.2f, new Vector2(237f, 0f)))
            .Event(1.2f, "afterSpoonDipAnim"));
        var drag = spoon.AddComponent<DragDrop_Tavrin>();
        drag.canvas = canvas;
        drag.spoonParti = trail;
        drag.enabled = false;
        d.SpoonForLayer = spoon;

        var coneFrame = SceneKit.Frame(p, "coneFrame", new Vector2(162f, 220f));
        var cone = Pic(coneFrame, "cone", "xmas-cone-0", new Vector2(1400f, 0f)).Scaled(0.6f);
        SceneKit.Layer(cone, SceneKit.PropLayer + 8);
        ItemHint(cone.transform, "hint", new Vector2(0f, 260f));
        d.coneParti = SceneKit.Stream(cone.transform, "coneParti", new Vector2(0f, -200f), Color.white, fall: 40f);
        d.coneParti.loop = true;
        Clip(cone, new AnimationClip("piping", PipeSeconds)
            .MoveX("", (0f, 187f), (PipeSeconds, -187f))
            .Event(0.1f, "coneSprite")
            .Event(PipeSeconds, "ConLayerPartiPlay"));
        HoldTo(cone, d, nameof(Scene3ManagerChrismass.coneTap), nameof(Scene3ManagerChrismass.ConLayerStop), on: false);
        d.cone = cone;

        for (var i = 0; i < Choices; i++)
        {
            d.spoonsUpperLayes.Add(Sprite("xmas-spoon-cream-" + i));
            d.UpperLayers.Add(Sprite("xmas-layer-" + i));
            d.LayersInBowl.Add(Sprite("xmas-cream-bowl-" + i));
            d.Cones.Add(Sprite("xmas-cone-" + i));
            d.coneLayers.Add(Sprite("xmas-piped-" + i));
            d.coneLayerDowns.Add(Sprite("xmas-piped-down-" + i));
        }
    }

    /// <summary>The three choice bars at the left: children 0, 1 and 2 drop in; the buttons (child 0 of the cone bar, 1 of the others) leave.</summary>
    static void Bars(Transform p, Scene3ManagerChrismass d)
    {
        d.spoonBar = Bar(p, "spoonBar", out var layers, buttonsFirst: false);
        d.coneBar = Bar(p, "coneBar", out var cones, buttonsFirst: true);
        d.topingBar = Bar(p, "topingBar", out var toppings, buttonsFirst: false);
        for (var i = 0; i < Choices; i++)
        {
            d.layerSelectionButtons.Add(ChoiceCard(layers, "layer" + i, "xmas-cream-bowl-" + i, Row(i, Choices), d,
                nameof(Scene3ManagerChrismass.LayerSelection), i, locked: false, scale: 0.5f).gameObject);
            d.coneSelectionButtons.Add(ChoiceCard(cones, "cone" + i, "xmas-cone-" + i, Row(i, Choices), d,
                nameof(Scene3ManagerChrismass.coneSelection), i, locked: false, scale: 0.5f).gameObject);
        }
        for (var i = 0; i < Toppings.Length; i++)
            d.topingSelectionButtons.Add(ChoiceCard(toppings, "toping" + i, Toppings[i], Row(i, Toppings.Length), d,
                nameof(Scene3ManagerChrismass.TopingSelection), i, locked: false, scale: 0.6f).gameObject);
    }

    // Three choices stand in a column, four in a square.
    static Vector2 Row(int i, int count) =>
        count <= 3 ? new Vector2(0f, 270f * ((count - 1) / 2f - i) - 250f) : new Vector2(i % 2 == 0 ? -135f : 135f, i < 2 ? -115f : -385f);

    // High enough that a bar's card stays out of sight until it drops.
    const float BarWaitsAt = 1500f;

    /// <summary>A bar whose three children wait above the screen; the buttons sit in child 0 or 1, the others are plain.</summary>
    static GameObject Bar(Transform p, string name, out Transform buttons, bool buttonsFirst)
    {
        var bar = SceneKit.Group(p, name, new Vector2(name == "topingBar" ? -560f : -650f, 0f));
        var first = SceneKit.Group(bar, buttonsFirst ? "buttons" : "card", new Vector2(0f, BarWaitsAt));
        var back = name == "topingBar" ? new Vector2(600f, 600f) : new Vector2(320f, 860f);
        if (!buttonsFirst) SceneKit.Picture(first, "back", SharedArt.Card, new Vector2(0f, -250f), back);
        var second = SceneKit.Group(bar, buttonsFirst ? "rest" : "buttons", new Vector2(0f, BarWaitsAt));
        SceneKit.Group(bar, "end", new Vector2(0f, BarWaitsAt));
        buttons = buttonsFirst ? first : second;
        if (buttonsFirst) SceneKit.Picture(first, "back", SharedArt.Card, new Vector2(0f, -250f), back).transform.SetAsFirstSibling();
        return bar.gameObject;
    }
}
