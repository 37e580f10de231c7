using System;
using System.Numerics;
using KitchenPlay.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Vector2 = System.Numerics.Vector2;

namespace KitchenPlay.Desktop;

/// <summary>
/// Puts textured quads and convex polygons into raylib's batch, in window pixels, clipped to the current UI
/// mask rectangles on the CPU. Everything goes in as quads, like raylib's own texture and text calls, so a run of
/// draws from one texture stays one batch. Unclipped rectangles go through DrawTexturePro (one native call each);
/// plain quads that nothing clips or shades can go to the <see cref="SpriteBatch"/> instead (<see cref="Batch"/>),
/// which every other call here flushes first.
/// </summary>
public sealed class QuadPainter : IDisposable
{
    const int MaxClips = 8;

    readonly Vector2[] clipQuads = new Vector2[MaxClips * 4];
    readonly Vector2[] region = new Vector2[PolygonClipper.MaxVertices];
    readonly PolyVertex[] polygon = new PolyVertex[PolygonClipper.MaxVertices];
    readonly PolyVertex[] clipped = new PolyVertex[PolygonClipper.MaxVertices];
    readonly PolyVertex[] scratch = new PolyVertex[PolygonClipper.MaxVertices];
    readonly SpriteBatch batch = new();
    int clipCount;
    int regionCount;
    bool cutOut;

    /// <summary>Quads drawn through the vertex batch or the native fast path, and polygons through the general one (for the benchmark).</summary>
    public int FastQuads { get; private set; }

    public int Polygons { get; private set; }

    public void ResetCounts()
    {
        FastQuads = 0;
        Polygons = 0;
    }

    /// <summary>
    /// Clips what follows to the command's UI masks (window space), or outside their overlap for a cut-out.
    /// Masks nested deeper than <see cref="MaxClips"/> keep the outermost ones.
    /// </summary>
    public void SetClip(ReadOnlySpan<DrawClip> clips, int first, int count, bool outside, in Letterbox box)
    {
        clipCount = 0;
        cutOut = false;
        if (first < 0 || count <= 0)
        {
            return;
        }

        count = Math.Min(Math.Min(count, MaxClips), clips.Length - first);
        for (var i = 0; i < count; i++)
        {
            ref readonly var c = ref clips[first + i];
            clipQuads[i * 4] = box.EngineToWindow(c.BottomLeft.x, c.BottomLeft.y);
            clipQuads[i * 4 + 1] = box.EngineToWindow(c.TopLeft.x, c.TopLeft.y);
            clipQuads[i * 4 + 2] = box.EngineToWindow(c.TopRight.x, c.TopRight.y);
            clipQuads[i * 4 + 3] = box.EngineToWindow(c.BottomRight.x, c.BottomRight.y);
        }

        clipCount = count;
        cutOut = outside;
        if (outside)
        {
            regionCount = PolygonClipper.IntersectQuads(clipQuads.AsSpan(0, count * 4), region);
        }
    }

    public void ClearClip()
    {
        clipCount = 0;
        cutOut = false;
    }

    /// <summary>
    /// A texture rectangle <paramref name="source"/> (pixels, rows from the top) stretched over a quad given by its
    /// window corners; flips mirror the texture within the quad. <paramref name="degrees"/>, when the caller knows
    /// it, is the direction of the quad's top edge in the window (clockwise, as the window's y runs down).
    /// </summary>
    public void Quad(Texture2D texture, Rectangle source, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft,
        Color color, bool flipX = false, bool flipY = false, float degrees = float.NaN)
    {
        batch.Flush();
        if (clipCount == 0 || (!cutOut && InsideClips(topLeft, topRight, bottomRight, bottomLeft)))
        {
            if (TryFast(texture, source, topLeft, topRight, bottomLeft, color, flipX, flipY, degrees))
            {
                return;
            }
        }

        TextureCorners(texture, source, flipX, flipY, out var u0, out var v0, out var u1, out var v1);

        var quad = polygon.AsSpan(0, 4);
        quad[0] = new PolyVertex(topLeft, new Vector2(u0, v0));
        quad[1] = new PolyVertex(bottomLeft, new Vector2(u0, v1));
        quad[2] = new PolyVertex(bottomRight, new Vector2(u1, v1));
        quad[3] = new PolyVertex(topRight, new Vector2(u1, v0));
        Polygon(texture, quad, color);
    }

    /// <summary>
    /// Like <see cref="Quad"/>, through the vertex batch when nothing clips it: for quads drawn with the default
    /// shader and no stencil change before the next <see cref="Flush"/>.
    /// </summary>
    public void Batch(Texture2D texture, Rectangle source, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft,
        Color color, bool flipX, bool flipY, float degrees)
    {
        if (clipCount > 0 || !batch.Available)
        {
            Quad(texture, source, topLeft, topRight, bottomRight, bottomLeft, color, flipX, flipY, degrees);
            return;
        }

        TextureCorners(texture, source, flipX, flipY, out var u0, out var v0, out var u1, out var v1);

        batch.Add(texture.Id, topLeft, bottomLeft, bottomRight, topRight, u0, v0, u1, v1, color);
        FastQuads++;
    }

    /// <summary>The texture coordinates at the quad's top-left (u0, v0) and bottom-right (u1, v1), flips applied.</summary>
    static void TextureCorners(Texture2D texture, Rectangle source, bool flipX, bool flipY, out float u0, out float v0, out float u1, out float v1)
    {
        float tw = texture.Width;
        float th = texture.Height;
        u0 = source.X / tw;
        u1 = (source.X + source.Width) / tw;
        v0 = source.Y / th;
        v1 = (source.Y + source.Height) / th;
        if (flipX)
        {
            (u0, u1) = (u1, u0);
        }

        if (flipY)
        {
            (v0, v1) = (v1, v0);
        }
    }

    /// <summary>Draws the batched quads; call before drawing anything through raylib directly, and at the end of a frame.</summary>
    public void Flush() => batch.Flush();

    public void Dispose() => batch.Dispose();

    /// <summary>A convex polygon with texture coordinates in 0..1 of the whole texture, clipped to the current masks.</summary>
    public void Polygon(Texture2D texture, ReadOnlySpan<PolyVertex> corners, Color color)
    {
        batch.Flush();
        if (corners.Length < 3)
        {
            return;
        }

        if (clipCount == 0)
        {
            Emit(texture, corners, color);
            return;
        }

        if (!cutOut)
        {
            corners.CopyTo(clipped);
            var count = corners.Length;
            for (var c = 0; c < clipCount && count > 0; c++)
            {
                count = PolygonClipper.ClipInside(clipped.AsSpan(0, count), clipQuads.AsSpan(c * 4, 4), polygon, scratch);
                polygon.AsSpan(0, count).CopyTo(clipped);
            }

            Emit(texture, clipped.AsSpan(0, count), color);
            return;
        }

        ReadOnlySpan<Vector2> overlap = region.AsSpan(0, regionCount);
        // Copied first: the source may be the polygon buffer the pieces are cut into.
        var source = clipped;
        corners.CopyTo(source);
        ReadOnlySpan<PolyVertex> whole = source.AsSpan(0, corners.Length);
        var edges = regionCount >= 3 ? regionCount : 1;
        for (var e = 0; e < edges; e++)
        {
            var count = PolygonClipper.ClipOutsidePiece(whole, overlap, e, polygon, scratch);
            Emit(texture, polygon.AsSpan(0, count), color);
        }
    }

    bool InsideClips(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = a;
        corners[1] = b;
        corners[2] = c;
        corners[3] = d;
        for (var i = 0; i < clipCount; i++)
        {
            if (!PolygonClipper.ContainsAll(clipQuads.AsSpan(i * 4, 4), corners))
            {
                return false;
            }
        }

        return true;
    }

    bool TryFast(Texture2D texture, Rectangle source, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Color color, bool flipX, bool flipY,
        float degrees)
    {
        var across = topRight - topLeft;
        var down = bottomLeft - topLeft;
        var w = across.Length();
        var h = down.Length();
        if (w <= 0f || h <= 0f || MathF.Abs(Vector2.Dot(across, down)) > 1e-3f * w * h)
        {
            return false;
        }

        var origin = topLeft;
        if (across.X * down.Y - across.Y * down.X < 0f)
        {
            // Mirrored: start from the other top corner and mirror the texture instead.
            origin = topRight;
            across = -across;
            flipX = !flipX;
            degrees += 180f;
        }

        if (float.IsNaN(degrees))
        {
            degrees = MathF.Atan2(across.Y, across.X) * (180f / MathF.PI);
        }

        var src = new Rectangle(source.X, source.Y, flipX ? -source.Width : source.Width, flipY ? -source.Height : source.Height);
        Raylib.DrawTexturePro(texture, src, new Rectangle(origin.X, origin.Y, w, h), Vector2.Zero, degrees, color);
        FastQuads++;
        return true;
    }

    /// <summary>Fan triangles (0, i, i+1) sent as quads (0, i, i+1, i+2); an odd one out repeats its last corner.</summary>
    void Emit(Texture2D texture, ReadOnlySpan<PolyVertex> fan, Color color)
    {
        if (fan.Length < 3)
        {
            return;
        }

        Polygons++;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < fan.Length; i += 2)
        {
            Vertex(fan[0]);
            Vertex(fan[i]);
            Vertex(fan[i + 1]);
            Vertex(fan[Math.Min(i + 2, fan.Length - 1)]);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Vertex(in PolyVertex v)
    {
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }
}
