using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The second pizza's driver for its first three tables: the dough ("dough/…"), the sauce ("sauce/…") and the
/// cutting table ("veg/…"), each played as a child would, up to the hand-over to the second manager.
/// </summary>
sealed class Pizza2Play : ManagerGameDriver
{
    public const string Bowl = "table1/bowlFrame/ Mainbowl";
    public const string Mixer = "table1/mixerFrame/Grinder";
    public const string StoveSwitch = "table2/stoveFrame/stove/stoveSwitch";
    public const string Pan = "table2/panFrame/pan";
    public const string YellowBowl = "table2/yellowFrame/yellowBowl";
    public const string Plate = "table3/plateFrame/vegPlate/";
    public const string Tray = "table3/trayFrame/tray";
    public const string Knife = "table3/knifeFrame/Knife";

    public static readonly (string holder, string item)[] DoughItems =
    {
        ("flour_bag", "flour_back"), ("Oil_Bottle", "oil_jaar_shadow"), ("Salt_bottle", "salt_shadow"), ("water_jugs", "water"),
    };

    public static readonly (string holder, string item)[] PanItems =
    {
        ("oilHolder", "oil_jaar"), ("garlicHolder", "garlic_bowl"), ("ketchupHolder", "ketchup"),
        ("saltHolder", "salt_shadow"), ("pepperHolder", "black_pepper"), ("chilliHolder", "red_chilli"),
    };

    /// <summary>The toppings of the cutting table: name in the steps, holder on the board, target, cuts, piece, bowl.</summary>
    public static readonly (string name, string holder, string target, int cuts, string piece, string bowl)[] Toppings =
    {
        ("mushroom", "Mashroom", "mashroom", 2, "mashroomforBowl", "mashroom_bowl"),
        ("olive", "Olive", "olive", 3, "OliveforBowl", "olive_bowl"),
        ("kabab", "Kabab", "kabab", 4, "kababforBowl", "kabab_bowl"),
    };

    /// <summary>Called where the game asks for an interstitial: after the water, at each Next and after the ketchup.</summary>
    public System.Action<string>? Interstitial;

    public Pizza2Play(GameHarness game) : base(game)
    {
        DoughSteps();
        SauceSteps();
        VegetableSteps();
    }

    public static PizzaManager Manager => Camera.main!.GetComponent<PizzaManager>()!;

    public static string DoughItem(int k) => $"table1/itemFrame/{DoughItems[k].holder}/{DoughItems[k].item}";

    public static string PanItem(int k) => $"table2/itemFrame/{PanItems[k].holder}/{PanItems[k].item}";

    public static string Target(int t) => $"{Tray}/{Toppings[t].holder}/{Toppings[t].target}";

    public static string Piece(int t) => $"{Tray}/{Toppings[t].holder}/{Toppings[t].piece}";

    public static string ToppingBowl(int t) => "table3/bowlFrame/" + Toppings[t].bowl;

    public void Stir(float seconds) => Stir(Mixer, seconds);

    /// <summary>Plays every step of the three tables and waits until the second manager has taken over.</summary>
    public void PlayTables1To3()
    {
        PlayThrough("veg/next");
        Until(() => !Manager.enabled, "the hand-over", 5f);
    }

    void Interstitial_(string at) => Interstitial?.Invoke(at);

    void DoughSteps()
    {
        for (var k = 0; k < DoughItems.Length; k++)
        {
            var n = k;
            Step("dough/" + DoughItems[k].item, () => CarryWhenReady(DoughItem(n), Bowl));
        }
        Step("dough/mixer", () =>
        {
            Interstitial_("water");
            Until(() => Find("table1/rotateArrows").activeInHierarchy && Still(Mixer), "the mixer in");
            for (var i = 0; i < 20 && !Find("table1/next1").activeInHierarchy; i++)
            {
                Stir(1.5f);
                Game.Run(0.5f);
            }
        });
        Step("dough/next1", () =>
        {
            TapWhenShown("table1/next1");
            Interstitial_("next1");
        });
    }

    void SauceSteps()
    {
        Step("sauce/switch on", () => TapWhenOn(StoveSwitch));
        for (var k = 0; k < PanItems.Length; k++)
        {
            var n = k;
            Step("sauce/" + PanItems[k].item, () =>
            {
                CarryWhenReady(PanItem(n), Pan);
                if (PanItems[n].item == "ketchup") Interstitial_("ketchup");
            });
        }
        Step("sauce/switch off", () => TapWhenOn(StoveSwitch));
        Step("sauce/pan", () =>
        {
            // The pan may be picked up while the bowl is still coming in.
            Until(() => Find(YellowBowl).activeInHierarchy && Still(YellowBowl) && OnScreen(YellowBowl), "the yellow bowl in");
            CarryWhenReady(Pan, YellowBowl);
        });
        Step("sauce/next2", () =>
        {
            TapWhenShown("table2/Next2");
            Interstitial_("next2");
        });
    }

    void VegetableSteps()
    {
        for (var t = 0; t < Toppings.Length; t++)
        {
            var v = Toppings[t];
            var i = t;
            Step("veg/" + v.name + " to tray", () => CarryWhenReady(Plate + "b_" + v.target, Tray));
            for (var n = 1; n <= v.cuts; n++)
                Step($"veg/{v.name} cut {n}", () => CarryWhenReady(Knife, Target(i)));
            Step("veg/" + v.name + " to bowl", () => CarryWhenReady(Piece(i), ToppingBowl(i)));
        }
        Step("veg/next", () =>
        {
            TapWhenShown("table3/kababNextBtn");
            Interstitial_("hand-over");
        });
    }
}
