/*
 * Drives the sushi scene by registering its steps, from cooking rice to the last bite, in the
 * order they are played. Each registering method covers one or two panels and builds step names
 * and object paths from the constants at the top. The small helpers wait until a target takes
 * drops or a button can be pressed, then act. Payment is not a step: a test calls Pay after
 * "eat/next". Topping, plate and piece choices are fields that the steps read as they run.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The sushi scene's driver: its steps panel by panel ("rice/…", "veg/…", "roll/…", "cut/…", "top/…", "plate/…",
/// "eat/…"), each played as a child would, and the payment.
/// </summary>
sealed class SushiPlay : KitchenDriver
{
    /// <summary>
    /// Panel prefixes end in a slash so that object names can be appended directly; the other
    /// constants are complete paths.
    /// </summary>
    public const string Rice = "riceScene/";
    public const string Spoon = Rice + "spoonFrame/Spoon";
    public const string Pan = Rice + "cookFrame/pan";
    public const string Strainer = Rice + "strainFrame/strainer";
    public const string Cutting = "cuttingScene/";
    public const string Knife = Cutting + "knifeFrame/knife";
    public const string VegBowl = Cutting + "vegBowlFrame/bowl";
    public const string Making = "makingScene/";
    public const string RollSpoon = Making + "spreadSpoonFrame/Spoon";
    public const string GreenLayer = Making + "greenLayer";
    public const string Mat = Making + "matFrame/mat";
    public const string RollPanel = "rollScene/";
    public const string RollKnife = RollPanel + "rollKnifeFrame/rollKnife";
    public const string Roll = RollPanel + "rollBoardFrame/ChopingBoard/Sushi";
    public const string RollPlate = RollPanel + "rollPlateFrame/plate";
    public const string Eating = "eatingScene/";
    public const string Face = Eating + "face";
    public const string CardCounter = "CardCover/CardPayment/Card_PaymentController_Tavrin";
    public const string CashCounter = "CashCover/CashPayment/Cash_Controller_Tavrin";

    /// <summary>The topping each piece takes, and the plate.</summary>
    public int[] Toppings = { 0, 1, 2, 3 };
    /// <summary>
    /// This and the two arrays are read when their steps run, so a test may change them after
    /// making the driver. The arrays need at least four entries.
    /// </summary>
    public int Plate = 1;

    /// <summary>The order the roll pieces go onto the plate.</summary>
    public int[] PieceOrder = { 3, 2, 1, 0 };

    /// <summary>
    /// Only registers actions and looks nothing up, so the driver can be made before the sushi
    /// scene is loaded.
    /// </summary>
    public SushiPlay(GameHarness game) : base(game)
    {
        RiceSteps();
        VegetableSteps();
        RollingSteps();
        RollCutSteps();
        ToppingSteps();
        EatingSteps();
    }

    /// <summary>
    /// Cucumber has an extra level: "Onion" gives cuttingScene/pilesFrame/OnionPile, "Cucumber"
    /// gives cuttingScene/pilesFrame/CucumberSlices/CucumberPile.
    /// </summary>
    public static string PileOf(string name) => Cutting + (name == "Cucumber" ? "pilesFrame/CucumberSlices/" : "pilesFrame/") + name + "Pile";

    /// <summary>
    /// A busy target switches its shape off and would miss the drop, so the target is waited for
    /// before the item.
    /// </summary>
    void DragOnto(string item, string target)
    {
        Until(() => ShapeEnabled(target), target + " taking drops");
        DragWhenReady(item, target);
    }

    void TapWhenUsable(string button)
    {
        // Buttons are locked through enabled as well as interactable, so both must be on before
        // the tap.
        Until(() => Find(button).activeInHierarchy && Find(button).GetComponent<Button>()!.enabled && Find(button).GetComponent<Button>()!.interactable && Still(button),
            button + " usable");
        Tap(button);
    }

    void RiceSteps()
    {
        Step("rice/bowl", () => DragWhenReady(Rice + "cookFrame/Bowl", Rice + "cookFrame/CookingManagerSushi"));
        Step("rice/jug", () => DragWhenReady(Rice + "cookFrame/Jug", Rice + "cookFrame/CookingManagerSushi"));
        Step("rice/switch", () => TapWhenUsable(Rice + "cookFrame/burner/BurnerSwitch"));
        // The counter goes only into the step names, which are built at once. The actions do not
        // use it and need no copy.
        for (var i = 1; i <= 3; i++)
        {
            Step($"rice/scoop{i}", () => DragOnto(Spoon, Pan));
            Step($"rice/load{i}", () => DragOnto(Spoon, Strainer));
        }
        Step("rice/next", () => TapWhenShown(Rice + "nextButton"));
    }

    void VegetableSteps()
    {
        // The number of cut steps comes from the scene's table, so a changed row changes the steps
        // too. The loop variables are new for each row, so the actions may capture them.
        foreach (var (name, art, cuts) in SushiScene.VegetableRows)
        {
            Step($"veg/{art}", () => TapWhenUsable(Cutting + "button-" + art));
            for (var k = 1; k <= cuts; k++)
                Step($"veg/{art}-cut{k}", () =>
                {
                    Until(() => Still(Cutting + "vegFrame/" + name), name + " on the board");
                    DragWhenReady(Knife, Cutting + "vegFrame/" + name);
                });
            // The pile is picked up by its pieces.
            Step($"veg/{art}-bowl", () =>
            {
                Until(() => DragEnabled(PileOf(name)) && Still(PileOf(name)) && Still(VegBowl), name + " pile free");
                // Readiness is checked on the pile, but the pointer goes down on its first piece.
                Game.Drag(Find(PileOf(name) + "/piece0"), Find(VegBowl));
            });
        }
        Step("veg/next", () => TapWhenShown(Cutting + "nextButton"));
    }

    void RollingSteps()
    {
        for (var i = 1; i <= 3; i++)
        {
            Step($"roll/scoop{i}", () => DragOnto(RollSpoon, Making + "riceBowl"));
            Step($"roll/spread{i}", () => DragOnto(RollSpoon, GreenLayer));
        }
        // The mixed case is deliberate in effect: these strings must match the object names, and
        // they also form the step names, such as "roll/carrot".
        foreach (var bowl in new[] { "Onion", "Chili", "carrot", "cucumber" })
            Step("roll/" + bowl, () => DragOnto(Making + "vegBowls/" + bowl, GreenLayer));
        Step("roll/mat", () =>
        {
            // The mat is of use only once the layer has everything added, so rolling waits for
            // that flag as well as for the mat to settle.
            Until(() => GreenLayerSushi.instance.itemsAdded && Still(Mat), "the mat ready");
            // Held 0.3 seconds longer than needed, so that frame rounding cannot end the hold
            // short of the roll.
            Hold(Mat, SushiScene.RollSeconds + 0.3f);
        });
        // Finishing is a separate second hold, after the first has been released.
        Step("roll/finish", () => Hold(Mat, SushiScene.FinishSeconds + 0.3f));
        Step("roll/next", () => TapWhenShown(Making + "nextButton"));
    }

    void RollCutSteps()
    {
        for (var c = 1; c <= 3; c++)
            Step($"cut/cut{c}", () =>
            {
                Until(() => Still(Roll) && Still(RollPanel + "rollBoardFrame/ChopingBoard"), "the roll on the board");
                DragWhenReady(RollKnife, Roll);
            });
        for (var i = 0; i < 4; i++)
        {
            // A for loop has one variable for all passes. Without this copy each action would see
            // 4 after the loop and index past the end of PieceOrder.
            var n = i;
            // With the default order, step "cut/piece1" drags piece3 and "cut/piece4" drags
            // piece0.
            Step($"cut/piece{n + 1}", () => DragWhenReady(RollPanel + "slices/piece" + PieceOrder[n], RollPlate));
        }
        Step("cut/next", () => TapWhenShown(RollPanel + "nextButton"));
    }

    void ToppingSteps()
    {
        for (var p = 0; p < 4; p++)
        {
            var piece = p;
            // The position in Toppings is the piece and the value is the button: setting entry 2
            // to 0 would give the third piece button 0.
            Step($"top/topping{piece}", () => TapWhenUsable("decorationScene/btn" + Toppings[piece]));
            Step($"top/tick{piece}", () => TapWhenShown("decorationScene/tickBtn"));
        }
        Step("plate/choose", () => TapWhenUsable("plateScene/btn" + Plate));
        Step("plate/tick", () => TapWhenShown("plateScene/tickBtn"));
    }

    void EatingSteps()
    {
        for (var i = 0; i < 4; i++)
        {
            var n = i;
            // Step names count from one and objects from zero, so "eat/bite1" takes sushi0.
            Step($"eat/bite{n + 1}", () => DragOnto(Eating + "piecesFrame/plate/sushi" + n, Face));
        }
        Step("eat/next", () => TapWhenShown(Eating + "nextButton"));
    }

    /// <summary>From the payment choice: pays by card or cash and presses the counter's Next.</summary>
    public void Pay(bool card)
    {
        // The payment choice must be on its way in when this is called, as it is after "eat/next".
        TapWhenShown("paymentSelection/" + (card ? "card" : "cash"));
        if (card)
        {
            PayByCard(CardCounter, "CardCover/CardPayment/nextBTN");
            return;
        }
        // All three notes have to be in before Next appears; their order is free, and this one is
        // deliberately not ascending.
        foreach (var note in new[] { "1", "3", "2" }) DragWhenReady("CashCover/CashPayment/Money" + note, CashCounter);
        TapWhenShown("CashCover/CashPayment/nextBTN");
    }
}
