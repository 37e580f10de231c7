/*
 * Sets out the rules of the string-keyed tween calls, grouped as defaults, looping, units,
 * conflicts and messages. Calls such as MoveTo take an object and a Hash of arguments, and the
 * tween then advances as TweenStage steps time at 60 frames a second. Results are read from the
 * box's transform, from Count, which tells how many tweens an object still has, and from the
 * receiver s.Rx. There, Got lists messages as "Method" or "Method:parameter", and Values lists the
 * numbers sent by value tweens.
 */
using System.Linq;
using Xunit;
using static KitchenPlay.Engine.KeyTween;

namespace KitchenPlay.Engine.Tests;

public class KeyTweenTests
{
    // Rule 1: defaults, speed, only the axes given, the punch curve.

    [Fact]
    public void Defaults_OneSecond_NoDelay_OutExpo_NoLoop()
    {
        using var s = new TweenStage();
        MoveTo(s.Box.gameObject, Hash("x", 10));
        s.Seconds(0.5f);
        // With no "time" or "easetype" given, half a second must be the midpoint of an OutExpo
        // curve lasting one second.
        Assert.Equal(10 * Easing.Evaluate(Ease.OutExpo, 0.5f), s.Box.position.x, 2);
        s.Seconds(0.5f);
        Assert.Equal(10f, s.Box.position.x, 3);
        Assert.Equal(0, Count(s.Box.gameObject));
    }

    /// <summary>
    /// Two units at speed 5 take 0.4 s, and a "time" of 3 beside it changes nothing. Without a
    /// speed, the time of 0.7 s is used as it is.
    /// </summary>
    [Theory]
    [InlineData(5f, null, 0.4f)]
    [InlineData(5f, 3f, 0.4f)]
    [InlineData(null, 0.7f, 0.7f)]
    public void Speed_GivesTheDuration_AndOverridesTime(float? speed, float? time, float expectedSeconds)
    {
        using var s = new TweenStage();
        var args = Hash("x", 2, "easetype", "linear", "oncomplete", "Done");
        if (speed != null) args["speed"] = speed.Value;
        if (time != null) args["time"] = time.Value;
        MoveTo(s.Box.gameObject, args);
        // Stops three frames short of the end, so a duration that is too short shows as an early
        // "Done" and one that is too long as a missing one.
        s.Seconds(expectedSeconds - 0.05f);
        Assert.Empty(s.Rx.Got);
        s.Seconds(0.05f);
        Assert.Equal(new[] { "Done" }, s.Rx.Got);
    }

    [Fact]
    public void RotationSpeed_IsDegreesPerSecond()
    {
        using var s = new TweenStage();
        // 65 degrees at 65 per second take one second, hence 32.5 at the half. The easing is given
        // here as an enum value, which works as well as a name.
        RotateTo(s.Box.gameObject, Hash("z", 65, "speed", 65, "easetype", Ease.Linear));
        s.Seconds(0.5f);
        Assert.Equal(32.5f, s.Box.eulerAngles.z, 1);
    }

    [Fact]
    public void OnlyTheAxesGiven_Change()
    {
        using var s = new TweenStage();
        s.Box.localScale = new Vector3(1, 2, 3);
        ScaleTo(s.Box.gameObject, Hash("x", 0.98f, "time", 0.5f));
        MoveTo(s.Box.gameObject, Hash("y", 4, "time", 0.5f));
        s.Seconds(0.25f);
        // Moves x by hand while the y tween is running. If the tween wrote the whole position, x
        // would be back at 0 at the end instead of 9.
        s.Box.position = new Vector3(9, s.Box.position.y, 0);
        s.Seconds(0.25f);
        Near.Equal(new Vector3(0.98f, 2, 3), s.Box.localScale);
        Near.Equal(new Vector3(9, 4, 0), s.Box.position);
    }

    [Theory]
    [InlineData("linear")]
    [InlineData("easeOutExpo")]
    [InlineData("easeInOutBounce")]
    public void Punch_FollowsItsOwnCurve_WhateverTheEasing(string ease)
    {
        using var s = new TweenStage();
        var samples = new System.Collections.Generic.List<float>();
        PunchScale(s.Box.gameObject, Hash("x", 0.3f, "y", 0.3f, "time", 0.5f, "easetype", ease));
        for (var i = 0; i < 30; i++) { s.Frames(1); samples.Add(s.Box.localScale.x); }
        Assert.Equal(1f, samples[^1], 3);
        // The run of 0.5 s has 30 frames, and index 9 is read after the tenth, so the curve is at
        // 10/30. The same value is expected for all three easings.
        Assert.Equal(1 + 0.3f * Easing.Punch(10 / 30f, 10), samples[9], 3);
    }

    [Fact]
    public void ZeroLength_WithADelay_WaitsItThenLandsAndSendsItsCompletion()
    {
        using var s = new TweenStage();
        MoveTo(s.Box.gameObject, Hash("x", 3, "time", 0f, "delay", 0.5f, "oncomplete", "Done"));
        // Neither the landing nor the message may come before the 0.5 s delay is over, although
        // the move itself takes no time.
        s.Seconds(0.45f);
        Assert.Equal(0f, s.Box.position.x);
        Assert.Empty(s.Rx.Got);
        s.Seconds(0.1f);
        Assert.Equal(3f, s.Box.position.x, 3);
        Assert.Equal(new[] { "Done" }, s.Rx.Got);
        s.Seconds(1f);
        Assert.Single(s.Rx.Got);
        Assert.Equal(0, Count(s.Box.gameObject));
    }

    // Rule 2: endless loops with the delay before every pass; messages per pass and per frame.

    [Fact]
    public void PingPong_RestsItsDelayBeforeEveryLeg_AndPlaysEveryOtherLegBackwards()
    {
        using var s = new TweenStage();
        // A leg is 1 s of rest and 0.6 s of movement: at rest until 1.0, up by 1.6, at rest on top
        // until 2.6, down by 3.2. The reading at 2.9 s is the middle of the downward leg, where
        // easeInOutExpo is at one half.
        MoveBy(s.Box.gameObject, Hash("y", 1, "time", 0.6f, "delay", 1, "easetype", "easeInOutExpo", "looptype", "pingPong"));
        s.Seconds(1f);
        Assert.Equal(0f, s.Box.position.y, 3);
        s.Seconds(0.6f);
        Assert.Equal(1f, s.Box.position.y, 3);
        s.Seconds(1f);
        Assert.Equal(1f, s.Box.position.y, 3);
        s.Seconds(0.3f);
        Assert.Equal(0.5f, s.Box.position.y, 2);
        s.Seconds(0.3f);
        Assert.Equal(0f, s.Box.position.y, 3);
        s.Seconds(10f);
        // Ping-pong has no end, so the tween is still counted after many legs.
        Assert.Equal(1, Count(s.Box.gameObject));
    }

    [Fact]
    public void Restart_JumpsBack_AndSendsStartAndCompleteAtEveryPass_UpdateEveryFrame()
    {
        using var s = new TweenStage();
        var go = s.Box.gameObject;
        // One pass is 0.5 s of delay plus 0.5 s of movement, so the 3 s below hold three passes.
        MoveTo(go, Hash("x", 1, "time", 0.5f, "delay", 0.5f, "looptype", "loop",
            "onstart", "Started", "onstartparams", "go", "onupdate", "Tick", "onupdateparams", "u",
            "oncomplete", "Finished", "oncompleteparams", "end"));
        s.Seconds(0.45f);
        Assert.Empty(s.Rx.Got);
        s.Seconds(2.55f);
        Assert.Equal(3, s.Rx.Got.Count(g => g == "Started:go"));
        Assert.Equal(3, s.Rx.Got.Count(g => g == "Finished:end"));
        // Three passes of 30 moving frames give 90 updates, with room for one extra at each pass;
        // none are sent during the delays.
        Assert.InRange(s.Rx.Got.Count(g => g == "Tick:u"), 90, 93);
        Assert.Equal(1f, s.Box.position.x, 3);
        // The object stays at the end value through the next delay and jumps back when the next
        // pass begins, not when the last one ends.
        s.Frames(1);
        Assert.Equal(1f, s.Box.position.x, 3);
        s.Seconds(0.5f);
        Assert.True(s.Box.position.x < 0.5f, "the next pass starts from the start again");
    }

    // Rule 3: units.

    [Fact]
    public void MoveTo_IsWorld_OrLocalWhenAsked()
    {
        using var s = new TweenStage();
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10, 0, 0);
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        a.SetParent(parent, false);
        b.SetParent(parent, false);
        MoveTo(a.gameObject, Hash("position", new Vector3(1, 2, 0), "time", 0.2f));
        MoveTo(b.gameObject, Hash("position", new Vector3(1, 2, 0), "time", 0.2f, "islocal", true));
        s.Seconds(0.2f);
        Near.Equal(new Vector3(1, 2, 0), a.position);
        // The parent stands at x = 10, so local (1, 2, 0) is world (11, 2, 0), while the world
        // target above ignores the parent.
        Near.Equal(new Vector3(11, 2, 0), b.position);
    }

    [Fact]
    public void MoveBy_GoesAlongTheObjectsOwnAxes()
    {
        using var s = new TweenStage();
        // Turned by 90 degrees, the object's own x axis points along world y, so x = 2 moves it up
        // by 2.
        s.Box.localEulerAngles = new Vector3(0, 0, 90);
        MoveBy(s.Box.gameObject, Hash("x", 2, "time", 0.2f));
        s.Seconds(0.2f);
        Near.Equal(new Vector3(0, 2, 0), s.Box.position);
    }

    [Fact]
    public void RotateBy_CountsWholeTurns_RotateTo_AbsoluteDegrees()
    {
        using var s = new TweenStage();
        var other = new GameObject("other").transform;
        other.localEulerAngles = new Vector3(0, 0, 30);
        // RotateBy counts in turns: 0.5 is 180 degrees, so 90 at half time. RotateTo counts in
        // degrees and goes from 30 to 20, passing 25.
        RotateBy(s.Box.gameObject, Hash("z", 0.5f, "time", 1f, "easetype", "linear"));
        RotateTo(other.gameObject, Hash("z", 20, "time", 1f, "easetype", "linear"));
        s.Seconds(0.5f);
        Assert.Equal(90f, s.Box.eulerAngles.z, 1);
        Assert.Equal(25f, other.eulerAngles.z, 1);
        s.Seconds(0.5f);
        Assert.Equal(180f, s.Box.eulerAngles.z, 1);
        Assert.Equal(20f, other.eulerAngles.z, 1);
    }

    [Fact]
    public void RotateToBeyondATurn_TurnsTheShortWayToThatAngle()
    {
        using var s = new TweenStage();
        s.Box.localEulerAngles = new Vector3(0, 0, 5);
        // -1500 is the same angle as -60, so from 5 the short way is 65 degrees, which takes 0.13
        // s at speed 500. Unwinding all 1505 degrees would take about 3 s and miss the check at
        // 0.2 s.
        RotateTo(s.Box.gameObject, Hash("z", -1500, "speed", 500, "easetype", "linear"));
        s.Seconds(0.2f);
        Assert.Equal(0f, Mathf.DeltaAngle(-1500, s.Box.eulerAngles.z), 1);
    }

    [Fact]
    public void Shake_DeflectsAtMostItsAmount_AndEndsAtTheStartAngle()
    {
        using var s = new TweenStage();
        var widest = 0f;
        ShakeRotation(s.Box.gameObject, Hash("z", 10, "time", 0.4f, "easetype", "linear"));
        for (var i = 0; i < 24; i++)
        {
            s.Frames(1);
            // Euler angles may read as 350 where -10 is meant; DeltaAngle gives the signed
            // distance from 0.
            widest = System.MathF.Max(widest, System.MathF.Abs(Mathf.DeltaAngle(0, s.Box.eulerAngles.z)));
        }
        // The lower bound shows that the object really shook, the upper that it never went past
        // the amount asked.
        Assert.InRange(widest, 1f, 10f);
        Assert.Equal(0f, Mathf.DeltaAngle(0, s.Box.eulerAngles.z), 3);
    }

    // Rule 4: one tween per kind, identical arguments drop the newcomer, value tweens exempt.

    [Fact]
    public void SameKind_TheNewOneReplacesTheRunningOne()
    {
        using var s = new TweenStage();
        var go = s.Box.gameObject;
        RotateTo(go, Hash("z", -60, "time", 1f, "looptype", "pingPong", "oncomplete", "Done"));
        s.Seconds(0.5f);
        // Takes over from the ping-pong rotation at whatever angle that has reached. The scale
        // tween is of another kind and runs beside it.
        RotateTo(go, Hash("z", 60, "time", 0.5f, "easetype", "linear"));
        ScaleTo(go, Hash("x", 2, "time", 0.5f));
        s.Seconds(0.5f);
        Assert.Equal(60f, s.Box.eulerAngles.z, 2);
        Assert.Equal(2f, s.Box.localScale.x, 3);
        // A replaced tween ends without its completion message.
        Assert.Empty(s.Rx.Got);
        Assert.Equal(0, Count(go));
    }

    [Fact]
    public void IdenticalArguments_TheNewcomerIsDropped_WhenItStarts()
    {
        using var s = new TweenStage();
        var go = s.Box.gameObject;
        var args = Hash("z", 10, "time", 0.5f, "delay", 1.5f, "easetype", "easeInOutBounce", "looptype", "pingPong",
            "onstart", "Started", "onstartparams", "Shake started...", "oncomplete", "Done");
        ShakeRotation(go, args);
        // A second table with equal entries, so the comparison has to go by content and not by
        // reference.
        ShakeRotation(go, Hash("z", 10, "time", 0.5f, "delay", 1.5f, "easetype", "easeInOutBounce", "looptype", "pingPong",
            "onstart", "Started", "onstartparams", "Shake started...", "oncomplete", "Done"));
        // Both are counted during the delay, since the check for a twin comes when the newcomer
        // starts at 1.5 s.
        Assert.Equal(2, Count(go));
        s.Seconds(1.5f);
        Assert.Equal(1, Count(go));
        s.Seconds(6.5f);
        // A pass takes 1.5 + 0.5 = 2 s, so 8 s hold four. Two running tweens would give eight
        // messages, and a newcomer dropped after its start message would give a fifth "Started".
        Assert.Equal(4, s.Rx.Got.Count(g => g == "Done"));
        Assert.Equal(4, s.Rx.Got.Count(g => g == "Started:Shake started..."));
    }

    [Fact]
    public void MoveToAndMoveBy_AreDifferentMethods_AndRunTogether()
    {
        using var s = new TweenStage();
        var go = s.Box.gameObject;
        MoveTo(go, Hash("x", 5, "time", 1f));
        MoveBy(go, Hash("y", 1, "time", 1f));
        s.Frames(1);
        // Both change the position, yet they count as different methods, so neither replaces the
        // other.
        Assert.Equal(2, Count(go));
    }

    [Fact]
    public void ValueTweens_AreExempt_AndStopByKind()
    {
        using var s = new TweenStage();
        var go = s.Box.gameObject;
        var args = Hash("from", 0f, "to", 1f, "time", 0.5f, "onupdate", "OnValue", "easetype", "linear");
        ValueTo(go, args);
        // The very same table again: for other kinds the newcomer would be dropped, but value
        // tweens neither drop nor replace one another.
        ValueTo(go, args);
        ValueTo(go, Hash("from", Vector3.zero, "to", Vector3.one, "time", 0.5f, "onupdate", "OnVector"));
        MoveTo(go, Hash("x", 1, "time", 5f));
        s.Frames(2);
        Assert.Equal(4, Count(go));
        // Two number tweens over two frames send four values; the vector tween's two messages are
        // counted through Got below.
        Assert.Equal(4, s.Rx.Values.Count);
        Assert.Equal(2, s.Rx.Got.Count(g => g.StartsWith("V")));
        // Stops the three value tweens and leaves the move, which the call without a kind then
        // removes.
        Stop(go, "value");
        s.Frames(2);
        Assert.Equal(4, s.Rx.Values.Count);
        Assert.Equal(1, Count(go));
        Stop(go);
        Assert.Equal(0, Count(go));
    }

    [Fact]
    public void ValueTo_SendsEveryFramesValue_ToTheUpdateTarget()
    {
        using var s = new TweenStage();
        var driver = new GameObject("driver");
        // The tween belongs to the driver, but its values go to the box named as update target.
        // Whole numbers are accepted for "from" and "to".
        ValueTo(driver, Hash("from", 2, "to", 4, "time", 0.5f, "easetype", "linear", "onupdate", "OnValue", "onupdatetarget", s.Box.gameObject));
        s.Seconds(0.5f);
        Assert.Equal(30, s.Rx.Values.Count);
        // Index 14 is the fifteenth of 30 frames, the midpoint between 2 and 4.
        Assert.Equal(3f, s.Rx.Values[14], 2);
        Assert.Equal(4f, s.Rx.Values[^1], 3);
    }

    // Rule 5: messages to missing methods are ignored.

    [Fact]
    public void MessagesToMissingMethods_AreIgnoredSilently()
    {
        using var s = new TweenStage();
        var bare = new GameObject("bare");
        RotateBy(s.Box.gameObject, Hash("z", 1, "time", 0.2f,
            "onstart", "segmentStarted", "onstartparams", "Rotate started...",
            "onupdate", "segmentUpdated", "onupdateparams", "rotate",
            "oncomplete", "segmentComplete", "oncompleteparams", "Rotate stopped."));
        ShakeRotation(bare, Hash("z", 10, "time", 0.2f, "oncomplete", "allComplete"));
        // Sent from an object without a receiver to one that has it, so "Done" shows that messages
        // still work beside the ignored ones.
        MoveTo(bare, Hash("x", 1, "time", 0.2f, "oncomplete", "Done", "oncompletetarget", s.Box.gameObject));
        s.Seconds(0.5f);
        Assert.Equal(new[] { "Done" }, s.Rx.Got);
        // Nothing above the Info level may be logged, so a missing method causes no warning
        // either.
        Assert.DoesNotContain(s.Game.Log, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void DestroyedObject_ItsKeyTweensDieSilently()
    {
        using var s = new TweenStage();
        var go = new GameObject("gone");
        // The message would go to the box, which stays alive, so its absence shows that the tween
        // died with its object and not that the receiver was gone.
        MoveTo(go, Hash("x", 1, "time", 1f, "oncomplete", "Done", "oncompletetarget", s.Box.gameObject));
        s.Frames(2);
        EngineObject.Destroy(go);
        s.Seconds(1.5f);
        Assert.Empty(s.Rx.Got);
        // Count accepts an object that has been destroyed and gives 0.
        Assert.Equal(0, Count(go));
    }
}
