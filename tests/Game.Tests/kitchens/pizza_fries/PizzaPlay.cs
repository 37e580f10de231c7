/*
 * Describes the pizza game as an ordered list of named steps that tests can play up to a chosen
 * point. The constructor registers the steps of the five panels in playing order, and tests then
 * call PlayThrough with the name of the last step they want. Open jumps to a later panel and moves
 * the starting step to match. Most steps wait for their prop before acting, and several end with a
 * wait for the state that the next step relies on. Toppings need more work, since the pieces on
 * offer change while they are placed, and ToppingPlaced lets a test look in after each one.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The pizza scene's driver: its steps panel by panel ("dough/…", "sauce/…", "cutting/…", "baking/…", "eating/…"),
/// each played as a child would, waiting for the prop or button it needs.
/// </summary>
sealed class PizzaPlay : KitchenDriver
{
    /// <summary>
    /// The cutting steps are built in this order, which has to match the order in which the panel
    /// unlocks the vegetables. The names also form parts of scene paths and step names.
    /// </summary>
    public static readonly string[] Vegetables = { "capsicum", "chilli", "tomato", "carrot" };

    const string DoughZone = "collectingScene/CollectingController";
    const string SauceZone = "cookingScene/CookingController";
    const string Pin = "bakingScene/rollerFrame/rollingPin";
    const string SauceSpoon = "bakingScene/spoonFrame/sauceSpoon";
    const string PizzaBase = "bakingScene/pizza/baseFrame/pizzaBoad";
    const string Crusher = "bakingScene/crusherFrame/crusher";
    const string Oven = "bakingScene/ovenFrame/oven";
    const string Cutter = "bakingScene/cutterFrame/cutter";
    const string Baked = "bakingScene/BakingController/bakedPizza";

    /// <summary>Called after each topping piece has been put on its slot (its number from 0, the slot, the piece).</summary>
    public System.Action<int, GameObject, GameObject>? ToppingPlaced;

    public PizzaPlay(GameHarness game) : base(game)
    {
        // The calls must stay in panel order, because the driver plays steps in the order they
        // were registered. Registering only stores the actions, so props are looked up when a step
        // runs and not while the driver is built.
        DoughSteps();
        SauceSteps();
        CuttingSteps();
        BakingSteps();
        EatingSteps();
    }

    /// <summary>Switches from the first panel straight to another one, as its Next button would; its steps come next.</summary>
    public void Open(string panel)
    {
        // The switch starts from the collecting panel, so this is meant for a fresh run that still
        // shows it.
        Switch("collectingScene", panel);
        // The last arm takes any other name, so a new panel needs its own arm or it would start at
        // the first slice.
        StartAt(panel switch
        {
            "cookingScene" => "sauce/stove",
            "cuttingScene" => "cutting/capsicum",
            "bakingScene" => "baking/dough",
            _ => "eating/slice1",
        });
    }

    void DoughSteps()
    {
        Step("dough/flour", () => DragWhenReady("collectingScene/leftFrame/flour", DoughZone));
        Step("dough/water", () => DragWhenReady("collectingScene/leftFrame/waterJug", DoughZone));
        // The cap is tapped rather than dragged, so the waiting is done in a step of its own. The
        // bottle must accept touches, be at rest and lie on the screen before the tap.
        Step("dough/oil arrives", () => Until(() => ShapeEnabled("collectingScene/rightFrame/oil") && Still("collectingScene/rightFrame/oil") && OnScreen("collectingScene/rightFrame/oil"), "the capped oil arrived"));
        Step("dough/cap", () => Tap("collectingScene/rightFrame/oil"));
        Step("dough/oil", () => DragWhenReady("collectingScene/rightFrame/oil", DoughZone));
        Step("dough/pepper", () => DragWhenReady("collectingScene/rightFrame/BlackPepper", DoughZone));
        // The mixer comes in from larger x values, so dropping below 201 means it has arrived.
        Step("dough/mixer arrives", () => Until(() => Find("collectingScene/MixingMachine").transform.localPosition.x < 201f, "the mixer came in"));
        Step("dough/mixer", () => DragWhenReady("collectingScene/MixingMachine", DoughZone));
        // Two holds of half the mixing each finish it.
        Step("dough/mixing", () =>
        {
            // The extra tenth of a second per hold is a margin for frame timing. A mixing time of
            // 4 seconds would give two holds of 2.1 seconds, 4.2 in all.
            Hold("collectingScene/MixingMachine", PizzaMakingScene.MixingSeconds / 2f + 0.1f);
            Hold("collectingScene/MixingMachine", PizzaMakingScene.MixingSeconds / 2f + 0.1f);
        });
        Step("dough/next", () => TapWhenShown("collectingScene/nextButton"));
    }

    void SauceSteps()
    {
        Step("sauce/stove", () => Tap("cookingScene/ovenButton"));
        Step("sauce/ketchup", () => DragWhenReady("cookingScene/leftFrame/ketchup", SauceZone));
        Step("sauce/water", () => DragWhenReady("cookingScene/leftFrame/waterJug", SauceZone));
        Step("sauce/oil arrives", () => Until(() => CookingController.Instance.removeCap && Still("cookingScene/rightFrame/oil") && OnScreen("cookingScene/rightFrame/oil"), "the capped oil arrived"));
        Step("sauce/cap", () => Tap("cookingScene/rightFrame/oil"));
        Step("sauce/oil", () => DragWhenReady("cookingScene/rightFrame/oil", SauceZone));
        Step("sauce/garlic", () => DragWhenReady("cookingScene/rightFrame/garlicBowl", SauceZone));
        // The action runs long after this loop has ended. A foreach variable is new in each round,
        // so each stored step keeps its own colour.
        foreach (var colour in new[] { "white", "red", "green", "black" })
            Step("sauce/" + colour, () => DragWhenReady($"cookingScene/{colour}Bottle", SauceZone));
        Step("sauce/spoon arrives", () => Until(() => Find("cookingScene/spoon").transform.localPosition.x < 291f, "the spoon came in"));
        Step("sauce/spoon", () => DragWhenReady("cookingScene/spoon", SauceZone));
        Step("sauce/stirring", () =>
        {
            Hold("cookingScene/spoon", PizzaMakingScene.StirringSeconds / 2f + 0.1f);
            Hold("cookingScene/spoon", PizzaMakingScene.StirringSeconds / 2f + 0.1f);
        });
        Step("sauce/next", () => TapWhenShown("cookingScene/nextButton"));
    }

    void CuttingSteps()
    {
        foreach (var name in Vegetables)
        {
            // Each vegetable yields three steps, for example cutting/chilli, cutting/chilli cuts
            // and cutting/chilli pieces. Tests name these steps, so the wording is part of what
            // they depend on.
            Step("cutting/" + name, () => DragWhenReady("cuttingScene/tableFrame/" + name, "cuttingScene/cuttingBoard"));
            Step($"cutting/{name} cuts", () =>
            {
                // The three drags are identical. The wait inside DragWhenReady keeps a drag from
                // starting before the knife has been handed back.
                for (var cut = 0; cut < 3; cut++)
                    DragWhenReady("cuttingScene/knifeFrame/knife", "cuttingScene/cuttingBoard/placed" + name);
            });
            Step($"cutting/{name} pieces", () => DragWhenReady($"cuttingScene/{name}PileFrame/{name}Pieces", "cuttingScene/bowls"));
        }
        Step("cutting/next", () => TapWhenShown("cuttingScene/nextButton"));
    }

    void BakingSteps()
    {
        Step("baking/dough", () => DragWhenReady("bakingScene/doughFrame/dough", "bakingScene/flourSpot"));
        Step("baking/pin", () =>
        {
            DragWhenReady(Pin, "bakingScene/BakingController/dough");
            // Rolling drags the pin directly, without a readiness wait, so this step may not end
            // before the pin's clamp is on.
            Until(() => Find(Pin).GetComponent<ClampHandler3>()!.enabled, "the pin lies on the dough");
        });
        // Five strokes from one end mark to the other roll the dough out. A stroke ends on a mark, not a drop onto
        // it: the marks are the stroke's ends, not targets as large as the board they lie on.
        Step("baking/rolling", () =>
        {
            // Even passes end at the top mark and odd ones at the bottom, so five passes go top,
            // bottom, top, bottom, top.
            for (var pass = 0; pass < RollerController.Passes; pass++)
                DragThrough(Find(Pin), Game.ScreenPositionOf(Find(pass % 2 == 0 ? "bakingScene/rollTop" : "bakingScene/rollBottom")));
        });
        Step("baking/sauce", () => DragWhenReady(SauceSpoon, "bakingScene/sauceFrame/sauceBowl"));
        Step("baking/spread", () => DragWhenReady(SauceSpoon, PizzaBase));
        Step("baking/crusher", () =>
        {
            // The pizza base has to accept touches before the crusher is dropped on it. A ready
            // crusher alone does not show that.
            Until(() => ShapeEnabled(PizzaBase), "the crusher came in");
            DragWhenReady(Crusher, PizzaBase);
        });
        Step("baking/cheese", () => DragWhenReady("bakingScene/cheeseFrame/cheez", Crusher));
        Step("baking/crushing", () =>
        {
            var grater = Find(Crusher).GetComponent<CrusherController>()!;
            for (var tap = 0; tap < CrusherController.Taps; tap++)
            {
                // The wait is repeated before each tap, because the crusher must hold cheese,
                // accept touches and have come to rest again after the previous one.
                Until(() => grater.cheezAdded && ShapeEnabled(Crusher) && Still(Crusher), "the crusher ready for a tap");
                Tap(Crusher);
            }
        });
        Step("baking/bar arrives", () => Until(() => Find("bakingScene/bar").transform.localScale.x > 0.99f, "the topping bar came in"));
        Step("baking/toppings", PlaceToppings);
        Step("baking/oven arrives", () => Until(() => Find(Oven + "/closeDoorindi").activeSelf, "the oven came in"));
        Step("baking/door", () => Tap(Oven + "/closeDoor"));
        Step("baking/pizza in", () =>
        {
            DragWhenReady("bakingScene/rawPizzaFrame/pizza_to_Be_Baked", Oven);
            // The next step taps this door directly, so its button must be enabled before this
            // step ends.
            Until(() => Find(Oven + "/openDoor").GetComponent<Button>()!.enabled, "the pizza is in the oven");
        });
        Step("baking/door closed", () => Tap(Oven + "/openDoor"));
        Step("baking/knob", () => Tap(Oven + "/ovenButton"));
        Step("baking/baked", () =>
        {
            // The object is looked up once and kept, because it leaves the oven for
            // BakingController during the wait. Looking it up again by the oven path would then no
            // longer find it there.
            var bakedPizza = Find(Oven + "/bakedPizza");
            // Baking takes longer than ordinary prop movements, so a limit of 20 is passed. The
            // pizza counts as out when its fourth child is showing as well.
            Until(() => bakedPizza.activeInHierarchy && bakedPizza.transform.GetChild(3).gameObject.activeSelf, "the baked pizza came out", 20f);
        });
        Step("baking/first cut", () =>
        {
            DragWhenReady(Cutter, Baked);
            // The second cut uses the same drag, so this step ends only when the first has been
            // counted and the cutter can be dragged again.
            Until(() => Find(Cutter).GetComponent<CutterController>()!.collisionCount == 1 && DragEnabled(Cutter), "the first cut is done");
        });
        Step("baking/second cut", () => DragWhenReady(Cutter, Baked));
        Step("baking/next", () => TapWhenShown("bakingScene/nextButton"));
    }

    /// <summary>
    /// Drags the prop onto the target as <see cref="KitchenDriver.DragWhenReady"/> does, and tells whether the
    /// indicator showed once the prop was picked up and whether it still shows once the target has it (before release).
    /// </summary>
    public (bool whileHeld, bool onceTaken) IndicatorDuringDrag(string prop, string onto, GameObject indicator)
    {
        Until(() => Find(prop).activeInHierarchy && DragEnabled(prop) && Still(prop) && OnScreen(prop), prop + " ready to drag");
        // Both points are taken before the press, since the prop follows the pointer once it is
        // held.
        var from = Game.ScreenPositionOf(Find(prop));
        var to = Game.ScreenPositionOf(Find(onto));
        Game.PointerDown(from);
        var whileHeld = indicator.activeSelf;
        // The path is walked in 20 equal moves, from 5 percent of the way up to exactly the
        // target, so the prop passes over what lies between instead of jumping.
        for (var i = 1; i <= 20; i++) Game.PointerMove(Vector2.LerpUnclamped(from, to, i / 20f));
        // One frame lets the target react to the prop. The indicator is then read before the
        // release, which could change it again.
        Game.Step();
        var onceTaken = indicator.activeSelf;
        Game.PointerUp();
        return (whileHeld, onceTaken);
    }

    /// <summary>The pizza is topped from the bottom up: each piece goes along under the pizza, then straight up into its slot.</summary>
    void PlaceToppings()
    {
        var slots = new System.Collections.Generic.List<GameObject>();
        // Other children of the base are skipped by their name. The list is complete before any
        // piece is placed and stays fixed while the pieces are parented to the slots.
        foreach (var child in Find(PizzaBase).transform)
            if (child.name.StartsWith("slot ", System.StringComparison.Ordinal)) slots.Add(child.gameObject);
        // Lowest first matters because pieces rise from below. Slots passed on the way up have
        // then been filled already and should not catch a piece meant for a higher one.
        slots.Sort((a, b) => a.transform.position.y.CompareTo(b.transform.position.y));
        var bar = Find("bakingScene/bar").transform;
        for (var i = 0; i < slots.Count; i++)
        {
            // A new piece may come out after one is placed, so the bar is searched afresh for each
            // slot. Any free piece will do, as slots are not tied to a kind of topping here.
            Until(() => FreePiece(bar) != null, "a piece waits in the bar");
            var piece = FreePiece(bar)!;
            var to = Game.ScreenPositionOf(slots[i]);
            var from = Game.ScreenPositionOf(piece);
            // With the piece at (200, 100) and the slot at (500, 700), the drag goes through (500,
            // 100) and then straight up.
            DragThrough(piece, new Vector2(to.x, from.y), to);
            // The frame lets the drop take effect before the callback, which may check that the
            // piece now belongs to the slot.
            Game.Step();
            ToppingPlaced?.Invoke(i, slots[i], piece);
        }
    }

    /// <summary>A piece still in the bar that can be picked up now (the last drawn of those at one place lies on top).</summary>
    static GameObject? FreePiece(Transform bar)
    {
        // Later children are drawn on top, so the search runs from the end and returns the piece
        // that a touch at that place would reach.
        for (var i = bar.childCount - 1; i >= 0; i--)
        {
            var child = bar.GetChild(i);
            var drag = child.GetComponent<DragDrop_Dekkow>();
            // A piece that is still moving is passed over, since its screen position would be out
            // of date by the time of the drag. If nothing qualifies, the null result keeps the
            // caller waiting.
            if (child.gameObject.activeInHierarchy && drag != null && drag.enabled && !Tweens.IsTweening(child)) return child.gameObject;
        }
        return null;
    }

    void EatingSteps()
    {
        for (var i = 1; i <= EatingManager.Slices; i++)
        {
            // The path is built outside the action on purpose. The variable of a for loop is
            // shared by all rounds, so a stored action that used i directly would see its final
            // value, Slices + 1.
            var slice = "eatingScene/slicesFrame/slice" + i;
            Step("eating/slice" + i, () =>
            {
                Until(() => ShapeEnabled("character/face"), "the face is ready");
                DragWhenReady(slice, "character/face");
            });
        }
        Step("eating/next", () => TapWhenShown("eatingScene/nextButton"));
    }
}
