using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs that start in the apple pie scene, and what they read of it.</summary>
static class ApplePieScenes
{
    /// <summary>The scene with the simulated ads network filling every request, and its driver.</summary>
    public static (GameHarness game, ApplePiePlay play) Start(int dish = 0)
    {
        var game = KitchenDriver.StartWithAdsFilled(ApplePieScene.SceneName);
        return (game, new ApplePiePlay(game) { Dish = dish });
    }

    /// <summary>How many times the pie's sound <paramref name="number"/> was played in the run.</summary>
    public static int Sounds(GameHarness game, int number)
    {
        var clip = CakeMakingSoundManagerPie.instance.effectsSound[number].name;
        return KitchenDriver.CountSounds(game, r => r.ClipName == clip);
    }

    public static Vector3 Local(ApplePiePlay play, string path) => play.Find(path).transform.localPosition;
}
