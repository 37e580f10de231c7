using System;
using System.Diagnostics;
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>Steps the engine and reports time and allocated bytes per frame in steady state.</summary>
static class FrameMeter
{
    /// <summary><paramref name="eachFrame"/>, when given, runs after every tick and is measured with it (input, the draw list).</summary>
    public static void Measure(string label, int warmup = 300, int frames = 2000, float frameTime = 1f / 60, Action? eachFrame = null)
    {
        for (var i = 0; i < warmup; i++) { Runtime.Tick(frameTime); eachFrame?.Invoke(); }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) { Runtime.Tick(frameTime); eachFrame?.Invoke(); }
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"{label}: {sw.Elapsed.TotalMilliseconds * 1000 / frames:0.0} µs/frame, {bytes / (double)frames:0.0} bytes allocated/frame over {frames} frames");
    }
}
