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
/// 2,000 rotated sprites from 8 pictures: the game's renderer (draw list build and drawing) against a bare raylib
/// loop drawing the same quads from the same atlas, in alternating rounds of the same run.
/// </summary>
static class SpriteFrame
{
    const int Count = 2000;
    const int Pictures = 8;
    const int Rounds = 5;
    const int FramesPerRound = 200;

    struct Quad
    {
        public Texture2D Texture;
        public Rectangle Source;
        public Rectangle Dest;
        public float Rotation;
        public Color Tint;
    }

    public static void Run()
    {
        string root = Path.Combine(Path.GetTempPath(), "kitchen-play-bench-" + Guid.NewGuid().ToString("N"));
        BenchArt.Write(Path.Combine(root, "art", "bench"), "s", Pictures, 80, 120, 1);
        Sprite.ArtRoot = Path.Combine(root, "art");
        SceneCatalog.Register("bench-sprites", static () =>
        {
            var rng = new System.Random(5);
            for (int i = 0; i < Count; i++)
            {
                var go = new GameObject("s" + i);
                var sr = go.AddComponent<SpriteRenderer>();
                sr.sprite = Sprite.Load("bench/s" + (i % Pictures));
                go.transform.position = new Vector3((float)(rng.NextDouble() * 18 - 9), (float)(rng.NextDouble() * 10 - 5), 0);
                go.transform.localEulerAngles = new Vector3(0, 0, (float)(rng.NextDouble() * 360));
            }
        });

        using GameHarness game = GameHarness.Start("bench-sprites");
        var window = BenchWindow.Open(root);
        Letterbox box = window.Box;
        SceneTextures textures = window.Textures;
        DrawListRenderer renderer = window.Renderer;
        var list = new DrawList();
        list.Build();
        Quad[] quads = BareQuads(list, textures, box);
        var background = KitchenPlay.Engine.Color.black;

        var engine = new List<double>(Rounds * FramesPerRound);
        var drawn = new List<double>(Rounds * FramesPerRound);
        var bare = new List<double>(Rounds * FramesPerRound);
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            var sw = new Stopwatch();
            for (int f = 0; f < FramesPerRound; f++)
            {
                sw.Restart();
                game.Step();
                engine.Add(sw.Elapsed.TotalMilliseconds);
            }

            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int f = 0; f < FramesPerRound; f++)
            {
                sw.Restart();
                list.Build();
                renderer.RequireGlyphs(list);
                Raylib.BeginDrawing();
                renderer.Draw(list, box, background);
                Raylib.EndDrawing();
                drawn.Add(sw.Elapsed.TotalMilliseconds);
            }

            if (round > 0)
            {
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            for (int f = 0; f < FramesPerRound; f++)
            {
                sw.Restart();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                for (int i = 0; i < quads.Length; i++)
                {
                    ref Quad q = ref quads[i];
                    Raylib.DrawTexturePro(q.Texture, q.Source, q.Dest, Vector2.Zero, q.Rotation, q.Tint);
                }

                Raylib.EndDrawing();
                bare.Add(sw.Elapsed.TotalMilliseconds);
            }
        }

        // Where the difference goes: the engine's draw list build, and the CPU side of each drawing (batch flushed).
        var parts = Stopwatch.StartNew();
        for (int f = 0; f < FramesPerRound; f++)
        {
            list.Build();
        }

        double build = parts.Elapsed.TotalMilliseconds / FramesPerRound;
        double ours = 0, theirs = 0;
        for (int f = 0; f < FramesPerRound; f++)
        {
            Raylib.BeginDrawing();
            parts.Restart();
            renderer.Draw(list, box, background);
            Rlgl.DrawRenderBatchActive();
            ours += parts.Elapsed.TotalMilliseconds;
            Raylib.EndDrawing();
            Raylib.BeginDrawing();
            parts.Restart();
            Raylib.ClearBackground(Color.Black);
            for (int i = 0; i < quads.Length; i++)
            {
                ref Quad q = ref quads[i];
                Raylib.DrawTexturePro(q.Texture, q.Source, q.Dest, Vector2.Zero, q.Rotation, q.Tint);
            }

            Rlgl.DrawRenderBatchActive();
            theirs += parts.Elapsed.TotalMilliseconds;
            Raylib.EndDrawing();
        }

        // The first round warms up both.
        double g = Median(drawn, FramesPerRound);
        double b = Median(bare, FramesPerRound);
        Console.WriteLine($"sprites: {Count} sprites, {list.Count} draw commands, {textures.AtlasPageCount} atlas page(s), {renderer.Painter.FastQuads} fast quads, {renderer.Painter.Polygons} polygons per frame");
        Console.WriteLine($"sprites: game renderer {g:0.000} ms/frame (draw list build + drawing), bare raylib loop {b:0.000} ms/frame, ratio {g / b:0.000}");
        Console.WriteLine($"sprites: of which draw list build {build:0.000} ms; drawing calls (batch flushed) {ours / FramesPerRound:0.000} ms against {theirs / FramesPerRound:0.000} ms bare");
        Console.WriteLine($"sprites: engine tick {Median(engine, FramesPerRound):0.000} ms/frame; renderer allocates {allocated / (double)((Rounds - 1) * FramesPerRound):0.0} bytes/frame");
        Console.WriteLine($"sprites: peak memory {PeakMemory.MiB():0} MiB");

        window.Dispose();
        Directory.Delete(root, recursive: true);
    }

    static Quad[] BareQuads(DrawList list, SceneTextures textures, in Letterbox box)
    {
        ReadOnlySpan<DrawCommand> commands = list.Commands;
        var quads = new Quad[commands.Length];
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand c = ref commands[i];
            AtlasRegion region = textures.Get(c.Sprite!);
            Vector2 tl = box.EngineToWindow(c.TopLeft.x, c.TopLeft.y);
            Vector2 tr = box.EngineToWindow(c.TopRight.x, c.TopRight.y);
            Vector2 bl = box.EngineToWindow(c.BottomLeft.x, c.BottomLeft.y);
            Vector2 across = tr - tl;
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
        var kept = samples.GetRange(skip, samples.Count - skip);
        kept.Sort();
        return kept[kept.Count / 2];
    }
}
