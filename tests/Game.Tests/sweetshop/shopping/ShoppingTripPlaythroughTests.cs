/*
 * Plays each shopping trip as a whole, from its card in the mode menu until the menu is the active
 * scene again. ShoppingTripPlay supplies the steps and CardMachinePlay finishes the pancake trip's
 * payment. Advertisements and analytics events are counted before the trip and compared after it.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>Both shopping trips played by a child from the shop's mode menu back to it, showing no advertisement and logging nothing.</summary>
public class ShoppingTripPlaythroughTests
{
    static int ModeOf(string scene)
    {
        // The card's index is looked up by scene, so the test holds when the cards are reordered;
        // a scene without a card throws instead of opening the wrong mode.
        for (var i = 0; i < ModeSelectionScene.Modes.Count; i++)
            if (ModeSelectionScene.Modes[i].Scene == scene) return i;
        throw new System.InvalidOperationException(scene + " has no card");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTripIsPlayedFromTheModeMenuBackToIt(bool iceCream)
    {
        var scene = iceCream ? DishScenes.SweetShopIceCreamTrip : DishScenes.SweetShopPancakeTrip;
        using var game = KitchenDriver.StartWithAdsFilled(DishScenes.SweetShop, frames: 1);
        // Taken after the menu has started, so whatever start-up shows or logs does not count
        // against the trip.
        var shown = game.Ads.ShownAds.Count;
        var events = game.AnalyticsEvents.Count;
        SweetShopDriver.OpenMode(game, ModeOf(scene), scene);
        var play = new ShoppingTripPlay(game, iceCream);
        play.PlayThrough("trolley/next");
        play.Until(() => play.Shown(iceCream ? "FreshStage" : "WeighingStage"), "the next stage");
        // The pancake trip has no cash rack steps, so its driver ends with the last scan, while
        // the ice cream trip goes on to the rack's next button.
        play.PlayThrough(iceCream ? "rack/next" : "till/Chocolate");
        var prices = 0;
        foreach (var item in iceCream ? IceCreamShoppingScene.Bought : PancakeShoppingScene.Bought) prices += item.Price;
        // Each bought item must be charged exactly once, so the till's total equals the sum of the
        // listed prices.
        Assert.Equal(prices, GameManagerIceCream.TotalIngreidentsPrice);
        // The pancake till opens the card machine.
        if (!iceCream) new CardMachinePlay(game, options: false).PlayThrough("card/next");
        game.RunUntil(() => game.ActiveScene == DishScenes.SweetShop, 10f, "back in the mode menu");
        Assert.Equal(shown, game.Ads.ShownAds.Count);
        Assert.Equal(events, game.AnalyticsEvents.Count);
    }
}
