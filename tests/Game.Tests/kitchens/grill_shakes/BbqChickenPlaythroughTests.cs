/*
 * Plays the barbecue chicken once from the kitchen menu and back, checking that no interstitial
 * interrupts the play and that just one comes with the loading screen on the way out.
 */
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole barbecue chicken, played as a child would, from the kitchen menu back to it.</summary>
public class BbqChickenPlaythroughTests
{
    [Fact]
    public void BarbecueChickenIsPlayedFromTheKitchenMenuBackToIt()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new BbqChickenPlay(game);
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", 7, BbqChickenScene.SceneName);
        // Taken after the dish has opened, so interstitials from the way in do not count against
        // the play.
        var shown = play.InterstitialsShown;

        play.PlayThrough("eat/next");
        Assert.Equal(shown, play.InterstitialsShown);
        game.Step(2);
        // The loading scene has to be reached before its interstitial can be closed, and the
        // kitchen menu follows after that.
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 6f, "back at the kitchen menu");
        // This dish logs no events of its own, so whatever was recorded must come from the ads. An
        // added start or completion event would fail here.
        Assert.All(game.AnalyticsEvents, e => Assert.StartsWith("Interstitial_", e));
    }
}
