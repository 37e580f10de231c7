using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;

namespace KitchenPlay.Game.Bench;

/// <summary>
/// Frame cost of the keema burger's decoration station: all six stations stay in the scene, twenty sound sources,
/// and two hint loops each making a hint copy every 2 s. Headless frame time and allocations per frame.
/// </summary>
static class KeemaDecorationFrame
{
    const int Warmup = 600;
    const int Frames = 2000;

    static GameHarness Open()
    {
        GameScenes.RegisterAll();
        var game = GameHarness.Start(KeemaBurgerScene.SceneName);
        game.Step();
        var m = GrindingMachine.Instance;
        m.saltcounts = 1;
        m.StageChange(5);
        game.Run(3f);
        m.Fakeloading.SetActive(false);
        m.FryIndicationWorking();
        return game;
    }

    public static void Headless()
    {
        using (var warm = Open()) warm.Step(Frames);
        using var game = Open();
        HeadlessMeter.Measure(game, "keema decoration station, two hint loops", Warmup, Frames);
    }
}
