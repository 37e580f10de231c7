using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;

namespace KitchenPlay.Game.Tests;

/// <summary>The boot fixture of the cupcake scene and runs that start in it.</summary>
static class CupcakeScenes
{
    /// <summary>The cupcake scene with a live advertisement service.</summary>
    public static readonly string CupcakeWithAds = KitchenDriver.BootWithAds("cupcake-with-ads", CupcakeMakingScene.SceneName);

    /// <summary>A run with the simulated ads network filling every request at once.</summary>
    public static GameHarness Start(string scene = CupcakeMakingScene.SceneName) => KitchenDriver.StartWithAdsFilled(scene);
}
