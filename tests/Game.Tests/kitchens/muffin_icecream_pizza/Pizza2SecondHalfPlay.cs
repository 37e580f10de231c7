using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The second pizza's tables 4 and 5, from the start of the second manager to the last button, played as a child
/// would ("dough/…", "sauce/…", "cheese/…", "toppings/…", "capsicum/…", "tomato/…", "oven/…", "cut/…", "serve/…").
/// </summary>
sealed class Pizza2SecondHalfPlay : ManagerGameDriver
{
    public const string Dough = "table4/doughFrame/";
    public const string Toppings = "table4/toppingFrame/";
    public const string Slicers = "table4/slicerFrame/";
    public const string VegBowls = "table4/vegBowlFrame/";
    public const string Oven = "table4/ovenFrame/Oven";
    public const string Items = "table4/items/";
    public const string Plate = "table5/plateFrame/plate_for_character/";
    public const string Face = "table5/character/face";

    public static readonly string[] ToppingBowls = { "mashroombowl", "oliveBowl", "kababBowl" };

    /// <summary>The steps after which an interstitial shows, in playing order.</summary>
    public static readonly string[] InterstitialSteps = { "cheese/next", "tomato/tomato", "oven/pizza", "serve/next" };

    /// <summary>The slices in the order the child feeds them, as the hint shows them; "4" ends the meal.</summary>
    public string[] SliceOrder = { "1", "2", "3", "4" };

    public Pizza2SecondHalfPlay(GameHarness game) : base(game)
    {
        DoughSteps();
        ToppingSteps();
        OvenSteps();
        ServeSteps();
    }

    static pizzaManager2 M => Pizza2SecondHalfScenes.Manager;

    readonly List<string> names = new();
    int played;

    /// <summary>Plays every step from table 4's start to the last button, closing each interstitial the steps ask for.</summary>
    public void PlayTables4And5() => PlayClosingThrough("serve/last");

    /// <summary>Plays on up to, not including, the named step, closing the interstitials of the steps played.</summary>
    public void PlayClosingUpTo(string name) => PlayClosing(names.IndexOf(name));

    /// <summary>Plays on up to and including the named step, closing the interstitials of the steps played.</summary>
    public void PlayClosingThrough(string name) => PlayClosing(names.IndexOf(name) + 1);

    /// <summary>The steps' names in playing order.</summary>
    public IReadOnlyList<string> StepNames => names;

    /// <summary>The test has played the named step itself: the next one to play is the one after it.</summary>
    public void Skip(string name)
    {
        played = names.IndexOf(name) + 1;
        if (played < names.Count) StartAt(names[played]);
    }

    void PlayClosing(int end)
    {
        Assert.True(end >= played, "a step named that was played already, or none");
        for (; played < end; played++)
        {
            PlayThrough(names[played]);
            if (System.Array.IndexOf(InterstitialSteps, names[played]) >= 0) Assert.Equal(1, CloseInterstitial());
        }
    }

    void Add(string name, System.Action play)
    {
        names.Add(name);
        Step(name, play);
    }

    /// <summary>Moves the tool to and fro until <paramref name="done"/>, as a child rubs until the bar is full.</summary>
    public void RubUntil(string tool, System.Func<bool> done, string what)
    {
        for (var i = 0; i < 20 && !done(); i++)
        {
            Stir(tool, 1.5f);
            Game.Run(0.3f);
        }
        Assert.True(done(), what);
    }

    void DoughSteps()
    {
        Add("dough/dough", () => CarryWhenReady(Dough + "doughBowl/dough", Dough + "dough_shadow"));
        Add("dough/roll", () =>
        {
            Until(() => M.rollerHand.activeSelf, "the roller in");
            RubUntil("table4/rollerFrame/roller", () => M.Counter == pizzaManager2.RollLoops, "rolled");
        });
        Add("dough/tray", () => CarryWhenReady(Dough + "Dough_for_tray", Dough + "pizza_tray"));
        Add("sauce/bowl", () => CarryWhenReady(Dough + "tomatoBowl", Dough + "pizza_tray"));
        Add("cheese/cheese", () => CarryWhenReady(Dough + "cheese_plate/cheese", Dough + "cheese_cutter"));
        Add("cheese/grate", () =>
        {
            Until(() => M.cutterHand.activeSelf && M.LoadingBack.activeSelf && Still(Dough + "pizza_tray"), "the grater over the pizza");
            RubUntil(Dough + "cheese_cutter/block", () => M.CheeseCounter == pizzaManager2.CheeseLoops, "grated");
        });
        Add("cheese/next", () => TapWhenShown("table4/nextPizza_btn"));
    }

    void ToppingSteps()
    {
        foreach (var bowl in ToppingBowls)
        {
            var name = bowl;
            Add("toppings/" + name, () => CarryWhenReady(Toppings + name, Toppings + doughcollisions.Pizza));
        }
        Add("capsicum/capsicum", () => CarryWhenReady(VegBowls + "capsicumBowl/capsicum_", Slicers + doughcollisions.CapsicumSlicer));
        Add("capsicum/slice", () => Slice(doughcollisions.CapsicumSlicer, () => M.cap_counter == pizzaManager2.CapsicumLoops));
        Add("tomato/tomato", () => CarryWhenReady(VegBowls + "tomatoBowl2/tomato2", Slicers + doughcollisions.TomatoSlicer));
        Add("tomato/slice", () => Slice(doughcollisions.TomatoSlicer, () => M.tom_Counter == pizzaManager2.TomatoLoops));
    }

    void Slice(string slicer, System.Func<bool> done)
    {
        Until(() => Find(Slicers + slicer + "/hint").activeSelf && Still(Slicers + slicer), slicer + " over the pizza");
        RubUntil(Slicers + slicer + "/vegetable", done, slicer + " sliced");
    }

    void OvenSteps()
    {
        Add("oven/next", () => TapWhenShown("table4/nextAfterTomatoBtn"));
        Add("oven/pizza", () =>
        {
            Until(() => M.OvenHand.activeSelf, "the oven in");
            CarryWhenReady("table4/ovenPizzaFrame/PizzaForOven", Oven);
        });
        Add("oven/door", () =>
        {
            Until(() => Still(Oven), "the oven zoomed in");
            TapWhenOn(Oven + "/openDoor");
        });
        Add("oven/knob", () => TapWhenOn(Oven + "/ovenSwitch"));
        for (var n = 1; n <= pizzaManager2.Strokes; n++)
            Add("cut/" + n, () =>
            {
                Until(() => M.Pizza_cutterHand.activeSelf, "the cutter ready", 20f);
                CarryWhenReady(Items + OvenCOLIDE.CutterName, Items + OvenCOLIDE.BakedPizzaName);
            });
    }

    void ServeSteps()
    {
        Add("serve/next", () => TapWhenShown("table4/final_nextBtnBeforeEating"));
        for (var i = 1; i <= PizzaMaking2Scene.SecondHalf.Slices; i++)
        {
            var n = i;
            Add("serve/slice " + n, () =>
            {
                Until(() => M.characHand.activeSelf || M.ComplitionButton.activeSelf, "the plate in");
                CarryWhenReady(Plate + SliceOrder[n - 1], Face);
            });
        }
        Add("serve/last", () => TapWhenShown("table5/ComplitionButton"));
    }
}
