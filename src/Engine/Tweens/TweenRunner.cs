using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Runs every tween once a frame (after the delayed calls by name, before animations). Tweens are pooled and
/// updated in the order they started, so of two tweens on one property the later-started one writes last. A tween
/// that throws while it steps is logged and dies; the others go on.
/// </summary>
static class TweenRunner
{
    static readonly List<TweenCore> active = new();
    static readonly List<TweenCore> starting = new();
    static readonly Stack<TweenCore> pool = new();
    static readonly List<TweenAnimation> sceneTweens = new();

    public static List<TweenCore> Active => active;
    public static List<TweenAnimation> SceneTweens => sceneTweens;

    public static TweenCore Create(TweenProperty property, EngineObject? target, float duration)
    {
        var c = CreateDetached(property, target, duration);
        active.Add(c);
        return c;
    }

    /// <summary>A tween the runner does not step itself: a sequence's child.</summary>
    public static TweenCore CreateDetached(TweenProperty property, EngineObject? target, float duration)
    {
        var c = pool.Count > 0 ? pool.Pop() : new TweenCore();
        c.Alive = true;
        c.Pooled = false;
        c.Property = property;
        c.Target = target;
        c.Mask = c.FullMask;
        c.Duration = duration > 0 ? duration : 0;
        c.OwnerScene = World.ActiveSceneData;
        return c;
    }

    public static void Update()
    {
        var n = active.Count;
        var dirty = false;
        for (var i = 0; i < n; i++)
        {
            var c = active[i];
            if (!c.Alive || c.Parent != null) { dirty = true; continue; }
            if (c.Orphaned) { c.Die(); dirty = true; continue; }
            if (!c.Playing || c.Done) continue;
            var dt = c.DeltaTime;
            if (c.Started)
            {
                try { c.Advance(dt); }
                catch (Exception e) { c.Fault(e); dirty = true; }
                continue;
            }
            c.WaitLeft -= dt;
            if (c.WaitLeft > TweenCore.Eps) continue;
            c.PendingDt = c.WaitLeft < 0 ? -c.WaitLeft : 0;
            c.WaitLeft = 0;
            c.Starting = true;
            starting.Add(c);
        }

        // Tweens whose start came this frame run last, and from now on after every tween started before them.
        for (var i = 0; i < starting.Count; i++)
        {
            var c = starting[i];
            if (!c.Alive || c.Parent != null || c.Started) continue;
            try { if (c.Begin()) c.Advance(c.PendingDt); }
            catch (Exception e) { c.Fault(e); }
        }
        if (dirty || starting.Count > 0) Compact();
    }

    static void Compact()
    {
        var w = 0;
        for (var r = 0; r < active.Count; r++)
        {
            var c = active[r];
            if (!c.Alive)
            {
                if (c.Parent == null) c.Recycle(pool);
                continue;
            }
            if (c.Parent != null || c.Starting) continue;
            active[w++] = c;
        }
        active.RemoveRange(w, active.Count - w);
        for (var i = 0; i < starting.Count; i++)
        {
            var c = starting[i];
            if (!c.Starting) continue;
            c.Starting = false;
            if (c.Alive && c.Parent == null) active.Add(c);
        }
        starting.Clear();
    }

    public static void Reset()
    {
        foreach (var c in active)
            if (c.Parent == null) c.Recycle(pool);
        active.Clear();
        starting.Clear();
        sceneTweens.Clear();
    }
}
