/*
 * Compares the frame saved by ImageEffectsRun with colours worked out from the positions and
 * settings given to each effect there. The run uses a fixed frame time and a scripted pointer
 * stroke, so the sampled moment is repeatable; changing its frame count, sizes or effect settings
 * can invalidate the points below. Most tests go through AssertColour, and the scratch stroke is
 * also measured by area and by the progress value the run recorded in its last frame.
 */
using SkiaSharp;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Shine, jelly, liquid and scratch surfaces drawn in a real window.</summary>
[Collection(WindowCollection.Name)]
public sealed class ImageEffectsWindowTests : IClassFixture<ImageEffectsRun>
{
    readonly ImageEffectsRun run;

    public ImageEffectsWindowTests(ImageEffectsRun run)
    {
        this.run = run;
    }

    /// <summary>
    /// Expected colours follow from the source colours: blue (0.2, 0.3, 0.7) plus 0.6 is (0.8, 0.9,
    /// 1) once clipped, which is cce6ff. The jelly's rectangle spans x -250 to 50, so -265 and 65
    /// are background unless its base has widened. The liquid's colour seam rests at x 500, and 488
    /// and 512 show the opposite half's colour only when the wave shifts it.
    /// </summary>
    [DisplayTheory]
    [InlineData(-600, 250, "cce6ff", "the shine's band in the middle of the blue picture: 0.6 of light added")]
    [InlineData(-760, 250, "334db3", "the blue picture away from the band")]
    [InlineData(-650, 250, "334db3", "just beyond the band's half width")]
    [InlineData(500, -250, "ffc9b7", "the band over the world sprite: red lit up")]
    [InlineData(420, -250, "e0301e", "the world sprite beside its band")]
    [InlineData(-265, 156, "1ab333", "the jelly's base sticks out to the left of its rectangle")]
    [InlineData(65, 156, "1ab333", "and to the right")]
    [InlineData(62, 235, "1ab333", "its middle bulges out lower down")]
    [InlineData(-100, 250, "1ab333", "the jelly's middle")]
    [InlineData(62, 330, "8cd1f2", "beside its top, the background")]
    [InlineData(488, 200, "1e50e0", "the liquid shows the blue half left of the middle where its wave pushes right")]
    [InlineData(512, 300, "e0301e", "and the red half right of the middle where it pushes left")]
    [InlineData(400, 250, "e0301e", "the liquid's red half")]
    [InlineData(600, 250, "1e50e0", "the liquid's blue half")]
    public void ColourAtThePlaceOfEachEffect(float x, float y, string hex, string what)
    {
        AssertColour(x, y, hex, what);
    }

    [DisplayFact]
    public void LiquidGlints_LightUpCrestsOfThePicture()
    {
        // The liquid covers x 300 to 700 and y 150 to 350, so canvas (400, 170) is u 0.25, v 0.1.
        Assert.Equal(0, run.ExitCode);
        // The crest runs where 0.6 u + v = 0.25: at u 0.25, v 0.1 of the red half.
        var glint = run.Shot.AtCanvas(400, 170);
        Assert.True(glint.Red > 245 && glint.Green > 110, $"expected a lit red at the crest, found {glint}");
    }

    /// <summary>
    /// The stroke runs along y -250 with a brush size of 60; the covered points at -170 and -330
    /// are 80 units away from it.
    /// </summary>
    [DisplayTheory]
    [InlineData(-740, -250, "f28c1a", "where the stroke began: erased, the picture shows")]
    [InlineData(-600, -250, "f28c1a", "half way along the one-frame stroke: no gap")]
    [InlineData(-460, -250, "f28c1a", "where it ended")]
    [InlineData(-600, -170, "8cd1f2", "above the stroke: still covered, the picture hidden")]
    [InlineData(-600, -330, "8cd1f2", "below it")]
    [InlineData(-150, -250, "8cd1f2", "a filled surface never erased hides its picture")]
    [InlineData(250, -250, "f28c1a", "with the default material back, the picture is drawn whole")]
    public void ScratchSurface_ShowsItsPictureOnlyWhereErased(float x, float y, string hex, string what)
    {
        AssertColour(x, y, hex, what);
    }

    [DisplayFact]
    public void ScratchSurface_StrokeLeavesMostOfTheCover()
    {
        Assert.Equal(0, run.ExitCode);
        Assert.InRange(run.StrokedProgress, 0.5f, 0.9f);
        // Half sizes 195 and 125 take in the whole 390 × 250 surface, while 140 and 20 take in the
        // 280 units between the stroke's ends, in a band narrower than the brush.
        var shown = run.Shot.CountNear(-600, -250, 195, 125, SKColor.Parse("f28c1a"), 16);
        var band = run.Shot.CountNear(-600, -250, 140, 20, SKColor.Parse("f28c1a"), 16);
        // Areas in canvas units become pixels through Scale squared. At a height of 720 the scale
        // is 2/3, so the band needs more than 4480 of its roughly 4978 pixels.
        Assert.True(band > 0.9 * 280 * 40 * run.Shot.Scale * run.Shot.Scale, $"only {band} pixels shown along the stroke");
        Assert.True(shown < 0.5 * 390 * 250 * run.Shot.Scale * run.Shot.Scale, $"{shown} pixels shown: the cover went beyond the brush");
    }

    void AssertColour(float x, float y, string hex, string what)
    {
        Assert.Equal(0, run.ExitCode);
        var actual = run.Shot.AtCanvas(x, y);
        Assert.True(Screenshot.Near(actual, SKColor.Parse(hex), 16), $"{what}: expected #{hex} at ({x}, {y}), found {actual}");
    }
}
