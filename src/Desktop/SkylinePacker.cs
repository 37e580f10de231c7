using System;
using System.Collections.Generic;

namespace KitchenPlay.Desktop;

/// <summary>
/// Packs rectangles into pages along a skyline: each one, tallest first, goes on the first page it fits, where its
/// top ends lowest (then leftmost), so the strips that rows of large pictures leave beside them fill with small ones
/// and a later small picture still fills a gap on an earlier page. Each image keeps a
/// padding ring of its own, so neighbours never share a texel. Pages are trimmed to the area they use. A kept page
/// (a texture that exists already) at least <see cref="FixedKeptHeight"/> tall is filled within its own size, so a
/// larger scene adds or grows a smaller page for what does not fit instead of needing its large page made again;
/// smaller kept pages may grow.
/// </summary>
public sealed class SkylinePacker
{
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
        var open = new List<Skyline>();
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

        foreach (var i in order)
        {
            var w = sizes[i].Width + 2 * Padding;
            var h = sizes[i].Height + 2 * Padding;

            // Too large for a shared page: it gets a page of its own size.
            if (w > PageSize || h > PageSize)
            {
                placements[i] = new AtlasPlacement(pages.Count, Padding, Padding);
                pages.Add((w, h));
                continue;
            }

            var placed = false;
            foreach (var page in open)
            {
                if (page.TryPlace(w, h, out var x, out var y))
                {
                    placements[i] = new AtlasPlacement(page.Index, x + Padding, y + Padding);
                    placed = true;
                    break;
                }
            }

            // A new page; a kept one too small for this picture stays open for smaller ones.
            while (!placed)
            {
                var index = pages.Count;
                pages.Add((0, 0));
                var page = index < kept.Count && kept[index].Height >= FixedKeptHeight
                    ? new Skyline(index, Math.Min(kept[index].Width, PageSize), Math.Min(kept[index].Height, PageSize))
                    : new Skyline(index, PageSize, PageSize);
                open.Add(page);
                if (page.TryPlace(w, h, out var x, out var y))
                {
                    placements[i] = new AtlasPlacement(index, x + Padding, y + Padding);
                    placed = true;
                }
            }
        }

        foreach (var page in open)
        {
            pages[page.Index] = (page.UsedWidth, page.UsedHeight);
        }

        return new AtlasLayout(placements, pages);
    }

    /// <summary>One page's skyline within its limits, and the area its pictures use.</summary>
    sealed class Skyline(int index, int limitWidth, int limitHeight)
    {
        readonly List<Segment> segments = [new Segment(0, 0, limitWidth)];

        public int Index { get; } = index;

        public int UsedWidth { get; private set; }

        public int UsedHeight { get; private set; }

        /// <summary>Places a w × h rectangle where its top ends lowest (then leftmost); false when none fits.</summary>
        public bool TryPlace(int w, int h, out int x, out int y)
        {
            (x, y) = Find(w, h);
            if (x < 0)
            {
                return false;
            }

            Raise(x, y + h, w);
            UsedWidth = Math.Max(UsedWidth, x + w);
            UsedHeight = Math.Max(UsedHeight, y + h);
            return true;
        }

        /// <summary>The left end of a skyline segment where a w × h rectangle's top ends lowest, or (-1, -1) when none fits.</summary>
        (int X, int Y) Find(int w, int h)
        {
            int bestX = -1, bestY = -1, bestTop = int.MaxValue;
            for (var s = 0; s < segments.Count; s++)
            {
                var x = segments[s].X;
                if (x + w > limitWidth)
                {
                    break;
                }

                var y = 0;
                for (var t = s; t < segments.Count && segments[t].X < x + w; t++)
                {
                    y = Math.Max(y, segments[t].Y);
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
            while (segments[s].X + segments[s].Width <= x)
            {
                s++;
            }

            // s is the segment holding x (a placement always starts at a segment's left end).
            var removeFrom = s;
            while (s < segments.Count && segments[s].X < end)
            {
                s++;
            }

            var last = segments[s - 1];
            var lastEnd = last.X + last.Width;
            segments.RemoveRange(removeFrom, s - removeFrom);
            segments.Insert(removeFrom, new Segment(x, top, w));
            if (lastEnd > end)
            {
                segments.Insert(removeFrom + 1, new Segment(end, last.Y, lastEnd - end));
            }

            Merge(removeFrom);
        }

        void Merge(int at)
        {
            if (at + 1 < segments.Count && segments[at + 1].Y == segments[at].Y)
            {
                segments[at] = segments[at] with { Width = segments[at].Width + segments[at + 1].Width };
                segments.RemoveAt(at + 1);
            }

            if (at > 0 && segments[at - 1].Y == segments[at].Y)
            {
                segments[at - 1] = segments[at - 1] with { Width = segments[at - 1].Width + segments[at].Width };
                segments.RemoveAt(at);
            }
        }
    }

    readonly record struct Segment(int X, int Y, int Width);
}
