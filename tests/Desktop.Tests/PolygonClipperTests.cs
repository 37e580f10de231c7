/*
 * Checks PolygonClipper by area: a 10 × 10 square is clipped to a region, cut around one, or
 * several quads are intersected, and the size of what remains is compared with a value worked out
 * by hand. The clipper writes into buffers supplied by the caller and returns a vertex count, so
 * only the first n entries of the output are read. Output and scratch are separate arrays of
 * MaxVertices in each call that takes both.
 */
using System;
using System.Numerics;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

public sealed class PolygonClipperTests
{
    /// <summary>
    /// Texture coordinates run from 0 to 1 across the square, so on a 10 × 10 square they equal
    /// position / 10 at any point, including new corners made by a cut.
    /// </summary>
    static PolyVertex[] Square(float x0, float y0, float x1, float y1) =>
    [
        new(new Vector2(x0, y0), new Vector2(0, 0)),
        new(new Vector2(x0, y1), new Vector2(0, 1)),
        new(new Vector2(x1, y1), new Vector2(1, 1)),
        new(new Vector2(x1, y0), new Vector2(1, 0)),
    ];

    static Vector2[] Corners(float x0, float y0, float x1, float y1) =>
        [new(x0, y0), new(x0, y1), new(x1, y1), new(x1, y0)];

    /// <summary>
    /// SignedArea returns twice the area, with a sign that depends on the winding, hence the
    /// absolute value and the halving.
    /// </summary>
    static float Area(ReadOnlySpan<PolyVertex> p) => MathF.Abs(PolygonClipper.SignedArea(p)) / 2f;

    [Fact]
    public void ClippingInside_KeepsTheOverlap_WithTextureCoordinatesFollowingThePositions()
    {
        var output = new PolyVertex[PolygonClipper.MaxVertices];
        var scratch = new PolyVertex[PolygonClipper.MaxVertices];
        var n = PolygonClipper.ClipInside(Square(0, 0, 10, 10), Corners(5, -5, 20, 20), output, scratch);

        // The overlap is x 5 to 10 by y 0 to 10, an area of 50.
        Assert.Equal(50f, Area(output.AsSpan(0, n)), 3);
        for (var i = 0; i < n; i++)
        {
            Assert.InRange(output[i].Position.X, 5f - 1e-4f, 10f + 1e-4f);
            Assert.Equal(output[i].Position.X / 10f, output[i].Uv.X, 4);
            Assert.Equal(output[i].Position.Y / 10f, output[i].Uv.Y, 4);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClipsWindingDoesNotMatter(bool reversed)
    {
        var clip = Corners(2, 2, 8, 8);
        if (reversed)
        {
            // Reversing the corners flips the winding but keeps the shape, so both cases must
            // leave 6 × 6 = 36.
            Array.Reverse(clip);
        }

        var output = new PolyVertex[PolygonClipper.MaxVertices];
        var n = PolygonClipper.ClipInside(Square(0, 0, 10, 10), clip, output, new PolyVertex[PolygonClipper.MaxVertices]);
        Assert.Equal(36f, Area(output.AsSpan(0, n)), 3);
    }

    [Fact]
    public void ARotatedClipCutsADiamond()
    {
        // A square turned 45 degrees with its corners on the edges' midpoints of the polygon.
        Vector2[] diamond = [new(5, 0), new(10, 5), new(5, 10), new(0, 5)];
        var output = new PolyVertex[PolygonClipper.MaxVertices];
        var n = PolygonClipper.ClipInside(Square(0, 0, 10, 10), diamond, output, new PolyVertex[PolygonClipper.MaxVertices]);
        Assert.Equal(50f, Area(output.AsSpan(0, n)), 3);
    }

    [Fact]
    public void DisjointShapes_LeaveNothing()
    {
        var output = new PolyVertex[PolygonClipper.MaxVertices];
        var n = PolygonClipper.ClipInside(Square(0, 0, 10, 10), Corners(20, 20, 30, 30), output, new PolyVertex[PolygonClipper.MaxVertices]);
        Assert.Equal(0, n);
    }

    /// <summary>
    /// The expected value is 100 minus the overlap, such as 100 - 36 = 64 for the inner region. A
    /// region covering the square must leave nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 8, 8, 64)]
    [InlineData(5, -5, 20, 20, 50)]
    [InlineData(20, 20, 30, 30, 100)]
    [InlineData(-5, -5, 15, 15, 0)]
    public void CutOutPieces_CoverThePolygonOutsideTheRegion_WithoutOverlapping(float x0, float y0, float x1, float y1, float expected)
    {
        var square = Square(0, 0, 10, 10);
        var region = Corners(x0, y0, x1, y1);
        var output = new PolyVertex[PolygonClipper.MaxVertices];
        var scratch = new PolyVertex[PolygonClipper.MaxVertices];
        var total = 0f;
        // Each edge of the region yields one piece, possibly empty. Overlapping pieces would push
        // the sum above the expected area, and a gap would pull it below.
        for (var e = 0; e < region.Length; e++)
        {
            var n = PolygonClipper.ClipOutsidePiece(square, region, e, output, scratch);
            total += Area(output.AsSpan(0, n));
        }

        Assert.Equal(expected, total, 3);
    }

    [Fact]
    public void TheOverlapOfNestedMasks_IsTheirIntersection()
    {
        // The quads are passed as one flat list, four corners each. They share x 5 to 10 and y 7
        // to 10, so the area is 5 × 3 = 15.
        Vector2[] quads = [.. Corners(0, 0, 10, 10), .. Corners(5, 5, 15, 15), .. Corners(0, 7, 20, 20)];
        var output = new Vector2[PolygonClipper.MaxVertices];
        var n = PolygonClipper.IntersectQuads(quads, output);
        Assert.Equal(15f, MathF.Abs(PolygonClipper.SignedArea(output.AsSpan(0, n))) / 2f, 3);
    }
}
