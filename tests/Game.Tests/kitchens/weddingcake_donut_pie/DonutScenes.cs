using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs that start in the donut scene.</summary>
static class DonutScenes
{
    /// <summary>A run with the simulated ads network filling every request at once.</summary>
    public static GameHarness Start(string scene = DonutScene.SceneName) => KitchenDriver.StartWithAdsFilled(scene);
}
