/*
 * Checks snapped movement and the moments at which OnPlay and OnPause run. Callbacks append to
 * lists or raise counters while a TweenStage moves time through delay, play, pause, end and
 * restart. The final test joins these rules: one tween's OnPlay and OnPause start and pause a
 * second tween on another object.
 */
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>Snapping to whole numbers, and the callbacks of playing and pausing.</summary>
public class TweenPlayStateTests
{
    /// <summary>
    /// Allows 1e-4 for float error, far less than the fractions an unsnapped move would write.
    /// </summary>
    static bool Whole(float v) => System.MathF.Abs(v - System.MathF.Round(v)) < 1e-4f;

    [Theory]
    [InlineData("jump")]
    [InlineData("local move")]
    [InlineData("anchor move")]
    [InlineData("path")]
    public void Snapping_WritesOnlyWholeNumbers_AndStillArrives(string kind)
    {
        using var s = new TweenStage();
        var rt = s.Img.rectTransform;
        // Both targets start on fractions, so whole numbers can only come from snapping; the
        // path's middle point is fractional for the same reason.
        rt.anchoredPosition = new Vector2(0.4f, 0.3f);
        s.Box.localPosition = new Vector3(0.4f, 0.3f, 0);
        var end = new Vector3(-198, 370, 0);
        var t = kind switch
        {
            "jump" => s.Box.LocalJumpTo(end, 200, 1, 1.5f),
            "local move" => s.Box.LocalMoveTo(end, 1.5f),
            "anchor move" => rt.AnchorMoveTo(new Vector2(end.x, end.y), 1.5f),
            _ => s.Box.LocalPathTo(new[] { new Vector3(-50.5f, 20.3f, 0), end }, 1.5f, PathType.Smooth),
        };
        var seen = new List<Vector3>();
        t.SetSnapping().OnUpdate(() => seen.Add(kind == "anchor move" ? (Vector3)rt.anchoredPosition : s.Box.localPosition));
        s.Seconds(1.6f);
        // Guards the next check, since Assert.All passes on an empty list. 1.5 s at 60 frames per
        // second gives about 90 updates.
        Assert.True(seen.Count > 80);
        Assert.All(seen, p => Assert.True(Whole(p.x) && Whole(p.y), $"{p}"));
        Near.Equal(end, seen[^1]);
    }

    [Fact]
    public void OnPlay_RunsAtTheStartAfterTheDelay_AndAtEveryResume_OnPauseAtEveryPause()
    {
        using var s = new TweenStage();
        var calls = new List<string>();
        var t = s.Img.FillTo(1f, 1f).SetDelay(0.5f)
            .OnPlay(() => calls.Add("play")).OnStart(() => calls.Add("start")).OnPause(() => calls.Add("pause"));
        s.Seconds(0.4f);
        Assert.Empty(calls);
        s.Seconds(0.2f);
        // Nothing is reported during the 0.5 s delay; after it, OnPlay comes before OnStart.
        Assert.Equal("play,start", string.Join(",", calls));
        t.Pause();
        // Pausing a paused tween, or playing a playing one, adds no call: only a change of state
        // is reported.
        t.Pause();
        s.Seconds(0.2f);
        t.Play();
        t.Play();
        Assert.Equal("play,start,pause,play", string.Join(",", calls));
        // Pausing and playing by target must raise the same callbacks as calling the tween itself.
        Tweens.Pause(s.Img);
        Tweens.Play(s.Img);
        Assert.Equal("play,start,pause,play,pause,play", string.Join(",", calls));
    }

    [Fact]
    public void OnPlay_PausedDuringItsDelay_WaitsForTheStart()
    {
        using var s = new TweenStage();
        var plays = 0;
        var t = s.Box.MoveXTo(1, 0.5f).SetDelay(0.5f).OnPlay(() => plays++);
        s.Seconds(0.2f);
        t.Pause();
        t.Play();
        Assert.Equal(0, plays);
        // The 0.2 s already waited still count: 0.2 + 0.4 passes the 0.5 s delay, while a delay
        // begun afresh by Play would not be over.
        s.Seconds(0.4f);
        Assert.Equal(1, plays);
    }

    [Fact]
    public void OnPlay_RunsAgainAtARestart_ButPlayAfterTheEndDoesNothing()
    {
        using var s = new TweenStage();
        var plays = 0;
        // Without auto-kill the finished tween stays usable, which Restart needs further down.
        var t = s.Box.MoveXTo(1, 0.5f).SetAutoKill(false).OnPlay(() => plays++);
        s.Seconds(0.6f);
        Assert.True(t.IsComplete());
        t.Pause();
        t.Play();
        Assert.Equal(1, plays);
        t.Restart();
        s.Frames(1);
        Assert.Equal(2, plays);
    }

    [Fact]
    public void SteppedFill_ShrinksItsBlockOnlyWhilePlaying()
    {
        using var s = new TweenStage();
        var block = s.Box;
        s.Img.fillAmount = 0;
        // Eight steps of 0.125 fill the image to 1 in 8 * 0.7 = 5.6 s, the same time the block
        // takes to shrink.
        var fill = s.Img.FillTo(0.125f, 0.7f).SetLoops(8, LoopType.Incremental).SetEase(Ease.Linear)
            .OnPlay(() => block.ScaleTo(0.25f, 5.6f).SetEase(Ease.Linear))
            .OnPause(() => Tweens.Pause(block));
        s.Seconds(1f);
        fill.Pause();
        var paused = block.localScale.x;
        s.Seconds(1f);
        // Compared without a tolerance, because a paused tween must not write at all.
        Assert.Equal(paused, block.localScale.x);
        fill.Play();
        // Resuming runs OnPlay again, which starts a new 5.6 s shrink from the current size. The
        // wait has to cover that, not just the 4.6 s the fill has left.
        s.Seconds(5.7f);
        Assert.Equal(1f, s.Img.fillAmount, 3);
        Assert.Equal(0.25f, block.localScale.x, 3);
    }
}
