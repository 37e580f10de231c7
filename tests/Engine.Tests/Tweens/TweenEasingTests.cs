/*
 * Checks the easing curves by value, mostly through direct calls to Easing.Evaluate with a curve
 * and a time from 0 to 1. One table pins each listed curve at 0, 0.5 and 1, and a second test
 * derives Out curves from their In partners. Only the default-easing test runs a real tween, on a
 * TweenStage whose time it advances itself.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class TweenEasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InCirc, 0.13397f)]
    [InlineData(Ease.OutCirc, 0.86603f)]
    [InlineData(Ease.InOutCirc, 0.5f)]
    [InlineData(Ease.InBack, -0.08770f)]
    [InlineData(Ease.OutBack, 1.08770f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    public void Curve_StartsAtZero_EndsAtOne_AndPassesItsMidpoint(Ease ease, float atHalf)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 4);
    }

    [Theory]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.InExpo)]
    [InlineData(Ease.InCirc)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.InBounce)]
    public void OutCurve_IsTheInCurveTurnedAround(Ease inEase)
    {
        // Relies on the enum order: an Out member must come directly after its In member, so
        // inserting a value between them breaks this test.
        var outEase = inEase + 1;
        // Out(t) must equal 1 - In(1 - t). For InQuad at t = 0.1 that is 1 - 0.81 = 0.19.
        foreach (var t in new[] { 0.1f, 0.3f, 0.7f, 0.9f })
            Assert.Equal(1f - Easing.Evaluate(inEase, 1f - t), Easing.Evaluate(outEase, t), 4);
    }

    [Fact]
    public void ATweenThatNamesNoEasing_UsesOutQuad()
    {
        using var s = new TweenStage();
        s.Box.MoveXTo(10, 1f);
        s.Seconds(0.5f);
        // OutQuad at half time is 1 - 0.5 * 0.5 = 0.75, so 7.5 of 10 units; a linear default would
        // give 5.
        Assert.Equal(7.5f, s.Box.position.x, 3);
    }

    [Fact]
    public void BackOvershoot_IsAdjustable()
    {
        // With an overshoot of 0 the back curve reduces to the cubic one: both give 1 - 0.6^3 =
        // 0.784 at 0.4.
        Assert.Equal(Easing.Evaluate(Ease.OutCubic, 0.4f), Easing.Evaluate(Ease.OutBack, 0.4f, 0f, float.NaN), 5);
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f, 3f, float.NaN) > Easing.Evaluate(Ease.OutBack, 0.7f));
    }
}
