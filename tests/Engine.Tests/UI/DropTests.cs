/*
 * Checks which object receives a drop when a drag is released, with UI images and 2D colliders at
 * either end. Place builds the item and the target on the chosen surface, PathOf gives the path
 * the harness finds them by, and DropLog writes what lands to its own list and to the pointer
 * journal. Both lists are static, so each test calls Clear before it starts its game.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class DropTests
{
    /// <summary>A 200 px item 500 px left (-1) or right (+1) of the centre: a UI image or a 2D box with a sprite.</summary>
    static GameObject Place(string surface, string name, int side)
    {
        if (surface == "ui")
        {
            // The canvas made for the first UI item is found again for the second, so both sit
            // under the one "c" that PathOf counts on.
            var canvas = GameObject.Find("c")?.transform ?? Ui.Canvas("c").transform;
            return Ui.Image(name, canvas, x: 500 * side, w: 200, h: 200).gameObject;
        }
        var go = new GameObject(name);
        // A world unit is 100 px on this screen: 5 units give the 500 px offset, and the 2-unit
        // box matches the 200 px sprite.
        go.transform.localPosition = new Vector3(5 * side, 0, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        go.AddComponent<SpriteRenderer>().sprite = Sprite.Plain(name, 200, 200, Color.white);
        return go;
    }

    static string PathOf(string surface, string name) => surface == "ui" ? "c/" + name : name;

    static void Clear()
    {
        PointerLog.Clear();
        DropLog.Drops.Clear();
    }

    [Theory]
    [InlineData("ui", "ui")]
    [InlineData("ui", "shape")]
    [InlineData("shape", "shape")]
    [InlineData("shape", "ui")]
    public void ReleasingADragOverATarget_DropsOnIt_WithTheDraggedObject_BeforeTheEndOfTheDrag(string from, string onto)
    {
        Clear();
        using var game = Ui.Start(() =>
        {
            Ui.Add<PointerLog>(Place(from, "item", -1).transform);
            Place(onto, "target", 1).AddComponent<DropLog>();
        });
        game.Drag(PathOf(from, "item"), onto: PathOf(onto, "target"));
        Assert.Equal(new[] { "target<item" }, DropLog.Drops);
        var journal = PointerLog.Presses();
        Assert.Equal(new[] { "item.Up", "target.Drop", "item.End" }, journal.GetRange(journal.Count - 3, 3));
    }

    [Fact]
    public void DropOnAChildWithoutAHandler_GoesToTheNearestParentThatTakesDrops()
    {
        Clear();
        using var game = Ui.Start(() =>
        {
            Ui.Add<PointerLog>(Place("ui", "item", -1).transform);
            var bowl = Place("ui", "bowl", 1);
            bowl.AddComponent<DropLog>();
            // At 100 px in the middle of the 200 px bowl, the rim is what the pointer hits, and
            // the search for a drop handler goes up from it.
            Ui.Image("rim", bowl.transform, w: 100, h: 100);
        });
        game.Drag("c/item", onto: "c/bowl/rim");
        Assert.Equal(new[] { "bowl<item" }, DropLog.Drops);
    }

    [Theory]
    [InlineData("released over nothing")]
    [InlineData("tap on the target")]
    [InlineData("target disabled")]
    [InlineData("nothing dragged")]
    public void NoDrop(string situation)
    {
        Clear();
        using var game = Ui.Start(() =>
        {
            var item = Place("ui", "item", -1);
            // Without PointerLog the item has nothing that takes a drag, so the pointer reaches
            // the target with no dragged object.
            if (situation != "nothing dragged") Ui.Add<PointerLog>(item.transform);
            var drop = Place("shape", "target", 1).AddComponent<DropLog>();
            drop.enabled = situation != "target disabled";
        });
        switch (situation)
        {
            // Goes up 400 px from (460, 540) to (460, 940), well clear of the target around (1460,
            // 540).
            case "released over nothing": game.DragBy("c/item", new Vector2(0, 400)); break;
            case "tap on the target": game.Tap("target"); break;
            default: game.Drag("c/item", onto: "target"); break;
        }
        Assert.Empty(DropLog.Drops);
    }
}
