using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs of the muffin: the scene alone, with or without the live advertisement service.</summary>
static class MuffinScenes
{
    /// <summary>The muffin scene with a live advertisement service (so analytics events are written).</summary>
    public static readonly string MuffinWithAds = KitchenDriver.BootWithAds("muffin-with-ads", MuffinMakingScene.SceneName);

    public static GameHarness Start(string scene = MuffinMakingScene.SceneName) => KitchenDriver.StartWithAdsFilled(scene, frames: 1);
}
