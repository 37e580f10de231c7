/*
 * Checks the frame saved by GuiRun at the fixed pixels where GuiWidgets draws its texture, clipped
 * group, button and label. Coordinates are raw window pixels with y down, so moving a widget there
 * means moving the sample points here too. Fills are judged by one pixel, captions by counting
 * light pixels.
 */
using SkiaSharp;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>The immediate-mode GUI drawn in a real window, in window pixels from the top-left.</summary>
[Collection(WindowCollection.Name)]
public sealed class GuiWindowTests : IClassFixture<GuiRun>
{
    static readonly SKColor Red = SKColor.Parse(DemoArt.Red);
    static readonly SKColor Light = new(240, 240, 240);

    readonly GuiRun run;

    public GuiWindowTests(GuiRun run)
    {
        this.run = run;
    }

    /// <summary>
    /// The group spans x 400 to 500 while its picture would reach 700, so x 600 is red only if
    /// clipping fails.
    /// </summary>
    [DisplayTheory]
    [InlineData(200, 150, true, "a texture")]
    [InlineData(450, 150, true, "a texture inside its group")]
    [InlineData(600, 150, false, "the same texture beyond its group's edge")]
    public void Textures_ShowWhereTheyAreDrawn_AndGroupsClipThem(int x, int y, bool red, string what)
    {
        Assert.Equal(0, run.ExitCode);
        var actual = run.Shot.At(x, y);
        Assert.True(Screenshot.Near(actual, Red, 14) == red, $"{what}: {(red ? "expected" : "did not expect")} red at ({x}, {y}), found {actual}");
    }

    [DisplayFact]
    public void Button_IsAGreyBoxWithLightText()
    {
        // Ten pixels in from the button's corner at (100, 300), clear of the area searched for the
        // caption.
        var fill = run.Shot.At(110, 310);
        Assert.True(fill.Red < 110 && fill.Red > 50 && System.Math.Abs(fill.Red - fill.Green) < 12 && System.Math.Abs(fill.Red - fill.Blue) < 20, $"button fill {fill}");
        Assert.True(CountLight(140, 320, 300, 360) > 40, "no caption on the button");
    }

    [DisplayFact]
    public void Label_IsLightText_WithNoBox()
    {
        Assert.True(CountLight(100, 450, 500, 510) > 40, "no label text");
        // This point is inside the label's rectangle, near its lower right corner, where a box
        // would show.
        Assert.False(Screenshot.Near(run.Shot.At(480, 500), new SKColor(84, 84, 84), 30), "a label has no box");
    }

    /// <summary>
    /// Upper bounds are exclusive, and unlike Screenshot.CountNear nothing is clamped, so the area
    /// must lie within the picture.
    /// </summary>
    int CountLight(int x0, int y0, int x1, int y1)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                if (Screenshot.Near(run.Shot.At(x, y), Light, 25))
                {
                    n++;
                }
            }
        }

        return n;
    }
}
