/*
 * Reads one screenshot, shared by all cases through the class fixture, at points where stacked
 * pictures overlap. Since each layer has its own colour, a wrong order shows up as a wrong colour.
 */
using SkiaSharp;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Pictures drawn by different ways keep their order on the screen.</summary>
[Collection(WindowCollection.Name)]
public sealed class DrawOrderWindowTests : IClassFixture<DrawOrderRun>
{
    readonly DrawOrderRun run;

    public DrawOrderWindowTests(DrawOrderRun run)
    {
        this.run = run;
    }

    /// <summary>
    /// Points are picked by distance from the stack's centre. At x −520 the distance is 80: past
    /// the top square's 50 but within the mask's 100. At −470 it is 130, where only the bottom
    /// square reaches.
    /// </summary>
    [DisplayTheory]
    [InlineData(-600, 0, "1a33e6", "the plain top square over the clipped one")]
    [InlineData(-520, 0, "1ab333", "the clipped square over the plain bottom one, inside its mask")]
    [InlineData(-470, 0, "e61a1a", "the plain bottom square beyond the mask")]
    [InlineData(600, 0, "1a33e6", "the plain high sprite over the masked one")]
    [InlineData(680, 0, "1ab333", "the masked sprite over the plain low one, inside the mask")]
    [InlineData(730, 0, "e61a1a", "the plain low sprite beyond the mask")]
    public void EachPictureShowsOverTheOneBelow(float x, float y, string hex, string what)
    {
        Assert.Equal(0, run.ExitCode);
        var actual = run.Shot.AtCanvas(x, y);
        Assert.True(Screenshot.Near(actual, SKColor.Parse(hex), 14), $"{what}: expected #{hex} at ({x}, {y}), found {actual}");
    }

    [DisplayFact]
    public void AText_IsHiddenUnderAPlainPictureAndShowsOverOne()
    {
        var ink = SKColor.Parse("141478");
        Assert.Equal(0, run.Shot.CountNear(0, 200, 190, 90, ink, 30));
        // The zero above would also hold if no text were drawn at all; finding the same label
        // here, with the same ink and tolerance, rules that out.
        Assert.True(run.Shot.CountNear(0, -200, 190, 90, ink, 30) > 200);
    }
}
