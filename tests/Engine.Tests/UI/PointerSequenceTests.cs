/*
 * Checks which pointer events an object gets, and in what order, as the harness presses, moves and
 * releases. Many scenes attach PointerLog to UI images, and the tests compare its static journal
 * with an expected sequence. Others cover a throwing handler, nested canvases, and a UiDrag item
 * whose movement depends on the canvas scale factor. Scenes that use PointerLog clear it before
 * the game starts, because its contents survive from test to test.
 */
using System.Linq;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class PointerSequenceTests
{
    /// <summary>
    /// Set by StartWithItem while the scene is built, so a test may use it only after that call.
    /// </summary>
    static PointerLog? item;

    static Testing.GameHarness StartWithItem()
    {
        PointerLog.Clear();
        return Ui.Start(() =>
        {
            var img = Ui.Image("item", Ui.Canvas("c").transform, w: 200, h: 200);
            item = Ui.Add<PointerLog>(img, "item");
        });
    }

    [Fact]
    public void PressMoveRelease_SendsDownDragUpClick_InOrder_WithDeltasSinceTheLastEvent()
    {
        using var game = StartWithItem();
        game.PointerDown(Ui.Centre);
        Assert.Equal(new[] { "item.Down", "item.Init" }, PointerLog.Presses());

        game.PointerMove(Ui.Centre + new Vector2(4, 0));
        game.PointerMove(Ui.Centre + new Vector2(8, 0));
        // 4 and 8 pixels are both short of the 10-pixel threshold, so nothing is added to Down and
        // Init.
        Assert.Equal(2, PointerLog.Presses().Count);

        game.PointerMove(Ui.Centre + new Vector2(12, 0));
        // Moving to the same point again sends no second Drag, so the next delta is (20, 5) - (12,
        // 0) = (8, 5).
        game.PointerMove(Ui.Centre + new Vector2(12, 0));
        game.PointerMove(Ui.Centre + new Vector2(20, 5));
        game.PointerUp();

        // The click still follows the drag, because the release happens over the pressed object,
        // and End comes after both.
        Assert.Equal(new[] { "item.Down", "item.Init", "item.Begin", "item.Drag", "item.Drag", "item.Up", "item.Click", "item.End" }, PointerLog.Presses());
        // The first drag carries the movement made below the threshold, so a dragged item stays under the finger.
        Assert.Equal(new[] { new Vector2(12, 0), new Vector2(8, 5) }, PointerLog.Deltas);
    }

    /// <summary>
    /// The straight-line distance counts, and 10 itself is enough: (6, 8) gives 10 and begins a
    /// drag, while 9.9 does not.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(10, 0, true)]
    [InlineData(6, 8, true)]
    [InlineData(0, -9.9f, false)]
    public void DragBegins_OnceThePointerIsTenPixelsFromThePress(float dx, float dy, bool begins)
    {
        using var game = StartWithItem();
        game.PointerDown(Ui.Centre);
        // Going halfway first shows that distance is measured from the press: for (10, 0) each
        // move is only 5 pixels.
        game.PointerMove(Ui.Centre + new Vector2(dx / 2, dy / 2));
        game.PointerMove(Ui.Centre + new Vector2(dx, dy));
        Assert.Equal(begins, PointerLog.Journal.Contains("item.Begin"));
        Assert.Equal(begins, PointerLog.Journal.Contains("item.Drag"));
    }

    [Fact]
    public void ReleaseAwayFromThePressedObject_SendsUpButNoClick()
    {
        using var game = StartWithItem();
        game.PointerDown(Ui.Centre);
        game.PointerMove(new Vector2(100, 100));
        game.PointerUp();
        Assert.Contains("item.Up", PointerLog.Journal);
        // End arrives because the move passed the drag threshold; only the click needs the release
        // to be over the item.
        Assert.Contains("item.End", PointerLog.Journal);
        Assert.DoesNotContain("item.Click", PointerLog.Journal);
    }

    [Fact]
    public void DragComponentDisabledWhileHeld_GetsNoMoreDragsNorTheReleaseNorTheEnd()
    {
        using var game = StartWithItem();
        game.PointerDown(Ui.Centre);
        game.PointerMove(Ui.Centre + new Vector2(30, 0));
        item!.enabled = false;
        game.PointerMove(Ui.Centre + new Vector2(60, 0));
        game.PointerUp();
        Assert.Equal(new[] { "item.Down", "item.Init", "item.Begin", "item.Drag" }, PointerLog.Presses());

        // A fresh press after enabling shows that the broken-off drag left nothing behind: no late
        // Drag or End appears.
        item.enabled = true;
        PointerLog.Clear();
        game.PointerDown(Ui.Centre);
        game.PointerUp();
        Assert.Equal(new[] { "item.Down", "item.Init", "item.Up", "item.Click" }, PointerLog.Presses());
    }

    [Fact]
    public void DisabledHandler_IsSkipped_AndTheNextOneUpTheHierarchyTakesThePress()
    {
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            var panel = Ui.Image("panel", Ui.Canvas("c").transform, w: 400, h: 400);
            Ui.Add<PointerLog>(panel, "panel");
            var child = Ui.Image("child", panel.transform);
            // The child lies over the panel, but its PointerLog is disabled, so the panel receives
            // the whole press.
            Ui.Add<PointerLog>(child, "child").enabled = false;
        });
        game.PointerDown(Ui.Centre);
        game.PointerUp();
        Assert.Equal(new[] { "panel.Down", "panel.Init", "panel.Up", "panel.Click" }, PointerLog.Presses());
    }

    [Fact]
    public void EnterAndExit_GoToTheObjectsThePointerCameOverAndLeft_NotToTheirCommonParent()
    {
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            var panel = Ui.Image("panel", Ui.Canvas("c").transform, w: 600, h: 200);
            Ui.Add<PointerLog>(panel, "panel");
            Ui.Add<PointerLog>(Ui.Image("left", panel.transform, x: -200), "left");
            Ui.Add<PointerLog>(Ui.Image("right", panel.transform, x: 200), "right");
        });
        game.PointerMove(Ui.Centre + new Vector2(-200, 0));
        // Crossing straight from left to right stays within the panel, so the panel gets no Exit
        // until the pointer leaves it altogether. Enter and Exit both reach the child before the
        // parent.
        game.PointerMove(Ui.Centre + new Vector2(200, 0));
        game.PointerMove(new Vector2(10, 10));
        Assert.Equal(new[] { "left.Enter", "panel.Enter", "left.Exit", "right.Enter", "right.Exit", "panel.Exit" }, PointerLog.Journal);
    }

    [Fact]
    public void ScriptThatThrowsInAHandler_IsLogged_AndTheOtherHandlersStillRun()
    {
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            var img = Ui.Image("item", Ui.Canvas("c").transform);
            img.gameObject.AddComponent<ThrowingHandler>();
            Ui.Add<PointerLog>(img, "item");
        });
        // Must be set before the press, which logs an exception on purpose.
        game.AllowExceptions = true;
        game.PointerDown(Ui.Centre);
        Assert.Contains("item.Down", PointerLog.Journal);
        Assert.Contains(game.Log, l => l.Text.StartsWith("Exception in ThrowingHandler.OnPointerDown"));
    }

    /// <summary>
    /// The type's name is part of the log text that the test above looks for, so the two must
    /// change together.
    /// </summary>
    public class ThrowingHandler : Script, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData e) => throw new System.InvalidOperationException("boom");
    }

    [Theory]
    [InlineData(1f, 1920, 1080)]
    [InlineData(2f, 1920, 1080)]
    [InlineData(0f, 1280, 720)] // 0: the default scale factor for the screen
    public void DraggedItem_StaysUnderTheFinger_AndMovesHalfAsFarInCanvasUnitsAtScaleTwo(float scale, int width, int height)
    {
        UiDrag? drag = null;
        Screen.SetSize(width, height);
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c");
            if (scale > 0) canvas.scaleFactor = scale;
            var img = Ui.Image("item", canvas.transform);
            drag = Ui.Add<UiDrag>(img);
            drag.canvas = canvas;
        });
        Screen.SetSize(width, height);
        game.Step();
        var rt = (RectTransform)game.Find("item").transform;
        var start = game.ScreenPositionOf("item");
        game.DragBy("item", new Vector2(120, -60));

        // Read back rather than taken from scale, since scale 0 leaves the canvas at its default
        // factor. At factor 2 the drag (120, -60) must give an anchored offset of (60, -30) but
        // the full (120, -60) on screen.
        var sf = drag!.canvas!.scaleFactor;
        Assert.Equal(120 / sf, rt.anchoredPosition.x, 3);
        Assert.Equal(-60 / sf, rt.anchoredPosition.y, 3);
        var now = game.ScreenPositionOf("item");
        Assert.Equal(start.x + 120, now.x, 2);
        Assert.Equal(start.y - 60, now.y, 2);
        Assert.Equal(1, drag.ups);
    }

    [Fact]
    public void ScaleFactorOfANestedCanvas_IsItsRootCanvases()
    {
        using var game = Ui.Start(() =>
        {
            var root = Ui.Canvas("root");
            root.scaleFactor = 2;
            Ui.Canvas("inner", parent: root.transform);
        });
        Assert.Equal(2f, game.Find("inner").GetComponent<Canvas>()!.scaleFactor);
        // A 1920 × 1080 screen at factor 2 leaves 960 × 540 canvas units.
        Assert.Equal(new Vector2(960, 540), ((RectTransform)game.Find("root").transform).sizeDelta);
    }
}
