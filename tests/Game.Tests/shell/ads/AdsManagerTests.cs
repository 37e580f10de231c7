/*
 * Tests the ads manager's timing and state: loading on a timetable, the interstitial with its
 * cover and two-second wait, and app open ads on return to the foreground. AdsRun starts a scene,
 * moves the clock past the timetable or the wait, and settles the simulated ad service so that
 * pending callbacks arrive. Results are read from the requests, the showing advertisement, the
 * cover and the log. The manager must have run its first step before it accepts a request, and an
 * advertisement must be closed before the next can be loaded and shown.
 */
using System;
using System.Linq;
using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Game.Tests.Ads;

public class AdsManagerTests
{
    [Fact]
    public void Start_LoadsOnTheTimetable_WithTestUnits_AndChildDirectedRequests()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Step();
        // The rectangle and the rewarded ad are requested in the first step; everything else waits
        // for its time.
        Assert.Equal(new[] { AdFormat.MediumRectangle, AdFormat.Rewarded }, game.Ads.Requests.Select(r => r.Format));
        Assert.True(AdsRun.Manager.showAllAds);
        Assert.True(game.Ads.IsInitialized);

        // Each load is caught between two checks: app open between 0.45 and 0.55 s, the banners
        // between 0.95 and 1.05 s, the interstitial between 2.95 and 3.05 s. Changing a delay in
        // the manager means changing these steps.
        game.Run(0.45f);
        Assert.Equal(0, game.Ads.RequestCount(AdFormat.AppOpen));
        game.Run(0.1f);
        Assert.Equal(1, game.Ads.RequestCount(AdFormat.AppOpen));

        game.Run(0.4f);
        Assert.Equal(0, game.Ads.RequestCount(AdFormat.Banner));
        game.Run(0.1f);
        Assert.Equal(new[] { AdPosition.Center, AdPosition.Bottom, AdPosition.Top }, game.Ads.Banners.Select(b => b.Position));
        Assert.All(game.Ads.Banners, b => Assert.False(b.IsVisible));

        game.Run(1.9f);
        Assert.Equal(0, game.Ads.RequestCount(AdFormat.Interstitial));
        game.Run(0.1f);
        Assert.Equal(1, game.Ads.RequestCount(AdFormat.Interstitial));

        // Holds for every request made so far, whatever its format: test unit, child directed, not
        // personalised and with no device identifier.
        Assert.All(game.Ads.Requests, r =>
        {
            Assert.StartsWith("test-", r.UnitId);
            Assert.True(r.ChildDirected);
            Assert.False(r.Personalized);
            Assert.Null(r.DeviceIdentifier);
        });
    }

    [Fact]
    public void LiveMode_KeepsTheSceneUnits()
    {
        using var game = AdsRun.Start(AdsRun.Live);
        AdsRun.PastTimetable(game);
        // The units appear in timetable order, so this list also fixes the order of loading:
        // rectangle, rewarded, app open, bottom banner, top banner, interstitial.
        Assert.Equal(
            new[] { AdsManagerSetup.LiveRectangleUnit, AdsManagerSetup.LiveRewardedUnit, AdsManagerSetup.LiveAppOpenUnit, AdsManagerSetup.LiveBottomBannerUnit, AdsManagerSetup.LiveTopBannerUnit, AdsManagerSetup.LiveInterstitialUnit },
            game.Ads.Requests.Select(r => r.UnitId));
    }

    [Fact]
    public void TheManager_SurvivesSceneLoads_AndALaterCopyDestroysItselfWithoutLoading()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Step();
        var first = AdsRun.Manager;
        // Loading the same scene again builds a second manager next to the surviving one. Inactive
        // objects are counted as well, so a copy that was merely switched off would be noticed.
        SceneManager.LoadScene(AdsRun.Test);
        game.Step(2);
        Assert.Same(first, AdsRun.Manager);
        Assert.Single(EngineObject.FindObjectsOfType<AdsManager>(includeInactive: true));
        Assert.Equal(1, game.Ads.RequestCount(AdFormat.Rewarded));
        // Long enough for a timetable started by the copy to reach its interstitial; the count
        // would then be 2.
        game.Run(3.1f);
        Assert.Equal(1, game.Ads.RequestCount(AdFormat.Interstitial));
    }

    [Fact]
    public void ShowInterstitialAd_BeforeTheManagerHasStarted_DoesNothing_NotEvenTheCover()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        // No step has run yet, so the manager exists but hasn't started, and the call must return
        // before it touches the cover, the log or the ad service.
        AdsRun.Manager.ShowInterstitialAd();
        Assert.False(AdsRun.CoverOn);
        Assert.Empty(game.Ads.Requests);
        Assert.False(game.LogContains("No interstitial ads available."));
    }

    [Fact]
    public void ShowInterstitialAd_WithNoneLoaded_SwitchesTheCoverOnAndOff_WarnsAndStartsALoad()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Step();
        var coverSeen = false;
        // The cover goes on and off within the one call, so looking at it afterwards can't tell
        // that it was ever on. The probe records the moment it is enabled.
        AdsRun.Manager.adloadingImage.AddComponent<ActivationProbe>().OnEnabled = () => coverSeen = true;
        AdsRun.Manager.ShowInterstitialAd();
        Assert.True(coverSeen);
        Assert.False(AdsRun.CoverOn);
        Assert.True(game.LogContains("No interstitial ads available."));
        Assert.Equal(1, game.Ads.RequestCount(AdFormat.Interstitial));
    }

    [Fact]
    public void Interstitial_CoverStaysOn_ForTwoRealSeconds_ThenTheAdShows_AndItsCloseReloads()
    {
        using var game = AdsRun.Start(AdsRun.NoAppOpen);
        AdsRun.PastTimetable(game);
        Assert.True(game.LogContains("Interstitial 1 Loaded."));
        // Game time is stopped on purpose. The advertisement still appears after two seconds, so
        // the wait must run on real time; otherwise a paused game would stay behind the cover for
        // good.
        Time.timeScale = 0f;
        AdsRun.Manager.ShowInterstitialAd();
        Assert.True(AdsRun.CoverOn);
        // Nothing shows at 1.9 s and the advertisement is up at 2.05 s. The cover stays on beneath
        // it and goes only when it is closed.
        game.Run(1.9f);
        Assert.Null(game.Ads.Showing);
        Assert.True(AdsRun.CoverOn);
        game.Run(0.15f);
        Assert.Equal(AdFormat.Interstitial, game.Ads.Showing!.Format);
        Assert.True(AdsRun.CoverOn);

        game.CloseAd();
        AdsRun.Settle(game);
        Assert.False(AdsRun.CoverOn);
        // The first request came from the timetable, the second from closing the advertisement.
        // One load serves one showing, so without that reload the next request would find nothing.
        Assert.Equal(2, game.Ads.RequestCount(AdFormat.Interstitial));
        Assert.True(AdsRun.Manager.IsIntertitialAvaliable());
    }

    [Fact]
    public void TheCover_TakesTheTouchesMeantForTheGame()
    {
        using var game = AdsRun.Start(AdsRun.NoAppOpen);
        var canvas = new GameObject("GameCanvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        var play = new GameObject("Play", typeof(RectTransform));
        play.transform.SetParent(canvas.transform, false);
        play.AddComponent<Image>();
        var presses = 0;
        play.AddComponent<Button>().onClick.AddListener(() => presses++);
        // The interstitial must be loaded, or the cover would go off again within the call and the
        // tap would get through.
        AdsRun.PastTimetable(game);
        AdsRun.Manager.ShowInterstitialAd();
        // The harness refuses to tap an object that something else covers, so the exception itself
        // is the proof; the counter confirms that no press arrived.
        Assert.ThrowsAny<Exception>(() => game.Tap("GameCanvas/Play"));
        Assert.Equal(0, presses);
    }

    [Fact]
    public void TwoRequestsWithinTwoSeconds_ShowOneAdvertisement()
    {
        using var game = AdsRun.Start(AdsRun.NoAppOpen);
        AdsRun.PastTimetable(game);
        AdsRun.Manager.ShowInterstitialAd();
        // The second request falls halfway through the first one's wait. It must neither open a
        // second advertisement nor try to, which is why failed shows are counted too.
        game.Run(1f);
        AdsRun.Manager.ShowInterstitialAd();
        AdsRun.PastInterstitialWait(game);
        Assert.Equal(1, game.Ads.ShownCount(AdFormat.Interstitial));
        Assert.Equal(0, game.Ads.FailedShows);

        // Asked for while an advertisement is showing, so it must not start a load. The reload
        // belongs to the close that follows, after which a new request works normally.
        AdsRun.Manager.ShowInterstitialAd();
        Assert.Equal(1, game.Ads.RequestCount(AdFormat.Interstitial));
        game.CloseAd();
        AdsRun.Settle(game);
        AdsRun.Manager.ShowInterstitialAd();
        AdsRun.PastInterstitialWait(game);
        Assert.Equal(2, game.Ads.ShownCount(AdFormat.Interstitial));
    }

    [Fact]
    public void Interstitial_FailingToShow_SwitchesTheCoverOff_AndReloads()
    {
        using var game = AdsRun.Start(AdsRun.NoAppOpen);
        AdsRun.PastTimetable(game);
        // Set only after loading, so the advertisement is ready and the failure happens at the
        // moment of showing. The cover must still go off, as there will be no close to remove it.
        game.Ads.Settings.FailToShow = true;
        AdsRun.Manager.ShowInterstitialAd();
        AdsRun.PastInterstitialWait(game);
        Assert.False(AdsRun.CoverOn);
        Assert.Null(game.Ads.Showing);
        Assert.Equal(2, game.Ads.RequestCount(AdFormat.Interstitial));
        // Shows that the reload after the failure produced a usable advertisement.
        game.Ads.Settings.FailToShow = false;
        AdsRun.Manager.ShowInterstitialAd();
        AdsRun.PastInterstitialWait(game);
        Assert.Equal(AdFormat.Interstitial, game.Ads.Showing!.Format);
    }

    [Fact]
    public void ClosingAnInterstitial_ShowsNoAppOpenAd_ButTheNextForegroundDoes()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        AdsRun.PastTimetable(game);
        // An app open ad is ready throughout, so its absence after the close is a decision of the
        // manager and not a lack of stock.
        Assert.True(AdsRun.Manager.IsAppOpenAdAvailable);
        AdsRun.Manager.ShowInterstitialAd();
        AdsRun.PastInterstitialWait(game);
        game.CloseAd();
        AdsRun.Settle(game);
        // Leaves time for a delayed app open ad to turn up before its absence is checked.
        game.Run(3f);
        AdsRun.Settle(game);
        Assert.Null(game.Ads.Showing);
        Assert.Equal(0, game.Ads.ShownCount(AdFormat.AppOpen));
        Assert.False(AdsRun.CoverOn);
        Assert.False(game.LogContains("Showing app open ad."));

        // A real trip to the background and back does show it, so the suppression covers only the
        // return from the interstitial.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Assert.Equal(AdFormat.AppOpen, game.Ads.Showing!.Format);
        game.CloseAd();
        AdsRun.Settle(game);
        Assert.True(game.LogContains("App open ad full screen content closed."));
        // One request from the timetable and one from closing the app open ad, which reloads just
        // as the interstitial does.
        Assert.Equal(2, game.Ads.RequestCount(AdFormat.AppOpen));
    }

    [Theory]
    [InlineData(AdFill.Never, "Code: 3, Message: No fill.", "No fill.")]
    public void NoFill_LogsEachFailure_AndTheGameGoesOn(AdFill fill, string appOpenError, string message)
    {
        using var game = AdsRun.Start(AdsRun.Test, fill);
        AdsRun.PastTimetable(game);
        // The formats word their failures differently: app open logs the whole error with its
        // code, while the interstitial and rewarded ads log only the message, at error level.
        Assert.True(game.LogContains("app open ad failed to load an ad with error : " + appOpenError));
        Assert.Contains(game.Log, l => l.Level == LogLevel.Error && l.Text == "Interstitial 1 failed to load: " + message);
        Assert.Contains(game.Log, l => l.Level == LogLevel.Error && l.Text == "Failed to load Rewarded Video: " + message);

        // With nothing to show, both calls must come back at once, leaving the cover off and the
        // game playable.
        AdsRun.Manager.ShowInterstitialAd();
        Assert.False(AdsRun.CoverOn);
        Assert.Contains(game.Log, l => l.Level == LogLevel.Warning && l.Text == "No interstitial ads available.");
        AdsRun.Manager.ShowAppOpenAd();
        Assert.True(game.LogContains("App open ad is not ready yet."));
        game.Run(1f);
        Assert.Null(game.Ads.Showing);
        Assert.Empty(game.Ads.ShownAds);
    }

    [Fact]
    public void Latency_DelaysTheInterstitial_AndAnEarlyRequestFindsNone()
    {
        using var game = AdsRun.Start(AdsRun.NoAppOpen, latency: 1f);
        // The interstitial is requested at about 3 s and takes 1 s to arrive. At 3.5 s it is still
        // on its way; 0.6 s later, at about 4.1 s, it is there.
        game.Run(3.5f);
        AdsRun.Settle(game);
        AdsRun.Manager.ShowInterstitialAd();
        Assert.True(game.LogContains("No interstitial ads available."));
        game.Run(0.6f);
        AdsRun.Settle(game);
        Assert.True(game.LogContains("Interstitial 1 Loaded."));
        AdsRun.Manager.ShowInterstitialAd();
        AdsRun.PastInterstitialWait(game);
        Assert.Equal(AdFormat.Interstitial, game.Ads.Showing!.Format);
    }

    [Fact]
    public void AppOpen_ExpiresFourHoursAfterItLoaded()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Run(0.6f);
        AdsRun.Settle(game);
        var ad = AdsRun.Manager.appOpenAd!;
        Assert.True(AdsRun.Manager.IsAppOpenAdAvailable);
        // The four hours run from the load, which happened a moment ago, so slightly less than 4.0
        // is left.
        Assert.InRange((AdsRun.Manager.AppOpenExpireTime - game.Ads.Now).TotalHours, 3.99, 4.0);

        // Stops 5 s short of four hours, then moves on by 10 s, so the two checks lie on either
        // side of the expiry.
        game.Ads.SkipTime(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(5));
        Assert.True(AdsRun.Manager.IsAppOpenAdAvailable);
        game.Ads.SkipTime(TimeSpan.FromSeconds(10));
        Assert.False(AdsRun.Manager.IsAppOpenAdAvailable);

        AdsRun.Manager.ShowAppOpenAd();
        Assert.True(game.LogContains("App open ad is not ready yet."));
        // Asking for an expired advertisement shows nothing, but it destroys the old one and
        // requests another, which is ready once the service settles.
        Assert.True(ad.IsDestroyed);
        Assert.Equal(2, game.Ads.RequestCount(AdFormat.AppOpen));
        Assert.Null(game.Ads.Showing);
        AdsRun.Settle(game);
        Assert.True(AdsRun.Manager.IsAppOpenAdAvailable);
    }

    [Fact]
    public void ComingToTheForeground_ShowsTheAppOpenAd()
    {
        using var game = AdsRun.Start(AdsRun.Test);
        game.Run(0.6f);
        AdsRun.Settle(game);
        // Going to the background must show nothing; only the return does.
        Runtime.SetPaused(true);
        Assert.Null(game.Ads.Showing);
        Runtime.SetPaused(false);
        Assert.Equal(AdFormat.AppOpen, game.Ads.Showing!.Format);
    }

    [Fact]
    public void WithoutAppOpen_TheForegroundShowsNothing()
    {
        using var game = AdsRun.Start(AdsRun.NoAppOpen);
        AdsRun.PastTimetable(game);
        // Reports the foreground directly to the ad service, so a handler still listening with app
        // open ads turned off would be found out.
        game.Ads.NotifyAppState(AppState.Foreground);
        Assert.Null(game.Ads.Showing);
        Assert.Equal(0, game.Ads.RequestCount(AdFormat.AppOpen));
    }
}
