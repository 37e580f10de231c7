using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole ice-cream game, played as a child would, from the kitchen menu back to it.</summary>
public class IceCreamPlaythroughTests
{
    [Fact]
    public void IceCreamIsPlayedFromTheKitchenMenuBackToIt()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new IceCreamPlay(game);
        play.Poured = k =>
        {
            // The interstitial of the egg step, once the egg bowl has left.
            if (IceCreamPlay.Ingredients[k] == "egg")
            {
                play.Until(() => play.InterstitialsShown > 0, "the egg's interstitial", 8f);
                Assert.Equal(1, play.CloseInterstitial());
            }
        };
        KitchenDriver.OpenFromKitchenMenu(game, "SweetKitchens", 2, IceCreamMakingScene.SceneName);
        var before = game.AnalyticsEvents.Count;

        play.PlayThrough("mix/next2");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("cups/spoonful 5");
        play.Until(() => play.InterstitialsShown > 0, "the fifth cup's interstitial", 8f);
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("machines/next3");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("pay/card");
        play.Until(() => play.InterstitialsShown > 0, "the card's interstitial", 10f);
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("serve/cup");
        // The game sends no events of its own: only the ads service records its impressions.
        for (var i = before; i < game.AnalyticsEvents.Count; i++) Assert.StartsWith("Interstitial_", game.AnalyticsEvents[i]);
        play.PlayThrough("serve/next6");
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "the kitchen menu");
        Assert.Equal(1f, Time.timeScale);
    }
}
