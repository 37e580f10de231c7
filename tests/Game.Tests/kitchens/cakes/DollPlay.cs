/*
 * Turns the doll cake into named steps that tests can play one by one or in a run. The constructor
 * registers them panel by panel: flour, batter (from the base class), oven and decoration. Each
 * step first waits for a sign that the game is ready, such as a hint, an item at rest or a
 * manager's flag, and only then taps or holds. Steps where an ad may come call AdStep afterwards,
 * and the properties decide which knife, layer and decorations are taken.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The doll cake's driver: its steps panel by panel ("flour/…", "batter/…", "oven/…", "decoration/…"), each
/// played as a child would, waiting for the hint of the item it needs.
/// </summary>
sealed class DollPlay : CakeBatterPlay
{
    public const string FlourBowl = "Scene1/bowl";
    public const string Pin = "Scene1/rollerFrame/Roller";
    public const string Door = "Scene3/oven/door";
    public const string SteelBowl = "Scene3/bowlFrame/steelBowl";
    public const string Layer = SteelBowl + "/bigLayer";
    /// <summary>
    /// A prefix, not a whole path: the knife's number is added, so knife 0 is this text followed by
    /// 0. Knife, LayerButton and their numbers work the same way.
    /// </summary>
    public const string KnifeButton = "Scene3/KnifeBar/buttons/" + DollCakeScene.KnifeKey;
    public const string Knife = "Scene3/knifeFrame/knife";
    public const string LayerButton = "Scene3/spoonBar/buttons/" + DollCakeScene.LayerButtonKey;
    public const string Spoon = "Scene3/spoonFrame/SpoonForLayer";
    public const string Table = "Scene4/plateFrame/plate/table";
    /// <summary>
    /// The cone hangs below the plate's table, so it would travel with the plate if it were still
    /// active at the end.
    /// </summary>
    public const string Cone = Table + "/tool/cone";
    public const string Balls = "Scene4/ballsFrame/" + DollCakeScene.BallsKey;
    public const string SkipBalls = "Scene4/skipBalls";
    public const string DollButton = "Scene4/dollButtonFrame/" + DollCakeScene.DollKey;
    public const string SkipDoll = "Scene4/skipDoll";
    public const string Next = "Scene4/nextButton";

    /// <summary>The knife and layer the child picks; by default the first layer not locked in this play.</summary>
    public int Knife0 { get; set; }
    public int? LayerChoice { get; set; }
    /// <summary>Whether the child takes the balls and the doll (else skips them).</summary>
    public bool TakeBalls { get; set; }
    public bool TakeDoll { get; set; }

    /// <summary>
    /// The batter panel is Scene2 here, because the flour panel takes Scene1.
    /// </summary>
    public DollPlay(GameHarness game) : base(game, "Scene2")
    {
        FlourSteps();
        BatterSteps("batter/to oven", "Scene3");
        OvenSteps();
        DecorationSteps();
    }

    void FlourSteps()
    {
        Step("flour/pour", () => TapWhenHinted(FlourBowl, FlourBowl + "/indi", "flour/pour"));
        Step("flour/roll", () =>
        {
            Until(() => Shown("Scene1/rollerFrame/rollerIndi") && Still(Pin), "the pin is on the flour");
            // Two holds of half the rolling time plus 0.2 seconds each add up to RollSeconds +
            // 0.4, so the roll is finished although the pin is let go midway.
            Hold(Pin, DollCakeScene.RollSeconds / 2f + 0.2f);
            Hold(Pin, DollCakeScene.RollSeconds / 2f + 0.2f);
        });
        Step("flour/to batter", () => Until(() => Shown("Scene2"), "the batter panel opened", 10f));
    }

    void OvenSteps()
    {
        Step("oven/door", () => TapWhenHinted(Door, "Scene3/ovenIndi", "oven/door"));
        Step("oven/bowl in", () => TapWhenHinted(SteelBowl, "Scene3/steelBowlIndi", "oven/bowl in"));
        Step("oven/close", () =>
        {
            // The step before taps the same bowl, so the flag is awaited to keep this tap from
            // landing while the bowl is still on its way in.
            Until(() => Scene3Manager.instance.bowlInOven, "the bowl is in the oven");
            Tap(SteelBowl);
        });
        Step("oven/baked", () =>
        {
            // Waits until the covering picture is practically opaque; only then is AdStep called,
            // where a test can close the interstitial.
            Until(() => Game.Find("Canvas/TransitionGO").GetComponent<Image>()!.color.a > 0.99f, "the oven is covered", 20f);
            AdStep?.Invoke("oven/baked");
        });
        Step("oven/layer to plate", () => TapWhenHinted(Layer, SteelBowl + "/ArrowIndi", "oven/layer to plate"));
        Step("oven/knife", () =>
        {
            // Being still is not enough, as the bar is also still before it starts to move; the
            // height check makes sure it has arrived.
            Until(() => Still("Scene3/KnifeBar/buttons") && Find("Scene3/KnifeBar/buttons").transform.localPosition.y < 1f, "the knives came in");
            Tap(KnifeButton + Knife0);
            AdStep?.Invoke("oven/knife");
        });
        Step("oven/cut", () => TapWhenHinted(Knife + Knife0, Knife + Knife0 + "/hint", "oven/cut"));
        Step("oven/layer", () =>
        {
            Until(() => Still("Scene3/spoonBar/buttons") && Find("Scene3/spoonBar/buttons").transform.localPosition.y < 1f, "the layers came in", 10f);
            // The layer numbered paperNumber is the locked one: at 0 the driver takes 1, at 1 or 2
            // it takes 0. A LayerChoice that is set wins even when locked, and then AdStep has to
            // see to the video.
            var layer = LayerChoice ?? (Scene3Manager.instance.paperNumber == 0 ? 1 : 0);
            Tap(LayerButton + layer);
            AdStep?.Invoke("oven/layer");
        });
        Step("oven/spread", () =>
        {
            Until(() => Shown(Spoon + "/spoonIndi") && Still(Spoon), "the spoon came in");
            Spread();
        });
        Step("oven/to decoration", () => Until(() => Shown("Scene4"), "the decoration panel opened", 20f));
    }

    /// <summary>
    /// Public so that a test can rub the layer outside the step, even a second time after the
    /// spreading has ended.
    /// </summary>
    public void Spread() => SpreadOver("Scene3/layerFrame/UpperLayer", Spoon, () => Scene3Manager.instance.onetime);

    void DecorationSteps()
    {
        Step("decoration/lines", () =>
        {
            Until(() => Shown("Scene4/IndiForLines"), "the cone came in");
            Hold(Cone, DollCakeScene.LineSeconds + 0.3f);
            // The second hold must wait for all three signs: the first line done, the cone at rest
            // and its hint back. Pressing earlier could miss the cone.
            Until(() => Scene4Manager.instance.linecomplete && Still(Cone) && Shown(Cone + "/hint"), "the first line is drawn");
            Hold(Cone, DollCakeScene.LinesSeconds);
        });
        Step("decoration/balls", () =>
        {
            // The skip button's scale serves as the sign for both choices, whichever button is
            // tapped next.
            Until(() => Find(SkipBalls).transform.localScale.x > 0.99f, "the balls button came in", 10f);
            Tap(TakeBalls ? Balls : SkipBalls);
            AdStep?.Invoke("decoration/balls");
        });
        Step("decoration/doll", () =>
        {
            Until(() => Find(SkipDoll).transform.localScale.x > 0.99f, "the doll button came in", 15f);
            Tap(TakeDoll ? DollButton : SkipDoll);
            AdStep?.Invoke("decoration/doll");
        });
        Step("decoration/next", () => TapWhenShown(Next));
        // Nothing is tapped here: the step ends when the game itself has changed to the cake menu.
        Step("decoration/to menu", () => Until(() => Game.ActiveScene == DishScenes.CakeMenu, "the cake menu opened"));
    }
}
