/*
 * Checks the demo scene from what a single shared DemoRun kept: its last frame, exit code, log,
 * statistics, cursor readings and cache folder. The tests only read these results, so their order
 * does not matter. Places are given in canvas units from the centre with y upwards, except in the
 * text test, which walks window pixels from the top-left. The expected colours and counts mirror
 * what DemoScene builds and DemoArt writes, so they change together.
 */
using System;
using System.IO;
using System.Linq;
using KitchenPlay.Engine;
using SkiaSharp;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>The demo scene drawn in a real window: each item shows where and how the engine placed it.</summary>
[Collection(WindowCollection.Name)]
public sealed class DrawingTests
{
    /// <summary>
    /// The same colour as 8cd1f2, which the cases below expect wherever nothing is drawn.
    /// </summary>
    static readonly SKColor Background = new(140, 209, 242);

    readonly DemoRun run;

    public DrawingTests(DemoRun run)
    {
        this.run = run;
    }

    [DisplayFact]
    public void TheRunEndsCleanly_AndSavesTheLastFrameAtWindowSize()
    {
        Assert.Equal(0, run.ExitCode);
        Assert.Equal(1280, run.Shot.Width);
        Assert.Equal(720, run.Shot.Height);
        Assert.Equal(DemoRun.Frames, run.Stats.Frames);
    }

    /// <summary>
    /// DemoRun hides the cursor before frame 2 and shows it again before frame 3, reading the
    /// window's state one frame after each change.
    /// </summary>
    [DisplayFact]
    public void TheWindowsCursorFollowsTheGamesCursorVisibility()
    {
        Assert.Equal((true, true), run.Cursor);
    }

    /// <summary>
    /// Many items have a second point where a plausible mistake would show. The radial fill, for
    /// example, would colour (280, 260) if it ran anticlockwise. Points keep away from edges, where
    /// blended pixels would miss the tolerance of 14.
    /// </summary>
    [DisplayTheory]
    [InlineData(-720, 300, "e0301e", "an SVG sprite, rasterized")]
    [InlineData(-340, 300, "00cc00", "the filled half of a half-full bar")]
    [InlineData(-140, 300, "8cd1f2", "the empty half of the bar")]
    [InlineData(200, 260, "00a1a1", "a quarter radial fill: clockwise from the bottom reaches the lower-left")]
    [InlineData(200, 340, "8cd1f2", "the radial fill's upper-left, not yet reached")]
    [InlineData(280, 340, "8cd1f2", "the radial fill's upper-right")]
    [InlineData(280, 260, "8cd1f2", "the radial fill's lower-right, the other way round")]
    [InlineData(720, 300, "ffe600", "a particle without a sprite: a soft dot, full colour at its centre")]
    [InlineData(-240, 0, "ff8c00", "an image inside a UI mask")]
    [InlineData(-100, 0, "8cd1f2", "the same image beyond the mask's edge")]
    [InlineData(240, 0, "8cd1f2", "a cut-out image inside its mask: the hole")]
    [InlineData(370, 0, "8c29c7", "the cut-out image outside the mask")]
    [InlineData(720, -50, "e0301e", "an image turned 90 degrees anticlockwise: its left half at the bottom")]
    [InlineData(720, 50, "1e50e0", "the turned image's right half on top")]
    [InlineData(-720, -300, "1e50e0", "a PNG with the SVG's name wins")]
    [InlineData(190, -300, "1e50e0", "a world sprite flipped in x: its right half on the left")]
    [InlineData(290, -300, "e0301e", "the flipped sprite's left half on the right")]
    [InlineData(720, -300, "147829", "a sprite visible inside a sprite mask, at the mask's centre")]
    [InlineData(805, -215, "fa96c7", "the mask's square corner is outside its round shape: the sprite behind shows")]
    [InlineData(870, -300, "fa96c7", "a sprite visible outside the mask, beyond it")]
    [InlineData(-315, -225, "ff00ff", "a missing sprite: a magenta checker")]
    [InlineData(-240, 180, "f0a020", "a sprite first set after the scene loaded")]
    public void ColourAtThePlaceOfEachItem(float x, float y, string hex, string what)
    {
        var expected = SKColor.Parse(hex);
        var actual = run.Shot.AtCanvas(x, y);
        Assert.True(Screenshot.Near(actual, expected, 14), $"{what}: expected #{hex} at ({x}, {y}), found {actual}");
    }

    [DisplayFact]
    public void TextIsDrawnInItsInk_CentredInItsRectangle()
    {
        var shot = run.Shot;
        var ink = SKColor.Parse("141478");
        // Summing the positions of the ink pixels and dividing by their count gives the middle of
        // the text, without needing to know the glyph shapes.
        int sumX = 0, sumY = 0, n = 0;
        for (var y = 0; y < shot.Height; y++)
        {
            // The first quarter of the width is columns 0 to 319, the leftmost column of the
            // scene's grid, centred on 160.
            for (var x = 0; x < shot.Width / 4; x++)
            {
                // Rows past 432 (720 × 0.6) are left out because the omega, in the same ink, is
                // centred on row 440 and would pull the average down.
                if (y > shot.Height * 0.6 || !Screenshot.Near(shot.At(x, y), ink, 30))
                {
                    continue;
                }

                sumX += x;
                sumY += y;
                n++;
            }
        }

        // "Hello" at 110 units is about 250 × 60 window pixels of strokes: well over a thousand ink pixels.
        Assert.True(n > 1500, $"only {n} ink pixels");
        // The window shows the canvas at two thirds, so canvas x −720 falls at 640 − 480 = 160 and
        // canvas y 0 at row 360.
        Assert.InRange(sumX / (float)n, 160 - 25, 160 + 25);
        Assert.InRange(sumY / (float)n, 360 - 15, 360 + 15);
    }

    [DisplayFact]
    public void OneAtlasHoldsTheScenesSprites_AndTheFontIsLoadedOnceWithTheScenesCharacters()
    {
        var stats = run.Stats;
        Assert.Equal(1, stats.ScenePreparations);
        Assert.Equal(1, stats.AtlasPages);
        // Build loads four pictures that exist: red, halves, swap and circle. Halves is used twice
        // but counted once, and the missing name adds nothing; the late sprite is counted
        // separately below.
        Assert.Equal(4, stats.AtlasSprites);
        Assert.Equal(1, stats.LateSprites);
        Assert.Equal(1, stats.FontLoads);
        Assert.False(stats.FontFallback);
        Assert.True(stats.SpriteMasks);
    }

    /// <summary>
    /// Assert.Single fails on no match as well as on two, so this covers both a silent placeholder
    /// and a repeated message.
    /// </summary>
    [DisplayFact]
    public void AMissingSpriteIsLoggedOnce()
    {
        Assert.Single(run.Log, l => l.Text.Contains("tests/nothing-here", StringComparison.Ordinal) && l.Text.Contains("placeholder", StringComparison.Ordinal));
    }

    [DisplayFact]
    public void RasterizedSpritesAreKeptOnDisk_OnePerPictureAndSize()
    {
        // The cache folder belongs to this run alone, so no entries from earlier runs can raise
        // the count. DemoArt writes five picture names, swap.svg and swap.png sharing one.
        var entries = Directory.GetFiles(Path.Combine(run.Folder, "cache"), "*.sprite");
        Assert.Equal(5, entries.Length);
    }
}
