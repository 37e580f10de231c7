/*
 * Renders a scene of masks, a flip-book, a bitten picture and aligned labels in the real window,
 * and returns the last frame as a screenshot. Run writes the art first, registers the scene, then
 * starts the host, because the scene loads its pictures by name once the host builds it. The bites
 * are made from the host's BeforeTick callback while the window is running. Label, Picture and the
 * colours are also used by DrawOrderRun, so changing them alters that scene as well.
 */
using System.IO;
using KitchenPlay.Engine;
using KitchenPlay.Game;

namespace KitchenPlay.Desktop.Tests;

/// <summary>
/// Runs the window on a scene of the game's screen effects and shaped masks: a round UI mask and a round hole
/// (masks whose image is a circle), a two-frame flip-book, a picture with bites taken out of it, and two short
/// texts aligned to opposite corners of their rectangles.
/// </summary>
public sealed class EffectsRun : WindowRun
{
    public const string SceneName = "desktop-effects";
    public static readonly Color Green = new(0.1f, 0.7f, 0.2f, 1f);
    public static readonly Color Purple = new(0.55f, 0.16f, 0.78f, 1f);
    public static readonly Color Ink = new(0.08f, 0.08f, 0.47f, 1f);

    public EffectsRun()
        : base("effects")
    {
    }

    protected override Screenshot Run()
    {
        var art = Path.Combine(Folder, "art");
        DemoArt.Write(art);
        SceneCatalog.Register(SceneName, static () =>
        {
            var ui = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>().transform;

            var round = Picture(ui, "round", -600, 200, 300, 300, "tests/circle");
            round.gameObject.AddComponent<Mask>().showMaskGraphic = false;
            // The green square is as large as the mask, so only the circle can hide its corners:
            // they lie about 212 from the centre, against a radius of 150.
            Picture(round.transform, "inside", 0, 0, 300, 300, null).color = Green;

            var hole = Picture(ui, "hole", -100, 200, 300, 300, "tests/circle");
            hole.gameObject.AddComponent<Mask>().showMaskGraphic = false;
            // With cutOut the same shapes give the opposite result: purple remains only in the
            // corners outside the circle.
            var cover = Picture(hole.transform, "cover", 0, 0, 300, 300, null);
            cover.color = Purple;
            cover.cutOut = true;

            var sheet = new GameObject("sheet").AddComponent<SpriteRenderer>();
            sheet.sprite = Sprite.Load("tests/halves");
            sheet.transform.position = new Vector3(4f, 2f, 0);
            sheet.transform.localScale = new Vector3(2f, 2f, 1f);
            var flip = sheet.gameObject.AddComponent<AnimatedTextureUVs>();
            // Two by one matches the halves picture, whose red and blue halves serve as the two
            // frames.
            flip._uvTieX = 2;
            flip._uvTieY = 1;
            flip._fps = 1;

            Picture(ui, "cookie", -600, -250, 200, 200, "tests/red").gameObject.AddComponent<TapToeat>();

            // The rectangles do not overlap: this one spans x 100 to 500 and the next −350 to 50.
            // Their texts belong at (100, −150) and (50, −350), far from where centred text would
            // be.
            Label(ui, "upper-left", 300, -250, TextAnchor.UpperLeft);
            Label(ui, "lower-right", -150, -250, TextAnchor.LowerRight);
        });

        var png = Path.Combine(Folder, "effects.png");
        ExitCode = GameHost.Run(Settings(SceneName, 6, png, seed: 5) with
        {
            BeforeTick = static frame =>
            {
                // Biting once, before frame 3 of 6, means the scene already exists and later
                // frames are left to draw the result.
                if (frame != 3)
                {
                    return;
                }

                // A square bite out of the middle of the picture, through the script's own bite.
                var bites = EngineObject.FindObjectOfType<TapToeat>()!;
                // Covers 80 to 119 both ways, a 40 × 40 block around the middle of the 200 × 200
                // picture, one call per position.
                for (var y = 80; y < 120; y++)
                {
                    for (var x = 80; x < 120; x++)
                    {
                        bites.Bite(x, y);
                    }
                }
            },
        });
        return new Screenshot(png);
    }

    /// <summary>
    /// Text and size are the same for each label, so two labels differ only in place and alignment.
    /// The 400 × 200 rectangle is much larger than the text, which makes the alignment visible.
    /// </summary>
    internal static void Label(Transform parent, string name, float x, float y, TextAnchor alignment)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(400, 200);
        rt.anchoredPosition = new Vector2(x, y);
        var text = go.AddComponent<Text>();
        text.text = "Ab";
        text.fontSize = 60;
        text.color = Ink;
        text.alignment = alignment;
    }

    /// <summary>
    /// With a null art name no sprite is set and the image shows as a plain rectangle in the colour
    /// the caller gives it.
    /// </summary>
    internal static Image Picture(Transform parent, string name, float x, float y, float w, float h, string? art)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        var image = go.AddComponent<Image>();
        if (art != null)
        {
            image.sprite = Sprite.Load(art);
        }

        return image;
    }
}
