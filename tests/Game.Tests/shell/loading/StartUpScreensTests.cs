/*
 * Checks timed screens and their advertisement requests: the splash that leaves by itself, the
 * LoadingStart panel with its app-open advertisement, and the loading scene's interstitial
 * requests. The advertisement tests let AdsRun bring the services to a known state first, then
 * step the game and read shown counts, banner visibility or log lines. Advertisements that appear
 * are closed, or set never to fill, where a test must go on to the target scene.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Tests.Ads;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

/// <summary>The second splash, the app-open fill-bar panel, and what the loading scene asks of the advertisement manager.</summary>
public class StartUpScreensTests
{
    static readonly string SecondSplash = Fixtures.Register("second-splash", () => new GameObject("Splash").AddComponent<Splsah>());

    /// <summary>An app-open fill-bar panel ("Canvas/Panel", speed 0.5 a second) that leads to the fill target.</summary>
    static readonly string AppOpenPanel = Fixtures.Register("app-open-panel", () =>
    {
        AdsManagerSetup.Create(AdsType.TestAds);
        var canvas = SceneKit.RootCanvas("Canvas");
        var panel = SceneKit.FullPanel(canvas.transform, "Panel", Palette.Dim);
        // The panel is switched off before LoadingStart is added, so the component does not begin
        // its run before the bar, speed and target are set.
        panel.gameObject.SetActive(false);
        var start = panel.gameObject.AddComponent<LoadingStart>();
        start.LoadingBar = SceneKit.FillBar(panel, "Bar", Vector2.zero, new Vector2(1000f, 80f));
        start.speed = 0.5f;
        start.LoadNextScene = FillBarFixtures.Target;
    });

    [Fact]
    public void TheSecondSplash_LoadsBuildIndexOne_AfterEightSeconds()
    {
        using var game = GameHarness.Start(SecondSplash);
        // Checks at 7.9 and by 8.1 seconds bracket the eight-second wait.
        game.Run(7.9f);
        Assert.Equal(SecondSplash, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.Title, seconds: 0.2f);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void LoadingStart_ShowsOneAppOpenAd_AtTheFirstFrameAtOrAbove09_OnceInItsLifetime()
    {
        using var game = AdsRun.Start(AppOpenPanel);
        game.Run(0.6f);
        AdsRun.Settle(game);
        // An advertisement must be ready before the panel starts, otherwise the loop below would
        // fail for lack of one and say nothing about timing.
        Assert.True(AdsRun.Manager.IsAppOpenAdAvailable);
        var panel = game.Find("Canvas/Panel");
        var bar = panel.GetComponent<LoadingStart>()!.LoadingBar;
        panel.SetActive(true);

        var before = 0f;
        while (game.Ads.ShownCount(AdFormat.AppOpen) == 0)
        {
            // Checked before each step, so a bar that reaches 0.9 without an advertisement fails
            // here and does not keep the loop going.
            Assert.True(bar.fillAmount < 0.9f, "no app-open advertisement by fill 0.9");
            before = bar.fillAmount;
            game.Step();
        }
        // Before holds the fill one frame earlier. Below 0.9 there and at least 0.9 now means the
        // advertisement came on the crossing frame.
        Assert.True(before < 0.9f);
        Assert.True(bar.fillAmount >= 0.9f);
        game.CloseAd();
        AdsRun.Settle(game);

        // Switched on again it starts from an empty bar, but its app-open step has run for good.
        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Equal(0f, bar.fillAmount);
        // At 0.5 a second the second fill takes 2 seconds. It passes 0.9 again on the way, yet the
        // shown count must stay at one.
        game.RunUntil(() => game.ActiveScene == FillBarFixtures.Target, seconds: 2.5f);
        Assert.Equal(1, game.Ads.ShownCount(AdFormat.AppOpen));
    }

    [Fact]
    public void Loading_AsksForAnInterstitialAndTheMediumRectangle_AtStart()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        AdsRun.PastTimetable(game);
        Loading_Quessel.LoadingScene(FillBarFixtures.Target);
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        // The cover and the rectangle are up after two frames, while the interstitial itself is
        // checked after its wait.
        Assert.True(AdsRun.CoverOn);
        Assert.True(AdsRun.Manager.BigBanner!.IsVisible);
        AdsRun.PastInterstitialWait(game);
        Assert.Equal(AdFormat.Interstitial, game.Ads.Showing!.Format);
    }

    [Fact]
    public void TheLoadingScenesIntro_AsksForAnAdvertisementAgain_ThroughItsAdsOperation()
    {
        // With advertisements that never fill, each request ends in the same log line, so counting
        // that line counts the requests.
        using var game = AdsRun.Start(AdsRun.Test, AdFill.Never);
        AdsRun.PastTimetable(game);
        Loading_Quessel.LoadingScene(FillBarFixtures.Target);
        game.Step(2);
        Assert.Equal(1, game.LogCount("No interstitial ads available."));
        game.Run(LoadingScene.IntroSeconds + 0.1f);
        Assert.Equal(2, game.LogCount("No interstitial ads available."));
        // A request that found nothing must not leave the bar paused, or the target would not be
        // reached.
        Assert.False(game.FindObjectOfType<Loading_Quessel>().isAd);
        game.RunUntil(() => game.ActiveScene == FillBarFixtures.Target, seconds: 2.5f);
    }
}
