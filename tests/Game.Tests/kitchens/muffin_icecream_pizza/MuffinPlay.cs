/*
 * Drives the muffin scene for the tests by registering named steps in the order a player meets
 * them. The constructor queues the mixing, baking and decoration groups, and the step bodies
 * written here are closures, so they look objects up when a test plays them. Step order matters,
 * since many steps wait for a hint, a resting object or a button that an earlier one brings about.
 * Choices decides which grid buttons the decoration presses, and Stir and Manager serve checks
 * between steps.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

namespace KitchenPlay.Game.Tests;

/// <summary>The muffin's driver: its steps panel by panel ("mix/…", "bake/…", "deco/…"), each played as a child would.</summary>
sealed class MuffinPlay : ManagerGameDriver
{
    /// <summary>
    /// The space before the last name is part of the path, and removing it changes which object is
    /// searched for.
    /// </summary>
    public const string Bowl = "table1/bowlFrame/ Mainbowl";
    public const string Items = "table1/itemFrame/";
    public const string Whisk = "table1/whiskFrame/Grinder";
    public const string Plate = "table2/plateFrame/plate";
    public const string Oven = "table2/oven";

    /// <summary>
    /// The index counts as well as the name: the tests expect egg, at 3, to play the clip pour-3.
    /// </summary>
    public static readonly string[] Ingredients = { "sugar_bottle_shadow", "flour back", "oil_jaar_shadow", "egg", "salt_shadow", "Milk" };

    /// <summary>The choices the decoration steps press, grid by grid.</summary>
    public int[] Choices = { 2, 1, 0, 1, 2, 0 };

    public MuffinPlay(GameHarness game) : base(game)
    {
        MixSteps();
        BakeSteps();
        DecorationSteps();
    }

    public static CakeManager Manager => Camera.main!.GetComponent<CakeManager>()!;

    public void Stir(float seconds) => Stir(Whisk, seconds);

    void MixSteps()
    {
        PourSteps(Items, Ingredients, Bowl);
        Step("mix/whisk", () =>
        {
            Until(() => Find("table1/rotateArrows").activeInHierarchy && Still(Whisk), "the whisk in");
            // Nine loops of 1.25 s need 11.25 s of dragging, or about eight rounds of 1.5 s; the
            // limit of 20 ends the loop if the button does not come.
            for (var i = 0; i < 20 && !Find("table1/nextButton").activeInHierarchy; i++)
            {
                Stir(1.5f);
                Game.Run(0.5f);
            }
        });
        Step("mix/next", () => TapWhenShown("table1/nextButton"));
    }

    void BakeSteps()
    {
        for (var n = 1; n <= 3; n++)
            Step("bake/spoonful " + n, () =>
            {
                // The cups slide in after the spoon: the hint shows once they are there.
                Until(() => Find("table2/firstHand").activeInHierarchy && Still(Plate), "the cups in");
                CarryWhenReady("table2/bowlFrame/spoon", Plate);
            });
        Step("bake/door open", () =>
        {
            Until(() => Find(Oven + "/closedDoorHand").activeInHierarchy && Still(Oven), "the oven ready");
            TapWhenOn(Oven + "/closedDoor");
        });
        Step("bake/plate in", () => CarryWhenReady(Plate, Oven));
        Step("bake/door close", () => TapWhenOn(Oven + "/openDoor"));
        Step("bake/switch", () => TapWhenOn(Oven + "/ovenSwitch"));
        // The same hint also serves the first opening, so the button must accept presses too
        // before the muffins count as baked.
        Step("bake/baked", () => Until(() => Find(Oven + "/closedDoorHand").activeInHierarchy && Find(Oven + "/closedDoor").GetComponent<Button>()!.interactable, "the muffins baked"));
        Step("bake/door open again", () => Tap(Oven + "/closedDoor"));
        Step("bake/next", () => TapWhenShown("table2/n2"));
    }

    void Choose(string grid, int index)
    {
        Until(() => Find("table3/" + grid).activeInHierarchy, grid + " shown");
        Tap($"table3/{grid}/btn{index}");
    }

    void DecorationSteps()
    {
        Step("deco/cream 1", () => Choose("grid1", Choices[0]));
        Step("deco/n3", () => TapWhenShown("table3/n3"));
        Step("deco/muffin 2", () => CarryWhenReady("table3/lastFrame/lastCakePlate/cakepiece2", "table3/plateFrame/cake_plate"));
        Step("deco/cream 2", () => Choose("grid2", Choices[1]));
        Step("deco/n4", () => TapWhenShown("table3/n4"));
        var grids = new[] { ("dots", "grid3", "n5"), ("puffs", "grid4", "n6"), ("candles", "grid5", "n7"), ("sprinkles", "grid6", "n8") };
        for (var g = 0; g < grids.Length; g++)
        {
            var (what, grid, next) = grids[g];
            // Grids 1 and 2 use the first two choices, so dots (g = 0) reads Choices[2] and
            // sprinkles (g = 3) reads Choices[5]. The copy is needed because the closures share g,
            // which is 4 after the loop and would give index 6.
            var choice = g + 2;
            Step("deco/" + what, () => Choose(grid, Choices[choice]));
            Step("deco/" + next, () => TapWhenShown("table3/" + next));
        }
        Step("deco/n9", () => TapWhenShown("table3/n9"));
    }
}
