/*
 * Checks how local and world coordinates convert into each other through parents, anchors and
 * translation. The tests start an empty scene, since the objects need a running engine, then build
 * small hierarchies by hand and compare positions with values worked out on paper. No frame is
 * stepped, so a change to a transform must show at once.
 */
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class TransformTests
{
    [Fact]
    public void WorldPosition_ThroughRotatedScaledParent()
    {
        using var game = GameHarness.Start(Scenes.Make("tf", () => { }));
        var parent = new GameObject("p").transform;
        parent.localPosition = new Vector3(10, 0, 0);
        parent.localEulerAngles = new Vector3(0, 0, 90);
        parent.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(1, 0, 0);
        // The local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by the
        // parent's (10, 0), which gives (10, 2).
        Assert.Equal(10f, child.position.x, 4);
        Assert.Equal(2f, child.position.y, 4);
        Assert.Equal(90f, child.eulerAngles.z, 3);

        child.position = new Vector3(10, 4, 0);
        // The same steps backwards: (10, 4) less (10, 0) is (0, 4), turned back it is (4, 0), and
        // halved it is (2, 0).
        Assert.Equal(2f, child.localPosition.x, 4);
    }

    [Fact]
    public void SetParent_KeepsWorldPosition_OrLocal()
    {
        using var game = GameHarness.Start(Scenes.Make("tf2", () => { }));
        var parent = new GameObject("p").transform;
        parent.localPosition = new Vector3(5, 5, 0);
        var a = new GameObject("a").transform;
        a.localPosition = new Vector3(1, 1, 0);
        var b = new GameObject("b").transform;
        b.localPosition = new Vector3(1, 1, 0);
        // With true the world place is kept, so the local one becomes 1 - 5 = -4. With false the
        // local one is kept, so the world one becomes 1 + 5 = 6.
        a.SetParent(parent, true);
        b.SetParent(parent, false);
        Assert.Equal(new Vector3(1, 1, 0), a.position);
        Assert.Equal(new Vector3(-4, -4, 0), a.localPosition);
        Assert.Equal(new Vector3(6, 6, 0), b.position);
        // b was attached after a, so it comes second until it is moved to the front.
        Assert.Equal(1, b.GetSiblingIndex());
        b.SetAsFirstSibling();
        Assert.Same(b, parent.GetChild(0));
    }

    [Fact]
    public void RectTransform_AnchoredPositionIsMeasuredFromAnchor()
    {
        using var game = GameHarness.Start(Scenes.Make("rt", () => { }));
        var parent = new GameObject("p", typeof(RectTransform)).transform as RectTransform;
        parent!.sizeDelta = new Vector2(400, 200);
        var child = (RectTransform)new GameObject("c", typeof(RectTransform)).transform;
        child.SetParent(parent, false);
        child.anchorMin = child.anchorMax = new Vector2(1, 1);
        child.anchoredPosition = new Vector2(-10, -10);
        // The parent's top right corner lies at (200, 100) from its centre; 10 inwards on both
        // axes is (190, 90).
        Assert.Equal(new Vector3(190, 90, 0), child.localPosition);
        child.Stretch();
        // Stretched, the child takes the parent's width and sits at its centre again.
        Assert.Equal(400f, child.rect.width);
        Assert.Equal(new Vector3(0, 0, 0), child.localPosition);
    }

    /// <summary>
    /// Own and parent rotation add up: 30 + 60 turns (1, 0) into (0, 1). A turn of 90 takes (0, -3)
    /// to (3, 0). Neither scale changes the distance, so 1 under a parent scaled by 2 still moves
    /// 1. In world space the rotation is ignored as well.
    /// </summary>
    [Theory]
    // own rotation, parent rotation, parent scale, own scale, translation, space → world movement
    [InlineData(0f, 0f, 1f, 1f, 0f, -3f, Space.Self, 0f, -3f)]
    [InlineData(90f, 0f, 1f, 1f, 0f, -3f, Space.Self, 3f, 0f)]
    [InlineData(45f, 0f, 1f, 1f, 2f, 0f, Space.Self, 1.41421f, 1.41421f)]
    [InlineData(30f, 60f, 1f, 1f, 1f, 0f, Space.Self, 0f, 1f)]
    [InlineData(0f, 0f, 2f, 1f, 1f, 0f, Space.Self, 1f, 0f)]
    [InlineData(0f, 0f, 1f, 5f, 0f, 1f, Space.Self, 0f, 1f)]
    [InlineData(180f, 0f, 1f, 1f, 0f, -2f, Space.Self, 0f, 2f)]
    [InlineData(90f, 0f, 2f, 1f, 0f, -3f, Space.World, 0f, -3f)]
    public void Translate_MovesInWorldUnits_AlongItsOwnAxesOrTheWorlds(
        float turn, float parentTurn, float parentScale, float ownScale, float x, float y, Space space, float dx, float dy)
    {
        using var game = GameHarness.Start(Scenes.Make("translate", () => { }));
        var parent = new GameObject("p").transform;
        parent.localPosition = new Vector3(5, 5, 0);
        parent.localEulerAngles = new Vector3(0, 0, parentTurn);
        parent.localScale = new Vector3(parentScale, parentScale, 1);
        var t = new GameObject("t").transform;
        t.SetParent(parent, false);
        t.localEulerAngles = new Vector3(0, 0, turn);
        t.localScale = new Vector3(ownScale, ownScale, 1);
        // Read after parent, rotation and scale are set, so the difference holds the translation
        // alone.
        var start = t.position;

        t.Translate(new Vector3(x, y, 0), space);

        Assert.Equal(start.x + dx, t.position.x, 3);
        Assert.Equal(start.y + dy, t.position.y, 3);
    }

    [Fact]
    public void Translate_WithoutASpace_IsTheObjectsOwn()
    {
        using var game = GameHarness.Start(Scenes.Make("translate-default", () => { }));
        var t = new GameObject("t").transform;
        t.localEulerAngles = new Vector3(0, 0, 90);
        // Turned by 90 degrees, the object's own x axis points up, so this moves y and not x. The
        // vector overload below adds a second unit the same way.
        t.Translate(1, 0, 0);
        Assert.Equal(0f, t.position.x, 4);
        Assert.Equal(1f, t.position.y, 4);
        t.Translate(Vector3.right);
        Assert.Equal(2f, t.position.y, 4);
    }
}
