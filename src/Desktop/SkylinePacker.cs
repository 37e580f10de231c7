using System;
using System.Collections.Generic;

namespace KitchenPlay.Desktop;

/// <summary>
/// Packs rectangles into pages along a skyline: each one, tallest first, goes where its top ends lowest (then
/// leftmost), so the strips that rows of large pictures leave beside them fill with small ones. Each image keeps a
/// padding ring of its own, so neighbours never share a texel. Pages are trimmed to the area they use. A kept page
/// (a texture that exists already) at least <see cref="FixedKeptHeight"/> tall is filled within its own size, so a
/// larger scene adds or grows a smaller page for what does not fit instead of needing its large page made again;
/// smaller kept pages may grow.
/// </summary>
public sealed class SkylinePacker
{
    readonly List<Segment> skyline = new();
    int limitWidth, limitHeight;

    public SkylinePacker(int pageSize = 4096, int padding = 2)
    {
        if (pageSize <= 2 * padding || padding < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(pageSize), $"Page size {pageSize} with padding {padding} holds nothing.");
        }

        PageSize = pageSize;
        Padding = padding;
    }

    public int PageSize { get; }

    public int Padding { get; }

    /// <summary>Kept pages at least this tall keep their size; smaller ones may grow.</summary>
    public int FixedKeptHeight => PageSize / 4;

    /// <summary>
    /// Packs the sizes; <paramref name="kept"/> are the sizes of the pages that exist already, by page index (a large
    /// kept page may be left empty, with size 0 × 0, when nothing more fits in it).
    /// </summary>
    public AtlasLayout Pack(IReadOnlyList<(int Width, int Height)> sizes, IReadOnlyList<(int Width, int Height)>? kept = null)
    {
        kept ??= Array.Empty<(int, int)>();
        var placements = new AtlasPlacement[sizes.Count];
        var pages = new List<(int Width, int Height)>();
        var order = new int[sizes.Count];
        for (var i = 0; i < order.Length; i++)
        {
            if (sizes[i].Width <= 0 || sizes[i].Height <= 0)
            {
                throw new ArgumentException($"Image {i} has empty size {sizes[i].Width}x{sizes[i].Height}.", nameof(sizes));
            }

            order[i] = i;
        }

        Array.Sort(order, (a, b) => sizes[a].Height != sizes[b].Height
            ? sizes[b].Height.CompareTo(sizes[a].Height)
            : sizes[a].Width != sizes[b].Width ? sizes[b].Width.CompareTo(sizes[a].Width) : a.CompareTo(b));

        int page = -1, usedWidth = 0, usedHeight = 0;
        foreach (var i in order)
        {
            var w = sizes[i].Width + 2 * Padding;
            var h = sizes[i].Height + 2 * Padding;

            // Too large for a shared page: it gets a page of its own size.
            if (w > PageSize || h > PageSize)
            {
                placements[i] = new AtlasPlacement(pages.Count + (page >= 0 ? 1 : 0), Padding, Padding);
                if (page >= 0)
                {
                    pages.Add((usedWidth, usedHeight));
                    page = -1;
                }

                pages.Add((w, h));
                continue;
            }

            var (x, y) = page >= 0 ? Find(w, h) : (-1, -1);
            while (x < 0)
            {
                if (page >= 0)
                {
                    pages.Add((usedWidth, usedHeight));
                }

                page = pages.Count;
                usedWidth = usedHeight = 0;
                (limitWidth, limitHeight) = page < kept.Count && kept[page].Height >= FixedKeptHeight
                    ? (Math.Min(kept[page].Width, PageSize), Math.Min(kept[page].Height, PageSize))
                    : (PageSize, PageSize);
                skyline.Clear();
                skyline.Add(new Segment(0, 0, limitWidth));
                (x, y) = Find(w, h);
            }

            Raise(x, y + h, w);
            placements[i] = new AtlasPlacement(page, x + Padding, y + Padding);
            usedWidth = Math.Max(usedWidth, x + w);
            usedHeight = Math.Max(usedHeight, y + h);
        }

        if (page >= 0)
        {
            pages.Add((usedWidth, usedHeight));
        }

        return new AtlasLayout(placements, pages);
    }

    /// <summary>The left end of a skyline segment where a w × h rectangle's top ends lowest, or (-1, -1) when none fits.</summary>
    (int X, int Y) Find(int w, int h)
    {
        int bestX = -1, bestY = -1, bestTop = int.MaxValue;
        for (var s = 0; s < skyline.Count; s++)
        {
            var x = skyline[s].X;
            if (x + w > limitWidth)
            {
                break;
            }

            var y = 0;
            for (var t = s; t < skyline.Count && skyline[t].X < x + w; t++)
            {
                y = Math.Max(y, skyline[t].Y);
            }

            if (y + h <= limitHeight && y + h < bestTop)
            {
                (bestX, bestY, bestTop) = (x, y, y + h);
            }
        }

        return (bestX, bestY);
    }

    /// <summary>Lifts the skyline over [x, x + w) to height top.</summary>
    void Raise(int x, int top, int w)
    {
        var end = x + w;
        var s = 0;
        while (skyline[s].X + skyline[s].Width <= x)
        {
            s++;
        }

        // s is the segment holding x (a placement always starts at a segment's left end).
        var removeFrom = s;
        while (s < skyline.Count && skyline[s].X < end)
        {
            s++;
        }

        var last = skyline[s - 1];
        var lastEnd = last.X + last.Width;
        skyline.RemoveRange(removeFrom, s - removeFrom);
        skyline.Insert(removeFrom, new Segment(x, top, w));
        if (lastEnd > end)
        {
            skyline.Insert(removeFrom + 1, new Segment(end, last.Y, lastEnd - end));
        }

        Merge(removeFrom);
    }

    void Merge(int at)
    {
        if (at + 1 < skyline.Count && skyline[at + 1].Y == skyline[at].Y)
        {
            skyline[at] = skyline[at] with { Width = skyline[at].Width + skyline[at + 1].Width };
            skyline.RemoveAt(at + 1);
        }

        if (at > 0 && skyline[at - 1].Y == skyline[at].Y)
        {
            skyline[at - 1] = skyline[at - 1] with { Width = skyline[at - 1].Width + skyline[at].Width };
            skyline.RemoveAt(at);
        }
    }

    readonly record struct Segment(int X, int Y, int Width);
}
