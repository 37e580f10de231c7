using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Settings and queries of the 2D physics space. Queries see every enabled shape on an active object,
/// where it is now (not where the last step left it), in creation order.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = -1;
    static readonly Vector2 DefaultGravity = new(0, -9.81f);
    static readonly List<Collider2D> found = new();
    static readonly WorldShape probe = new();

    /// <summary>World units per second squared.</summary>
    public static Vector2 gravity { get; set; } = DefaultGravity;

    /// <summary>Whether queries report trigger shapes.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>Every enabled shape on an active object that contains the world point.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
    {
        found.Clear();
        var all = PhysicsWorld.Colliders;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (Usable(c, layerMask) && ShapeMath.Contains(c.shape, point)) found.Add(c);
        }
        return Drain();
    }

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        var all = PhysicsWorld.Colliders;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (Usable(c, layerMask) && ShapeMath.Contains(c.shape, point)) return c;
        }
        return null;
    }

    /// <summary>Fills <paramref name="results"/> with the shapes that contain the point, without allocating; returns the count.</summary>
    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = AllLayers)
    {
        var n = 0;
        var all = PhysicsWorld.Colliders;
        for (var i = 0; i < all.Count && n < results.Length; i++)
        {
            var c = all[i];
            if (Usable(c, layerMask) && ShapeMath.Contains(c.shape, point)) results[n++] = c;
        }
        return n;
    }

    /// <summary>Every enabled shape on an active object that overlaps the circle.</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers)
    {
        found.Clear();
        var probe = CircleProbe(point, radius);
        var all = PhysicsWorld.Colliders;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (Usable(c, layerMask) && Touches(probe, c.shape, point)) found.Add(c);
        }
        return Drain();
    }

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers)
    {
        var probe = CircleProbe(point, radius);
        var all = PhysicsWorld.Colliders;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (Usable(c, layerMask) && Touches(probe, c.shape, point)) return c;
        }
        return null;
    }

    /// <summary>The nearest shape along the ray; a shape that holds the origin is hit at distance 0.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hit = new RaycastHit2D();
        var dir = direction.normalized;
        if (dir.sqrMagnitude == 0f || !(distance >= 0f)) return hit;
        var best = distance;
        var all = PhysicsWorld.Colliders;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!Usable(c, layerMask)) continue;
            if (!ShapeMath.Raycast(c.shape, origin, dir, best, out var d, out var normal)) continue;
            if (hit.collider is not null && d >= hit.distance) continue;
            hit.collider = c;
            hit.distance = d;
            hit.normal = normal;
            hit.point = origin + dir * d;
            best = d;
        }
        if (hit.collider is not null) hit.fraction = float.IsPositiveInfinity(distance) || distance == 0f ? 0f : hit.distance / distance;
        return hit;
    }

    internal static void ResetSettings()
    {
        gravity = DefaultGravity;
        queriesHitTriggers = true;
        found.Clear();
    }

    static bool Usable(Collider2D c, int layerMask)
    {
        if (!c.Refresh()) return false;
        if (c.isTrigger && !queriesHitTriggers) return false;
        return ((1 << (c.gameObject.layer & 31)) & layerMask) != 0;
    }

    static Collider2D[] Drain()
    {
        if (found.Count == 0) return Array.Empty<Collider2D>();
        var result = found.ToArray();
        found.Clear();
        return result;
    }

    static WorldShape CircleProbe(Vector2 point, float radius)
    {
        probe.SetCircle(point, radius);
        return probe;
    }

    /// <summary>A circle of radius zero still finds the shapes that contain its centre.</summary>
    static bool Touches(WorldShape probe, WorldShape shape, Vector2 point) =>
        probe.IsEmpty ? ShapeMath.Contains(shape, point) : ShapeMath.Overlap(probe, shape, out _, out _);
}
