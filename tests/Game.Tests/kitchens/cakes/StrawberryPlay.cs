/*
 * Drives the strawberry cake by named steps that tests run through the driver's base class. The
 * constructor registers the milk steps first and then the shared last panel steps, in the order of
 * play. Each milk step waits for the scene's own sign that it is ready, such as a hint, a waiting
 * knife or an enabled button, before it touches anything. The paths below are shared by the steps
 * and the tests.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Tests;

/// <summary>The strawberry cake's driver: the milk panel ("milk/…"), then the last panel ("last/…"), as a child plays them.</summary>
sealed class StrawberryPlay : CakePlay
{
    public const string Knife = "Scene1/knifeFrame/knife";
    public const string Jug = "Scene1/jugFrame/jucer";
    public const string Hand = "Scene1/handFrame/hand";
    public const string Milk = "Scene1/milkFrame/MilPack";
    public const string Sugar = "Scene1/sugarFrame/sugarPack";
    public const string MixingButton = "Scene1/mixingButton1";
    public const string Spoon = "Scene2/spoonFrame/SpoonForLayer";
    public const string Cone = "Scene2/coneFrame/cone";
    public const string SpreadLayer = "Scene2/plateFrame/plate/UpperLayer";

    public StrawberryPlay(GameHarness game) : base(game)
    {
        MilkSteps();
        // The panel is handed over as a function and looked up when a step needs it, because the
        // driver is created before the last panel has been opened.
        LastPanelSteps("Scene2", 0f, () => Scene3Strawberry.instance);
    }

    void MilkSteps()
    {
        Step("milk/cut", () =>
        {
            for (var i = 0; i < Scene1Strawberry.Cuts; i++)
            {
                Until(() => Scene1Strawberry.instance.knifeWaiting, "the knife waits");
                Tap(Knife);
            }
        });
        Step("milk/jug", () => TapWhenHinted(Jug, Jug + "/jugIndi", "milk/jug"));
        Step("milk/hand", () =>
        {
            // The hand must also have stopped moving, since DropStrawberries reads its position
            // once and presses there.
            Until(() => Shown(Jug + "/handIndi") && Still(Hand), "the hand came in");
            DropStrawberries();
        });
        Step("milk/milk", () => TapWhenHinted(Milk, Milk + "/hint", "milk/milk"));
        Step("milk/sugar", () => TapWhenHinted(Sugar, "Scene1/sugarFrame/sugarPack/sugarIndi", "milk/sugar"));
        Step("milk/mix", () =>
        {
            Until(() => Find(MixingButton).GetComponent<Button>()!.interactable, "the mixing button is on");
            Tap(MixingButton);
        });
        // The loading panel runs between the two panels, so this wait gets 25 seconds.
        Step("milk/to last", () => Until(() => Shown("Scene2"), "the last panel opened", 25f));
    }

    /// <summary>Keeps the finger down and moving over the hand until every strawberry has fallen, then lifts it.</summary>
    void DropStrawberries()
    {
        var hand = Find(Hand).GetComponent<DragHandlerForHand>()!;
        var at = Game.ScreenPositionOf(hand.gameObject);
        Game.PointerDown(at);
        // The sweep stays within 30 units of the press: t = 1 gives 7, t = 2 gives -16. After ten
        // seconds the finger is lifted even if strawberries remain, and the next step's wait then
        // fails.
        for (var t = 0f; !hand.allDone && t < 10f; t += 0.05f)
        {
            Game.PointerMove(at + new Vector2((t * 37f) % 60f - 30f, 0f));
            Game.Run(0.05f);
        }
        Game.PointerUp();
    }

    /// <summary>
    /// Rubs the spoon over the cream until the panel sets onetime, its mark that the spreading has
    /// ended.
    /// </summary>
    public void Spread() => SpreadOver(SpreadLayer, Spoon, () => Scene3Strawberry.instance.onetime);
}
