/*
 * Plays one game to the end of the mixing with a given flavour, reads the tint of that flavour's
 * mixed batter, then plays on to the filling and expects the same tint on the panel's batter, the
 * spoon's first child and each cup.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The batter on the filling panel is the one mixed: it keeps its syrup's colour in the bowl, on the spoon and in every cup.</summary>
public class CupcakeBatterColourTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFillingPanelsBatter_HasTheMixedBattersColour_InTheBowlOnTheSpoonAndInEveryFilledCup(int flavour)
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game) { Flavour = flavour };
        play.PlayThrough("batter/next");
        var mixed = play.Find("collecting/bowlFrame/bowl/finalMixture" + flavour);
        Assert.True(mixed.activeSelf);
        var colour = mixed.GetComponent<Image>()!.color;
        // White is the colour of an untinted image, so batter that was never coloured cannot pass
        // the equalities below.
        Assert.NotEqual(Color.white, colour);

        play.PlayThrough("filling/batter");
        game.Run(2f);
        Assert.Equal(colour, Baking_Cupcake.Instance.flour.GetComponent<Image>()!.color);
        Assert.Equal(colour, play.FillSpoon.transform.GetChild(0).GetComponent<Image>()!.color);
        foreach (var place in play.Places)
        {
            var batter = place.transform.GetChild(2).GetChild(0);
            // The colour alone would also match an unfilled cup; a y scale of 1 shows the batter
            // at full height.
            Assert.Equal(1f, batter.localScale.y, 3);
            Assert.Equal(colour, batter.GetComponent<Image>()!.color);
        }
    }
}
