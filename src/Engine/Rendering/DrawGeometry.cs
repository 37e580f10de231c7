using System;

namespace KitchenPlay.Engine;

/// <summary>
/// Geometry for the host: the visible part of a command's quad as a triangle fan (vertex 0 is the fan's centre),
/// with texture coordinates 0..1 where (0, 0) is the sprite's bottom-left and flips are applied.
/// </summary>
public static class DrawGeometry
{
    public const int MaxFanVertices = 8;

    /// <summary>
    /// Writes the fan into the spans (at least <see cref="MaxFanVertices"/> long) and returns the vertex count; 0 when nothing shows.
    /// Plain quads give their 4 corners. Filled images: Horizontal and Vertical keep the part of width or height
    /// <c>FillAmount</c> from the origin side; Radial90 turns about the origin corner, Radial180 about the middle of the
    /// origin edge, Radial360 about the centre starting toward the origin edge; clockwise as seen on the screen.
    /// Angles are measured in the quad's own 0..1 space, so half an amount is half the picture.
    /// </summary>
    public static int Fan(in DrawCommand cmd, Span<Vector2> positions, Span<Vector2> uvs)
    {
        Span<Vector2> n = stackalloc Vector2[MaxFanVertices];
        var count = cmd.Kind == DrawKind.Filled
            ? FillPolygon(cmd.FillMethod, cmd.FillOrigin, cmd.FillAmount, cmd.FillClockwise, n)
            : Quad(n);
        var o = cmd.BottomLeft;
        var ex = cmd.BottomRight - cmd.BottomLeft;
        var ey = cmd.TopLeft - cmd.BottomLeft;
        for (var i = 0; i < count; i++)
        {
            var u = n[i].x;
            var v = n[i].y;
            positions[i] = new Vector2(o.x + ex.x * u + ey.x * v, o.y + ex.y * u + ey.y * v);
            uvs[i] = new Vector2(cmd.FlipX ? 1 - u : u, cmd.FlipY ? 1 - v : v);
        }
        return count;
    }

    static int Quad(Span<Vector2> n)
    {
        n[0] = new Vector2(0, 0);
        n[1] = new Vector2(0, 1);
        n[2] = new Vector2(1, 1);
        n[3] = new Vector2(1, 0);
        return 4;
    }

    /// <summary>The filled part in the quad's 0..1 space.</summary>
    internal static int FillPolygon(Image.FillMethod method, int origin, float amount, bool clockwise, Span<Vector2> n)
    {
        if (!(amount > 0)) return 0;
        if (amount > 1) amount = 1;
        switch (method)
        {
            case Image.FillMethod.Horizontal:
            {
                var (a, b) = (origin & 1) == 0 ? (0f, amount) : (1f - amount, 1f);
                n[0] = new Vector2(a, 0); n[1] = new Vector2(a, 1); n[2] = new Vector2(b, 1); n[3] = new Vector2(b, 0);
                return 4;
            }
            case Image.FillMethod.Vertical:
            {
                var (a, b) = (origin & 1) == 0 ? (0f, amount) : (1f - amount, 1f);
                n[0] = new Vector2(0, a); n[1] = new Vector2(0, b); n[2] = new Vector2(1, b); n[3] = new Vector2(1, a);
                return 4;
            }
            case Image.FillMethod.Radial90:
            {
                // Corner and the lower angle of the quarter it spans.
                var (c, lo) = (origin & 3) switch
                {
                    0 => (new Vector2(0, 0), 0f),
                    1 => (new Vector2(0, 1), 270f),
                    2 => (new Vector2(1, 1), 180f),
                    _ => (new Vector2(1, 0), 90f),
                };
                return Radial(c, clockwise ? lo + 90f : lo, 90f * amount, clockwise, n);
            }
            case Image.FillMethod.Radial180:
            {
                var (c, lo) = (origin & 3) switch
                {
                    0 => (new Vector2(0.5f, 0), 0f),
                    1 => (new Vector2(0, 0.5f), 270f),
                    2 => (new Vector2(0.5f, 1), 180f),
                    _ => (new Vector2(1, 0.5f), 90f),
                };
                return Radial(c, clockwise ? lo + 180f : lo, 180f * amount, clockwise, n);
            }
            default:
            {
                var start = (origin & 3) switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
                return Radial(new Vector2(0.5f, 0.5f), start, 360f * amount, clockwise, n);
            }
        }
    }

    static int Radial(Vector2 c, float start, float sweep, bool clockwise, Span<Vector2> n)
    {
        const float eps = 1e-3f;
        var sign = clockwise ? -1f : 1f;
        var count = 0;
        n[count++] = c;
        n[count++] = RayToEdge(c, start);

        Span<float> offsets = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        var k = 0;
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i == 1 || i == 2 ? 1 : 0, i >= 2 ? 1 : 0);
            var d = corner - c;
            if (d.sqrMagnitude < 1e-8f) continue;
            var angle = MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg;
            var off = Wrap((angle - start) * sign);
            if (off > 360f - eps) off = 0;
            if (off <= eps || off >= sweep - eps) continue;
            // Insertion by offset.
            var j = k++;
            while (j > 0 && offsets[j - 1] > off) { offsets[j] = offsets[j - 1]; corners[j] = corners[j - 1]; j--; }
            offsets[j] = off;
            corners[j] = corner;
        }
        for (var i = 0; i < k; i++) n[count++] = corners[i];
        n[count++] = RayToEdge(c, start + sign * sweep);
        return count;
    }

    static Vector2 RayToEdge(Vector2 c, float angleDeg)
    {
        var r = angleDeg * Mathf.Deg2Rad;
        var dx = MathF.Cos(r);
        var dy = MathF.Sin(r);
        var t = float.MaxValue;
        const float tiny = 1e-6f;
        if (dx > tiny) t = MathF.Min(t, (1 - c.x) / dx);
        else if (dx < -tiny) t = MathF.Min(t, -c.x / dx);
        if (dy > tiny) t = MathF.Min(t, (1 - c.y) / dy);
        else if (dy < -tiny) t = MathF.Min(t, -c.y / dy);
        if (t == float.MaxValue) t = 0;
        return new Vector2(Math.Clamp(c.x + dx * t, 0f, 1f), Math.Clamp(c.y + dy * t, 0f, 1f));
    }

    static float Wrap(float deg)
    {
        deg %= 360f;
        return deg < 0 ? deg + 360f : deg;
    }
}
