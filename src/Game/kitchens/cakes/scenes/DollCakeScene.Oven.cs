/*
 * Lays out the baking, cutting and spreading steps of the doll cake and wires them to a
 * Scene3Manager, whose methods the taps and buttons call. BuildOven makes the oven, bowl and
 * timer, then calls BuildKnives and BuildSpreading, and only then attaches the WatchAnim
 * receivers, because these need the knives and the spoon bar to exist. Clips report back through
 * events sent to components on the same object. Buttons, props and sprites are held in lists
 * matched by index, so the loops that fill them must keep their order.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

public sealed partial class DollCakeScene
{
    /// <summary>
    /// Given to both the rising layer and the timer, so that, started together, the cake is full
    /// size just as the timer's clip sends its last event.
    /// </summary>
    public const float BakeSeconds = 4f;
    /// <summary>
    /// Must stay above 1.5, the last fixed key time in the cutting clip, or the closing keys and
    /// events fall out of order.
    /// </summary>
    public const float CutSeconds = 2f;
    public const int Layers = 3;
    public const string KnifeKey = "DollKnife";
    public const string LayerButtonKey = "DollLayer";

    /// <summary>
    /// In the order of the layer buttons and the layer art, one for each of Layers; a new colour
    /// needs its entry here as well as its pictures.
    /// </summary>
    public static readonly Color[] LayerColours = { Color.Hex("#FF8CC6"), Color.Hex("#8B4A2B"), Color.Hex("#6FC3FF") };

    /// <summary>
    /// The oven panel: the oven, the steel bowl (child 1 the layer that bakes), the timer, the plate, the knife bar
    /// and knives, the colour bar, the spoon and the layer it spreads (a scratch surface whose brush is the spoon's tip).
    /// </summary>
    void BuildOven(GameObject panel, GameObject decoration, GameObject transition, GameObject loading, Canvas canvas)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene3Manager>();
        (d.TransitionGO, d.SceneToOf, d.SceneToOn, d.Loading) = (transition, panel, decoration, loading);
        d.papers = Wallpapers(p);

        d.ovenShadow = SceneKit.Plain(p, "ovenShadow", new Vector2(0f, -250f), new Vector2(700f, 60f), new Color(0f, 0f, 0f, 0.2f)).gameObject;
        var oven = Pic(p, "oven", "oven", new Vector2(0f, 60f)).Scaled(0.85f);
        // The bowl is built at PropLayer + 1 and the door goes to + 2, so the bowl passes in front
        // of the oven's body and behind its door.
        SceneKit.Layer(oven, SceneKit.PropLayer);
        var door = Pic(oven.transform, "door", "oven-door-closed", new Vector2(0f, -20f));
        SceneKit.Layer(door, SceneKit.PropLayer + 2);
        TapTo(door, d, nameof(Scene3Manager.ovenDoorTap));
        oven.SetActive(false);
        (d.oven, d.doorOpen, d.doorClose) = (oven, Sprite("oven-inside-open"), Sprite("oven-door-closed"));

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(125f, -130f));
        d.plate = Pic(plateFrame, "plate", "plate", new Vector2(1400f, 0f)).Scaled(0.5f);

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(0f, -330f));
        d.steelBowl = SteelBowl(bowlFrame, d, nameof(Scene3Manager.bowlToOven), nameof(Scene3Manager.bowltap), nameof(Scene3Manager.BiggLayerToPlate), BakeSeconds);
        // Relies on the order in which SteelBowl adds its children, as does GetChild(7) below, the
        // hint to move the layer; a child inserted earlier in the bowl would shift both.
        d.bigLayer = d.steelBowl.transform.GetChild(1).gameObject;

        var watchFrame = SceneKit.Frame(p, "watchFrame", new Vector2(-560f, 150f));
        d.watch = Timer(watchFrame, BakeSeconds);

        d.ovenIndi = ItemHint(p, "ovenIndi", new Vector2(0f, 180f));
        d.steelBowlIndi = ItemHint(p, "steelBowlIndi", new Vector2(0f, -80f));
        d.steelBowl.AddComponent<BowlAnimEnd>().ovenIndi = d.ovenIndi;

        BuildKnives(p, d);
        BuildSpreading(p, d, canvas);

        var fx = SceneKit.Effects(p);
        var plateParti = SceneKit.Sparkles(fx, "plateParti", new Vector2(125f, -40f), playOnAwake: false, radius: 300f);
        d.plateParti = plateParti;
        d.UpperLayerParti = SceneKit.Sparkles(fx, "UpperLayerParti", new Vector2(125f, 0f), playOnAwake: false, radius: 260f);
        // The list is a copy of the knives with the timer added, so d.knifes itself keeps just its
        // knives. Each of the four objects has a clip that sends events, the knives AfterCutting
        // and the timer Watch, and so needs its own receiver with the same references.
        foreach (var receiver in new List<GameObject>(d.knifes) { d.watch })
        {
            var w = receiver.AddComponent<WatchAnim>();
            (w.doorOpen, w.ovendoor, w.steelBowl, w.watch, w.transition) = (d.doorOpen, door, d.steelBowl, d.watch, transition);
            (w.ArrowIndi, w.spoonBar, w.plateParti, w.biglayer) = (d.steelBowl.transform.GetChild(7).gameObject, d.spoonBar, plateParti, d.bigLayer);
        }
        d.tapImages = new List<GameObject>
        {
            StepCard(p, "tapBowl", "steel-bowl", 0.4f), StepCard(p, "tapLayer", "cake-sponge", 0.45f), StepCard(p, "tapKnife", "knife-0", 0.45f),
        };
    }

    /// <summary>The wallpapers, one per play in turn, hidden until the cake is cut.</summary>
    List<GameObject> Wallpapers(Transform p)
    {
        // Both panels call this straight after their background, before any prop is added, so a
        // shown paper covers the background but not the props.
        var papers = new List<GameObject>();
        for (var i = 0; i < 3; i++)
            papers.Add(Pic(p, "paper" + i, "wallpaper-" + i, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).Hidden());
        return papers;
    }

    /// <summary>The knife bar (child 0 its card, 1 the buttons; knives 1 and 2 locked until a video) and the knives by the cake.</summary>
    void BuildKnives(Transform p, Scene3Manager d)
    {
        var bar = SceneKit.Group(p, "KnifeBar", new Vector2(-620f, 0f));
        SceneKit.Picture(bar, "card", SharedArt.Card, new Vector2(0f, 1200f), new Vector2(360f, 760f));
        var buttons = SceneKit.Group(bar, "buttons", new Vector2(0f, 1200f));
        d.KnifeBar = bar.gameObject;
        var knifeFrame = SceneKit.Frame(p, "knifeFrame", new Vector2(150f, 170f));
        for (var i = 0; i < 3; i++)
        {
            // The index passed to knifeSelection is also this knife's place in KnifeButtons and
            // knifes, as all are filled in this pass.
            var button = SceneKit.ButtonTo(buttons, KnifeKey + i, Art("knife-" + i), new Vector2(0f, 230f - 230f * i), d, nameof(Scene3Manager.knifeSelection), i);
            button.transform.localScale = new Vector3(0.75f, 0.75f, 1f);
            if (i > 0) Pic(button.transform, "lock", "lock", new Vector2(150f, -30f));
            d.KnifeButtons.Add(button.gameObject);

            var knife = Pic(knifeFrame, "knife" + i, "knife-" + i, new Vector2(1400f, 0f));
            SceneKit.Layer(knife, SceneKit.PropLayer + 6);
            ItemHint(knife.transform, "hint", new Vector2(0f, 110f));
            // Positions are within the knife's frame and replace its waiting place at x 1400. The
            // knife starts and ends at (231, 0) and dips to y -300 twice, at 0.9 and 1.5 seconds,
            // leaning opposite ways; the sound runs from 0.3 to 1.8, and AfterCutting comes at 2,
            // once the knife is back.
            Clip(knife, new AnimationClip("cutting", CutSeconds)
                .Move("", (0f, new Vector2(231f, 0f)), (0.4f, new Vector2(60f, -150f)), (0.9f, new Vector2(20f, -300f)),
                    (1.2f, new Vector2(231f, 0f)), (1.5f, new Vector2(300f, -300f)), (CutSeconds, new Vector2(231f, 0f)))
                .Rotate("", (0f, 0f), (0.4f, 50f), (0.9f, 70f), (1.2f, 0f), (1.5f, -60f), (CutSeconds, 0f))
                .Event(0.3f, "cuttingSoundPlay")
                .Event(CutSeconds - 0.2f, "cuttingSoundStop")
                .Event(CutSeconds, "AfterCutting"));
            TapTo(knife, d, nameof(Scene3Manager.cutting), on: false);
            d.knifes.Add(knife);
        }
    }

    /// <summary>The colour bar (child 0 its card, 1 the buttons), the spoon with its trail and tip, and the layer it spreads.</summary>
    void BuildSpreading(Transform p, Scene3Manager d, Canvas canvas)
    {
        var layerFrame = SceneKit.Frame(p, "layerFrame", new Vector2(125f, -106f));
        var upper = Pic(layerFrame, "UpperLayer", "layer-0", Vector2.zero, new Vector2(0.5f, 0f), null);
        upper.transform.localScale = new Vector3(0.7f, 0.7f, 1f);
        SceneKit.Layer(upper, SceneKit.PropLayer + 5);
        var surface = upper.AddComponent<ScratchSurface>();
        surface.brushSize = 130f;
        // Away until its colour is chosen: nothing of it lies over the oven before.
        upper.SetActive(false);
        d.UpperLayer = upper;

        var bar = SceneKit.Group(p, "spoonBar", new Vector2(-620f, 0f));
        SceneKit.Picture(bar, "card", SharedArt.Card, new Vector2(0f, 1200f), new Vector2(360f, 860f));
        var buttons = SceneKit.Group(bar, "buttons", new Vector2(0f, 1200f));
        d.spoonBar = bar.gameObject;
        for (var i = 0; i < Layers; i++)
        {
            // Button i, spoon i and layer i are one colour, and i is what LayerSelection receives.
            var card = ChoiceCard(buttons, LayerButtonKey + i, "spoon-layer-" + i, new Vector2(0f, 270f - 270f * i), d,
                nameof(Scene3Manager.LayerSelection), i, locked: false, scale: 0.55f);
            d.ButtonsForLayer.Add(card.gameObject);
            d.spoons.Add(Sprite("spoon-layer-" + i));
            d.UpperLayers.Add(Sprite("layer-" + i));
        }
        // The same art as the cake on the decoration panel, so the cut cake looks alike on both.
        d.cutSpriteBigLayer = Sprite("cake-dome");

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(125f, 40f));
        var spoon = Pic(spoonFrame, "SpoonForLayer", "spoon-layer-0", new Vector2(1400f, 0f));
        SceneKit.Layer(spoon, SceneKit.PropLayer + 7);
        // No TapTo is called for the spoon, so its picture must be set to catch the finger here
        // for the drag to begin.
        spoon.GetComponent<Image>()!.raycastTarget = true;
        // An empty child 140 below the spoon's centre: it follows the drag, so the cream is spread
        // where the spoon's tip is and not under its middle. The trail uses the same offset and
        // must move with it.
        var tip = SceneKit.Ui(spoon.transform, "tip");
        ((RectTransform)tip.transform).anchoredPosition = new Vector2(0f, -140f);
        surface.brush = tip.transform;
        d.spoonIndi = ItemHint(spoon.transform, "spoonIndi", new Vector2(0f, 60f));
        var trail = SceneKit.Sparkles(spoon.transform, "trail", new Vector2(0f, -140f), playOnAwake: false, radius: 40f);
        var drag = spoon.AddComponent<DragDrop_Tavrin>();
        drag.canvas = canvas;
        drag.spoonParti = trail;
        drag.colors = new List<Color>(LayerColours);
        d.SpoonForLayer = spoon;
    }
}
