/*
 * Lists the taps, carries and holds that make one ice cream, each under a name such as
 * "fruit/pour". The constructor only registers the steps; they run later, when a test asks the
 * base driver to play through a step or up to it. They are registered in playing order, so a new
 * step belongs at the point where a child would do it. The constructor's choices decide which
 * icons are tapped and whether some steps do anything at all.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>What a child does in the sweet shop's ice cream, panel by panel, from the bowl popup to the last Next.</summary>
sealed class IceCreamPlay : SweetShopDriver
{
    public const string Bowl = "MixingMode/MainBowl/IceCreamBowl_FrontImage";

    /// <summary>
    /// The choices count from one, and the first fruit and first beater need no unlocking. A
    /// flavour of 0 means that none is chosen.
    /// </summary>
    public IceCreamPlay(GameHarness game, int fruit = 3, int beater = 2, int cone = 2, int flavour = 1) : base(game, root: "", stepLimit: 25f)
    {
        Step("bowl/choose", () => TapLive("BowlPopup/SelectionPopup/Icon1"));
        Step("bowl/next", () => TapLive("BowlPopup/NextButton"));
        Step("mixing/milk", () => Carry(Find("MixingMode/MilkHolder/MilkBottle"), Find(Bowl)));
        Step("mixing/egg1", () => Carry(Find("MixingMode/EggHolder/Egg1"), Find(Bowl)));
        Step("mixing/egg2", () => Carry(Find("MixingMode/EggHolder/Egg2"), Find(Bowl)));
        Step("fruit/open", () => TapLive("MixingMode/FruitBowlHolder/FruitBowl"));
        Step("fruit/unlock", () =>
        {
            // The popup gets two frames to show its locks as stored before they are read. A fruit
            // opened by an earlier reward then has no lock, and the step does nothing.
            Game.Step(2);
            if (fruit > 1 && Find(FruitItem(fruit) + "/Lock").activeSelf) TapLive(FruitItem(fruit) + "/Lock");
        });
        Step("fruit/choose", () => TapLive(FruitItem(fruit) + "/Icon"));
        Step("fruit/close", () => TapLive("FruitSelection_Popup/ShopBG/CrossButton"));
        Step("fruit/pour", () => Carry(Find("MixingMode/FruitBowlHolder/FruitBowl"), Find(Bowl)));
        Step("beater/unlock", () =>
        {
            // Unlike the fruit step, this does not look whether the lock is still there, so it
            // expects a start without that beater's unlock stored.
            if (beater > 1) TapLive($"BeaterPopup/SelectionPopup/Icon{beater}/Lock");
        });
        Step("beater/choose", () => TapLive($"BeaterPopup/SelectionPopup/Icon{beater}"));
        Step("beater/next", () => TapLive("BeaterPopup/NextButton"));
        Step("mixing/mix", () =>
        {
            // The first beater is the mixer, which is carried to the bowl; the other two are hand
            // beaters, which mix only under a held finger.
            if (beater == 1)
            {
                Carry(Find("MixingMode/MixerHolder/Mixer"), Find(Bowl));
                return;
            }
            var whisk = "MixingMode/HandBeater/Beater";
            Until(() => Live(Find(whisk)), "the hand beater");
            // Held for five seconds in all, with a pause between, so that every playthrough also
            // stops and resumes the mixing. The two holds make two vibrations, which the full
            // playthrough counts.
            Game.Hold(Find(whisk), 1f);
            Game.Run(0.5f);
            Game.Hold(Find(whisk), 4f);
        });
        Step("freezerpopup/choose", () => TapLive("FreezerPopup/SelectionPopup/Icon1"));
        Step("freezerpopup/next", () => TapLive("FreezerPopup/NextButton"));
        Step("freezer/door", () => TapLive("FreezingMode/FreezerDoor"));
        Step("freezer/bowl", () => Carry(Find("FreezingMode/BowlPlace/FreezerBowl"), Find("FreezingMode/Freezer")));
        Step("freezer/on", () => TapLive("FreezingMode/OnButton"));
        Step("freezer/off", () => TapLive("FreezingMode/OffButton"));
        Step("freezer/next", () => TapLive("FreezingMode/NextButton"));
        Step("pouring/bowl", () => Carry(Find("PouringMode/BowlPlace/PouringBowl"), Find("PouringMode/ConeMachine/Hopper")));
        Step("pouring/scissors", () => TapLive("PouringMode/Scissors"));
        Step("pouring/sugar", () => Carry(Find("PouringMode/PackPlace/SugarPack"), Find("PouringMode/ConeMachine/Hopper")));
        Step("pouring/on", () => TapLive("PouringMode/OnButton"));
        Step("pouring/off", () => TapLive("PouringMode/OffButton"));
        Step("cone/choose", () => TapLive($"ConeSelection/ShopBG/Cone{cone}"));
        Step("cone/close", () => TapLive("ConeSelection/ShopBG/CrossButton"));
        Step("pouring/handle", () => TapLive("PouringMode/Handle"));
        Step("flavour/open", () => TapLive("PouringMode/FlavourButton"));
        Step("flavour/choose", () =>
        {
            // With no flavour the step stays in the list but taps nothing, so the popup is still
            // opened and closed.
            if (flavour > 0) TapLive($"FlavourSelection/ShopBG/Flavour{flavour}");
        });
        Step("flavour/close", () => TapLive("FlavourSelection/ShopBG/CrossButton"));
        Step("pouring/next", () => TapLive("PouringMode/NextButton"));
        string[] popups = { "ChocolateSelection", "SprinklesSelection", "DecorationFruitSelection", "CandiesSelection" };
        for (var i = 0; i < popups.Length; i++)
        {
            // A copy for the lambda, which runs long after the loop. It would otherwise share i,
            // which is 4 by then, and ask for a fifth category.
            var n = i + 1;
            var popup = "Decoration/SubCategory/" + popups[i] + "/ShopBG/";
            Step("decoration/" + popups[i], () =>
            {
                TapLive($"Decoration/MainCategory/Category{n}");
                // Varies the item by category: categories 1 to 4 take items 2, 3, 1 and 2.
                TapLive(popup + "Item" + (n % 3 + 1));
                TapLive(popup + "CrossButton");
            });
        }
        Step("decoration/next", () => TapLive("Decoration/NextButton"));
        Step("eat/bites", () =>
        {
            Until(() => Find("Decoration/TapToEat").activeInHierarchy && Still("Decoration/Cone_Obj"), "the ice cream to eat");
            // Read once, after the cone has come to rest; the six bites then run from (-40, 30) to
            // (40, -20) pixels around it.
            var at = Game.ScreenPositionOf(Find("Decoration/Cone_Obj/Layer1"));
            for (var i = 0; i < 6; i++)
            {
                Bite(at + new Vector2(-40f + 16f * i, 30f - 10f * i));
                Game.Run(0.2f);
            }
        });
        Step("eat/next", () => TapLive("Decoration/TapToEat/NextButton"));
    }

    static string FruitItem(int fruit) => $"FruitSelection_Popup/ShopBG/Item_{fruit}";
}
