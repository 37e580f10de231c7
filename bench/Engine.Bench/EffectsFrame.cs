using System;
using System.Diagnostics;
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>
/// 300 pictures with visual effects (shine, jelly, liquid) and a 600 × 400 scratch surface erased by a pointer
/// circling over it, filled again every two seconds: engine tick and draw list build per frame, then the same
/// with the surface alone; then the cost of one brush stroke.
/// </summary>
static class EffectsFrame
{
    const int Pictures = 300;
    const int RefillFrames = 120;

    public static void Run()
    {
        SceneCatalog.Register("bench-effects", () =>
        {
            var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>().transform;
            for (var i = 0; i < Pictures; i++)
            {
                var image = Picture(canvas, "p" + i, i % 20 * 90 - 900, i / 20 * 60 - 450, 80, 50);
                switch (i % 3)
                {
                    case 0: image.gameObject.AddComponent<ShineEffect>(); break;
                    case 1: image.gameObject.AddComponent<JellyEffect>(); break;
                    default: image.gameObject.AddComponent<LiquidEffect>(); break;
                }
            }
            Picture(canvas, "layer", 0, 0, 600, 400).gameObject.AddComponent<ScratchSurface>().brushSize = 80f;
        });
        Runtime.ResetAll(1, System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kp-bench"));
        Runtime.Boot("bench-effects");
        Runtime.Tick(1f / 60);
        var surface = EngineObject.FindObjectOfType<ScratchSurface>()!;
        surface.Fill();
        var list = new DrawList();
        var centre = new Vector2(Screen.width / 2f, Screen.height / 2f);
        Input.SetPointerButton(centre, true);
        var frame = 0;
        var lowest = 1f;
        void Rubbing()
        {
            // About a turn a second, in and out over the surface: each frame adds a stroke of up to some 30 units.
            var a = frame * 0.11f;
            var r = 60f + 120f * MathF.Abs(MathF.Sin(frame * 0.013f));
            Input.MovePointer(centre + new Vector2(MathF.Cos(a) * r * 1.4f, MathF.Sin(a) * r));
            list.Build();
            lowest = MathF.Min(lowest, surface.eraseProgress);
            if (++frame % RefillFrames == 0) surface.Fill();
        }
        FrameMeter.Measure($"effects: {Pictures} pictures with effects + an erasing scratch surface (tick + draw list)", eachFrame: Rubbing);
        Console.WriteLine($"effects: {list.Count} draw commands; the surface went down to {lowest:0.000} covered between fills");

        foreach (var effect in EngineObject.FindObjectsOfType<ImageEffect>()) effect.gameObject.SetActive(false);
        FrameMeter.Measure("effects: the erasing scratch surface alone (tick + draw list)", eachFrame: Rubbing);

        var mask = surface.Mask;
        var size = new Vector2(600, 400);
        const int strokes = 20000;
        Rub(mask, size, strokes);
        var sw = Stopwatch.StartNew();
        Rub(mask, size, strokes);
        Console.WriteLine($"effects: one brush stroke of about 40 units with an 80-unit brush on a {mask.Width} × {mask.Height} cover: {sw.Elapsed.TotalMilliseconds * 1000 / strokes:0.00} µs");
    }

    /// <summary>Strokes round an ellipse over the cover, filling it again every 500.</summary>
    static void Rub(ScratchMask mask, Vector2 size, int strokes)
    {
        for (var i = 0; i < strokes; i++)
        {
            if (i % 500 == 0) mask.Fill(mask.Width, mask.Height, false);
            var a = i * 0.11f;
            mask.Erase(new Vector2(300 + MathF.Cos(a) * 200, 200 + MathF.Sin(a) * 150),
                new Vector2(300 + MathF.Cos(a + 0.2f) * 200, 200 + MathF.Sin(a + 0.2f) * 150), size, 40f);
        }
    }

    static Image Picture(Transform parent, string name, float x, float y, float w, float h)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return go.AddComponent<Image>();
    }
}
