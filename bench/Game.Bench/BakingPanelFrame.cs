/*
 * Measures the pizza baking panel in two ways. Headless times engine ticks alone in both waiting
 * states, through HeadlessMeter. Window opens a real window and times the tick, the draw list and
 * the rendering of each frame, then reports median, 95th percentile and allocated bytes. Other
 * panels can use the general Window overload by passing their own opener and per-frame input.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using KitchenPlay.Desktop;
using KitchenPlay.Engine;
using Raylib_cs;

namespace KitchenPlay.Game.Bench;

/// <summary>Frame cost of the baking panel: engine ticks headless, then the draw list drawn in a window.</summary>
static class BakingPanelFrame
{
    const int Warmup = 300;
    const int Frames = 2000;
    const int WindowFrames = 600;

    public static void Headless()
    {
        // A first run lets the JIT settle the per-frame code, so the first measured state is not charged for it.
        using (var warm = BakingPanel.Open(BakingPanel.Moment.Toppings)) warm.Step(Frames);
        foreach (var moment in new[] { BakingPanel.Moment.Start, BakingPanel.Moment.Toppings })
        {
            using var game = BakingPanel.Open(moment);
            HeadlessMeter.Measure(game, $"baking panel ({moment})", Warmup, Frames);
        }
    }

    public static void Window() => Window("baking panel (Toppings)", () => BakingPanel.Open(BakingPanel.Moment.Toppings), null);

    /// <summary>The frame time of a panel drawn in a window; <paramref name="eachFrame"/> plays the finger before each tick.</summary>
    public static void Window(string label, Func<Engine.Testing.GameHarness> open, Action<int>? eachFrame)
    {
        // A new folder for each run, so no sprites cached by an earlier run can shorten this one.
        var cacheFolder = Path.Combine(Path.GetTempPath(), "kitchen-play-bench-" + Guid.NewGuid().ToString("N"));
        using var game = open();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "bench");
        // Zero lifts the frame rate cap; with a cap, the wait inside EndDrawing would be counted
        // as drawing time.
        Raylib.SetTargetFPS(0);
        var box = new Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Screen.SetSize(box.ViewportWidth, box.ViewportHeight);
        var cache = new SpriteCache(cacheFolder);
        var textures = new SceneTextures(cache);
        var fonts = new FontLoader();
        var renderer = new DrawListRenderer(textures, fonts, StencilMasks.TryCreate());
        // Loads the sprites at the window's scale ahead of the loop, which keeps that work out of
        // the frames. It needs the window to be open, as textures live in its graphics context.
        textures.Prepare(SceneAssets.OfLoadedScenes().Sprites, GameHost.RasterScale(box.Scale));
        var list = new DrawList();
        var background = Engine.Color.black;

        var frame = new List<double>(WindowFrames);
        var draw = new List<double>(WindowFrames);
        long allocated = 0;
        var sw = new Stopwatch();
        for (var f = 0; f < Warmup + WindowFrames; f++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            // The index counts warm-up frames too, so the first measured frame arrives here as
            // 300.
            eachFrame?.Invoke(f);
            game.Step();
            var ticked = sw.Elapsed.TotalMilliseconds;
            list.Build();
            renderer.RequireGlyphs(list);
            Raylib.BeginDrawing();
            renderer.Draw(list, box, background);
            Raylib.EndDrawing();
            var total = sw.Elapsed.TotalMilliseconds;
            if (f < Warmup) continue;
            // Read before the samples are stored, so the bookkeeping is not charged to the frame.
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            frame.Add(total);
            // Everything after the tick: building the list, preparing glyphs, drawing and
            // presenting.
            draw.Add(total - ticked);
        }

        Console.WriteLine($"{label}, window {box.ViewportWidth}x{box.ViewportHeight}: {Median(frame):0.000} ms/frame median " +
            $"({Percentile(frame, 0.95):0.000} ms at the 95th percentile), of which drawing {Median(draw):0.000} ms; " +
            $"{allocated / (double)WindowFrames:0.0} bytes allocated/frame; {list.Commands.Length} draw commands");

        // Graphics resources are released while the window, and with it their context, still
        // exists.
        renderer.Dispose();
        textures.Dispose();
        cache.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
        // A folder that is still in use is left behind rather than failing a finished run.
        try { Directory.Delete(cacheFolder, recursive: true); } catch (IOException) { }
    }

    static double Median(List<double> samples) => Percentile(samples, 0.5);

    /// <summary>
    /// Picks the sample nearest to the rank and does not interpolate: with 600 samples, 0.95 * 599
    /// = 569.05 gives index 569, and the median's 299.5 rounds to the even 300. The list must not
    /// be empty.
    /// </summary>
    static double Percentile(List<double> samples, double p)
    {
        // Sorts a copy, so the caller's samples stay in frame order.
        var sorted = new List<double>(samples);
        sorted.Sort();
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Round(p * (sorted.Count - 1)))];
    }
}
