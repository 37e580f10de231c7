/*
 * Checks four sweet shop scripts against one registered scene that holds an animated object, a
 * loading bar, a locked item with its reward button, and an inactive clock. Each scene test starts
 * its own harness, sets preferences or fields, then advances frames and reads objects, stored
 * preferences and the log of sounds played. The order matters: preferences are written before the
 * first step, and the clock's time before the clock is activated. Frames of chosen length come
 * from ticking the runtime directly.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The animation-event relay, the fill bar, the reward lock and the countdown.</summary>
public class RelayBarRewardTimerTests
{
    static readonly string Scene = Fixtures.Register("sweetshop-relay-bar-reward-timer", () =>
    {
        SweetShopFixtures.Sounds();
        var relay = new GameObject("Animated");
        relay.AddComponent<ObjectAnimationCompleted>();

        var canvas = SceneKit.RootCanvas("Canvas");
        var next = SceneKit.FullPanel(canvas.transform, "NextMode", active: false);
        // At a speed of 0.1 the bar needs 1 / 0.1 = 10 seconds to fill, the figure the bar tests
        // below rely on.
        SceneKit.LoadingPanel(canvas.transform, SharedArt.Board, speed: 0.1f, barPanel: (go, bar) =>
        {
            var s = go.AddComponent<LoadingScript>();
            s.imageComp = bar;
            s.Active_NextObject = next.gameObject;
            return s;
        });

        var item = new GameObject("Bowl3Item");
        item.AddComponent<BoxCollider2D>();
        var button = new GameObject("Bowl");
        button.AddComponent<BoxCollider2D>();
        var reward = button.AddComponent<RewardedVideo>();
        reward.CurrentItem = item;
        reward.RewardedVideoButton = button;
        reward.Particles = new GameObject("Sparkles").AddComponent<ParticleSystem>();
        // Kept from starting by itself, so that a playing system in the tests can only mean the
        // reward was given.
        reward.Particles.playOnAwake = false;
        // The tests find this lock's stored state under "Bowl_3", the button's name joined to this
        // id.
        reward.id = 3;
        reward.SetReward_ID();

        var clock = SceneKit.Label(canvas.transform, "Clock", "", Vector2.zero, new Vector2(200f, 100f), 60);
        // Switched off before the timer is added, so a test can set TimeLeft first and start the
        // countdown by activating the object.
        clock.gameObject.SetActive(false);
        var timer = clock.gameObject.AddComponent<TimerScript>();
        timer.TimerTxt = clock;
        timer.ClockSound = SceneKit.Source(clock.transform, "Tick", SceneKit.Clip("sweetshop-test-tick", () => SoundRecipes.Click()));
    });

    [Theory]
    [InlineData(nameof(ObjectAnimationCompleted.PourSound), 35)]
    [InlineData(nameof(ObjectAnimationCompleted.ScissorSound), 40)]
    [InlineData(nameof(ObjectAnimationCompleted.PlayMachineSound), 30)]
    public void AnAnimationEvent_ReachesTheRelay_WhichPlaysItsRow(string animationEvent, int cookingSound)
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        game.Find("Animated").SendMessage(animationEvent);
        // The whole log is compared, so a second sound or a wrong row fails as well as silence.
        Assert.Equal(new[] { "CookingSounds_" + cookingSound }, game.SoundsPlayed.Select(r => r.SourceName));
    }

    [Fact]
    public void EveryRowOfTheRelay_IsAnEventItTakes()
    {
        // SendMessage is called above without an argument, so a row's name has to match a public
        // method with no parameters; a misspelt key gives null here.
        foreach (var row in ObjectAnimationCompleted.Rows.Keys)
            Assert.NotNull(typeof(ObjectAnimationCompleted).GetMethod(row, System.Type.EmptyTypes));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheBar_TakesTenSeconds_WhateverTheFrameRate_ThenShowsTheNextModeAndHidesItself(int framesPerSecond)
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var bar = game.TryFind("Canvas/Loading")!;
        bar.SetActive(true);
        var seconds = 0f;
        // The 12 second cap ends the loop if the bar never hides; the range check then fails
        // instead of the test hanging. The upper limit allows two and a half frames over ten
        // seconds: about 10.042 s at 60 frames per second and 10.083 s at 30.
        while (bar.activeSelf && seconds < 12f)
        {
            Runtime.Tick(1f / framesPerSecond);
            seconds += 1f / framesPerSecond;
        }
        // The frame that fills it and the one that finds it full.
        Assert.InRange(seconds, 10f - 0.001f, 10f + 2.5f / framesPerSecond);
        Assert.True(game.Find("Canvas/NextMode").activeSelf);
    }

    [Fact]
    public void ANextObjectSetInTheHandlerThatShowsTheBar_IsTheOneShown()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var bar = game.TryFind("Canvas/Loading")!;
        var other = SceneKit.FullPanel(game.Find("Canvas").transform, "OtherMode", active: false).gameObject;
        bar.SetActive(true);
        // Replaced after activation on purpose: the script must read the field when the bar is
        // full, not keep the value it had when shown.
        bar.GetComponent<LoadingScript>()!.Active_NextObject = other;
        // Ten seconds to fill, with 0.2 s to spare for the closing frames.
        game.Run(10.2f);
        Assert.True(other.activeSelf);
        Assert.False(game.Find("Canvas/NextMode").activeSelf);
        Assert.False(bar.activeSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheRewardButton_UnlocksItsItemAtOnceAndForGood_ItsCheersOnlyWithSoundEffectsOn(int gameSounds, bool cheers)
    {
        using var game = GameHarness.Start(Scene);
        // Written before the first step so the scripts already see it when they start. Here 0
        // means sound effects are on and 1 means off.
        game.Prefs.SetInt("GameSounds", gameSounds);
        game.Step();
        var item = game.Find("Bowl3Item").GetComponent<BoxCollider2D>()!;
        Assert.False(item.enabled);
        Assert.True(game.Find("Bowl").activeSelf);
        Assert.Equal(0, game.Prefs.GetInt("Bowl_3", 0));

        // Calls the completion handler directly, with no advert shown, and the assertions follow
        // without a step: the unlock must be finished when the call returns.
        game.Find("Bowl").GetComponent<RewardedVideo>()!.RewardedVideoAdComplete();
        Assert.True(item.enabled);
        Assert.False(game.TryFind("Bowl")!.activeSelf);
        Assert.True(game.Find("Sparkles").GetComponent<ParticleSystem>()!.isPlaying);
        // A stored 2 marks the item as unlocked, where a missing key reads as 0; the next test
        // starts from that same value.
        Assert.Equal(2, game.Prefs.GetInt("Bowl_3", 0));
        Assert.Equal(1, game.Prefs.GetInt(RewardedVideo.AnyUnlockKey, 0));
        var played = game.SoundsPlayed.Select(r => r.SourceName).ToArray();
        Assert.Equal(cheers ? new[] { "ParticlesSounds_0", "TaskSounds_0" } : System.Array.Empty<string>(), played);
        Assert.Empty(game.Ads.ShownAds);
    }

    [Fact]
    public void AnItemWhoseKeyHolds2_StartsUnlocked_WithNoButtonParticlesOrSounds()
    {
        using var game = GameHarness.Start(Scene);
        // The stored unlock must be there before the first step, since the button decides at its
        // start whether to hide itself.
        game.Prefs.SetInt("Bowl_3", 2);
        game.Step();
        Assert.True(game.Find("Bowl3Item").GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(game.TryFind("Bowl")!.activeSelf);
        Assert.False(game.TryFind("Sparkles")!.GetComponent<ParticleSystem>()!.isPlaying);
        Assert.Empty(game.SoundsPlayed);
    }

    /// <summary>
    /// The shown number is the time left rounded up, within the minute. From 10, after 1.1 s there
    /// are 8.9 s left and it shows 9; after 9.5 s, 0.5 s is left and it shows 1. From 61.5, taking
    /// off the full minute leaves 1.5, shown as 2.
    /// </summary>
    [Theory]
    [InlineData(10f, new[] { 0f, 0.9f, 1.1f, 2.5f, 9.5f, 10.05f }, new[] { "10", "10", "9", "8", "1", "0" })]
    [InlineData(61.5f, new[] { 0f }, new[] { "2" })]
    public void TheClock_ShowsTheSecondsWithinTheMinute_CountingTheOneUnderWay(float from, float[] after, string[] shows)
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var clock = game.TryFind("Canvas/Clock")!;
        var timer = clock.GetComponent<TimerScript>()!;
        timer.TimeLeft = from;
        clock.SetActive(true);
        var run = 0f;
        for (var i = 0; i < after.Length; i++)
        {
            // The small margin keeps rounding in the summed frame times from adding a frame. One
            // more step follows the loop, so the text is read a frame after the listed time, and
            // even the entry for 0 has had one update.
            while (run < after[i] - 1e-4f)
            {
                game.Step();
                run += GameHarness.FrameTime;
            }
            game.Step();
            run += GameHarness.FrameTime;
            Assert.Equal(shows[i], clock.GetComponent<Text>()!.text);
        }
    }

    [Fact]
    public void ALongFrameThatOvershootsZero_EndsTheCountdownShowing0_AndTheTicksStop()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var clock = game.TryFind("Canvas/Clock")!;
        var timer = clock.GetComponent<TimerScript>()!;
        timer.TimeLeft = 0.05f;
        clock.SetActive(true);
        // A 0.1 s frame against 0.05 s left would give -0.05, so the text has to be held at 0 in
        // this very frame. TimerOn is only checked after the next step.
        Runtime.Tick(0.1f);
        Assert.Equal("0", clock.GetComponent<Text>()!.text);
        game.Step();
        Assert.False(timer.TimerOn);
        Assert.Equal(0f, timer.TimeLeft);
        // Ticks up to here are allowed; three more seconds must add none.
        var ticks = KitchenDriver.CountSounds(game, r => r.SourceName == "Tick");
        game.Run(3f);
        Assert.Equal(ticks, KitchenDriver.CountSounds(game, r => r.SourceName == "Tick"));
        Assert.Equal("0", clock.GetComponent<Text>()!.text);
    }

    [Fact]
    public void TheClockTicks_OnceASecondWhileItCounts()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var clock = game.TryFind("Canvas/Clock")!;
        clock.GetComponent<TimerScript>()!.TimeLeft = 3.5f;
        clock.SetActive(true);
        // Runs well past the 3.5 s countdown so that late ticks would be counted too. Four ticks
        // fit one at the start and one after each of the three full seconds.
        game.Run(6f);
        Assert.Equal(4, KitchenDriver.CountSounds(game, r => r.SourceName == "Tick" && r.Kind == SoundKind.Play));
    }
}
