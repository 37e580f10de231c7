/*
 * Builds the panel where the roll is made: rice is spread over the nori sheet, four bowls of
 * vegetables are tipped on it, and a mat rolls it up. GreenLayerSushi on the sheet holds
 * references to most of the props, bowl2ndSushi on the rice bowl deals with the spoon, and
 * MatAnimationDragSushi on the mat answers the press and the clips' events. Parts that appear
 * later are created here hidden, flat or switched off. The mat's two animation clips are also put
 * together here and fade the sheet through its CanvasGroup.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

public sealed partial class SushiScene
{
    static readonly Vector2 NoriAt = new(-150f, -90f);
    // The spoon's frame for the spreads: the three strokes of each spread run over its rice strip.
    static readonly Vector2 SpreadSpoonAt = NoriAt + new Vector2(53f, 25f);
    const float SpreadSpoonScale = 0.75f;
    // The vegetable bowls' frame: they tip at (-611, 231) over the top of the sheet.
    static readonly Vector2 VegBowlsAt = NoriAt + new Vector2(517f, 111f);
    /// <summary>
    /// The tipping point (-611, 231) becomes (-367, 139) after scaling; with the frame's offset of
    /// (517, 111) that is about (150, 250) from the sheet's middle, just inside its top edge at
    /// 280.
    /// </summary>
    const float VegBowlsScale = 0.6f;

    /// <summary>The vegetable bowls in the order they come in (each brings the next), their pictures' names.</summary>
    static readonly (string name, string art)[] BowlRows = { ("Onion", "onion"), ("Chili", "chili"), ("carrot", "carrot"), ("cucumber", "cucumber") };

    /// <summary>
    /// Gives both the clip's length and the time of its closing event, so changing it keeps the two
    /// in step; FinishSeconds does the same for the second clip.
    /// </summary>
    public const float RollSeconds = 2.5f;
    public const float FinishSeconds = 1f;

    GreenLayerSushi BuildRolling(Transform root)
    {
        var panel = Panel(root, "makingScene", KitchenArt.KitchenBackground);
        var p = panel.transform;

        var nori = Pic(p, "greenLayer", "nori", NoriAt, new Vector2(560f, 560f));
        // Its alpha dims the sheet together with the rice and vegetables under it, which the mat's
        // clips use.
        var group = nori.AddComponent<CanvasGroup>();
        Trigger(nori, new Vector2(480f, 480f), on: false);
        var g = nori.AddComponent<GreenLayerSushi>();
        g.MakingScene = panel;
        var full = Pic(nori.transform, "riceLayerFull", "rice-full", Vector2.zero, new Vector2(500f, 500f));
        full.SetActive(false);
        g.riceLayerFull = full;
        var layers = SceneKit.Frame(nori.transform, "riceLayers", Vector2.zero);
        for (var i = 0; i < 3; i++)
        {
            // Three strips from top to bottom at y 160, 0 and -160. The pivot is on the left edge,
            // so raising the x scale from 0 spreads the rice from left to right.
            var layer = Pic(layers, "rice" + i, "rice-layer", new Vector2(-250f, 160f - 160f * i), new Vector2(0f, 0.5f), new Vector2(500f, 150f));
            layer.transform.localScale = new Vector3(0f, 1f, 1f);
            layer.SetActive(false);
        }
        var vegLayers = SceneKit.Frame(nori.transform, "vegLayers", Vector2.zero);
        g.layersOnriceParents = new GameObject[4];
        var layerArts = new[] { "onion", "chili", "carrot", "cucumber" };
        for (var i = 0; i < layerArts.Length; i++)
        {
            // Rows lie at y 165, 55, -55 and -165, in the same order as BowlRows, so index i means
            // the same vegetable in both.
            g.layersOnriceParents[i] = Pic(vegLayers, "layer-" + layerArts[i], "layer-" + layerArts[i], new Vector2(0f, 165f - 110f * i), new Vector2(440f, 60f));
            g.layersOnriceParents[i].SetActive(false);
        }
        g.matParti = SceneKit.Sparkles(p, "matParti", NoriAt, playOnAwake: false, radius: 300f);
        g.riceParti = SceneKit.Sparkles(p, "riceParti", NoriAt, playOnAwake: false, radius: 220f);

        var riceBowl = Pic(p, "riceBowl", "rice-bowl", NoriAt + new Vector2(0f, 400f), new Vector2(260f, 150f));
        Pic(riceBowl.transform, "rice", "rice-heap", new Vector2(0f, 55f), new Vector2(200f, 90f));
        Trigger(riceBowl, new Vector2(260f, 200f));
        var b2 = riceBowl.AddComponent<bowl2ndSushi>();
        b2.GreenLayer = nori;
        g.bowl = riceBowl;

        var spoonFrame = Frame(p, "spreadSpoonFrame", SpreadSpoonAt, SpreadSpoonScale);
        var spoon = Item(spoonFrame, "Spoon", "spoon", new Vector2(560f, 200f), drag: true, size: new Vector2(440f, 300f),
            shapeSize: new Vector2(150f, 60f), shapeOffset: (Vector2)GreenLayerSushi.SpoonfulRest);
        var spoonful = SceneKit.Unfilled(Pic(spoon.transform, "spoonful", "spoon-rice", (Vector2)GreenLayerSushi.SpoonfulRest, new Vector2(100f, 64f)));
        b2.riceOnSpoon = spoonful;
        // Active from the start, unlike the panel's other hints, and shared by the rice bowl and
        // the sheet.
        var spoonShadow = SceneKit.Hint(spoonFrame, "spoonShadow", new Vector2(-60f, 640f), active: true);
        b2.spoonShadow = spoonShadow;
        g.shadow = spoonShadow;

        var bowls = Frame(p, "vegBowls", VegBowlsAt, VegBowlsScale);
        foreach (var (name, art) in BowlRows)
        {
            var bowl = Item(bowls, name, "small-bowl", new Vector2(1500f, 650f), drag: true, size: new Vector2(400f, 210f));
            bowl.transform.localEulerAngles = new Vector3(0f, 0f, 20f);
            for (var i = 0; i < 5; i++)
            {
                // Five pieces at x -120 to 120 in steps of 60, alternately at y 50 and 75, so that
                // they look heaped.
                var piece = Pic(bowl.transform, "piece" + i, art + "-piece", new Vector2(-120f + 60f * i, 50f + 25f * (i % 2)), new Vector2(90f, 90f));
                // The sorting order is stored but not in force: while overrideSorting is false,
                // the piece is drawn along with its bowl.
                SceneKit.Layer(piece, SceneKit.PropLayer + 1).overrideSorting = false;
                var shape = piece.AddComponent<BoxCollider2D>();
                shape.size = new Vector2(56f, 56f);
                shape.enabled = false;
                // A kinematic body is not pulled by gravity, so with its shape disabled too, the
                // piece rides along in the bowl until both are changed.
                piece.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            }
        }
        g.vegBowls = bowls.gameObject;
        // Where the tipped pieces land: the top of the sheet.
        var ground = SceneKit.Ui(p, "ground");
        ((RectTransform)ground.transform).anchoredPosition = NoriAt + new Vector2(0f, 150f);
        // A solid shape, not a trigger, so falling pieces come to rest on it. It is wider than the
        // sheet, 700 against 560.
        ground.AddComponent<BoxCollider2D>().size = new Vector2(700f, 40f);

        var matFrame = Frame(p, "matFrame", NoriAt);
        var mat = Pic(matFrame, "mat", "mat", new Vector2(1600f, 0f), new Vector2(620f, 620f));
        SceneKit.Layer(mat, SceneKit.PropLayer + 4);
        var matImage = mat.GetComponent<Image>()!;
        var rolled = Pic(mat.transform, "roll", "sushi-roll", new Vector2(0f, -200f), new Vector2(520f, 180f));
        rolled.GetComponent<Image>()!.color = SceneKit.Invisible;
        // The empty path means the mat itself. The sheet is not under the mat, so its fade goes
        // through the captured group instead of a path. The event at the end tells
        // MatAnimationDragSushi that rolling is over.
        var rolling = new AnimationClip("rolling", RollSeconds)
            .Scale("", (0f, Vector3.one), (RollSeconds, new Vector3(1f, 0.4f, 1f)))
            .MoveY("", (0f, 0f), (RollSeconds, -180f))
            .Float("", (_, v) => group.alpha = v, (0f, 1f), (RollSeconds, 0.5f))
            .Event(RollSeconds, nameof(MatAnimationDragSushi.OnAnimendEvent));
        // Takes over where rolling ends: the sheet's alpha goes on from 0.5, and the roll's y
        // scale of 2.5 cancels the mat's 0.4, since 2.5 * 0.4 = 1, so the roll appears
        // undistorted. It is fully visible after 0.6 of the clip while the mat is still fading.
        var finishing = new AnimationClip("finishing", FinishSeconds)
            .Fade("", (0f, 1f), (FinishSeconds, 0f))
            .Fade("roll", (0f, 0f), (FinishSeconds * 0.6f, 1f))
            .Scale("roll", (0f, new Vector3(1f, 2.5f, 1f)), (FinishSeconds, new Vector3(1f, 2.5f, 1f)))
            .Float("", (_, v) => group.alpha = v, (0f, 0.5f), (FinishSeconds, 0f))
            .Event(FinishSeconds, nameof(MatAnimationDragSushi.EndOfAnim));
        var animator = mat.AddComponent<Animator>();
        animator.runtimeAnimatorController = new AnimatorController("mat")
            .State("rolling", rolling, isDefault: true)
            .State("finishing", finishing)
            .Bool(MatAnimationDragSushi.FinishParameter)
            .Transition("rolling", "finishing", AnimatorCondition.True(MatAnimationDragSushi.FinishParameter));
        // The default state would start rolling as soon as the animator runs, so it stays off
        // until the mat is to be used.
        animator.enabled = false;
        var m = mat.AddComponent<MatAnimationDragSushi>();
        m.canvas = canvas;
        var press = mat.AddComponent<PointerTrigger>();
        press.On(PointerTriggerKind.PointerDown).AddPersistent(m, nameof(MatAnimationDragSushi.OnMouseEvent));
        g.Mat = matImage;

        g.indication = SceneKit.Hint(p, "indication", NoriAt + new Vector2(0f, -60f), active: false);
        g.DownIndi = SceneKit.Hint(p, "DownIndi", NoriAt + new Vector2(0f, -60f), active: false);

        var next = SceneKit.NextButton(p, new Vector2(760f, -340f), g, nameof(GreenLayerSushi.Next));
        // The mat's component holds the button because the end of its finishing clip ends the work
        // here, while a click goes to the sheet's Next.
        m.NextBtn = next.gameObject;
        return g;
    }
}
