/*
 * Plays the sandwich from the dish selection and leaves it by each of its exits: card, cash and
 * Home. Open enters the scene and returns the driver, whose named steps then carry the play up to
 * a point where a result is checked. The card run is played with ads always filled and has to
 * close each interstitial where it appears; the other two turn ads off before calling Open.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole sandwich game, played as a child would, from the dish selection to each way out.</summary>
public class SandwichPlaythroughTests
{
    [Fact]
    public void TheSandwichIsPlayedFromSelection_AndTheCardLeadsToTheKitchenMenu()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToSelection);
        var play = Open(game);
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Sandwich_ModeStart"));

        play.PlayThrough("cut/Cucumber to bowl");
        // The result of CloseInterstitial is compared with 1, so a missing ad fails here as much
        // as a doubled one. One is expected after the last vegetable is in its bowl, and another
        // after the fourth sauce.
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("cut/next");
        Assert.True(play.Find("Bread").activeSelf);
        play.PlayThrough("bread/next");
        Assert.Equal(play.BreadChoice, game.Prefs.GetInt("Sprite"));
        play.PlayThrough("sauce/3");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("toast/next");
        Assert.True(play.Find("Eating").activeSelf);
        // Completion is counted when the toaster panel is left, before the cat has eaten anything.
        Assert.Equal(1, KitchenDriver.CountEvents(game, "Sandwich_ModeComplete"));

        play.PlayThrough("eat/next");
        Assert.True(play.Find("Payment").activeSelf);
        play.Tap("Payment/card");
        game.Step(2);
        Assert.False(play.Find("Payment").activeSelf);
        play.PayByCard(SandwichPlay.CardCounter, "CardCover/CardPayment/nextBTN");
        // The order on the way out is the loading scene, then one more interstitial, and the
        // kitchen menu after it has been closed.
        game.RunUntil(() => game.ActiveScene == "Loading", 5f, "at the loading scene");
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == "MainMenuNew", 20f, "at the kitchen menu");
    }

    [Fact]
    public void ARunPaysInCash()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToSelection);
        // Must come before Open, which reads this setting to decide whether an interstitial has to
        // be closed.
        game.Ads.Settings.Fill = AdFill.Never;
        var play = Open(game);
        play.PlayThrough("eat/next");
        play.Tap("Payment/cash");
        game.Step(2);
        foreach (var note in new[] { "Money2", "Money1", "Money3" })
            play.DragWhenReady(play.Find(SandwichPlay.CashCounter + "/" + note), play.Find(SandwichPlay.CashCounter + "/Cash_Controller_Sandwich"));
        play.TapWhenShown(SandwichPlay.CashCounter + "/nextBTN");
        game.RunUntil(() => game.ActiveScene == "MainMenuNew", 20f, "at the kitchen menu");
    }

    [Fact]
    public void HomeLeavesThroughTheFillBarForSelection()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToSelection);
        game.Ads.Settings.Fill = AdFill.Never;
        var play = Open(game);
        play.PlayThrough("cut/Tomato");
        play.Tap("Cutting/home");
        game.Step(2);
        // Two frames after the tap the sandwich scene is still active, which shows that Home does
        // not switch at once; the selection follows within the 20 seconds allowed.
        Assert.Equal(SandwichMakingScene.SceneName, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.Selection, 20f, "back at the dish selection");
    }

    static SandwichPlay Open(GameHarness game)
    {
        KitchenDriver.OpenFromSelection(game, "sandwich", SandwichMakingScene.SceneName, popsInWithin: 8f);
        var play = new SandwichPlay(game);
        // With ads filled, entering the scene brings one interstitial that would cover the first
        // panel, so it is closed before the driver is handed over.
        if (game.Ads.Settings.Fill == AdFill.Always) Assert.Equal(1, play.CloseInterstitial());
        return play;
    }
}
