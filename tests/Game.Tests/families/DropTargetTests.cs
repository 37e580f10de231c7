/*
 * Tests DropTarget's two helpers, HideDropIndicator and TakeAndLock, with each of three drag
 * families. Start places one item and a Taker, whose trigger contact calls both helpers. The tests
 * drag the item onto it and check that it stays there locked, and whether the shared hint is
 * hidden.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The drop target family on each pointer drag: a taken item stays where it is released, and the shared hint goes.</summary>
public class DropTargetTests
{
    /// <summary>A target that takes and locks whatever touches it.</summary>
    public class Taker : Script
    {
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            DropTarget.HideDropIndicator(other.gameObject);
            DropTarget.TakeAndLock(other.gameObject);
        }
    }

    static PointerDrag Add(string family, GameObject item, Canvas canvas) => family switch
    {
        "Donut" => DragFixture.Add<DragAndDropDonut>(item, canvas),
        "Dekkow" => DragFixture.Add<DragDrop_Dekkow>(item, canvas),
        _ => DragFixture.Add<DragSandwich>(item, canvas),
    };

    /// <summary>
    /// The hint is visible when the scene starts and is wired to the Dekkow and sandwich drags. The
    /// donut drag gets no reference to it.
    /// </summary>
    static GameHarness Start(string family) => GameHarness.Start(Fixtures.Register("drop-target-" + family, () =>
    {
        var canvas = DragFixture.Canvas();
        var item = DragFixture.Item(canvas, "Item", new Vector2(-400f, 0f));
        Add(family, item, canvas);
        var hint = SceneKit.Ui(canvas.transform, "hint");
        if (item.GetComponent<DragDrop_Dekkow>() is { } dekkow) dekkow.indicator = hint;
        if (item.GetComponent<DragSandwich>() is { } sandwich) sandwich.indicator = hint;
        var target = DragFixture.Target(canvas, "Target", new Vector2(300f, 0f));
        // Without its Acceptor the target leaves the contact to Taker alone.
        EngineObject.Destroy(target.GetComponent<Acceptor>()!);
        target.AddComponent<Taker>();
    }));

    [Theory]
    [InlineData("Donut")]
    [InlineData("Dekkow")]
    [InlineData("Sandwich")]
    public void ATakenItem_StaysWhereItIsReleased_AndCannotBeDraggedAgain(string family)
    {
        using var game = Start(family);
        game.Step();
        var item = game.Find("Item");
        game.Drag("Item", onto: "Target");
        // Gives an item that was not taken time to start back towards x = -400, so a positive x
        // afterwards shows that it stayed.
        game.Run(0.6f);
        var drag = item.GetComponent<PointerDrag>()!;
        Assert.True(drag.hasCollided);
        Assert.False(drag.enabled);
        var at = item.transform.localPosition;
        Assert.True(at.x > 0f);
        // A locked drag must ignore this; the position is compared exactly, so even a small shift
        // fails.
        game.DragBy(item, new Vector2(-300f, 0f));
        game.Run(0.6f);
        Assert.Equal(at, item.transform.localPosition);
    }

    [Theory]
    [InlineData("Dekkow", false)]
    [InlineData("Sandwich", false)]
    [InlineData("Donut", true)]
    public void TakingAnItem_HidesItsSetsSharedHint(string family, bool stillShown)
    {
        using var game = Start(family);
        game.Step();
        // A press and release in place shows the hint without touching the target, so the drop
        // below has something to hide. For the donut this check passes because the hint was never
        // off.
        game.PointerDown(game.ScreenPositionOf(game.Find("Item")));
        Assert.True(game.Find("hint").activeSelf);
        game.PointerUp();
        game.Drag("Item", onto: "Target");
        // The donut set has no shared hint; the fixture's hint stays as the scene left it.
        Assert.Equal(stillShown, game.Find("hint").activeSelf);
    }
}
