/*
 * Lists the steps of the ice cream game in playing order, so that a test can play up to or through
 * a step by its name. The constructor registers them table by table, and each step waits for its
 * object to be ready before it taps, drags or stirs. The choices are public fields read when a
 * step is played, not when it is registered. A test may therefore set them in an object
 * initializer, or build the driver before the scene is open.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

namespace KitchenPlay.Game.Tests;

/// <summary>The ice cream's driver: its steps table by table ("mix/…", "cups/…", "machines/…", "pay/…", "serve/…"), each played as a child would.</summary>
sealed class IceCreamPlay : ManagerGameDriver
{
    /// <summary>
    /// The space before "Mainbowl" is part of the path.
    /// </summary>
    public const string Bowl = "table1/bowlFrame/ Mainbowl";
    public const string Items = "table1/itemFrame/";
    public const string Mixer = "table1/mixerFrame/Grinder";
    public const string Tray = "table2/items/mainTray";
    public const string Spoon = "table2/bowlFrame/AtaBowl/spoon";
    public const string Freezer = "table2/freezerFrame/freezer";
    public const string Cash = "table3/CashPanel/";

    /// <summary>
    /// The order matters: it is the order of the pour steps, and the tests use the index as the row
    /// number of a pour, with "egg" at 3.
    /// </summary>
    public static readonly string[] Ingredients = { "sugar_bottle_shadow", "flour back", "oil_jaar_shadow", "egg", "salt_shadow", "Milk", "butter_bowl" };

    /// <summary>
    /// Zero-based numbers that are put at the end of button paths; Chosen names both the space and
    /// the frozen cup in it.
    /// </summary>
    public int Syrup = 1, Chosen = 2, Machine = 1, Candy = 0, Toffee = 2;
    /// <summary>
    /// Must name each cup button once, since a button stops working after its press, and needs an
    /// entry for each cup step.
    /// </summary>
    public int[] CupOrder = { 3, 0, 4, 1, 2 };

    public IceCreamPlay(GameHarness game) : base(game)
    {
        MixSteps();
        CupSteps();
        MachineSteps();
        PaySteps();
    }

    /// <summary>
    /// Looked up afresh at each use, so it follows the scene that is open; it throws while no main
    /// camera exists.
    /// </summary>
    public static IceCream_Manager Manager => Camera.main!.GetComponent<IceCream_Manager>()!;

    public void Stir(float seconds) => Stir(Mixer, seconds);

    void MixSteps()
    {
        PourSteps(Items, Ingredients, Bowl);
        Step("mix/syrup", () =>
        {
            Until(() => Find("table1/KetchupGrid").activeInHierarchy && Still(Bowl), "the syrup grid");
            Tap("table1/KetchupGrid/btn" + Syrup);
        });
        Step("mix/next1", () => TapWhenShown("table1/next1"));
        Step("mix/mixer", () =>
        {
            Until(() => Find("table1/rotateArrows").activeInHierarchy && Still(Mixer), "the mixer in");
            // Stirs in rounds until the next button shows. With loops of 0.6 s the bar's eight
            // loops need 4.8 s of stirring, so it fills in the fourth round of 1.5 s. After 20
            // rounds the step ends without failing by itself, and the wait of "mix/next2" comes
            // next.
            for (var i = 0; i < 20 && !Find("table1/next2").activeInHierarchy; i++)
            {
                Stir(1.5f);
                Game.Run(0.5f);
            }
        });
        Step("mix/next2", () => TapWhenShown("table1/next2"));
    }

    void CupSteps()
    {
        for (var k = 0; k < IceCreamMakingScene.Cups; k++)
        {
            // A for loop has one variable shared by its lambdas. Without this copy each step would
            // read k after the loop has ended and index past the cups.
            var n = k;
            Step("cups/cup " + k, () => TapWhenOn("table2/cup_cakeGrid/btn" + CupOrder[n]));
        }
        // Counts from 1 to match the tray's spoonCounter; n is used only in the name, which is
        // built at once, so it needs no copy.
        for (var n = 1; n <= IceCreamCollisions.Spoonfuls; n++)
            Step("cups/spoonful " + n, () => CarryWhenReady(Spoon, Tray));
        Step("cups/freezer", () =>
        {
            Until(() => Find("table2/freezerHand").activeInHierarchy, "the freezer in");
            CarryWhenReady("table2/items/tray_for_freezer", Freezer);
        });
        Step("cups/door", () => TapWhenOn(Freezer + "/door"));
        Step("cups/switch", () => TapWhenOn(Freezer + "/freezerSwitch"));
        Step("cups/choose", () =>
        {
            var cup = $"table2/emptySpaces/space{Chosen}/frozen{Chosen}";
            // The cup comes to lie under its space only when the cups are lined up. TryFind, which
            // takes the path with its root, is asked first so that the other checks wait until the
            // path exists; 30 s leaves time for the freezing.
            Until(() => Game.TryFind("Canvas/" + cup) != null && Find(cup).GetComponent<Button>()!.interactable && Still(cup), "the frozen cups lined up", 30f);
            Tap(cup);
        });
    }

    void MachineSteps()
    {
        Step("machines/ice cream", () => TapWhenOn("table3/iceCreamMachines/iceCreamMachines" + Machine));
        Step("machines/next3", () => TapWhenShown("table3/next3"));
        Step("machines/candy", () => TapWhenOn("table3/candyMachines/candyMachines" + Candy));
        Step("machines/next4", () => TapWhenShown("table3/next4"));
        Step("machines/toffee", () => TapWhenOn("table3/ToffiesMachines/ToffiesMachines" + Toffee));
        Step("machines/next5", () => TapWhenShown("table3/next5"));
    }

    /// <summary>Drags note <paramref name="i"/> from where it rests onto its outline.</summary>
    public void PlaceNote(int i)
    {
        Until(() => Find(Cash + "note" + i).activeInHierarchy && ShapeEnabled(Cash + "note" + i) && Still(Cash + "note" + i), "note " + i + " ready");
        Game.Drag(Find(Cash + "note" + i), Find(Cash + "outline" + i));
    }

    void PaySteps()
    {
        for (var i = 0; i < IceCreamMakingScene.Notes; i++)
        {
            // Copied for the same reason as in CupSteps: the step is played after the loop has
            // ended.
            var n = i;
            Step("pay/note " + i, () => PlaceNote(n));
        }
        Step("pay/card", () => CarryWhenReady(Cash + "cardFrame/card", Cash + "atmfront"));
        Step("serve/cup", () => CarryWhenReady("CharacterBg/table/1", "CharacterBg/face"));
        Step("serve/next6", () => TapWhenShown("CharacterBg/next6"));
    }
}
