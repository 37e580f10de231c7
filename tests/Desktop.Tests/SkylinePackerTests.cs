using System;
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

public sealed class SkylinePackerTests
{
    const int Page = 1024;
    const int Pad = 2;

    public static TheoryData<string, (int, int)[]> Sets => new()
    {
        { "one", [(10, 10)] },
        { "equal squares", Repeat((100, 100), 40) },
        { "backgrounds and crumbs", [.. Repeat((320, 180), 5), .. Repeat((40, 30), 60), .. Repeat((90, 12), 20)] },
        { "thin and tall", [.. Repeat((1, 600), 30), .. Repeat((600, 1), 30)] },
        { "overflowing", Repeat((300, 300), 30) },
        { "seeded mix", Seeded(7, 150, 400) },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void EveryImage_WithItsPadding_LiesInsideItsPage_AndOverlapsNoOther(string name, (int, int)[] sizes)
    {
        AtlasLayout layout = new SkylinePacker(Page, Pad).Pack(sizes);

        Assert.Equal(sizes.Length, layout.Placements.Count);
        var boxes = new List<(int Page, int X0, int Y0, int X1, int Y1)>();
        for (int i = 0; i < sizes.Length; i++)
        {
            AtlasPlacement p = layout.Placements[i];
            (int w, int h) = sizes[i];
            (int pageW, int pageH) = layout.Pages[p.Page];
            var box = (p.Page, p.X - Pad, p.Y - Pad, p.X + w + Pad, p.Y + h + Pad);
            Assert.True(box.Item2 >= 0 && box.Item3 >= 0 && box.Item4 <= pageW && box.Item5 <= pageH, $"{name}: image {i} at {p} leaves its {pageW}x{pageH} page");
            foreach (var other in boxes)
            {
                bool apart = other.Page != box.Page || other.X1 <= box.Item2 || box.Item4 <= other.X0 || other.Y1 <= box.Item3 || box.Item5 <= other.Y0;
                Assert.True(apart, $"{name}: image {i} at {p} overlaps another");
            }

            boxes.Add(box);
        }

        foreach ((int w, int h) in layout.Pages)
        {
            Assert.InRange(w, 1, Page);
            Assert.InRange(h, 1, Page);
        }
    }

    [Fact]
    public void SmallImages_FillTheStripBesideARowOfWideOnes_InsteadOfStartingRowsBelowIt()
    {
        // Three 320-wide pictures (with their padding) leave a 64-pixel strip on a 1024 page; seven 24-tall ones stack in it.
        (int, int)[] sizes = [.. Repeat((316, 176), 3), .. Repeat((40, 20), 7)];

        AtlasLayout layout = new SkylinePacker(Page, Pad).Pack(sizes);

        Assert.Single(layout.Pages);
        Assert.Equal(180, layout.Pages[0].Height);
    }

    [Fact]
    public void AnImageLargerThanAPage_GetsAPageOfItsOwn_AndTheSharedPageGoesOn()
    {
        (int, int)[] sizes = [(50, 50), (Page, 10), (60, 40)];

        AtlasLayout layout = new SkylinePacker(Page, Pad).Pack(sizes);

        Assert.Equal(2, layout.Pages.Count);
        Assert.Equal((Page + 2 * Pad, 10 + 2 * Pad), layout.Pages[layout.Placements[1].Page]);
        Assert.Equal(layout.Placements[0].Page, layout.Placements[2].Page);
        Assert.NotEqual(layout.Placements[0].Page, layout.Placements[1].Page);
    }

    [Fact]
    public void APageFull_OpensTheNext_AndPagesAreTrimmedToWhatTheyUse()
    {
        // Nine 336-pixel squares (with padding) fill a 1024 page three by three; the tenth opens a page of its own size.
        AtlasLayout layout = new SkylinePacker(Page, Pad).Pack(Repeat((332, 332), 10));

        Assert.Equal(new[] { (1008, 1008), (336, 336) }, layout.Pages);
    }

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

    static (int, int)[] Seeded(int seed, int count, int largest)
    {
        var random = new Random(seed);
        var sizes = new (int, int)[count];
        for (int i = 0; i < count; i++)
        {
            sizes[i] = (random.Next(1, largest), random.Next(1, largest));
        }

        return sizes;
    }
}
