using System;
using System.Collections.Concurrent;

namespace KitchenPlay.Engine;

/// <summary>Actions posted from any thread, run on the main thread at the start of the next frame.</summary>
public static class MainThreadQueue
{
    static ConcurrentQueue<Action> queue = new();

    /// <summary>The managed id of the thread that runs frames.</summary>
    public static int MainThreadId { get; internal set; } = Environment.CurrentManagedThreadId;

    public static void Enqueue(Action action) => queue.Enqueue(action);

    internal static void Drain()
    {
        // Only what was queued before this frame; actions queued while draining wait a frame.
        var n = queue.Count;
        for (var i = 0; i < n && queue.TryDequeue(out var a); i++)
        {
            try { a(); }
            catch (Exception e) { Log.Exception(e, "main thread queue"); }
        }
    }

    internal static void Reset() => queue = new ConcurrentQueue<Action>();
}
