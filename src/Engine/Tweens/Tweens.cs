using System;

namespace KitchenPlay.Engine;

/// <summary>
/// The tween library: generic tweens, sequences, delayed calls, and control by id or target. The tweens of
/// objects are extension methods (<see cref="TransformTweens"/>, <see cref="UiTweens"/>). Tweens follow scaled
/// time unless set unscaled; they read their start value when they start (after their delay); the default
/// easing is out-quad; a tween whose target is destroyed ends without a callback.
/// <para>A tween with no target dies with the scene that was active when it was made, unless a script or object
/// still loaded owns it: the one its callbacks belong to (a persistent script's delayed call outlives the scene
/// that made it). A callback that throws is logged naming the tween's target, id and the method that made it.</para>
/// </summary>
public static class Tweens
{
    /// <summary>The easing of a tween that names none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Custom(TweenProperty.CustomFloat, getter, setter, new TweenValue(endValue), duration);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Custom(TweenProperty.CustomVector2, getter, setter, TweenValue.From(endValue), duration);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Custom(TweenProperty.CustomVector3, getter, setter, TweenValue.From(endValue), duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Custom(TweenProperty.CustomColor, getter, setter, TweenValue.From(endValue), duration);

    /// <summary>Calls <paramref name="onValue"/> with a number going from one value to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onValue)
    {
        var c = TweenRunner.Create(TweenProperty.CustomFloat, null, duration);
        c.Setter = onValue;
        c.Start = new TweenValue(from);
        c.FixedStart = true;
        c.EndInput = new TweenValue(to);
        return new Tween(c);
    }

    static Tween Custom(TweenProperty p, Delegate getter, Delegate setter, TweenValue end, float duration)
    {
        var c = TweenRunner.Create(p, null, duration);
        c.Getter = getter;
        c.Setter = setter;
        c.EndInput = end;
        return new Tween(c);
    }

    /// <summary>An empty timeline to append tweens, callbacks and intervals to.</summary>
    public static Sequence Sequence()
    {
        var c = TweenRunner.Create(TweenProperty.Sequence, null, 0);
        return new Sequence(c);
    }

    /// <summary>Calls back after <paramref name="delay"/> seconds: of real time unless <paramref name="ignoreTimeScale"/> is false.</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        var c = TweenRunner.Create(TweenProperty.None, null, 0);
        c.Delay = c.WaitLeft = Math.Max(0, delay);
        c.Unscaled = ignoreTimeScale;
        c.OnComplete = callback;
        return new Tween(c);
    }

    /// <summary>
    /// Kills every tween with this id or target (a game object also finds its components' tweens). Tweens made by
    /// the callbacks this runs are left alone.
    /// </summary>
    public static int Kill(object? idOrTarget, bool complete = false)
    {
        if (idOrTarget == null) return 0;
        var list = TweenRunner.Active;
        var count = list.Count;
        var n = 0;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Alive || c.Parent != null || !c.Matches(idOrTarget)) continue;
            c.Kill(complete);
            n++;
        }
        return n;
    }

    public static int KillAll(bool complete = false)
    {
        var list = TweenRunner.Active;
        var count = list.Count;
        var n = 0;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Alive || c.Parent != null) continue;
            c.Kill(complete);
            n++;
        }
        return n;
    }

    public static int Complete(object? idOrTarget) => ForEach(idOrTarget, static c => c.CompleteNow());

    /// <summary>Pauses every tween with this id or target (a game object: its scene tweens too); OnPause runs for those that were playing.</summary>
    public static int Pause(object? idOrTarget) => Control(TweenControl.Pause, idOrTarget, idOrTarget, either: true);

    /// <summary>
    /// Plays on every paused tween with this id or target. Scene tweens (<see cref="TweenAnimation"/>) with this id,
    /// or on this game object, that have not run yet start; a finished one is not run again.
    /// </summary>
    public static int Play(object? idOrTarget) => Control(TweenControl.Play, idOrTarget, idOrTarget, either: true);

    /// <summary>
    /// Restarts every tween with this id or target from its start, delay included. Scene tweens with this id, or on
    /// this game object, are made when they have not run yet (those with an id only while active and enabled).
    /// </summary>
    public static int Restart(object? idOrTarget) => Control(TweenControl.Restart, idOrTarget, idOrTarget, either: true);

    /// <summary>
    /// Restarts only this target's tweens that have this id (null: all of them): for a game object, its own scene
    /// tweens with the id and every tween of its components with it. Other objects' tweens with the id are left alone.
    /// </summary>
    public static int Restart(object? target, object? id) => Control(TweenControl.Restart, target, id, either: false);

    /// <summary>Plays on (or starts, when they have not run) only this target's tweens that have this id; a finished one stays finished.</summary>
    public static int Play(object? target, object? id) => Control(TweenControl.Play, target, id, either: false);

    /// <summary>Pauses only this target's tweens that have this id (null: all of them).</summary>
    public static int Pause(object? target, object? id) => Control(TweenControl.Pause, target, id, either: false);

    // With either, a tween is chosen by its target or by its id (both given as one object); otherwise by its target
    // and, when one is given, its id. A game object's own scene tweens are handled through their components.
    static int Control(TweenControl what, object? target, object? id, bool either)
    {
        if (target == null) return 0;
        var n = 0;
        var go = target as GameObject;
        var list = TweenRunner.Active;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Alive || c.Parent != null) continue;
            if (go is not null && c.SceneOwner is { } owner && ReferenceEquals(owner.gameObject, go)) continue;
            var chosen = either ? c.Matches(target) : c.MatchesTarget(target) && (id == null || id.Equals(c.Id));
            if (!chosen) continue;
            // Counted: those restarted, those playing afterwards, those that were playing before a pause.
            switch (what)
            {
                case TweenControl.Restart: c.Restart(); break;
                case TweenControl.Play:
                    c.Play();
                    if (!c.Playing || c.Done) continue;
                    break;
                default:
                    if (!c.Playing || c.Done) continue;
                    c.Pause();
                    break;
            }
            n++;
        }
        if (go is not null)
        {
            var comps = go.components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is TweenAnimation a && !a.isDestroyed && (either || id == null || id.Equals(a.id)) && a.Control(what)) n++;
        }
        else if (either && id is string name)
        {
            var scene = TweenRunner.SceneTweens;
            for (var i = 0; i < scene.Count; i++)
                if (scene[i].StartIfNotMade(name, what)) n++;
        }
        return n;
    }

    /// <summary>Whether a tween with this id or target is alive and not yet complete.</summary>
    public static bool IsTweening(object? idOrTarget)
    {
        if (idOrTarget == null) return false;
        var list = TweenRunner.Active;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Alive && c.Parent == null && !c.Done && c.Matches(idOrTarget)) return true;
        }
        return false;
    }

    /// <summary>How many tweens are alive (sequences count once).</summary>
    public static int ActiveCount
    {
        get
        {
            var list = TweenRunner.Active;
            var n = 0;
            for (var i = 0; i < list.Count; i++)
                if (list[i].Alive && list[i].Parent == null) n++;
            return n;
        }
    }

    static int ForEach(object? idOrTarget, Action<TweenCore> action)
    {
        if (idOrTarget == null) return 0;
        var list = TweenRunner.Active;
        var count = list.Count;
        var n = 0;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.Alive || c.Parent != null || !c.Matches(idOrTarget)) continue;
            action(c);
            n++;
        }
        return n;
    }
}
