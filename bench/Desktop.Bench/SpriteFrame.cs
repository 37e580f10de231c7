/*
 * Measures what drawing sprites through the engine costs over drawing the same quads straight
 * through raylib. Run writes the pictures to a temporary folder and calls RunAt for each count,
 * which registers a scene, starts the game and opens a window. The draw list is built once up
 * front so that BareQuads can turn its commands into plain quads. OurFrame and BareFrame then
 * share one stopwatch and add their timings to separate Samples, from which Median picks the
 * printed figures.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Vector2 = System.Numerics.Vector2;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// Rotated sprites from 8 pictures, at 500, 2,000 and 8,000: the game's frame as the window host runs it (engine
/// tick, draw list build, drawing) against a bare raylib loop drawing the same quads from the same atlas, their frames alternating in
/// rounds of the same run. Renderer CPU is the draw list build and the draw calls with the batch flushed, before
/// the swap; the frame adds the tick and the swap. The two kinds of frame take turns, so the shared machine's load
/// falls on both alike. Three passes: the first two let tiered compilation settle, the third is reported.
/// </summary>
static class SpriteFrame
{
    /// <summary>
    /// The scene picks pictures by i % Pictures, so these names must match the files that Run
    /// writes: sprite 10 loads "bench/s2".
    /// </summary>
    const int Pictures = 8;
    const int Passes = 3;
    static readonly int[] Counts = [500, 2000, 8000];

    /// <summary>
    /// Holds everything DrawTexturePro needs, worked out before timing starts, so the bare loop
    /// does no geometry or texture lookup of its own.
    /// </summary>
    struct Quad
    {
        public Texture2D Texture;
        public Rectangle Source;
        public Rectangle Dest;
        public float Rotation;
        public Color Tint;
    }

    /// <summary>One frame's parts, in milliseconds.</summary>
    sealed class Samples
    {
        /// <summary>
        /// Entries at one index belong to one frame. BareFrame fills only Draw, Cpu and Frame, so
        /// Tick and Build stay empty for the bare loop and must not be passed to Median.
        /// </summary>
        public readonly List<double> Tick = new(), Build = new(), Draw = new(), Cpu = new(), Frame = new();
    }

    public static void Run()
    {
        var root = Path.Combine(Path.GetTempPath(), "kitchen-play-bench-" + Guid.NewGuid().ToString("N"));
        BenchArt.Write(Path.Combine(root, "art", "bench"), "s", Pictures, 80, 120, 1);
        // Must be set before any scene is built, because the scene loads its sprites by paths
        // relative to this folder, such as "bench/s0".
        Sprite.ArtRoot = Path.Combine(root, "art");
        foreach (var count in Counts)
        {
            RunAt(count, root);
        }

        Directory.Delete(root, recursive: true);
    }

    static void RunAt(int count, string root)
    {
        var scene = "bench-sprites-" + count;
        SceneCatalog.Register(scene, () =>
        {
            // The fixed seed gives the same positions and angles on each build, so runs can be
            // compared. X falls in -9 to 9 and y in -5 to 5.
            var rng = new System.Random(5);
            for (var i = 0; i < count; i++)
            {
                var go = new GameObject("s" + i);
                var sr = go.AddComponent<SpriteRenderer>();
                sr.sprite = Sprite.Load("bench/s" + (i % Pictures));
                go.transform.position = new Vector3((float)(rng.NextDouble() * 18 - 9), (float)(rng.NextDouble() * 10 - 5), 0);
                go.transform.localEulerAngles = new Vector3(0, 0, (float)(rng.NextDouble() * 360));
            }
        });

        // Both are disposed when the method ends, in reverse order: the window first, then the
        // game. The next count therefore starts with a new pair.
        using var game = GameHarness.Start(scene);
        using var window = BenchWindow.Open(root);
        var box = window.Box;
        var renderer = window.Renderer;
        var list = new DrawList();
        // BareQuads reads the list's commands, so one build has to come first.
        list.Build();
        var quads = BareQuads(list, window.Textures, box);
        var background = KitchenPlay.Engine.Color.black;
        // Fewer frames for heavier scenes keep the run time in bounds, with a floor of 64: 500
        // sprites give 800 frames, 2,000 give 200, and 8,000 would give 50 but get 64.
        var frames = Math.Max(64, 400_000 / count);

        Samples ours = new(), bare = new();
        long allocated = 0;
        var sw = new Stopwatch();
        for (var pass = 1; pass <= Passes; pass++)
        {
            // New sample lists and a zeroed byte count for each pass mean that only the last pass
            // is left when the loop ends.
            ours = new Samples();
            bare = new Samples();
            allocated = 0;
            for (var f = 0; f < frames; f++)
            {
                // One of each in turn, the first changing, so both meet the shared machine alike.
                if (f % 2 == 0)
                {
                    allocated += OurFrame(list, renderer, box, background, ours, sw);
                    BareFrame(quads, bare, sw);
                }
                else
                {
                    BareFrame(quads, bare, sw);
                    allocated += OurFrame(list, renderer, box, background, ours, sw);
                }
            }
        }

        // The CPU ratio uses medians, so a few frames slowed by other work on the machine barely
        // move it.
        double cpu = Median(ours.Cpu, 0), bareCpu = Median(bare.Cpu, 0);
        var draw = Median(ours.Draw, 0);
        double frameOurs = Median(ours.Frame, 0), frameBare = Median(bare.Frame, 0);
        var p = $"sprites {count}:";
        Console.WriteLine($"{p} {list.Count} draw commands, {window.Textures.AtlasPageCount} atlas page(s), {renderer.Painter.FastQuads} fast quads, {renderer.Painter.Polygons} polygons per frame; pass {Passes} of {Passes}, {frames} frames each, alternating");
        Console.WriteLine($"{p} renderer CPU {cpu:0.000} ms (draw list build {Median(ours.Build, 0):0.000} + draw calls {draw:0.000}) against bare {bareCpu:0.000} ms: ratio {cpu / bareCpu:0.000} (draw calls alone {draw / bareCpu:0.000})");
        Console.WriteLine($"{p} whole frame {frameOurs:0.000} ms (engine tick {Median(ours.Tick, 0):0.000}) against bare {frameBare:0.000} ms: ratio {frameOurs / frameBare:0.000}");
        // Bytes are a mean over the pass, not a median; the cast to double keeps the fraction that
        // integer division would drop.
        Console.WriteLine($"{p} the game's frame allocates {allocated / (double)frames:0.0} bytes; peak memory {PeakMemory.MiB():0} MiB");
    }

    /// <summary>The window host's frame; returns the bytes it allocated.</summary>
    static long OurFrame(DrawList list, DrawListRenderer renderer, in Letterbox box, KitchenPlay.Engine.Color background, Samples into, Stopwatch sw)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        sw.Restart();
        Runtime.Tick(GameHarness.FrameTime);
        // The stopwatch keeps running and each stage is the difference of two readings. Readings
        // of 2, 5 and 9 ms after tick, build and draw give Build 3, Draw 4 and Cpu 7.
        var ticked = sw.Elapsed.TotalMilliseconds;
        list.Build();
        // Glyph preparation falls before the next reading, so its time counts as build, not as
        // draw calls.
        renderer.RequireGlyphs(list);
        var built = sw.Elapsed.TotalMilliseconds;
        Raylib.BeginDrawing();
        renderer.Draw(list, box, background);
        // Raylib collects quads in a batch. Without this flush the rest would be sent inside
        // EndDrawing and its cost would land outside the draw figure.
        Rlgl.DrawRenderBatchActive();
        var drawn = sw.Elapsed.TotalMilliseconds;
        Raylib.EndDrawing();
        var frame = sw.Elapsed.TotalMilliseconds;
        // Read before the samples are stored, so growth of the sample lists is not charged to the
        // game's frame.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        into.Tick.Add(ticked);
        into.Build.Add(built - ticked);
        into.Draw.Add(drawn - built);
        into.Cpu.Add(drawn - ticked);
        into.Frame.Add(frame);
        return bytes;
    }

    static void BareFrame(Quad[] quads, Samples into, Stopwatch sw)
    {
        sw.Restart();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        for (var i = 0; i < quads.Length; i++)
        {
            ref var q = ref quads[i];
            Raylib.DrawTexturePro(q.Texture, q.Source, q.Dest, Vector2.Zero, q.Rotation, q.Tint);
        }

        // Flushed at the same point as in OurFrame; otherwise the two draw figures would cover
        // different work.
        Rlgl.DrawRenderBatchActive();
        var drawn = sw.Elapsed.TotalMilliseconds;
        Raylib.EndDrawing();
        // There is no list to build here, so the draw time is also the whole renderer CPU time.
        into.Draw.Add(drawn);
        into.Cpu.Add(drawn);
        into.Frame.Add(sw.Elapsed.TotalMilliseconds);
    }

    static Quad[] BareQuads(DrawList list, SceneTextures textures, in Letterbox box)
    {
        var commands = list.Commands;
        var quads = new Quad[commands.Length];
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            // Relies on each command having a sprite, which holds because the scene contains only
            // sprite renderers.
            var region = textures.Get(c.Sprite!);
            var tl = box.EngineToWindow(c.TopLeft.x, c.TopLeft.y);
            var tr = box.EngineToWindow(c.TopRight.x, c.TopRight.y);
            var bl = box.EngineToWindow(c.BottomLeft.x, c.BottomLeft.y);
            // The top edge in window pixels gives both width and angle. With top left (100, 100)
            // and top right (100, 150) it is (0, 50): width 50, rotation 90 degrees. BareFrame
            // passes a zero origin, so raylib turns the quad about this same top left corner.
            var across = tr - tl;
            quads[i] = new Quad
            {
                Texture = region.Texture,
                Source = region.Source,
                Dest = new Rectangle(tl.X, tl.Y, across.Length(), (bl - tl).Length()),
                Rotation = MathF.Atan2(across.Y, across.X) * (180f / MathF.PI),
                Tint = Color.White,
            };
        }

        return quads;
    }

    internal static double Median(List<double> samples, int skip)
    {
        // GetRange copies, so sorting leaves the caller's samples in frame order. With an even
        // count the upper of the two middle values is taken: of 800 samples, index 400. At least
        // one sample must remain after the skip.
        var kept = samples.GetRange(skip, samples.Count - skip);
        kept.Sort();
        return kept[kept.Count / 2];
    }
}
