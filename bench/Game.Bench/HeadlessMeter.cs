using System;
using System.Diagnostics;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Bench;

/// <summary>Steps an opened scene past its warm-up and prints its headless frame time and allocations per frame.</summary>
static class HeadlessMeter
{
    public static void Measure(GameHarness game, string label, int warmup, int frames)
    {
        game.Step(warmup);
        Measure(label, frames, () => game.Step(frames));
    }

    /// <summary>Times <paramref name="run"/>, which plays <paramref name="frames"/> steady frames, and prints the figures per frame.</summary>
    public static void Measure(string label, int frames, Action run)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        run();
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"{label}, headless: {sw.Elapsed.TotalMilliseconds * 1000 / frames:0.0} µs/frame, " +
            $"{bytes / (double)frames:0.0} bytes allocated/frame over {frames} frames");
    }
}
