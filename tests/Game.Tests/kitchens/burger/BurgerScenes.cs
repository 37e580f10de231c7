using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs of the patty burger: the scene alone, or the kitchen menu with a live advertisement service.</summary>
static class BurgerScenes
{
    /// <summary>Creates the live advertisement service and opens the kitchen menu.</summary>
    public static readonly string BootToKitchenMenu = Fixtures.Register("burger-boot", () =>
    {
        AdsManagerSetup.Create(AdsType.LiveAds, useAppOpenAd: false);
        SceneKit.Node(null, "boot").AddComponent<PizzaBoot>().sceneName = DishScenes.KitchenMenu;
    });

    /// <summary>The burger scene with a live advertisement service.</summary>
    public static readonly string BurgerWithAds = Fixtures.Register("burger-with-ads", () =>
    {
        AdsManagerSetup.Create(AdsType.LiveAds, useAppOpenAd: false);
        SceneKit.Node(null, "boot").AddComponent<PizzaBoot>().sceneName = BurgerMakingScene.SceneName;
    });

    /// <summary>A run with the simulated ads network filling every request at once.</summary>
    public static GameHarness Start(string scene = BurgerMakingScene.SceneName)
    {
        var game = GameHarness.Start(scene);
        game.Ads.Settings.Fill = AdFill.Always;
        game.Ads.Settings.Latency = 0f;
        game.Ads.Settings.FailToLoad = false;
        game.Ads.Settings.FailToShow = false;
        game.Step();
        return game;
    }
}
