/*
 * Plays a whole cupcake game, throwing away one layer or none, and compares the finished cupcake
 * with the one on the eating table. Pairs matches each layer of the decoration with its child
 * under the eaten cupcake. The layers really drawn are noted before the play moves on, then each
 * is compared with what the eating scene shows, and last the slices must carry the same pictures.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The cupcake on the eating table is the one decorated: its base, each cream drawn on the finished cupcake and its
/// topping, with their pictures; a cream or topping thrown into the dustbin before its tick is not there.
/// </summary>
public class CupcakeEatenAsDecoratedTests
{
    const string Eaten = "eatingScene/cupcake/";

    static List<(GameObject decorated, string eaten)> Pairs(CupcakeDecor_Controller d)
    {
        // Despite its name, placedTopping is the second cream and belongs to cream2; the toppings
        // themselves are in allToppings, matched by index.
        var pairs = new List<(GameObject, string)> { (d.cake.gameObject, "cake"), (d.placedCream, "cream1"), (d.placedTopping, "cream2") };
        for (var i = 0; i < d.allToppings.Length; i++) pairs.Add((d.allToppings[i], "fruits/topping" + i));
        return pairs;
    }

    /// <summary>
    /// Each row names the step to play through and the item then thrown away; the nulls leave the
    /// cupcake whole.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("decor/first cream", "Placedcream")]
    [InlineData("decor/second cream", "CreamTopping")]
    [InlineData("decor/topping", "topping")]
    public void WhatIsOnTheFinishedCupcake_IsWhatIsEaten(string? after, string? thrown)
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game);
        if (after != null)
        {
            play.PlayThrough(after);
            game.Run(1f);
            var d = CupcakeDecor_Controller.Instance;
            var item = thrown switch
            {
                "Placedcream" => d.placedCream,
                "CreamTopping" => d.placedTopping,
                _ => d.allToppings[play.Topping],
            };
            game.Drag(item, d.dustbin);
            // Longer than the 1.32 s a cream needs in the dustbin, so the item is back and emptied
            // before the play goes on.
            game.Run(1.6f);
        }
        play.PlayThrough("decor/tick 3");
        game.Run(2f);
        var decor = CupcakeDecor_Controller.Instance;
        // Takes what is drawn, not the stored keys, because the eating panel restores its layers
        // from those keys and the check must not rest on them.
        var drawn = OnScreen.Drawn();
        var decorated = new List<string>();
        foreach (var (layer, eaten) in Pairs(decor))
            if (layer.GetComponent<Image>() is { } image && drawn.Contains(image)) decorated.Add(eaten);
        Assert.Contains("cake", decorated);
        // The base, two creams and one topping make four, so a missing layer cannot go unnoticed
        // by being absent on both sides.
        if (thrown == null) Assert.Equal(3 + 1, decorated.Count);

        play.PlayThrough("decor/next");
        game.Run(2f);
        foreach (var (layer, eaten) in Pairs(decor))
        {
            var shown = play.Find(Eaten + eaten);
            var image = shown.GetComponent<Image>()!;
            // Both conditions are needed: an eaten cream is hidden by disabling its Image, a
            // topping by deactivating its object.
            var seen = shown.activeInHierarchy && image.enabled;
            Assert.True(decorated.Contains(eaten) == seen, $"{eaten}: decorated {decorated.Contains(eaten)}, eaten {seen}");
            if (seen) Assert.Same(layer.GetComponent<Image>()!.sprite, image.sprite);
        }

        // The slices the character eats are of that cupcake: its base, with its creams and topping on top.
        var onTheTable = new List<Sprite>();
        // The base is left out because the slice's own image shows it. The order of Pairs is kept,
        // since the lists are compared in order.
        foreach (var (_, eaten) in Pairs(decor))
            if (eaten != "cake" && play.Find(Eaten + eaten) is { activeInHierarchy: true } layer && layer.GetComponent<Image>() is { enabled: true, sprite: { } sprite })
                onTheTable.Add(sprite);
        for (var i = 1; i <= 3; i++)
        {
            var slice = play.Find("eatingScene/slicesFrame/slice" + i);
            Assert.Same(play.Find(Eaten + "cake").GetComponent<Image>()!.sprite, slice.GetComponent<Image>()!.sprite);
            var carried = new List<Sprite>();
            // GetComponentsInChildren also returns the slice's own Image, which is skipped so that
            // only the layers on it are compared.
            foreach (var image in slice.GetComponentsInChildren<Image>())
                if (image.gameObject != slice) carried.Add(image.sprite!);
            Assert.Equal(onTheTable, carried);
        }
    }
}
