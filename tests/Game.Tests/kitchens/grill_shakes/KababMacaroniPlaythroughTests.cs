/*
 * Opens the kabab and macaroni game from the kitchen menu, plays every step and follows the
 * loading scene back to the menu. On the way it counts the interstitials, and at the end it checks
 * that only their events reached analytics.
 */
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole kabab and macaroni game, played as a child would, from the kitchen menu back to it.</summary>
public class KababMacaroniPlaythroughTests
{
    [Fact]
    public void KababAndMacaroniIsPlayedFromTheKitchenMenuBackToIt_WithOneInterstitialWhenServed()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new KababMacaroniPlay(game);
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", 8, KababMacaroniScene.SceneName);
        // Taken as a baseline because the count may not be zero by now; no interstitial may be
        // added to it before the serving.
        var shown = play.InterstitialsShown;

        play.PlayThrough("macaroni/stove off");
        Assert.Equal(shown, play.InterstitialsShown);
        play.PlayThrough("macaroni/serve");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("macaroni/home");
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 6f, "back at the kitchen menu");
        Assert.All(game.AnalyticsEvents, e => Assert.StartsWith("Interstitial_", e));
    }
}
