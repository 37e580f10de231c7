using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Raylib_cs;

namespace KitchenPlay.Desktop;

public static class Program
{
    private const string Title = "Kitchen Play";
    private const string TestText = "Kitchen Play ÄÉñ";

    public static int Main(string[] args)
    {
        Options options;
        try
        {
            options = Options.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Options.Usage);
            return 64;
        }

        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }

        string? displayProblem = DisplayCheck.Problem();
        if (displayProblem != null)
        {
            Console.Error.WriteLine(displayProblem);
            return 2;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(1280, 720, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened (no OpenGL 3.3 context?).");
            return 2;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        // Without a sound card the audio output says so in one line; raylib's own warning would repeat it.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var audio = new AudioOut();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        int exitCode = 0;
        using (audio)
        using (var fonts = new FontLoader(texts: [TestText]))
        using (var sprites = new SpriteCache())
        {
            string art = Path.Combine(AppContext.BaseDirectory, "testart");
            RasterImage cupcake = sprites.LoadImage(Path.Combine(art, "cupcake.svg"));
            using TextureAtlas atlas = TextureAtlas.Build([new KeyValuePair<string, RasterImage>("cupcake", cupcake)]);
            audio.Play(audio.LoadPcm("chime", Chime()), volume: 0.5f);

            for (int frame = 1; !Raylib.WindowShouldClose(); frame++)
            {
                audio.Update();
                Raylib.BeginDrawing();
                DrawFrame(new Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), atlas, fonts);
                bool last = options.Frames > 0 && frame >= options.Frames;
                if (last && options.Screenshot != null && !ScreenCapture.SavePng(options.Screenshot))
                {
                    exitCode = 1;
                }

                Raylib.EndDrawing();
                if (last)
                {
                    break;
                }
            }
        }

        Raylib.CloseWindow();
        return exitCode;
    }

    // A test picture for the native path until the engine's draw list arrives.
    private static void DrawFrame(Letterbox box, TextureAtlas atlas, FontLoader fonts)
    {
        Raylib.ClearBackground(Color.Black);
        Rectangle view = box.Viewport;
        Raylib.BeginScissorMode((int)view.X, (int)view.Y, (int)MathF.Ceiling(view.Width), (int)MathF.Ceiling(view.Height));
        Raylib.BeginMode2D(box.Camera);

        Raylib.DrawRectangle(0, 0, (int)Letterbox.ReferenceWidth, (int)Letterbox.ReferenceHeight, new Color(135, 206, 235, 255));
        AtlasRegion cupcake = atlas["cupcake"];
        var spot = new Rectangle(760, 260, cupcake.Source.Width, cupcake.Source.Height);
        Raylib.DrawTexturePro(cupcake.Texture, cupcake.Source, spot, Vector2.Zero, 0f, Color.White);

        var bar = new Rectangle(560, 780, 800, 70);
        Raylib.DrawRectangleRounded(bar, 0.5f, 16, new Color(255, 255, 255, 255));
        Raylib.DrawRectangleRounded(bar with { Width = bar.Width * 0.65f }, 0.5f, 16, new Color(255, 140, 60, 255));
        Raylib.DrawRectangleRoundedLinesEx(bar, 0.5f, 16, 6f, new Color(90, 46, 26, 255));

        const float size = 110f;
        float spacing = fonts.SpacingFor(size);
        Vector2 measured = Raylib.MeasureTextEx(fonts.Font, TestText, size, spacing);
        var at = new Vector2((Letterbox.ReferenceWidth - measured.X) / 2f, 90f);
        Raylib.DrawTextEx(fonts.Font, TestText, at, size, spacing, new Color(90, 46, 26, 255));

        Raylib.EndMode2D();
        Raylib.EndScissorMode();
    }

    private static float[] Chime()
    {
        var pcm = new float[AudioOut.DefaultSampleRate / 4];
        for (int i = 0; i < pcm.Length; i++)
        {
            float t = (float)i / AudioOut.DefaultSampleRate;
            pcm[i] = 0.3f * MathF.Sin(2f * MathF.PI * 880f * t) * MathF.Exp(-12f * t);
        }

        return pcm;
    }
}
