/*
 * Plays the cupcake game across scene changes, starting at the dish selection instead of inside
 * the cupcake scene. Both tests enter through OpenFromSelection, which opens the scene, builds the
 * driver and checks the start event. The first then closes an interstitial at each break and
 * returns to the selection; the second turns ad filling off and leaves through the till and card
 * payment.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole cupcake game, played as a child would, from the dish selection back to it.</summary>
public class CupcakePlaythroughTests
{
    [Fact]
    public void CupcakeIsPlayedFromSelectionBackToSelection()
    {
        using var game = CupcakeScenes.Start(KitchenDriver.BootToSelection);
        var play = OpenFromSelection(game);

        // PlayThrough plays the pending steps up to and including the named one, so each call
        // stops where the next interstitial is due.
        play.PlayThrough("batter/milk");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("batter/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("Filling").activeSelf);

        play.PlayThrough("filling/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("baking").activeSelf);

        play.PlayThrough("oven/baked");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("oven/next");
        Assert.True(game.Find(CupcakePlay.Decor).activeInHierarchy);

        play.PlayThrough("decor/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("eatingScene").activeSelf);
        Assert.Contains("CupCake_ModeComplete", game.AnalyticsEvents);

        play.PlayThrough("eating/next");
        Assert.True(play.Find("Loading").activeSelf);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == "Selection", 10f, "back at the dish selection");
        // Counted only at the end, so an event repeated anywhere in the run fails here.
        Assert.Equal(1, KitchenDriver.CountEvents(game, "CupCake_ModeStart"));
        Assert.Equal(1, KitchenDriver.CountEvents(game, "CupCake_ModeComplete"));
    }

    [Fact]
    public void ASecondRunPaysByCardAndEndsAtTheKitchenMenu()
    {
        using var game = CupcakeScenes.Start(KitchenDriver.BootToSelection);
        // Set before OpenFromSelection, which reads it to decide whether a loading interstitial
        // has to be closed.
        game.Ads.Settings.Fill = AdFill.Never;
        var play = OpenFromSelection(game);
        // Stops before "eating/next", because that step would leave by Next and not by the till.
        play.PlayThrough("eating/buttons");

        play.Tap("eatingScene/nextButton/till");
        game.Step(2);
        Assert.True(play.Find("payment/paymentScene").activeSelf);
        play.Tap("payment/paymentScene/card");
        game.Step(2);
        Assert.False(play.Find("payment/paymentScene").activeSelf);
        Assert.True(play.Find("payment/" + PaymentSetup.CardPanelName).activeSelf);

        play.PayByCard("payment/CardPayment/Card_PaymentController", "payment/CardPayment/nextBTN");
        game.RunUntil(() => game.ActiveScene == "MainMenuNew", 15f, "at the kitchen menu");
    }

    static CupcakePlay OpenFromSelection(GameHarness game)
    {
        KitchenDriver.OpenFromSelection(game, "cupcake", CupcakeMakingScene.SceneName);
        // Built only after the scene has opened, since the constructor looks up the scene's
        // objects.
        var play = new CupcakePlay(game);
        // The loading screen's own interstitial, when the network fills it.
        if (game.Ads.Settings.Fill == AdFill.Always) Assert.Equal(1, play.CloseInterstitial());
        Assert.Contains("CupCake_ModeStart", game.AnalyticsEvents);
        return play;
    }
}
