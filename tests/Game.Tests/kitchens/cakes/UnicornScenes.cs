using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs of the unicorn fairy cake: on its own, with the run's survivors, and from the cake menu.</summary>
static class UnicornScenes
{
    public const string Name = UnicornFairyCakeScene.SceneName;

    /// <summary>The run's survivors a cake expects (the ads service, the cake record, the music), then the cake menu.</summary>
    public static readonly string BootToCakeMenu = KitchenDriver.BootWithAds("unicorn-boot-menu", DishScenes.CakeMenu, survivors: () =>
    {
        CakeRecord();
        SoundSetups.CakeMusic();
    });

    /// <summary>Registers a fixture that opens the cake <paramref name="scene"/> with the ads service and the cake record, once the interstitial has loaded.</summary>
    public static string WithServices(string fixture, string scene) => KitchenDriver.BootWithAds(fixture, scene, delay: 3.5f, survivors: CakeRecord);

    static void CakeRecord() => new GameObject("GameManager").AddComponent<GameManager>();

    public static readonly string CakeWithServices = WithServices("unicorn-with-services", Name);

    /// <summary>A run with the simulated ads network filling every request at once.</summary>
    public static GameHarness Start(string scene = Name)
    {
        var game = KitchenDriver.StartWithAdsFilled(scene);
        game.Ads.Settings.RewardSeconds = 1f;
        return game;
    }

    /// <summary>The cake with its services, started and past the boot's wait.</summary>
    public static GameHarness StartWithServices() => StartWithServices(CakeWithServices, Name);

    /// <summary>The cake <paramref name="scene"/> opened by its <see cref="WithServices"/> fixture, past the boot's wait.</summary>
    public static GameHarness StartWithServices(string fixture, string scene)
    {
        var game = Start(fixture);
        game.RunUntil(() => game.ActiveScene == scene, 6f, "the cake opened");
        game.Step();
        return game;
    }

    /// <summary>From the boot to the cake menu with the cake of the day at <paramref name="levelNo"/>, whose play button opens <paramref name="scene"/>.</summary>
    public static void PlayFromMenu(GameHarness game, int levelNo, string scene)
    {
        game.Prefs.SetInt(GlobalValues.LevelNoKey, levelNo);
        KitchenDriver.AfterBoot(game, DishScenes.CakeMenu);
        game.RunUntil(() => game.Find("CakeMenuCanvas/PlayButton").GetComponent<RectTransform>()!.anchoredPosition.y > 150f, 6f, "the play button came in");
        game.Tap("CakeMenuCanvas/PlayButton");
        game.Step(2);
        Xunit.Assert.Equal(scene, game.ActiveScene);
    }
}
