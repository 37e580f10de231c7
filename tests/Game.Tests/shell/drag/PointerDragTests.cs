/*
 * Exercises the canvas drag components through simulated pointer input. A test hands Start a
 * callback that places items on a canvas; Start registers it as a scene, launches the harness and
 * steps one frame. The test then drives the pointer, either with DragBy, which also lets go, or
 * with DragFixture.PressAndMove, which stops while still holding, and reads positions, sorting,
 * colliders or active flags. Return flights need game.Run to progress, so a check made before a
 * Run sees the state at the release itself.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pointer drag family: following the finger, the 0.5 s return, the accepted flag and the sorting rules.</summary>
public class PointerDragTests
{
    /// <summary>
    /// The GUID gives each fixture a name of its own, so scenes registered by different tests can't
    /// clash. The canvas is made inside the callback, when the scene is built, and the one Step
    /// gives the new components their first frame before a test looks at them.
    /// </summary>
    static GameHarness Start(System.Action<Canvas> build, float scaleFactor = 1f)
    {
        var game = GameHarness.Start(Fixtures.Register("drag-" + System.Guid.NewGuid().ToString("N"), () => build(DragFixture.Canvas(scaleFactor))));
        game.Step();
        return game;
    }

    /// <summary>
    /// Any string but the two named ones gets DragSandwich, so a new family needs its own arm here
    /// before it can be used in InlineData.
    /// </summary>
    static PointerDrag AddFamily(string family, GameObject item, Canvas canvas) => family switch
    {
        "Donut" => DragFixture.Add<DragAndDropDonut>(item, canvas),
        "Dekkow" => DragFixture.Add<DragDrop_Dekkow>(item, canvas),
        _ => DragFixture.Add<DragSandwich>(item, canvas),
    };

    /// <summary>
    /// No target is in the scene, so nothing accepts the item. The two waits bracket the flight:
    /// after 0.4 s the item must still be more than 0.001 units from its start, after 0.4 + 0.15 =
    /// 0.55 s less than 0.0001.
    /// </summary>
    [Theory]
    [InlineData("Donut")]
    [InlineData("Dekkow")]
    [InlineData("Sandwich")]
    public void ARejectedRelease_FliesBackToThePickUpPointIn05Seconds(string family)
    {
        Vector3 start = default;
        using var game = Start(canvas =>
        {
            var item = DragFixture.Item(canvas, "Item", new Vector2(-400, 0));
            AddFamily(family, item, canvas);
        });
        var go = game.Find("Item");
        start = go.transform.position;
        game.DragBy("Item", new Vector2(300, 120));
        // The item has been let go by now, so this also shows that it doesn't snap home at the
        // release.
        Assert.NotEqual(start, go.transform.position);
        game.Run(0.4f);
        Assert.True(Vector3.Distance(start, go.transform.position) > 1e-3f, "still on its way at 0.4 s");
        game.Run(0.15f);
        Assert.True(Vector3.Distance(start, go.transform.position) < 1e-4f, "home after 0.5 s");
    }

    /// <summary>
    /// One canvas unit covers scaleFactor pixels, so the pointer's delta has to be divided by it.
    /// For 200 by -100 pixels, factor 2 gives 100 by -50 units and factor 0.5 gives 400 by -200,
    /// while the distance on screen stays the same.
    /// </summary>
    [Theory]
    [InlineData("Donut", 2f)]
    [InlineData("Dekkow", 2f)]
    [InlineData("Sandwich", 2f)]
    [InlineData("Dekkow", 0.5f)]
    [InlineData("newDrag", 2f)]
    [InlineData("GuiDrag", 2f)]
    public void OnAScaledCanvas_TheItemStaysUnderTheFinger(string family, float scaleFactor)
    {
        using var game = Start(canvas =>
        {
            var item = DragFixture.Item(canvas, "Item", Vector2.zero);
            switch (family)
            {
                case "newDrag":
                    var nd = item.AddComponent<newDrag>();
                    nd.canvas = canvas;
                    nd.ClampType = newDrag.Clamping.NonClamp;
                    break;
                case "GuiDrag":
                    var gui = item.AddComponent<GuiDrag>();
                    gui.Canvas = canvas;
                    gui.isGragalb = true;
                    break;
                default: AddFamily(family, item, canvas); break;
            }
        }, scaleFactor);
        var go = game.Find("Item");
        var before = DragFixture.Anchored(go);
        var screenBefore = game.ScreenPositionOf(go);
        // The pointer stays down, so the positions below are read before a return flight can
        // begin.
        DragFixture.PressAndMove(game, go, new Vector2(200, -100));
        var moved = DragFixture.Anchored(go) - before;
        Assert.Equal(200 / scaleFactor, moved.x, 3);
        Assert.Equal(-100 / scaleFactor, moved.y, 3);
        var onScreen = game.ScreenPositionOf(go) - screenBefore;
        Assert.Equal(200f, onScreen.x, 2);
        Assert.Equal(-100f, onScreen.y, 2);
    }

    /// <summary>
    /// The item starts at order 5 with originalLayer 3, two different values, so the last column
    /// tells which one is restored: Spoon2 and Tomato end on 3, GreenBowl stays on 5 throughout.
    /// </summary>
    [Theory]
    [InlineData("Spoon2", 35, 3)]
    [InlineData("GreenBowl", 5, 5)]
    [InlineData("Tomato", 15, 3)]
    public void Dekkow_RaisesAndRestoresItsSorting_ByName(string name, int held, int afterReturn)
    {
        using var game = Start(canvas =>
        {
            var item = DragFixture.Item(canvas, name, Vector2.zero, sortingOrder: 5);
            DragFixture.Add<DragDrop_Dekkow>(item, canvas).originalLayer = 3;
        });
        var go = game.Find(name);
        DragFixture.PressAndMove(game, go, new Vector2(150, 0));
        Assert.Equal(held, go.GetComponent<Canvas>()!.sortingOrder);
        game.PointerUp();
        game.Run(0.6f);
        Assert.Equal(afterReturn, go.GetComponent<Canvas>()!.sortingOrder);
    }

    /// <summary>
    /// From order 7, the three names share the held order 17 but return to 355, 20 and 1, so the
    /// order after the flight depends on the object's name and not on where it started.
    /// </summary>
    [Theory]
    [InlineData("Bread (1)", 355)]
    [InlineData("FlourSpoon", 20)]
    [InlineData("Cheese", 1)]
    public void Sandwich_ReturnsToItsSortingByName(string name, int afterReturn)
    {
        using var game = Start(canvas =>
        {
            var item = DragFixture.Item(canvas, name, Vector2.zero, sortingOrder: 7);
            DragFixture.Add<DragSandwich>(item, canvas)._isdraggedItem = DragSandwich.Dragging.Yes;
        });
        var go = game.Find(name);
        var own = go.GetComponent<Canvas>()!;
        // Switched off first, so that finding it on during the hold proves the drag did it.
        own.overrideSorting = false;
        DragFixture.PressAndMove(game, go, new Vector2(150, 0));
        Assert.Equal(17, own.sortingOrder);
        Assert.True(own.overrideSorting);
        game.PointerUp();
        game.Run(0.6f);
        Assert.Equal(afterReturn, own.sortingOrder);
        Assert.False(own.overrideSorting);
    }

    /// <summary>
    /// The target's Acceptor sets the item's flag on contact. Waiting 1 s, twice the flight time,
    /// shows that no return was started.
    /// </summary>
    [Theory]
    [InlineData("Donut")]
    [InlineData("Dekkow")]
    [InlineData("Sandwich")]
    public void AnAcceptedItem_StaysWhereItIsReleased_EvenWhenDraggedAgain(string family)
    {
        using var game = Start(canvas =>
        {
            var item = DragFixture.Item(canvas, "Item", new Vector2(-400, 0));
            AddFamily(family, item, canvas);
            DragFixture.Target(canvas, "Target", new Vector2(200, 0));
        });
        game.Drag("Item", onto: "Target");
        Assert.Equal(1, game.Find("Target").GetComponent<Acceptor>()!.accepted);
        var released = game.Find("Item").transform.position;
        game.Run(1f);
        Assert.Equal(released, game.Find("Item").transform.position);
        var releasedOnScreen = game.ScreenPositionOf("Item");
        // This ends 250 pixels higher, clear of the 200 high target, so the item can stay there
        // only if its acceptance outlasts the first drag.
        game.DragBy("Item", new Vector2(0, 250));
        game.Run(1f);
        Assert.Equal(releasedOnScreen.y + 250f, game.ScreenPositionOf("Item").y, 1);
    }

    /// <summary>
    /// The collider goes off at the release, before the flight home, and is still off after it.
    /// </summary>
    [Fact]
    public void Donut_TouchesTargetsOnlyWhileHeld()
    {
        using var game = Start(canvas => DragFixture.Add<DragAndDropDonut>(DragFixture.Item(canvas, "Item", Vector2.zero), canvas));
        var shape = game.Find("Item").GetComponent<BoxCollider2D>()!;
        DragFixture.PressAndMove(game, game.Find("Item"), new Vector2(100, 0));
        Assert.True(shape.enabled);
        game.PointerUp();
        Assert.False(shape.enabled);
        game.Run(0.6f);
        Assert.False(shape.enabled);
    }

    /// <summary>
    /// Toppings and the first hint swap back after the return, while the hand stays hidden. The
    /// collider is on again at the end, unlike the donut's.
    /// </summary>
    [Fact]
    public void Dekkow_HidesToppingsAndShowsHints_WhileHeld_AndTheHandGoesForGood()
    {
        GameObject topping = null!, hint = null!, hint2 = null!, hand = null!;
        using var game = Start(canvas =>
        {
            var item = DragFixture.Item(canvas, "Item", Vector2.zero);
            var drag = DragFixture.Add<DragDrop_Dekkow>(item, canvas);
            topping = SceneKit.Ui(item.transform, "Cheese");
            hint = SceneKit.Ui(canvas.transform, "Hint");
            hint2 = SceneKit.Ui(canvas.transform, "Hint2");
            hand = SceneKit.Ui(canvas.transform, "Hand");
            // Starts hidden, whereas Hint2 and the hand start visible, so each check during the
            // hold sees a real change.
            hint.SetActive(false);
            drag.toppings = new[] { topping };
            drag.indicator = hint;
            drag.indicator2 = hint2;
            drag.handindication = hand;
            drag.Indication = DragDrop_Dekkow.HandFalse.Yes;
        });
        DragFixture.PressAndMove(game, game.Find("Item"), new Vector2(100, 0));
        Assert.False(topping.activeSelf);
        Assert.True(hint.activeSelf);
        Assert.False(hand.activeSelf);
        Assert.False(hint2.activeSelf);
        game.PointerUp();
        game.Run(0.6f);
        Assert.True(topping.activeSelf);
        Assert.False(hint.activeSelf);
        Assert.False(hand.activeSelf);
        Assert.True(game.Find("Item").GetComponent<BoxCollider2D>()!.enabled);
    }

    /// <summary>
    /// The position is read straight after the release with no Run, so zero means the item never
    /// moved, not that it flew back.
    /// </summary>
    [Fact]
    public void ADisabledDrag_IgnoresThePointer()
    {
        using var game = Start(canvas => DragFixture.Add<DragDrop_Dekkow>(DragFixture.Item(canvas, "Item", Vector2.zero), canvas).enabled = false);
        game.DragBy("Item", new Vector2(200, 0));
        Assert.Equal(Vector2.zero, DragFixture.Anchored(game.Find("Item")));
    }

    /// <summary>
    /// Both donuts start in the first frame, in the order they were added, and the later one
    /// replaces the earlier in the static Instance.
    /// </summary>
    [Fact]
    public void Instance_IsTheDragThatStartedLast()
    {
        using var game = Start(canvas =>
        {
            DragFixture.Add<DragAndDropDonut>(DragFixture.Item(canvas, "First", new Vector2(-200, 0)), canvas);
            DragFixture.Add<DragAndDropDonut>(DragFixture.Item(canvas, "Second", new Vector2(200, 0)), canvas);
        });
        Assert.Equal("Second", DragAndDropDonut.Instance.name);
    }
}
