using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole patty burger, played as a child would, from the kitchen menu back to it.</summary>
public class BurgerPlaythroughTests
{
    [Fact]
    public void PattyBurgerIsPlayedFromTheKitchenMenuBackToIt()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new BurgerPlay(game);
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", 1, BurgerMakingScene.SceneName);

        play.PlayThrough("frying/next");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("frying/overlay");
        Assert.Equal(play.Patty, GameManager_Quessel.Instance.selected_Pattie);

        play.PlayThrough("veg/next");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("burger/next");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.Equal(play.Cheese, GameManager_Quessel.Instance.selected_Cheese);

        play.PlayThrough("eat/next");
        Assert.Equal(1, game.Prefs.GetInt("Level", 0));
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 6f, "back at the kitchen menu");
        // The game sends no events of its own; the ads service records its impressions.
        Assert.All(game.AnalyticsEvents, e => Assert.StartsWith("Interstitial_", e));
    }
}
