using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs of the ice cream: the scene alone.</summary>
static class IceCreamScenes
{
    public static GameHarness Start() => KitchenDriver.StartWithAdsFilled(IceCreamMakingScene.SceneName, frames: 1);
}
