/*
 * Drags single items on a small canvas and checks where they end after release. The result depends
 * on the drag component (DragDrop or _JuiceMakingDragDrop), the item's name and the hasCollided
 * flag. The fixture stacks all the items, inactive, at one spot, and a test shows only the one it
 * picks, so no other item can catch the pointer. After each release the tests run the game for 0.6
 * seconds, to let an item travel back.
 */
using System;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The fruit shake's two pointer drags on a small fixture: where a released item ends, by drag, name, tag and flag.</summary>
public class FruitShakeDragTests
{
    static readonly Vector2 Start = new(-300f, 0f);

    static readonly string Fixture = Fixtures.Register("fruit-shake-drags", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        GameTags.Declare(FruitShakeScene.Tags);
        var frame = SceneKit.Frame(canvas.transform, "frame", Start);
        Item<DragDrop>(frame, canvas, "bowl", "SugarBowl");
        Item<DragDrop>(frame, canvas, "plate", "Plate");
        Item<DragDrop>(frame, canvas, ShakeDrag.CuttingHand, "Untagged");
        Item<_JuiceMakingDragDrop>(frame, canvas, "juice item", "Untagged");
        // Renamed after creation so that both drag types have an item with the cutting hand's
        // name. Only the component tells the two apart, which is why Pick also looks at the type.
        Item<_JuiceMakingDragDrop>(frame, canvas, ShakeDrag.CuttingHand + " 2", "Untagged").name = ShakeDrag.CuttingHand;
    });

    /// <summary>
    /// Gives the drag its canvas before the item is ever shown, and leaves the item inactive until
    /// a test picks it.
    /// </summary>
    static GameObject Item<T>(Transform parent, Canvas canvas, string name, string tag) where T : ShakeDrag, new()
    {
        var go = SceneKit.Prop(parent, name, KitchenArt.Bowl, Vector2.zero, tag, new Vector2(200f, 120f), layer: DragDrop.RestOrder);
        go.AddComponent<T>().canvas = canvas;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The three outcomes of a release: back to the start position, moved to the fixed local
    /// position ShakeDrag.Aside, or left at the point of release.
    /// </summary>
    public enum End { Back, Aside, WhereReleased }

    /// <summary>
    /// The same input can end differently by type: a flagged bowl goes aside while a flagged juice
    /// item stays, and the unflagged cutting hand stays under DragDrop but goes aside under the
    /// juice drag.
    /// </summary>
    [Theory]
    [InlineData("bowl", false, End.Back)]
    [InlineData("bowl", true, End.Aside)]
    [InlineData("plate", false, End.Back)]
    [InlineData(ShakeDrag.CuttingHand, false, End.WhereReleased)]
    [InlineData("juice item", false, End.Back)]
    [InlineData("juice item", true, End.WhereReleased)]
    [InlineData("juice cutting hand", false, End.Aside)]
    public void AReleasedItem_EndsAsItsDragNameAndFlagSay(string item, bool flagged, End end)
    {
        using var game = GameHarness.Start(Fixture);
        // The test names for juice drags all begin with "juice", and that prefix selects the
        // component type.
        var juice = item.StartsWith("juice", StringComparison.Ordinal);
        var go = Pick(game, item, juice);
        go.SetActive(true);
        game.Step(2);
        var drag = go.GetComponent<PointerDrag>()!;
        var start = go.transform.position;
        // Set by hand in place of a real collision, and before the press, so it holds for the
        // whole drag.
        drag.hasCollided = flagged;

        var from = game.ScreenPositionOf(go);
        var to = from + new Vector2(400f, 150f);
        game.PointerDown(from);
        // Ten even moves, the first at a tenth of the way and the last exactly at the end, so the
        // drag sees steady motion rather than a jump.
        for (var i = 1; i <= 10; i++) game.PointerMove(Vector2.Lerp(from, to, i / 10f));
        // Read before the pointer goes up, because the release may start moving the item at once.
        // The check after it makes sure the drag moved the item at all; otherwise Back would pass
        // without one.
        var released = go.transform.position;
        Assert.NotEqual(start, released);
        game.PointerUp();
        game.Run(0.6f);

        var at = go.transform;
        switch (end)
        {
            case End.Back: Assert.True(Vector3.Distance(start, at.position) < 0.001f, $"{item} back at its start, not at {at.position}"); break;
            // Aside is a local position, so it is compared within the frame, while the other two
            // outcomes compare world positions.
            case End.Aside: Assert.Equal(ShakeDrag.Aside, at.localPosition); break;
            default: Assert.True(Vector3.Distance(released, at.position) < 0.001f, $"{item} where it was let go"); break;
        }
    }

    /// <summary>
    /// Finds an inactive item by name and drag type; the true argument includes inactive objects in
    /// the search.
    /// </summary>
    static GameObject Pick(GameHarness game, string item, bool juice)
    {
        // This label is no object's name: it stands for the juice version of the cutting hand.
        if (item == "juice cutting hand")
        {
            foreach (var d in game.Find("Canvas/frame").GetComponentsInChildren<_JuiceMakingDragDrop>(true))
                if (d.name == ShakeDrag.CuttingHand) return d.gameObject;
        }
        foreach (var d in game.Find("Canvas/frame").GetComponentsInChildren<ShakeDrag>(true))
            if (d.name == item && d is _JuiceMakingDragDrop == juice) return d.gameObject;
        throw new InvalidOperationException("no " + item);
    }

    [Fact]
    public void ABowl_IsRaisedWhileHeld_AndLoweredAfter_AndCanBeDraggedAgain()
    {
        using var game = GameHarness.Start(Fixture);
        var bowl = Pick(game, "bowl", juice: false);
        bowl.SetActive(true);
        game.Step(2);
        var canvas = bowl.GetComponent<Canvas>()!;
        var from = game.ScreenPositionOf(bowl);
        game.PointerDown(from);
        for (var i = 1; i <= 6; i++) game.PointerMove(from + new Vector2(50f * i, 0f));
        // Checked while the pointer is still down. The order drops back on release itself, before
        // the bowl has had any time to travel.
        Assert.Equal(DragDrop.HeldOrder, canvas.sortingOrder);
        game.PointerUp();
        Assert.Equal(DragDrop.RestOrder, canvas.sortingOrder);
        game.Run(0.6f);
        // Taken after the first return, so the second drag is measured against the place where the
        // bowl then rests.
        var start = bowl.transform.position;
        game.DragBy(bowl, new Vector2(200f, 0f));
        game.Run(0.6f);
        Assert.True(Vector3.Distance(start, bowl.transform.position) < 0.001f);
    }
}
