/*
 * Checks what each kind of tween writes to its target: moves, rotations, colours, fills, jumps,
 * paths, punches and shakes. Each test makes a TweenStage, sets a start value, starts tweens on
 * its Box, its Img or new objects, then advances time with Seconds and compares the result. Motion
 * between the two ends is caught by OnUpdate callbacks that keep a running extreme or a flag,
 * since the final value alone would not show it. Start values are often deliberately not the
 * defaults, so that a tween ending at a default instead of its own start or target fails.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class TweenKindTests
{
    /// <summary>
    /// Shortest crosses the 0/360 seam: 350 to 10 is a 20 degree turn through 0, and 0 to -90 is at
    /// -45, read as 315, halfway. FullTurns keeps the whole 360, so it stands at 180 halfway, where
    /// the shortest way would not turn at all.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotateMode.Shortest, 0f)]
    [InlineData(10f, 350f, RotateMode.Shortest, 0f)]
    [InlineData(0f, 360f, RotateMode.FullTurns, 180f)]
    [InlineData(0f, -90f, RotateMode.Shortest, 315f)]
    public void Rotation_HalfwayAngle(float from, float to, RotateMode mode, float expectedHalfway)
    {
        using var s = new TweenStage();
        s.Box.localEulerAngles = new Vector3(0, 0, from);
        s.Box.RotateTo(new Vector3(0, 0, to), 1f, mode).SetEase(Ease.Linear);
        s.Seconds(0.5f);
        // Compared through DeltaAngle because 0 and 360 are the same heading but would differ as
        // plain numbers.
        Assert.Equal(0f, Mathf.DeltaAngle(expectedHalfway, s.Box.eulerAngles.z), 2);
        s.Seconds(0.5f);
        Assert.Equal(0f, Mathf.DeltaAngle(to, s.Box.eulerAngles.z), 2);
    }

    [Fact]
    public void MoveXTo_LeavesTheOtherAxesToOthers()
    {
        using var s = new TweenStage();
        s.Box.MoveXTo(10, 1f);
        s.Seconds(0.5f);
        // Writes y and z in mid-tween. The single-axis move must keep them, so a tween that stored
        // the whole start vector and wrote it back would fail here.
        s.Box.position = new Vector3(s.Box.position.x, 7, 2);
        s.Seconds(0.5f);
        Near.Equal(new Vector3(10, 7, 2), s.Box.position);
    }

    [Fact]
    public void WorldAndLocalMoves_UnderAMovedParent()
    {
        using var s = new TweenStage();
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(100, 0, 0);
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        // Without keeping the world position, both children take the parent's offset and start at
        // world x = 100.
        a.SetParent(parent, false);
        b.SetParent(parent, false);
        a.MoveTo(new Vector3(5, 5, 0), 0.5f);
        b.LocalMoveTo(new Vector3(5, 5, 0), 0.5f);
        s.Seconds(0.5f);
        Near.Equal(new Vector3(5, 5, 0), a.position);
        // The local target (5, 5, 0) lies under a parent at x = 100, hence 105 in world space,
        // while MoveTo lands on the world point itself.
        Near.Equal(new Vector3(105, 5, 0), b.position);
    }

    [Fact]
    public void FadeTouchesOnlyAlpha_ColorTouchesAll()
    {
        using var s = new TweenStage();
        var text = new GameObject("t", typeof(RectTransform), typeof(Text)).GetComponent<Text>()!;
        var sprite = new GameObject("s").AddComponent<SpriteRenderer>();
        // Opaque red, so a fade that touched red, green or blue would show in the final
        // comparison.
        s.Img.color = new Color(1, 0, 0, 1);
        s.Img.FadeTo(0.2f, 0.5f);
        text.ColorTo(Color.blue, 0.5f);
        sprite.FadeTo(0, 0.5f);
        // The group sits on the same object as the image. Its alpha and the alpha in the image's
        // colour are separate values, so the two fades run side by side to 0.5 and 0.2.
        var group = s.Img.GetComponent<CanvasGroup>()!;
        group.FadeTo(0.5f, 0.5f);
        s.Img.FillTo(0.25f, 0.5f);
        s.Seconds(0.5f);
        Assert.Equal(new Color(1, 0, 0, 0.2f), s.Img.color);
        Assert.Equal(Color.blue, text.color);
        Assert.Equal(new Color(1, 1, 1, 0), sprite.color);
        Assert.Equal(0.5f, group.alpha, 4);
        Assert.Equal(0.25f, s.Img.fillAmount, 4);
    }

    [Fact]
    public void AnchorMove_MovesTheAnchoredPosition()
    {
        using var s = new TweenStage();
        var rt = s.Img.rectTransform;
        rt.anchoredPosition = new Vector2(-297, 0);
        rt.AnchorMoveTo(new Vector2(327, 0), 5f).SetEase(Ease.Linear);
        s.Seconds(2.5f);
        // The way is 327 + 297 = 624 units, so half of it puts x at -297 + 312 = 15.
        Assert.Equal(15f, rt.anchoredPosition.x, 1);
        s.Seconds(2.5f);
        Assert.Equal(327f, rt.anchoredPosition.x, 2);
    }

    [Fact]
    public void Jump_ArcsAboveTheLine_AndLandsOnTheTarget()
    {
        using var s = new TweenStage();
        var highest = 0f;
        // Two hops of height 2 in one second: the peaks fall at 0.25 s and 0.75 s, and the box
        // touches the line between them at 0.5 s.
        s.Box.JumpTo(new Vector3(4, 0, 0), 2f, 2, 1f).SetEase(Ease.Linear).OnUpdate(() => highest = System.MathF.Max(highest, s.Box.position.y));
        s.Seconds(0.5f);
        Assert.Equal(0f, s.Box.position.y, 2);
        s.Seconds(0.5f);
        // The height is sampled once per update, so the sampled peak may lie a little under 2.
        Assert.InRange(highest, 1.9f, 2.01f);
        Near.Equal(new Vector3(4, 0, 0), s.Box.position);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.Smooth)]
    public void Path_PassesThroughItsPoints(PathType type)
    {
        using var s = new TweenStage();
        var points = new[] { new Vector3(3, 0, 0), new Vector3(3, 4, 0) };
        var passed = false;
        // The straight path is 3 + 4 = 7 units in 1.4 s, or 5 units per second. A 1/60 s frame
        // covers about 0.083, so some update falls within 0.1 of the corner.
        s.Box.PathTo(points, 1.4f, type).SetEase(Ease.Linear).OnUpdate(() => passed |= (s.Box.position - points[0]).magnitude < 0.1f);
        s.Seconds(1.4f);
        Assert.True(passed);
        Near.Equal(points[1], s.Box.position);
    }

    [Fact]
    public void Punch_SwingsOut_AndEndsAtTheScaleItHad()
    {
        using var s = new TweenStage();
        s.Box.localScale = new Vector3(2, 2, 1);
        var most = 0f;
        s.Box.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.5f).OnUpdate(() => most = System.MathF.Max(most, s.Box.localScale.x));
        s.Seconds(0.5f);
        // The punch adds at most 0.5 to the starting scale of 2, so 2.5 is the ceiling; the lower
        // bound proves that it really swung out.
        Assert.InRange(most, 2.2f, 2.5f);
        Near.Equal(new Vector3(2, 2, 1), s.Box.localScale);
    }

    [Fact]
    public void Shake_StaysWithinItsStrength_AndEndsWhereItWas()
    {
        using var s = new TweenStage();
        s.Box.localEulerAngles = new Vector3(0, 0, 20);
        var widest = 0f;
        s.Box.ShakeRotation(0.5f, 10f).OnUpdate(() => widest = System.MathF.Max(widest, System.MathF.Abs(Mathf.DeltaAngle(20, s.Box.localEulerAngles.z))));
        s.Seconds(0.5f);
        // The lower bound matters as much as the upper one: a shake that did nothing would also
        // end at 20 degrees.
        Assert.InRange(widest, 0.5f, 10f);
        Assert.Equal(20f, s.Box.localEulerAngles.z, 3);
    }

    [Fact]
    public void Relative_AddsToTheStartValue()
    {
        using var s = new TweenStage();
        s.Box.position = new Vector3(1, 1, 0);
        s.Box.MoveTo(new Vector3(2, 0, 0), 0.5f).SetRelative();
        // Set before RotateTo is created and before any time passes, so 10 degrees is the start
        // the relative turn adds to.
        s.Box.localEulerAngles = new Vector3(0, 0, 10);
        s.Box.RotateTo(new Vector3(0, 0, 360), 0.5f).SetRelative().SetEase(Ease.Linear);
        s.Seconds(0.25f);
        // Relative, the 360 counts as a full turn even though no RotateMode is given: 10 + 180 =
        // 190 halfway, and 370, the same as 10, at the end.
        Assert.Equal(190f, s.Box.eulerAngles.z, 1);
        s.Seconds(0.25f);
        Near.Equal(new Vector3(3, 1, 0), s.Box.position);
        Assert.Equal(10f, s.Box.eulerAngles.z, 2);
    }
}
