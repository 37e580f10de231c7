/*
 * Checks that pictures rasterized ahead by BuiltRasters.Write are used by SpriteCache in place of
 * its own work. The tests write small SVG files under a temporary root, build them at given
 * scales, and load them through a cache that knows the build's folder. A second cache without that
 * folder supplies the pixels to compare with, and the Rasterized count tells whether the build's
 * picture was used.
 */
using System;
using System.IO;
using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>The pictures the build rasterizes for a first start, and the cache reading them: no window needed.</summary>
[Collection(WindowCollection.Name)]
public sealed class BuiltRastersTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "kitchen-play-built-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The art root is static and outlives the test, so the value found here is put back in
    /// Dispose.
    /// </summary>
    readonly string artRoot = Sprite.ArtRoot;
    // Sprites are kept by art path for the whole process: a folder name of this test's own.
    readonly string art = "built-" + Guid.NewGuid().ToString("N");

    public BuiltRastersTests()
    {
        Directory.CreateDirectory(Path.Combine(root, art));
    }

    public void Dispose()
    {
        Sprite.ArtRoot = artRoot;
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Scales are listed in twelfths, largest first: 1280 by 720 is 8/12 of 1920 by 1080. At 800 by
    /// 600 the width is the limit, 800/1920 = 5/12, so strips that take height change nothing and
    /// one scale remains.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, new[] { 8, 7 })]
    [InlineData(1920, 1080, new[] { 12, 11 })]
    [InlineData(800, 600, new[] { 5 })]
    public void TheScalesAreTheWindowsWithNoBannerStripOneAndBoth_EachOnce(int width, int height, int[] twelfths)
    {
        var scales = BuiltRasters.Scales(width, height);

        Assert.Equal(twelfths, scales.ConvertAll(s => (int)MathF.Round(s * 12f)).ToArray());
    }

    [Fact]
    public void AStartReadsTheBuildsPictures_RasterizingNothing_AndTheSameAsItWouldHaveMade()
    {
        var red = Write("red.svg", Picture(40, 20, DemoArt.Red));
        Write("blue.svg", Picture(30, 30, DemoArt.Blue));
        // The tests' own art is left out.
        Directory.CreateDirectory(Path.Combine(root, "testart"));
        File.WriteAllText(Path.Combine(root, "testart", "skipped.svg"), Picture(10, 10, DemoArt.Red));
        // Two pictures at two scales make four entries; the one under "testart" would have made it
        // six.
        var (made, kept) = BuiltRasters.Write(root, [1f, 0.5f]);
        Assert.Equal((4, 0), (made, kept));

        var built = new SpriteCache(Path.Combine(root, "cache"), BuiltRasters.FolderOf(root));
        var fresh = new SpriteCache(Path.Combine(root, "fresh"));
        // 20 by 10 is the 40 by 20 picture at scale 0.5, so both loads here match a built size
        // exactly.
        Assert.Equal(fresh.LoadImage(red, 20, 10).Pixels, built.LoadImage(red, 20, 10).Pixels);
        Assert.Equal(fresh.LoadImage(red, 40, 20).Pixels, built.LoadImage(red, 40, 20).Pixels);
        Assert.Equal(0, built.Rasterized);
        // With nothing rasterized, the cache has stored nothing and its own folder was not even
        // created.
        Assert.False(Directory.Exists(built.Directory));

        // A size the build did not make is rasterized and kept in the cache as before.
        built.LoadImage(red, 41, 21);
        Assert.Equal(1, built.Rasterized);
    }

    [Fact]
    public void AnEditedPictureIsNotTakenFromTheBuild_AndTheNextBuildKeepsTheRestAndDropsTheOldEntry()
    {
        var red = Write("red.svg", Picture(40, 20, DemoArt.Red));
        Write("blue.svg", Picture(30, 30, DemoArt.Blue));
        BuiltRasters.Write(root, [1f]);

        // Path and size stay the same and only the fill changes, so an entry found by those two
        // alone would show the old red.
        Write("red.svg", Picture(40, 20, DemoArt.Blue));
        var cache = new SpriteCache(Path.Combine(root, "cache"), BuiltRasters.FolderOf(root));
        var image = cache.LoadImage(red, 40, 20);
        Assert.Equal(1, cache.Rasterized);
        Assert.Equal(new SpriteCache(Path.Combine(root, "fresh")).LoadImage(red, 40, 20).Pixels, image.Pixels);

        var before = Directory.GetFiles(BuiltRasters.FolderOf(root)).Length;
        // Red is made again and blue is kept; the file count stays level only if the old red entry
        // is deleted.
        Assert.Equal((1, 1), BuiltRasters.Write(root, [1f]));
        Assert.Equal(before, Directory.GetFiles(BuiltRasters.FolderOf(root)).Length);
        Assert.True(File.Exists(SpriteCache.BuiltEntryPath(BuiltRasters.FolderOf(root), red, 40, 20)));
    }

    static string Picture(int width, int height, string fill) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\"><rect width=\"{width}\" height=\"{height}\" fill=\"{fill}\"/></svg>";

    /// <summary>
    /// Replaces a file that already exists, which is how a test edits a picture, and returns the
    /// full path that LoadImage takes.
    /// </summary>
    string Write(string name, string text)
    {
        var path = Path.Combine(root, art, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}
