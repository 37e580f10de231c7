/*
 * Drives three drag components with simulated pointer input and checks where their objects end up.
 * Start builds a one-off scene on a fresh canvas and runs a frame so the scripts are ready;
 * AddNewDrag, AddTool and Background put the component under test into it. Tests then either use
 * DragBy for a whole drag, or press and move step by step when they must look at the state while
 * the pointer is still down. Expected positions follow from a 1920 by 1080 screen on which one
 * canvas unit matches one pixel.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>newDrag's options, the tilting tool drag and the background pan.</summary>
public class BeginEndDragTests
{
    /// <summary>
    /// The new name for each call keeps the scenes of different tests apart in the fixture
    /// register. The build action receives its canvas when the scene is set up, before the first
    /// frame.
    /// </summary>
    static GameHarness Start(System.Action<Canvas> build)
    {
        var game = GameHarness.Start(Fixtures.Register("begin-end-" + System.Guid.NewGuid().ToString("N"), () => build(DragFixture.Canvas())));
        game.Step();
        return game;
    }

    /// <summary>
    /// The set action runs last, so a test can override the defaults given here, such as the
    /// missing clamp, before the script's first frame.
    /// </summary>
    static newDrag AddNewDrag(Canvas canvas, Vector2 at, System.Action<newDrag> set)
    {
        var item = DragFixture.Item(canvas, "Item", at);
        item.AddComponent<CanvasGroup>();
        var d = item.AddComponent<newDrag>();
        d.canvas = canvas;
        d.ClampType = newDrag.Clamping.NonClamp;
        set(d);
        return d;
    }

    /// <summary>
    /// The last two columns say whether the item is home right after release and whether it is home
    /// once the waiting is over. CurrentPosition stays where it was dropped, StartPosition with
    /// Fast is home at once, and StartPosition with Smooth gets there later. Type must make no
    /// difference to the result.
    /// </summary>
    [Theory]
    [InlineData(newDrag.OnUpPosition.CurrentPosition, newDrag.Movement.Smooth, newDrag.PositionType.LocalPosition, false, false)]
    [InlineData(newDrag.OnUpPosition.CurrentPosition, newDrag.Movement.Fast, newDrag.PositionType.Position, false, false)]
    [InlineData(newDrag.OnUpPosition.StartPosition, newDrag.Movement.Fast, newDrag.PositionType.LocalPosition, true, true)]
    [InlineData(newDrag.OnUpPosition.StartPosition, newDrag.Movement.Fast, newDrag.PositionType.Position, true, true)]
    [InlineData(newDrag.OnUpPosition.StartPosition, newDrag.Movement.Smooth, newDrag.PositionType.LocalPosition, false, true)]
    [InlineData(newDrag.OnUpPosition.StartPosition, newDrag.Movement.Smooth, newDrag.PositionType.Position, false, true)]
    public void OnRelease_TheOptionsDecideWhereAndHowTheItemGoes(newDrag.OnUpPosition position, newDrag.Movement movement,
        newDrag.PositionType type, bool homeAtOnce, bool homeAfterOneSecond)
    {
        using var game = Start(canvas => AddNewDrag(canvas, new Vector2(-300, 0), d =>
        {
            d.Position = position;
            d.MovetoStart = movement;
            d.Type = type;
        }));
        var item = game.Find("Item").transform;
        var home = item.localPosition;
        game.DragBy("Item", new Vector2(400, 100));
        // The start (-300, 0) plus the drag (400, 100).
        var released = new Vector3(100, 100, 0);
        Assert.Equal(homeAtOnce, Vector3.Distance(item.localPosition, home) < 0.01f);
        if (!homeAtOnce && homeAfterOneSecond)
        {
            game.Run(0.5f);
            var d = Vector3.Distance(item.localPosition, home);
            // Half a second in, the item must be on its way: at least 1 unit from home and at
            // least 1 unit nearer than at release, where the distance is about 412.
            Assert.InRange(d, 1f, Vector3.Distance(released, home) - 1f);
        }
        // The smooth case has now had 1.55 seconds in all, the others 1.05.
        game.Run(1.05f);
        Assert.Equal(homeAfterOneSecond, Vector3.Distance(item.localPosition, home) < 0.01f);
        if (!homeAfterOneSecond) Assert.True(Vector3.Distance(item.localPosition, released) < 0.5f);
    }

    [Fact]
    public void AClampedItem_StopsAtTheEdge_WhileThePointerGoesOn()
    {
        using var game = Start(canvas => AddNewDrag(canvas, new Vector2(-200, 0), d =>
        {
            d.ClampType = newDrag.Clamping.Clamp;
            d.Type = newDrag.PositionType.LocalPosition;
            d.X1 = -300;
            d.X2 = 100;
            d.Y1 = -50;
            d.Y2 = 50;
            d.Z = 0;
        }));
        var item = game.Find("Item");
        // Unclamped, the item would reach (-200 + 700, 0 + 300) = (500, 300); the box holds it at
        // (100, 50).
        DragFixture.PressAndMove(game, item, new Vector2(700, 300), steps: 20);
        Assert.Equal(100f, item.transform.localPosition.x, 3);
        Assert.Equal(50f, item.transform.localPosition.y, 3);
        // The pointer is not held back: screen centre 960, minus 200 for the item's start, plus
        // 700 gives 1460.
        Assert.Equal(1460f, game.PointerPosition.x, 1);
    }

    [Fact]
    public void AClampedItem_ComesBackUnderThePointer_WhenThePointerReturnsInsideTheBox()
    {
        using var game = Start(canvas => AddNewDrag(canvas, new Vector2(-200, 0), d =>
        {
            d.ClampType = newDrag.Clamping.Clamp;
            d.Type = newDrag.PositionType.LocalPosition;
            (d.X1, d.X2, d.Y1, d.Y2) = (-300, 100, -50, 50);
        }));
        var item = game.Find("Item");
        var from = game.ScreenPositionOf(item);
        game.PointerDown(from);
        // Out past the right edge by 500 and up past the top by 200, then back to 100 right of the start.
        for (var i = 1; i <= 10; i++) game.PointerMove(from + new Vector2(80f * i, 20f * i));
        Assert.Equal(100f, item.transform.localPosition.x, 3);
        // The pointer ends 100 right of where it was pressed, so the item belongs at -200 + 100 =
        // -100. Adding up moves from the clamped place would instead give 100 - 700, clamped to
        // -300, so the item's place must follow from the pointer's whole offset.
        for (var i = 1; i <= 10; i++) game.PointerMove(from + new Vector2(800f - 70f * i, 200f - 20f * i));
        Assert.Equal(-100f, item.transform.localPosition.x, 3);
        Assert.Equal(0f, item.transform.localPosition.y, 3);
    }

    [Fact]
    public void AClampedItemInWorldCoordinates_StaysInsideTheWorldBox()
    {
        using var game = Start(canvas => AddNewDrag(canvas, Vector2.zero, d =>
        {
            d.ClampType = newDrag.Clamping.Clamp;
            // With this type the limits are world coordinates, not canvas units, so the box from
            // -1 to 2 is compared with transform.position.
            d.Type = newDrag.PositionType.Position;
            d.X1 = -1f;
            d.X2 = 2f;
            d.Y1 = -1f;
            d.Y2 = 1f;
        }));
        var item = game.Find("Item");
        DragFixture.PressAndMove(game, item, new Vector2(-600, 0));
        Assert.Equal(-1f, item.transform.position.x, 3);
    }

    [Fact]
    public void AFlippingItem_FlipsOnceCrossingTheLine_AndOnceComingBack()
    {
        // Filled in by the build action while the scene starts, so it can be used once Start has
        // returned.
        GameObject partner = null!;
        using var game = Start(canvas =>
        {
            partner = SceneKit.Ui(canvas.transform, "Partner");
            // Starts mirrored, so the test also shows that flipping reverses the sign the partner
            // has and does not set a fixed one.
            partner.transform.localScale = new Vector3(-1, 1, 1);
            AddNewDrag(canvas, new Vector2(-200, 0), d =>
            {
                d.Rotate = newDrag.RotatePoint.Yes;
                // The line to cross is x = 0. The item goes from -200 to 200 and back, so it
                // passes it once each way.
                d.RotateX = 0;
                d.RotateObj = partner;
            });
        });
        var item = game.Find("Item");
        var flips = 0;
        var sign = partner.transform.localScale.x;
        var from = game.ScreenPositionOf(item);
        game.PointerDown(from);
        for (var i = 1; i <= 40; i++)
        {
            // Rises from 0.05 to 1 in the first 20 moves and falls back to 0 in the next 20; the
            // item is on the line itself at moves 10 and 30.
            var t = i <= 20 ? i / 20f : (40 - i) / 20f;
            game.PointerMove(from + new Vector2(400 * t, 0));
            var s = partner.transform.localScale.x;
            // The product is negative only when the sign has changed since the last flip. Storing
            // the new sign keeps one flip from being counted again on later moves.
            if (s * sign < 0) { flips++; sign = s; }
        }
        game.PointerUp();
        Assert.Equal(2, flips);
        // Two flips cancel out, so the partner is mirrored again as at the start.
        Assert.Equal(-1f, partner.transform.localScale.x);
        Assert.Equal(1f, item.transform.localScale.x);
        // The item's z scale ends at 0, not 1; the test pins this result of the way its scale is
        // set.
        Assert.Equal(0f, item.transform.localScale.z);
    }

    [Fact]
    public void GrabbingByThePivot_PutsThePivotUnderThePointer()
    {
        using var game = Start(canvas => AddNewDrag(canvas, Vector2.zero, d => d.GrabArea = newDrag.GrabPoint.Pivot));
        var item = game.Find("Item");
        // Pressed off centre, 40 right and 30 up, so the item has to jump for its pivot to meet
        // the pointer.
        var at = game.ScreenPositionOf(item) + new Vector2(40, 30);
        game.PointerDown(at);
        Assert.Equal(at.x, game.ScreenPositionOf(item).x, 1);
        Assert.Equal(at.y, game.ScreenPositionOf(item).y, 1);
    }

    [Fact]
    public void WhileHeld_TargetsUnderneathGetThePointer()
    {
        using var game = Start(canvas => AddNewDrag(canvas, Vector2.zero, _ => { }));
        var group = game.Find("Item").GetComponent<CanvasGroup>()!;
        DragFixture.PressAndMove(game, game.Find("Item"), new Vector2(100, 0));
        // While the item is held its group lets raycasts through, so that a drop target below can
        // be hit. Release must restore this, or the item could not be grabbed again.
        Assert.False(group.blocksRaycasts);
        game.PointerUp();
        Assert.True(group.blocksRaycasts);
    }

    /// <summary>
    /// Home lies at (-50, 20), away from the tool's start at zero, so a snap can be told from
    /// staying put. The two angles have opposite signs to tell a tilt at the left from one at the
    /// right.
    /// </summary>
    static GuiDrag AddTool(Canvas canvas, bool draggable, bool tilt = false)
    {
        var item = DragFixture.Item(canvas, "Tool", Vector2.zero);
        var home = SceneKit.Ui(canvas.transform, "Home");
        ((RectTransform)home.transform).anchoredPosition = new Vector2(-50, 20);
        var hint = SceneKit.Ui(canvas.transform, "Hint");
        var tool = item.AddComponent<GuiDrag>();
        tool.Canvas = canvas;
        tool.isGragalb = draggable;
        tool.isRotateToScreen = tilt;
        tool.Destination = home;
        tool.Indicator = hint;
        tool.LeftAngle = 20;
        tool.rightAngle = -20;
        return tool;
    }

    [Fact]
    public void ALockedTool_IgnoresTheDrag_KeepsItsHint_AndDoesNotSnapBack()
    {
        using var game = Start(canvas => AddTool(canvas, draggable: false));
        game.DragBy("Tool", new Vector2(300, 0));
        // Zero rules out both effects: a drag would have given x = 300, and a snap (-50, 20).
        Assert.Equal(Vector2.zero, DragFixture.Anchored(game.Find("Tool")));
        Assert.True(game.Find("Hint").activeSelf);
    }

    [Fact]
    public void ATool_HidesItsHintWhileDragged_AndSnapsToItsHome()
    {
        using var game = Start(canvas => AddTool(canvas, draggable: true));
        DragFixture.PressAndMove(game, game.Find("Tool"), new Vector2(300, 0));
        Assert.False(game.Find("Hint").activeSelf);
        game.PointerUp();
        Assert.Equal(new Vector2(-50, 20), DragFixture.Anchored(game.Find("Tool")));
        Assert.True(game.Find("Hint").activeSelf);
    }

    [Fact]
    public void ATool_TiltsOnlyNearTheEdges()
    {
        // Starts at 7 degrees, so an untouched angle can be told from one that was reset to 0.
        using var game = Start(canvas => AddTool(canvas, draggable: true, tilt: true).transform.localEulerAngles = new Vector3(0, 0, 7));
        var tool = game.Find("Tool").transform;
        DragFixture.PressAndMove(game, tool.gameObject, new Vector2(-90, 0));
        Assert.Equal(7f, tool.localEulerAngles.z, 3);
        // Another 300 to the left, 390 from the start in all, brings the tool close enough to the
        // edge to tilt towards LeftAngle.
        for (var i = 1; i <= 30; i++) game.PointerMove(game.PointerPosition + new Vector2(-10, 0));
        Assert.InRange(tool.localEulerAngles.z, 15f, 20.001f);
        // 1000 to the right ends 610 right of the start, near the other edge. The small steps give
        // the tilt many moves in which to approach its angle.
        for (var i = 1; i <= 100; i++) game.PointerMove(game.PointerPosition + new Vector2(10, 0));
        var z = tool.localEulerAngles.z;
        // localEulerAngles reads from 0 to 360, so a tilt of -20 comes back as 340; subtracting
        // 360 makes it comparable with the range.
        Assert.InRange(z > 180 ? z - 360 : z, -20.001f, -15f);
    }

    static GameHarness Background(float width, float height)
    {
        var game = Start(canvas =>
        {
            var bg = SceneKit.Plain(canvas.transform, "Background", Vector2.zero, new Vector2(width, height), Color.white);
            // The image has to take raycasts, or the presses would never reach the pan script.
            bg.raycastTarget = true;
            bg.gameObject.AddComponent<ZoomInZoomOut>();
        });
        return game;
    }

    /// <summary>
    /// The pan limit is half of what the background exceeds the screen by, which is 0 here in both
    /// directions.
    /// </summary>
    [Fact]
    public void ABackgroundAsLargeAsTheScreen_CannotBePanned()
    {
        using var game = Background(1920, 1080);
        game.DragBy("Background", new Vector2(300, 200));
        Assert.Equal(Vector3.zero, game.Find("Background").transform.localPosition);
    }

    [Fact]
    public void AWideBackground_FollowsTheFinger_UpToHalfTheDifference()
    {
        using var game = Background(3840, 1080);
        var bg = game.Find("Background");
        DragFixture.PressAndMove(game, bg, new Vector2(300, 0));
        Assert.Equal(300f, bg.transform.localPosition.x, 2);
        // 300 plus 40 moves of 20 would give 1100; the limit is (3840 - 1920) / 2 = 960.
        for (var i = 0; i < 40; i++) game.PointerMove(game.PointerPosition + new Vector2(20, 0));
        Assert.Equal(960f, bg.transform.localPosition.x, 2);
        game.PointerUp();
        // Pressing near the right edge leaves room for 90 moves of 20 to the left, 1800 in all,
        // more than enough to pass the limit on the other side.
        game.PointerDown(new Vector2(1800, 540));
        for (var i = 0; i < 90; i++) game.PointerMove(game.PointerPosition + new Vector2(-20, 0));
        Assert.Equal(-960f, bg.transform.localPosition.x, 2);
    }

    /// <summary>
    /// A second pan does not add to the first: after 300 and then 100 the background is at 100, not
    /// 400.
    /// </summary>
    [Fact]
    public void EveryPan_IsMeasuredFromWhereTheBackgroundStarted()
    {
        using var game = Background(3840, 1080);
        var bg = game.Find("Background");
        game.DragBy("Background", new Vector2(300, 0));
        Assert.Equal(300f, bg.transform.localPosition.x, 2);
        game.DragBy("Background", new Vector2(100, 0));
        Assert.Equal(100f, bg.transform.localPosition.x, 2);
    }
}
