/*
 * Lays out the decoration panel and fills the fields of Scene6Cake3 with what it needs: the pin
 * that lays the fondant, the cone that spreads the cream, the falling sprinkles and the shapes.
 * Pin and cone are worked by holding, and each has a clip matched in length to the fill it seems
 * to cause. The clips of the pin, cone and sprinkles end in events sent by name to the receiver on
 * the same object. The cake parts must be made before the bars, because the cream cards tint
 * d.UpperLayer, and the bars before the camera button, which takes the skip button.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

public sealed partial class UnicornFairyCakeScene
{
    /// <summary>
    /// Shared by the fondant's fill and the pin's move. They are clips on two objects, so they keep
    /// in step only while both use this length.
    /// </summary>
    public const float LayerSeconds = 3f;
    public const float ConeSeconds = 3f;

    static readonly string[] Wallpapers = { "wallpaper-0", "wallpaper-1", "wallpaper-2" };
    static readonly string[] Shapes = { "unicorn-horn", "star-topper", "rainbow-topper" };
    static readonly Color[] Creams = { Color.Hex("#FFFFFF"), Color.Hex("#BDE7FF"), Color.Hex("#E2D1FF") };

    /// <summary>The decoration panel: wallpaper, the cake on its plate, the pin, the cream bar and cone, toppings, shapes and Next.</summary>
    void BuildDecoration(GameObject panel, GameObject kept)
    {
        var p = panel.transform;
        var d = panel.AddComponent<Scene6Cake3>();
        d.canvas = kept;
        d.papers = new List<Sprite>();
        foreach (var w in Wallpapers) d.papers.Add(Sprite(w));
        d.paper = SceneKit.FullPanel(p, "paper").gameObject;
        Pic(d.paper.transform, "wallpaper", Wallpapers[0], Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));
        Pic(p, "table", "party-table", new Vector2(0f, -400f));

        // The dish, cake, layers, sprinkles and shapes are children of this group, so moving the
        // plate carries the whole cake. Later children are drawn over earlier ones within the same
        // layer.
        var plate = SceneKit.Group(p, "plate", new Vector2(0f, -330f), Vector2.zero);
        d.plate = plate.gameObject;
        Pic(plate, "dish", "plate", Vector2.zero);
        Pic(plate, "cake", "cake-base", new Vector2(0f, 150f));
        d.Layer = Filled(plate, "Layer", "fondant-layer", new Vector2(0f, 160f), origin: 0);
        Clip(d.Layer, new AnimationClip("laying", LayerSeconds).Fill("", (0f, 0f), (LayerSeconds, 1f)));
        // Uses the opposite fill origin to the fondant, just as the tools travel in opposite
        // directions: the pin's main sweep goes from -260 to 260, the cone from 175 to -175.
        d.UpperLayer = Filled(plate, "UpperLayer", "cream-top", new Vector2(0f, 285f), origin: 1);
        Clip(d.UpperLayer, new AnimationClip("cream", ConeSeconds).Fill("", (0f, 0f), (ConeSeconds, 1f)));
        d.topings = Toppings(plate);
        d.shapes = new List<GameObject>();
        foreach (var s in Shapes)
        {
            // The pivot is near the foot, at a tenth of the height, so placing or scaling a shape
            // works from where it stands on the cake.
            var shape = Pic(plate, s, s, new Vector2(0f, 1000f), new Vector2(0.5f, 0.1f), null).Scaled(0.8f).Hidden();
            d.shapes.Add(shape);
        }

        var pinFrame = SceneKit.Frame(p, "pinFrame", new Vector2(0f, -200f));
        d.roller = Pic(pinFrame, "roller", "pin-wound", new Vector2(0f, 1200f));
        // With 3 s, the pin reaches the left at 0.6 s, the right at 2.6 s and the middle at 3 s.
        // LayerSeconds must stay above 1, or the sweep's keys fall out of order.
        Clip(d.roller, new AnimationClip("laying-pin", LayerSeconds)
            .MoveX("", (0f, 0f), (0.6f, -260f), (LayerSeconds - 0.4f, 260f), (LayerSeconds, 0f))
            .Event(LayerSeconds, "RoolerLayerEnd"));
        HoldTo(d.roller, d, nameof(Scene6Cake3.rollerLayer), nameof(Scene6Cake3.rollerLayerStop), on: true);
        Receiver(d.roller);
        d.rollerIndi = ItemHint(p, "rollerIndi", new Vector2(0f, 60f));

        var coneFrame = SceneKit.Frame(p, "coneFrame", new Vector2(0f, -40f));
        // The pivot is at the bottom middle, so the wobble turns about the lower end, close to
        // where the cream stream starts.
        d.cone = Pic(coneFrame, "cone", "icing-cone", new Vector2(1400f, 0f), new Vector2(0.5f, 0f), null);
        Clip(d.cone, new AnimationClip("squeezing", ConeSeconds)
            .MoveX("", (0f, 175f), (ConeSeconds, -175f))
            .Rotate("", (0f, 0f), (ConeSeconds * 0.25f, 8f), (ConeSeconds * 0.5f, -8f), (ConeSeconds * 0.75f, 8f), (ConeSeconds, 0f))
            .Event(ConeSeconds, "afterUpperLayerComplete"));
        HoldTo(d.cone, d, nameof(Scene6Cake3.ConeAnimPlay), nameof(Scene6Cake3.ConeAnimStop), on: true);
        // The hold is also taken all along the cone's way, so a new press where the cone was goes on squeezing.
        var way = SceneKit.Picture(coneFrame, "coneWay", SharedArt.Card, new Vector2(0f, 200f), new Vector2(2f * 175f + 240f, 400f)).gameObject;
        // Hidden by colour and left active, since a switched-off object would take no presses. It
        // is 590 wide: the 350 of the cone's travel and 120 more at either end.
        way.GetComponent<Image>()!.color = SceneKit.Invisible;
        // Put behind the cone, so where they overlap the cone takes the press.
        way.transform.SetAsFirstSibling();
        HoldTo(way, d, nameof(Scene6Cake3.ConeAnimPlay), nameof(Scene6Cake3.ConeAnimStop), on: false);
        Receiver(d.cone);
        var cream = SceneKit.Stream(d.cone.transform, "coneParti", new Vector2(0f, 20f), Color.white, fall: 60f);
        cream.loop = true;
        d.coneParti = cream;
        d.coneIndi = ItemHint(coneFrame, "coneIndi", new Vector2(175f, 470f));

        d.UpperLayerBar = CreamBar(p, d).gameObject;
        d.Note = ItemHint(p, "Note", new Vector2(440f, 150f), angle: 40f);
        BuildToppingsBar(p, d);
        BuildShapeBar(p, d);

        var fx = SceneKit.Effects(p);
        d.CakeParti = SceneKit.Sparkles(fx, "CakeParti", new Vector2(0f, -120f), playOnAwake: false, radius: 320f);
        d.FinalParticle = SceneKit.Confetti(fx, "FinalParticle", new Vector2(0f, 600f));
        d.nextBtn = SceneKit.NextButton(p, new Vector2(760f, -380f), d, nameof(Scene6Cake3.NextButton)).gameObject;
        d.tapImages = new List<GameObject> { StepCard(p, "tapPin", "pin-wound", 0.4f), StepCard(p, "tapCone", "icing-cone", 0.4f) };
        // NextButtonGO is the skip button made in BuildToppingsBar, so that call and the nextBtn
        // line must both come first.
        PhotoSetup.AddCameraButton(p, d.nextBtn, d.NextButtonGO);
    }

    /// <summary>The sprinkles: clear above the cake until their clip drops them on.</summary>
    GameObject Toppings(Transform plate)
    {
        var sprinkles = Pic(plate, "topings", "sprinkles", new Vector2(0f, 700f));
        sprinkles.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0f);
        // The sprinkles fade in during the first 0.3 s, land at 1.2 s and report at 1.5 s, which
        // leaves 0.3 s at rest before the next step.
        Clip(sprinkles, new AnimationClip("toppings", 1.5f)
            .Move("", (0f, new Vector2(0f, 700f)), (1.2f, new Vector2(0f, 330f)))
            .Fade("", (0f, 0f), (0.3f, 1f))
            .Event(1.5f, "afterTopings"));
        Receiver(sprinkles);
        return sprinkles;
    }

    /// <summary>The upper-layer bar: three creams, each tinting the cream (and the cone) before the cone comes.</summary>
    RectTransform CreamBar(Transform p, Scene6Cake3 d)
    {
        var bar = SceneKit.Group(p, "UpperLayerBar", Vector2.zero);
        // The cards hang on this inner group, 1200 above the bar. A card placed at y 250 therefore
        // stands at 1450 and comes to 250 when the group is brought to 0.
        var slide = SceneKit.Group(bar, "creams", new Vector2(0f, 1200f));
        SceneKit.Layer(slide.gameObject, SceneKit.EffectsLayer - 2);
        var spots = SceneKit.Row(Creams.Length, 300f, new Vector2(0f, 250f));
        for (var i = 0; i < Creams.Length; i++)
        {
            // Declared inside the loop, so each listener keeps its own colour. Reading Creams[i]
            // in the listener would use the final i, 3, which is past the end.
            var colour = Creams[i];
            var button = ChoiceCard(slide, "cream" + i, "cream-top", spots[i], d, nameof(Scene6Cake3.ConeComing), null, locked: false, scale: 0.35f);
            button.transform.GetChild(0).GetComponent<Image>()!.color = colour;
            var upper = d.UpperLayer.GetComponent<Image>()!;
            button.onClick.AddListener(() => upper.color = colour);
        }
        return bar;
    }

    /// <summary>The toppings bar: the sprinkles (opened for good by a video), a second topping that stays locked, and the skip button.</summary>
    void BuildToppingsBar(Transform p, Scene6Cake3 d)
    {
        var bar = SceneKit.Group(p, "TopingsBar", Vector2.zero);
        d.TopingsBar = bar.gameObject;
        var slide = SceneKit.Group(bar, "toppings", new Vector2(0f, 1200f));
        SceneKit.Layer(slide.gameObject, SceneKit.EffectsLayer - 2);
        d.topingsButton = ChoiceCard(slide, "ToppingsButton", "sprinkles-icon", new Vector2(-160f, 250f), d,
            nameof(Scene6Cake3.TopingsBarClicked), null, locked: true).gameObject;
        var more = SceneKit.PlainButton(slide, "MoreToppings", SharedArt.Card, new Vector2(160f, 250f), new Vector2(260f, 260f));
        more.interactable = false;
        var picture = Pic(more.transform, "picture", "star-topper", Vector2.zero).Scaled(0.6f);
        // The picture is scaled to 0.6, so the lock is scaled by 1 / 0.6 to come out at full size.
        // Its offset still shrinks with the picture: 130 becomes 78.
        Pic(picture.transform, "lock", "lock", new Vector2(130f, -130f)).transform.localScale = new Vector3(1f / 0.6f, 1f / 0.6f, 1f);
        d.topingButton = more.gameObject;
        var skip = SceneKit.ButtonTo(p, "skipButton", SharedArt.Next, new Vector2(480f, 250f), d, nameof(Scene6Cake3.skipToping), new Vector2(170f, 170f));
        SceneKit.Layer(skip.gameObject, SceneKit.EffectsLayer - 1);
        // At scale zero the button is active but has no area to see or press until it is scaled
        // up. It hangs on the panel, not on the sliding group, so it does not move with the cards.
        skip.transform.localScale = Vector3.zero;
        d.NextButtonGO = skip.gameObject;
    }

    /// <summary>The shape bar: its child 0 holds the shape buttons, its child 1 the hand that points at them.</summary>
    void BuildShapeBar(Transform p, Scene6Cake3 d)
    {
        var bar = SceneKit.Group(p, "shapeBar", Vector2.zero);
        var buttons = SceneKit.Group(bar, "shapes", new Vector2(0f, 1200f));
        SceneKit.Layer(buttons.gameObject, SceneKit.EffectsLayer - 2);
        // A group of its own, so the hand can be brought in or taken away without moving the
        // buttons.
        var pointer = SceneKit.Group(bar, "pointer", new Vector2(0f, 1200f));
        SceneKit.Hint(pointer, "hand", new Vector2(400f, 130f), active: true, angle: 40f);
        var spots = SceneKit.Row(Shapes.Length, 300f, new Vector2(0f, 250f));
        d.ShapeSelectionButtons = new List<GameObject>();
        // The index i is passed on to ShapSelection. Buttons and d.shapes are both made in the
        // order of Shapes, so the same number means the same shape in both; a change of order
        // belongs in that array.
        for (var i = 0; i < Shapes.Length; i++)
            d.ShapeSelectionButtons.Add(ChoiceCard(buttons, "Shape" + i, Shapes[i], spots[i], d, nameof(Scene6Cake3.ShapSelection), i, locked: false, scale: 0.6f).gameObject);
        d.shapeBar = bar.gameObject;
    }
}
