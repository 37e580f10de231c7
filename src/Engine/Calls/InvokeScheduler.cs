/*
 * Keeps one list of pending calls, each bound to its method when scheduled, so an unknown name is
 * reported then and never queued. Tick must run regularly: it makes the due calls and is where
 * finished, cancelled and orphaned entries leave the list.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>Calls by method name after a delay of scaled time, once or repeating.</summary>
static class InvokeScheduler
{
    sealed class Entry
    {
        public Script Target = null!;
        public string Name = "";
        public Action Call = null!;
        public double Due;
        public float Repeat;
        public bool Cancelled;
    }

    static readonly List<Entry> entries = new();

    public static void Schedule(Script target, string name, float delay, float repeat)
    {
        var call = MethodCalls.Bind(target, name);
        if (call == null)
        {
            Log.Warning($"Trying to Invoke method: {target.GetType().Name}.{name} couldn't be called.");
            return;
        }
        entries.Add(new Entry { Target = target, Name = name, Call = call, Due = Time.TimePrecise + Math.Max(0, delay), Repeat = repeat });
    }

    /// <summary>
    /// Only marks entries, since a running call may cancel while Tick is walking the list by index.
    /// A null name matches all of the target's calls.
    /// </summary>
    public static void Cancel(Script target, string? name)
    {
        foreach (var e in entries)
            if (ReferenceEquals(e.Target, target) && (name == null || e.Name == name)) e.Cancelled = true;
    }

    public static bool IsInvoking(Script target, string? name)
    {
        foreach (var e in entries)
            if (!e.Cancelled && ReferenceEquals(e.Target, target) && (name == null || e.Name == name)) return true;
        return false;
    }

    public static int Count => entries.Count;

    /// <summary>Runs every call that is due. Calls added meanwhile wait for the next frame.</summary>
    public static void Tick()
    {
        // The small tolerance keeps rounding from pushing a call that is due now into the next
        // frame.
        var now = Time.TimePrecise + 1e-6;
        var n = entries.Count;
        var removed = false;
        for (var i = 0; i < n; i++)
        {
            var e = entries[i];
            if (e.Cancelled || e.Target.isDestroyed) { e.Cancelled = true; removed = true; continue; }
            if (e.Due > now) continue;
            // Updated before the call, so a call can cancel its own repeat. Adding to Due rather
            // than to now keeps the rhythm: after a long frame, missed repeats catch up one per
            // Tick.
            if (e.Repeat > 0) e.Due += e.Repeat;
            else { e.Cancelled = true; removed = true; }
            try { e.Call(); }
            catch (Exception ex) { Log.Exception(ex, $"{e.Target.GetType().Name}.{e.Name}"); }
        }
        if (removed) entries.RemoveAll(static e => e.Cancelled);
    }

    public static void Reset() => entries.Clear();
}
