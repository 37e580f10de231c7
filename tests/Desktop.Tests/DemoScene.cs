/*
 * Builds the scene that DrawingTests samples by colour at fixed canvas points. Register only hands
 * Build to the scene catalog under Name, so it must be called before the host is started with that
 * name. Build makes a canvas with UI pictures, texts and particles through the Image helper or by
 * hand, then adds world sprites outside the canvas. Positions, sizes and colours are a contract
 * with the tests' sample points, so moving an item means moving its points.
 */
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>
/// A scene with one of each thing the renderer draws, on a 4 × 3 grid of cells (canvas units from the centre:
/// columns at x −720, −240, 240, 720; rows at y 300, 0, −300). World sprites sit in the cells of the bottom row
/// that the canvas leaves empty.
/// </summary>
public static class DemoScene
{
    public const string Name = "desktop-demo";

    /// <summary>
    /// The tests hold these as hex, each channel being the value times 255: 0.63 gives about 161,
    /// or a1, so RadialTeal is expected as 00a1a1.
    /// </summary>
    public static readonly Color BarGreen = new(0f, 0.8f, 0f, 1f);
    public static readonly Color RadialTeal = new(0f, 0.63f, 0.63f, 1f);
    public static readonly Color ParticleYellow = new(1f, 0.9f, 0f, 1f);
    public static readonly Color TextInk = new(0.08f, 0.08f, 0.47f, 1f);
    public static readonly Color ClippedOrange = new(1f, 0.55f, 0f, 1f);
    public static readonly Color CutOutPurple = new(0.55f, 0.16f, 0.78f, 1f);
    public static readonly Color InsideGreen = new(0.08f, 0.47f, 0.16f, 1f);
    public static readonly Color OutsidePink = new(0.98f, 0.59f, 0.78f, 1f);

    public static void Register() => SceneCatalog.Register(Name, Build);

    static void Build()
    {
        var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>();
        var ui = canvas.transform;

        Image("art", ui, -720, 300, 200, 200).sprite = Sprite.Load("tests/red");

        // The bar spans x −440 to −40. Half filled from origin 0, it is green up to −240 and
        // leaves the rest to the background.
        var bar = Image("bar", ui, -240, 300, 400, 80);
        bar.sprite = Sprite.Plain("bar", 400, 80, Color.white);
        bar.color = BarGreen;
        bar.type = KitchenPlay.Engine.Image.Type.Filled;
        bar.fillMethod = KitchenPlay.Engine.Image.FillMethod.Horizontal;
        bar.fillOrigin = 0;
        bar.fillAmount = 0.5f;

        var radial = Image("radial", ui, 240, 300, 200, 200);
        radial.color = RadialTeal;
        radial.type = KitchenPlay.Engine.Image.Type.Filled;
        radial.fillMethod = KitchenPlay.Engine.Image.FillMethod.Radial360;
        // Origin 0 is the bottom, so a clockwise quarter covers only the lower-left, x 140 to 240
        // and y 200 to 300.
        radial.fillOrigin = 0;
        radial.fillClockwise = true;
        radial.fillAmount = 0.25f;

        var sparkles = new GameObject("sparkles", typeof(RectTransform));
        sparkles.transform.SetParent(ui, false);
        ((RectTransform)sparkles.transform).anchoredPosition = new Vector2(720, 300);
        var ps = sparkles.AddComponent<ParticleSystem>();
        // With no speed and no radius the three burst particles stay stacked on the centre, and
        // their lifetime of 100 far outlasts a run of six frames, so the colour there is steady.
        ps.startSpeed = 0f;
        ps.startSize = 120f;
        ps.startLifetime = 100f;
        ps.startColor = ParticleYellow;
        ps.emissionRate = 0f;
        ps.shapeRadius = 0f;
        ps.AddBurst(0f, 3);

        var label = new GameObject("label", typeof(RectTransform));
        label.transform.SetParent(ui, false);
        var labelRect = (RectTransform)label.transform;
        labelRect.anchoredPosition = new Vector2(-720, 0);
        labelRect.sizeDelta = new Vector2(400, 200);
        var text = label.AddComponent<Text>();
        text.text = "Hello";
        text.fontSize = 110;
        text.color = TextInk;

        // A character outside the font's preloaded ranges: the scene's texts are read at load, so one font load covers it.
        var omega = new GameObject("omega", typeof(RectTransform));
        omega.transform.SetParent(ui, false);
        ((RectTransform)omega.transform).anchoredPosition = new Vector2(-720, -120);
        var omegaText = omega.AddComponent<Text>();
        omegaText.text = "\u03a9";
        omegaText.fontSize = 60;
        omegaText.color = TextInk;

        // The mask spans x −340 to −140 while its child spans −440 to −40, so orange at −100 would
        // mean the mask did not clip.
        var clip = Image("clip", ui, -240, 0, 200, 200);
        clip.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        Image("clipped", clip.transform, 0, 0, 400, 100).color = ClippedOrange;

        // The reverse case: the child covers x 40 to 440 and cutOut keeps only what lies outside
        // the mask, leaving a hole from 140 to 340.
        var hole = Image("hole", ui, 240, 0, 200, 200);
        hole.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var cut = Image("cut", hole.transform, 0, 0, 400, 400);
        cut.color = CutOutPurple;
        cut.cutOut = true;

        // The 200 × 100 picture stands 100 wide and 200 high once turned, with its red left half
        // at the bottom.
        var turned = Image("turned", ui, 720, 0, 200, 100);
        turned.sprite = Sprite.Load("tests/halves");
        turned.rectTransform.localEulerAngles = new Vector3(0, 0, 90);

        Image("swap", ui, -720, -300, 200, 200).sprite = Sprite.Load("tests/swap");
        // No picture of this name is written, so this one exercises the placeholder and its log
        // line.
        Image("missing", ui, -240, -300, 200, 200).sprite = Sprite.Load("tests/nothing-here");

        // No sprite is set here, so the one it shows later is not among those named while the
        // scene is built. It sits at y 180, clear of the bar's lower edge at 260.
        var late = Image("late", ui, -240, 300 - 120, 100, 60);
        late.gameObject.AddComponent<LateSprite>();

        var flipped = new GameObject("flipped").AddComponent<SpriteRenderer>();
        flipped.sprite = Sprite.Load("tests/halves");
        flipped.flipX = true;
        // One world unit covers 100 canvas units, so this is canvas (240, −300), an empty cell of
        // the bottom row.
        flipped.transform.position = new Vector3(2.4f, -3f, 0);

        var outside = new GameObject("outside").AddComponent<SpriteRenderer>();
        outside.sprite = Sprite.Plain("outside", 400, 240, OutsidePink);
        outside.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
        outside.transform.position = new Vector3(7.2f, -3f, 0);

        // Shares its centre with the pink sprite and the mask, and the higher sorting order puts
        // it in front. The mask is a circle of radius 100: the point (805, −215) is about 120 from
        // the centre, so pink shows there although it lies within this sprite's square.
        var inside = new GameObject("inside").AddComponent<SpriteRenderer>();
        inside.sprite = Sprite.Plain("inside", 200, 200, InsideGreen);
        inside.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        inside.sortingOrder = 1;
        inside.transform.position = new Vector3(7.2f, -3f, 0);

        var mask = new GameObject("round").AddComponent<SpriteMask>();
        mask.sprite = Sprite.Load("tests/circle");
        mask.transform.position = new Vector3(7.2f, -3f, 0);
    }

    /// <summary>
    /// Offsets are taken from the parent's centre, so a child at (0, 0) is centred on its mask. The
    /// Image is returned so that callers can set the sprite, fill or colour.
    /// </summary>
    static Image Image(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return go.AddComponent<Image>();
    }
}
