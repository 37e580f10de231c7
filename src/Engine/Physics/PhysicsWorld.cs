using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Moves bodies and reports contacts once per fixed step (<see cref="Runtime.Tick"/> runs the steps that are due).
/// A step integrates the bodies (in sub-steps of at most 1/60 s), pushes dynamic bodies out of solid shapes,
/// then compares the overlapping pairs with the last step's and calls enter, stay and exit, so a pair that
/// keeps touching gets one stay call per step. A step of zero length does nothing at all.
/// </summary>
static class PhysicsWorld
{
    const float MaxSubstep = 1f / 60f;
    const int MaxSubsteps = 8;

    static readonly List<Collider2D> colliders = new();
    static readonly List<Rigidbody2D> bodies = new();
    static readonly List<Collider2D> live = new();
    static readonly List<ShapePair> pairs = new();
    static readonly SweepAndPrune broadPhase = new();
    static readonly ContactTracker contacts = new();
    static int nextColliderId;

    public static void Register(Collider2D c)
    {
        c.id = ++nextColliderId;
        colliders.Add(c);
    }

    public static void Register(Rigidbody2D rb)
    {
        bodies.Add(rb);
        BodiesAdded++;
    }

    /// <summary>Goes up with every body made, so shapes look for their body again.</summary>
    public static int BodiesAdded { get; private set; }

    public static void Step(float dt)
    {
        Prune();
        if (!(dt > 0f)) return;
        try
        {
            if (HasMovingBody())
            {
                var n = Math.Clamp((int)MathF.Ceiling(dt / MaxSubstep - 1e-3f), 1, MaxSubsteps);
                var h = dt / n;
                for (var s = 0; s < n; s++)
                {
                    BodySolver.Integrate(bodies, h, s == 0);
                    GatherLive();
                    broadPhase.FindPairs(live, pairs);
                    BodySolver.Resolve(pairs);
                }
                BodySolver.ClearForces(bodies);
            }
            GatherLive();
            broadPhase.FindPairs(live, pairs);
            contacts.Collect(pairs);
            contacts.Dispatch();
        }
        catch (Exception e)
        {
            // Scripts' own faults are caught where they are called; this is the physics layer's, and the frame goes on.
            Log.Exception(e, "PhysicsWorld.Step");
            contacts.Recover();
        }
        finally
        {
            pairs.Clear();
            live.Clear();
        }
    }

    public static bool IsTouching(Collider2D a, Collider2D b) => contacts.IsTouching(a, b);

    /// <summary>Every registered shape in creation order, destroyed ones included until the next step; queries check each.</summary>
    public static List<Collider2D> Colliders => colliders;

    public static void Reset()
    {
        colliders.Clear();
        bodies.Clear();
        live.Clear();
        pairs.Clear();
        contacts.Reset();
        FixedUpdates.Reset();
        nextColliderId = 0;
        Physics2D.ResetSettings();
    }

    /// <summary>Drops destroyed shapes and bodies, keeping the creation order of the rest.</summary>
    static void Prune()
    {
        var w = 0;
        for (var i = 0; i < colliders.Count; i++)
            if (!colliders[i].isDestroyed) colliders[w++] = colliders[i];
        if (w < colliders.Count) colliders.RemoveRange(w, colliders.Count - w);
        w = 0;
        for (var i = 0; i < bodies.Count; i++)
            if (!bodies[i].isDestroyed) bodies[w++] = bodies[i];
        if (w < bodies.Count) bodies.RemoveRange(w, bodies.Count - w);
    }

    static bool HasMovingBody()
    {
        for (var i = 0; i < bodies.Count; i++)
            if (bodies[i].bodyType != RigidbodyType2D.Static && bodies[i].IsLive) return true;
        return false;
    }

    static void GatherLive()
    {
        live.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Refresh() && !c.shape.IsEmpty) live.Add(c);
        }
    }
}
