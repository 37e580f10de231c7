using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs of the second pizza: the scene alone.</summary>
static class Pizza2Scenes
{
    public static GameHarness Start() => BurgerScenes.Start(PizzaMaking2Scene.SceneName);
}
