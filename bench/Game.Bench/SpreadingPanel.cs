using System;
using System.Diagnostics;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Bench;

/// <summary>
/// The doll cake's spreading: the spoon held on its layer and moved to and fro every frame, so the scratch surface
/// erases under its tip each tick (one tick a counted frame: the finger is moved, the frame is run by the caller). The step's end is held off and the layer covered again now and then, so every
/// measured frame really erases.
/// </summary>
static class SpreadingPanel
{
    const int Warmup = 300;
    const int Frames = 2000;
    const int RefillEvery = 240;

    public static GameHarness Open(out Action<int> rub)
    {
        GameScenes.RegisterAll();
        var game = GameHarness.Start(DollCakeScene.SceneName);
        var canvas = game.Find("Canvas").transform;
        canvas.Find("Scene1")!.gameObject.SetActive(false);
        canvas.Find("Scene3")!.gameObject.SetActive(true);
        game.Step();
        var d = Scene3Manager.instance;
        d.oven.SetActive(false);
        d.LayerSelection(d.paperNumber == 0 ? 1 : 0);
        game.Run(1.5f);
        d.progress1 = false;
        var surface = d.UpperLayer.GetComponent<ScratchSurface>()!;
        var spoon = game.ScreenPositionOf(d.SpoonForLayer);
        var layer = game.ScreenPositionOf(d.UpperLayer);
        game.PointerDown(spoon);
        rub = f =>
        {
            if (f % RefillEvery == 0) surface.Fill();
            var a = f * 0.11f;
            // Only moves the finger: the caller runs the frame, so each counted frame is one tick.
            Input.MovePointer(layer + new Vector2(MathF.Sin(a) * 160f, MathF.Sin(a * 0.37f) * 90f) + (spoon - layer) * 0.6f);
        };
        return game;
    }

    public static void Headless()
    {
        using (var warm = Open(out var warmRub)) Run(warm, warmRub, Frames);
        using var game = Open(out var rub);
        Run(game, rub, Warmup);
        HeadlessMeter.Measure("doll cake spreading", Frames, () => Run(game, rub, Frames, Warmup));
    }

    public static void Window()
    {
        Action<int>? rub = null;
        BakingPanelFrame.Window("doll cake spreading", () => Open(out rub), f => rub!(f));
    }

    static void Run(GameHarness game, Action<int> rub, int frames, int first = 0)
    {
        for (var f = first; f < first + frames; f++)
        {
            rub(f);
            game.Step();
        }
    }
}
