/*
 * Plays the pizza game in one unbroken run, from opening its tile at the dish selection until the
 * selection is back. One helper per panel plays the driver's steps up to a named point, checks the
 * state there and leaves the next panel open for the helper after it, so their order is fixed. The
 * stops are mostly the places where an interstitial is due, and each of those checks expects
 * exactly one to be closed. The last helper confirms that the run logged its start and its
 * completion once each.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole pizza game, played as a child would, from the dish selection back to it.</summary>
public class PizzaPlaythroughTests
{
    [Fact]
    public void PizzaIsPlayedFromSelectionBackToSelection()
    {
        using var game = PizzaScenes.Start(KitchenDriver.BootToSelection);
        var play = new PizzaPlay(game);
        // The dish opens straight from its tile, within two frames.
        KitchenDriver.OpenFromSelection(game, "pizza", PizzaMakingScene.SceneName, opensWithin: 2 * GameHarness.FrameTime);
        Assert.Equal(1, play.CloseInterstitial());
        Assert.Contains("Pizza_ModeStart", game.AnalyticsEvents);

        Collecting(play);
        Cooking(play);
        Cutting(play);
        Baking(play);
        Eating(play);
    }

    static void Collecting(PizzaPlay play)
    {
        // Stopping after the mixer is dropped, before the mixing step, allows the collecting flag
        // to be checked at that point.
        play.PlayThrough("dough/mixer");
        Assert.True(CollectingController.Instance.collecting);
        play.PlayThrough("dough/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.False(play.Find("collectingScene").activeSelf);
        Assert.True(play.Find("cookingScene").activeSelf);
    }

    static void Cooking(PizzaPlay play)
    {
        // The sauce panel is split at the oil and at the green bottle because an interstitial is
        // due after each, with a third on leaving the panel.
        play.PlayThrough("sauce/oil");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("sauce/green");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("sauce/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("cuttingScene").activeSelf);
    }

    static void Cutting(PizzaPlay play)
    {
        // The chilli is the second of four vegetables, so this stop lies halfway through the
        // cutting.
        play.PlayThrough("cutting/chilli pieces");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("cutting/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("bakingScene").activeSelf);
    }

    static void Baking(PizzaPlay play)
    {
        play.PlayThrough("baking/rolling");
        Assert.Equal(RollerController.Passes, RollerController.Instance.collioncount);
        play.PlayThrough("baking/crushing");
        Assert.Equal(1, play.CloseInterstitial());

        // The check has to run between pieces, inside the toppings step, so it is hooked in before
        // that step is played.
        play.ToppingPlaced = (i, slot, piece) =>
        {
            Assert.Same(slot.transform, piece.transform.parent);
            // From the seventh piece on, each piece asks for an interstitial.
            if (i + 1 > BarObjects_Controller.AdsAfter) Assert.Equal(1, play.CloseInterstitial());
        };
        play.PlayThrough("baking/toppings");
        // The short run lets the last piece be counted before the total is compared.
        play.Game.Run(0.5f);
        Assert.Equal(BakingController.Toppings, BakingController.Instance.taskCount);

        play.PlayThrough("baking/knob");
        // The pizza is fetched while it is still under the oven. Finding the same object under
        // BakingController afterwards shows that it was moved there, not replaced by another one.
        var bakedPizza = play.Find("bakingScene/ovenFrame/oven/bakedPizza");
        play.PlayThrough("baking/baked");
        Assert.Same(play.Find("bakingScene/BakingController/bakedPizza"), bakedPizza);
        play.PlayThrough("baking/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("eatingScene").activeSelf);
        Assert.True(play.Find("character").activeSelf);
    }

    static void Eating(PizzaPlay play)
    {
        var game = play.Game;
        // Completion is already logged when the eating panel opens, before any slice is eaten.
        Assert.Contains("Pizza_ModeComplete", game.AnalyticsEvents);
        play.PlayThrough("eating/next");
        Assert.True(play.Find("Loading").activeSelf);
        game.RunUntil(() => game.ActiveScene == "Selection", 10f, "back at the dish selection");
        // The events are counted after the return to the selection, so a second logging during
        // eating or on the way back would also be noticed.
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Pizza_ModeStart"));
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Pizza_ModeComplete"));
    }
}
