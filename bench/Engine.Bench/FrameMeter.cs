using System;
using System.Diagnostics;
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>Steps the engine and reports time and allocated bytes per frame in steady state.</summary>
static class FrameMeter
{
    /// <param name="draw">Also run after every step, as the host draws after it (the draw list's build).</param>
    public static void Measure(string label, int warmup = 300, int frames = 2000, float frameTime = 1f / 60, Action? draw = null)
    {
        for (var i = 0; i < warmup; i++) { Runtime.Tick(frameTime); draw?.Invoke(); }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) { Runtime.Tick(frameTime); draw?.Invoke(); }
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"{label}: {sw.Elapsed.TotalMilliseconds * 1000 / frames:0.0} µs/frame, {bytes / (double)frames:0.0} bytes allocated/frame over {frames} frames");
    }
}
