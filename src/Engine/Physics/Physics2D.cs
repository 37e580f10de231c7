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

    /// <summary>
    /// The nearest shape along the ray; a shape that holds the origin is hit at distance 0 (the first such shape in
    /// creation order). A ray of length zero, by a zero direction or a distance of 0, is a point query: it hits the
    /// shape that holds the origin. Only the direction's way counts, not its length. A ray with a non-finite origin
    /// or direction, or a negative or NaN distance, hits nothing.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hit = new RaycastHit2D();
        if (!IsFinite(origin) || !IsFinite(direction) || !(distance >= 0f)) return hit;
        // In double, so that a very short or very long direction still gives its way.
        var length = Math.Sqrt((double)direction.x * direction.x + (double)direction.y * direction.y);
        var dir = length > 0 ? new Vector2((float)(direction.x / length), (float)(direction.y / length)) : Vector2.zero;
        if (length == 0 || distance == 0f) return PointHit(origin, -dir, layerMask);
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

    static RaycastHit2D PointHit(Vector2 point, Vector2 normal, int layerMask)
    {
        var c = OverlapPoint(point, layerMask);
        return c is null ? default : new RaycastHit2D { collider = c, point = point, normal = normal };
    }

    static bool IsFinite(Vector2 v) => float.IsFinite(v.x) && float.IsFinite(v.y);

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
