/*
 * Checks the life of a rewarded video and of the callbacks handed to ShowRewardedAdsBoth or added
 * to OnAdCompleted. A video is loaded at start-up, shown on request, and reported on by worker
 * threads; the callbacks then run on the main thread while frames are stepped. That is why tests
 * settle the game after each load, show or close before they look at results. Other cases cover
 * failed loads and shows, early closing, unloaded scripts, and the pause that a video puts on app
 * open ads.
 */
using System;
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Ads;

public class RewardedAdTests
{
    /// <summary>
    /// The receiver lives in the scene itself, so loading another scene destroys it while its video
    /// is still playing.
    /// </summary>
    static readonly string WithReceiver = Fixtures.Register("ads-test-receiver", () =>
    {
        AdsManagerSetup.Create(AdsType.TestAds);
        new GameObject("receiver").AddComponent<RewardReceiver>().Label = "scene";
    });

    /// <summary>
    /// Journal is static and would carry entries from one test to the next, so it is cleared before
    /// each start. With no scene given, the one without app open ads is used.
    /// </summary>
    static GameHarness Start(float rewardSeconds = 3f, string? scene = null)
    {
        RewardReceiver.Journal.Clear();
        var game = AdsRun.Start(scene ?? AdsRun.NoAppOpen, rewardSeconds: rewardSeconds);
        game.Step();
        AdsRun.Settle(game);
        return game;
    }

    /// <summary>
    /// The video leaves the screen before its reports have all been handled, so settling afterwards
    /// is needed for the callbacks to run. The wait gives up after 10 seconds.
    /// </summary>
    static void WatchToTheEnd(GameHarness game)
    {
        game.RunUntil(() => game.Ads.Showing == null, 10);
        AdsRun.Settle(game);
    }

    [Fact]
    public void TheReward_RunsTheCallbacksOnTheMainThread_InTheOrderAdded()
    {
        using var game = Start();
        var m = AdsRun.Manager;
        var order = new List<(string, int)>();
        m.OnAdCompleted += () => order.Add(("first", Environment.CurrentManagedThreadId));
        m.OnAdCompleted += () => order.Add(("second", Environment.CurrentManagedThreadId));
        // This callback joins after the two listeners, so it is expected to run last.
        m.ShowRewardedAdsBoth(() => order.Add(("asked", Environment.CurrentManagedThreadId)));
        Assert.False(m.canshowAppOpenAd);
        Assert.False(m.showRewardedVideoNext);
        Assert.Equal(AdFormat.Rewarded, game.Ads.Showing!.Format);

        WatchToTheEnd(game);
        Assert.True(game.LogContains("User rewarded from Rewarded Video Ad."));
        Assert.Equal(new[] { "first", "second", "asked" }, order.ConvertAll(o => o.Item1));
        Assert.All(order, o => Assert.Equal(MainThreadQueue.MainThreadId, o.Item2));
        // The reports arrived on other threads, which shows that the callbacks were moved to the
        // main thread and did not just happen to start there.
        Assert.DoesNotContain(MainThreadQueue.MainThreadId, game.Ads.ReportThreads);
        // One request at start-up and one for the next video after this one was used.
        Assert.Equal(2, game.Ads.RequestCount(AdFormat.Rewarded));
    }

    [Fact]
    public void ACallbackGivenWhileNoVideoCanBeShown_IsNotKept_SoALaterVideoDoesNotRunIt()
    {
        using var game = AdsRun.Start(AdsRun.NoAppOpen, AdFill.Never);
        game.Step();
        AdsRun.Settle(game);
        var ran = new List<string>();
        AdsRun.Manager.ShowRewardedAdsBoth(() => ran.Add("early"));
        Assert.Contains(game.Log, l => l.Level == LogLevel.Warning && l.Text == "No rewarded ad available.");
        Assert.Null(game.Ads.Showing);
        AdsRun.Settle(game);

        game.Ads.Settings.Fill = AdFill.Always;
        // The fill is on again, but no video is loaded yet: this request drops its callback and
        // starts a load, and the next one, after settling, finds a video to show.
        AdsRun.Manager.ShowRewardedAdsBoth(() => ran.Add("still none"));
        AdsRun.Settle(game);
        AdsRun.Manager.ShowRewardedAdsBoth(() => ran.Add("watched"));
        WatchToTheEnd(game);
        Assert.Equal(new[] { "watched" }, ran);
    }

    [Fact]
    public void AFailedLoad_IsRetriedWhenAVideoIsAskedFor()
    {
        using var game = AdsRun.Start(AdsRun.NoAppOpen, AdFill.Never);
        game.Step();
        AdsRun.Settle(game);
        Assert.Equal(1, game.Ads.RequestCount(AdFormat.Rewarded));
        AdsRun.Manager.ShowRewardedAdsBoth(() => { });
        AdsRun.Manager.ShowRewardedAdsBoth(() => { });
        // The start-up load makes one request and the two asks add one between them: nothing
        // settles in between, so the second ask finds a load already under way.
        Assert.Equal(2, game.Ads.RequestCount(AdFormat.Rewarded));
    }

    [Fact]
    public void ACallbackWhoseScriptWasUnloadedDuringTheVideo_IsSkipped()
    {
        using var game = Start(scene: WithReceiver);
        var receiver = game.Find("receiver").GetComponent<RewardReceiver>()!;
        receiver.AskWithMethod();
        SceneManager.LoadScene(AdsRun.Other);
        game.Step(2);
        // The reference itself is not null; the script converts to false because the engine has
        // destroyed it.
        Assert.False(receiver);
        WatchToTheEnd(game);
        Assert.True(game.LogContains("User rewarded from Rewarded Video Ad."));
        Assert.Empty(RewardReceiver.Journal);
    }

    /// <summary>
    /// The lambda captures its note as well as the script, so the delegate's target is not the
    /// script itself. Skipping must work for this shape as well as for a plain method.
    /// </summary>
    [Fact]
    public void ALambdaOfAnUnloadedScript_IsSkippedToo()
    {
        using var game = Start(scene: WithReceiver);
        var receiver = game.Find("receiver").GetComponent<RewardReceiver>()!;
        receiver.AskWithLambda("-lambda");
        SceneManager.LoadScene(AdsRun.Other);
        game.Step(2);
        WatchToTheEnd(game);
        Assert.Empty(RewardReceiver.Journal);
    }

    [Fact]
    public void EachCallbackRunsAtMostOnce_AndNullifyKeepsTheOnesAddedMeanwhile()
    {
        using var game = Start(rewardSeconds: 0f);
        var m = AdsRun.Manager;
        var ran = new List<string>();
        m.OnAdCompleted += () => ran.Add("listener");
        m.ShowRewardedAdsBoth(() => ran.Add("a"));
        WatchToTheEnd(game);
        Assert.Equal(new[] { "listener", "a" }, ran);

        // Added right after the first video, when the delayed nullifyEvent may still be pending;
        // that clean-up must not take this new listener with it.
        m.OnAdCompleted += () => ran.Add("added after");
        m.ShowRewardedAdsBoth(() => ran.Add("b"));
        WatchToTheEnd(game);
        Assert.Equal(new[] { "listener", "a", "added after", "b" }, ran);

        m.OnAdCompleted += () => ran.Add("added in the second");
        // Gives nullifyEvent time to run, so the check is that a listener added before it survives
        // and runs with the third video.
        game.Run(1.1f);
        Assert.False(m.IsInvoking("nullifyEvent"));
        AdsRun.Settle(game);
        m.ShowRewardedAdsBoth(() => ran.Add("c"));
        WatchToTheEnd(game);
        Assert.Equal(new[] { "listener", "a", "added after", "b", "added in the second", "c" }, ran);
    }

    [Fact]
    public void AVideoClosedBeforeItsReward_DropsItsCallback()
    {
        using var game = Start();
        var ran = new List<string>();
        AdsRun.Manager.ShowRewardedAdsBoth(() => ran.Add("closed early"));
        // Closes the video after 1 of the 3 seconds needed for the reward.
        game.Run(1f);
        game.CloseAd();
        AdsRun.Settle(game);
        Assert.False(game.LogContains("User rewarded from Rewarded Video Ad."));
        AdsRun.Manager.ShowRewardedAdsBoth(() => ran.Add("watched"));
        WatchToTheEnd(game);
        Assert.Equal(new[] { "watched" }, ran);
    }

    [Fact]
    public void AVideoThatFailsToShow_DropsItsCallback_AndReloads()
    {
        using var game = Start();
        var ran = new List<string>();
        game.Ads.Settings.FailToShow = true;
        AdsRun.Manager.ShowRewardedAdsBoth(() => ran.Add("failed"));
        AdsRun.Settle(game);
        // Start-up made the first request; the failed show makes the second, which supplies the
        // video watched below.
        Assert.Equal(2, game.Ads.RequestCount(AdFormat.Rewarded));
        game.Ads.Settings.FailToShow = false;
        AdsRun.Manager.ShowRewardedAdsBoth(() => ran.Add("watched"));
        WatchToTheEnd(game);
        Assert.Equal(new[] { "watched" }, ran);
    }

    [Fact]
    public void AfterAVideo_AppOpenWaitsUntilTwoSecondsAfterTheNextRewardedLoad()
    {
        using var game = Start(scene: AdsRun.Test);
        game.Run(2.1f);
        AdsRun.Settle(game);
        var m = AdsRun.Manager;
        m.ShowRewardedAdsBoth(() => { });
        Assert.False(m.canshowAppOpenAd);
        WatchToTheEnd(game);

        game.Ads.NotifyAppState(AppState.Foreground);
        // The message is logged even though nothing is shown, so the log alone does not prove that
        // an app open ad appeared.
        Assert.True(game.LogContains("Showing app open ad."));
        Assert.Null(game.Ads.Showing);

        // 1.5 seconds is still inside the two-second pause; the further 0.6 brings the total to
        // 2.1 and ends it.
        game.Run(1.5f);
        game.Ads.NotifyAppState(AppState.Foreground);
        Assert.Null(game.Ads.Showing);
        game.Run(0.6f);
        Assert.True(m.canshowAppOpenAd);
        game.Ads.NotifyAppState(AppState.Foreground);
        Assert.Equal(AdFormat.AppOpen, game.Ads.Showing!.Format);
    }
}
