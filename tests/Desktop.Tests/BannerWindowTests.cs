/*
 * Plays the real game through GameHost for a fixed number of frames and judges the banners by the
 * last frame's screenshot and the screen heights seen on the way. RunFromSplash drives both tests
 * and hands each frame to a callback, which records heights or changes the scene. The expected
 * places come from a Letterbox of 1280 by 720 with a strip above and below.
 */
using System;
using System.IO;
using KitchenPlay.Engine;
using KitchenPlay.Game;
using SkiaSharp;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>The cake menu shows both banners: they get strips of their own above and below a smaller game view.</summary>
[Collection(WindowCollection.Name)]
public sealed class BannerWindowTests : IDisposable
{
    const int Frames = 200;
    const int CakeMenuFrame = 110;

    static readonly SKColor StripColour = new(140, 217, 242);

    readonly string folder = Path.Combine(Path.GetTempPath(), "kitchen-play-banners-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A missing folder or a file still in use raises an IOException, which must not fail a
        // test that has already passed.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Runs the game from the splash, opens the cake menu at <see cref="CakeMenuFrame"/>, and saves the last frame.</summary>
    void RunFromSplash(string png, int frames, Action<int> everyFrame)
    {
        var code = GameHost.Run(new HostSettings
        {
            Options = Options.Parse(["--scene", DishScenes.Splash, "--frames", frames.ToString(), "--screenshot", png]),
            DataFolder = Path.Combine(folder, "data"),
            SpriteCacheFolder = Path.Combine(folder, "cache"),
            Seed = 9,
            BeforeTick = frame =>
            {
                // The scene change comes before the test's own callback in the same tick.
                if (frame == CakeMenuFrame)
                {
                    SceneManager.LoadScene(DishScenes.CakeMenu);
                }

                everyFrame(frame);
            },
        });
        Assert.Equal(0, code);
    }

    [DisplayFact]
    public void BothBanners_LieInStripsOutsideTheGamesView_WhichShrinksBetweenThem()
    {
        var png = Path.Combine(folder, "banners.png");
        var screenHeight = 0;
        // Overwritten on each frame, so the value compared below is that of the last one.
        RunFromSplash(png, Frames, frame => screenHeight = Screen.height);

        var box = new Letterbox(1280, 720, AdsClient.BannerStripHeight, AdsClient.BannerStripHeight);
        Assert.Equal(box.ViewportHeight, screenHeight);
        var shot = new Screenshot(png);
        // The sample points sit 40 pixels in from the view's left edge, halfway up each strip;
        // each colour is compared with a tolerance of 6.
        Assert.True(Screenshot.Near(shot.At(box.ViewportX + 40, box.TopStripHeight / 2), StripColour, 6));
        Assert.True(Screenshot.Near(shot.At(box.ViewportX + 40, 720 - box.BottomStripHeight / 2), StripColour, 6));
        Assert.False(Screenshot.Near(shot.At(640, 360), StripColour, 6));
    }

    [DisplayFact]
    public void ALoadingPanelThatHidesTheTopBanner_LeavesItsStripEmpty_AndTheViewKeepsItsSize()
    {
        // The cake scene loads 40 frames after the menu, and the panel shows 20 frames later,
        // leaving about 30 frames before the screenshot.
        const int CakeFrame = 150, PanelFrame = 170, LastFrame = 200;
        var png = Path.Combine(folder, "loading.png");
        var heights = new System.Collections.Generic.List<int>();
        RunFromSplash(png, LastFrame, frame =>
        {
            if (frame == CakeFrame)
            {
                SceneManager.LoadScene(DishScenes.UnicornFairyCake);
            }

            if (frame == PanelFrame)
            {
                // The search has to include inactive objects, because the panel is switched on
                // only here.
                EngineObject.FindObjectsOfType<Fakeloading>(includeInactive: true)[0].gameObject.SetActive(true);
            }

            // The first ten frames after the menu loads are skipped; from then on the height must
            // hold through the scene change and the panel.
            if (frame > CakeMenuFrame + 10)
            {
                heights.Add(Screen.height);
            }
        });

        var box = new Letterbox(1280, 720, AdsClient.BannerStripHeight, AdsClient.BannerStripHeight);
        Assert.All(heights, h => Assert.Equal(box.ViewportHeight, h));
        var shot = new Screenshot(png);
        Assert.False(Screenshot.Near(shot.At(box.ViewportX + 40, box.TopStripHeight / 2), StripColour, 6));
        Assert.True(Screenshot.Near(shot.At(box.ViewportX + 40, 720 - box.BottomStripHeight / 2), StripColour, 6));
    }
}
