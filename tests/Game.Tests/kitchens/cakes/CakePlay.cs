using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// What the cake drivers share: taps on hinted items, the layer spreading, and the steps of the Christmas and
/// strawberry cakes' last panel ("last/…"), whose bars drop their cards to the panel's own height.
/// </summary>
abstract class CakePlay : KitchenDriver
{
    /// <summary>Called when a step that asks for an interstitial or a video has been played (the step's name).</summary>
    public System.Action<string>? AdStep;

    /// <summary>The cream (layer), cone and topping the child picks on the last panel.</summary>
    public int Cream { get; set; } = 1;
    public int ConeChoice { get; set; }
    public int Topping { get; set; }

    protected CakePlay(GameHarness game) : base(game) { }

    public bool Shown(string path) => Find(path).activeInHierarchy;

    protected void TapWhenHinted(string item, string hint, string step)
    {
        Until(() => Shown(hint) && Still(item), item + " hinted");
        Tap(item);
        AdStep?.Invoke(step);
    }

    /// <summary>The last panel's steps on <paramref name="panel"/>, driven by <paramref name="driver"/>, its bars dropping to <paramref name="barDropY"/>.</summary>
    protected void LastPanelSteps(string panel, float barDropY, System.Func<CakeLastPanel> driver)
    {
        var steelBowl = panel + "/bowlFrame/steelBowl";
        var cone = panel + "/coneFrame/cone";
        var spoon = panel + "/spoonFrame/SpoonForLayer";
        bool BarIn(string bar) => Still(panel + "/" + bar + "/end") && Find(panel + "/" + bar + "/end").transform.localPosition.y < barDropY + 1f;

        Step("last/door", () => TapWhenHinted(panel + "/oven/door", panel + "/ovenIndi", "last/door"));
        Step("last/bowl in", () => TapWhenHinted(steelBowl, panel + "/steelBowlIndi", "last/bowl in"));
        Step("last/close", () =>
        {
            Until(() => driver().bowlInOven, "the bowl is in the oven");
            Tap(steelBowl);
        });
        Step("last/baked", () =>
        {
            Until(() => Game.Find("Canvas/TransitionGO").GetComponent<Image>()!.color.a > 0.99f, "the oven is covered", 20f);
            AdStep?.Invoke("last/baked");
        });
        Step("last/cake to plate", () => TapWhenHinted(steelBowl + "/bigLayer", steelBowl + "/ArrowIndi", "last/cake to plate"));
        Step("last/layer", () =>
        {
            Until(() => BarIn("spoonBar"), "the layers came in", 10f);
            Tap(panel + "/spoonBar/buttons/layer" + Cream);
            AdStep?.Invoke("last/layer");
        });
        Step("last/spread", () =>
        {
            Until(() => Shown(spoon + "/spoonIndi") && Still(spoon), "the spoon dipped");
            SpreadOver(panel + "/plateFrame/plate/UpperLayer", spoon, () => driver().onetime);
            AdStep?.Invoke("last/spread");
        });
        Step("last/cone", () =>
        {
            Until(() => BarIn("coneBar"), "the cones came in", 10f);
            Tap(panel + "/coneBar/buttons/cone" + ConeChoice);
            AdStep?.Invoke("last/cone");
        });
        Step("last/pipe", () =>
        {
            Until(() => Shown(cone + "/hint") && Still(cone), "the cone came in");
            Hold(cone, CakeSceneBuilder.PipeSeconds / 2f + 0.2f);
            Hold(cone, CakeSceneBuilder.PipeSeconds / 2f + 0.2f);
        });
        Step("last/topping", () =>
        {
            Until(() => BarIn("topingBar"), "the toppings came in", 10f);
            Tap(panel + "/topingBar/buttons/toping" + Topping);
            AdStep?.Invoke("last/topping");
        });
        Step("last/next", () => TapWhenShown(panel + "/nextButton"));
        Step("last/to menu", () => Until(() => Game.ActiveScene == DishScenes.CakeMenu, "the cake menu opened"));
    }

    /// <summary>
    /// Drags the spoon's tip over the whole layer (or only the part <paramref name="part"/> of its rectangle, in
    /// fractions from its bottom-left) in rows, one drag per row, until the spreading has ended.
    /// </summary>
    protected void SpreadOver(string layerPath, string spoonPath, System.Func<bool> ended, Rect? part = null)
    {
        var only = part ?? new Rect(0f, 0f, 1f, 1f);
        var layer = (RectTransform)Find(layerPath).transform;
        var spoon = Find(spoonPath);
        var tip = spoon.transform.GetChild(0);
        for (var row = 0; row <= 10 && !ended(); row++)
        {
            var offset = Game.ScreenPositionOf(spoon) - RectTransformUtility.WorldToScreenPoint(null, tip.position);
            var corners = new Vector3[4];
            layer.GetWorldCorners(corners);
            var a = RectTransformUtility.WorldToScreenPoint(null, corners[0]);
            var b = RectTransformUtility.WorldToScreenPoint(null, corners[2]);
            var bl = a + (b - a) * new Vector2(only.xMin, only.yMin);
            var tr = a + (b - a) * new Vector2(only.xMax, only.yMax);
            var y = bl.y + (tr.y - bl.y) * row / 10f;
            var reach = part == null ? 20f : 0f;
            DragThrough(spoon, new Vector2(bl.x - reach, y) + offset, new Vector2(tr.x + reach, y) + offset);
            Game.Run(0.6f);
        }
    }
}
