using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;

namespace KitchenPlay.Game.Bench;

/// <summary>Opens the pizza scene on its baking panel, in one of two waiting states.</summary>
static class BakingPanel
{
    public enum Moment
    {
        /// <summary>The panel as it opens: the dough breathing in its bowl, the tools waiting off screen.</summary>
        Start,

        /// <summary>The toppings step: sauce and cheese on the base, the thirteen slots, the bar with its pieces.</summary>
        Toppings,
    }

    public static GameHarness Open(Moment moment)
    {
        GameScenes.RegisterAll();
        if (!SceneCatalog.Contains(PizzaMakingScene.SceneName)) SceneCatalog.Register(new PizzaMakingScene());
        var game = GameHarness.Start(PizzaMakingScene.SceneName);
        var canvas = game.Find("Canvas").transform;
        canvas.Find("collectingScene")!.gameObject.SetActive(false);
        canvas.Find("bakingScene")!.gameObject.SetActive(true);
        game.Step();
        if (moment == Moment.Toppings) ToppingsStep(canvas);
        return game;
    }

    static void ToppingsStep(Transform canvas)
    {
        var panel = canvas.Find("bakingScene")!;
        panel.Find("doughBowl")!.gameObject.SetActive(false);
        panel.Find("doughFrame")!.gameObject.SetActive(false);
        var pizzaBase = panel.Find("pizza/baseFrame/pizzaBoad")!;
        pizzaBase.localPosition = new Vector3(0f, -570f, 0f);
        var layers = pizzaBase.GetChild(0);
        layers.GetChild(0).localScale = Vector3.one;
        for (var i = 1; i < layers.childCount; i++) layers.GetChild(i).gameObject.SetActive(true);
        panel.Find("bar")!.localScale = Vector3.one;
        foreach (var piece in panel.Find("bar")!)
        {
            var idle = piece.GetComponent<Animator>();
            if (idle != null) idle.enabled = true;
        }
    }
}
