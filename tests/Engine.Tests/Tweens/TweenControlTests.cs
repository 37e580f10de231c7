/*
 * Covers control of tweens made in code: kill, pause, play, restart, goto and complete, through
 * the static Tweens methods by id or object and through a tween's own handle. Each test starts
 * tweens on the stage's box or image, advances the clock, issues a command and checks values,
 * callbacks or state. Most moves go from 0 to 10 in 1 s with linear ease, so x is ten times the
 * seconds played.
 */
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class TweenControlTests
{
    /// <summary>
    /// The kill comes at 0.5 s, with x at 5. Without complete the box stays there and OnKill alone
    /// is called; with it the box jumps to 10 and OnComplete comes before OnKill.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, "kill")]
    [InlineData(true, 10f, "complete,kill")]
    public void KillById_WithAndWithoutComplete(bool complete, float expectedX, string expectedCalls)
    {
        using var s = new TweenStage();
        var calls = new List<string>();
        s.Box.MoveXTo(10, 1f).SetEase(Ease.Linear).SetId("walk")
            .OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        s.Box.ScaleTo(2f, 1f).SetId("grow");
        s.Seconds(0.5f);
        Assert.Equal(1, Tweens.Kill("walk", complete));
        s.Seconds(1f);
        Assert.Equal(expectedX, s.Box.position.x, 2);
        Assert.Equal(expectedCalls, string.Join(",", calls));
        // The tween with another id was not killed and runs to its end.
        Assert.Equal(2f, s.Box.localScale.x, 3);
    }

    [Fact]
    public void KillByGameObject_FindsTheTweensOfItsComponents()
    {
        using var s = new TweenStage();
        s.Img.FadeTo(0, 1f);
        s.Img.rectTransform.AnchorMoveTo(new Vector2(50, 0), 1f);
        s.Box.MoveXTo(1, 1f);
        // The two tweens animate different components, the Image and its RectTransform, yet both
        // are found through the object they share. The box is another object and keeps its tween.
        Assert.Equal(2, Tweens.Kill(s.Img.gameObject));
        Assert.True(Tweens.IsTweening(s.Box));
        Assert.False(Tweens.IsTweening(s.Img.gameObject));
    }

    [Fact]
    public void PauseAndPlayById()
    {
        using var s = new TweenStage();
        // An id need not be a string; here it is a number.
        s.Box.MoveXTo(10, 1f).SetEase(Ease.Linear).SetId(7);
        s.Seconds(0.25f);
        Tweens.Pause(7);
        s.Seconds(0.5f);
        Assert.Equal(2.5f, s.Box.position.x, 2);
        Tweens.Play(7);
        s.Seconds(0.25f);
        Assert.Equal(5f, s.Box.position.x, 2);
    }

    [Fact]
    public void Restart_PlaysAgainFromTheFirstStartValue_DelayIncluded()
    {
        using var s = new TweenStage();
        var starts = 0;
        var t = s.Box.MoveXTo(10, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++);
        s.Seconds(1f);
        // At 1 s the tween has spent 0.5 s in its delay and 0.5 s moving, so x is 5. The restart
        // returns it to 0 and repeats the delay, so 5 is reached again after another full second,
        // and OnStart is called a second time.
        t.Restart();
        Assert.Equal(0f, s.Box.position.x, 3);
        s.Seconds(0.5f);
        Assert.Equal(0f, s.Box.position.x, 3);
        s.Seconds(0.5f);
        Assert.Equal(5f, s.Box.position.x, 2);
        Assert.Equal(2, starts);
    }

    [Fact]
    public void Goto_ShowsTheTimeAndPauses()
    {
        using var s = new TweenStage();
        var t = s.Box.MoveXTo(10, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        // 1.25 s lies 0.25 s into the second loop, which runs backwards: 10 - 2.5 = 7.5. From
        // there 0.75 s are left of the 2 s total, and the tween ends at 0.
        t.Goto(1.25f);
        Assert.Equal(7.5f, s.Box.position.x, 2);
        s.Seconds(0.5f);
        Assert.Equal(7.5f, s.Box.position.x, 2);
        Assert.False(t.IsPlaying());
        t.Play();
        s.Seconds(0.75f);
        Assert.Equal(0f, s.Box.position.x, 2);
        Assert.False(t.IsActive());
    }

    [Fact]
    public void AStaleHandle_DoesNotReachTheTweenThatReusesItsObject()
    {
        using var s = new TweenStage();
        var old = s.Box.MoveXTo(1, 0.1f);
        s.Seconds(0.2f);
        Assert.False(old.IsActive());
        var fresh = s.Box.MoveYTo(5, 1f);
        // The old handle outlived its tween. If these calls reached the new one, it would stop
        // playing and y would not arrive at 5.
        old.Kill();
        old.Pause();
        Assert.True(fresh.IsPlaying());
        s.Seconds(1f);
        Assert.Equal(5f, s.Box.position.y, 3);
    }

    [Fact]
    public void CompletingATweenStillInItsDelay_ReadsItsStartAndEnds()
    {
        using var s = new TweenStage();
        var log = new List<string>();
        s.Box.position = new Vector3(0, 3, 0);
        var t = s.Box.MoveXTo(4, 1f).SetDelay(5).OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete"));
        t.Complete();
        // The y of 3, set before the tween began, must survive a move along x.
        Near.Equal(new Vector3(4, 3, 0), s.Box.position);
        // Completing skips the delay of 5 s but not OnStart, which still comes before OnComplete.
        Assert.Equal(new[] { "start", "complete" }, log);
    }

    [Fact]
    public void CompletingAnEndlessTween_EndsItsCurrentLoop()
    {
        using var s = new TweenStage();
        var done = false;
        s.Box.MoveXTo(10, 1f).SetLoops(-1, LoopType.Yoyo).SetId("e").OnComplete(() => done = true);
        // At 1.5 s the tween is in its second loop, heading back, so completing that loop ends at
        // 0 and not at 10.
        s.Seconds(1.5f);
        Tweens.Complete("e");
        Assert.True(done);
        Assert.Equal(0f, s.Box.position.x, 3);
    }

    [Fact]
    public void AutoKillOff_KeepsTheTweenAtItsEnd_ForARestart()
    {
        using var s = new TweenStage();
        var t = s.Box.MoveXTo(10, 0.5f).SetAutoKill(false);
        s.Seconds(1f);
        // A finished tween that is kept stays active and complete, but no longer counts as
        // tweening its target.
        Assert.True(t.IsActive());
        Assert.True(t.IsComplete());
        Assert.False(Tweens.IsTweening(s.Box));
        t.Restart();
        s.Frames(1);
        Assert.InRange(s.Box.position.x, 0.01f, 9f);
    }

    [Fact]
    public void GenericTweens_DriveAnyValue()
    {
        using var s = new TweenStage();
        var f = 1f;
        var v = Vector3.zero;
        var c = Color.white;
        Tweens.To(() => f, x => f = x, 3f, 0.5f);
        Tweens.To(() => v, x => v = x, new Vector3(1, 2, 3), 0.5f);
        Tweens.To(() => c, x => c = x, Color.clear, 0.5f);
        var seen = new List<float>();
        Tweens.Value(0, 1, 0.5f, seen.Add).SetEase(Ease.Linear);
        s.Seconds(0.5f);
        Assert.Equal(3f, f, 4);
        Near.Equal(new Vector3(1, 2, 3), v);
        Assert.Equal(Color.clear, c);
        // 0.5 s at 60 frames a second makes 30 calls. The first comes after one step, with 1/30
        // and not 0, so index 14 holds 15/30 = 0.5.
        Assert.Equal(30, seen.Count);
        Assert.Equal(0.5f, seen[14], 3);
    }
}
