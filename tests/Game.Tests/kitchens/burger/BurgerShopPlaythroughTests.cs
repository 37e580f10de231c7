/*
 * Plays the burger shop from the dish selection to its end, once paying by card with ads filled
 * and once by cash with no ads. OpenFromSelection enters the shop and closes the opening
 * advertisement if there is one. The driver's steps then carry the run from panel to panel, with
 * stops to close advertisements and to check panels, stored keys and events. The card run must end
 * at the dish selection and the cash run at the kitchen menu.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole burger shop, played as a child would, from the dish selection to each payment's exit.</summary>
public class BurgerShopPlaythroughTests
{
    [Fact]
    public void TheShopIsPlayedFromSelection_AndTheCardLeadsBackToSelection()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToSelection);
        var play = OpenFromSelection(game);

        // Taken after the opening advertisement, so the comparison below shows that none came up
        // between the shop and the cucumber's bowl.
        var shown = play.InterstitialsShown;
        play.PlayThrough("shop/next");
        Assert.True(play.Find("Cutting").activeSelf);
        Assert.False(play.Find("Shopping").activeSelf);
        play.PlayThrough("cut/cucumber to bowl");
        Assert.Equal(shown, play.InterstitialsShown);
        // Stops just before the capsicum is cut, because an advertisement comes up there and has
        // to be closed first.
        play.PlayUpTo("cut/capsicum");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("cut/next");
        Assert.True(play.Find("Stove").activeSelf);
        Assert.Contains("Burger_ModeStart", game.AnalyticsEvents);

        play.PlayThrough("stove/flipped");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("stove/next");
        Assert.True(play.Find("Sauce").activeSelf);
        play.PlayThrough("bun/next");
        Assert.True(play.Find("Eating").activeSelf);
        Assert.Contains("Burger_ModeComplete", game.AnalyticsEvents);
        // The driver taps patty 1 by default, yet 2 is stored: the key does not hold the index of
        // the choice.
        Assert.Equal(2, game.Prefs.GetInt("Petty"));
        Assert.Equal(1, game.Prefs.GetInt("CheeseBurger"));
        Assert.Equal(1, game.Prefs.GetInt("Bun"));

        play.PlayThrough("eat/next");
        Assert.True(play.Find("Payment").activeSelf);
        play.Tap("Payment/card");
        game.Step(2);
        Assert.True(play.Find("Payment/card").activeInHierarchy);
        play.PayByCard("Payment/CardCover/CardPayment/BurgerCardPayment", "Payment/CardCover/CardPayment/nextBTN");
        // The way back passes through the loading scene, so both scenes are awaited in turn.
        game.RunUntil(() => game.ActiveScene == "Loading", 5f, "at the loading scene");
        game.RunUntil(() => game.ActiveScene == "Selection", 20f, "back at the dish selection");
    }

    [Fact]
    public void ASecondRunPaysByCash_AndEndsAtTheKitchenMenu()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToSelection);
        // Must be set before the shop is opened: the run then has no advertisements to close, and
        // OpenFromSelection skips its check for one.
        game.Ads.Settings.Fill = AdFill.Never;
        var play = OpenFromSelection(game);
        play.PlayThrough("eat/next");
        play.Tap("Payment/cash");
        game.Step(2);
        const string cash = "Payment/CashCover/CashPayment";
        // The notes are paid out of number order, which the counter accepts.
        foreach (var note in new[] { "Money2", "Money1", "Money3" })
            play.DragWhenReady(play.Find(cash + "/" + note), play.Find(cash + "/BurgerCashPayment"));
        play.TapWhenShown(cash + "/nextBTN");
        game.RunUntil(() => game.ActiveScene == "MainMenuNew", 20f, "at the kitchen menu");
    }

    static BurgerShopPlay OpenFromSelection(GameHarness game)
    {
        KitchenDriver.OpenFromSelection(game, "burger-shop", BurgerShopScene.SceneName, popsInWithin: 8f);
        var play = new BurgerShopPlay(game);
        // With ads filled, exactly one advertisement must come up on entering; it is closed here
        // so that it does not stand in the way of the first step.
        if (game.Ads.Settings.Fill == AdFill.Always) Assert.Equal(1, play.CloseInterstitial());
        return play;
    }
}
