/*
 * Plays one run of the donut scene from the dish selection through collecting, rolling, frying,
 * flavour, cream, candy and eating, and back to the selection. `DonutPlay` holds the four choices
 * and plays the named steps, and between them the test checks which panel has become active and
 * whether an interstitial came up to be closed. All steps share that run, so each one relies on
 * the panel the step before it opened.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole donut game, played as a child would, from the dish selection back to it.</summary>
public class DonutPlaythroughTests
{
    [Fact]
    public void DonutIsPlayedFromSelectionBackToSelection()
    {
        using var game = DonutScenes.Start(KitchenDriver.BootToSelection);
        KitchenDriver.OpenFromSelection(game, "donut", DonutScene.SceneName);
        // Four different values, so that a choice stored in the wrong field of the record fails
        // the tuple comparison further down.
        var play = new DonutPlay(game) { Shape = 4, Taste = 3, Topping = 2, Candies = 1 };
        Assert.Equal(1, play.CloseInterstitial());
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Donut_ModeStart"));

        play.PlayThrough("collect/milk");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("collect/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("Round").activeSelf);

        play.PlayThrough("roll/cut3");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("roll/next");
        Assert.True(play.Find("cooking").activeSelf);

        play.PlayThrough("fry/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("flavour").activeSelf);

        play.PlayThrough("flavour/tick");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("liquid").activeSelf);

        // The total is taken before the step because the cream tick has to open the candy panel
        // without showing an interstitial.
        var shown = play.InterstitialsShown;
        play.PlayThrough("cream/tick");
        Assert.Equal(shown, play.InterstitialsShown);
        Assert.True(play.Find("candy").activeSelf);

        play.PlayThrough("candy/tick");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("EatingScene").activeSelf);
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Donut_ModeComplete"));

        var record = GameManager_Quessel.Instance;
        Assert.Equal((4, 3, 2, 1), (record.DonutShapeID, record.liquidTopindID, record.upperTopingID, record.TopingCandy));

        play.PlayThrough("eat/next");
        Assert.True(play.Find("Loading").activeSelf);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.Selection, 10f, "back at the dish selection");
        // Counted again after the return, so that eating and leaving the scene are shown to log
        // neither event a second time.
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Donut_ModeStart"));
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Donut_ModeComplete"));
    }
}
