namespace KitchenPlay.Game.Kitchens.Cakes;

public abstract partial class CakeSceneBuilder
{
    public const float LastPanelBakeSeconds = 4f;
    public const float PipeSeconds = 3f;
    /// <summary>Creams and cones of the last panel.</summary>
    public const int ChoiceCount = 3;

    // The cake's top on the plate, a little behind its front edge.
    const float ToppingStandsAt = 360f;
    // High enough that a bar's card stays out of sight until it drops.
    const float BarWaitsAt = 1500f;
    // Where the bars' cards show once dropped: low enough that a card risen to 1200 has left the screen whole.
    const float BarShownAt = 310f;

    /// <summary>
    /// The last panel of the Christmas and strawberry cakes (oven, cream bowl and spoon, cones, toppings) for the
    /// driver <paramref name="d"/>; its clip events go to copies of <typeparamref name="TEvents"/> on the animated
    /// objects (the cone's too when <paramref name="eventsOnCone"/>). Returns the copies; <paramref name="conePiped"/>
    /// is the sparkle of the piping's end.
    /// </summary>
    protected List<TEvents> BuildLastPanel<TEvents>(GameObject panel, CakeLastPanel d, GameObject transition, GameObject kept, Canvas canvas,
        CakeLastPanelLook look, bool eventsOnCone, out ParticleSystem conePiped) where TEvents : CakeLastPanelEvents, new()
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        d.canvas = kept;
        foreach (var art in look.Wallpapers) d.papers.Add(Sprite(art));
        d.paper = Wallpaper(p, look);

        d.ovenShadow = SceneKit.Plain(p, "ovenShadow", new Vector2(0f, -400f), new Vector2(700f, 60f), new Color(0f, 0f, 0f, 0.2f)).gameObject;
        var oven = OvenWithDoors(p, new Vector2(0f, -110f), d, nameof(CakeLastPanel.ovenDoorTap), out d.doorOpen, out d.doorClose);
        d.oven = oven;

        var plateFrame = SceneKit.Frame(p, "plateFrame", look.PlateAt);
        d.plate = Pic(plateFrame, "plate", "plate", new Vector2(1400f, 0f)).Scaled(0.6f);
        var bowlFrame = SceneKit.Frame(p, "bowlFrame", look.BowlFrameAt);
        d.steelBowl = SteelBowl(bowlFrame, d, nameof(CakeLastPanel.bowlToOven), nameof(CakeLastPanel.bowltap),
            nameof(CakeLastPanel.BiggLayerToPlate), LastPanelBakeSeconds);
        d.bigLayer = d.steelBowl.transform.GetChild(1).gameObject;
        d.watch = Timer(SceneKit.Frame(p, "watchFrame", new Vector2(-560f, 220f)), LastPanelBakeSeconds);
        d.ovenIndi = ItemHint(p, "ovenIndi", new Vector2(0f, 10f));
        d.steelBowlIndi = ItemHint(p, "steelBowlIndi", look.BowlFrameAt + new Vector2(0f, 280f));

        Decorations(d, d.plate.transform, look);
        Spreading(p, d, canvas, look);
        Bars(p, d, look);

        var fx = SceneKit.Effects(p);
        conePiped = SceneKit.Sparkles(fx, "ConLayerParti", look.PlateAt + new Vector2(0f, 230f), playOnAwake: false, radius: 260f);
        d.UpperLayerParti = SceneKit.Sparkles(fx, "UpperLayerParti", look.PlateAt + new Vector2(0f, 140f), playOnAwake: false, radius: 260f);
        var next = SceneKit.NextButton(p, look.NextAt, d, nameof(CakeLastPanel.NextButton)).gameObject;
        next.transform.localScale = Vector3.zero;
        next.SetActive(look.NextActive);

        var smoke = SceneKit.Smoke(fx, new Vector2(0f, 0f));
        var final = SceneKit.Confetti(fx, "FinalParticle", new Vector2(0f, 600f));
        var arrow = d.steelBowl.transform.GetChild(7).gameObject;
        var animated = new List<GameObject> { d.steelBowl };
        animated.AddRange(d.topings);
        animated.Add(d.watch);
        animated.Add(d.SpoonForLayer);
        if (eventsOnCone) animated.Add(d.cone);
        var copies = new List<TEvents>();
        foreach (var go in animated)
        {
            var copy = go.AddComponent<TEvents>();
            (copy.ovenIndi, copy.oven, copy.steelBowl, copy.watch, copy.transition, copy.ArrowIndi) = (d.ovenIndi, oven, d.steelBowl, d.watch, transition, arrow);
            (copy.smokeParti, copy.FinalParticle, copy.nextBtn) = (smoke, final, next);
            copies.Add(copy);
        }
        d.tapImages = new List<GameObject>
        {
            StepCard(p, "tapBowl", "steel-bowl", 0.4f), StepCard(p, "tapCake", "cake-sponge", 0.45f), StepCard(p, "tapCone", "xmas-cone-0", 0.4f),
        };
        PhotoSetup.AddCameraButton(p, SceneKit.TopRight, look.CameraAt, "KitchenPlay", PhotoGallery.DefaultAlbum, next);
        return copies;
    }

    /// <summary>The wallpaper over the kitchen, shown once the oven has gone; its picture is the object or its child 0.</summary>
    GameObject Wallpaper(Transform p, CakeLastPanelLook look)
    {
        var size = new Vector2(SceneKit.Width, SceneKit.Height);
        if (!look.WallpaperOnChild) return Pic(p, "paper", look.Wallpapers[0], Vector2.zero, size).Hidden();
        var paper = SceneKit.Group(p, "paper", Vector2.zero).gameObject;
        Pic(paper.transform, "picture", look.Wallpapers[0], Vector2.zero, size);
        return paper.Hidden();
    }

    /// <summary>The part of the cream layers' art (xmas-layer-*) that draws the layer, from its bottom-left.</summary>
    public static readonly Rect LayerDrawn = new(0.038f, 0.232f, 0.924f, 0.695f);

    /// <summary>On the plate (so they go to the menu): the spread cream, the piped cream and the toppings, over the cake.</summary>
    void Decorations(CakeLastPanel d, Transform plate, CakeLastPanelLook look)
    {
        const float onPlate = 1f / 0.6f;
        var upper = Pic(plate, "UpperLayer", "xmas-layer-0", new Vector2(0f, 47f), new Vector2(0.5f, 0f), null);
        upper.transform.localScale = new Vector3(0.98f * onPlate, 0.98f * onPlate, 1f);
        SceneKit.Layer(upper, SceneKit.PropLayer + 5);
        var surface = upper.AddComponent<ScratchSurface>();
        surface.brushSize = 130f;
        // The cream's art draws its layer inside clear margins: only the layer is spread and measured.
        surface.area = LayerDrawn;
        (d.UpperLayer, d.canvasiamge) = (upper, upper);

        var piped = Filled(plate, "coneLayer", "xmas-piped-0", new Vector2(0f, 330f), 1);
        piped.transform.localScale = new Vector3(onPlate, onPlate, 1f);
        SceneKit.Layer(piped, SceneKit.PropLayer + 6);
        var down = Filled(piped.transform, "coneLayerDown", "xmas-piped-down-0", new Vector2(0f, -140f), 1);
        Clip(piped, new AnimationClip("piping", PipeSeconds).Fill("", (0f, 0f), (PipeSeconds, 1f)).Fill("coneLayerDown", (0f, 0f), (PipeSeconds, 1f)));
        (d.coneLayer, d.coneLayerDown) = (piped, down);

        foreach (var art in look.Toppings)
        {
            // Standing on the cake's top, whatever its height; it pops up from there.
            var topping = Pic(plate, art, art, new Vector2(0f, ToppingStandsAt), new Vector2(0.5f, 0f), null).Hidden();
            SceneKit.Layer(topping, SceneKit.PropLayer + 7);
            var pop = new AnimationClip("appear", 0.6f).Scale("", (0f, 0f), (0.4f, 1.2f), (0.6f, 1f)).Event(0.6f, "FinalParticlePlay");
            topping.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(pop);
            d.topings.Add(topping);
        }
    }

    /// <summary>The cream bowl, the spoon that dips into it and then spreads (child 0 its tip, 1 its hint, 2 its trail, 3 the cream on it), and the cone.</summary>
    void Spreading(Transform p, CakeLastPanel d, Canvas canvas, CakeLastPanelLook look)
    {
        var bowlFrame = SceneKit.Frame(p, "creamFrame", look.PlateAt + new Vector2(138f, -140f));
        var bowl = Pic(bowlFrame, "bowlForLayer", "bowl", new Vector2(1400f, 0f)).Scaled(0.6f);
        d.LayerInBowl = Pic(bowl.transform, "LayerInBowl", "xmas-cream-bowl-0", new Vector2(0f, 100f));
        SceneKit.Layer(SceneKit.Ui(bowl.transform, "front"), SceneKit.PropLayer + 1);
        d.bowlForLayer = bowl;

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", look.PlateAt + new Vector2(0f, 140f));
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
        drag.colors.AddRange(look.TrailColours);
        drag.enabled = false;
        d.SpoonForLayer = spoon;

        var coneFrame = SceneKit.Frame(p, "coneFrame", look.PlateAt + new Vector2(0f, 410f));
        var cone = Pic(coneFrame, "cone", "xmas-cone-0", new Vector2(1400f, 0f)).Scaled(0.6f);
        SceneKit.Layer(cone, SceneKit.PropLayer + 8);
        ItemHint(cone.transform, "hint", new Vector2(0f, 260f));
        d.coneParti = SceneKit.Stream(cone.transform, "coneParti", new Vector2(0f, -200f), Color.white, fall: 40f);
        d.coneParti.loop = true;
        Clip(cone, new AnimationClip("piping", PipeSeconds)
            .MoveX("", (0f, 187f), (PipeSeconds, -187f))
            .Event(0.1f, "coneSprite")
            .Event(PipeSeconds, "ConLayerPartiPlay"));
        HoldTo(cone, d, nameof(CakeLastPanel.coneTap), nameof(CakeLastPanel.ConLayerStop), on: false);
        // The hold is also taken all along the cone's way, so a new press where the cone was goes on piping.
        var way = SceneKit.Picture(coneFrame, "coneWay", SharedArt.Card, Vector2.zero, new Vector2(2f * 187f + 150f, 250f)).gameObject;
        way.GetComponent<Image>()!.color = SceneKit.Invisible;
        SceneKit.Layer(way, SceneKit.PropLayer + 7);
        HoldTo(way, d, nameof(CakeLastPanel.coneTap), nameof(CakeLastPanel.ConLayerStop), on: false);
        d.cone = cone;

        for (var i = 0; i < ChoiceCount; i++)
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
    void Bars(Transform p, CakeLastPanel d, CakeLastPanelLook look)
    {
        var toppings = look.Toppings;
        d.spoonBar = Bar(p, "spoonBar", out var layers, buttonsFirst: false, d.BarDropY);
        d.coneBar = Bar(p, "coneBar", out var cones, buttonsFirst: true, d.BarDropY);
        d.topingBar = Bar(p, "topingBar", out var toppingButtons, buttonsFirst: false, d.BarDropY);
        for (var i = 0; i < ChoiceCount; i++)
        {
            d.layerSelectionButtons.Add(ChoiceCard(layers, "layer" + i, "xmas-cream-bowl-" + i, Row(i, ChoiceCount), d,
                nameof(CakeLastPanel.LayerSelection), i, locked: false, scale: 0.5f).gameObject);
            d.coneSelectionButtons.Add(ChoiceCard(cones, "cone" + i, "xmas-cone-" + i, Row(i, ChoiceCount), d,
                nameof(CakeLastPanel.coneSelection), i, locked: false, scale: 0.5f).gameObject);
        }
        for (var i = 0; i < toppings.Length; i++)
            d.topingSelectionButtons.Add(ChoiceCard(toppingButtons, "toping" + i, toppings[i], Row(i, toppings.Length), d,
                nameof(CakeLastPanel.TopingSelection), i, locked: false, scale: 0.6f).gameObject);
    }

    // Three choices stand in a column, four in a square.
    static Vector2 Row(int i, int count) =>
        count <= 3 ? new Vector2(0f, 270f * ((count - 1) / 2f - i) - 250f) : new Vector2(i % 2 == 0 ? -135f : 135f, i < 2 ? -115f : -385f);

    /// <summary>A bar whose three children wait above the screen; the buttons sit in child 0 or 1, the others are plain.</summary>
    static GameObject Bar(Transform p, string name, out Transform buttons, bool buttonsFirst, float dropY)
    {
        var bar = SceneKit.Group(p, name, new Vector2(name == "topingBar" ? -560f : -650f, BarShownAt - dropY));
        var waits = new Vector2(0f, BarWaitsAt);
        var first = SceneKit.Group(bar, buttonsFirst ? "buttons" : "card", waits);
        var back = name == "topingBar" ? new Vector2(600f, 600f) : new Vector2(320f, 860f);
        if (!buttonsFirst) SceneKit.Picture(first, "back", SharedArt.Card, new Vector2(0f, -250f), back);
        var second = SceneKit.Group(bar, buttonsFirst ? "rest" : "buttons", waits);
        SceneKit.Group(bar, "end", waits);
        buttons = buttonsFirst ? first : second;
        if (buttonsFirst) SceneKit.Picture(first, "back", SharedArt.Card, new Vector2(0f, -250f), back).transform.SetAsFirstSibling();
        return bar.gameObject;
    }
}
