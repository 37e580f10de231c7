/*
 * Registers the burger kitchen's steps in the order they are played: frying, vegetables, building
 * the burger, eating. The constructor only hands names and actions to Step; the actions find their
 * objects by path when they run. Most of them wait for their item or button first, because a
 * table's objects become usable only as the earlier steps are done, so the order of registration
 * matters.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The patty burger's driver: its steps table by table ("frying/…", "veg/…", "burger/…", "eat/…"), each played as
/// a child would, waiting for the item or button it needs to be armed.
/// </summary>
sealed class BurgerPlay : ManagerGameDriver
{
    public const string Pan = "tableBurger/panFrame/pan";
    public const string StoveSwitch = "tableBurger/stoveFrame/stove/stoveSwitch";
    public const string Plate = "tableBurger/plateFrame/plate";
    public const string Tray = "tableVeg/trayFrame/tray";
    public const string Knife = "tableVeg/knifeFrame/Knife";
    public const string Bun = "tableBurger2/burgerFrame/plate_of_burger/bun";

    /// <summary>
    /// The strings are parts of object paths, so their uneven case and spelling, as in
    /// "cucmberforBowl", must match the scene. The last number is how many times the knife is
    /// carried to the piece.
    /// </summary>
    public static readonly (string name, string piece, string cut, string bowl, int cuts)[] Vegetables =
    {
        ("onion", "Onion", "onionforBowl", "onion_bowl", 3),
        ("cucumber", "Cucumber", "cucmberforBowl", "cucumber_bowl", 3),
        ("tomato", "tomato", "tomatoforBowl", "tomato_bowl", 2),
    };

    /// <summary>
    /// Patty and Cheese choose the grid button, "btn1" and "btn2" by default. They are read when
    /// the step's action runs, so a value set before then is the one used.
    /// </summary>
    public int Patty = 1;
    public int Cheese = 2;

    public BurgerPlay(GameHarness game) : base(game)
    {
        FryingSteps();
        VegetableSteps();
        BurgerSteps();
        EatingSteps();
    }

    /// <summary>
    /// Both managers sit on the main camera and are looked up afresh at each read, so they follow
    /// whichever camera is main at that moment.
    /// </summary>
    public static BurgerManager Frying => Camera.main!.GetComponent<BurgerManager>()!;
    public static vegetablesManager Veg => Camera.main!.GetComponent<vegetablesManager>()!;

    void FryingSteps()
    {
        Step("frying/oil", () => CarryWhenReady("tableBurger/jugFrame/oil_jug/oil_jaar_shadow", Pan));
        Step("frying/stove on", () => TapWhenOn(StoveSwitch));
        Step("frying/patty", () =>
        {
            Until(() => Find("tableBurger/grid").activeInHierarchy, "the patty grid");
            Tap("tableBurger/grid/btn" + Patty);
        });
        Step("frying/grid next", () => TapWhenShown("tableBurger/grid/nextButton"));
        Step("frying/patty in pan", () => CarryWhenReady("tableBurger/kabab", Pan));
        // Waits for the switch to be usable again as well as for the count, since the next step
        // taps it without a wait of its own.
        Step("frying/fried", () => Until(() => Frying.SwitchCount == 1 && Find(StoveSwitch).GetComponent<Button>()!.interactable, "the patty fried"));
        Step("frying/stove off", () => Tap(StoveSwitch));
        Step("frying/to plate", () => CarryWhenReady(Pan + "/backedkabab", Plate));
        Step("frying/next", () => TapWhenShown("tableBurger/nextButton"));
        Step("frying/overlay", () => Until(() => Veg.enabled, "the vegetable table's manager on"));
    }

    void VegetableSteps()
    {
        // The onion gives five steps: to the tray, three cuts, to the bowl. Once on the tray it is
        // found at ".../tray/Onion/Onion", and its cut form at ".../tray/Onion/onionforBowl"; the
        // tomato has two cuts and so four steps.
        foreach (var v in Vegetables)
        {
            var holder = Tray + "/" + v.piece;
            Step("veg/" + v.name + " to tray", () => CarryWhenReady("tableVeg/basketFrame/basket/b_" + v.name, Tray));
            for (var n = 1; n <= v.cuts; n++)
                Step($"veg/{v.name} cut {n}", () => CarryWhenReady(Knife, holder + "/" + v.piece));
            Step("veg/" + v.name + " to bowl", () => CarryWhenReady(holder + "/" + v.cut, "tableVeg/bowlFrame/" + v.bowl));
        }
        Step("veg/next", () => TapWhenShown("tableVeg/nextButton"));
    }

    void BurgerSteps()
    {
        Step("burger/patty", () => CarryWhenReady("tableBurger2/pattyFrame/plateOF_pattie/pattie", Bun));
        Step("burger/ketchup", () => CarryWhenReady("tableBurger2/ketchupFrame/ketchup_bottle", Bun));
        Step("burger/cheese", () =>
        {
            Until(() => Find("tableBurger2/cheese_grid").activeInHierarchy, "the cheese grid");
            Tap("tableBurger2/cheese_grid/btn" + Cheese);
        });
        Step("burger/cheese next", () => TapWhenShown("tableBurger2/cheese_grid/nextButton"));
        // These bowls stand on the second burger table and are separate paths from those filled
        // under tableVeg; their order here also differs from the cutting order.
        foreach (var bowl in new[] { "tomato_bowl", "onion_bowl", "cucumber_bowl" })
            Step("burger/" + bowl, () => CarryWhenReady("tableBurger2/bowlFrame/" + bowl, Bun));
        Step("burger/upper bun", () => CarryWhenReady("tableBurger2/bowlFrame/plate_of_upperBun/upperbun", Bun));
        Step("burger/next", () => TapWhenShown("tableBurger2/nextButton"));
    }

    void EatingSteps()
    {
        Step("eat/burger", () =>
        {
            // An active characHand is taken as the sign that the burger has arrived, and the drag
            // to the face follows only then.
            Until(() => Find("character/characHand").activeInHierarchy, "the burger arrived");
            Game.Drag(Find("character/plateFrame/plate_for_character/burger"), Find("character/face"));
        });
        Step("eat/next", () => TapWhenShown("character/nextButton"));
    }
}
