/*
 * Plays each shopping trip from start to finish in one game. ModeOf finds the trip's place in the
 * mode menu, ShoppingTripPlay shops up to the last item at the till, and CardMachinePlay takes
 * over the same game to pay and leave.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>Both shopping trips played from the mode menu and paid by card at the card machine, back to the mode menu.</summary>
public class CardPaymentPlaythroughTests
{
    static int ModeOf(string scene)
    {
        // Looking the scene up keeps the test independent of the menu's order.
        for (var i = 0; i < ModeSelectionScene.Modes.Count; i++)
            if (ModeSelectionScene.Modes[i].Scene == scene) return i;
        throw new System.InvalidOperationException(scene + " has no card");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTripIsPaidByCardAndEndsInTheModeMenu(bool iceCream)
    {
        var scene = iceCream ? DishScenes.SweetShopIceCreamTrip : DishScenes.SweetShopPancakeTrip;
        using var game = KitchenDriver.StartWithAdsFilled(DishScenes.SweetShop, frames: 1);
        // Counted before the trip opens, so the equal counts at the end mean that the trip added
        // no ad or event.
        var shown = game.Ads.ShownAds.Count;
        var events = game.AnalyticsEvents.Count;
        SweetShopDriver.OpenMode(game, ModeOf(scene), scene);
        var trip = new ShoppingTripPlay(game, iceCream);
        var bought = iceCream ? IceCreamShoppingScene.Bought : PancakeShoppingScene.Bought;
        trip.PlayThrough("till/" + bought[^1].Name);

        var card = new CardMachinePlay(game, options: iceCream);
        // Stops before Next, while the machine is still there to be asked for its count.
        card.PlayThrough("card/key3");
        Assert.Equal(atmcardcontroler.Keys, card.Machine.incriment);
        card.PlayThrough("card/next");
        game.RunUntil(() => game.ActiveScene == DishScenes.SweetShop, 5f, "back in the mode menu");
        Assert.Equal(shown, game.Ads.ShownAds.Count);
        Assert.Equal(events, game.AnalyticsEvents.Count);
    }
}
