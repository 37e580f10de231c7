/*
 * Checks what the harness reports about the screen: the pictures drawn and their rectangles, the
 * bounds of colliders, the object a press would go to, and the events raised ahead of a press or
 * drop. The tests build small scenes on a canvas and compare the results in pixels. The screen is
 * 1920 x 1080 with its centre at (960, 540) and y pointing up, one canvas unit is one pixel, and a
 * Rect is given by its lowest corner, width and height.
 */
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class HarnessDrawingTests
{
    [Fact]
    public void Drawn_ListsWhatShowsBackToFront_InScreenPixels_WithWhatItsMaskLeaves()
    {
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            Ui.Image("back", c, w: 400, h: 200);
            var window = Ui.Image("window", c, x: 300, w: 200, h: 200);
            window.gameObject.AddComponent<Mask>();
            Ui.Image("wide", window.transform, w: 600, h: 100);
            Ui.Image("clear", c).color = new Color(1f, 1f, 1f, 0f);
            Ui.Image("off", c).gameObject.SetActive(false);
        });
        var drawn = game.Drawn();
        var names = new List<string>();
        foreach (var p in drawn) names.Add(p.Owner.name);
        Assert.Equal(new[] { "back", "window", "wide" }, names);
        Assert.Equal(new Rect(760, 440, 400, 200), drawn[0].Bounds);
        var wide = drawn[2];
        // The window's centre is at 960 + 300 = 1260, so the 600 px child spans 960 to 1560. The
        // mask keeps 1160 to 1360, which gives Shown its x of 1160 and width of 200.
        Assert.Equal(new Rect(960, 490, 600, 100), wide.Bounds);
        Assert.Equal(new Rect(1160, 490, 200, 100), wide.Shown);
        Assert.True(wide.Order > drawn[0].Order);
    }

    [Fact]
    public void Drawn_ATurnedPictureHasItsTurnedCorners_AndItsBoundsAroundThem()
    {
        using var game = Ui.Start(() => Ui.Image("tilted", Ui.Canvas("c").transform, w: 200, h: 100).transform.localEulerAngles = new Vector3(0f, 0f, 90f));
        var p = Assert.Single(game.Drawn());
        Assert.Equal(new Rect(910, 440, 100, 200), p.Bounds);
        // PointAt takes a fraction of the picture before its turn. The top middle is 50 px above
        // the centre, and a quarter turn anticlockwise puts it 50 px to the left, at (910, 540).
        var topOfTheArt = p.PointAt(new Vector2(0.5f, 1f));
        Assert.Equal(910f, topOfTheArt.x, 2);
        Assert.Equal(540f, topOfTheArt.y, 2);
    }

    [Fact]
    public void DrawnRectOf_CoversTheObjectAndItsChildren_NullWhenNothingShows()
    {
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            var bowl = Ui.Image("bowl", c, w: 200, h: 100);
            Ui.Image("spoon", bowl.transform, x: 200, w: 100, h: 300);
            var zone = new GameObject("zone", typeof(RectTransform));
            zone.transform.SetParent(c, false);
        });
        // The bowl spans 860 to 1060 by 490 to 590 and the spoon 1110 to 1210 by 390 to 690; the
        // rectangle around both is 350 x 300 from (860, 390).
        Assert.Equal(new Rect(860, 390, 350, 300), game.DrawnRectOf(game.Find("bowl")));
        Assert.Null(game.DrawnRectOf(game.Find("zone")));
    }

    [Fact]
    public void ScreenRectOf_AShape_IsItsBoundsOnTheScreen()
    {
        using var game = Ui.Start(() =>
        {
            var box = Ui.Image("bowl", Ui.Canvas("c").transform, x: 100, w: 300, h: 200).gameObject.AddComponent<BoxCollider2D>();
            box.size = new Vector2(100, 50);
            box.offset = new Vector2(0, 50);
        });
        // The box is centred 50 above the bowl's centre of (1060, 540), so it runs from 1010 to
        // 1110 and 565 to 615, whatever the size of the image.
        Assert.Equal(new Rect(1010, 565, 100, 50), game.ScreenRectOf(game.Find("bowl").GetComponent<BoxCollider2D>()!));
    }

    [Fact]
    public void PressingAndDropping_AreRaisedBeforeThePress_WithItsPointAndTheDragsObjects()
    {
        var seen = new List<string>();
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c");
            var flour = Ui.Image("flour", canvas.transform, x: -500);
            flour.gameObject.AddComponent<UiDrag>().canvas = canvas;
            flour.gameObject.AddComponent<PointerLog>().Label = "flour";
            Ui.Image("bowl", canvas.transform, x: 400).transform.SetAsFirstSibling();
        });
        PointerLog.Clear();
        // Counting the Down entries at the moment of the event shows whether its press has already
        // been delivered: 0 for the tap, and 1 for the drag, left by the tap.
        game.Pressing += at => seen.Add($"press {at.x:0},{at.y:0} after {PointerLog.Journal.FindAll(e => e == "flour.Down").Count} presses");
        game.Dropping += (item, onto) => seen.Add($"drop {item.name} onto {onto.name}");
        game.Tap("flour");
        game.Drag("flour", onto: "bowl");
        Assert.Equal(3, seen.Count);
        Assert.Equal("press 460,540 after 0 presses", seen[0]);
        Assert.Equal("drop flour onto bowl", seen[1]);
        Assert.Equal("press 460,540 after 1 presses", seen[2]);
    }

    [Fact]
    public void PressedObjectAt_IsWhatHandlesThePress_UpFromThePartThatIsHit()
    {
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c");
            var bowl = Ui.Image("bowl", canvas.transform, x: -400, w: 300, h: 200);
            bowl.gameObject.AddComponent<UiDrag>().canvas = canvas;
            // Covers the bowl's lower half and has no handler, so a press on it belongs to the
            // bowl.
            Ui.Image("front", bowl.transform, y: -50, w: 300, h: 100);
            var button = Ui.Image("button", canvas.transform, x: 400).gameObject.AddComponent<Button>();
            Ui.Image("icon", button.transform, w: 50, h: 50).raycastTarget = true;
            Ui.Image("vase", canvas.transform, y: 300);
        });
        Assert.Equal("bowl", game.PressedObjectAt(game.ScreenPositionOf("front"))!.name);
        Assert.Equal("button", game.PressedObjectAt(game.ScreenPositionOf("icon"))!.name);
        // Nothing from the vase upwards handles a press, so the object hit is itself the answer;
        // null is for a point where nothing is hit.
        Assert.Equal("vase", game.PressedObjectAt(game.ScreenPositionOf("vase"))!.name);
        Assert.Null(game.PressedObjectAt(new Vector2(10, 10)));
    }
}
