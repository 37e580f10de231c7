/*
 * Sorts the images by size, then walks them once, filling shelves left to right and stacking
 * shelves down a page until one no longer fits. The walk's state lives in locals of Pack shared
 * with its two local functions, so separate calls do not affect each other. Placements come back
 * in input order and point at the image itself, inside its padding.
 */
using System;
using System.Collections.Generic;
using System.Linq;

namespace KitchenPlay.Desktop;

/// <summary>
/// Packs rectangles into pages row by row, tallest first. Each image keeps a padding ring of its own,
/// so neighbours never share a texel. Pages are trimmed to the area they use.
/// </summary>
public sealed class ShelfPacker
{
    public ShelfPacker(int pageSize = 4096, int padding = 2)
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

    public ShelfLayout Pack(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var placements = new ShelfPlacement[sizes.Count];
        var pages = new List<(int Width, int Height)>();
        int[] order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height)
            .ThenByDescending(i => sizes[i].Width)
            .ToArray();

        // A page of -1 means none is open. An open page joins the list only on closing, so its
        // index must equal pages.Count until then.
        int page = -1, shelfX = 0, shelfY = 0, shelfHeight = 0, usedWidth = 0, usedHeight = 0;
        void ClosePage()
        {
            if (page >= 0)
            {
                pages.Add((usedWidth, usedHeight));
            }
        }

        void OpenPage()
        {
            ClosePage();
            page = pages.Count;
            shelfX = shelfY = shelfHeight = usedWidth = usedHeight = 0;
        }

        foreach (int i in order)
        {
            int w = sizes[i].Width + 2 * Padding;
            int h = sizes[i].Height + 2 * Padding;
            if (sizes[i].Width <= 0 || sizes[i].Height <= 0)
            {
                throw new ArgumentException($"Image {i} has empty size {sizes[i].Width}x{sizes[i].Height}.", nameof(sizes));
            }

            // Too large for a shared page: it gets a page of its own size.
            if (w > PageSize || h > PageSize)
            {
                // Closing first adds the open page at its promised index, so pages.Count is free
                // for this one.
                ClosePage();
                placements[i] = new ShelfPlacement(pages.Count, Padding, Padding);
                pages.Add((w, h));
                page = -1;
                continue;
            }

            if (page < 0)
            {
                OpenPage();
            }

            // With page size 100 and padding 2, a 60x30 then a 40x20 image need 64 + 44 = 108, so
            // the second starts a shelf at y 34 and lands at (2, 36).
            if (shelfX + w > PageSize)
            {
                shelfY += shelfHeight;
                shelfX = 0;
                shelfHeight = 0;
            }

            // Heights never rise along the order, so only a shelf's first image can overflow here.
            if (shelfY + h > PageSize)
            {
                OpenPage();
            }

            placements[i] = new ShelfPlacement(page, shelfX + Padding, shelfY + Padding);
            shelfX += w;
            shelfHeight = Math.Max(shelfHeight, h);
            usedWidth = Math.Max(usedWidth, shelfX);
            usedHeight = Math.Max(usedHeight, shelfY + h);
        }

        ClosePage();
        return new ShelfLayout(placements, pages);
    }
}
