using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// Every panel played through while its timeline is recorded: the frames at which each prop moves, turns, fills,
/// shows or sounds are pinned by the recorded files in "timelines", so the chains keep their timings exactly.
/// </summary>
public class PizzaTimelineTests
{
    [Fact]
    public void TheDoughPanel_KeepsItsTimeline()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        var timeline = StepTimeline.Record(game, play.Find("collectingScene"));
        const string zone = "collectingScene/CollectingController";
        play.DragWhenReady("collectingScene/flour", zone);
        play.DragWhenReady("collectingScene/waterJug", zone);
        play.Until(() => play.ShapeEnabled("collectingScene/oil") && play.Still("collectingScene/oil") && play.OnScreen("collectingScene/oil"), "the capped oil arrived");
        play.Tap("collectingScene/oil");
        play.DragWhenReady("collectingScene/oil", zone);
        play.DragWhenReady("collectingScene/BlackPepper", zone);
        play.Until(() => play.Find("collectingScene/MixingMachine").transform.localPosition.x < 201f, "the mixer came in");
        play.DragWhenReady("collectingScene/MixingMachine", zone);
        play.Hold("collectingScene/MixingMachine", PizzaMakingScene.MixingSeconds / 2f + 0.1f);
        play.Hold("collectingScene/MixingMachine", PizzaMakingScene.MixingSeconds / 2f + 0.1f);
        play.TapWhenShown("collectingScene/nextButton");
        game.Run(1.2f);
        timeline.AssertMatches("dough");
    }

    [Fact]
    public void TheSaucePanel_KeepsItsTimeline()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.Open("cookingScene");
        var timeline = StepTimeline.Record(game, play.Find("cookingScene"));
        const string zone = "cookingScene/CookingController";
        play.Tap("cookingScene/ovenButton");
        play.DragWhenReady("cookingScene/ketchup", zone);
        play.DragWhenReady("cookingScene/waterJug", zone);
        play.Until(() => CookingController.Instance.removeCap && play.Still("cookingScene/oil") && play.OnScreen("cookingScene/oil"), "the capped oil arrived");
        play.Tap("cookingScene/oil");
        play.DragWhenReady("cookingScene/oil", zone);
        play.DragWhenReady("cookingScene/garlicBowl", zone);
        play.DragWhenReady("cookingScene/whiteBottle", zone);
        play.DragWhenReady("cookingScene/redBottle", zone);
        play.DragWhenReady("cookingScene/greenBottle", zone);
        play.DragWhenReady("cookingScene/blackBottle", zone);
        play.Until(() => play.Find("cookingScene/spoon").transform.localPosition.x < 291f, "the spoon came in");
        play.DragWhenReady("cookingScene/spoon", zone);
        play.Hold("cookingScene/spoon", PizzaMakingScene.StirringSeconds / 2f + 0.1f);
        play.Hold("cookingScene/spoon", PizzaMakingScene.StirringSeconds / 2f + 0.1f);
        play.TapWhenShown("cookingScene/nextButton");
        game.Step();
        timeline.AssertMatches("sauce");
    }

    [Fact]
    public void TheCuttingPanel_KeepsItsTimeline()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.Open("cuttingScene");
        var timeline = StepTimeline.Record(game, play.Find("cuttingScene"));
        foreach (var name in new[] { "capsicum", "chilli", "tomato", "carrot" })
        {
            play.DragWhenReady("cuttingScene/tableFrame/" + name, "cuttingScene/cuttingBoard");
            for (var cut = 0; cut < 3; cut++)
                play.DragWhenReady("cuttingScene/knifeFrame/knife", "cuttingScene/cuttingBoard/placed" + name);
            play.DragWhenReady($"cuttingScene/{name}PileFrame/{name}Pieces", "cuttingScene/bowls");
        }
        play.TapWhenShown("cuttingScene/nextButton");
        game.Step();
        timeline.AssertMatches("cutting");
    }

    [Fact]
    public void TheBakingPanel_KeepsItsTimeline()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.Open("bakingScene");
        var timeline = StepTimeline.Record(game, play.Find("bakingScene"));
        play.DragWhenReady("bakingScene/doughFrame/dough", "bakingScene/flourSpot");
        const string pin = "bakingScene/rollerFrame/rollingPin";
        play.DragWhenReady(pin, "bakingScene/BakingController/dough");
        play.Until(() => play.Find(pin).GetComponent<ClampHandler3>()!.enabled, "the pin lies on the dough");
        for (var pass = 0; pass < RollerController.Passes; pass++)
            game.Drag(play.Find(pin), play.Find(pass % 2 == 0 ? "bakingScene/rollTop" : "bakingScene/rollBottom"));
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
        play.Until(() => play.Find("bakingScene/bar").transform.localScale.x > 0.99f, "the topping bar came in");
        var slots = new System.Collections.Generic.List<GameObject>();
        foreach (Transform child in play.Find(pizzaBase).transform)
            if (child.name.StartsWith("slot ", System.StringComparison.Ordinal)) slots.Add(child.gameObject);
        slots.Sort((a, b) => a.transform.position.y.CompareTo(b.transform.position.y));
        var bar = play.Find("bakingScene/bar").transform;
        foreach (var slot in slots)
        {
            play.Until(() => FreePiece(bar) != null, "a piece waits in the bar");
            var piece = FreePiece(bar)!;
            var to = game.ScreenPositionOf(slot);
            var from = game.ScreenPositionOf(piece);
            play.DragThrough(piece, new Vector2(to.x, from.y), to);
            game.Step();
        }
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
        play.DragWhenReady(cutter, baked);
        play.Until(() => play.Find(cutter).GetComponent<CutterController>()!.collisionCount == 1 && play.DragEnabled(cutter), "the first cut is done");
        play.DragWhenReady(cutter, baked);
        play.TapWhenShown("bakingScene/nextButton");
        game.Step();
        timeline.AssertMatches("baking");
    }

    [Fact]
    public void TheEatingTable_KeepsItsTimeline()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.Find("character").SetActive(true);
        play.Open("eatingScene");
        var timeline = StepTimeline.Record(game, play.Find("eatingScene"), play.Find("character"));
        for (var i = 1; i <= EatingManager.Slices; i++)
        {
            play.Until(() => play.ShapeEnabled("character/face"), "the face is ready");
            play.DragWhenReady("eatingScene/slicesFrame/slice" + i, "character/face");
        }
        play.TapWhenShown("eatingScene/nextButton");
        game.Run(0.5f);
        timeline.AssertMatches("eating");
    }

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
}
