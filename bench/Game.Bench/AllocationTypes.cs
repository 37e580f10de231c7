using System;
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Linq;
using System.Threading;

namespace KitchenPlay.Game.Bench;

/// <summary>
/// What a steady frame allocates, by type: the runtime's allocation sampling (one event per ~100 KB allocated) is
/// listened to while the game runs many frames, so a few bytes a frame add up to samples.
/// </summary>
sealed class AllocationTypes : EventListener
{
    readonly ConcurrentDictionary<string, int> samples = new();
    volatile bool listening;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!listening || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null)
        {
            return;
        }

        var index = e.PayloadNames?.IndexOf("TypeName") ?? -1;
        var type = index >= 0 ? e.Payload[index] as string ?? "?" : "?";
        samples.AddOrUpdate(type, 1, (_, n) => n + 1);
    }

    /// <summary>Runs <paramref name="frames"/> through <paramref name="step"/> and prints the sampled types.</summary>
    public static void Sample(string where, int frames, Action step)
    {
        using var listener = new AllocationTypes();
        Thread.Sleep(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        listener.listening = true;
        for (var f = 0; f < frames; f++)
        {
            step();
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Thread.Sleep(500);
        listener.listening = false;
        Console.WriteLine($"allocation types at {where}: {bytes / (double)frames:0.0} B/frame over {frames} frames");
        foreach (var (type, n) in listener.samples.OrderByDescending(p => p.Value).Take(12))
        {
            Console.WriteLine($"allocation types:   {n,5} samples  {type}");
        }
    }
}
