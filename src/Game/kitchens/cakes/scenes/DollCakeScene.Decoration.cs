/*
 * Lays out the decorating step of the doll cake and gives its objects to a Scene4Manager, whose
 * methods the holds and buttons call. BuildDecoration hangs the parts of the cake on the plate,
 * since the plate is what ends up on the kept canvas, and leaves buttons and effects on the panel.
 * LinesClip animates the table's children by name and shares its heights, widths and offsets with
 * the layout, so the two must change together.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

public sealed partial class DollCakeScene
{
    public const float LineSeconds = 1.5f;
    /// <summary>
    /// The 0.2 is the two gaps of 0.1 between lines: 3 * 1.5 + 0.2 = 4.7, when the third line,
    /// begun at 3.2, is full. The starts in LinesClip must keep the same gaps.
    /// </summary>
    public const float LinesSeconds = LineSeconds * 3f + 0.2f;
    public const string BallsKey = "DollBalls";
    public const string DollKey = "DollDoll";

    // The cone tool comes to x 120 and rests at a fixed place above it, so the tool waits this far below the table's centre.
    const float ToolX = 120f, ToolDrop = 700f, ConeTipUp = 90f;

    /// <summary>
    /// Measured from the plate, while the lines hang on the table, which sits 180 higher; hence the
    /// 180 taken off wherever these are used: 60 becomes -120.
    /// </summary>
    static readonly float[] LineHeights = { 60f, 150f, 240f };
    static readonly float[] LineWidths = { 0.95f, 0.8f, 0.55f };

    /// <summary>
    /// The decoration panel: the wallpaper, the cake on its plate (the spread layer, three cream lines drawn by a
    /// piping cone, the sugar balls and the doll), the balls and doll buttons with their skips, and the finish.
    /// </summary>
    void BuildDecoration(GameObject panel, GameObject kept)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene4Manager>();
        d.canvas = kept;
        d.papers = Wallpapers(p);

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(0f, -360f));
        var plate = Pic(plateFrame, "plate", "plate", Vector2.zero);
        SceneKit.Layer(plate, SceneKit.PropLayer);
        d.plate = plate;
        var pl = plate.transform;
        Pic(pl, "cake", "cake-dome", new Vector2(0f, 30f), new Vector2(0.5f, 0f), null);
        d.upperLayer = Pic(pl, "upperLayer", "layer-0", new Vector2(0f, 30f), new Vector2(0.5f, 0f), null);
        var dollFrame = SceneKit.Frame(pl, "dollFrame", new Vector2(0f, -60f));
        d.Doll = Pic(dollFrame, "Doll", "doll-0", new Vector2(0f, 1400f)).Hidden();

        // Invisible, yet it still catches the finger, so a hold works over this whole area as well
        // as on the cone. The clip finds line1 to line3 and tool/cone below it by name, so
        // renaming or moving them stops the drawing.
        var table = SceneKit.Picture(pl, "table", SharedArt.Card, new Vector2(0f, 180f), new Vector2(480f, 360f)).gameObject;
        table.GetComponent<Image>()!.color = SceneKit.Invisible;
        var lines = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            lines[i] = Filled(table.transform, "line" + (i + 1), "cream-line-0", new Vector2(0f, LineHeights[i] - 180f), 0);
            lines[i].transform.localScale = new Vector3(LineWidths[i], 1f, 1f);
        }
        (d.firstLine, d.SecondLine, d.thirdLine) = (lines[0], lines[1], lines[2]);
        var tool = SceneKit.Group(table.transform, "tool", new Vector2(1400f, -ToolDrop)).gameObject;
        d.handforDesining = tool;
        var cone = Pic(tool.transform, "cone", "icing-cone", (Vector2)AnimationControllScene4.HandRest).Scaled(0.5f);
        ItemHint(cone.transform, "hint", new Vector2(0f, 200f));
        d.table = table;
        Clip(table, LinesClip());
        HoldTo(table, d, nameof(Scene4Manager.tapForLines), nameof(Scene4Manager.LineAnimStop), on: false);
        HoldTo(cone, d, nameof(Scene4Manager.tapForLines), nameof(Scene4Manager.LineAnimStop), on: false);
        // Under the cone at its rest, pointing up at it.
        d.IndiForLines = ItemHint(p, "IndiForLines", new Vector2(260f, -240f));

        for (var i = 0; i < 8; i++)
        {
            // Each ball and its resting place are added in the same pass, so both lists must keep
            // one order.
            var ball = Pic(pl, "ball" + i, "pearl", new Vector2(-300f + 80f * i, 1400f + 60f * i));
            d.balls.Add(ball);
            d.targetPosForBalls.Add(BallPlace(i));
        }
        for (var k = 0; k < Layers; k++)
        {
            // Entry k takes the art numbered k, as the oven panel's layer buttons do; the pearl
            // has no variants and is repeated to keep its list equally long.
            d.upperLayers.Add(Sprite("layer-" + k));
            d.firstLines.Add(Sprite("cream-line-" + k));
            d.secondLines.Add(Sprite("cream-line-" + k));
            d.thirdLines.Add(Sprite("cream-line-" + k));
            d.dollButtons.Add(Sprite("doll-" + k));
            d.Dolls.Add(Sprite("doll-" + k));
            d.balls12.Add(Sprite("pearl"));
            d.RemainingBalls.Add(Sprite("sugar-ball-" + k));
        }

        var ballsFrame = SceneKit.Frame(p, "ballsFrame", new Vector2(620f, 80f));
        var balls = SceneKit.ButtonTo(ballsFrame, BallsKey, Art("pearls-icon"), new Vector2(0f, 1200f), d, nameof(Scene4Manager.BallsButton));
        Pic(balls.transform, "lock", "lock", new Vector2(80f, -60f));
        d.ballsButton1 = balls.gameObject;
        var dollFrameButton = SceneKit.Frame(p, "dollButtonFrame", new Vector2(620f, 80f));
        var doll = SceneKit.ButtonTo(dollFrameButton, DollKey, Art("doll-0"), new Vector2(0f, 1200f), d, nameof(Scene4Manager.dollButtonClicked));
        Pic(doll.transform, "lock", "lock", new Vector2(90f, -110f));
        d.dollButon = doll.gameObject;
        d.NextButtonGO = Skip(p, d, nameof(Scene4Manager.skipTopings1), "skipBalls");
        d.NextButtonGO2 = Skip(p, d, nameof(Scene4Manager.skipShape), "skipDoll");

        var fx = SceneKit.Effects(p);
        d.plateParti = SceneKit.Sparkles(fx, "plateParti", new Vector2(0f, -200f), playOnAwake: false, radius: 320f);
        d.dollParti = SceneKit.Sparkles(fx, "dollParti", new Vector2(0f, 100f), playOnAwake: false, radius: 200f);
        d.finalParticles = new List<ParticleSystem>
        {
            SceneKit.Confetti(fx, "finalParticles0", new Vector2(0f, 600f)),
            SceneKit.Sparkles(fx, "finalParticles1", new Vector2(0f, -40f), playOnAwake: false, radius: 360f),
        };
        // Sits on the table because the table's clip sends soundPlayLine, firstLine and
        // AllLineDone.
        var receiver = table.AddComponent<AnimationControllScene4>();
        (receiver.handForLines, receiver.table, receiver.ballsButton, receiver.plateParti) = (cone, table, d.ballsButton1, d.plateParti);
        d.nextBtn = SceneKit.NextButton(p, new Vector2(760f, -380f), d, nameof(Scene4Manager.NextButton)).gameObject;
        d.tapImages = new List<GameObject> { StepCard(p, "tapLines", "icing-cone", 0.4f) };
        PhotoSetup.AddCameraButton(p, d.nextBtn, d.NextButtonGO, d.NextButtonGO2);
    }

    /// <summary>The three lines drawn in turn by the cone, each announced by its sound event; the first and the last end the hold.</summary>
    static AnimationClip LinesClip()
    {
        var clip = new AnimationClip("lines", LinesSeconds);
        var starts = new[] { 0f, LineSeconds + 0.1f, 2f * LineSeconds + 0.2f };
        var cone = new List<(float, Vector2)>();
        for (var i = 0; i < 3; i++)
        {
            var t = starts[i];
            // The second key holds a line empty until its turn: line2 stays at 0 until 1.6 and is
            // full at 3.1.
            clip.Fill("line" + (i + 1), (0f, 0f), (t, 0f), (t + LineSeconds, 1f));
            clip.Event(t + 0.02f, "soundPlayLine");
            var half = 190f * LineWidths[i];
            // Cancels the tool's own offset, so that with the tool at (120, -700) the cone sweeps
            // the line's width, 90 above it, in step with the fill. For the lowest line half is
            // 180.5: the keys run from x -300.5 to 60.5 at y 670, which on the table is -180.5 to
            // 180.5 at y -30, the line being at -120.
            cone.Add((t, new Vector2(-half - ToolX, LineHeights[i] - 180f + ToolDrop + ConeTipUp)));
            cone.Add((t + LineSeconds, new Vector2(half - ToolX, LineHeights[i] - 180f + ToolDrop + ConeTipUp)));
        }
        clip.Move("tool/cone", cone.ToArray());
        return clip.Event(LineSeconds, "firstLine").Event(LinesSeconds, "AllLineDone");
    }

    /// <summary>Where ball i rests on the cake's skirt: round the hem, from the left.</summary>
    static Vector3 BallPlace(int i)
    {
        // The angle falls from 0.9 pi to 0.1 pi in seven equal steps, so ball 0 lands near (-181,
        // 71) and ball 7 near (181, 71), with the middle ones highest, about y 95. The 7 is the
        // last index and must follow the number of balls.
        var a = MathF.PI * (0.9f - 0.8f * i / 7f);
        return new Vector3(190f * MathF.Cos(a), 60f + 90f * MathF.Sin(a) * 0.4f, 0f);
    }

    static GameObject Skip(Transform p, Scene4Manager d, string method, string name)
    {
        var skip = SceneKit.NextButton(p, new Vector2(620f, -220f), d, method).gameObject;
        skip.name = name;
        skip.transform.localScale = Vector3.zero;
        return skip;
    }
}
