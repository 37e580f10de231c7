/*
 * Checks SpriteRenderer.bounds against boxes worked out by hand for pivots, turns, mirrored
 * scales, parents and a missing sprite. Sprite2x1 makes the bar used throughout, Near compares x
 * and y, and the bounds are read straight after the transform is set, without a step.
 */
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests.Rendering;

/// <summary>A renderer's world box: the axis-aligned box around the sprite as drawn.</summary>
public class RendererBoundsTests
{
    /// <summary>
    /// 200 × 100 pixels come out as 2 × 1 units, at 100 pixels to the unit.
    /// </summary>
    static SpriteRenderer Sprite2x1(Vector2 pivot, Transform? parent = null)
    {
        var go = new GameObject("sprite");
        if (parent != null) go.transform.SetParent(parent, false);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Plain("bar", 200, 100, Color.white, pivot);
        return sr;
    }

    /// <summary>
    /// Compares to three decimals and leaves z out.
    /// </summary>
    static void Near(float x, float y, Vector3 actual)
    {
        Assert.Equal(x, actual.x, 3);
        Assert.Equal(y, actual.y, 3);
    }

    // A 2 × 1 unit sprite with its object at (3, 1).
    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 1f, 1f, 3f, 1f, 1f, 0.5f)]
    [InlineData(0.5f, 0.5f, 90f, 1f, 1f, 3f, 1f, 0.5f, 1f)]
    [InlineData(0.5f, 0.5f, 45f, 1f, 1f, 3f, 1f, 1.06066f, 1.06066f)]
    [InlineData(0.5f, 0.5f, 0f, 2f, -1f, 3f, 1f, 2f, 0.5f)]        // mirrored in y: the box stays the same way up
    [InlineData(0f, 0f, 0f, 1f, 1f, 4f, 1.5f, 1f, 0.5f)]          // pivot at the bottom-left corner
    [InlineData(0f, 0f, 90f, 1f, 1f, 2.5f, 2f, 0.5f, 1f)]         // ... turned about that corner
    [InlineData(1f, 0.5f, 180f, 0.5f, 0.5f, 3.5f, 1f, 0.5f, 0.25f)] // pivot at the right edge, halved and turned over
    public void BoxAroundTheTurnedScaledSprite_AboutItsPivot(float pivotX, float pivotY, float turn, float scaleX, float scaleY,
        float centreX, float centreY, float extentX, float extentY)
    {
        // At 45 degrees each half extent is (1 + 0.5) × 0.7071 = 1.06066. With the pivot at the
        // bottom left the sprite's centre is (1, 0.5) from the object, giving (4, 1.5); a turn of
        // 90 makes that (-0.5, 1), giving (2.5, 2). In the last row the centre is 0.5 left of the
        // pivot after halving, and the turn of 180 puts it 0.5 to the right, at 3.5.
        using var game = GameHarness.Start(Scenes.Make("bounds", () => { }));
        var sr = Sprite2x1(new Vector2(pivotX, pivotY));
        sr.transform.position = new Vector3(3, 1, 0);
        sr.transform.localEulerAngles = new Vector3(0, 0, turn);
        sr.transform.localScale = new Vector3(scaleX, scaleY, 1);

        var b = sr.bounds;

        Near(centreX, centreY, b.center);
        Near(extentX, extentY, b.extents);
        Near(2 * extentX, 2 * extentY, b.size);
        Near(centreX - extentX, centreY - extentY, b.min);
        Near(centreX + extentX, centreY + extentY, b.max);
    }

    [Fact]
    public void ParentsTurnAndScaleCount_AndAPointAtDepthZeroInsideIsContained()
    {
        using var game = GameHarness.Start(Scenes.Make("bounds-parent", () => { }));
        var parent = new GameObject("parent").transform;
        parent.localEulerAngles = new Vector3(0, 0, 90);
        parent.localScale = new Vector3(2, 2, 1);
        var sr = Sprite2x1(new Vector2(0.5f, 0.5f), parent);
        sr.transform.localPosition = new Vector3(1, 0, 0);

        var b = sr.bounds;

        // The local place (1, 0) doubles to (2, 0) and turns to (0, 2). The half extents (1, 0.5)
        // double to (2, 1) and swap to (1, 2), so the box spans x -1 to 1 and y 0 to 4.
        Near(0, 2, b.center);
        Near(1, 2, b.extents);
        Assert.Equal(0f, b.extents.z);
        // The box has no depth, so Contains must count its faces as inside for a point at z 0 to
        // pass.
        Assert.True(b.Contains(new Vector3(0.9f, 3.9f, 0)));
        Assert.False(b.Contains(new Vector3(1.1f, 2f, 0)));
    }

    [Fact]
    public void WithoutASprite_TheBoxIsThePosition_AndSwitchingTheRendererOffKeepsIt()
    {
        using var game = GameHarness.Start(Scenes.Make("bounds-empty", () => { }));
        var sr = Sprite2x1(new Vector2(0.5f, 0.5f));
        sr.transform.position = new Vector3(-2, 5, 0);
        sr.enabled = false;
        // Position and size do not depend on the renderer being on.
        Near(1, 0.5f, sr.bounds.extents);

        sr.sprite = null;
        Near(-2, 5, sr.bounds.center);
        Assert.Equal(Vector3.zero, sr.bounds.size);
    }
}
