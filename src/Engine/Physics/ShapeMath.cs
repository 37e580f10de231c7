/*
 * Answers geometric questions about world shapes, which are circles or convex polygons described
 * by corner points, outward side normals and an offset along each normal. The overlap test rejects
 * on bounding boxes first, then picks a routine by the kinds of the two shapes. The polygon
 * routines feed one candidate axis after another to a shared test, which narrows a running normal
 * and depth passed by reference. Depths and distances come out in world units only while axes and
 * ray directions have unit length. Nothing is kept between calls.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>Point, overlap and ray tests between world shapes (separating axes for polygons).</summary>
static class ShapeMath
{
    const float PointTolerance = 1e-5f;

    /// <summary>
    /// Edges count as overlapping here, so boxes that just touch go on to the exact test, which
    /// rejects zero depth.
    /// </summary>
    public static bool AabbOverlap(WorldShape a, WorldShape b) =>
        a.MinX <= b.MaxX && a.MaxX >= b.MinX && a.MinY <= b.MaxY && a.MaxY >= b.MinY;

    public static bool Contains(WorldShape s, Vector2 p)
    {
        if (s.IsEmpty) return false;
        if (s.IsCircle) return (p - s.Center).sqrMagnitude <= s.Radius * s.Radius;
        // Written so that a NaN point is inside nothing.
        if (!(p.x >= s.MinX && p.x <= s.MaxX && p.y >= s.MinY && p.y <= s.MaxY)) return false;
        // The slack grows with the shape, as rounding does: 1e-5 up to one unit across, 1e-4 at
        // ten units. The bounds check above has no slack, so it only matters within the box.
        var tol = PointTolerance * MathF.Max(1f, MathF.Max(s.MaxX - s.MinX, s.MaxY - s.MinY));
        for (var i = 0; i < s.NormalCount; i++)
            if (s.Normals[i].x * p.x + s.Normals[i].y * p.y > s.Offsets[i] + tol) return false;
        return true;
    }

    /// <summary>
    /// True when the shapes overlap with positive depth (merely touching is not overlapping).
    /// <paramref name="normal"/> points from a to b: moving b by normal × depth separates them.
    /// </summary>
    public static bool Overlap(WorldShape a, WorldShape b, out Vector2 normal, out float depth)
    {
        normal = Vector2.up;
        depth = 0f;
        if (a.IsEmpty || b.IsEmpty || !AabbOverlap(a, b)) return false;
        if (a.IsCircle && b.IsCircle) return CircleCircle(a, b, out normal, out depth);
        if (!a.IsCircle && !b.IsCircle) return PolygonPolygon(a, b, out normal, out depth);
        if (!a.IsCircle) return PolygonCircle(a, b, out normal, out depth);
        // PolygonCircle wants the polygon first, so the swapped call gives a normal from b to a;
        // negating it restores the a-to-b rule.
        var hit = PolygonCircle(b, a, out normal, out depth);
        normal = -normal;
        return hit;
    }

    static bool CircleCircle(WorldShape a, WorldShape b, out Vector2 normal, out float depth)
    {
        var d = b.Center - a.Center;
        var dist = d.magnitude;
        depth = a.Radius + b.Radius - dist;
        // Concentric circles have no direction between them; up stands in and avoids a division by
        // zero.
        normal = dist > 1e-7f ? d / dist : Vector2.up;
        return depth > 0f;
    }

    static bool PolygonPolygon(WorldShape a, WorldShape b, out Vector2 normal, out float depth)
    {
        normal = Vector2.up;
        // Starts at the maximum so that the first overlapping axis replaces it. After a false
        // result normal and depth are leftovers and must not be used.
        depth = float.MaxValue;
        for (var i = 0; i < a.NormalCount; i++)
            if (!TestAxis(a, b, a.Normals[i], ref normal, ref depth)) return false;
        for (var i = 0; i < b.NormalCount; i++)
            if (!TestAxis(a, b, b.Normals[i], ref normal, ref depth)) return false;
        return true;
    }

    static bool PolygonCircle(WorldShape poly, WorldShape circle, out Vector2 normal, out float depth)
    {
        normal = Vector2.up;
        depth = float.MaxValue;
        for (var i = 0; i < poly.NormalCount; i++)
            if (!TestAxis(poly, circle, poly.Normals[i], ref normal, ref depth)) return false;
        // The axis towards the nearest corner separates a circle that sits off a corner.
        var c = circle.Center;
        var best = float.MaxValue;
        var nearest = c;
        for (var i = 0; i < poly.PointCount; i++)
        {
            var d2 = (poly.Points[i] - c).sqrMagnitude;
            if (d2 < best) { best = d2; nearest = poly.Points[i]; }
        }
        var axis = c - nearest;
        var len = axis.magnitude;
        // With a box corner at (0.5, 0.5) and a circle of radius 0.8 at (1.2, 1.2), both side axes
        // overlap, but the corner is 0.99 away, so only this axis tells them apart. A centre on
        // the corner gives no axis and is left to the sides.
        if (len > 1e-7f && !TestAxis(poly, circle, axis / len, ref normal, ref depth)) return false;
        return true;
    }

    /// <summary>Projects both shapes on the axis; false when they are apart along it, else keeps the smallest push.</summary>
    static bool TestAxis(WorldShape a, WorldShape b, Vector2 axis, ref Vector2 normal, ref float depth)
    {
        Project(a, axis, out var minA, out var maxA);
        Project(b, axis, out var minB, out var maxB);
        // Forward is how far b must move along the axis to clear a, backward how far against it.
        // With a over 0..2 and b over 1.5..4 they are 0.5 and 4, so the push is 0.5 along the
        // axis.
        var forward = maxA - minB;
        var backward = maxB - minA;
        // Negated so that NaN counts as apart, as does exact touching.
        if (!(forward > 0f) || !(backward > 0f)) return false;
        if (forward <= backward)
        {
            if (forward < depth) { depth = forward; normal = axis; }
        }
        else if (backward < depth)
        {
            depth = backward;
            normal = -axis;
        }
        return true;
    }

    static void Project(WorldShape s, Vector2 axis, out float min, out float max)
    {
        if (s.IsCircle)
        {
            var c = s.Center.x * axis.x + s.Center.y * axis.y;
            min = c - s.Radius;
            max = c + s.Radius;
            return;
        }
        min = float.MaxValue;
        max = float.MinValue;
        for (var i = 0; i < s.PointCount; i++)
        {
            var d = s.Points[i].x * axis.x + s.Points[i].y * axis.y;
            if (d < min) min = d;
            if (d > max) max = d;
        }
    }

    /// <summary>Where a ray from <paramref name="origin"/> along the unit direction first meets the shape; 0 when it starts inside.</summary>
    public static bool Raycast(WorldShape s, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = -dir;
        if (s.IsEmpty) return false;
        if (s.IsCircle)
        {
            var m = origin - s.Center;
            var c = m.sqrMagnitude - s.Radius * s.Radius;
            if (c <= 0f) return true;
            var b = m.x * dir.x + m.y * dir.y;
            if (b > 0f) return false;
            // Solves t² + 2bt + c = 0 for the nearer crossing. From (-3, 0) along +x to a unit
            // circle at the origin, b = -3 and c = 8, so disc = 1 and t = 2.
            var disc = b * b - c;
            if (disc < 0f) return false;
            var t = -b - MathF.Sqrt(disc);
            if (t > maxDistance) return false;
            distance = MathF.Max(0f, t);
            normal = (origin + dir * distance - s.Center).normalized;
            return true;
        }
        // Each side clips the stretch of ray still inside, [enter, exit]; an empty stretch is a
        // miss. Starting exit at maxDistance drops hits beyond it. An origin inside leaves enter
        // at 0 and the normal at -dir.
        float enter = 0f, exit = maxDistance;
        var enterNormal = -dir;
        for (var i = 0; i < s.NormalCount; i++)
        {
            var n = s.Normals[i];
            var denom = n.x * dir.x + n.y * dir.y;
            var num = s.Offsets[i] - (n.x * origin.x + n.y * origin.y);
            // A ray parallel to a side never crosses it: it misses if it runs outside, otherwise
            // that side sets no limit.
            if (MathF.Abs(denom) < 1e-9f)
            {
                if (num < 0f) return false;
                continue;
            }
            var t = num / denom;
            // Against the outward normal the ray goes in, and the latest entry wins; along it the
            // ray leaves, and the earliest exit wins.
            if (denom < 0f)
            {
                if (t > enter) { enter = t; enterNormal = n; }
            }
            else if (t < exit) exit = t;
            if (enter > exit) return false;
        }
        distance = enter;
        normal = enterNormal;
        return true;
    }
}
