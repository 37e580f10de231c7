/*
 * Checks the picture WorldTextRun takes of labels and sprites, so the drawing order is judged by
 * the colours that end up on top. The class shares one fixture, whose window runs when Shot is
 * first read. Positions are canvas units, 100 to a world unit: the label at (-5, 2.5) is looked
 * for at (-500, 250).
 */
using SkiaSharp;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>World texts among sprites by sorting order, and a sorting group, drawn in a real window.</summary>
[Collection(WindowCollection.Name)]
public sealed class WorldTextWindowTests : IClassFixture<WorldTextRun>
{
    /// <summary>
    /// The same colour as WorldTextRun.Ink in bytes: 0.08 * 255 is about 20, hex 14, and 0.47 * 255
    /// about 120, hex 78.
    /// </summary>
    static readonly SKColor Ink = SKColor.Parse("141478");

    readonly WorldTextRun run;

    public WorldTextWindowTests(WorldTextRun run)
    {
        this.run = run;
    }

    [DisplayTheory]
    [InlineData(-500, 250, 280, 130, true, "a label drawn over its tag")]
    [InlineData(300, 250, 280, 130, false, "a label under the sprite drawn above it")]
    [InlineData(650, -150, 40, 40, true, "the upright label's upper letters, above its middle")]
    [InlineData(800, -250, 60, 60, false, "beside the upright label, where a flat one would reach")]
    public void InkShowsWhereTheWorldTextIsOnTop(float x, float y, float halfWidth, float halfHeight, bool inked, string what)
    {
        Assert.Equal(0, run.ExitCode);
        var n = run.Shot.CountNear(x, y, halfWidth, halfHeight, Ink, 40);
        if (inked)
        {
            Assert.True(n > 100, $"{what}: only {n} ink pixels");
        }
        else
        {
            Assert.Equal(0, n);
        }
    }

    /// <summary>
    /// The low sprite spans x -750 to -450 and the high one -600 to -300, so -680 meets the low one
    /// alone and -500 lies in their overlap.
    /// </summary>
    [DisplayTheory]
    [InlineData(-680, -250, "e0301e", "the group's low sprite, over the outside sprite of a higher order")]
    [InlineData(-500, -250, "8c29c7", "where the group's sprites overlap, the higher of the two")]
    [InlineData(100, -250, "ffffff", "the outside sprite beyond the group")]
    [InlineData(-250, 380, "f2d13b", "the tag beside its label")]
    public void ColourAtEachPlace(float x, float y, string hex, string what)
    {
        Assert.Equal(0, run.ExitCode);
        var actual = run.Shot.AtCanvas(x, y);
        Assert.True(Screenshot.Near(actual, SKColor.Parse(hex), 14), $"{what}: expected #{hex} at ({x}, {y}), found {actual}");
    }
}
