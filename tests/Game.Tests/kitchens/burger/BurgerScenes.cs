using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs of the patty burger: the scene alone, or with a live advertisement service.</summary>
static class BurgerScenes
{
    /// <summary>The burger scene with a live advertisement service.</summary>
    public static readonly string BurgerWithAds = KitchenDriver.BootWithAds("burger-with-ads", BurgerMakingScene.SceneName);

    /// <summary>The burger scene alone, one frame in, with the simulated ads network filling every request at once.</summary>
    public static GameHarness Start() => KitchenDriver.StartWithAdsFilled(BurgerMakingScene.SceneName, frames: 1);
}
