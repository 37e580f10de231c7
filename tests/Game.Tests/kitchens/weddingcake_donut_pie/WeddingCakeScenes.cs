using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

namespace KitchenPlay.Game.Tests;

/// <summary>The boot fixture of the wedding cake scene and runs that start in it.</summary>
static class WeddingCakeScenes
{
    /// <summary>The wedding cake scene with a live advertisement service.</summary>
    public static readonly string WithAds = KitchenDriver.BootWithAds("wedding-cake-with-ads", WeddingCakeScene.SceneName);

    /// <summary>A run with the simulated ads network filling every request at once.</summary>
    public static GameHarness Start(string scene = WeddingCakeScene.SceneName) => KitchenDriver.StartWithAdsFilled(scene);
}
