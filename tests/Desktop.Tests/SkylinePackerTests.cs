/*
 * Checks how SkylinePacker.Pack lays padded images out on pages of limited size, with or without
 * kept pages to fill first. The theory tests geometry that must hold for whatever layout comes
 * out, while the facts pin exact page sizes that follow from image size plus 2 pixels of padding
 * per side. Placements are matched to the input images by index, and page numbers count the kept
 * pages first.
 */
using System;
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

public sealed class SkylinePackerTests
{
    const int Page = 1024;
    const int Pad = 2;

    /// <summary>
    /// A row holds a name for failure messages, the image sizes and the kept page sizes. The
    /// overflowing set needs at least four pages: its padded squares are 304 wide, three fit across
    /// 1024, so a page takes nine of the thirty.
    /// </summary>
    public static TheoryData<string, (int, int)[], (int, int)[]> Sets => new()
    {
        { "one", [(10, 10)], [] },
        { "equal squares", Repeat((100, 100), 40), [] },
        { "backgrounds and crumbs", [.. Repeat((320, 180), 5), .. Repeat((40, 30), 60), .. Repeat((90, 12), 20)], [] },
        { "thin and tall", [.. Repeat((1, 600), 30), .. Repeat((600, 1), 30)], [] },
        { "overflowing", Repeat((300, 300), 30), [] },
        { "seeded mix", Seeded(7, 150, 400), [] },
        { "seeded mix into kept pages", Seeded(8, 150, 400), [(768, 512), (1024, 768)] },
        { "kept pages too small for most", Seeded(9, 60, 300), [(64, 512), (128, 1024)] },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void EveryImage_WithItsPadding_LiesInsideItsPage_AndOverlapsNoOther(string name, (int, int)[] sizes, (int, int)[] kept)
    {
        var layout = new SkylinePacker(Page, Pad).Pack(sizes, kept);

        Assert.Equal(sizes.Length, layout.Placements.Count);
        var boxes = new List<(int Page, int X0, int Y0, int X1, int Y1)>();
        for (var i = 0; i < sizes.Length; i++)
        {
            var p = layout.Placements[i];
            var (w, h) = sizes[i];
            var (pageW, pageH) = layout.Pages[p.Page];
            // A kept page shorter than FixedKeptHeight may grow, so its old size is a limit only
            // from that height up. The index test comes first because later pages have no kept
            // size.
            if (p.Page < kept.Length && kept[p.Page].Item2 >= new SkylinePacker(Page, Pad).FixedKeptHeight)
            {
                Assert.True(pageW <= kept[p.Page].Item1 && pageH <= kept[p.Page].Item2, $"{name}: page {p.Page} outgrew its kept {kept[p.Page]}");
            }

            // X and Y mark the image itself, so the padding reaches Pad pixels further on all four
            // sides.
            var box = (p.Page, p.X - Pad, p.Y - Pad, p.X + w + Pad, p.Y + h + Pad);
            Assert.True(box.Item2 >= 0 && box.Item3 >= 0 && box.Item4 <= pageW && box.Item5 <= pageH, $"{name}: image {i} at {p} leaves its {pageW}x{pageH} page");
            foreach (var other in boxes)
            {
                // Touching edges count as apart: a box that ends at x 104 and one that starts
                // there share no pixel.
                var apart = other.Page != box.Page || other.X1 <= box.Item2 || box.Item4 <= other.X0 || other.Y1 <= box.Item3 || box.Item5 <= other.Y0;
                Assert.True(apart, $"{name}: image {i} at {p} overlaps another");
            }

            boxes.Add(box);
        }

        // Kept pages are left out, since one that took no image is reported as 0 by 0.
        for (var i = kept.Length; i < layout.Pages.Count; i++)
        {
            Assert.InRange(layout.Pages[i].Width, 1, Page);
            Assert.InRange(layout.Pages[i].Height, 1, Page);
        }
    }

    [Fact]
    public void ALargeKeptPage_IsFilledWithinItsSize_AndWhatDoesNotFitGoesOnTheNextPage()
    {
        // The kept page takes two 254-pixel squares (with padding) side by side and two rows; the fifth goes on.
        var layout = new SkylinePacker(Page, Pad).Pack(Repeat((250, 250), 5), [(512, 512)]);

        Assert.Equal(new[] { (508, 508), (254, 254) }, layout.Pages);
        Assert.Equal(4, System.Linq.Enumerable.Count(layout.Placements, p => p.Page == 0));
    }

    [Fact]
    public void ASmallKeptPage_MayGrow_ButALargeOneTooNarrowForAnything_StaysEmpty()
    {
        // A padded square of 304 exceeds 256 by 128, so the page grows to 2 * 304 by 304.
        var grown = new SkylinePacker(Page, Pad).Pack(Repeat((300, 300), 2), [(256, 128)]);
        Assert.Equal(new[] { (608, 304) }, grown.Pages);

        // A padded width of 104 cannot enter 64 pixels. The unused page stays in the list, so the
        // new page has index 1.
        var skipped = new SkylinePacker(Page, Pad).Pack(Repeat((100, 100), 2), [(64, 512)]);
        Assert.Equal(new[] { (0, 0), (208, 104) }, skipped.Pages);
        Assert.All(skipped.Placements, p => Assert.Equal(1, p.Page));
    }

    [Fact]
    public void SmallImages_FillTheStripBesideARowOfWideOnes_InsteadOfStartingRowsBelowIt()
    {
        // Three 320-wide pictures (with their padding) leave a 64-pixel strip on a 1024 page; seven 24-tall ones stack in it.
        (int, int)[] sizes = [.. Repeat((316, 176), 3), .. Repeat((40, 20), 7)];

        var layout = new SkylinePacker(Page, Pad).Pack(sizes);

        Assert.Single(layout.Pages);
        // The stack is 7 * 24 = 168 tall, under the row's 180, so it adds no height.
        Assert.Equal(180, layout.Pages[0].Height);
    }

    [Fact]
    public void SmallImages_AfterAPageOverflowed_FillTheRoomLeftOnTheEarlierPage()
    {
        // Two 604-tall wide pictures (with padding) need a page each; the ten 104-pixel small ones fit in two rows in
        // the 420 pixels below the first, so the second page holds its wide picture alone.
        (int, int)[] sizes = [.. Repeat((1020, 600), 2), .. Repeat((100, 100), 10)];

        var layout = new SkylinePacker(Page, Pad).Pack(sizes);

        // Nine padded squares take 936 of the 1024 pixels across, so the tenth starts the second
        // row.
        Assert.Equal(new[] { (1024, 604 + 2 * 104), (1024, 604) }, layout.Pages);
        for (var i = 2; i < sizes.Length; i++)
        {
            Assert.Equal(0, layout.Placements[i].Page);
        }
    }

    [Fact]
    public void AnImageLargerThanAPage_GetsAPageOfItsOwn_AndTheSharedPageGoesOn()
    {
        (int, int)[] sizes = [(50, 50), (Page, 10), (60, 40)];

        var layout = new SkylinePacker(Page, Pad).Pack(sizes);

        Assert.Equal(2, layout.Pages.Count);
        Assert.Equal((Page + 2 * Pad, 10 + 2 * Pad), layout.Pages[layout.Placements[1].Page]);
        Assert.Equal(layout.Placements[0].Page, layout.Placements[2].Page);
        Assert.NotEqual(layout.Placements[0].Page, layout.Placements[1].Page);
    }

    [Fact]
    public void APageFull_OpensTheNext_AndPagesAreTrimmedToWhatTheyUse()
    {
        // Nine 336-pixel squares (with padding) fill a 1024 page three by three; the tenth opens a page of its own size.
        var layout = new SkylinePacker(Page, Pad).Pack(Repeat((332, 332), 10));

        Assert.Equal(new[] { (1008, 1008), (336, 336) }, layout.Pages);
    }

    /// <summary>
    /// The valid first size shows that one bad entry refuses the whole call. Assert.Throws wants
    /// exactly ArgumentException, not a type derived from it.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, 0)]
    [InlineData(-1, 5)]
    public void AnEmptyImage_IsRefused(int w, int h) =>
        Assert.Throws<ArgumentException>(() => new SkylinePacker(Page, Pad).Pack([(10, 10), (w, h)]));

    static (int, int)[] Repeat((int, int) size, int count)
    {
        var sizes = new (int, int)[count];
        Array.Fill(sizes, size);
        return sizes;
    }

    /// <summary>
    /// Next leaves out its upper bound, so sides run from 1 to largest - 1.
    /// </summary>
    static (int, int)[] Seeded(int seed, int count, int largest)
    {
        var random = new Random(seed);
        var sizes = new (int, int)[count];
        for (var i = 0; i < count; i++)
        {
            sizes[i] = (random.Next(1, largest), random.Next(1, largest));
        }

        return sizes;
    }
}
