/*
 * Pins down the arithmetic of Letterbox, which fits a 1920 × 1080 reference into a window of
 * another shape, and of GameHost.RasterScale, without opening a window. The cases cover the plain
 * fit, the fit with banner strips above and below, and the conversion between window points (y
 * down) and engine pixels (y up).
 */
using System;
using System.Numerics;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// A 1000 × 700 window is limited by its width: 1000 × 9 / 16 is 562.5, expected as 562, and
    /// the 138 rows left over give 69 above. The 1 × 1 case requires a view that does not shrink to
    /// zero height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1000, 700, 0, 69, 1000, 562)]
    [InlineData(1600, 720, 160, 0, 1280, 720)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void TheReferenceFitsWholeAndCentred(int w, int h, int x, int y, int vw, int vh)
    {
        var box = new Letterbox(w, h);
        Assert.Equal((x, y, vw, vh), (box.ViewportX, box.ViewportY, box.ViewportWidth, box.ViewportHeight));
        Assert.Equal(vh / 1080f, box.Scale, 5);
    }

    [Theory]
    [InlineData(1280, 720, 100, 100)]
    [InlineData(1280, 720, 100, 0)]
    [InlineData(1280, 720, 0, 100)]
    [InlineData(1920, 1080, 100, 100)]
    [InlineData(1000, 1400, 100, 100)]
    public void BannerStrips_GetRoomOfTheirOwn_AndTheGamesViewShrinksToFitBetweenThem(int w, int h, float top, float bottom)
    {
        var plain = new Letterbox(w, h);
        var box = new Letterbox(w, h, top, bottom);
        // Equality is allowed because a tall window has room to spare: at 1000 × 1400 the width
        // still sets the scale, and the strips fit into the bars.
        Assert.True(box.ViewportHeight <= plain.ViewportHeight);
        // Compared to one decimal only, since whole-pixel sizes cannot hold 16:9 exactly.
        Assert.Equal(16f / 9f, box.ViewportWidth / (float)box.ViewportHeight, 1);
        Assert.InRange(box.TopStripHeight - top * box.Scale, -1f, 1f);
        Assert.InRange(box.BottomStripHeight - bottom * box.Scale, -1f, 1f);
        // The strips touch the view, lie outside it and inside the window.
        Assert.Equal(box.ViewportY, box.TopStrip.Y + box.TopStrip.Height);
        Assert.Equal(box.ViewportY + box.ViewportHeight, box.BottomStrip.Y);
        Assert.True(box.TopStrip.Y >= 0);
        Assert.True(box.BottomStrip.Y + box.BottomStrip.Height <= h);
        // A click in the middle of the window still lands in the middle of the game.
        var centre = box.ReferenceToWindow(new Vector2(960, 540));
        var engine = box.WindowToEngine(centre);
        Assert.InRange(engine.X - box.ViewportWidth / 2f, -1f, 1f);
        Assert.InRange(engine.Y - box.ViewportHeight / 2f, -1f, 1f);
    }

    /// <summary>
    /// The strips add 200 units to the reference height, so the scale is 720 / 1280 = 0.5625. That
    /// makes the view 1080 wide and 607.5, expected as 608, high, with strips of 56.25, expected as
    /// 56; 56 + 608 + 56 fills the 720 rows.
    /// </summary>
    [Fact]
    public void WithBothBannersIn720p_TheViewIs1080By608_BetweenTwoStripsOf56()
    {
        var box = new Letterbox(1280, 720, 100, 100);
        Assert.Equal((100, 56, 1080, 608), (box.ViewportX, box.ViewportY, box.ViewportWidth, box.ViewportHeight));
        Assert.Equal((56, 56), (box.TopStripHeight, box.BottomStripHeight));
    }

    /// <summary>
    /// In the 1000 × 700 case the view's bottom edge is at 69 + 562 = 631, so window y 350 becomes
    /// 631 - 350 = 281. The way back must return the same point exactly.
    /// </summary>
    [Theory]
    [InlineData(1600, 720, 160, 720, 0, 0)]
    [InlineData(1600, 720, 1440, 0, 1280, 720)]
    [InlineData(1000, 700, 500, 350, 500, 281)]
    public void WindowPointsMapToEngineScreenPixels_YUpFromThePicturesBottomLeft(int w, int h, float wx, float wy, float ex, float ey)
    {
        var box = new Letterbox(w, h);
        var engine = box.WindowToEngine(new Vector2(wx, wy));
        Assert.Equal(new Vector2(ex, ey), engine);
        Assert.Equal(new Vector2(wx, wy), box.EngineToWindow(engine.X, engine.Y));
    }

    /// <summary>
    /// 0.7111 × 12 is 8.53 and goes up to 9, but 0.6667 × 12 is 8.0004 and must stay at 8, so a
    /// tiny excess does not cost a step. The smallest result expected is one twelfth.
    /// </summary>
    [Theory]
    [InlineData(0.6667f, 8)]
    [InlineData(0.7111f, 9)]
    [InlineData(1f, 12)]
    [InlineData(1.0001f, 12)]
    [InlineData(0.01f, 1)]
    public void SpritesAreRasterizedAtTheScaleRoundedUpToTwelfths(float scale, int twelfths)
    {
        Assert.Equal(twelfths / 12f, GameHost.RasterScale(scale), 5);
    }
}
