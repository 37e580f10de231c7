/*
 * Builds a timeline by placing child tweens on a core tween at offsets in seconds. The struct
 * holds only a handle, so its copies all edit the same core and each builder method can return
 * this for chaining. Builder calls go through Open, which yields the core only until it starts or
 * is nested, and tweens to be added pass Valid. Duration serves as the append position and
 * LastInsertAt as the position for Join. Settings and playback calls are forwarded to the handle
 * without the Open check.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A timeline of tweens, callbacks and intervals, played as one tween. Build it before its first frame; the
/// tweens added to it are driven by it alone (each reads its start value when the timeline reaches it).
/// </summary>
public readonly struct Sequence
{
    readonly Tween handle;

    internal Sequence(TweenCore core) { handle = new Tween(core); }

    /// <summary>
    /// Lets a sequence be passed wherever a tween is expected, including to Append of another
    /// sequence; once nested, it can no longer be built.
    /// </summary>
    public static implicit operator Tween(Sequence s) => s.handle;

    /// <summary>
    /// Null tells the builder method to change nothing, yet the chain goes on. A handle without a
    /// core gives null silently; a started or nested one also logs a warning.
    /// </summary>
    TweenCore? Open
    {
        get
        {
            var c = handle.Core;
            if (c == null) return null;
            if (c.Started || c.Parent != null)
            {
                Log.Warning("A sequence can only be built before it starts and before it is nested");
                return null;
            }
            return c;
        }
    }

    /// <summary>Adds the tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        if (Open is { } s) Add(s, tween, s.Duration);
        return this;
    }

    /// <summary>Adds the tween at the same time as the last one appended or inserted.</summary>
    public Sequence Join(Tween tween)
    {
        if (Open is { } s) Add(s, tween, s.LastInsertAt);
        return this;
    }

    /// <summary>Adds the tween at <paramref name="time"/> seconds into the timeline.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (Open is { } s) Add(s, tween, Math.Max(0, time));
        return this;
    }

    /// <summary>Adds the tween at the start, pushing everything else later.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (Open is { } s && Valid(s, tween, out var t))
        {
            // The shift must come before AddChild, or the new tween would be pushed along with the
            // rest. With a span of 0.5, a child at 1 moves to 1.5 and the new one sits at 0.
            Shift(s, t.Span);
            s.AddChild(t, 0);
        }
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        if (Open is { } s)
        {
            // A Join after the interval starts together with the gap, not after it: on a 2 s
            // timeline, AppendInterval(1) puts Join at 2 and Append at 3. Negative intervals count
            // as 0.
            s.LastInsertAt = s.Duration;
            s.Duration += Math.Max(0, seconds);
        }
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        if (Open is { } s) Shift(s, Math.Max(0, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        if (Open is { } s) s.AddChild(Callback(callback), s.Duration);
        return this;
    }

    public Sequence InsertCallback(float time, Action callback)
    {
        if (Open is { } s) s.AddChild(Callback(callback), Math.Max(0, time));
        return this;
    }

    /// <summary>
    /// A callback is a zero-length child that drives no property and does its work through
    /// OnComplete, so it is placed like a tween.
    /// </summary>
    static TweenCore Callback(Action callback)
    {
        var c = TweenRunner.CreateDetached(TweenProperty.None, null, 0);
        c.OnComplete = callback;
        return c;
    }

    static void Add(TweenCore s, Tween tween, float at)
    {
        if (Valid(s, tween, out var t)) s.AddChild(t, at);
    }

    /// <summary>
    /// Refuses the sequence itself, a tween that already has a parent and one that has started,
    /// because a child's timing must belong to one timeline only. A handle without a core is
    /// refused without a warning; t may then be null, so use it only on true.
    /// </summary>
    static bool Valid(TweenCore s, Tween tween, out TweenCore t)
    {
        var core = tween.Core;
        t = core!;
        if (core == null) return false;
        if (ReferenceEquals(t, s) || t.Parent != null || t.Started)
        {
            Log.Warning("Only a fresh tween that is in no sequence can be added to a sequence");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Children, end and join position move by the same amount, so a later Join still lines up with
    /// the tween it would have met before. Children is null while nothing has been added.
    /// </summary>
    static void Shift(TweenCore s, float by)
    {
        if (s.Children != null)
            foreach (var c in s.Children) c.SeqStart += by;
        s.Duration += by;
        s.LastInsertAt += by;
    }

    /// <summary>
    /// These wrappers return the Sequence instead of the handle's Tween, so building calls can
    /// still follow in the chain.
    /// </summary>
    public Sequence SetLoops(int loops, LoopType type = LoopType.Restart) { handle.SetLoops(loops, type); return this; }
    public Sequence SetDelay(float seconds) { handle.SetDelay(seconds); return this; }
    public Sequence SetId(object? id) { handle.SetId(id); return this; }
    public Sequence SetUpdate(bool unscaled) { handle.SetUpdate(unscaled); return this; }
    public Sequence SetTarget(object? target) { handle.SetTarget(target); return this; }
    public Sequence SetAutoKill(bool autoKill) { handle.SetAutoKill(autoKill); return this; }
    public Sequence OnStart(Action? action) { handle.OnStart(action); return this; }
    public Sequence OnUpdate(Action? action) { handle.OnUpdate(action); return this; }
    public Sequence OnStepComplete(Action? action) { handle.OnStepComplete(action); return this; }
    public Sequence OnComplete(Action? action) { handle.OnComplete(action); return this; }
    public Sequence OnKill(Action? action) { handle.OnKill(action); return this; }
    public Sequence OnPlay(Action? action) { handle.OnPlay(action); return this; }
    public Sequence OnPause(Action? action) { handle.OnPause(action); return this; }

    public void Kill(bool complete = false) => handle.Kill(complete);
    public void Complete() => handle.Complete();
    public void Pause() => handle.Pause();
    public void Play() => handle.Play();
    public void Restart() => handle.Restart();
    public void Goto(float time, bool andPlay = false) => handle.Goto(time, andPlay);
    public bool IsActive() => handle.IsActive();
    public bool IsPlaying() => handle.IsPlaying();
    public float Elapsed => handle.Elapsed;
    public float Duration => handle.Duration;
}
