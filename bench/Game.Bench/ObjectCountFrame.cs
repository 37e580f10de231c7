using System;
using System.Diagnostics;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Bench;

/// <summary>
/// Headless frame time (engine tick and draw list build, as the window host runs them) against the number of
/// objects: copies of the baking panel placed apart, then a canvas of still UI images and one of images that a
/// script moves every frame, so the cost per object shows. Each case runs three passes (the first two of a second
/// at least); the third is reported.
/// </summary>
static class ObjectCountFrame
{
    const int Passes = 3;
    const int Frames = 600;

    sealed class Mover : Script
    {
        RectTransform? rt;
        float phase;

        protected override void Start()
        {
            rt = (RectTransform)transform;
            phase = rt.anchoredPosition.x;
        }

        protected override void Update()
        {
            phase += Time.deltaTime;
            var p = rt!.anchoredPosition;
            rt.anchoredPosition = new Vector2(p.x, MathF.Sin(phase) * 200f);
        }
    }

    public static void Run()
    {
        foreach (var copies in new[] { 0, 1, 3, 7 }) Panels(copies);
        foreach (var scripted in new[] { false, true })
            foreach (var count in new[] { 250, 1000, 4000 })
                Images(count, scripted);
    }

    static void Panels(int copies)
    {
        using var game = BakingPanel.Open(BakingPanel.Moment.Toppings);
        var panel = game.Find("Canvas").transform.Find("bakingScene")!;
        for (var i = 1; i <= copies; i++)
        {
            var copy = EngineObject.Instantiate(panel.gameObject, panel.parent).transform;
            ((RectTransform)copy).anchoredPosition += new Vector2(2200f * (i % 4), 1300f * (i / 4 + 1));
        }
        game.Step();
        Report($"baking panel x{copies + 1}", Objects(game.Find("Canvas").transform));
    }

    static void Images(int count, bool scripted)
    {
        var name = $"bench-images-{count}-{scripted}";
        if (!SceneCatalog.Contains(name))
        {
            SceneCatalog.Register(name, () =>
            {
                var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>().transform;
                var plain = Sprite.Plain("tile", 20, 20, Color.white);
                for (var i = 0; i < count; i++)
                {
                    var go = new GameObject("image" + i, typeof(RectTransform));
                    go.transform.SetParent(canvas, false);
                    var rt = (RectTransform)go.transform;
                    rt.sizeDelta = new Vector2(20, 20);
                    rt.anchoredPosition = new Vector2(i % 80 * 24 - 950, i / 80 * 24 - 520);
                    go.AddComponent<Image>().sprite = plain;
                    if (scripted) go.AddComponent<Mover>();
                }
            });
        }
        using var game = GameHarness.Start(name);
        game.Step();
        Report($"{count} {(scripted ? "scripted" : "still")} UI images", count);
    }

    static void Report(string label, int objects)
    {
        var list = new DrawList();
        double tick = 0, build = 0;
        long bytes = 0;
        var sw = new Stopwatch();
        for (var pass = 1; pass <= Passes; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            tick = build = 0;
            var started = Stopwatch.StartNew();
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The warm-up passes last a second at least, so tiered compilation has settled by the third.
            for (var f = 0; f < Frames || (pass < Passes && started.ElapsedMilliseconds < 1000); f++)
            {
                sw.Restart();
                Runtime.Tick(GameHarness.FrameTime);
                var ticked = sw.Elapsed.TotalMilliseconds;
                list.Build();
                tick += ticked;
                build += sw.Elapsed.TotalMilliseconds - ticked;
            }
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var us = 1000.0 / Frames;
        Console.WriteLine($"objects: {label}, {objects} objects, {list.Count} draw commands: {(tick + build) * us:0.0} µs/frame " +
            $"(tick {tick * us:0.0}, draw list {build * us:0.0}), {(tick + build) * us * 1000 / objects:0} ns per object, " +
            $"{bytes / (double)Frames:0.0} bytes allocated/frame");
    }

    static int Objects(Transform t)
    {
        var n = 1;
        for (var i = 0; i < t.childCount; i++) n += Objects(t.GetChild(i));
        return n;
    }
}
