/*
 * Drives the sweet shop's two kinds of drag with a simulated pointer. An item is placed as soon as
 * a move brings it strictly inside the target's bounds, and otherwise returns to its start on
 * release. A character is held inside a rectangle and stays where it is let go. Both keep the
 * offset between pointer and pivot taken at the press, so many expected positions are the pointer
 * plus that offset. Placement is recorded in static flags on GameManagerIceCream and reported to
 * FixtureMode, whose Steps list the tests read.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The action-event drags: the grip, the strict target-bounds drop, the way back to the pivot, and the character rectangles.</summary>
public class DragTests
{
    // One world unit is 100 screen pixels, the origin at the screen's centre.
    static Vector2 Screen(float x, float y) => new(960f + 100f * x, 540f + 100f * y);

    /// <summary>
    /// The bowl below is 2 wide and 2 high around the origin, so its edges lie at -1 and 1. A point
    /// exactly on an edge is outside, and 0.9999 is inside.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false)]
    [InlineData(0.9999f, 0f, true)]
    [InlineData(1.0001f, 0f, false)]
    [InlineData(0f, -1f, false)]
    [InlineData(0f, -0.9999f, true)]
    [InlineData(-0.9999f, 0.9999f, true)]
    [InlineData(-1f, 0.5f, false)]
    [InlineData(0f, 0f, true)]
    public void AnItemCountsOnlyStrictlyInsideTheTargetsBounds(float x, float y, bool inside)
    {
        var bowl = new Bounds(Vector3.zero, new Vector3(2f, 2f, 0f));
        // A depth of 99 lies far outside a box of no depth, so the inside rows pass only if z is
        // ignored.
        Assert.Equal(inside, TargetBoundsDrag.StrictlyInside(bowl, new Vector3(x, y, 99f)));
    }

    [Fact]
    public void AnItemIsPlacedOnTheMoveThatEntersTheBowl_Once_AndCannotBePickedUpAgain()
    {
        using var game = GameHarness.Start(SweetShopFixtures.DropScene);
        // The flag is static and belongs to no scene, so it is set before play to keep an earlier
        // value out.
        GameManagerIceCream.Item_1_Dragged = false;
        game.Step();
        var milk = game.Find("Milk");
        game.PointerDown(game.ScreenPositionOf(milk));
        game.PointerMove(Screen(-2f, 1f));
        Assert.False(GameManagerIceCream.Item_1_Dragged);
        game.PointerMove(Screen(0.5f, 0.5f));
        Assert.True(GameManagerIceCream.Item_1_Dragged);
        Assert.Equal(new[] { "Item_1_Dragged" }, FixtureMode.instance.Steps);
        // The item was placed by the move before this one, so this move and the release must
        // change nothing.
        game.PointerMove(Screen(0.2f, 0.2f));
        game.PointerUp();

        Assert.Null(milk.GetComponent<FixtureModeDrag>());
        Assert.Null(milk.GetComponent<BoxCollider2D>());
        // It rests where it came in, at 0.5, and did not follow the pointer to 0.2. The press was
        // on its centre, so there is no offset to add.
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), milk.transform.position);
        Assert.Equal(new[] { "Item_1_Dragged" }, FixtureMode.instance.Steps);
        Assert.Equal(1, KitchenDriver.CountSounds(game, r => r.SourceName == "Buttons_14"));
        // This source is the one heard when an item is let go outside the bowl, as the next test
        // shows, so a placed item must not trigger it.
        Assert.Equal(0, KitchenDriver.CountSounds(game, r => r.SourceName == "OtherzSounds_12"));
        // With its collider gone, the milk no longer catches the pointer at the spot where it
        // lies.
        Assert.NotEqual(milk, game.TopObjectAt(Screen(0.5f, 0.5f)));
    }

    [Fact]
    public void AnItemLetGoOutsideTheBowl_GoesBackToWhereItWasPickedUp_WithItsHints()
    {
        using var game = GameHarness.Start(SweetShopFixtures.DropScene);
        game.Step();
        var milk = game.Find("Milk");
        var drag = milk.GetComponent<FixtureModeDrag>()!;
        game.PointerDown(Screen(-5.3f, 2.2f));
        game.PointerMove(Screen(-3f, -2f));
        // The milk sits at (-5, 2) and is pressed at (-5.3, 2.2), which gives an offset of (0.3,
        // -0.2). With the pointer at (-3, -2), that puts it at (-2.7, -2.2).
        Assert.Equal(new Vector3(-2.7f, -2.2f, 0f), milk.transform.position, new Near(1e-3f));
        game.PointerUp();

        Assert.Equal(new Vector3(-5f, 2f, 0f), milk.transform.localPosition);
        Assert.Equal(new[] { "milk held", "milk let go" }, drag.Hints);
        Assert.False(GameManagerIceCream.Item_1_Dragged);
        Assert.Empty(FixtureMode.instance.Steps);
        Assert.Equal(1, KitchenDriver.CountSounds(game, r => r.SourceName == "OtherzSounds_12"));
        Assert.True(Cursor.visible);
    }

    [Fact]
    public void AnItemWhoseGuardFails_PassesThroughTheBowl_UntilTheModeAllowsIt()
    {
        using var game = GameHarness.Start(SweetShopFixtures.DropScene);
        game.Step();
        // Has to wait until the first step has run, because the test reaches the mode through its
        // instance.
        FixtureMode.instance.EggAllowed = false;
        var egg = game.Find("Egg");
        game.PointerDown(game.ScreenPositionOf(egg));
        game.PointerMove(Screen(0f, 0f));
        Assert.False(GameManagerIceCream.Item_2_Dragged);
        FixtureMode.instance.EggAllowed = true;
        // A small move is needed even though the egg is already over the bowl, as the guard and
        // the bounds are tested on a move.
        game.PointerMove(Screen(0.1f, 0f));
        Assert.True(GameManagerIceCream.Item_2_Dragged);
        Assert.Equal(new[] { "Item_2_Dragged" }, FixtureMode.instance.Steps);
    }

    [Fact]
    public void AnItemAlreadyPlaced_ByAnEarlierPlay_IsNotTakenAgain()
    {
        using var game = GameHarness.Start(SweetShopFixtures.DropScene);
        game.Step();
        // Plays the part of a flag left set by an earlier round; the item then goes home and
        // reports no step.
        GameManagerIceCream.Item_1_Dragged = true;
        game.Drag(game.Find("Milk"), game.Find("Bowl"));
        Assert.Empty(FixtureMode.instance.Steps);
        Assert.Equal(new Vector3(-5f, 2f, 0f), game.Find("Milk").transform.localPosition);
    }

    /// <summary>
    /// The four limits are in the parent's local space, and the last two numbers are the parent's
    /// place in the world. With its parent at (6, 1), Character2 would miss its limits if they were
    /// compared with world positions.
    /// </summary>
    [Theory]
    [InlineData("Character", -2.1f, 2.1f, -1.5f, 3.15f, 0f, 0f)]
    [InlineData("Character2", -1.1f, 1.3f, 0.5f, 2.5f, 6f, 1f)]
    public void ACharacter_IsPinnedToEachEdgeOfItsRectangle_AndKeepsItsGripInside(string name, float xFrom, float xTo, float yFrom, float yTo,
        float parentX, float parentY)
    {
        using var game = GameHarness.Start(SweetShopFixtures.CharacterScene);
        game.Step();
        var t = game.Find(name).transform;
        var place = new Vector2(parentX, parentY);
        // Pressed 0.3 to the right of its centre and 0.2 below.
        game.PointerDown(Screen(parentX + 0.3f, parentY + 0.8f));
        var grip = Offset(game, name);
        // The offset is pivot minus pointer: pressed 0.3 to the right and 0.2 below, it is (-0.3,
        // 0.2).
        Assert.Equal(new Vector3(-0.3f, 0.2f, 0f), new Vector3(grip.x, grip.y, 0f), new Near(1e-3f));

        // The pointer goes far past the right edge, so x stops at xTo, while y is still free at
        // 1.3 + 0.2 = 1.5.
        Move(game, place + new Vector2(9f, 1.3f));
        Assert.Equal(new Vector3(xTo, 1.5f, 0f), t.localPosition, new Near(1e-3f));
        Move(game, place + new Vector2(-9f, 1.3f));
        Assert.Equal(new Vector3(xFrom, 1.5f, 0f), t.localPosition, new Near(1e-3f));
        // Now y is the pinned axis, and x is 0.3 - 0.3 = 0.
        Move(game, place + new Vector2(0.3f, 9f));
        Assert.Equal(new Vector3(0f, yTo, 0f), t.localPosition, new Near(1e-3f));
        Move(game, place + new Vector2(0.3f, -9f));
        Assert.Equal(new Vector3(0f, yFrom, 0f), t.localPosition, new Near(1e-3f));
        // Back inside, the position is (0.5 - 0.3, 1.3 + 0.2) = (0.2, 1.5), so being pinned has
        // not changed the offset.
        Move(game, place + new Vector2(0.5f, 1.3f));
        Assert.Equal(new Vector3(0.2f, 1.5f, 0f), t.localPosition, new Near(1e-3f));
        game.PointerUp();
        // Unlike an item, a character does not go back on release.
        Assert.Equal(new Vector3(0.2f, 1.5f, 0f), t.localPosition, new Near(1e-3f));
    }

    static Vector3 Offset(GameHarness game, string name) => game.Find(name).GetComponent<ActionEventDrag>()!.offset;

    /// <summary>
    /// Takes a world position and steps a frame after the move, so the place is read once the frame
    /// has been worked through.
    /// </summary>
    static void Move(GameHarness game, Vector2 world)
    {
        game.PointerMove(Screen(world.x, world.y));
        game.Step();
    }

    [Fact]
    public void TheDragsTellTheirListeners_OfEachPressMoveAndRelease()
    {
        using var game = GameHarness.Start(SweetShopFixtures.CharacterScene);
        game.Step();
        var drag = game.Find("Character").GetComponent<CharacterDrag>()!;
        var heard = new System.Collections.Generic.List<string>();
        drag.ActionDownEvent += () => heard.Add("down");
        drag.ActionMoveEvent += () => heard.Add("move");
        drag.ActionUpEvent += () => heard.Add("up");
        // Hidden on purpose, so that the visible cursor at the end must come from the drag.
        Cursor.visible = false;
        game.PointerDown(Screen(0f, 1f));
        game.PointerMove(Screen(0.5f, 1f));
        game.PointerUp();
        // The first and last entries are fixed, but the number of moves in between is left open.
        Assert.Equal("down", heard[0]);
        Assert.Contains("move", heard);
        Assert.Equal("up", heard[^1]);
        Assert.True(Cursor.visible);
        Assert.Same(drag, CharacterDrag.instance);
    }
}
