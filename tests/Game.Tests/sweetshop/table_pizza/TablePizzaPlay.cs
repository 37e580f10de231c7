using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>
/// The table pizza's driver: its steps table by table ("bowl/…", "dough/…", "mixture/…", "pan/…", "sauce/…",
/// "toppings/…", "oven/…", "ketchup/…"), each played as a child would, waiting for the item or button it needs.
/// </summary>
sealed class TablePizzaPlay : KitchenDriver
{
    public const string BowlPanel = "SelectBowlPanel/";
    public const string BowlPopup = BowlPanel + "BowlPopupBackdrop/BowlPopup/";
    public const string DoughBowl = "Panel2/Bowl";
    public const string Pan = "Table3/PanBackLayer";
    public const string StoveSwitch = "Table3/StoveSwitch";
    public const string SauceBowl = "Table4/Bowl";
    public const string Dough4 = "Table4/Dough";
    public const string Ladle = "Table4/ladleFrame/";
    public const string Spatula = "Table4/spatulaFrame/SpoonMixer";

    public static readonly string[] Containers = { "OilBottle", "SaltBottle", "FloorBag", "Jug" };

    /// <summary>The bowl chosen (a locked one is bought first) and the sauce chosen.</summary>
    public int Bowl = 0, Mixture = 0;

    public TablePizzaPlay(GameHarness game) : base(game, "Canvas/")
    {
        Step("bowl/choose", () =>
        {
            if (Bowl >= 2)
            {
                TapWhenReady(BowlPanel + "BowlBar/BowlChoice0");
                BuyBowl(Bowl - 2);
            }
            TapWhenReady(BowlPanel + "BowlBar/BowlChoice" + Bowl);
        });
        Step("bowl/next", () => TapWhenShown(BowlPanel + "BowlNext"));
        // The oil's hint comes 2 s after the last container has popped in; the child follows it.
        Step("dough/OilBottle", () =>
        {
            Until(() => Find("Panel2/containers/OilBottleHint").activeInHierarchy, "the oil's hint");
            DragWhenReady("Panel2/containers/OilBottle", DoughBowl);
        });
        foreach (var c in Containers[1..])
            Step("dough/" + c, () => DragWhenReady("Panel2/containers/" + c, DoughBowl));
        Step("dough/mixer", () => DragWhenReady("Panel2/Collider", DoughBowl));
        Step("dough/next", () => TapWhenShown("Panel2/NextBtn"));

        Step("mixture/choose", () =>
        {
            TapWhenReady("MixturePanel/MixtureBar/MixtureChoice0");
            if (Mixture != 0) TapWhenReady("MixturePanel/MixtureBar/MixtureChoice" + Mixture);
        });
        Step("mixture/next", () => TapWhenShown("MixturePanel/MixtureNext"));
        Step("mixture/pot", () => DragWhenReady("Table2/jars/MixtureMain", "Table2/Pot"));
        Step("mixture/done", () => TapWhenShown("Table2/cooked/Next"));

        Step("pan/stove on", () =>
        {
            TapWhenReady(StoveSwitch);
            Until(() => Find("Table3/HandIndi/picture").GetComponent<Image>()!.color.a < 0.01f, "the stove's hint faded");
        });
        foreach (var plate in _PizzaPanCollisionscript.Plates)
            Step("pan/" + plate, () =>
            {
                Until(() => Find(Pan).GetComponent<_PizzaPanCollisionscript>()!.onetime, "the pan free for a plate");
                DragWhenReady("Table3/plates/" + plate + "Frame/" + plate, Pan);
            });
        Step("pan/pepper", () => DragWhenReady("Table3/shakers/PepperBottle", Pan));
        Step("pan/salt", () => DragWhenReady("Table3/shakers/SaltBottle", Pan));
        Step("pan/spoon", () => DragWhenReady("Table3/Spoon1", Pan));
        Step("pan/stove off", () => TapWhenReady(StoveSwitch));
        Step("pan/next", () => TapWhenShown("Table3/done/Next"));

        Step("sauce/stir", () => DragWhenReady("Table4/stirFrame/Spoon", SauceBowl));
        Step("sauce/ladle", () => TapWhenShown("Table4/SauceNext"));
        Step("sauce/first", () => DragWhenReady(Ladle + "SauceSpoon", Dough4));
        Step("sauce/refill", () => DragWhenReady(Ladle + "Respawn", SauceBowl));
        Step("sauce/second", () => DragWhenReady(Ladle + "Respawn", Dough4));
        Step("sauce/spread", () => Spread(1.2f));
        Step("sauce/next", () => TapWhenShown("Table4/Next"));

        foreach (var plate in _PizzaDoughIngredients.Plates.Keys)
            Step("toppings/" + plate, () => DragWhenReady("Table5/" + plate + "Frame/" + plate, "Table5/Dough"));
        Step("toppings/next", () => TapWhenShown("Table5/Next"));

        Step("oven/pan", () => DragWhenReady("Table6/panFrame/PizzaPan", "Table6/Oven"));
        Step("oven/bake", () => TapWhenReady("Table6/OvenButton"));
        Step("ketchup/bottle", () => DragWhenReady("Table7/bottleFrame/Bottle", "Table7/PizzaPan"));
        Step("ketchup/next", () => TapWhenShown("Table7/Next"));
        Step("end/home", () =>
        {
            Until(() => Find("Table8").activeInHierarchy, "the baked pizza shown");
            Game.Run(1f);
            TapWhenReady("HomeButton");
        });
    }

    /// <summary>Waits until the button is shown, switched on and still, then taps it.</summary>
    public void TapWhenReady(string button)
    {
        Until(() => Find(button).activeInHierarchy && Find(button).GetComponent<Button>()!.enabled && Find(button).transform.localScale.x > 0.99f
            && Still(button) && OnScreen(button), button + " ready");
        Tap(button);
    }

    /// <summary>In the bowl popup of lock <paramref name="j"/>: buys it.</summary>
    public void BuyBowl(int j)
    {
        TapWhenReady(BowlPanel + "BowlBar/BowlLock" + j);
        TapWhenShown(BowlPopup + "Buy");
        Until(() => !Find(BowlPanel + "BowlPopupBackdrop").activeSelf, "the bowl popup closed", 6f);
    }

    /// <summary>
    /// Carries the item toward the target a frame at a time until <paramref name="taken"/> holds (or the target is
    /// reached), then lets go; returns the game time of the frame it was taken, or null.
    /// </summary>
    public float? CarryUntil(string item, string onto, System.Func<bool> taken)
    {
        var from = Game.ScreenPositionOf(Find(item));
        var to = Game.ScreenPositionOf(Find(onto));
        Game.PointerDown(from);
        float? at = null;
        for (var i = 1; i <= 40 && at == null; i++)
        {
            Game.PointerMove(Vector2.Lerp(from, to, i / 40f));
            if (taken()) at = Game.Time;
        }
        Game.PointerUp();
        return at;
    }

    /// <summary>Holds the spatula over the dough for <paramref name="seconds"/>, then lets go.</summary>
    public void Spread(float seconds)
    {
        Until(() => DragEnabled(Spatula) && Still(Spatula) && OnScreen(Spatula), "the spatula ready");
        var from = Game.ScreenPositionOf(Find(Spatula));
        var to = Game.ScreenPositionOf(Find(Dough4));
        Game.PointerDown(from);
        for (var i = 1; i <= 20; i++) Game.PointerMove(Vector2.Lerp(from, to, i / 20f));
        Game.Run(seconds);
        Game.PointerUp();
    }
}
