/*
 * Checks which events reach analytics: LogEvent sends nothing in test mode, and in live mode sends
 * the name with its blanks replaced. Results are read from the harness's AnalyticsEvents list and
 * from the analytics file in the game's data folder. Several tests use Start, which gets start-up
 * out of the way first; those that watch start-up, or need their own scene or data folder, drive
 * the harness themselves. FirBaseEvents is covered too, as a path on which neither the mode nor
 * the blank replacement applies.
 */
using System.IO;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Ads;

public class AnalyticsEventTests
{
    /// <summary>
    /// The single frame lets the scene scripts start, and settling lets their reports arrive, so a
    /// test's own events come after start-up.
    /// </summary>
    static GameHarness Start(string scene)
    {
        var game = AdsRun.Start(scene);
        game.Step();
        AdsRun.Settle(game);
        return game;
    }

    [Fact]
    public void TestMode_SendsNoEvents()
    {
        using var game = Start(AdsRun.Test);
        AdsRun.Manager.LogEvent("Pizza_ModeStart");
        AdsRun.Manager.LogEvent("Main Cake Selection");
        Assert.Empty(game.AnalyticsEvents);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, AnalyticsClient.FileName)));
    }

    /// <summary>
    /// Blanks are replaced one for one, with no trimming or merging: two spaces give two
    /// underscores, and " Fries " keeps one at each end.
    /// </summary>
    [Theory]
    [InlineData("Pizza_ModeStart", "Pizza_ModeStart")]
    [InlineData("Pizza ModeStart", "Pizza_ModeStart")]
    [InlineData("Doll Cake  Mode Complete", "Doll_Cake__Mode_Complete")]
    [InlineData(" Fries ", "_Fries_")]
    public void LiveMode_SendsTheName_WithEveryBlankReplaced(string name, string sent)
    {
        using var game = Start(AdsRun.Live);
        AdsRun.Manager.LogEvent(name);
        Assert.Equal(new[] { sent }, game.AnalyticsEvents);
        Assert.Contains("\"name\":\"" + sent + "\"", File.ReadAllText(Path.Combine(game.DataFolder, AnalyticsClient.FileName)));
    }

    [Theory]
    [InlineData("{\"mode\": \"live\"}", AdsType.LiveAds)]
    [InlineData("{\"fill\": \"always\"}", AdsType.TestAds)]
    public void TheSplash_TakesTheModeFromTheAdsSettings_AndLiveModeEventsReachTheFile(string settings, AdsType mode)
    {
        // The settings file must exist before the harness starts, because the mode is checked
        // directly afterwards, before any frame has been run by the test.
        var dir = Path.Combine(Path.GetTempPath(), "kitchen-play-mode-" + System.Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, AdsSettings.FileName), settings);
        using var game = GameHarness.Start(dataFolder: dir);
        Assert.Equal(mode, AdsManager.instance.adsType);
        game.RunUntil(() => game.ActiveScene == DishScenes.Title, seconds: 3f);
        // The test sends no event itself; entering the cake menu has to produce
        // MainCake_Selection.
        SceneManager.LoadScene(DishScenes.CakeMenu);
        game.Step(2);
        game.SettleServices();

        var file = Path.Combine(dir, AnalyticsClient.FileName);
        // In test mode the file must not even be created, so its absence is checked rather than
        // its content.
        if (mode == AdsType.LiveAds) Assert.Contains("\"name\":\"MainCake_Selection\"", File.ReadAllText(file));
        else Assert.False(File.Exists(file));
    }

    [Fact]
    public void AnAnalyticsFailure_IsLogged_AndTheCallerGoesOn()
    {
        using var game = Start(AdsRun.Live);
        game.Analytics.FailWith = "analytics is down";
        AdsRun.Manager.LogEvent("Pizza_ModeStart");
        // The failure text follows the prefix directly, with no space or colon between them.
        Assert.True(game.LogContains("Exception Generatedanalytics is down"));
        game.Step();
    }

    [Fact]
    public void StartUp_ChecksDependencies_ThenSwitchesCollectionOn()
    {
        using var game = AdsRun.Start(AdsRun.Live);
        // Collection is switched off first, so finding it on later can only be the work of
        // start-up.
        game.Analytics.SetAnalyticsCollectionEnabled(false);
        game.Step();
        // After one frame the check has been made but its result has not been delivered, so
        // collection is still off until the services settle.
        Assert.Equal(1, game.Analytics.DependencyChecks);
        Assert.False(game.Analytics.CollectionEnabled);
        game.SettleServices();
        Assert.True(game.Analytics.CollectionEnabled);
        Assert.True(game.LogContains("Analytics initialized successfully."));
    }

    [Fact]
    public void InterstitialImpressionAndClick_AreSentInLiveMode()
    {
        using var game = AdsRun.Start(AdsRun.Live);
        AdsRun.PastTimetable(game);
        AdsRun.Manager.ShowInterstitialAd();
        // The request waits 2 seconds before the ad appears, so the click has to come after that
        // wait to land on a showing ad.
        AdsRun.PastInterstitialWait(game);
        game.Ads.Click();
        AdsRun.Settle(game);
        Assert.Equal(new[] { "Interstitial_1_Impression_Recorded", "Interstitial_1_Ad_Clicked" }, game.AnalyticsEvents);
    }

    [Fact]
    public void FirBaseEvents_SendsItsTextStraight_EvenInTestMode()
    {
        var scene = Fixtures.Register("ads-firbase", () =>
        {
            AdsManagerSetup.Create(AdsType.TestAds);
            new GameObject("events").AddComponent<FirBaseEvents>().EventText = "Menu Opened";
        });
        using var game = AdsRun.Start(scene);
        game.Step();
        Assert.True(game.LogContains("event "));
        // The blank is still there and the scene is in test mode, so the text cannot have passed
        // through LogEvent's rules.
        Assert.Equal(new[] { "Menu Opened" }, game.AnalyticsEvents);
    }
}
