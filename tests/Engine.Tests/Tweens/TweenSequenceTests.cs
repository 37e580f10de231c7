/*
 * Checks how a sequence places tweens, callbacks and intervals on one timeline and plays them as a
 * unit. Each test builds the sequence in a fluent chain, advances a TweenStage to chosen moments
 * and compares positions, or a log filled by callbacks, with what the timeline should have
 * reached. Later tests cover a timeline that is cut short or disturbed: killed from its own
 * callback, completed early, left with a destroyed target or carried across a scene load. Only
 * tweens that have not started can be added, as the last test shows.
 */
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class TweenSequenceTests
{
    [Fact]
    public void AppendedLinks_RunOneAfterAnother_EachFromWhereThePreviousEnded()
    {
        using var s = new TweenStage();
        var log = new List<string>();
        Tweens.Sequence()
            .Append(s.Box.MoveXTo(10, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add($"x@{s.Box.position.x:0}")))
            .Append(s.Box.MoveYTo(4, 0.5f).SetEase(Ease.Linear).OnStart(() => log.Add($"y-start x={s.Box.position.x:0}")))
            .AppendCallback(() => log.Add("callback"))
            .OnComplete(() => log.Add("sequence"));
        // 0.25 s is halfway through the first link, so x is 5 and y has not moved. At 0.75 s x
        // rests at 10 and y is halfway to 4.
        s.Seconds(0.25f);
        Near.Equal(new Vector3(5, 0, 0), s.Box.position);
        s.Seconds(0.5f);
        Assert.Equal(10f, s.Box.position.x, 3);
        Assert.Equal(2f, s.Box.position.y, 2);
        s.Seconds(0.25f);
        // The order is the point: a link's OnComplete comes before the next link's OnStart, and
        // the sequence's own OnComplete comes last.
        Assert.Equal(new[] { "x@10", "y-start x=10", "callback", "sequence" }, log);
        Near.Equal(new Vector3(10, 4, 0), s.Box.position);
    }

    [Fact]
    public void Join_RunsWithTheLastAppended_Insert_AtItsTime()
    {
        using var s = new TweenStage();
        // Join gives the scale the same start as the move before it. Insert counts from the start
        // of the sequence, so the fade runs from 0.5 s to 1 s.
        Tweens.Sequence()
            .Append(s.Box.MoveXTo(10, 1f).SetEase(Ease.Linear))
            .Join(s.Box.ScaleTo(2f, 1f).SetEase(Ease.Linear))
            .Insert(0.5f, s.Img.FadeTo(0, 0.5f).SetEase(Ease.Linear));
        s.Seconds(0.5f);
        Assert.Equal(5f, s.Box.position.x, 2);
        Assert.Equal(1.5f, s.Box.localScale.x, 2);
        // The fade is only just due at 0.5 s, so alpha is still 1; a quarter second later it is
        // half done.
        Assert.Equal(1f, s.Img.color.a, 3);
        s.Seconds(0.25f);
        Assert.Equal(0.5f, s.Img.color.a, 2);
    }

    [Fact]
    public void Intervals_AndInsertedCallbacks_FireInTimeOrder()
    {
        using var s = new TweenStage();
        var log = new List<string>();
        // The callbacks are due at 0.5, 1.0 and 0.25 s. The inserted one is added last but fires
        // first, and it does not shift the others.
        Tweens.Sequence()
            .PrependInterval(0.5f)
            .AppendCallback(() => log.Add($"a@{Time.time:0.00}"))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"b@{Time.time:0.00}"))
            .InsertCallback(0.25f, () => log.Add($"c@{Time.time:0.00}"))
            .OnComplete(() => log.Add("end"));
        s.Seconds(1.1f);
        // The logged times lie one 1/60 s frame after the due times: 16/60 is 0.27, 31/60 is 0.52
        // and 61/60 is 1.02.
        Assert.Equal(new[] { "c@0.27", "a@0.52", "b@1.02", "end" }, log);
    }

    [Fact]
    public void Sequence_ReadsEachStartValue_WhenTheTimelineReachesIt()
    {
        using var s = new TweenStage();
        Tweens.Sequence()
            .AppendInterval(0.5f)
            .Append(s.Box.MoveXTo(10, 0.5f).SetEase(Ease.Linear));
        s.Seconds(0.25f);
        // Moves the box before its link begins. Starting from 4, halfway to 10 is 7; a start value
        // read when the tween was created would give 5.
        s.Box.position = new Vector3(4, 0, 0);
        s.Seconds(0.5f);
        Assert.Equal(7f, s.Box.position.x, 2);
    }

    /// <summary>
    /// The callback sits at the end of the timeline. Restart passes it forwards twice, while the
    /// second Yoyo loop runs backwards and must not call it, hence 1.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 10f, 2)]
    [InlineData(LoopType.Yoyo, 0f, 1)]
    public void LoopedSequence_RepeatsItsCallbacksOnForwardPasses_AndEndsWhereItsLoopSays(LoopType type, float end, int expectedCalls)
    {
        using var s = new TweenStage();
        var calls = 0;
        Tweens.Sequence()
            .Append(s.Box.MoveXTo(10, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(2, type);
        s.Seconds(1.5f);
        // Halfway through the second loop both types stand at 5, one going up and the other coming
        // back.
        Assert.Equal(5f, s.Box.position.x, 2);
        s.Seconds(0.5f);
        Assert.Equal(end, s.Box.position.x, 3);
        Assert.Equal(expectedCalls, calls);
    }

    [Fact]
    public void KillingTheSequenceInsideItsCallback_StopsTheRest()
    {
        using var s = new TweenStage();
        var log = new List<string>();
        // Given a value first because the callback below captures the variable before the chain
        // has returned the sequence.
        Sequence seq = default;
        seq = Tweens.Sequence()
            .AppendCallback(() => { log.Add("first"); seq.Kill(); })
            .AppendCallback(() => log.Add("second"))
            .Append(s.Box.MoveXTo(1, 0.1f));
        s.Seconds(0.5f);
        // Both callbacks are due at the same moment, so the kill has to take effect within the
        // running frame, before the second callback and the move.
        Assert.Equal(new[] { "first" }, log);
        Assert.Equal(0f, s.Box.position.x);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void NestedSequence_PlaysAsOneLink()
    {
        using var s = new TweenStage();
        var inner = Tweens.Sequence()
            .Append(s.Box.MoveXTo(2, 0.5f).SetEase(Ease.Linear))
            .Append(s.Box.MoveYTo(2, 0.5f).SetEase(Ease.Linear));
        var outer = Tweens.Sequence()
            .Append(inner)
            .Append(s.Box.MoveXTo(0, 0.5f).SetEase(Ease.Linear));
        // The inner sequence counts with its full 1 s, and the last move adds 0.5 s.
        Assert.Equal(1.5f, outer.Duration, 3);
        s.Seconds(1.25f);
        // At 1.25 s the inner links are finished at (2, 2) and the last move is halfway back, so x
        // is 1 while y stays at 2.
        Near.Equal(new Vector3(1, 2, 0), s.Box.position);
    }

    [Fact]
    public void CompletingASequence_RunsTheCallbacksItHadNotReached()
    {
        using var s = new TweenStage();
        var log = new List<string>();
        var seq = Tweens.Sequence()
            .Append(s.Box.MoveXTo(5, 1f))
            .AppendCallback(() => log.Add("cb"))
            .Append(s.Box.MoveYTo(3, 1f))
            .OnComplete(() => log.Add("done"));
        // Ten frames are well inside the first 1 s move, so the callback and the second move still
        // lie ahead.
        s.Frames(10);
        seq.Complete();
        // Complete runs the skipped callback in timeline order, before OnComplete, and leaves both
        // moves at their targets.
        Assert.Equal(new[] { "cb", "done" }, log);
        Near.Equal(new Vector3(5, 3, 0), s.Box.position);
        Assert.False(seq.IsActive());
    }

    [Fact]
    public void AChildWhoseTargetIsDestroyed_IsSkipped_TheRestPlaysOn()
    {
        using var s = new TweenStage();
        var gone = new GameObject("gone").transform;
        var log = new List<string>();
        Tweens.Sequence()
            .Append(gone.MoveXTo(5, 0.5f).OnComplete(() => log.Add("gone")))
            .Append(s.Box.MoveXTo(5, 0.5f))
            .AppendCallback(() => log.Add("end"));
        s.Frames(5);
        // Destroyed while its own link is playing. That link's OnComplete must stay silent, but
        // the sequence must go on to the next one.
        EngineObject.Destroy(gone.gameObject);
        s.Seconds(1f);
        Assert.Equal(new[] { "end" }, log);
        Assert.Equal(5f, s.Box.position.x, 3);
    }

    [Fact]
    public void ASequenceBoundToAPersistentObject_KeepsItsCallbacksAcrossASceneLoad()
    {
        using var s = new TweenStage();
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        var calls = 0;
        // The callback captures only a counter, so SetTarget is what ties the sequence to the
        // persistent object.
        Tweens.Sequence().AppendInterval(0.5f).AppendCallback(() => calls++).SetTarget(keeper);
        SceneManager.LoadScene(Scenes.Make("tweens-seq-next", () => { }));
        s.Seconds(1f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AStartedTween_CannotBeAdded()
    {
        using var s = new TweenStage();
        var t = s.Box.MoveXTo(5, 1f);
        // One frame is enough to start the tween, after which it can no longer join a sequence.
        s.Frames(1);
        var seq = Tweens.Sequence().Append(t);
        // The refused tween adds no length. The attempt is logged, and the tween keeps playing on
        // its own.
        Assert.Equal(0f, seq.Duration);
        Assert.True(s.Game.LogContains("Only a fresh tween that is in no sequence can be added to a sequence"));
        Assert.True(t.IsPlaying());
    }
}
