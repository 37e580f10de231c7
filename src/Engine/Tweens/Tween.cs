using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A handle to a running tween, sequence or delayed call. Settings chain (<c>t.MoveTo(p, 1).SetEase(Ease.Linear)</c>).
/// Once the tween is over the handle goes stale: every call on it does nothing and <see cref="IsActive"/> is false.
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    readonly TweenCore? core;
    readonly int version;

    internal Tween(TweenCore core)
    {
        this.core = core;
        version = core.Version;
    }

    /// <summary>The tween, when the handle still points at it.</summary>
    internal TweenCore? Core => core != null && core.Version == version && core.Alive ? core : null;

    public Tween SetEase(Ease ease) { if (Core is { } c) { c.Ease = ease; c.EaseA = c.EaseB = float.NaN; } return this; }

    /// <summary>Back: the overshoot; Elastic: the amplitude.</summary>
    public Tween SetEase(Ease ease, float overshootOrAmplitude) { if (Core is { } c) { c.Ease = ease; c.EaseA = overshootOrAmplitude; c.EaseB = float.NaN; } return this; }

    public Tween SetEase(Ease ease, float amplitude, float period) { if (Core is { } c) { c.Ease = ease; c.EaseA = amplitude; c.EaseB = period; } return this; }

    /// <summary>Waits this long before starting (and before reading the start value). Only before it starts.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Core is { } c && !c.Started)
        {
            c.Delay = Math.Max(0, seconds);
            c.WaitLeft = c.Delay;
        }
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: without end). With Yoyo every loop is one leg.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Core is { } c)
        {
            c.Loops = loops < 0 ? (c.Parent != null ? 1 : -1) : Math.Max(1, loops);
            c.LoopType = type;
        }
        return this;
    }

    public Tween SetId(object? id) { if (Core is { } c) c.Id = id; return this; }

    /// <summary>True: follows real time, ignoring <see cref="Time.timeScale"/>.</summary>
    public Tween SetUpdate(bool unscaled) { if (Core is { } c) c.Unscaled = unscaled; return this; }

    /// <summary>The end value is added to the start value. Only before it starts.</summary>
    public Tween SetRelative(bool relative = true) { if (Core is { } c && !c.Started) c.Relative = relative; return this; }

    /// <summary>What <see cref="Tweens.Kill"/> and the others find it by; an engine object also ends it when destroyed.</summary>
    public Tween SetTarget(object? target) { if (Core is { } c) c.UserTarget = target; return this; }

    /// <summary>Rounds what it writes to whole numbers (units, canvas units, degrees).</summary>
    public Tween SetSnapping(bool snap = true) { if (Core is { } c) c.Snap = snap; return this; }

    /// <summary>False keeps a completed tween, paused at its end, for <see cref="Restart"/>; kill it when done.</summary>
    public Tween SetAutoKill(bool autoKill) { if (Core is { } c) c.AutoKill = autoKill; return this; }

    public Tween OnStart(Action? action) { if (Core is { } c) c.OnStart = action; return this; }
    public Tween OnUpdate(Action? action) { if (Core is { } c) c.OnUpdate = action; return this; }
    public Tween OnStepComplete(Action? action) { if (Core is { } c) c.OnStepComplete = action; return this; }
    public Tween OnComplete(Action? action) { if (Core is { } c) c.OnComplete = action; return this; }
    public Tween OnKill(Action? action) { if (Core is { } c) c.OnKill = action; return this; }

    /// <summary>Runs when it starts playing (after its delay, at every restart) and whenever it is played on after a pause.</summary>
    public Tween OnPlay(Action? action) { if (Core is { } c) c.OnPlay = action; return this; }

    /// <summary>Runs whenever a playing tween is paused.</summary>
    public Tween OnPause(Action? action) { if (Core is { } c) c.OnPause = action; return this; }

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end and calls back.</summary>
    public void Kill(bool complete = false) => Core?.Kill(complete);

    /// <summary>Jumps to the end and calls OnComplete (an endless tween ends its current loop).</summary>
    public void Complete() => Core?.CompleteNow();

    public void Pause() => Core?.Pause();

    /// <summary>Plays a paused tween on; a finished one stays at its end.</summary>
    public void Play() => Core?.Play();

    /// <summary>Plays again from the start values it read when it first started, delay included.</summary>
    public void Restart() => Core?.Restart();

    /// <summary>Shows the tween <paramref name="time"/> seconds in (loops counted, delay not), then pauses unless told to play.</summary>
    public void Goto(float time, bool andPlay = false) => Core?.Goto(time, andPlay);

    public bool IsActive() => Core != null;
    public bool IsPlaying() => Core is { } c && c.Playing && !c.Done;
    public bool IsComplete() => Core is { } c && c.Done;

    /// <summary>Seconds played, loops included, delay not.</summary>
    public float Elapsed => Core?.Elapsed ?? 0;

    /// <summary>Seconds of one loop.</summary>
    public float Duration => Core?.Duration ?? 0;

    public int CompletedLoops => Core?.CompletedLoops ?? 0;
    public float Delay => Core?.Delay ?? 0;
    public object? Id => Core?.Id;

    public bool Equals(Tween other) => ReferenceEquals(core, other.core) && version == other.version;
    public override bool Equals(object? obj) => obj is Tween t && Equals(t);
    public override int GetHashCode() => HashCode.Combine(core, version);
    public static bool operator ==(Tween a, Tween b) => a.Equals(b);
    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
