using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The second pizza, played as a child would, from the kitchen menu through its five tables and back.</summary>
public class Pizza2PlaythroughTests
{
    [Fact]
    public void SecondPizzaIsPlayedFromTheKitchenMenu_ThroughAllItsTables_BackToTheKitchenMenu()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KitchenDriver.BootToKitchenMenu, frames: 1);
        var play = new Pizza2Play(game);
        var asked = new System.Collections.Generic.List<string>();
        play.Interstitial = at =>
        {
            asked.Add(at);
            Assert.Equal(1, play.CloseInterstitial());
        };
        KitchenDriver.OpenFromKitchenMenu(game, "SavouryKitchens", 3, PizzaMaking2Scene.SceneName);
        var before = game.AnalyticsEvents.Count;
        Assert.Equal(PizzaManager.TimeScale, Time.timeScale);

        play.PlayTables1To3();
        Assert.Equal(new[] { "water", "next1", "ketchup", "next2", "hand-over" }, asked);
        var camera = Camera.main!;
        Assert.False(camera.GetComponent<PizzaManager>()!.enabled);
        Assert.True(camera.GetComponent<pizzaManager2>()!.enabled);
        Assert.True(play.Find("table4").activeSelf);
        Assert.False(play.Find("table3").activeSelf);

        // The second half closes its own four interstitials (after the cheese, the tomato, the oven and the meal).
        var second = new Pizza2SecondHalfPlay(game);
        second.PlayClosingUpTo("serve/last");
        Assert.Equal(1f, Time.timeScale);
        Assert.True(play.Find("table5").activeSelf);
        second.PlayTables4And5();
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 5f, "the loading scene");
        Assert.Equal(1, play.CloseInterstitial());
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 10f, "the kitchen menu");
        Assert.Equal(1f, Time.timeScale);
        // The game sends no events of its own: only the ads service records its impressions.
        for (var i = before; i < game.AnalyticsEvents.Count; i++) Assert.StartsWith("Interstitial_", game.AnalyticsEvents[i]);
    }
}
