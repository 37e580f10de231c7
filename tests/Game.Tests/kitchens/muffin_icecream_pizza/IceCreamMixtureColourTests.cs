using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The ice cream's mixture is of the syrup chosen: it shows in the mixer's frames, the bowl of table 2 and the cups.</summary>
public class IceCreamMixtureColourTests
{
    static IceCream_Manager M => IceCreamPlay.Manager;

    /// <summary>How near a colour lies to the syrup's hue: the mixture is the syrup's colour lightened, never another.</summary>
    static void IsOfSyrup(Color syrup, Color shown)
    {
        Assert.NotEqual(Color.white, shown);
        // Lightening towards white keeps the order of the channels.
        var s = new[] { syrup.r, syrup.g, syrup.b };
        var c = new[] { shown.r, shown.g, shown.b };
        for (var a = 0; a < 3; a++)
            for (var b = 0; b < 3; b++)
                if (s[a] > s[b] + 0.05f) Assert.True(c[a] > c[b], $"{shown} is not of {syrup}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheMixture_TakesTheChosenSyrupsColour_FromTheMixerToTheCups(int syrup)
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game) { Syrup = syrup };
        play.PlayThrough("mix/mixer");
        var colour = M.syrupColours[syrup];
        var shown = M.Framing.Where(f => f.activeInHierarchy).ToList();
        Assert.NotEmpty(shown);
        foreach (var frame in shown) IsOfSyrup(colour, frame.GetComponent<Image>()!.color);

        play.PlayThrough("cups/spoonful 5");
        game.Run(3f);
        foreach (var child in new[] { 1, 3 }) IsOfSyrup(colour, M.AtaBowl.transform.GetChild(child).GetComponent<Image>()!.color);
        foreach (var cup in M.cupcakesIntray)
        {
            var filling = cup.transform.GetChild(0);
            Assert.Equal(1f, filling.localScale.y, 2);
            IsOfSyrup(colour, filling.GetComponent<Image>()!.color);
        }
    }
}
