/*
 * Exercises the simulated ad client: loading, full-screen display, rewards, banner strips, app
 * state and its clock. ServiceRun.Start gives each test a running game with its own client; Step
 * and Run move engine time forward, and Ads.Settle is called before checking reports, which arrive
 * on other threads. A typical test loads an ad, attaches ServiceRun.Watch to collect its events as
 * strings, shows it, and compares the events in order. Watch must be attached before the action
 * under test, or its events would be missed.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests.Services;

public class AdsClientTests
{
    /// <summary>
    /// The 0.5 s latency lies between 20 and 35 frames, so the first check must find the load
    /// pending and the second must find it reported. Settling before the first check matters too: a
    /// report sent too early would be caught instead of merely being slow to arrive.
    /// </summary>
    [Fact]
    public void Load_ReportsOnAWorkerThread_AfterTheLatencyInEngineTime()
    {
        using var game = ServiceRun.Start(latency: 0.5f);
        var reported = false;
        game.Ads.Load(AdFormat.Interstitial, AdsClient.TestInterstitialUnit, new AdRequest(), (_, _) => reported = true);
        game.Step(20);
        game.Ads.Settle();
        Assert.False(reported);
        Assert.Equal(1, game.Ads.PendingLoads);

        game.Step(15);
        game.Ads.Settle();
        Assert.True(reported);
        Assert.DoesNotContain(MainThreadQueue.MainThreadId, game.Ads.ReportThreads);
    }

    [Fact]
    public void Load_Success_GivesAnAdWithAResponseDescription()
    {
        using var game = ServiceRun.Start();
        var r = ServiceRun.Load(game, AdFormat.Rewarded, AdsClient.TestRewardedUnit);
        Assert.Null(r.Error);
        Assert.NotNull(r.Ad);
        Assert.Equal(AdFormat.Rewarded, r.Ad!.Format);
        Assert.Equal(AdsClient.TestRewardedUnit, r.Ad.UnitId);
        Assert.False(string.IsNullOrEmpty(r.Ad.ResponseInfo));
        Assert.True(r.Ad.CanShowAd());
        Assert.NotEqual(MainThreadQueue.MainThreadId, r.Thread);
    }

    /// <summary>
    /// Each row triggers one cause with the others left harmless. The second row shows that
    /// FailToLoad wins even when Fill is Always, and that it gives a different code from a missing
    /// fill.
    /// </summary>
    [Theory]
    [InlineData(AdFill.Never, false, "test-interstitial", AdError.NoFill)]
    [InlineData(AdFill.Always, true, "test-interstitial", AdError.InternalError)]
    [InlineData(AdFill.Always, false, "", AdError.InvalidRequest)]
    public void Load_Failures_ReportAnErrorAndNoAd(AdFill fill, bool failToLoad, string unit, int code)
    {
        using var game = ServiceRun.Start();
        game.Ads.Settings.Fill = fill;
        game.Ads.Settings.FailToLoad = failToLoad;
        var r = ServiceRun.Load(game, AdFormat.Interstitial, unit);
        Assert.Null(r.Ad);
        Assert.Equal(code, r.Error!.Code);
    }

    /// <summary>
    /// The ends of the range must be exact, not merely likely: 20 loads give 0 ads at rate 0 and 20
    /// ads at rate 1.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(1.0, 20)]
    public void FillRate_Extremes(double rate, int expectedFills)
    {
        using var game = ServiceRun.Start();
        game.Ads.Settings.Fill = AdFill.Rate;
        game.Ads.Settings.FillRate = rate;
        var fills = 0;
        for (var i = 0; i < 20; i++) if (ServiceRun.Load(game, AdFormat.Interstitial).Ad != null) fills++;
        Assert.Equal(expectedFills, fills);
    }

    /// <summary>
    /// The bounds are wide because the result is random. Independent draws at 0.5 average 20 fills
    /// in 40 with a standard deviation of about 3.2, so 5 and 35 are each more than four deviations
    /// away.
    /// </summary>
    [Fact]
    public void FillRate_Half_FillsSomeButNotAll()
    {
        using var game = ServiceRun.Start();
        game.Ads.Settings.Fill = AdFill.Rate;
        game.Ads.Settings.FillRate = 0.5;
        var fills = 0;
        for (var i = 0; i < 40; i++) if (ServiceRun.Load(game, AdFormat.Interstitial).Ad != null) fills++;
        Assert.InRange(fills, 5, 35);
    }

    [Fact]
    public void Requests_AreRecorded_ChildDirected_WithoutPersonalisationOrDeviceId()
    {
        using var game = ServiceRun.Start();
        ServiceRun.Load(game, AdFormat.AppOpen, AdsClient.TestAppOpenUnit);
        // A banner view of medium-rectangle size is recorded under that format, not as a plain
        // banner. No Settle follows, so the request has to be recorded when it is made and not
        // when it is answered.
        new BannerView(AdsClient.TestBannerUnit, AdSize.MediumRectangle, AdPosition.Center).LoadAd(new AdRequest());
        Assert.Equal(new[] { AdFormat.AppOpen, AdFormat.MediumRectangle }, game.Ads.Requests.Select(r => r.Format));
        Assert.All(game.Ads.Requests, r =>
        {
            Assert.True(r.ChildDirected);
            Assert.False(r.Personalized);
            Assert.Null(r.DeviceIdentifier);
        });
    }

    /// <summary>
    /// One frame passes after Show before the overlay is examined. After closing, the screen object
    /// is kept but inactive, which is why the test holds a reference to it, and the client must
    /// have no showing ad and one closed ad.
    /// </summary>
    [Fact]
    public void Show_OpensTheLabelledOverlay_ReportsImpression_AndCloseReportsClosed()
    {
        using var game = ServiceRun.Start();
        var ad = ServiceRun.Load(game, AdFormat.Interstitial).Ad!;
        var events = ServiceRun.Watch(ad);
        ad.Show();
        game.Step();
        Assert.True(ad.IsShowing);
        Assert.False(ad.CanShowAd());
        var screen = game.Find("AdsOverlay/Advertisement");
        Assert.True(screen.activeInHierarchy);
        Assert.Equal("Advertisement", game.Find("AdsOverlay/Advertisement/Card/LabelStrip/Label").GetComponent<Text>()!.text);
        Assert.True(game.Find("AdsOverlay").GetComponent<Canvas>()!.sortingOrder >= 30000);

        Assert.True(game.CloseAd());
        game.Ads.Settle();
        Assert.Equal(new[] { "impression", "closed" }, events);
        Assert.False(screen.activeSelf);
        Assert.Null(game.Ads.Showing);
        Assert.Single(game.Ads.ClosedAds);
    }

    /// <summary>
    /// Close is a child of Card, and a tap on the card counts as a click. The tap on Close must
    /// therefore stop there and not reach the card as well. The control is usable after one frame,
    /// with no waiting period, and is at least 150 by 150.
    /// </summary>
    [Fact]
    public void CloseControl_IsTappableAtOnce_ThroughTheEventSystem()
    {
        using var game = ServiceRun.Start();
        var ad = ServiceRun.Load(game, AdFormat.Interstitial).Ad!;
        var events = ServiceRun.Watch(ad);
        ad.Show();
        game.Step();
        var close = (RectTransform)game.Find("AdsOverlay/Advertisement/Card/Close").transform;
        Assert.True(close.rect.width >= 150 && close.rect.height >= 150);
        game.Tap("AdsOverlay/Advertisement/Card/Close");
        game.Ads.Settle();
        Assert.Contains("closed", events);
        Assert.DoesNotContain("clicked", events);
    }

    [Fact]
    public void TappingTheCard_ReportsAClick_AndKeepsTheAdOpen()
    {
        using var game = ServiceRun.Start();
        var ad = ServiceRun.Load(game, AdFormat.Interstitial).Ad!;
        var events = ServiceRun.Watch(ad);
        ad.Show();
        game.Step();
        game.Tap("AdsOverlay/Advertisement/Card");
        game.Ads.Settle();
        Assert.Contains("clicked", events);
        Assert.True(ad.IsShowing);
    }

    /// <summary>
    /// The harness refuses to tap an object it cannot reach, so the covered button shows up as an
    /// exception, and the counter confirms that the listener did not run.
    /// </summary>
    [Fact]
    public void TheOverlay_CoversTheGame_SoItsButtonsCannotBePressed()
    {
        using var game = ServiceRun.Start();
        var canvas = new GameObject("GameCanvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        var button = new GameObject("Play", typeof(RectTransform));
        button.transform.SetParent(canvas.transform, false);
        button.AddComponent<Image>();
        var pressed = 0;
        button.AddComponent<Button>().onClick.AddListener(() => pressed++);
        game.Step();
        ServiceRun.Load(game, AdFormat.Interstitial).Ad!.Show();
        game.Step();
        Assert.ThrowsAny<Exception>(() => game.Tap("GameCanvas/Play"));
        Assert.Equal(0, pressed);
    }

    /// <summary>
    /// Each case brings the ad into one state that forbids showing, and Show must answer with a
    /// failure event instead of throwing. The "busy" case uses an ad of another format, so the
    /// limit of one showing ad applies across formats.
    /// </summary>
    [Theory]
    [InlineData("destroyed", "The ad has been destroyed.")]
    [InlineData("shown", "The ad has already been shown.")]
    [InlineData("setting", "Simulated failure to show.")]
    [InlineData("busy", "Another ad is already showing.")]
    public void Show_WhenItCannot_ReportsFailedToShow(string why, string message)
    {
        using var game = ServiceRun.Start();
        var ad = ServiceRun.Load(game, AdFormat.Interstitial).Ad!;
        switch (why)
        {
            case "destroyed": ad.Destroy(); break;
            case "shown": ad.Show(); game.CloseAd(); break;
            case "setting": game.Ads.Settings.FailToShow = true; break;
            case "busy": ServiceRun.Load(game, AdFormat.AppOpen).Ad!.Show(); break;
        }
        // Lets earlier events arrive before Watch is attached. In the "shown" case the first
        // display has its own events, which would otherwise mix with the single failure expected.
        game.Ads.Settle();
        var events = ServiceRun.Watch(ad);
        ad.Show();
        game.Ads.Settle();
        Assert.Equal(new[] { "failed: " + message }, events);
        Assert.False(ad.IsShowing);
    }

    [Fact]
    public void Rewarded_CountsDownInRealTime_ThenPaysThenCloses()
    {
        using var game = ServiceRun.Start();
        var ad = ServiceRun.Load(game, AdFormat.Rewarded, AdsClient.TestRewardedUnit).Ad!;
        var events = ServiceRun.Watch(ad);
        // The lock protects the list, since events can be added from a thread other than the
        // test's.
        ad.Show(r => { lock (events) events.Add("reward " + r.Amount); });
        game.Step();
        Assert.Equal("Reward in 3", game.Find("AdsOverlay/Advertisement/Card/Countdown").GetComponent<Text>()!.text);
        // Stopping game time shows that the countdown uses real time. After 2.5 of the 3 seconds
        // about 0.5 remains, which is displayed rounded up as 1; the next 0.6 passes the end, so
        // the reward is paid and the ad closes without CloseAd.
        Time.timeScale = 0f;
        game.Run(2.5f);
        game.Ads.Settle();
        Assert.Equal("Reward in 1", game.Find("AdsOverlay/Advertisement/Card/Countdown").GetComponent<Text>()!.text);
        Assert.Equal(new[] { "impression" }, events);
        game.Run(0.6f);
        game.Ads.Settle();
        Assert.Equal(new[] { "impression", "reward 1", "closed" }, events);
        Assert.True(ad.RewardPaid);
        Assert.False(game.Find("AdsOverlay/Advertisement").activeSelf);
    }

    [Fact]
    public void Rewarded_ClosedEarly_PaysNothing()
    {
        using var game = ServiceRun.Start();
        var ad = ServiceRun.Load(game, AdFormat.Rewarded, AdsClient.TestRewardedUnit).Ad!;
        var events = ServiceRun.Watch(ad);
        ad.Show(_ => { lock (events) events.Add("reward"); });
        game.Run(1f);
        game.CloseAd();
        // Runs well past the 3 second countdown, so a timer still alive after the early close
        // would pay out and be noticed.
        game.Run(3f);
        game.Ads.Settle();
        Assert.Equal(new[] { "impression", "closed" }, events);
        Assert.False(ad.RewardPaid);
    }

    /// <summary>
    /// The strip is tied to the scene as well as to the banner. It appears once the load completes,
    /// 0.2 s in, with no call to Show, and is released by a scene load that finds no visible
    /// banner.
    /// </summary>
    [Fact]
    public void ABannerStrip_IsReservedOnceVisibleAndLoaded_OutsideTheGamesView_ForTheRestOfItsScene_AndAcrossLoadsWhileItShows()
    {
        using var game = ServiceRun.Start(latency: 0.2f);
        var view = new BannerView(AdsClient.TestBannerUnit, AdSize.Banner, AdPosition.Bottom);
        var loaded = false;
        view.Loaded += () => loaded = true;
        view.LoadAd(new AdRequest());
        game.Step();
        Assert.False(view.IsOnScreen);
        Assert.Equal(0f, game.Ads.ReservedBottom);
        game.Run(0.3f);
        game.Ads.Settle();
        Assert.True(loaded);
        Assert.True(view.IsOnScreen);
        Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedBottom);
        Assert.Equal(0f, game.Ads.ReservedTop);
        // Nothing of it lies in the game's view to cover a control.
        Assert.Null(game.TryFind("AdsOverlay/Banners/Banner Bottom"));
        Assert.Null(game.TopObjectAt(new Vector2(960, 20)));

        // Hidden or gone, it leaves its strip empty for the rest of the scene: the view keeps its size.
        view.Hide();
        Assert.False(game.Ads.ShowsBottomStrip);
        Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedBottom);
        view.Show();
        Assert.True(game.Ads.ShowsBottomStrip);
        // The banner is visible again at this point, so its strip carries over into the new scene.
        // Two frames are stepped to let the scene change take effect.
        SceneManager.LoadScene(ServiceRun.Other);
        game.Step(2);
        Assert.Equal(ServiceRun.Other, game.ActiveScene);
        Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedBottom);

        view.Destroy();
        Assert.Equal(AdsClient.BannerStripHeight, game.Ads.ReservedBottom);
        // Loading the same scene again counts as a new scene. With the banner destroyed, nothing
        // claims the strip and the reserved height returns to 0.
        SceneManager.LoadScene(ServiceRun.Other);
        game.Step(2);
        Assert.Equal(0f, game.Ads.ReservedBottom);
        Assert.False(game.Ads.ShowsBottomStrip);
    }

    /// <summary>
    /// A failed load must raise LoadFailed and leave no object behind in the overlay.
    /// </summary>
    [Fact]
    public void Banner_LoadFailure_ShowsNothing()
    {
        using var game = ServiceRun.Start();
        game.Ads.Settings.Fill = AdFill.Never;
        var view = new BannerView(AdsClient.TestBannerUnit, AdSize.MediumRectangle, AdPosition.Center);
        AdError? failure = null;
        view.LoadFailed += e => failure = e;
        view.LoadAd(new AdRequest());
        game.Ads.Settle();
        Assert.Equal(AdError.NoFill, failure!.Code);
        Assert.False(view.IsOnScreen);
        Assert.Null(game.TryFind("AdsOverlay/Banners/Rectangle Center"));
    }

    /// <summary>
    /// The states are checked right after SetPaused, with no frame or Settle between, so
    /// subscribers have to be called before SetPaused returns. Pausing maps to Background and
    /// resuming to Foreground.
    /// </summary>
    [Fact]
    public void AppState_FromTheHostsPause_ReachesSubscribersOnTheMainThread()
    {
        using var game = ServiceRun.Start();
        game.Ads.Initialize();
        game.Step();
        var states = new List<(AppState, int)>();
        game.Ads.AppStateChanged += s => states.Add((s, Environment.CurrentManagedThreadId));
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Assert.Equal(new[] { (AppState.Background, MainThreadQueue.MainThreadId), (AppState.Foreground, MainThreadQueue.MainThreadId) }, states);
    }

    [Fact]
    public void RunOnMainThread_FromAWorker_RunsInTheNextFrameOnTheMainThread()
    {
        using var game = ServiceRun.Start();
        var ran = -1;
        var ads = game.Ads;
        var worker = new System.Threading.Thread(() => ads.RunOnMainThread(() => ran = Environment.CurrentManagedThreadId));
        worker.Start();
        // Joining ensures the action has been handed over before the check, so a value of -1 means
        // it is waiting for a frame, not that the worker has yet to start.
        worker.Join();
        Assert.Equal(-1, ran);
        game.Step();
        Assert.Equal(MainThreadQueue.MainThreadId, ran);
    }

    /// <summary>
    /// The first run ends with a load still pending, and its callback sets late on success or
    /// failure alike. The second run lasts 1 s, beyond the 0.5 s latency, so a surviving report
    /// would have time to arrive. Settings and recorded requests must also start afresh.
    /// </summary>
    [Fact]
    public void ANewRun_GetsAFreshClient_AndTheOldRunsLateReportsAreDropped()
    {
        AdsClient first;
        var late = false;
        using (var game = ServiceRun.Start(latency: 0.5f))
        {
            first = game.Ads;
            game.Ads.Settings.Fill = AdFill.Never;
            game.Ads.Load(AdFormat.Interstitial, AdsClient.TestInterstitialUnit, new AdRequest(), (_, _) => late = true);
            game.Step();
        }
        using (var game = ServiceRun.Start())
        {
            Assert.NotSame(first, game.Ads);
            Assert.True(first.IsRetired);
            Assert.Equal(AdFill.Always, game.Ads.Settings.Fill);
            Assert.Empty(game.Ads.Requests);
            game.Run(1f);
            game.Ads.Settle();
            Assert.False(late);
        }
    }

    /// <summary>
    /// Two seconds pass with timeScale at 0, so the clock cannot depend on scaled time. Skipping
    /// adds to what has already elapsed: 4 hours plus 2 seconds is about 4.0006 hours, inside the
    /// upper limit of 4.01.
    /// </summary>
    [Fact]
    public void Clock_FollowsUnscaledEngineTime_AndCanBeSkipped()
    {
        using var game = ServiceRun.Start();
        var start = game.Ads.Now;
        Time.timeScale = 0;
        game.Run(2f);
        Assert.InRange((game.Ads.Now - start).TotalSeconds, 1.9, 2.1);
        game.Ads.SkipTime(TimeSpan.FromHours(4));
        Assert.InRange((game.Ads.Now - start).TotalHours, 4.0, 4.01);
    }
}
