/*
 * Measures what image effects add to the cost of building and drawing a frame. Run writes
 * temporary art, registers a scene that uses it, starts the scene in the harness and opens the
 * window; then rounds of frames run with the effects enabled and disabled by turns while a held
 * pointer circles over the scratch surface. Times go to the lists on and off, and the totals come
 * from counter differences. The art root and scene must be set before the harness starts, and the
 * scene loaded before the window opens, since the window prepares the loaded scenes' sprites.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Raylib_cs;
using Image = KitchenPlay.Engine.Image;
using Transform = KitchenPlay.Engine.Transform;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// 300 pictures from 8 pieces of art, 12 of them with a visual effect (shine, jelly or liquid: more than a panel
/// shows at once), and a 600 × 400 scratch surface erased by a pointer circling over it, filled again every two
/// seconds: the game's renderer with the effects on against the same pictures with them off, in alternating
/// rounds; the cover's cells sent each frame.
/// </summary>
static class EffectsDraw
{
    const int Count = 300;
    const int EffectEvery = 25;
    const int Pictures = 8;
    const int Rounds = 5;
    const int FramesPerRound = 200;

    public static void Run()
    {
        var root = Path.Combine(Path.GetTempPath(), "kitchen-play-bench-" + Guid.NewGuid().ToString("N"));
        BenchArt.Write(Path.Combine(root, "art", "bench"), "e", Pictures, 80, 120, 3);
        Sprite.ArtRoot = Path.Combine(root, "art");
        SceneCatalog.Register("bench-effects-draw", static () =>
        {
            var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>().transform;
            for (var i = 0; i < Count; i++)
            {
                // Rows of 20, 90 apart across and 60 apart in y: i = 47 is column 7 of row 2, at x
                // = 7 * 90 - 900 = -270 and y = 2 * 60 - 450 = -330.
                var image = Picture(canvas, "p" + i, i % 20 * 90 - 900, i / 20 * 60 - 450, 80, 50);
                image.sprite = Sprite.Load("bench/e" + (i % Pictures));
                if (i % EffectEvery != 0)
                {
                    continue;
                }

                // Here i is a multiple of 25, so the quotient counts the chosen pictures: 0 gets
                // shine, 25 jelly, 50 liquid, 75 shine again, which makes four of each kind among
                // the 12.
                switch (i / EffectEvery % 3)
                {
                    case 0:
                        image.gameObject.AddComponent<ShineEffect>();
                        break;
                    case 1:
                        image.gameObject.AddComponent<JellyEffect>();
                        break;
                    default:
                        image.gameObject.AddComponent<LiquidEffect>();
                        break;
                }
            }

            var layer = Picture(canvas, "layer", 0, 0, 600, 400);
            layer.sprite = Sprite.Load("bench/e0");
            layer.gameObject.AddComponent<ScratchSurface>().brushSize = 80f;
        });

        using var game = GameHarness.Start("bench-effects-draw");
        var window = BenchWindow.Open(root);
        var box = window.Box;
        var renderer = window.Renderer;
        var surface = EngineObject.FindObjectOfType<ScratchSurface>()!;
        var effects = EngineObject.FindObjectsOfType<ImageEffect>();
        surface.Fill();
        var list = new DrawList();
        var centre = new KitchenPlay.Engine.Vector2(Screen.width / 2f, Screen.height / 2f);
        // The button is never released during the run, so the pointer moves below act as one long
        // drag.
        Input.SetPointerButton(centre, true);
        var background = KitchenPlay.Engine.Color.black;

        // Sized for all the samples up front, so that adding one does not grow the list and count
        // as allocation inside the measured loop.
        var on = new List<double>(Rounds * FramesPerRound);
        var off = new List<double>(Rounds * FramesPerRound);
        long allocated = 0, uploaded = 0;
        var frame = 0;
        var sw = new Stopwatch();
        for (var round = 0; round < Rounds; round++)
        {
            // Both variants run within each round, so slow drift of the machine, such as heat or
            // clock speed, falls on both lists alike.
            foreach (var withEffects in new[] { true, false })
            {
                foreach (var e in effects)
                {
                    e.enabled = withEffects;
                }

                var before = GC.GetAllocatedBytesForCurrentThread();
                var cells = renderer.ScratchCellsUploaded;
                for (var f = 0; f < FramesPerRound; f++)
                {
                    var a = frame * 0.11f;
                    // The radius swings between 60 and 180, so the drag sweeps a band and not one
                    // ring. At a screen height of 720 the scale is 2/3, and the widest reach is
                    // 180 * 1.4 * 2/3 = 168 across and 120 up or down.
                    var r = 60f + 120f * MathF.Abs(MathF.Sin(frame * 0.013f));
                    Input.MovePointer(centre + new KitchenPlay.Engine.Vector2(MathF.Cos(a) * r * 1.4f, MathF.Sin(a) * r) * (Screen.height / 1080f));
                    if (++frame % 120 == 0)
                    {
                        surface.Fill();
                    }

                    game.Step();
                    // Timing starts after the game step and stops before EndDrawing, which leaves
                    // out game logic and the buffer swap. The explicit batch flush has to stay
                    // inside, or queued drawing would be submitted after the clock was read.
                    sw.Restart();
                    list.Build();
                    Raylib.BeginDrawing();
                    renderer.Draw(list, box, background);
                    Rlgl.DrawRenderBatchActive();
                    (withEffects ? on : off).Add(sw.Elapsed.TotalMilliseconds);
                    Raylib.EndDrawing();
                }

                // Round 0 serves as warm-up for these totals, so measured below covers 4 * 200 =
                // 800 frames; the time lists do receive its samples.
                if (round > 0 && withEffects)
                {
                    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                    uploaded += renderer.ScratchCellsUploaded - cells;
                }
            }
        }

        var measured = (Rounds - 1) * FramesPerRound;
        Console.WriteLine($"effects: {Count} pictures, {effects.Length} with effects, and an erasing {surface.Mask.Width} × {surface.Mask.Height} scratch cover, {list.Count} draw commands");
        Console.WriteLine($"effects: draw list build + drawing (batch flushed) {SpriteFrame.Median(on, FramesPerRound):0.000} ms/frame with the effects, {SpriteFrame.Median(off, FramesPerRound):0.000} ms without");
        Console.WriteLine($"effects: cover cells sent {uploaded / (double)measured:0} per frame (of {surface.Mask.Width * surface.Mask.Height}); renderer allocates {allocated / (double)measured:0.0} bytes/frame");

        // The window goes first because its sprite cache lives under the folder deleted next.
        window.Dispose();
        Directory.Delete(root, recursive: true);
    }

    static Image Picture(Transform parent, string name, float x, float y, float w, float h)
    {
        // Creating the object with a RectTransform is what makes the cast of its transform below
        // valid.
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new KitchenPlay.Engine.Vector2(w, h);
        rt.anchoredPosition = new KitchenPlay.Engine.Vector2(x, y);
        return go.AddComponent<Image>();
    }
}
