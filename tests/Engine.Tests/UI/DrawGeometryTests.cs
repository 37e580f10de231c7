/*
 * Checks DrawGeometry.Fan, which writes a draw command's corner positions and texture coordinates
 * into two arrays and returns how many it used. Filled makes a command over the unit square, so
 * the area of the result is the fraction shown. The local Fan supplies the arrays, and Area and
 * Centroid reduce the polygon to numbers that can be compared. No game is started.
 */
using System;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class DrawGeometryTests
{
    /// <summary>A unit quad so that fan positions are the 0..1 fill space itself.</summary>
    static DrawCommand Filled(Image.FillMethod method, int origin, float amount, bool clockwise) => new()
    {
        Kind = DrawKind.Filled,
        BottomLeft = new Vector2(0, 0),
        TopLeft = new Vector2(0, 1),
        TopRight = new Vector2(1, 1),
        BottomRight = new Vector2(1, 0),
        FillMethod = method,
        FillOrigin = origin,
        FillAmount = amount,
        FillClockwise = clockwise,
    };

    /// <summary>
    /// Only the first n positions belong to the result; the rest of the array is unused room. The
    /// texture coordinates are dropped.
    /// </summary>
    static (Vector2[] pts, int n) Fan(in DrawCommand c)
    {
        var pos = new Vector2[DrawGeometry.MaxFanVertices];
        var uv = new Vector2[DrawGeometry.MaxFanVertices];
        var n = DrawGeometry.Fan(c, pos, uv);
        return (pos, n);
    }

    /// <summary>
    /// Sums the cross products of neighbouring corners, with the last joined to the first. The unit
    /// square gives -2 or 2 by its direction, and the absolute value halved is 1 for both.
    /// </summary>
    static float Area(Vector2[] p, int n)
    {
        var a = 0f;
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            a += p[i].x * p[j].y - p[j].x * p[i].y;
        }
        return MathF.Abs(a) / 2;
    }

    /// <summary>
    /// The mean of the corners, not the centre of the area. It needs n above zero.
    /// </summary>
    static Vector2 Centroid(Vector2[] p, int n)
    {
        var s = Vector2.zero;
        for (var i = 0; i < n; i++) s += p[i];
        return s / n;
    }

    /// <summary>
    /// A radial fill turns by angle, so its area equals the amount only at symmetric steps: an
    /// eighth of a full turn is a triangle of 0.125. A quarter of Radial90 would cover about 0.207
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, 0.3f)]
    [InlineData(Image.FillMethod.Horizontal, 1, 0.7f)]
    [InlineData(Image.FillMethod.Vertical, 1, 0.45f)]
    [InlineData(Image.FillMethod.Radial90, 0, 0.5f)]
    [InlineData(Image.FillMethod.Radial90, 2, 1f)]
    [InlineData(Image.FillMethod.Radial180, 1, 0.5f)]
    [InlineData(Image.FillMethod.Radial180, 3, 1f)]
    [InlineData(Image.FillMethod.Radial360, 0, 0.125f)]
    [InlineData(Image.FillMethod.Radial360, 1, 0.5f)]
    [InlineData(Image.FillMethod.Radial360, 3, 0.75f)]
    [InlineData(Image.FillMethod.Radial360, 2, 1f)]
    public void FilledArea_IsTheFillAmount_AtSymmetricAmounts(Image.FillMethod method, int origin, float amount)
    {
        foreach (var cw in new[] { true, false })
        {
            var (p, n) = Fan(Filled(method, origin, amount, cw));
            Assert.Equal(amount, Area(p, n), 3);
            for (var i = 0; i < n; i++) Assert.InRange(p[i].x, -1e-4f, 1.0001f);
        }
    }

    [Theory]
    [InlineData(Image.FillMethod.Radial360, 0, true, 0.25f, 0.25f)]   // from the bottom, clockwise: toward the left
    [InlineData(Image.FillMethod.Radial360, 0, false, 0.75f, 0.25f)]  // counter-clockwise: toward the right
    [InlineData(Image.FillMethod.Horizontal, 1, true, 0.875f, 0.5f)]  // from the right edge
    [InlineData(Image.FillMethod.Radial90, 0, true, 0.33f, 0.66f)]    // about the bottom-left corner, from the top edge
    public void FilledPart_StartsAtTheOriginAndTurnsTheRightWay(Image.FillMethod method, int origin, bool clockwise, float cx, float cy)
    {
        // Half of a corner fill is the triangle (0, 0), (0, 1), (1, 1), whose mean is (0.33,
        // 0.67). The other methods use a quarter, which lies wholly on one side of the origin.
        var amount = method == Image.FillMethod.Radial90 ? 0.5f : 0.25f;
        var (p, n) = Fan(Filled(method, origin, amount, clockwise));
        var c = Centroid(p, n);
        Assert.Equal(cx, c.x, 1);
        Assert.Equal(cy, c.y, 1);
    }

    [Fact]
    public void NothingShows_AtFillZero_AndAPlainQuadIsItsFourCornersWithFlippedTextureCoordinates()
    {
        Assert.Equal(0, Fan(Filled(Image.FillMethod.Radial360, 0, 0f, true)).n);
        var quad = Filled(Image.FillMethod.Horizontal, 0, 1, true);
        quad.Kind = DrawKind.Sprite;
        quad.BottomLeft = new Vector2(10, 10); quad.TopLeft = new Vector2(10, 30); quad.TopRight = new Vector2(50, 30); quad.BottomRight = new Vector2(50, 10);
        // The flip mirrors the picture, not the quad: the corners stay in place, and u runs from 1
        // at the left to 0 at the right.
        quad.FlipX = true;
        var pos = new Vector2[8];
        var uv = new Vector2[8];
        Assert.Equal(4, DrawGeometry.Fan(quad, pos, uv));
        Assert.Equal(new Vector2(10, 10), pos[0]);
        Assert.Equal(new Vector2(50, 30), pos[2]);
        Assert.Equal(new Vector2(1, 0), uv[0]);
        Assert.Equal(new Vector2(0, 1), uv[2]);
    }
}
