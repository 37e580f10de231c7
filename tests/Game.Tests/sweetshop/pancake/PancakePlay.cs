/*
 * Describes a whole game of pancakes as named steps, in the order in which a player meets them.
 * The constructor only registers the steps; their bodies run later, when a test asks the base
 * driver to play through a name or up to it. Order therefore matters: a step placed too early
 * would look for objects that earlier steps have yet to bring up. Tests refer to steps by name, so
 * renaming one breaks the tests that play to it.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>What a child does in the sweet shop's pancakes, panel by panel, from the bowl popup to the last Next.</summary>
sealed class PancakePlay : SweetShopDriver
{
    /// <summary>
    /// Each panel path ends in a slash so that child names can be appended; a test that wants the
    /// panel itself trims the slash.
    /// </summary>
    public const string Mixing = "PanCakeMaking/MixingMode/", Machine = "PanCakeMaking/MachineMixingMode/", Baking = "PanCakeMaking/BakingMode/";
    public const string Cooking = "PanCakeMaking/CookingMode/", Decoration = "PanCakeMaking/DecorationMode/";
    public const string Bowl = Mixing + "MainBowl/PanCakeBowlFront";

    /// <summary>
    /// Looks are counted from 1, like the icons in the popups, while the saved choice is counted
    /// from 0: bowl 2 is stored as 1.
    /// </summary>
    public PancakePlay(GameHarness game, int bowl = 2, int mixer = 1, int oven = 3, int stove = 2) : base(game, root: "", stepLimit: 25f)
    {
        Choose("bowl", "BowlPopup", bowl);
        Step("mixing/milk", () => Carry(Find(Mixing + "MilkHolder/MilkBottle"), Find(Bowl)));
        Step("mixing/egg1", () => Carry(Find(Mixing + "EggHolder/Egg1"), Find(Bowl)));
        Step("mixing/egg2", () => Carry(Find(Mixing + "EggHolder/Egg2"), Find(Bowl)));
        Step("mixing/sugarscissors", () => TapLive(Mixing + "SugarHolder/SugarPackScissors"));
        Step("mixing/sugar", () => Carry(Find(Mixing + "SugarHolder/SugarPack"), Find(Bowl)));
        Step("mixing/flourscissors", () => TapLive(Mixing + "FlourHolder/FlourPackScissors"));
        Step("mixing/flour", () => Carry(Find(Mixing + "FlourHolder/FlourPack"), Find(Bowl)));
        Choose("mixer", "MixerPopup", mixer);
        Step("machine/bowl", () => Carry(Find(Machine + "MachineBowl"), Find(Machine + "Machine")));
        Step("machine/on", () => TapLive(Machine + "OnButton"));
        Step("machine/next", () => TapLive(Machine + "NextButton"));
        Choose("oven", "OvenPopup", oven);
        Step("oven/door", () => TapLive(Baking + "OvenDoor"));
        Step("oven/bowl", () => Carry(Find(Baking + "BowlPlace/OvenBowl"), Find(Baking + "Oven")));
        Step("oven/on", () => TapLive(Baking + "OnButton"));
        Step("oven/off", () => TapLive(Baking + "OffButton"));
        Step("oven/next", () => TapLive(Baking + "NextButton"));
        Choose("stove", "StovePopup", stove);
        Step("stove/on", () => TapLive(Cooking + "OnButton"));
        Step("stove/heat", () =>
        {
            // Thirteen taps make up the one step; the playthrough test expects the stove's plus
            // count to read 120 after them.
            for (var i = 0; i < 13; i++) TapLive(Cooking + "HeatButton");
        });
        for (var k = 1; k <= 3; k++)
        {
            // The step body runs after the loop has ended, and a for loop's variable is shared by
            // its lambdas. Without this copy all three steps would look for Butter4.
            var n = k;
            Step("stove/butter" + n, () => Carry(Find(Cooking + "Butters/Butter" + n), Find(Cooking + "Pan")));
        }
        for (var k = 1; k <= 3; k++)
        {
            // Here k goes only into the step names, which are built at once, so no copy is needed.
            Step("stove/ladle" + k, () => TapLive(Cooking + "MainBowl/Ladle"));
            Step("stove/pour" + k, () => Carry(Find(Cooking + "SpoonHolder/BatterSpoon"), Find(Cooking + "Pan")));
        }
        for (var k = 1; k <= 3; k++)
            Step("stove/lift" + k, () => Carry(Find(Cooking + "TurnerHolder/Turner"), Find(Cooking + "Plate")));
        Step("stove/off", () => TapLive(Cooking + "OffButton"));
        Step("stove/next", () => TapLive(Cooking + "NextButton"));
        string[] popups = { "SyrupSelection", "CreamSelection", "CandiesSelection_PanCake", "FruitSelection_PanCake" };
        for (var i = 0; i < popups.Length; i++)
        {
            var n = i + 1;
            var popup = Decoration + "SubCategory/" + popups[i] + "/ShopBG/";
            Step("decoration/" + popups[i], () =>
            {
                TapLive(Decoration + "MainCategory/Category" + n);
                // Varies the item by category: categories 1 to 4 take items 2, 3, 1 and 2.
                TapLive(popup + "Item" + (n % 3 + 1));
                TapLive(popup + "CrossButton");
            });
        }
        Step("decoration/next", () => TapLive(Decoration + "NextButton"));
        Step("eat/bites", () =>
        {
            // The bite position is worked out once, so the cake must have stopped moving first.
            Until(() => Find(Decoration + "TapToEat").activeInHierarchy && Still(Decoration + "Cake_Obj"), "the pancakes to eat");
            var at = Game.ScreenPositionOf(Find(Decoration + "Cake_Obj/Pancake3"));
            for (var i = 0; i < 6; i++)
            {
                // Six bites in a slanting row around the pancake, from (-60, 20) for the first to
                // (60, -20) for the last, in screen pixels.
                Bite(at + new Vector2(-60f + 24f * i, 20f - 8f * i));
                Game.Run(0.2f);
            }
        });
        Step("eat/next", () => TapLive(Decoration + "TapToEat/NextButton"));
    }

    /// <summary>An equipment popup's steps: look <paramref name="look"/> unlocked when it is locked, chosen, and Next.</summary>
    void Choose(string name, string popup, int look)
    {
        Step(name + "popup/choose", () =>
        {
            var icon = $"{popup}/SelectionPopup/Icon{look}";
            Until(() => Find(popup).activeInHierarchy, popup);
            // Not every icon has a Lock child. A shown lock is tapped first to unlock the look,
            // and then the icon itself is tapped to choose it.
            if (Find(icon).transform.Find("Lock") is { } lockButton && lockButton.gameObject.activeInHierarchy) TapLive(icon + "/Lock");
            TapLive(icon);
        });
        Step(name + "popup/next", () => TapLive(popup + "/NextButton"));
    }
}
