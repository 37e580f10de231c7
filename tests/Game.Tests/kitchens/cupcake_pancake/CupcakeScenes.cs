using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;

namespace KitchenPlay.Game.Tests;

/// <summary>Boot fixtures of the cupcake scene and runs that start in it.</summary>
static class CupcakeScenes
{
    /// <summary>Creates the advertisement service (live, so analytics events are written) and opens "Selection".</summary>
    public static readonly string BootToSelection = Fixtures.Register("cupcake-boot", () =>
    {
        AdsManagerSetup.Create(AdsType.LiveAds, useAppOpenAd: false);
        SceneKit.Node(null, "boot").AddComponent<PizzaBoot>().sceneName = "Selection";
    });

    /// <summary>The cupcake scene with a live advertisement service.</summary>
    public static readonly string CupcakeWithAds = Fixtures.Register("cupcake-with-ads", () =>
    {
        AdsManagerSetup.Create(AdsType.LiveAds, useAppOpenAd: false);
        SceneKit.Node(null, "boot").AddComponent<PizzaBoot>().sceneName = CupcakeMakingScene.SceneName;
    });

    /// <summary>A run with the simulated ads network filling every request at once.</summary>
    public static GameHarness Start(string scene = CupcakeMakingScene.SceneName) => KitchenDriver.StartWithAdsFilled(scene);
}
