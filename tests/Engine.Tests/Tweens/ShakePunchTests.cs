/*
 * Runs shakes and punches on a transform, made in code or by a TweenAnimation component, and
 * measures the motion frame by frame. Place gives the transform a known pose, Make picks the tween
 * from a kind's name, and Away measures how far that kind has moved it from the pose. OnUpdate
 * callbacks gather peaks and side changes while the stage's clock runs, and the assertions follow
 * once the tween has ended. Place must come before the tween starts, because the pose is what the
 * tween has to return to.
 */
using System;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>Shakes and punches: they stay within their strength, swing as often as asked and end where they began.</summary>
public class ShakePunchTests
{
    /// <summary>
    /// Position and rotation differ from zero and scale from one, so a tween that ended at a
    /// default pose instead of its start would fail.
    /// </summary>
    static readonly Vector3 StartPos = new(1, 2, 0), StartScale = new(2, 2, 1), StartEuler = new(0, 0, 30);

    static void Place(Transform t)
    {
        t.localPosition = StartPos;
        t.localScale = StartScale;
        t.localEulerAngles = StartEuler;
    }

    /// <summary>
    /// The last arm takes any name not listed above it, so "punch rotation" lands there, and so
    /// would a misspelt kind.
    /// </summary>
    static Tween Make(Transform t, string kind, float duration) => kind switch
    {
        "shake position" => t.ShakePosition(duration, 0.5f),
        "shake scale" => t.ShakeScale(duration, 0.3f),
        "shake rotation" => t.ShakeRotation(duration, 12f),
        "punch position" => t.PunchPosition(new Vector3(1, 0, 0), duration),
        "punch scale" => t.PunchScale(new Vector3(0.5f, 0.5f, 0), duration),
        _ => t.PunchRotation(new Vector3(0, 0, 20), duration),
    };

    // The largest distance from the start, in units, scale or degrees.
    static float Away(Transform t, string kind) =>
        kind.EndsWith("position") ? (t.localPosition - StartPos).magnitude
        : kind.EndsWith("scale") ? (t.localScale - StartScale).magnitude
        : MathF.Abs(Mathf.DeltaAngle(StartEuler.z, t.localEulerAngles.z));

    /// <summary>
    /// The strength column is the peak in the unit that Away returns. For "punch scale" it is the
    /// length of (0.5, 0.5, 0), about 0.707, rounded up to 0.71.
    /// </summary>
    [Theory]
    [InlineData("shake position", 0.5f, 0.5f)]
    [InlineData("shake scale", 0.8f, 0.3f)]
    [InlineData("shake rotation", 1.2f, 12f)]
    [InlineData("punch position", 0.5f, 1f)]
    [InlineData("punch scale", 0.4f, 0.71f)]
    [InlineData("punch rotation", 0.7f, 20f)]
    public void StaysWithinItsStrength_AndEndsWhereItBegan(string kind, float duration, float strength)
    {
        using var s = new TweenStage();
        Place(s.Box);
        var widest = 0f;
        // Keeps the peak over all updates, since the final pose says nothing about how far the
        // swing went.
        Make(s.Box, kind, duration).OnUpdate(() => widest = MathF.Max(widest, Away(s.Box, kind)));
        s.Seconds(duration + 0.1f);
        // The lower bound proves that there was real movement, the upper leaves 0.1 % for
        // rounding: a strength of 12 must peak between 2.4 and 12.012 degrees.
        Assert.InRange(widest, strength * 0.2f, strength * 1.001f);
        Near.Equal(StartPos, s.Box.localPosition);
        Near.Equal(StartScale, s.Box.localScale);
        Assert.Equal(StartEuler.z, s.Box.localEulerAngles.z, 3);
    }

    [Theory]
    [InlineData(10, 1f)]
    [InlineData(20, 1f)]
    [InlineData(10, 2f)]
    public void ShakeRotation_SwingsVibratoTimesASecond_ToAlternateSides(int vibrato, float duration)
    {
        using var s = new TweenStage();
        var sides = 0;
        var last = 0f;
        // With randomness 0 the swings can be counted as plain changes of sign.
        s.Box.ShakeRotation(duration, 10f, vibrato, randomness: 0).OnUpdate(() =>
        {
            // DeltaAngle gives a signed angle, so 355 degrees reads as -5 and the two sides can be
            // told apart.
            var a = Mathf.DeltaAngle(0, s.Box.localEulerAngles.z);
            // Angles within 0.05 degrees of the middle are ignored and do not update last, so
            // jitter around zero adds no swings. As last begins at 0, whose sign is 0, the first
            // swing counts too.
            if (MathF.Abs(a) > 0.05f && MathF.Sign(a) != MathF.Sign(last)) sides++;
            if (MathF.Abs(a) > 0.05f) last = a;
        });
        s.Seconds(duration + 0.1f);
        // A vibrato of 10 over 2 s gives 20 swings at most, and 18 are enough.
        Assert.InRange(sides, vibrato * duration - 2, vibrato * duration);
    }

    [Fact]
    public void Shake_DiesAway()
    {
        using var s = new TweenStage();
        float early = 0, late = 0;
        // Held in a variable because the callback reads the tween's own Elapsed.
        var t = s.Box.ShakePosition(1f, 1f, vibrato: 20);
        t.OnUpdate(() =>
        {
            var d = s.Box.localPosition.magnitude;
            // Compares the peak of the first 0.3 s with that of the last 0.3 s; what lies between
            // is left out.
            if (t.Elapsed < 0.3f) early = MathF.Max(early, d);
            else if (t.Elapsed > 0.7f) late = MathF.Max(late, d);
        });
        s.Seconds(1.1f);
        Assert.True(late < early * 0.5f, $"early {early}, late {late}");
    }

    [Theory]
    [InlineData(TweenAnimationKind.ShakePosition)]
    [InlineData(TweenAnimationKind.ShakeScale)]
    [InlineData(TweenAnimationKind.ShakeRotation)]
    [InlineData(TweenAnimationKind.PunchPosition)]
    [InlineData(TweenAnimationKind.PunchScale)]
    [InlineData(TweenAnimationKind.PunchRotation)]
    public void SceneTweenKinds_EndWhereTheyBegan_AndARestartShakesThemAgain(TweenAnimationKind kind)
    {
        GameObject? machine = null;
        using var s = new TweenStage(() =>
        {
            machine = new GameObject("machine");
            Place(machine.transform);
            var a = machine.AddComponent<TweenAnimation>();
            a.id = "Shake_Machine";
            a.kind = kind;
            // One value serves the six kinds: x and y suit position and scale, z is large enough
            // to show as degrees.
            a.endValue = new Vector3(0.4f, 0.4f, 15f);
            a.duration = 0.5f;
            a.autoPlay = false;
        });
        var t = machine!.transform;
        // The second round shows that a restart shakes again and still returns to the first pose,
        // without drift carried over from round one.
        for (var round = 0; round < 2; round++)
        {
            Tweens.Restart(machine, "Shake_Machine");
            var moved = false;
            // 40 frames outlast the 0.5 s tween, which takes 30, so the pose read afterwards is
            // the final one.
            for (var i = 0; i < 40; i++)
            {
                s.Frames(1);
                // Tests position, scale and rotation together, so the same loop works whichever of
                // them the kind moves.
                moved |= (t.localPosition - StartPos).magnitude > 0.01f || (t.localScale - StartScale).magnitude > 0.01f
                    || MathF.Abs(Mathf.DeltaAngle(StartEuler.z, t.localEulerAngles.z)) > 0.1f;
            }
            Assert.True(moved);
            Near.Equal(StartPos, t.localPosition);
            Near.Equal(StartScale, t.localScale);
            Assert.Equal(StartEuler.z, t.localEulerAngles.z, 3);
        }
    }

    [Fact]
    public void PausedShake_StaysWhereItWas_UntilPlayedOn()
    {
        using var s = new TweenStage();
        var t = s.Box.ShakePosition(1f, 1f).SetId("Shake_ConeMachine");
        s.Seconds(0.3f);
        Tweens.Pause(s.Box.gameObject, "Shake_ConeMachine");
        var at = s.Box.localPosition;
        s.Seconds(0.3f);
        Assert.Equal(at, s.Box.localPosition);
        t.Play();
        // 0.3 s were played before the pause, so 0.8 s more takes the 1 s shake past its end.
        s.Seconds(0.8f);
        Near.Equal(Vector3.zero, s.Box.localPosition);
    }
}
