/*
 * Tests the steps that bring a scene's pictures from file to padded pixels. TexturePlan lists the
 * distinct pictures and loads them through a SpriteCache, PaddedPicture surrounds an image with
 * copies of its edge pixels, and ByteBudget makes a taker wait while too many bytes are held. The
 * tests write small SVG files into a temporary folder and compare the resulting bytes. Pictures
 * handed out by the plan or built by PaddedPicture.Of must be freed by the test that receives
 * them.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Threading.Tasks;
using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>What a scene's atlas is loaded from, before any of it reaches a texture: no window needed.</summary>
[Collection(WindowCollection.Name)]
public sealed class TexturePlanTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own folder and
    /// starts with an empty sprite cache.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "kitchen-play-plan-" + Guid.NewGuid().ToString("N"));

    public TexturePlanTests()
    {
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachFileAndSizeIsReadOnce_PaddedWithItsEdges_AndAnUnreadableOneComesWithItsReason()
    {
        var red = Write("red.svg", $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"40\" height=\"20\"><rect width=\"40\" height=\"20\" fill=\"{DemoArt.Red}\"/></svg>");
        var broken = Write("broken.svg", "this is not a picture");
        // The sprites a and b share a file and a size, so they should share a picture; c points at
        // the file that cannot be drawn.
        Sprite a = Sprite.Plain("a", 40, 20, Color.white), b = Sprite.Plain("b", 40, 20, Color.white), c = Sprite.Plain("c", 10, 10, Color.white);
        var plan = new TexturePlan(1f, [(a, red, 40, 20), (b, red, 40, 20), (c, broken, 10, 10)], []);

        // The renderer's three pictures, the red one once for both sprites, the broken one.
        Assert.Equal(5, plan.PictureCount);
        // Equal keys are what show the sharing: the plan gives both sprites the same picture key.
        Assert.Equal(plan.KeyOf(plan.Sprites[0].Picture), plan.KeyOf(plan.Sprites[1].Picture));

        var got = new Dictionary<string, (bool Drawn, string? Error)>();
        plan.Load(new SpriteCache(Path.Combine(folder, "cache")), aheadBytes: 1);
        foreach (var done in plan.TakeFinished())
        {
            // A failed load arrives without a picture and with an error text instead, so there is
            // nothing to measure or free.
            if (done.Picture is { } picture)
            {
                Assert.Equal(plan.SizeOf(done.Index), (picture.Width, picture.Height));
                // The check covers the padding as well as the 40 by 20 image, so a border left
                // blank would fail it.
                if (plan.KeyOf(done.Index) == plan.KeyOf(plan.Sprites[0].Picture))
                {
                    AssertAll(picture, 0xe0, 0x30, 0x1e, 0xff);
                }

                picture.Free();
            }

            got[plan.KeyOf(done.Index)] = (done.Picture != null, done.Error);
        }

        // Results are stored by key, so a picture delivered twice would overwrite its entry; five
        // entries mean five different pictures arrived.
        Assert.Equal(5, got.Count);
        Assert.True(got[plan.KeyOf(plan.Sprites[0].Picture)].Drawn);
        var (drawn, error) = got[plan.KeyOf(plan.Sprites[2].Picture)];
        Assert.False(drawn);
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void APaddedPicture_RepeatsItsEdgePixels_IntoEveryCornerAndSide()
    {
        // Two by two: red, green over blue, white.
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255];
        var padded = PaddedPicture.Of(new RgbaImage(2, 2, pixels));
        try
        {
            var pad = TextureAtlas.Padding;
            Assert.Equal(2 + 2 * pad, padded.PaddedWidth);
            Assert.Equal((255, 0, 0), At(padded, 0, 0));
            Assert.Equal((0, 255, 0), At(padded, padded.PaddedWidth - 1, 0));
            Assert.Equal((0, 0, 255), At(padded, 0, padded.PaddedHeight - 1));
            Assert.Equal((255, 255, 255), At(padded, padded.PaddedWidth - 1, padded.PaddedHeight - 1));
            // Column pad is the first image column, so this pixel in the top border repeats the
            // red one below it. The next check does the same for the right border, beside the
            // green pixel.
            Assert.Equal((255, 0, 0), At(padded, pad, 0));
            Assert.Equal((0, 255, 0), At(padded, padded.PaddedWidth - 1, pad));
        }
        finally
        {
            // Freed in a finally block so that a failed assertion does not leak the pixels.
            padded.Free();
        }
    }

    [Fact]
    public void APictureReadBackFromTheCache_IntoRowsWithRoomBetween_IsTheOneRasterized_AndLeavesTheRoomAlone()
    {
        var svg = Write("halves.svg", $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"4\"><rect width=\"4\" height=\"4\" fill=\"{DemoArt.Red}\"/>" +
            $"<rect x=\"4\" width=\"4\" height=\"4\" fill=\"{DemoArt.Blue}\" fill-opacity=\"0.5\"/></svg>");
        var cache = new SpriteCache(Path.Combine(folder, "cache"));
        var drawn = cache.LoadImage(svg, 8, 4);

        // A row has 32 bytes of pixels and 12 spare, 44 in all. The spare bytes are preset to 7,
        // so a write past the end of a row shows.
        const int stride = 8 * 4 + 12;
        var rows = new byte[stride * 4];
        Array.Fill(rows, (byte)7);
        // LoadImage has already drawn this file at this size, and LoadInto answers false for the
        // copy it then finds in the cache.
        Assert.False(cache.LoadInto(svg, 8, 4, rows, stride));

        for (var y = 0; y < 4; y++)
        {
            Assert.Equal(drawn.Pixels.AsSpan(y * 32, 32).ToArray(), rows.AsSpan(y * stride, 32).ToArray());
            Assert.All(rows.AsSpan(y * stride + 32, 12).ToArray(), v => Assert.Equal(7, v));
        }

        // Half-transparent blue is kept with its own colour, not darkened by its alpha.
        Assert.InRange(drawn.Pixels[4 * 4 + 2], 0xe0 - 2, 0xe0 + 2);
        Assert.InRange(drawn.Pixels[4 * 4 + 3], 126, 129);
    }

    [Fact]
    public async Task ATakerWaitsWhileOthersHoldTooMuch_AndOneLargerThanTheWholeGoesAlone()
    {
        var budget = new ByteBudget(10);
        budget.Take(6);
        // 6 + 6 exceeds 10, so this Take blocks and has to run off the test's own thread. The time
        // limits below turn a taker that is never woken into a failure instead of a hang.
        var second = Task.Run(() => budget.Take(6));
        await Task.Delay(100);
        Assert.False(second.IsCompleted);

        budget.Give(6);
        await second.WaitAsync(TimeSpan.FromSeconds(5));
        budget.Give(6);
        // Both sixes are given back by now, so nothing is held and a request for 100 may pass the
        // limit of 10.
        await Task.Run(() => budget.Take(100)).WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(100, budget.Held);
    }

    /// <summary>
    /// Coordinates count from the corner of the padding, not of the image, and rows are Stride
    /// bytes apart. Alpha is left out.
    /// </summary>
    static (int R, int G, int B) At(PaddedPicture p, int x, int y)
    {
        var px = p.Rows.Slice(y * p.Stride + x * 4, 4);
        return (px[0], px[1], px[2]);
    }

    static void AssertAll(PaddedPicture p, byte r, byte g, byte b, byte a)
    {
        for (var y = 0; y < p.PaddedHeight; y++)
        {
            for (var x = 0; x < p.PaddedWidth; x++)
            {
                var px = p.Rows.Slice(y * p.Stride + x * 4, 4);
                Assert.True(px[0] == r && px[1] == g && px[2] == b && px[3] == a, $"pixel ({x}, {y}) is {px[0]},{px[1]},{px[2]},{px[3]}");
            }
        }
    }

    string Write(string name, string text)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
