/*
 * Plays one game from the dish selection back to it, with tin 1, fruit 3 and category 3.
 * WeddingCakePlay carries the game up to each named step, and the test then checks which panel is
 * active and how many interstitials had to be closed. The stages share one running game, so each
 * block starts from the state the block before it left, and an interstitial left open would carry
 * over into the next one.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole wedding cake game, played as a child would, from the dish selection back to it.</summary>
public class WeddingCakePlaythroughTests
{
    [Fact]
    public void WeddingCakeIsPlayedFromSelectionBackToSelection()
    {
        using var game = WeddingCakeScenes.Start(KitchenDriver.BootToSelection);
        KitchenDriver.OpenFromSelection(game, "wedding-cake", WeddingCakeScene.SceneName);
        var play = new WeddingCakePlay(game) { Tin = 1, Fruit = 3, Category = 3 };
        Assert.Equal(1, play.CloseInterstitial());
        Assert.Equal(1, KitchenDriver.CountEvents(game, "WeddingCake_ModeStart"));

        play.PlayThrough("collect/oil");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("collect/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("baking").activeSelf);

        // Moving on from the oven must not show an interstitial, so the running total is compared
        // before and after the step.
        var shown = play.InterstitialsShown;
        play.PlayThrough("bake/next");
        Assert.Equal(shown, play.InterstitialsShown);
        Assert.True(play.Find("fruitFlavour").activeSelf);

        play.PlayThrough("sauce/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("scene4").activeSelf);

        shown = play.InterstitialsShown;
        play.PlayThrough("cream/next");
        Assert.Equal(shown, play.InterstitialsShown);
        Assert.True(play.Find("decorationScene").activeSelf);

        play.PlayThrough("decor/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("eatingScene").activeSelf);
        Assert.Equal(1, KitchenDriver.CountEvents(game, "WeddingCake_ModeComplete"));

        play.PlayThrough("eat/next");
        Assert.True(play.Find("Loading").activeSelf);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.Selection, 10f, "back at the dish selection");
        // Both events are counted again after the return, so one logged a second time while
        // leaving would fail here.
        Assert.Equal(1, KitchenDriver.CountEvents(game, "WeddingCake_ModeStart"));
        Assert.Equal(1, KitchenDriver.CountEvents(game, "WeddingCake_ModeComplete"));
    }
}
