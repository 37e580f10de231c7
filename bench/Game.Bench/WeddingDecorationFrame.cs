using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

namespace KitchenPlay.Game.Bench;

/// <summary>
/// Frame cost of the wedding cake's decoration panel with every slot full and twenty items on the cake, each of
/// which the cake plate keeps restarting a scale tween on in every physics step. Headless frame time and
/// allocations per frame.
/// </summary>
static class WeddingDecorationFrame
{
    const int Warmup = 600;
    const int Frames = 2000;
    const int OnTheCake = 20;

    static GameHarness Open()
    {
        GameScenes.RegisterAll();
        var game = GameHarness.Start(WeddingCakeScene.SceneName);
        game.Step();
        // The decoration reads the tin and the fruit from the earlier panels' drivers: show the sauce panel once.
        var canvas = game.Find("Canvas");
        canvas.transform.Find("collecting")!.gameObject.SetActive(false);
        canvas.transform.Find("fruitFlavour")!.gameObject.SetActive(true);
        game.Step();
        canvas.transform.Find("fruitFlavour")!.gameObject.SetActive(false);
        canvas.transform.Find("decorationScene")!.gameObject.SetActive(true);
        game.Step(2);
        var panel = DecorationController.Instance;
        panel.categorySelection(0);
        game.Run(0.5f);
        var plate = panel.DecorationTable.transform.GetChild(0);
        for (var i = 0; i < OnTheCake; i++)
        {
            var item = panel.Fill(i % DecorationController.CategoryCount, i % 9);
            var t = item.transform;
            t.SetParent(panel.parent.transform, true);
            t.position = plate.TransformPoint(new Vector3(-150f + (i % 5) * 75f, 120f + (i / 5) * 70f, 0f));
        }
        return game;
    }

    public static void Headless()
    {
        using (var warm = Open()) warm.Step(Frames);
        using var game = Open();
        // The plate takes the items from the next physics steps on.
        game.Step(60);
        var placed = DecorationController.Instance.parent.transform;
        var kept = 0;
        for (var i = 0; i < placed.childCount; i++)
            if (Tweens.IsTweening(placed.GetChild(i))) kept++;
        HeadlessMeter.Measure(game, $"wedding cake decoration, slots full, {kept} of {placed.childCount} items on the cake rescaled each step", Warmup, Frames);
    }
}
