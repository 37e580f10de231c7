using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs that start in the donut scene.</summary>
static class DonutScenes
{
    /// <summary>The donut scene with a live advertisement service.</summary>
    public static readonly string WithAds = KitchenDriver.BootWithAds("donut-with-ads", DonutScene.SceneName);

    /// <summary>A run in the donut scene with the live advertisement service, past its first interstitial's loading.</summary>
    public static GameHarness StartWithAds()
    {
        var game = Start(WithAds);
        KitchenDriver.AfterBoot(game, DonutScene.SceneName);
        return game;
    }

    /// <summary>A run with the simulated ads network filling every request at once.</summary>
    public static GameHarness Start(string scene = DonutScene.SceneName) => KitchenDriver.StartWithAdsFilled(scene);

    /// <summary>The donut scene with no advertisement ever filled, and its driver.</summary>
    public static DonutPlay Play(out GameHarness game, int shape = 0)
    {
        game = Start();
        game.Ads.Settings.Fill = AdFill.Never;
        return new DonutPlay(game) { Shape = shape };
    }

    /// <summary>How many times the set's sound manager played sound <paramref name="number"/>.</summary>
    public static int Sounds(GameHarness game, int number)
    {
        var prefix = $"cm-{number:00}-";
        return KitchenDriver.CountSounds(game, r => r.Kind == SoundKind.OneShot && r.ClipName.StartsWith(prefix, System.StringComparison.Ordinal));
    }
}
