using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Tests;

/// <summary>The Christmas cake's driver: the batter panel ("batter/…"), then the last panel ("last/…"), as a child plays them.</summary>
sealed class ChristmasPlay : CakeBatterPlay
{
    public const string Door = "Scene2/oven/door";
    public const string SteelBowl = "Scene2/bowlFrame/steelBowl";
    public const string Cake = SteelBowl + "/bigLayer";
    public const string Spoon = "Scene2/spoonFrame/SpoonForLayer";
    public const string Cone = "Scene2/coneFrame/cone";

    /// <summary>The layer, cone and topping the child picks.</summary>
    public int Layer { get; set; } = 1;
    public int ConeChoice { get; set; }
    public int Topping { get; set; }

    public ChristmasPlay(GameHarness game) : base(game, "Scene1")
    {
        BatterSteps("batter/to last", "Scene2");
        LastSteps();
    }

    void LastSteps()
    {
        Step("last/door", () => TapWhenHinted(Door, "Scene2/ovenIndi", "last/door"));
        Step("last/bowl in", () => TapWhenHinted(SteelBowl, "Scene2/steelBowlIndi", "last/bowl in"));
        Step("last/close", () =>
        {
            Until(() => Scene3ManagerChrismass.instance.bowlInOven, "the bowl is in the oven");
            Tap(SteelBowl);
        });
        Step("last/baked", () =>
        {
            Until(() => Game.Find("Canvas/TransitionGO").GetComponent<Image>()!.color.a > 0.99f, "the oven is covered", 20f);
            AdStep?.Invoke("last/baked");
        });
        Step("last/cake to plate", () => TapWhenHinted(Cake, SteelBowl + "/ArrowIndi", "last/cake to plate"));
        Step("last/layer", () =>
        {
            Until(() => Still("Scene2/spoonBar/end") && Find("Scene2/spoonBar/end").transform.localPosition.y < 251f, "the layers came in", 10f);
            Tap("Scene2/spoonBar/buttons/layer" + Layer);
            AdStep?.Invoke("last/layer");
        });
        Step("last/spread", () =>
        {
            Until(() => Shown(Spoon + "/spoonIndi") && Still(Spoon), "the spoon dipped");
            Spread();
            AdStep?.Invoke("last/spread");
        });
        Step("last/cone", () =>
        {
            Until(() => Still("Scene2/coneBar/end") && Find("Scene2/coneBar/end").transform.localPosition.y < 251f, "the cones came in", 10f);
            Tap("Scene2/coneBar/buttons/cone" + ConeChoice);
        });
        Step("last/pipe", () =>
        {
            Until(() => Shown(Cone + "/hint") && Still(Cone), "the cone came in");
            Hold(Cone, ChristmasCakeScene.PipeSeconds / 2f + 0.2f);
            Hold(Cone, ChristmasCakeScene.PipeSeconds / 2f + 0.2f);
        });
        Step("last/topping", () =>
        {
            Until(() => Still("Scene2/topingBar/end") && Find("Scene2/topingBar/end").transform.localPosition.y < 251f, "the toppings came in", 10f);
            Tap("Scene2/topingBar/buttons/toping" + Topping);
        });
        Step("last/next", () => TapWhenShown("Scene2/nextButton"));
        Step("last/to menu", () => Until(() => Game.ActiveScene == DishScenes.CakeMenu, "the cake menu opened"));
    }

    public void Spread() => SpreadOver("Scene2/plateFrame/plate/UpperLayer", Spoon, () => Scene3ManagerChrismass.instance.onetime);
}
