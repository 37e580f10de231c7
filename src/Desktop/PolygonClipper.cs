using System;
using System.Numerics;

namespace KitchenPlay.Desktop;

/// <summary>
/// Clips convex polygons (with their texture coordinates) against convex clip polygons on the CPU, so UI masks
/// need no GPU state and masked items still batch with the rest.
/// </summary>
public static class PolygonClipper
{
    /// <summary>Room for a polygon after clipping: each clip edge adds at most one corner.</summary>
    public const int MaxVertices = 64;

    /// <summary>
    /// Keeps the part of <paramref name="polygon"/> on one side of the line through <paramref name="a"/> and
    /// <paramref name="b"/>: the side where the cross product of (b - a) and (p - a) has the sign of
    /// <paramref name="insideSign"/> (a clip polygon's winding), or the other one when <paramref name="keepOutside"/>.
    /// Returns the corner count written to <paramref name="output"/>.
    /// </summary>
    public static int ClipHalfPlane(ReadOnlySpan<PolyVertex> polygon, Vector2 a, Vector2 b, float insideSign, bool keepOutside, Span<PolyVertex> output)
    {
        var count = 0;
        var n = polygon.Length;
        if (n == 0)
        {
            return 0;
        }

        var sign = keepOutside ? -insideSign : insideSign;
        var edge = b - a;
        ref readonly var previous = ref polygon[n - 1];
        var previousSide = sign * Cross(edge, previous.Position - a);
        for (var i = 0; i < n; i++)
        {
            ref readonly var current = ref polygon[i];
            var side = sign * Cross(edge, current.Position - a);
            var currentIn = side >= 0f;
            var previousIn = previousSide >= 0f;
            if (currentIn != previousIn && count < output.Length)
            {
                var t = previousSide / (previousSide - side);
                output[count++] = PolyVertex.Lerp(previous, current, t);
            }

            if (currentIn && count < output.Length)
            {
                output[count++] = current;
            }

            previous = ref current;
            previousSide = side;
        }

        return count < 3 ? 0 : count;
    }

    /// <summary>
    /// The part of <paramref name="polygon"/> inside the convex <paramref name="clip"/> polygon (any winding).
    /// <paramref name="scratch"/> must be as long as <paramref name="output"/>; returns the corner count in output.
    /// </summary>
    public static int ClipInside(ReadOnlySpan<PolyVertex> polygon, ReadOnlySpan<Vector2> clip, Span<PolyVertex> output, Span<PolyVertex> scratch)
    {
        float winding = Math.Sign(SignedArea(clip));
        if (winding == 0f || polygon.Length < 3)
        {
            return 0;
        }

        polygon.CopyTo(output);
        var count = polygon.Length;
        for (var e = 0; e < clip.Length && count > 0; e++)
        {
            var a = clip[e];
            var b = clip[(e + 1) % clip.Length];
            count = ClipHalfPlane(output[..count], a, b, winding, false, scratch);
            scratch[..count].CopyTo(output);
        }

        return count;
    }

    /// <summary>
    /// One of the convex pieces that make up <paramref name="polygon"/> minus the convex <paramref name="region"/>:
    /// piece <paramref name="edge"/> lies outside that edge of the region and inside every edge before it, so the
    /// pieces for edges 0 .. n-1 do not overlap and together cover the polygon outside the region.
    /// </summary>
    public static int ClipOutsidePiece(ReadOnlySpan<PolyVertex> polygon, ReadOnlySpan<Vector2> region, int edge, Span<PolyVertex> output, Span<PolyVertex> scratch)
    {
        float winding = Math.Sign(SignedArea(region));
        if (polygon.Length < 3)
        {
            return 0;
        }

        if (winding == 0f)
        {
            // An empty region cuts nothing: the first piece is the whole polygon.
            if (edge != 0)
            {
                return 0;
            }

            polygon.CopyTo(output);
            return polygon.Length;
        }

        var count = ClipHalfPlane(polygon, region[edge], region[(edge + 1) % region.Length], winding, true, output);
        for (var e = 0; e < edge && count > 0; e++)
        {
            count = ClipHalfPlane(output[..count], region[e], region[(e + 1) % region.Length], winding, false, scratch);
            scratch[..count].CopyTo(output);
        }

        return count;
    }

    /// <summary>The overlap of convex polygons given as consecutive groups of four corners; returns the corner count.</summary>
    public static int IntersectQuads(ReadOnlySpan<Vector2> quads, Span<Vector2> output)
    {
        Span<PolyVertex> current = stackalloc PolyVertex[MaxVertices];
        Span<PolyVertex> next = stackalloc PolyVertex[MaxVertices];
        Span<PolyVertex> scratch = stackalloc PolyVertex[MaxVertices];
        var count = 0;
        for (var i = 0; i < 4 && i < quads.Length; i++)
        {
            current[count++] = new PolyVertex(quads[i], Vector2.Zero);
        }

        for (var q = 4; q + 4 <= quads.Length && count > 0; q += 4)
        {
            count = ClipInside(current[..count], quads.Slice(q, 4), next, scratch);
            next[..count].CopyTo(current);
        }

        count = Math.Min(count, output.Length);
        for (var i = 0; i < count; i++)
        {
            output[i] = current[i].Position;
        }

        return count;
    }

    /// <summary>True when every corner of the polygon lies inside the convex clip polygon (within a small tolerance).</summary>
    public static bool ContainsAll(ReadOnlySpan<Vector2> clip, ReadOnlySpan<Vector2> points)
    {
        float winding = Math.Sign(SignedArea(clip));
        if (winding == 0f)
        {
            return false;
        }

        for (var e = 0; e < clip.Length; e++)
        {
            var a = clip[e];
            var edge = clip[(e + 1) % clip.Length] - a;
            var length = edge.Length();
            for (var i = 0; i < points.Length; i++)
            {
                if (winding * Cross(edge, points[i] - a) < -0.01f * length)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Twice the signed area: positive when the corners turn counter-clockwise in a y-up frame.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        var sum = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            sum += Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        }

        return sum;
    }

    public static float SignedArea(ReadOnlySpan<PolyVertex> polygon)
    {
        var sum = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            sum += Cross(polygon[i].Position, polygon[(i + 1) % polygon.Length].Position);
        }

        return sum;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
