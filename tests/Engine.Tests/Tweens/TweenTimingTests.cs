/*
 * Checks when tweens and delayed calls advance, which of two writes wins, and what ends them. A
 * test makes its own TweenStage, starts tweens on the stage's box or image or on objects of its
 * own, and then lets time pass through Frames and Seconds. Between those steps the game stands
 * still, so an assert sees one exact moment. Callbacks write to local flags, counters or lists,
 * which are compared with the positions reached.
 */
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class TweenTimingTests
{
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void UnderTimeScaleZero_OnlyUnscaledTweensMove(bool unscaled, float expectedX)
    {
        using var s = new TweenStage();
        Time.timeScale = 0;
        var done = false;
        s.Box.MoveXTo(10, 1f).SetUpdate(unscaled).OnComplete(() => done = true);
        // Runs past the 1 s duration. The unscaled tween has then reached 10 and completed, while
        // the scaled one has had no time at all and still stands at 0.
        s.Seconds(1.1f);
        Assert.Equal(expectedX, s.Box.position.x, 3);
        Assert.Equal(unscaled, done);
    }

    [Fact]
    public void ScaledTween_FollowsTheTimeScale()
    {
        using var s = new TweenStage();
        Time.timeScale = 0.5f;
        s.Box.MoveXTo(10, 1f).SetEase(Ease.Linear);
        // One real second at half speed is 0.5 s of tween time, and the linear ease turns that
        // into half of the way to 10.
        s.Seconds(1f);
        Assert.Equal(5f, s.Box.position.x, 2);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void DelayedCall_IgnoresTheTimeScaleUnlessToldNotTo(bool ignoreTimeScale, bool expectedCalled)
    {
        using var s = new TweenStage();
        Time.timeScale = 0;
        var called = false;
        Tweens.DelayedCall(0.5f, () => called = true, ignoreTimeScale);
        s.Seconds(0.6f);
        Assert.Equal(expectedCalled, called);
    }

    [Fact]
    public void DelayedCall_DefaultsToRealTime_AndFiresOnce()
    {
        using var s = new TweenStage();
        var calls = 0;
        Tweens.DelayedCall(0.5f, () => calls++);
        // Frames last 1/60 s, so 29 of them make about 0.483 s, just short of the delay; the 30th
        // reaches 0.5 s and fires the call.
        s.Frames(29);
        Assert.Equal(0, calls);
        s.Frames(1);
        Assert.Equal(1, calls);
        // Twice the delay again, which would show a call that repeats.
        s.Seconds(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ZeroSecondTween_CompletesOnTheNextUpdate_NotAtOnce()
    {
        using var s = new TweenStage();
        var log = new List<string>();
        // Even with no duration, creating the tween neither moves the box nor runs a callback. The
        // next frame does both, with start before complete.
        s.Box.MoveTo(new Vector3(3, 4, 0), 0).OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete"));
        Assert.Empty(log);
        Near.Equal(Vector3.zero, s.Box.position);
        s.Frames(1);
        Assert.Equal(new[] { "start", "complete" }, log);
        Near.Equal(new Vector3(3, 4, 0), s.Box.position);
    }

    [Fact]
    public void StartValue_IsReadWhenTheTweenStarts_AfterItsDelay()
    {
        using var s = new TweenStage();
        s.Box.MoveXTo(10, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        s.Seconds(0.25f);
        // Moves the box halfway through the delay. The tween takes its start value when the delay
        // is over, so it runs from 6 to 10 and is at 8 after half its duration; a start value
        // taken at creation would give 5.
        s.Box.position = new Vector3(6, 0, 0);
        s.Seconds(0.25f);
        Assert.Equal(6f, s.Box.position.x, 2);
        s.Seconds(0.5f);
        Assert.Equal(8f, s.Box.position.x, 2);
    }

    [Fact]
    public void TwoTweensOnOneProperty_TheLaterStartedWins()
    {
        using var s = new TweenStage();
        s.Box.MoveXTo(-10, 1f);
        s.Box.MoveXTo(10, 1f);
        // Both tweens run for the same time on the same x, so the result shows whose write comes
        // last in a frame.
        s.Seconds(1f);
        Assert.Equal(10f, s.Box.position.x, 3);
    }

    [Fact]
    public void ADelayedTween_WinsOnceItStarts_OverOneCreatedAfterIt()
    {
        using var s = new TweenStage();
        s.Box.MoveXTo(-10, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        s.Box.MoveXTo(10, 2f).SetEase(Ease.Linear);
        s.Seconds(0.5f);
        // Only the undelayed tween has moved the box so far: 0.5 s of 2 s toward 10 is 2.5.
        Assert.Equal(2.5f, s.Box.position.x, 2);
        s.Frames(1);
        Assert.True(s.Box.position.x < 2.5f, "the delayed tween writes last from its first frame");
        // With the frame before, this makes 60 frames, the whole duration of the delayed tween, so
        // it ends on -10.
        s.Frames(59);
        Assert.Equal(-10f, s.Box.position.x, 2);
        // The longer tween kept counting while it was overwritten. At about 1.52 s of its 2 s it
        // writes 7.6, not a value continued from -10.
        s.Frames(1);
        Assert.True(s.Box.position.x > 7f, "once it is over the other one goes on");
    }

    [Fact]
    public void DestroyedTarget_TheTweenDiesSilently()
    {
        using var s = new TweenStage();
        var calls = new List<string>();
        var t = s.Box.MoveXTo(10, 1f).OnUpdate(() => calls.Add("update")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        s.Frames(2);
        EngineObject.Destroy(s.Box.gameObject);
        // One frame lets the destruction take effect and the tween meet its lost target. The list
        // is cleared after it, so the asserts cover later frames alone.
        s.Frames(1);
        calls.Clear();
        s.Seconds(1.5f);
        Assert.Empty(calls);
        Assert.False(t.IsActive());
        Assert.False(Tweens.IsTweening(s.Box));
        Assert.Equal(0, Log.Exceptions);
    }

    [Fact]
    public void DestroyedComponentTarget_Dies_WhileTheObjectLivesOn()
    {
        using var s = new TweenStage();
        var done = false;
        var t = s.Img.FadeTo(0, 1f).OnComplete(() => done = true);
        s.Frames(1);
        // Removes the Image but keeps its GameObject: the tween's life hangs on the component it
        // was started on.
        EngineObject.Destroy(s.Img);
        s.Seconds(1.2f);
        Assert.False(done);
        Assert.False(t.IsActive());
    }

    [Fact]
    public void UntargetedCalls_EndWithTheirScene_UnlessBoundToAnObjectThatLives()
    {
        using var s = new TweenStage();
        var kept = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(kept);
        var sceneCall = false;
        var boundCall = false;
        Tweens.DelayedCall(0.5f, () => sceneCall = true);
        // The target ties this call to an object that survives the scene load; the call above has
        // no target and ends with the scene.
        Tweens.DelayedCall(0.5f, () => boundCall = true).SetTarget(kept);
        var next = Scenes.Make("tweens-next-scene", () => new GameObject("other"));
        SceneManager.LoadScene(next);
        s.Seconds(1f);
        Assert.Equal(next, s.Game.ActiveScene);
        Assert.False(sceneCall);
        Assert.True(boundCall);
    }

    [Fact]
    public void CallbacksThatKillAndStartTweens_DoNotDisturbTheOthers()
    {
        using var s = new TweenStage();
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        var c = new GameObject("c").transform;
        var d = new GameObject("d").transform;
        var started = 0;
        // Runs in the middle of the update in which a and c both end. It kills b and adds two new
        // tweens, and c must still reach its end value in that same update.
        a.MoveXTo(1, 0.5f).OnComplete(() =>
        {
            Tweens.Kill(b);
            d.MoveXTo(4, 0.5f).OnStart(() => started++);
            Tweens.DelayedCall(0, () => started++);
        });
        b.MoveXTo(2, 1f);
        c.MoveXTo(3, 0.5f);
        s.Seconds(0.5f);
        Assert.Equal(1f, a.position.x, 3);
        Assert.Equal(3f, c.position.x, 3);
        Assert.False(Tweens.IsTweening(b));
        // Tweens created during an update do not start in it; both start callbacks run on the next
        // frame.
        Assert.Equal(0, started);
        s.Frames(1);
        Assert.Equal(2, started);
        s.Seconds(0.5f);
        Assert.Equal(4f, d.position.x, 3);
    }

    [Fact]
    public void ACallbackThatThrows_IsLogged_AndTheTweenStillEnds()
    {
        using var s = new TweenStage();
        s.Game.AllowExceptions = true;
        s.Box.MoveXTo(1, 0.1f).OnStart(() => throw new System.InvalidOperationException("boom"));
        s.Seconds(0.2f);
        // The start callback throws once, not once a frame, and the tween still moves the box to
        // its end value.
        Assert.Equal(1, Log.Exceptions);
        Assert.Equal(1f, s.Box.position.x, 3);
        Assert.False(Tweens.IsTweening(s.Box));
    }
}
