using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The whole pizza game, played as a child would, from the dish selection back to it.</summary>
public class PizzaPlaythroughTests
{
    [Fact]
    public void PizzaIsPlayedFromSelectionBackToSelection()
    {
        using var game = PizzaScenes.Start(PizzaScenes.BootToSelection);
        var play = new PizzaPlay(game);
        // The manager loads its interstitial 3 s after it starts.
        game.Run(3.2f);
        game.SettleServices();
        Assert.Equal("Selection", game.ActiveScene);

        game.RunUntil(() => game.Find("SelectionCanvas/Content/pizza").transform.localScale.x > 0.99f, 5f, "the pizza tile popped in");
        game.Tap("SelectionCanvas/Content/pizza");
        game.Step(2);
        Assert.Equal(PizzaMakingScene.SceneName, game.ActiveScene);
        Assert.Equal(1, play.CloseInterstitial());
        Assert.Contains("Pizza_ModeStart", game.AnalyticsEvents);

        Collecting(play);
        Cooking(play);
        Cutting(play);
        Baking(play);
        Eating(play);
    }

    static void Collecting(PizzaPlay play)
    {
        const string zone = "collectingScene/CollectingController";
        play.DragWhenReady("collectingScene/flour", zone);
        play.DragWhenReady("collectingScene/waterJug", zone);
        play.Until(() => play.ShapeEnabled("collectingScene/oil") && play.Still("collectingScene/oil") && play.OnScreen("collectingScene/oil"), "the capped oil arrived");
        play.Tap("collectingScene/oil");
        play.DragWhenReady("collectingScene/oil", zone);
        play.DragWhenReady("collectingScene/BlackPepper", zone);
        play.Until(() => play.Find("collectingScene/MixingMachine").transform.localPosition.x < 201f, "the mixer came in");
        play.DragWhenReady("collectingScene/MixingMachine", zone);
        Assert.True(CollectingController.Instance.collecting);
        // Two holds of half the mixing each finish it.
        play.Hold("collectingScene/MixingMachine", PizzaMakingScene.MixingSeconds / 2f + 0.1f);
        play.Hold("collectingScene/MixingMachine", PizzaMakingScene.MixingSeconds / 2f + 0.1f);
        play.TapWhenShown("collectingScene/nextButton");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.False(play.Find("collectingScene").activeSelf);
        Assert.True(play.Find("cookingScene").activeSelf);
    }

    static void Cooking(PizzaPlay play)
    {
        const string zone = "cookingScene/CookingController";
        play.Tap("cookingScene/ovenButton");
        play.DragWhenReady("cookingScene/ketchup", zone);
        play.DragWhenReady("cookingScene/waterJug", zone);
        play.Until(() => CookingController.Instance.removeCap && play.Still("cookingScene/oil") && play.OnScreen("cookingScene/oil"), "the capped oil arrived");
        play.Tap("cookingScene/oil");
        play.DragWhenReady("cookingScene/oil", zone);
        Assert.Equal(1, play.CloseInterstitial());
        play.DragWhenReady("cookingScene/garlicBowl", zone);
        play.DragWhenReady("cookingScene/whiteBottle", zone);
        play.DragWhenReady("cookingScene/redBottle", zone);
        play.DragWhenReady("cookingScene/greenBottle", zone);
        Assert.Equal(1, play.CloseInterstitial());
        play.DragWhenReady("cookingScene/blackBottle", zone);
        play.Until(() => play.Find("cookingScene/spoon").transform.localPosition.x < 291f, "the spoon came in");
        play.DragWhenReady("cookingScene/spoon", zone);
        play.Hold("cookingScene/spoon", PizzaMakingScene.StirringSeconds / 2f + 0.1f);
        play.Hold("cookingScene/spoon", PizzaMakingScene.StirringSeconds / 2f + 0.1f);
        play.TapWhenShown("cookingScene/nextButton");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("cuttingScene").activeSelf);
    }

    static void Cutting(PizzaPlay play)
    {
        var names = new[] { "capsicum", "chilli", "tomato", "carrot" };
        foreach (var name in names)
        {
            play.DragWhenReady("cuttingScene/tableFrame/" + name, "cuttingScene/cuttingBoard");
            for (var cut = 0; cut < 3; cut++)
                play.DragWhenReady("cuttingScene/knifeFrame/knife", "cuttingScene/cuttingBoard/placed" + name);
            play.DragWhenReady($"cuttingScene/{name}PileFrame/{name}Pieces", "cuttingScene/bowls");
            if (name == "chilli") Assert.Equal(1, play.CloseInterstitial());
        }
        play.TapWhenShown("cuttingScene/nextButton");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("bakingScene").activeSelf);
    }

    static void Baking(PizzaPlay play)
    {
        play.DragWhenReady("bakingScene/doughFrame/dough", "bakingScene/flourSpot");
        const string pin = "bakingScene/rollerFrame/rollingPin";
        play.DragWhenReady(pin, "bakingScene/BakingController/dough");
        play.Until(() => play.Find(pin).GetComponent<ClampHandler3>()!.enabled, "the pin lies on the dough");
        // Five strokes from one end mark to the other roll the dough out.
        for (var pass = 0; pass < RollerController.Passes; pass++)
            play.Game.Drag(play.Find(pin), play.Find(pass % 2 == 0 ? "bakingScene/rollTop" : "bakingScene/rollBottom"));
        Assert.Equal(RollerController.Passes, RollerController.Instance.collioncount);

        const string spoon = "bakingScene/spoonFrame/sauceSpoon";
        const string pizzaBase = "bakingScene/pizza/baseFrame/pizzaBoad";
        play.DragWhenReady(spoon, "bakingScene/sauceFrame/sauceBowl");
        play.DragWhenReady(spoon, pizzaBase);
        const string crusher = "bakingScene/crusherFrame/crusher";
        play.Until(() => play.ShapeEnabled(pizzaBase), "the crusher came in");
        play.DragWhenReady(crusher, pizzaBase);
        play.DragWhenReady("bakingScene/cheeseFrame/cheez", crusher);
        var grater = play.Find(crusher).GetComponent<CrusherController>()!;
        for (var tap = 0; tap < CrusherController.Taps; tap++)
        {
            play.Until(() => grater.cheezAdded && play.ShapeEnabled(crusher) && play.Still(crusher), "the crusher ready for a tap");
            play.Tap(crusher);
        }
        Assert.Equal(1, play.CloseInterstitial());

        play.Until(() => play.Find("bakingScene/bar").transform.localScale.x > 0.99f, "the topping bar came in");
        // The pizza is topped from the bottom up: each piece goes along under the pizza, then straight up into its slot.
        var slots = new System.Collections.Generic.List<GameObject>();
        foreach (Transform child in play.Find(pizzaBase).transform)
            if (child.name.StartsWith("slot ", System.StringComparison.Ordinal)) slots.Add(child.gameObject);
        slots.Sort((a, b) => a.transform.position.y.CompareTo(b.transform.position.y));
        var bar = play.Find("bakingScene/bar").transform;
        for (var i = 0; i < slots.Count; i++)
        {
            play.Until(() => FreePiece(bar) != null, "a piece waits in the bar");
            var piece = FreePiece(bar)!;
            var to = play.Game.ScreenPositionOf(slots[i]);
            var from = play.Game.ScreenPositionOf(piece);
            play.DragThrough(piece, new Vector2(to.x, from.y), to);
            play.Game.Step();
            Assert.Same(slots[i].transform, piece.transform.parent);
            // From the seventh piece on, each piece asks for an interstitial.
            if (i + 1 > BarObjects_Controller.AdsAfter) Assert.Equal(1, play.CloseInterstitial());
        }
        play.Game.Run(0.5f);
        Assert.Equal(BakingController.Toppings, BakingController.Instance.taskCount);

        play.Until(() => play.Find("bakingScene/ovenFrame/oven/closeDoorindi").activeSelf, "the oven came in");
        play.Tap("bakingScene/ovenFrame/oven/closeDoor");
        play.DragWhenReady("bakingScene/rawPizzaFrame/pizza_to_Be_Baked", "bakingScene/ovenFrame/oven");
        play.Until(() => play.Find("bakingScene/ovenFrame/oven/openDoor").GetComponent<Button>()!.enabled, "the pizza is in the oven");
        play.Tap("bakingScene/ovenFrame/oven/openDoor");
        play.Tap("bakingScene/ovenFrame/oven/ovenButton");

        const string cutter = "bakingScene/cutterFrame/cutter";
        const string baked = "bakingScene/BakingController/bakedPizza";
        var bakedPizza = play.Find("bakingScene/ovenFrame/oven/bakedPizza");
        play.Until(() => bakedPizza.activeInHierarchy && bakedPizza.transform.GetChild(3).gameObject.activeSelf, "the baked pizza came out", 20f);
        Assert.Same(play.Find(baked), bakedPizza);
        play.DragWhenReady(cutter, baked);
        play.Until(() => play.Find(cutter).GetComponent<CutterController>()!.collisionCount == 1 && play.DragEnabled(cutter), "the first cut is done");
        play.DragWhenReady(cutter, baked);
        play.TapWhenShown("bakingScene/nextButton");
        Assert.Equal(1, play.CloseInterstitial());
        Assert.True(play.Find("eatingScene").activeSelf);
        Assert.True(play.Find("character").activeSelf);
    }

    static void Eating(PizzaPlay play)
    {
        var game = play.Game;
        Assert.Contains("Pizza_ModeComplete", game.AnalyticsEvents);
        for (var i = 1; i <= EatingManager.Slices; i++)
        {
            play.Until(() => play.ShapeEnabled("character/face"), "the face is ready");
            play.DragWhenReady("eatingScene/slicesFrame/slice" + i, "character/face");
        }
        play.TapWhenShown("eatingScene/nextButton");
        Assert.True(play.Find("Loading").activeSelf);
        game.RunUntil(() => game.ActiveScene == "Selection", 10f, "back at the dish selection");
        Assert.Equal(1, Count(game.AnalyticsEvents, "Pizza_ModeStart"));
        Assert.Equal(1, Count(game.AnalyticsEvents, "Pizza_ModeComplete"));
    }

    /// <summary>A piece still in the bar that can be picked up now (the last drawn of those at one place lies on top).</summary>
    static GameObject? FreePiece(Transform bar)
    {
        for (var i = bar.childCount - 1; i >= 0; i--)
        {
            var child = bar.GetChild(i);
            var drag = child.GetComponent<DragDrop_Dekkow>();
            if (child.gameObject.activeInHierarchy && drag != null && drag.enabled && !Tweens.IsTweening(child)) return child.gameObject;
        }
        return null;
    }

    static int Count(System.Collections.Generic.IReadOnlyList<string> events, string name)
    {
        var n = 0;
        foreach (var e in events) if (e == name) n++;
        return n;
    }
}
