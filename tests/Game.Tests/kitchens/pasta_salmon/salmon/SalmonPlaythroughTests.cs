/*
 * Plays the salmon game from end to end and checks what it leaves behind: the stored choices, the
 * ads shown and the scene reached. Two tests enter from the kitchen menu and finish at the
 * payment, one by card and one in cash, then pass through the loading scene, where one
 * interstitial is closed, back to the menu. The third starts in the salmon scene and leaves
 * halfway by the home button.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole salmon and rice game, played as a child would, from the kitchen menu back to it.</summary>
public class SalmonPlaythroughTests
{
    const int SalmonPage = 5;

    [Fact]
    public void TheSalmonIsPlayedFromTheKitchenMenu_StoresItsChoices_AndTheCardLeadsBack()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", SalmonPage, SalmonRiceScene.SceneName);
        // The driver is made only after the salmon scene is open, because its constructor looks up
        // the serving spoon there.
        var play = new SalmonPlay(game);
        // Counted before the first step, so that the comparison after "eat/next" proves no
        // interstitial was shown between the panels. The one closed later belongs to the loading
        // scene.
        var shown = play.InterstitialsShown;

        play.PlayThrough("cut/next");
        Assert.True(play.Find("RiceStove").activeSelf);
        play.PlayThrough("rice/next");
        Assert.True(play.Find("Straining").activeSelf);
        play.PlayThrough("serve/next");
        play.PlayThrough("eat/next");
        Assert.True(play.Find("Payment").activeSelf);
        // The stored numbers are the button numbers tapped, here the driver's defaults: fish 2,
        // plate 1, decoration 3.
        Assert.Equal(play.FishChoice, game.Prefs.GetInt(FishSelection.Key));
        Assert.Equal(play.PlateChoice, game.Prefs.GetInt(PastaSalmonKitchen.PlateKey));
        Assert.Equal(play.DecorChoice, game.Prefs.GetInt(Decoration1.Key));
        Assert.Equal(shown, play.InterstitialsShown);

        play.Tap("Payment/card");
        game.Step(2);
        play.PayByCard(SalmonPlay.CardCounter, "CardCover/CardPayment/nextBTN");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 5f, "at the loading scene");
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 20f, "back at the kitchen menu");
        Assert.All(game.AnalyticsEvents, e => Assert.StartsWith("Interstitial_", e));
    }

    [Fact]
    public void ASecondRunPaysInCash()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", SalmonPage, SalmonRiceScene.SceneName);
        // The initializer sets the choices after the constructor has registered the steps. This
        // works because the steps read them only when they run, so "choice/fish" taps btn0 here.
        var play = new SalmonPlay(game, knob: false) { FishChoice = 0, PlateChoice = 2, DecorChoice = 0 };
        play.PlayThrough("eat/next");
        Assert.Equal(2, game.Prefs.GetInt(PastaSalmonKitchen.PlateKey));
        play.Tap("Payment/cash");
        game.Step(2);
        // The notes are handed over out of numeric order, and the next button must still appear
        // after the third.
        foreach (var note in new[] { "Money1", "Money3", "Money2" })
            play.DragWhenReady(SalmonPlay.CashCounter + "/" + note, SalmonPlay.CashCounter + "/SalmonCashControl");
        play.TapWhenShown(SalmonPlay.CashCounter + "/nextBTN");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 5f, "at the loading scene");
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 20f, "back at the kitchen menu");
    }

    [Fact]
    public void HomeLeavesFromAnyPanelForTheKitchenMenu()
    {
        using var game = KitchenDriver.StartWithAdsFilled(SalmonRiceScene.SceneName, frames: 1);
        var play = new SalmonPlay(game);
        // Stops with the first fish cut but not yet in its bowl, so home is tapped in the middle
        // of a panel's work.
        play.PlayThrough("cut/Fish1");
        play.Tap("FishCutting/home");
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 20f, "back at the kitchen menu");
    }
}
