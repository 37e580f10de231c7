using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;

namespace KitchenPlay.Game.Tests;

/// <summary>The pizza scene (in the game's catalog; registered here when a catalog lacks it), its boot fixtures, and runs that start in it.</summary>
static class PizzaScenes
{
    public static readonly string Pizza = Register();

    /// <summary>The pizza scene opened once the live advertisement service has its interstitial loaded.</summary>
    public static readonly string PizzaAfterAdsLoaded = KitchenDriver.BootWithAds("pizza-after-ads", PizzaMakingScene.SceneName, delay: 3.5f);

    /// <summary>The pizza scene with a live advertisement service.</summary>
    public static readonly string PizzaWithAds = KitchenDriver.BootWithAds("pizza-with-ads", PizzaMakingScene.SceneName);

    static string Register()
    {
        if (!SceneCatalog.Contains(PizzaMakingScene.SceneName)) SceneCatalog.Register(new PizzaMakingScene());
        return PizzaMakingScene.SceneName;
    }

    /// <summary>A run with the simulated ads network filling every request at once.</summary>
    public static GameHarness Start(string scene)
    {
        _ = Pizza;
        return KitchenDriver.StartWithAdsFilled(scene);
    }
}
