/*
 * Checks which 2D collider a pointer press reaches and which mouse calls its scripts then get,
 * with UI images and other colliders in the way. Box builds a collider with a sprite of the same
 * size and a MouseLog, which notes its calls in a static journal. The tests clear that journal,
 * drive the pointer through the harness and compare the calls in order.
 */
using System.Linq;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class ColliderPointerTests
{
    /// <summary>
    /// The size is in world units and a sprite has 100 pixels to the unit, so a size of 2 gives a
    /// 200 × 200 sprite that covers the collider exactly.
    /// </summary>
    static GameObject Box(string name, float x = 0, float size = 2, int order = 0, string layer = "Default")
    {
        var go = new GameObject(name);
        go.transform.localPosition = new Vector3(x, 0, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(size, size);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Plain(name, size * 100, size * 100, Color.white);
        sr.sortingOrder = order;
        sr.sortingLayerName = layer;
        go.AddComponent<MouseLog>();
        return go;
    }

    [Fact]
    public void PressThatHitsNoUi_ReachesTheCollider_DragWhileHeld_UpAsButtonWhenReleasedOverIt()
    {
        MouseLog.Journal.Clear();
        using var game = Ui.Start(() => Box("box"));
        game.PointerDown(Ui.Centre);
        // A move of 20 pixels stays on the box. The move and the step after it give one MouseDrag
        // each, so a held pointer that rests still drags.
        game.PointerMove(Ui.Centre + new Vector2(20, 0));
        game.Step();
        game.PointerUp();
        Assert.Equal(new[] { "box.MouseDown", "box.MouseDrag", "box.MouseDrag", "box.MouseUpAsButton", "box.MouseUp" }, MouseLog.Journal);
    }

    [Fact]
    public void ReleaseAwayFromTheCollider_SendsOnlyMouseUp()
    {
        MouseLog.Journal.Clear();
        using var game = Ui.Start(() => Box("box"));
        game.PointerDown(Ui.Centre);
        // Near the screen's corner, far from the box. The drag and the release still go to the
        // collider that was pressed, but MouseUpAsButton is left out.
        game.PointerMove(new Vector2(20, 20));
        game.PointerUp();
        Assert.Equal(new[] { "box.MouseDown", "box.MouseDrag", "box.MouseUp" }, MouseLog.Journal);
    }

    [Fact]
    public void UiImageOverTheCollider_BlocksIt_AndTheHarnessRefusesToTapIt()
    {
        MouseLog.Journal.Clear();
        using var game = Ui.Start(() =>
        {
            Box("box");
            Ui.Image("panel", Ui.Canvas("c").transform, w: 600, h: 600);
        });
        game.PointerDown(Ui.Centre);
        game.PointerUp();
        Assert.Empty(MouseLog.Journal);
        // Tap looks at what lies on top before it presses, and throws with the path of the
        // covering object instead of pressing that.
        var e = Assert.Throws<System.InvalidOperationException>(() => game.Tap("box"));
        Assert.Contains("'c/panel' is on top", e.Message);
    }

    [Fact]
    public void ImageOfTheCollidersOwnObject_DoesNotBlockIt_BothGetThePress()
    {
        MouseLog.Journal.Clear();
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            var bottle = Ui.Image("bottle", Ui.Canvas("c").transform);
            // Image, collider and both logging scripts share one object, so the image that would
            // block a collider behind it lets its own through.
            bottle.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(100, 100);
            bottle.gameObject.AddComponent<MouseLog>();
            Ui.Add<PointerLog>(bottle, "bottle");
        });
        game.Tap("bottle");
        Assert.Equal(new[] { "bottle.MouseDown", "bottle.MouseUpAsButton", "bottle.MouseUp" }, MouseLog.Journal);
        Assert.Contains("bottle.Click", PointerLog.Journal);
    }

    /// <summary>
    /// Within a layer the higher order wins. The layer counts first, though: order 0 in
    /// "dragObjects" beats order 50 in "Default".
    /// </summary>
    [Theory]
    [InlineData(0, "Default", 5, "Default", "b")]
    [InlineData(9, "Default", 5, "Default", "a")]
    [InlineData(0, "dragObjects", 50, "Default", "a")]
    [InlineData(3, "Default", 3, "Default", "b")] // same order: later in the hierarchy
    public void OverlappingColliders_TheTopmostByDrawOrderGetsThePress(int orderA, string layerA, int orderB, string layerB, string expected)
    {
        SortingLayers.Add("dragObjects");
        MouseLog.Journal.Clear();
        using var game = Ui.Start(() =>
        {
            Box("a", order: orderA, layer: layerA);
            Box("b", order: orderB, layer: layerB);
        });
        game.Tap(expected);
        Assert.Equal(expected + ".MouseDown", MouseLog.Journal.First());
        // The two boxes coincide, so the press lands on both; no entry of the other one may
        // appear, not even for the release.
        Assert.All(MouseLog.Journal, j => Assert.StartsWith(expected + ".", j));
    }

    [Fact]
    public void DisabledScript_GetsNoMouseCalls_ItsEnabledNeighbourDoes()
    {
        MouseLog.Journal.Clear();
        using var game = Ui.Start(() =>
        {
            var box = Box("box");
            // Two MouseLogs on one object: the first is off from the start, and the second,
            // labelled apart, takes the calls.
            box.GetComponent<MouseLog>()!.enabled = false;
            box.AddComponent<MouseLog>().Label = "second";
        });
        game.PointerDown(Ui.Centre);
        game.Step();
        // Index 1 is the script added second. Switched off while the pointer is held, it gets
        // neither of the calls for the release.
        game.Find("box").GetComponents<MouseLog>()[1].enabled = false;
        game.PointerUp();
        Assert.Equal(new[] { "second.MouseDown", "second.MouseDrag" }, MouseLog.Journal);
    }
}
