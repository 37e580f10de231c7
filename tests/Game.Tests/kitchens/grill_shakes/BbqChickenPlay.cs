/*
 * Registers the barbecue chicken's whole play as named steps, in the order the game demands, and
 * leaves the running to the base driver. Tests call PlayThrough or PlayUpTo with a step's name,
 * and the steps before it are played first, so the registration order is the playing order. Steps
 * act only when they run, each waiting for its item or button. The path constants are shared with
 * the tests, so a renamed scene object is changed in one place.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The barbecue chicken's driver: its steps panel by panel ("marinade/…", "chicken/…", "baking/…", "topping/…",
/// "eat/…"), each played as a child would, waiting for the item or button it needs.
/// </summary>
sealed class BbqChickenPlay : ManagerGameDriver
{
    public const string Jug = "mixerPANEL/machineFrame/Machine/Jug";
    public const string BlenderSwitch = "mixerPANEL/machineFrame/Machine/machineSwitch";
    public const string Tray = "ChickenPanel/trayFrame/Tray";
    public const string Knife = "ChickenPanel/knifeFrame/Knife";
    public const string Plate = "ChickenPanel/plateFrame/plate";
    public const string SpiceBowl = "ChickenPanel/spiceFrame/GarlicBowl_for_piece";
    public const string Stove = "bakingWork/stoveFrame/Stove";
    public const string StoveSwitch = "bakingWork/knobFrame/stoveSwitch";

    /// <summary>
    /// The order is the order of pouring. The constructor builds its steps from it and the marinade
    /// test checks that each later container is still hidden.
    /// </summary>
    public static readonly string[] Containers = { "MirchPlate", "lassanBowl", "GingerPlate", "saltBowl", "masala_bowl", "Waterjugg" };

    /// <summary>
    /// Picks the juice button by its number in the name, so 1 taps "juice1". It is read when the
    /// step runs, so a test may set it after construction.
    /// </summary>
    public int Juice = 1;

    public BbqChickenPlay(GameHarness game) : base(game)
    {
        // Each pass captures its own c, so every step carries its own container although the
        // lambdas run much later.
        foreach (var c in Containers)
            Step("marinade/" + c, () => CarryWhenReady("mixerPANEL/itemsFrame/" + c, Jug));
        Step("marinade/cap", () => CarryWhenReady("mixerPANEL/capFrame/Cap", Jug));
        // Both switch steps tap the same button. TapWhenReady holds the second tap back until the
        // button is usable again after the first.
        Step("marinade/switch on", () => TapWhenReady(BlenderSwitch));
        Step("marinade/switch off", () => TapWhenReady(BlenderSwitch));
        Step("marinade/next", () => TapWhenShown("mixerPANEL/nextButton"));

        Step("chicken/jug", () => CarryWhenReady("ChickenPanel/bowlFrame/Jug", "ChickenPanel/bowlFrame/GarlicBowl"));
        // Each chicken is carried and cut before the next one, because the second cannot be
        // dragged until the first cut is done.
        Step("chicken/first", () => CarryWhenReady(Plate + "/first/chicken", Tray));
        Step("chicken/cut first", () => CarryWhenReady(Knife, Tray + "/chicken"));
        Step("chicken/second", () => CarryWhenReady(Plate + "/second/chicken", Tray));
        Step("chicken/cut second", () => CarryWhenReady(Knife, Tray + "/chicken2"));
        Step("chicken/piece 1", () =>
        {
            // The tray's hand appears once the spice bowl has come in. Carrying a piece earlier
            // would take it to a bowl that is not yet in place.
            Until(() => Find(Tray + "/hand").activeInHierarchy, "the spice bowl in");
            CarryWhenReady(Tray + "/piece1/chickenforspice1", SpiceBowl);
        });
        Step("chicken/piece 2", () => CarryWhenReady(Tray + "/piece2/chickenforspice1", SpiceBowl));
        Step("chicken/next", () => TapWhenShown("ChickenPanel/nextButton"));

        // From here the order is piece, brush, stove on, stove off, plate. The piece is then found
        // under the stove rather than in the bowl, hence the different path in the plate step.
        Step("baking/piece", () => CarryWhenReady("bakingWork/bowlFrame/garlicBowl/piece1/chickenforspice1", Stove));
        Step("baking/brush", () => CarryWhenReady("bakingWork/bowlFrame/OilBowl1/Brush", Stove));
        Step("baking/stove on", () => TapWhenReady(StoveSwitch));
        Step("baking/stove off", () => TapWhenReady(StoveSwitch));
        Step("baking/to plate", () => CarryWhenReady(Stove + "/chickenforspice1", "bakingWork/plateFrame/Plate"));
        Step("baking/next", () => TapWhenShown("bakingWork/nextButton"));

        // Each topping is tapped once from the scrolling list, and the wait includes being on
        // screen, so a topping further down is tapped only after the list has brought it into
        // view.
        foreach (var t in new[] { "lemon", "onion", "mint", "tomato", "chilli", "sauce" })
            Step("topping/" + t, () => TapWhenReady("toppingChicken/grid1/view/content/" + t));
        Step("topping/next", () => TapWhenShown("toppingChicken/nxtbtn"));
        // The name is put together inside the lambda, which is why a later change of Juice still
        // counts.
        Step("topping/juice", () => TapWhenReady("toppingChicken/grid2/juice" + Juice));
        Step("topping/juice next", () => TapWhenShown("toppingChicken/nxtbtn2"));

        Step("eat/chicken", () => CarryWhenReady("eatingScene/plate/Chicken", "eatingScene/face"));
        Step("eat/next", () => TapWhenShown("eatingScene/nextButton"));
    }

    /// <summary>Waits until the button is shown, enabled, at rest and not tweening with its group, then taps it.</summary>
    public void TapWhenReady(string button)
    {
        // A tap during a tween could land where the button no longer is, and a disabled button
        // would swallow it. The parent is checked too because the buttons slide in with their
        // frame; a button without a parent passes that part.
        Until(() =>
        {
            var go = Find(button);
            var b = go.GetComponent<Button>();
            return go.activeInHierarchy && b != null && b.enabled && b.interactable && OnScreen(go) && !Tweens.IsTweening(go.transform)
                && (go.transform.parent == null || !Tweens.IsTweening(go.transform.parent));
        }, button + " ready");
        Tap(button);
    }
}
