/*
 * Checks one saved frame of the effects scene by reading colours at canvas points, measured from
 * the window's centre with y up. xUnit builds a single EffectsRun for the class and passes it to
 * the constructor before each test case, so the cases all look at the same picture. Single pixels
 * are compared within a tolerance, while text is checked by counting ink pixels over areas.
 */
using SkiaSharp;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Masks shaped by their picture, a flip-book frame and bites, drawn in a real window.</summary>
[Collection(WindowCollection.Name)]
public sealed class EffectsWindowTests : IClassFixture<EffectsRun>
{
    readonly EffectsRun run;

    public EffectsWindowTests(EffectsRun run)
    {
        this.run = run;
    }

    [DisplayTheory]
    [InlineData(-600, 200, "1ab333", "inside a round UI mask")]
    [InlineData(-470, 330, "8cd1f2", "a round UI mask's square corner, outside the circle")]
    [InlineData(-100, 200, "8cd1f2", "a cut-out under a round mask: the round hole")]
    [InlineData(30, 330, "8c29c7", "the cut-out beyond the circle, still inside the mask's square")]
    [InlineData(300, 200, "e0301e", "a two-frame flip-book on its first frame: the sheet's left half over the left")]
    [InlineData(500, 200, "e0301e", "and over the right: one frame fills the quad")]
    [InlineData(-600, -250, "8cd1f2", "a picture with a bite out of its middle")]
    [InlineData(-660, -250, "e0301e", "the same picture beside the bite")]
    public void ColourAtThePlaceOfEachEffect(float x, float y, string hex, string what)
    {
        Assert.Equal(0, run.ExitCode);
        var actual = run.Shot.AtCanvas(x, y);
        Assert.True(Screenshot.Near(actual, SKColor.Parse(hex), 14), $"{what}: expected #{hex} at ({x}, {y}), found {actual}");
    }

    [DisplayTheory]
    [InlineData(300, -250, 0)]
    [InlineData(-150, -250, 3)]
    public void TextSitsInTheCornerOfItsRectangleThatItsAlignmentNames(float x, float y, int corner)
    {
        // Quarters of the 400 × 200 rectangle: 0 upper-left, 1 upper-right, 2 lower-left, 3 lower-right.
        var ink = SKColor.Parse("141478");
        // The quarter centres lie 100 units across and 50 units up or down from (x, y), and half
        // sizes of 100 and 50 make the four tile the rectangle. For (-150, -250), q 3 is centred
        // on (-50, -300).
        for (var q = 0; q < 4; q++)
        {
            var qx = x + (q % 2 == 0 ? -100 : 100);
            var qy = y + (q < 2 ? 50 : -50);
            var n = run.Shot.CountNear(qx, qy, 100, 50, ink, 30);
            if (q == corner)
            {
                Assert.True(n > 200, $"only {n} ink pixels in quarter {q}");
            }
            else
            {
                // A single ink-coloured pixel here fails the case, so the text must not cross the
                // rectangle's centre lines.
                Assert.Equal(0, n);
            }
        }
    }
}
