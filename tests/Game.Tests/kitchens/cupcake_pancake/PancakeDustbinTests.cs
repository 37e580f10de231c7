/*
 * Throws placed decoration layers into the dustbin and checks what is undone and what stays. Each
 * test places layers by category number, lets them settle, drags one to the bin and runs on until
 * it is back. The expected place and sorting order are read from the row that DustbinManager.Find
 * returns, so changing a row there needs no change here. The last test moves the pointer step by
 * step itself, because it must start the drag at a chosen point where two layers overlap.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;
using static KitchenPlay.Game.Tests.PancakeScenes;

namespace KitchenPlay.Game.Tests;

/// <summary>The dustbin's pancake rows: a placed layer thrown away jumps back, freed, with its tick and keys gone.</summary>
public class PancakeDustbinTests
{
    /// <summary>
    /// The dustbin row's name, the category that places the layer, and the keys that must be gone
    /// afterwards.
    /// </summary>
    public static TheoryData<string, int, string[]> Rows() => new()
    {
        { "Syrup", 0, new[] { "Syrup" } },
        { "Cream", 1, new[] { "Cream1", "Cream2" } },
        { "Fruit", 2, new[] { "Fruit" } },
        { "Sprinkles", 3, new[] { "Sprinkle" } },
        { "Double", 4, new[] { "Topping1", "Topping2" } },
        { "Topping", 5, new[] { "Topping3" } },
    };

    /// <summary>
    /// The object a row moves. For the double topping it is the parent of both halves, so they go
    /// together; a name not listed gives the single topping.
    /// </summary>
    static GameObject Layer(CakeDecor_Controller d, string name) => name switch
    {
        "Syrup" => d.placedSyrup,
        "Cream" => d.Cream,
        "Fruit" => d.Fruit,
        "Sprinkles" => d.Sprinkle,
        "Double" => d.Topping1.transform.parent!.gameObject,
        _ => d.Topping,
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void APlacedLayer_IsThrownAway_AndFreedAtItsResetPlace(string name, int category, string[] keys)
    {
        using var game = Start();
        OpenDecoration(game);
        var d = CakeDecor_Controller.instance;
        Place(d, category);
        game.Run(4f);
        var layer = Layer(d, name);
        var row = DustbinManager.Find(name)!.Value;

        // The double topping is grabbed by its first half, yet the drag and the checks below
        // concern the parent.
        game.Drag(name == "Double" ? d.Topping1 : layer, d.dustbin);
        Assert.True(layer.GetComponent<PointerDrag>()!.hasCollided);
        game.Run(1.5f);

        Assert.True(Vector3.Distance(row.Reset, layer.transform.localPosition) < 0.01f, $"{name} at {layer.transform.localPosition}");
        Assert.Equal(row.Sorting, layer.GetComponent<Canvas>()!.sortingOrder);
        Assert.False(Ticked(d, category));
        foreach (var key in keys) Assert.False(Prefs.HasKey(key), key);
        var drag = layer.GetComponent<PointerDrag>()!;
        Assert.True(drag.enabled && !drag.hasCollided);
        Assert.True(layer.GetComponent<Collider2D>()!.enabled);
        // Throwing a layer away does not take back its task: the tick goes, the count stays 1.
        Assert.Equal(1, MainBar_Controller.Instance.taskCount);
        // Only the sprinkles come back with their picture switched off.
        Assert.Equal(name != "Sprinkles", layer.GetComponent<Image>()!.enabled);
    }

    [Fact]
    public void AFruitPlacedAgainAfterTheBin_IsSeen()
    {
        using var game = Start();
        OpenDecoration(game);
        var d = CakeDecor_Controller.instance;
        Place(d, 2);
        game.Run(2f);
        game.Drag(d.Fruit, d.dustbin);
        game.Run(1.5f);
        // The bin leaves the fruit at scale 0, so the next placement has to restore its size as
        // well as show it.
        Assert.Equal(0f, d.Fruit.transform.localScale.x);

        Place(d, 2, 1);
        game.Run(2f);
        Assert.True(d.Fruit.activeSelf && d.Fruit.GetComponent<Image>()!.enabled);
        Assert.Equal(1f, d.Fruit.transform.localScale.x, 2);
        Assert.Equal(-28f, d.Fruit.transform.localPosition.y, 1);
    }

    [Fact]
    public void ADragStartingOnTheCherryUnderTheSprinkles_ThrowsAwayTheCherry_AndTheSprinklesStay()
    {
        using var game = Start();
        OpenDecoration(game);
        var d = CakeDecor_Controller.instance;
        Place(d, 3);
        Place(d, 5);
        game.Run(4f);
        var cherry = game.DrawnRectOf(d.Topping)!.Value;
        var sprinkles = game.DrawnRectOf(d.Sprinkle)!.Value;
        // A point of the cherry that the sprinkles' picture covers too.
        var at = new Vector2((System.MathF.Max(cherry.xMin, sprinkles.xMin) + System.MathF.Min(cherry.xMax, sprinkles.xMax)) / 2f,
            (System.MathF.Max(cherry.yMin, sprinkles.yMin) + System.MathF.Min(cherry.yMax, sprinkles.yMax)) / 2f);
        // The middle between the larger lower edge and the smaller upper edge lies in both ranges:
        // 0 to 10 and 6 to 20 give 8. If the pictures did not overlap, this would fail before the
        // drag.
        Assert.True(cherry.Contains(at) && sprinkles.Contains(at));
        // The sprinkles are on top here, so picking purely by drawing order would throw away the
        // wrong layer.
        Assert.Same(d.Sprinkle, game.TopObjectAt(at));

        var bin = game.ScreenPositionOf(d.dustbin);
        game.PointerDown(at);
        // Forty moves, each followed by a step so the game sees the pointer on its way; the last,
        // 40/40, lands exactly on the bin.
        for (var i = 1; i <= 40; i++)
        {
            game.PointerMove(Vector2.Lerp(at, bin, i / 40f));
            game.Step();
        }
        game.PointerUp();
        game.Run(1.5f);
        Assert.False(d.activeTick5);
        Assert.True(d.activeTick4);
        Assert.True(d.Sprinkle.GetComponent<Image>()!.enabled);
        Assert.Equal(SprinklesAt, d.Sprinkle.transform.localPosition.y, 1);
        Assert.True(d.Sprinkle.GetComponent<PointerDrag>()!.enabled);
    }

    /// <summary>Where the placed sprinkles lie in their frame.</summary>
    const float SprinklesAt = 106f;
}
