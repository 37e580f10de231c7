using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs that start in the sushi scene, and what they read of it.</summary>
static class SushiScenes
{
    /// <summary>The scene with the simulated ads network filling every request, and its driver.</summary>
    public static (GameHarness game, SushiPlay play) Start()
    {
        var game = KitchenDriver.StartWithAdsFilled(SushiScene.SceneName);
        return (game, new SushiPlay(game));
    }

    /// <summary>How many times the sushi's sound <paramref name="number"/> was played in the run.</summary>
    public static int Sounds(GameHarness game, int number)
    {
        var clip = soundssushi.instance.effectsSound[number].name;
        return KitchenDriver.CountSounds(game, r => r.ClipName == clip);
    }

    public static float ScaleX(SushiPlay play, string path) => play.Find(path).transform.localScale.x;

    public static bool Near(Vector3 a, Vector3 b, float within = 0.5f) => Vector3.Distance(a, b) < within;
}
