/*
 * Checks how tweens repeat: where each LoopType leaves the target, and how often the step and
 * completion callbacks run. A TweenStage advances the time, and counters captured by the callbacks
 * are compared with the loop count. The last tests cover frames longer than one loop, where
 * several loops have to be settled within a single frame.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class TweenLoopTests
{
    /// <summary>
    /// Yoyo ends at its start after an even number of loops and at the target after an odd one.
    /// Incremental adds the distance each time: 3 * 10 = 30.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Yoyo, 4, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    [InlineData(LoopType.Incremental, 3, 30f)]
    public void FiniteLoops_EndWhereTheyShould(LoopType type, int loops, float expectedEnd)
    {
        using var s = new TweenStage();
        var steps = 0;
        var completes = 0;
        s.Box.MoveXTo(10, 0.5f).SetLoops(loops, type).OnStepComplete(() => steps++).OnComplete(() => completes++);
        s.Seconds(0.5f * loops);
        Assert.Equal(expectedEnd, s.Box.position.x, 3);
        Assert.Equal(loops, steps);
        Assert.Equal(1, completes);
        // A further second must not move the box once the loops are used up.
        s.Seconds(1f);
        Assert.Equal(expectedEnd, s.Box.position.x, 3);
    }

    /// <summary>
    /// At 1.25 s the second loop is a quarter in, and InQuad gives 0.25^2 = 0.0625. Restart is at
    /// 0.625 and Incremental at 10 + 0.625. Yoyo runs the curve itself backwards, so it is at 10 *
    /// 0.75^2 = 5.625, not at 10 - 0.625.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.625f)]
    [InlineData(LoopType.Yoyo, 5.625f)]
    [InlineData(LoopType.Incremental, 10.625f)]
    public void SecondLoop_AQuarterIn(LoopType type, float expected)
    {
        using var s = new TweenStage();
        s.Box.MoveXTo(10, 1f).SetEase(Ease.InQuad).SetLoops(3, type);
        s.Seconds(1.25f);
        Assert.Equal(expected, s.Box.position.x, 2);
    }

    [Fact]
    public void EndlessLoops_NeverComplete()
    {
        using var s = new TweenStage();
        var steps = 0;
        var done = false;
        var t = s.Box.MoveXTo(1, 0.25f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => done = true);
        s.Seconds(10f);
        Assert.True(t.IsPlaying());
        Assert.False(done);
        // 10 s divided by 0.25 s per loop is 40 steps.
        Assert.Equal(40, steps);
    }

    [Fact]
    public void ShakingBackAndForth_FourLegs_EndsWhereItStarted()
    {
        using var s = new TweenStage();
        s.Box.localEulerAngles = new Vector3(0, 0, 0);
        // Only angles below 180 count towards the peak, since one slightly under zero would read
        // as nearly 360.
        float peak = 0;
        s.Box.RotateZTo(3, 0.05f).SetEase(Ease.Linear).SetLoops(4, LoopType.Yoyo)
            .OnUpdate(() => peak = System.MathF.Max(peak, s.Box.localEulerAngles.z < 180 ? s.Box.localEulerAngles.z : 0));
        s.Seconds(0.25f);
        Assert.Equal(3f, peak, 3);
        Assert.Equal(0f, Mathf.DeltaAngle(0, s.Box.localEulerAngles.z), 3);
        Assert.False(Tweens.IsTweening(s.Box));
    }

    [Fact]
    public void ScaleSquash_YoyoFourLoops_ReturnsToOne()
    {
        using var s = new TweenStage();
        s.Box.ScaleTo(new Vector3(1, 0.95f, 1), 0.05f).SetEase(Ease.Linear).SetLoops(4, LoopType.Yoyo);
        // Three frames of 1/60 s make 0.05 s, exactly the end of the first leg.
        s.Frames(3);
        Assert.Equal(0.95f, s.Box.localScale.y, 3);
        s.Seconds(0.2f);
        Near.Equal(Vector3.one, s.Box.localScale);
    }

    [Fact]
    public void ALongFrame_CrossesSeveralLoopsAtOnce()
    {
        using var s = new TweenStage();
        var steps = 0;
        s.Box.MoveXTo(10, 0.02f).SetEase(Ease.Linear).SetLoops(4).OnStepComplete(() => steps++);
        // One frame of 0.1 s spans all four loops, 0.08 s together, and each must still report its
        // step.
        Runtime.Tick(0.1f);
        Assert.Equal(4, steps);
        Assert.Equal(10f, s.Box.position.x, 3);
    }

    [Fact]
    public void AnEndlessTweenFarShorterThanAFrame_DoesNotHangTheFrame()
    {
        using var s = new TweenStage();
        var steps = 0;
        s.Box.MoveXTo(1, 1e-7f).SetLoops(-1).OnStepComplete(() => steps++);
        s.Frames(2);
        // A 1/60 s frame holds over 160,000 loops of 1e-7 s. The upper bound demands that the
        // tween limit how many it works through per frame.
        Assert.InRange(steps, 2, 1000);
    }
}
