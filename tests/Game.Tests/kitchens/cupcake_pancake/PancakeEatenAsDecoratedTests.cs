using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The pancake the character eats is the one decorated: every layer drawn on the presented pancake is on the eating
/// table with its picture, and a layer thrown into the dustbin before the end is not.
/// </summary>
public class PancakeEatenAsDecoratedTests
{
    /// <summary>Each decoration layer with the eating table's layer that shows it.</summary>
    static (GameObject decorated, string eaten)[] Pairs(CakeDecor_Controller d) =>
    [
        (d.placedSyrup, "Syrup"), (d.Cream, "cream1"), (d.CreamChild, "cream2"), (d.Fruit, "fruit"), (d.Sprinkle, "sprinkle"),
        (d.Topping1, "topping1"), (d.Topping2, "topping2"), (d.Topping, "topping"),
    ];

    [Theory]
    [InlineData(null, "double0")]
    [InlineData("Syrup", "double0")]
    [InlineData("Cream", "double0")]
    [InlineData("Fruit", "double0")]
    [InlineData("Double", "double0")]
    [InlineData("Topping", "single0")]
    public void WhatIsOnThePresentedPancake_IsWhatIsEaten(string? thrown, string topping)
    {
        using var game = PancakeScenes.Start();
        var play = new PancakePlay(game);
        play.Items[4] = topping;
        // Each later layer lies over the earlier ones: a layer is thrown away just after it is placed.
        var toppingLayer = thrown is null or "Double" or "Topping";
        play.PlayThrough(toppingLayer ? "decor/topping" : "decor/" + thrown!.ToLowerInvariant());
        game.Run(1f);
        var d = CakeDecor_Controller.instance;
        if (thrown != null)
        {
            var layer = thrown switch
            {
                "Syrup" => d.placedSyrup,
                "Cream" => d.Cream,
                "Fruit" => d.Fruit,
                "Double" => d.Topping1,
                _ => d.Topping,
            };
            game.Drag(layer, d.dustbin);
            game.Run(1.5f);
        }
        if (!toppingLayer) play.PlayThrough("decor/topping");
        play.PlayThrough("decor/done");
        game.Run(1.5f);
        var drawn = OnScreen.Drawn();
        var pairs = Pairs(d);
        var onThePancake = new List<string>();
        foreach (var (decorated, eaten) in pairs)
            if (drawn.Contains(decorated.GetComponent<Image>()!)) onThePancake.Add(eaten);
        Assert.NotEmpty(onThePancake);

        play.PlayThrough("decor/next");
        game.Run(2f);
        foreach (var (decorated, eaten) in pairs)
        {
            var layer = play.Find("eatingScene/pancake/" + eaten);
            Assert.True(onThePancake.Contains(eaten) == layer.activeInHierarchy, $"{eaten}: decorated {onThePancake.Contains(eaten)}, eaten {layer.activeInHierarchy}");
            if (layer.activeInHierarchy) Assert.Same(decorated.GetComponent<Image>()!.sprite, layer.GetComponent<Image>()!.sprite);
        }

        // The slices the character eats are of that pancake: the stack, with every layer on it.
        var onTheTable = new List<Sprite>();
        foreach (var image in play.Find("eatingScene/pancake").GetComponentsInChildren<Image>())
            if (image.gameObject.name != "stack" && image.enabled && image.sprite != null) onTheTable.Add(image.sprite);
        for (var i = 1; i <= 3; i++)
        {
            var slice = play.Find("eatingScene/slicesFrame/slice" + i);
            Assert.Same(play.Find("eatingScene/pancake/stack").GetComponent<Image>()!.sprite, slice.GetComponent<Image>()!.sprite);
            var carried = new List<Sprite>();
            foreach (var image in slice.GetComponentsInChildren<Image>())
                if (image.gameObject != slice) carried.Add(image.sprite!);
            Assert.Equal(onTheTable, carried);
        }
    }
}
