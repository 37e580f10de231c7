using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs of the second pizza: the scene alone.</summary>
static class Pizza2Scenes
{
    public static GameHarness Start() => KitchenDriver.StartWithAdsFilled(PizzaMaking2Scene.SceneName, frames: 1);
}
