using System;

namespace KitchenPlay.Engine;

/// <summary>
/// The cover of a <see cref="ScratchSurface"/>: one byte per cell over the picture, rows from the bottom, 255 where
/// the cover is whole and 0 where it has been erased. The covered amount is a running sum kept by every change, so
/// reading it costs nothing; the host uploads only the cells changed since it last looked (<see cref="TakeDirty"/>).
/// </summary>
public sealed class ScratchMask
{
    const int Full = 255;
    /// <summary>Inside this part of the brush's radius the cover goes at once; beyond it the brush's edge is soft.</summary>
    const float HardPart = 0.6f;

    byte[] cells = Array.Empty<byte>();
    int[] rowStart = Array.Empty<int>();
    int[] rowEnd = Array.Empty<int>();
    long coveredSum;
    long measuredSum;
    // Whether the cells outside the counted ones are covered too (all but an oval surface).
    bool coverOutside;
    int dirtyX0, dirtyY0, dirtyX1, dirtyY1;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool Filled { get; private set; }
    /// <summary>Goes up with every change of the cells.</summary>
    public int Version { get; private set; }
    /// <summary>Goes up when the size changes: the host's texture of the old size is no use any more.</summary>
    public int Generation { get; private set; }

    public ReadOnlySpan<byte> Cells => cells;

    /// <summary>The covered fraction of the measured cells, 0..1 (1 right after a fill); 0 before the first fill.</summary>
    public float Covered => measuredSum > 0 ? (float)(coveredSum / (double)measuredSum) : 0f;

    /// <summary>
    /// Covers the whole picture at once, at the given size in cells. With <paramref name="oval"/> only the cells of
    /// the oval inside the rectangle belong to the surface: those outside are never covered and never counted.
    /// </summary>
    public void Fill(int width, int height, bool oval) => Fill(width, height, oval, new Rect(0f, 0f, 1f, 1f));

    /// <summary>
    /// Covers the picture at once, at the given size in cells, counting only the cells whose centre lies inside
    /// <paramref name="area"/> (fractions of the picture from its bottom-left: the part the picture draws). The
    /// cells outside it stay covered, so no edge of the art shows, but erasing them changes nothing that is read.
    /// With <paramref name="oval"/> only the oval touching the area's sides is covered and counted.
    /// </summary>
    public void Fill(int width, int height, bool oval, Rect area)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width != Width || height != Height)
        {
            Width = width;
            Height = height;
            cells = new byte[width * height];
            rowStart = new int[height];
            rowEnd = new int[height];
            Generation++;
        }
        coverOutside = !oval;
        float ax0 = Math.Clamp(area.xMin, 0f, 1f), ax1 = Math.Clamp(area.xMax, ax0, 1f);
        float ay0 = Math.Clamp(area.yMin, 0f, 1f), ay1 = Math.Clamp(area.yMax, ay0, 1f);
        long measured = 0;
        for (var y = 0; y < height; y++)
        {
            // The row's cells whose centre lies between left and right (fractions of the width).
            float left = ax0, right = ax1;
            var v = (y + 0.5f) / height;
            if (v < ay0 || v > ay1) left = right = 0f;
            else if (oval)
            {
                // Inside the ellipse touching the area's sides.
                var dy = ay1 > ay0 ? (v - ay0) / (ay1 - ay0) * 2f - 1f : 0f;
                var half = 1f - dy * dy;
                var reach = half > 0 ? MathF.Sqrt(half) : 0f;
                var mid = (ax0 + ax1) * 0.5f;
                left = mid - reach * (ax1 - ax0) * 0.5f;
                right = mid + reach * (ax1 - ax0) * 0.5f;
            }
            var start = Math.Clamp((int)MathF.Ceiling(left * width - 0.5f), 0, width);
            var end = Math.Clamp((int)MathF.Floor(right * width - 0.5f) + 1, start, width);
            rowStart[y] = start;
            rowEnd[y] = end;
            var row = cells.AsSpan(y * width, width);
            row.Clear();
            if (coverOutside) row.Fill(Full);
            else row[start..end].Fill(Full);
            measured += end - start;
        }
        measuredSum = measured * Full;
        coveredSum = measuredSum;
        Filled = true;
        Touch(0, 0, width, height);
    }

    /// <summary>
    /// Erases under a round brush of the given radius drawn along the segment from a to b, so a fast stroke leaves
    /// no gaps. Points and radius are in the picture's units from its bottom-left; the picture measures size.
    /// </summary>
    public void Erase(Vector2 a, Vector2 b, Vector2 size, float radius)
    {
        if (!Filled || !(radius > 0) || !(size.x > 0) || !(size.y > 0)) return;
        var cw = size.x / Width;
        var ch = size.y / Height;
        var x0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.x, b.x) - radius) / cw));
        var x1 = Math.Min(Width - 1, (int)MathF.Floor((MathF.Max(a.x, b.x) + radius) / cw));
        var y0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.y, b.y) - radius) / ch));
        var y1 = Math.Min(Height - 1, (int)MathF.Floor((MathF.Max(a.y, b.y) + radius) / ch));
        if (x0 > x1 || y0 > y1) return;

        var abx = b.x - a.x;
        var aby = b.y - a.y;
        var len2 = abx * abx + aby * aby;
        var r2 = radius * radius;
        var inner = radius * HardPart;
        int cx0 = int.MaxValue, cy0 = int.MaxValue, cx1 = -1, cy1 = -1;
        for (var y = y0; y <= y1; y++)
        {
            var py = (y + 0.5f) * ch;
            var from = coverOutside ? x0 : Math.Max(x0, rowStart[y]);
            var to = coverOutside ? x1 : Math.Min(x1, rowEnd[y] - 1);
            var row = y * Width;
            for (var x = from; x <= to; x++)
            {
                var old = cells[row + x];
                if (old == 0) continue;
                var px = (x + 0.5f) * cw;
                var t = len2 > 0 ? Math.Clamp(((px - a.x) * abx + (py - a.y) * aby) / len2, 0f, 1f) : 0f;
                var dx = px - (a.x + abx * t);
                var dy = py - (a.y + aby * t);
                var d2 = dx * dx + dy * dy;
                if (d2 >= r2) continue;
                var d = MathF.Sqrt(d2);
                var keep = d <= inner ? 0 : (int)(Full * (d - inner) / (radius - inner));
                if (keep >= old) continue;
                cells[row + x] = (byte)keep;
                if (x >= rowStart[y] && x < rowEnd[y]) coveredSum -= old - keep;
                if (x < cx0) cx0 = x;
                if (x > cx1) cx1 = x;
                if (y < cy0) cy0 = y;
                if (y > cy1) cy1 = y;
            }
        }
        if (cx1 >= 0) Touch(cx0, cy0, cx1 + 1, cy1 + 1);
    }

    /// <summary>Erases every counted cell at once (the picture shows whole); the cells outside them stay as they are.</summary>
    public void EraseCounted()
    {
        if (!Filled) return;
        for (var y = 0; y < Height; y++)
            cells.AsSpan(y * Width + rowStart[y], rowEnd[y] - rowStart[y]).Clear();
        coveredSum = 0;
        Touch(0, 0, Width, Height);
    }

    /// <summary>
    /// The rectangle of cells changed since the last call (x, y from the bottom-left, in cells), then forgets it;
    /// false when nothing changed.
    /// </summary>
    public bool TakeDirty(out int x, out int y, out int width, out int height)
    {
        x = dirtyX0;
        y = dirtyY0;
        width = dirtyX1 - dirtyX0;
        height = dirtyY1 - dirtyY0;
        dirtyX0 = dirtyY0 = dirtyX1 = dirtyY1 = 0;
        return width > 0 && height > 0;
    }

    void Touch(int x0, int y0, int x1, int y1)
    {
        Version++;
        if (dirtyX1 <= dirtyX0 || dirtyY1 <= dirtyY0)
        {
            (dirtyX0, dirtyY0, dirtyX1, dirtyY1) = (x0, y0, x1, y1);
            return;
        }
        dirtyX0 = Math.Min(dirtyX0, x0);
        dirtyY0 = Math.Min(dirtyY0, y0);
        dirtyX1 = Math.Max(dirtyX1, x1);
        dirtyY1 = Math.Max(dirtyY1, y1);
    }
}
