/*
 * Drives enumerators as routines kept in one shared list. Start runs a new routine at once up to
 * its first wait. Runtime.Tick then calls Tick after Update and TickEndOfFrame near the end of the
 * frame; both go through Run, which calls Advance on routines whose wait is over. Advance records
 * the next wait on the Coroutine. The Stop methods just set Done, and Run drops ended routines
 * after its pass.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>Runs timed routines: each resumes when what it yielded is over.</summary>
static class CoroutineScheduler
{
    static readonly List<Coroutine> routines = new();

    public static int Count => routines.Count;

    public static Coroutine Start(Script owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        routines.Add(co);
        // The routine is listed before its first step, so routines started in that step come after
        // it. If it waits on such an inner routine that ends in frame 12's Tick, it was checked
        // first and resumes in frame 13.
        Advance(co);
        return co;
    }

    public static void Stop(Script owner, Coroutine? co)
    {
        if (co != null && ReferenceEquals(co.Owner, owner)) co.Done = true;
    }

    public static void Stop(Script owner, IEnumerator routine)
    {
        // Matches the enumerator the routine was started with, not one nested in it. Marking
        // instead of removing keeps Run's indexes valid when a routine calls this.
        foreach (var co in routines)
            if (ReferenceEquals(co.Owner, owner) && ReferenceEquals(co.Root, routine)) co.Done = true;
    }

    public static void StopAll(Script owner)
    {
        foreach (var co in routines)
            if (ReferenceEquals(co.Owner, owner)) co.Done = true;
    }

    /// <summary>The routine stage: resumes routines whose wait is over (not end-of-frame ones).</summary>
    public static void Tick() => Run(endOfFrame: false);

    /// <summary>After LateUpdate: resumes routines that waited for the end of the frame.</summary>
    public static void TickEndOfFrame() => Run(endOfFrame: true);

    static void Run(bool endOfFrame)
    {
        // Routines started during the pass land past n; Start has already advanced them, so they
        // wait for a later pass.
        var n = routines.Count;
        var anyDone = false;
        for (var i = 0; i < n; i++)
        {
            var co = routines[i];
            if (co.Done || co.Owner.isDestroyed) { co.Done = true; anyDone = true; continue; }
            if (endOfFrame ? co.Wait == Coroutine.WaitKind.EndOfFrame : Ready(co)) Advance(co);
            if (co.Done) anyDone = true;
        }
        if (anyDone) routines.RemoveAll(static c => c.Done);
    }

    // Every wait but the end of frame lasts at least until the next frame.
    static bool Ready(Coroutine co) => Time.frameCount >= co.WaitFrame && co.Wait switch
    {
        Coroutine.WaitKind.NextFrame => Time.frameCount >= co.WaitFrame,
        Coroutine.WaitKind.ScaledTime => Time.TimePrecise + 1e-6 >= co.WaitUntilTime,
        Coroutine.WaitKind.RealTime => Time.UnscaledTimePrecise + 1e-6 >= co.WaitUntilTime,
        Coroutine.WaitKind.Custom => !KeepWaiting(co),
        Coroutine.WaitKind.Routine => co.WaitRoutine!.Done,
        Coroutine.WaitKind.EndOfFrame => false,
        _ => true,
    };

    static bool KeepWaiting(Coroutine co)
    {
        // A throwing condition ends the routine; returning true keeps Run from advancing it.
        try { return co.WaitCustom!.keepWaiting; }
        catch (Exception e) { Log.Exception(e, $"{co.Owner.GetType().Name} routine wait"); co.Done = true; return true; }
    }

    /// <summary>Runs the routine until its next wait (or its end).</summary>
    static void Advance(Coroutine co)
    {
        co.Wait = Coroutine.WaitKind.None;
        // In frame 10, even WaitForSeconds(0) resumes in frame 11 at the earliest. End-of-frame
        // waits skip this check, so one yielded during Tick is over in the same frame.
        co.WaitFrame = Time.frameCount + 1;
        while (!co.Done)
        {
            var top = co.Stack[^1];
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                // An error in a nested enumerator ends the whole routine; the outer ones don't
                // resume.
                Log.Exception(e, $"{co.Owner.GetType().Name} routine");
                co.Done = true;
                return;
            }
            // The step may have stopped its own routine; what it yielded is then ignored.
            if (co.Done) return;
            if (!moved)
            {
                co.Stack.RemoveAt(co.Stack.Count - 1);
                if (co.Stack.Count == 0) { co.Done = true; return; }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    co.Wait = Coroutine.WaitKind.NextFrame;
                    return;
                case WaitForSeconds w:
                    co.Wait = Coroutine.WaitKind.ScaledTime;
                    co.WaitUntilTime = Time.TimePrecise + w.seconds;
                    return;
                case WaitForSecondsRealtime w:
                    co.Wait = Coroutine.WaitKind.RealTime;
                    co.WaitUntilTime = Time.UnscaledTimePrecise + w.seconds;
                    return;
                case WaitForEndOfFrame:
                    co.Wait = Coroutine.WaitKind.EndOfFrame;
                    return;
                case CustomYieldInstruction c:
                    co.WaitCustom = c;
                    co.Wait = Coroutine.WaitKind.Custom;
                    return;
                case Coroutine other:
                    // An ended routine costs no wait: the loop takes the next step at once.
                    if (other.Done) continue;
                    co.Wait = Coroutine.WaitKind.Routine;
                    co.WaitRoutine = other;
                    return;
                case IEnumerator nested:
                    co.Stack.Add(nested);
                    continue;
                default:
                    // Any other value waits one frame.
                    co.Wait = Coroutine.WaitKind.NextFrame;
                    return;
            }
        }
    }

    public static void Reset() => routines.Clear();
}
