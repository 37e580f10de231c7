/*
 * Plays the muffin end to end through the driver, starting at the kitchen menu with advertisements
 * filled and finishing in the dish selection. The run is cut into stretches that stop where an
 * interstitial is due; the test closes exactly one there before going on, seven in total with the
 * egg's. Around the stretches it checks that the start and complete events are each written once
 * and that the time scale ends at 1.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole muffin game, played as a child would, from the kitchen menu to the dish selection.</summary>
public class MuffinPlaythroughTests
{
    [Fact]
    public void MuffinIsPlayedFromTheKitchenMenuToTheDishSelection()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new MuffinPlay(game);
        // Set before the first stretch, because the egg falls inside the run to mix/next and its
        // interstitial has to be closed from within that run.
        play.Poured = k =>
        {
            // The interstitial of the egg step, once the egg bowl has left.
            if (MuffinPlay.Ingredients[k] == "egg") Assert.Equal(1, play.CloseInterstitial());
        };
        KitchenDriver.OpenFromKitchenMenu(game, "SweetKitchens", 1, MuffinMakingScene.SceneName);
        Assert.Contains(CakeManager.StartEvent, game.AnalyticsEvents);

        play.PlayThrough("mix/next");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("bake/plate in");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("bake/next");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("deco/n4");
        Assert.Equal(1, play.CloseInterstitial());
        play.PlayThrough("deco/n7");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.DoesNotContain(CakeManager.CompleteEvent, game.AnalyticsEvents);
        play.PlayThrough("deco/n9");
        Assert.Contains(CakeManager.CompleteEvent, game.AnalyticsEvents);
        Assert.True(play.Find("Loading").activeSelf);
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.Selection, 10f, "the dish selection");
        Assert.Equal(1f, Time.timeScale);
        Assert.Single(game.AnalyticsEvents, e => e == CakeManager.StartEvent);
        Assert.Single(game.AnalyticsEvents, e => e == CakeManager.CompleteEvent);
    }
}
