using System;
using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>
/// Runs the window on the engine's visual effects, on a fixed clock so every run shows the same moment: a shine half
/// way across a plain picture and across a world sprite, a jelly at its widest, a liquid rippling over a picture
/// that is half red, half blue, and three scratch surfaces (one erased along a single fast stroke, one left covered,
/// one whose image got the default material back).
/// </summary>
public sealed class ImageEffectsRun : WindowRun
{
    public const string SceneName = "desktop-image-effects";
    public const int Frames = 6;
    public static readonly Color Blue = new(0.2f, 0.3f, 0.7f, 1f);
    public static readonly Color Green = new(0.1f, 0.7f, 0.2f, 1f);
    public static readonly Color Orange = new(0.95f, 0.55f, 0.1f, 1f);

    /// <summary>Where the scratch stroke runs, in canvas units: across the middle of the first surface.</summary>
    public static readonly (float X, float Y) StrokeFrom = (-740, -250), StrokeTo = (-460, -250);

    public ImageEffectsRun()
        : base("image-effects")
    {
    }


    /// <summary>Cover cells still hidden on the stroked surface when the picture was taken.</summary>
    public float StrokedProgress { get; private set; }

    protected override Screenshot Run()
    {
        var art = Path.Combine(Folder, "art");
        DemoArt.Write(art);
        SceneCatalog.Register(SceneName, static () =>
        {
            var ui = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>().transform;

            // 0.1 s in, a 0.2 s sweep is half way: the band, 0.3 of the width, stands upright in the middle.
            var shine = Picture(ui, "shine", -600, 250, 400, 200, Blue).gameObject.AddComponent<ShineEffect>();
            shine.duration = 0.2f;
            shine.loopDelay = 10f;
            shine.rotation = 0f;
            shine.width = 0.3f;
            shine.brightness = 0.6f;

            // 2.5 wobbles a second: a quarter of one after 0.1 s, the base at its widest.
            var jelly = Picture(ui, "jelly", -100, 250, 300, 200, Green).gameObject.AddComponent<JellyEffect>();
            jelly.frequency = 2.5f;
            jelly.amplitude = 0.2f;

            var liquid = EffectsRun.Picture(ui, "liquid", 500, 250, 400, 200, "tests/halves").gameObject.AddComponent<LiquidEffect>();
            liquid.speed = 0f;
            liquid.amplitude = 0.05f;
            liquid.waves = 1f;

            var machine = new GameObject("machine").AddComponent<SpriteRenderer>();
            machine.sprite = Sprite.Load("tests/red");
            machine.transform.position = new Vector3(5f, -2.5f, 0);
            var sweep = machine.gameObject.AddComponent<ShineEffect>();
            sweep.duration = 0.2f;
            sweep.rotation = 0f;
            sweep.width = 0.3f;

            Picture(ui, "stroked", -600, -250, 390, 250, Orange).gameObject.AddComponent<ScratchSurface>().brushSize = 60f;
            Picture(ui, "covered", -150, -250, 390, 250, Orange).gameObject.AddComponent<ScratchSurface>();
            Picture(ui, "whole", 250, -250, 200, 250, Orange).gameObject.AddComponent<ScratchSurface>();
        });

        var png = Path.Combine(Folder, "image-effects.png");
        ExitCode = GameHost.Run(Settings(SceneName, Frames, png, seed: 11) with
        {
            FixedFrameTime = 1f / 60f,
            BeforeTick = frame => Drive(frame),
        });
        return new Screenshot(png);
    }

    void Drive(int frame)
    {
        switch (frame)
        {
            case 1:
                foreach (var s in EngineObject.FindObjectsOfType<ScratchSurface>())
                {
                    s.Fill();
                }

                GameObject.Find("canvas/whole")!.GetComponent<Image>()!.material = null;
                break;
            case 3:
                Input.SetPointerButton(ToScreen(StrokeFrom), true);
                break;
            case 4:
                // One frame from one end to the other: the brush fills in the way between.
                Input.MovePointer(ToScreen(StrokeTo));
                break;
            case 5:
                Input.SetPointerButton(ToScreen(StrokeTo), false);
                break;
            case Frames:
                StrokedProgress = GameObject.Find("canvas/stroked")!.GetComponent<ScratchSurface>()!.eraseProgress;
                break;
        }
    }

    static KitchenPlay.Engine.Vector2 ToScreen((float X, float Y) canvas)
    {
        var k = Screen.height / 1080f;
        return new KitchenPlay.Engine.Vector2(Screen.width / 2f + canvas.X * k, Screen.height / 2f + canvas.Y * k);
    }

    static Image Picture(Transform parent, string name, float x, float y, float w, float h, Color color)
    {
        var image = EffectsRun.Picture(parent, name, x, y, w, h, null);
        image.color = color;
        return image;
    }
}
