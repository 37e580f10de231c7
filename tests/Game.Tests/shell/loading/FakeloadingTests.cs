/*
 * Checks the fill-bar panel driven by Fakeloading: how its bar fills, what happens when it is
 * full, and how it works with the banners and interstitials. Apart from the last test, each one
 * starts a fixture scene where the panel is inactive, sets speed or LoadNextScene, and switches
 * the panel on, because activation starts the run. The tests then advance frames with Step, Run or
 * RunUntil and read the bar, the log and the ads client. Setup that the ads need, such as Run
 * followed by SettleServices, has to come before the panel is switched on.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class FakeloadingTests
{
    [Fact]
    public void EmptyNextScene_ShowsTheNextObject_AndHidesItself_ExactlyWhenFull()
    {
        using var game = GameHarness.Start(FillBarFixtures.Panel);
        var fill = FillBarFixtures.Fill(game);
        // At speed 1 the bar gains one full width a second, so filling takes about one second.
        fill.speed = 1f;
        fill.gameObject.SetActive(true);
        var next = game.Find("Canvas/NextPanel");

        while (fill.LoadingBar.fillAmount < 1f)
        {
            Assert.False(next.activeSelf);
            game.Step();
        }
        // The loop ends on the frame that fills the bar, and the panel is still on then. The swap
        // to the next object belongs to the following frame, hence the extra Step.
        Assert.True(fill.gameObject.activeSelf);
        game.Step();
        Assert.True(next.activeSelf);
        Assert.False(fill.gameObject.activeSelf);
        // The panel is switched on at the start of the run, so game time equals fill time: 1
        // second plus the swap frame, with a few frames of tolerance.
        Assert.InRange(game.Time, 0.98f, 1.06f);
    }

    [Fact]
    public void NextSceneSetInTheSameFrame_LoadsThatScene_WhenFull()
    {
        using var game = GameHarness.Start(FillBarFixtures.Panel);
        var fill = FillBarFixtures.Fill(game);
        // This name is replaced after activation but before a frame has run. A panel that captured
        // the name while being switched on would ask for this unregistered scene, and the wait for
        // the target would fail.
        fill.LoadNextScene = "scene-set-before";
        fill.gameObject.SetActive(true);
        fill.LoadNextScene = FillBarFixtures.Target;

        // Speed is left at its default here. Still on the panel at 9.9 seconds and gone by 10.2
        // means a fill of about ten seconds, or 0.1 a second.
        game.Run(9.9f);
        Assert.Equal(FillBarFixtures.Panel, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == FillBarFixtures.Target, seconds: 0.3f);
    }

    [Fact]
    public void FullBar_AsksForItsSceneOnce()
    {
        using var game = GameHarness.Start(FillBarFixtures.Panel);
        var fill = FillBarFixtures.Fill(game);
        // Speed 2 fills the bar in half a second, so about 1.5 of the 2 seconds pass with a full
        // bar. A request repeated each frame would push the log count above one.
        fill.speed = 2f;
        fill.gameObject.SetActive(true);
        fill.LoadNextScene = FillBarFixtures.Missing;

        game.Run(2f);
        Assert.Equal(1, game.LogCount(FillBarFixtures.NotBuilt(FillBarFixtures.Missing)));
        Assert.Equal(FillBarFixtures.Panel, game.ActiveScene);
    }

    [Fact]
    public void SwitchedOnAgain_StartsFromEmpty_AndAsksAgain()
    {
        using var game = GameHarness.Start(FillBarFixtures.Panel);
        var fill = FillBarFixtures.Fill(game);
        fill.speed = 1f;
        fill.gameObject.SetActive(true);
        // After 0.9 seconds at speed 1 the bar is past four fifths, where onetime turns true, but
        // not yet full, so the panel has not hidden itself.
        game.Run(0.9f);
        Assert.True(fill.onetime);

        fill.gameObject.SetActive(false);
        fill.gameObject.SetActive(true);
        // No frame runs between switching on and these checks, so the reset has to happen during
        // activation itself.
        Assert.Equal(0f, fill.LoadingBar.fillAmount);
        Assert.False(fill.onetime);
    }

    [Fact]
    public void WithAds_OneInterstitialPerSwitchOn_AtTheFirstFrameAtFourFifths()
    {
        using var game = GameHarness.Start(FillBarFixtures.PanelWithAds);
        game.Ads.Settings.Fill = AdFill.Always;
        game.Ads.Settings.Latency = 0f;
        // The interstitial loads on the client's thread: have it ready before the bar starts.
        game.Run(1.2f);
        game.SettleServices();
        var fill = FillBarFixtures.Fill(game);
        fill.gameObject.SetActive(true);

        // The log line must be absent on each frame below 0.8 and present once the loop ends,
        // which pins the request to the very frame that crosses 0.8.
        while (fill.LoadingBar.fillAmount < 0.8f)
        {
            Assert.Equal(0, game.LogCount("inside add"));
            game.Step();
        }
        Assert.Equal(1, game.LogCount("inside add"));
        // At the default 0.1 a second the last fifth of the bar takes 2 seconds, so this run is
        // long enough to reveal a second request.
        game.Run(2.5f);
        game.SettleServices();
        Assert.Equal(1, game.LogCount("inside add"));
        Assert.Equal(1, game.Ads.ShownCount(AdFormat.Interstitial));
    }

    [Fact]
    public void WithAds_SwitchingOn_HidesTheTopBanner_AndShowsTheMediumRectangle_UntilFourFifths()
    {
        using var game = GameHarness.Start(FillBarFixtures.PanelWithAds);
        game.Run(1.2f);
        game.SettleServices();
        var ads = AdsManager.instance;
        ads.ShowBannerTop();
        var fill = FillBarFixtures.Fill(game);
        fill.gameObject.SetActive(true);
        // Both banners are checked without a Step, so the exchange has to be made while the panel
        // is being activated.
        Assert.False(ads.SmartBanner1!.IsVisible);
        Assert.True(ads.BigBanner!.IsVisible);

        // The flag turns at 0.8, about 8 seconds in at the default speed, which leaves a second to
        // spare.
        game.RunUntil(() => fill.onetime, seconds: 9f);
        Assert.True(ads.SmartBanner1!.IsVisible);
        Assert.False(ads.BigBanner!.IsVisible);
    }

    [Fact]
    public void WithBannersShowing_ThePanelsHiddenTopBanner_KeepsItsRoom_SoTheViewNeverChangesSize()
    {
        using var game = GameHarness.Start(FillBarFixtures.PanelWithAds);
        game.Run(1.2f);
        game.SettleServices();
        var ads = AdsManager.instance;
        ads.ShowBannerTop();
        ads.ShowBannerBottom();
        Assert.True(game.Ads.ShowsTopStrip);
        var fill = FillBarFixtures.Fill(game);
        fill.speed = 1f;
        fill.LoadNextScene = FillBarFixtures.Target;
        fill.gameObject.SetActive(true);

        var emptyFrames = 0;
        while (game.ActiveScene == FillBarFixtures.PanelWithAds)
        {
            Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedTop);
            Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedBottom);
            // The strip is left empty while the panel hides its banner, and filled again from four fifths.
            Assert.Equal(fill.onetime, game.Ads.ShowsTopStrip);
            if (!game.Ads.ShowsTopStrip) emptyFrames++;
            game.Step();
        }
        // At speed 1 the strip stays empty for about 0.8 seconds, or 48 frames at 60 a second. The
        // lower bound also proves that the loop really saw a hidden strip.
        Assert.InRange(emptyFrames, 40, 60);
        Assert.Equal(FillBarFixtures.Target, game.ActiveScene);
        // The banner is visible again when the scene changes, so its room carries over into the
        // target scene.
        Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedTop);
    }

    [Fact]
    public void AStripHiddenWhenTheNextSceneOpens_GivesItsRoomBack_ThereButNotBefore()
    {
        using var game = GameHarness.Start(FillBarFixtures.PanelWithAds);
        game.Run(1.2f);
        game.SettleServices();
        var ads = AdsManager.instance;
        ads.ShowBannerTop();
        ads.HideBannerAdTop();
        Assert.False(game.Ads.ShowsTopStrip);
        // Hiding the banner does not release its room while the scene stays open, as that would
        // resize the view under the player.
        Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedTop);

        SceneManager.LoadScene(FillBarFixtures.Target);
        // One frame makes the switch and one lets the new scene start, after which the room of the
        // hidden strip must be gone.
        game.Step(2);
        Assert.Equal(0f, game.Ads.ReservedTop);
        Assert.Equal(0f, game.Ads.ReservedBottom);
    }
}
