/*
 * Checks how a RectTransform's local position follows from its parent's rectangle, its own anchors
 * and its anchored position. The tests build a small hierarchy in a running scene, place a child,
 * then change something above it: a size, a pair of anchors or the screen. The child is then read
 * back without being set again, so its new place has to come from the layout alone.
 */
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>A rectangle keeps its anchored position when its parent's rectangle or the anchors change.</summary>
public class RectLayoutTests
{
    /// <summary>
    /// The typeof argument gives the object a RectTransform as its transform, which the cast relies
    /// on. A null parent leaves the rectangle at the root.
    /// </summary>
    static RectTransform Rect(string name, Transform? parent)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        if (parent != null) rt.SetParent(parent, false);
        return rt;
    }

    static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.x, actual.x, 3);
        Assert.Equal(expected.y, actual.y, 3);
    }

    // The parent grows from 400 × 200 to 800 × 600.
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 0.5f, 0.5f, -50f, -30f, 350f, 270f)]   // top-right corner
    [InlineData(0f, 0f, 0f, 0f, 0.5f, 0.5f, 20f, 10f, -380f, -290f)]   // bottom-left corner
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 5f, 5f, 405f, 305f)]   // centre of a parent pivoted at its corner
    [InlineData(0f, 1f, 0f, 1f, 1f, 1f, 10f, -10f, -790f, -10f)]       // top-left of a parent pivoted at its top-right
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 10f, 10f, -390f, -290f)]   // stretched, pivot at its own bottom-left
    public void ParentResize_KeepsTheAnchoredPosition_AndTheLocalPositionFollows(
        float minX, float minY, float maxX, float maxY, float parentPivotX, float parentPivotY,
        float x, float y, float localX, float localY)
    {
        using var game = GameHarness.Start(Scenes.Make("rect-resize", () => { }));
        var parent = Rect("parent", null);
        parent.sizeDelta = new Vector2(400, 200);
        parent.pivot = new Vector2(parentPivotX, parentPivotY);
        var child = Rect("child", parent);
        child.anchorMin = new Vector2(minX, minY);
        child.anchorMax = new Vector2(maxX, maxY);
        // The stretched row is the one whose anchors differ. With its pivot at zero, its anchored
        // position is measured from the lower-left anchor, and the -20 makes it 20 smaller than
        // the parent each way: 780 × 580 after the growth.
        if (minX != maxX) { child.pivot = Vector2.zero; child.sizeDelta = new Vector2(-20, -20); }
        child.anchoredPosition = new Vector2(x, y);

        parent.sizeDelta = new Vector2(800, 600);

        Near(new Vector2(x, y), child.anchoredPosition);
        // The local position is the anchor point, measured from the parent's pivot, plus the
        // anchored position. In the first row the corner of 800 × 600 lies at (400, 300) from a
        // central pivot, and adding (-50, -30) gives (350, 270).
        Near(new Vector2(localX, localY), (Vector2)child.localPosition);
    }

    [Fact]
    public void StretchedParentFollowsItsOwnParent_AndItsCornerChildFollowsIt()
    {
        using var game = GameHarness.Start(Scenes.Make("rect-nested", () => { }));
        var outer = Rect("outer", null);
        outer.sizeDelta = new Vector2(400, 200);
        var panel = Rect("panel", outer);
        panel.Stretch();
        var badge = Rect("badge", panel);
        badge.anchorMin = badge.anchorMax = new Vector2(1, 1);
        badge.anchoredPosition = new Vector2(-10, -10);
        // Adds a depth that the layout has no say in, to show that a later resize rewrites x and y
        // and leaves z alone.
        badge.localPosition = badge.localPosition + new Vector3(0, 0, 3);

        outer.sizeDelta = new Vector2(1000, 500);

        Assert.Equal(1000f, panel.rect.width, 3);
        Near(new Vector2(-10, -10), badge.anchoredPosition);
        // The panel fills 1000 × 500, so its top-right corner is (500, 250) from its centre; 10 in
        // from both edges gives (490, 240).
        Assert.Equal(new Vector3(490, 240, 3), badge.localPosition);
    }

    [Fact]
    public void ChangingTheParentsAnchors_ResizesIt_AndItsChildrenKeepTheirPlaceAtItsEdges()
    {
        using var game = GameHarness.Start(Scenes.Make("rect-anchors", () => { }));
        var outer = Rect("outer", null);
        outer.sizeDelta = new Vector2(600, 400);
        var panel = Rect("panel", outer);
        // With both anchors still at one point the width is just sizeDelta.x, so the panel starts
        // 0 wide and gets its width from the anchors set below.
        panel.sizeDelta = new Vector2(0, 100);
        var tag = Rect("tag", panel);
        tag.anchorMin = tag.anchorMax = new Vector2(0, 0.5f);
        tag.anchoredPosition = new Vector2(15, 0);

        // The panel now spans the outer rectangle's width.
        panel.anchorMin = new Vector2(0, 0.5f);
        panel.anchorMax = new Vector2(1, 0.5f);

        Assert.Equal(600f, panel.rect.width, 3);
        Near(new Vector2(15, 0), tag.anchoredPosition);
        // The panel's left edge is now at -300 from its pivot, and the tag sits 15 to the right of
        // it.
        Near(new Vector2(-285, 0), (Vector2)tag.localPosition);
    }

    [Fact]
    public void OnAWiderScreen_AnItemAnchoredToTheTopRightStaysInThatCorner()
    {
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c");
            var img = Ui.Image("corner", canvas.transform, x: -50, y: -50);
            img.rectTransform.anchorMin = img.rectTransform.anchorMax = new Vector2(1, 1);
            // Set after the anchors, so the offset counts from the corner. Half of the 100 × 100
            // image is 50, which puts it flush with both screen edges.
            img.rectTransform.anchoredPosition = new Vector2(-50, -50);
        });
        Screen.SetSize(2400, 1080);
        game.Step();

        Near(new Vector2(2400 - 50, 1080 - 50), game.ScreenPositionOf("corner"));
        Assert.Same(game.Find("corner"), game.TopObjectAt(new Vector2(2400 - 50, 1080 - 50)));
    }
}
