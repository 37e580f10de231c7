/*
 * Compares the window picture and the engine's own screen capture from one CaptureRun with a
 * Letterbox computed here for the same window size. Expected positions come from that Box, so
 * these tests show that the host and the engine agree with Letterbox, not that its numbers are
 * right. The window picture includes the bars, while the capture starts at the view's corner, so
 * sample points need the viewport offset in the first and none in the second.
 */
using KitchenPlay.Engine;
using SkiaSharp;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>A window that is not 16:9: bars around the picture, the engine's screen is the picture, and screen captures match it.</summary>
[Collection(WindowCollection.Name)]
public sealed class LetterboxWindowTests : IClassFixture<CaptureRun>
{
    static readonly SKColor Background = new(140, 209, 242);
    static readonly Letterbox Box = new(CaptureRun.WindowWidth, CaptureRun.WindowHeight);

    readonly CaptureRun run;

    public LetterboxWindowTests(CaptureRun run)
    {
        this.run = run;
    }

    [DisplayFact]
    public void TheEngineScreenIsTheLetterboxedViewport()
    {
        _ = run.Shot;
        Assert.Equal(0, run.ExitCode);
        Assert.Equal(Box.ViewportWidth, CaptureProbe.ScreenWidth);
        Assert.Equal(Box.ViewportHeight, CaptureProbe.ScreenHeight);
    }

    [DisplayFact]
    public void TheWindowShowsBlackBarsAboveAndBelow_AndTheSceneBetween()
    {
        var shot = run.Shot;
        // The bars must be real before they are sampled: with ViewportY at 0 the points below
        // would fall on or past the picture's edge.
        Assert.True(Box.ViewportY > 10);
        Assert.True(Screenshot.Near(shot.At(500, Box.ViewportY / 2), SKColors.Black, 4));
        Assert.True(Screenshot.Near(shot.At(500, Box.ViewportY + Box.ViewportHeight + Box.ViewportY / 2), SKColors.Black, 4));
        Assert.True(Screenshot.Near(shot.At(500, Box.ViewportY + Box.ViewportHeight / 2), Background));
        // The corner square: 200 units from the reference screen's top-left corner.
        var inset = (int)(100 * Box.Scale);
        Assert.True(Screenshot.Near(shot.At(Box.ViewportX + inset, Box.ViewportY + inset), new SKColor(26, 179, 51)));
    }

    [DisplayFact]
    public void AScreenCaptureIsTheFrameAsDrawn_WithoutTheBars()
    {
        _ = run.Shot;
        Assert.True(CaptureProbe.Answered);
        var picture = Assert.IsType<RgbaImage>(CaptureProbe.Picture);
        Assert.Equal(Box.ViewportWidth, picture.Width);
        Assert.Equal(Box.ViewportHeight, picture.Height);
        // The same inset without ViewportX and ViewportY: the green square is found near (0, 0),
        // so the capture's rows run from the top.
        var inset = (int)(100 * Box.Scale);
        Assert.True(Screenshot.Near(Colour(picture, inset, inset), new SKColor(26, 179, 51), 3));
        Assert.True(Screenshot.Near(Colour(picture, picture.Width / 2, picture.Height / 2), Background, 3));
        // The lowest byte is alpha, and the capture must be opaque there.
        Assert.Equal(255u, picture.GetPixel(0, 0) & 0xFFu);
    }

    /// <summary>
    /// Unpacks red from the top byte, then green and blue; alpha is dropped, which is why it is
    /// checked separately.
    /// </summary>
    static SKColor Colour(RgbaImage picture, int x, int y)
    {
        var p = picture.GetPixel(x, y);
        return new SKColor((byte)(p >> 24), (byte)(p >> 16), (byte)(p >> 8));
    }
}
