/*
 * Describes the milkshake as named steps for either fruit. The constructor registers the choice,
 * then the banana's or the apple's cutting steps, then the juicer and drinking steps both share,
 * so the list fits the fruit given. Nothing is played until a test asks the base driver for a
 * step. Each step first waits for the game's own sign that it is due, such as a counter, a hint or
 * a panel at rest, because acting early would meet an item that does not answer yet.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.GrillShakes;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The milkshake's driver, for the banana or the apple: its steps panel by panel ("choose", "banana/…" or
/// "apple/…", "juicer/…", "drink/…"), each played as a child would, waiting for the item or button it needs.
/// </summary>
sealed class MilkShakePlay : ManagerGameDriver
{
    public const string Popup = "selectionPanel/Selection_Popup";
    public const string Banana = "FruitCutting_Panel/BananaWorking/";
    public const string Apple = "FruitCutting_Panel/AppleWorking/";
    public const string AppleBoard = Apple + "boardFrame/chopingBoard/";
    public const string Knife = Banana + "knifeFrame/Knifee";
    /// <summary>
    /// Built from the game's own constant, so the path follows if the piece is renamed there.
    /// </summary>
    public const string BananaToCut = Banana + bowlColl.BananaName;
    public const string BananaBowl = Banana + "bowlFrame/BigBowl";
    public const string AppleBowl = Apple + "bigBowlFrame/BigBowl";
    public const string Juicer = "juicerPanel/";
    public const string Jug = Juicer + "machineFrame/juicerMachine/Jug";
    public const string JuicerButton = Juicer + "machineFrame/juicerMachine/juicerButton";
    /// <summary>
    /// The jug to pour from hangs on the second machine; it is a different object from the jug that
    /// takes the ingredients.
    /// </summary>
    public const string FilledJug = Juicer + "machineFrame/juicerMachine2/Jug";
    public const string Glass = Juicer + "glassFrame/Glass";

    public readonly bool ByApple;

    /// <summary>
    /// The fruit is fixed here, and the steps of the other one are never registered, so a test can
    /// ask only for names that belong to its choice.
    /// </summary>
    public MilkShakePlay(GameHarness game, bool apple) : base(game)
    {
        ByApple = apple;
        Step("choose", () =>
        {
            // The popup must be both near full size and at rest: near full size alone could still
            // be true while it moves.
            Until(() => Find(Popup).transform.localScale.x > 0.99f && Still(Popup), "the popup in");
            Tap(Popup + "/Fruit_Selection/" + (apple ? "AppleButton" : "BananaButton"));
        });
        if (apple) AppleSteps();
        else BananaSteps();

        Step("juicer/milk", () => CarryWhenReady(Juicer + "milkFrame/Milk", Jug));
        Step("juicer/ice", () => CarryWhenReady(Juicer + "iceFrame/IceBowl", Jug));
        Step("juicer/sugar", () => CarryWhenReady(Juicer + "sugarFrame/Sugar", Jug));
        Step("juicer/fruit", () => CarryWhenReady(apple ? Juicer + "appleFrame/AppleBowl" : Juicer + "bananaFrame/BananaBowl", Jug));
        Step("juicer/cap", () =>
        {
            // The cap's hint is waited for first, before the usual carry wait.
            Until(() => Find(Juicer + "capFrame/CAP/hand").activeInHierarchy, "the cap in");
            CarryWhenReady(Juicer + "capFrame/CAP", Jug);
        });
        Step("juicer/switch", () => TapWhenEnabled(JuicerButton));
        Step("juicer/pour", () =>
        {
            // The glass comes in from the side, and an x below -299 is taken as its arrival;
            // pouring sooner would aim at a moving target.
            Until(() => Find(Glass).transform.localPosition.x < -299f, "the glass in");
            CarryWhenReady(FilledJug, Glass);
        });
        Step("juicer/next", () => TapWhenShown(Juicer + "nextButton"));
        Step("drink/glass", () =>
        {
            // The panel is already active while the black cover still hides it, so the cover's
            // fill has to reach 0 as well.
            Until(() => Find("eatingPanel").activeSelf && Find("blackImage").GetComponent<Image>()!.fillAmount == 0f, "the black cover gone");
            CarryWhenReady("eatingPanel/Glass", "eatingPanel/face");
        });
        Step("drink/next", () => TapWhenShown("eatingPanel/FinalNext"));
    }

    void BananaSteps()
    {
        for (var k = 1; k <= 4; k++)
        {
            // A copy for each closure, as the loop's own variable would read 5 by the time the
            // steps run. Peel n waits for a counter of n - 1, so the third peel waits for 2.
            var n = k;
            Step("banana/peel" + k, () =>
            {
                Until(() => MilkShake_Manager.counter == n - 1 && Find(Banana + "bananaFrame/Banana/indicator").activeInHierarchy, "peel " + n + " next");
                Tap(Banana + "bananaFrame/Banana");
            });
        }
        for (var k = 0; k < 3; k++)
        {
            var n = k;
            Step("banana/cut" + (k + 1), () =>
            {
                // Step names count cuts from 1 but the game counts them from 0, so the second cut
                // waits for 1. The animator must also be off, so that the previous cut has
                // finished playing.
                Until(() => Find(Knife).activeInHierarchy && bowlColl.i == n && ShapeEnabled(BananaToCut) && !Find(BananaToCut).GetComponent<Animator>()!.enabled,
                    "cut " + (n + 1) + " next");
                DragWhenReady(Knife, BananaToCut);
            });
        }
        Step("banana/bowl", () =>
        {
            Until(() => Find(Banana + "hand_Banana_to_Bowl").activeSelf && Still(BananaBowl), "the bowl in");
            // The piece now lies on the chopping board, under the same name but a different parent
            // from the one the knife was carried to.
            CarryWhenReady(Banana + "boardFrame/chopingBoard/" + bowlColl.BananaName, BananaBowl);
        });
        Step("banana/next", () => TapWhenShown(Banana + "NextButton"));
    }

    void AppleSteps()
    {
        for (var k = 1; k <= 8; k++)
        {
            var n = k;
            Step("apple/cut" + k, () =>
            {
                // This counter starts at 1, unlike the banana's, so cut n waits for n itself, and
                // after the eighth cut it stands at the 9 that the next step waits for.
                Until(() => AppleCutt.instance.counter == n && Find(AppleBoard + "knifeIndi").activeInHierarchy, "cut " + n + " next");
                DragWhenReady(AppleBoard + "knife", AppleBoard + "AppleCutt");
            });
        }
        Step("apple/pieces", () =>
        {
            Until(() => AppleCutt.instance.counter == 9 && Find(Apple + "hand_Apple_to_Bowl").activeSelf && Still(AppleBowl), "the bowl in");
            DragWhenReady(AppleBoard + bowlColl.PiecesName, AppleBowl);
        });
        Step("apple/next", () => TapWhenShown(Apple + "NextButton"));
    }

    /// <summary>Waits until the button's component is on and it rests on the screen, then taps it.</summary>
    public void TapWhenEnabled(string button)
    {
        // Watches for tweens on the button's parent, since the button sits on the juicer machine
        // and moves along with it.
        Until(() =>
        {
            var go = Find(button);
            var b = go.GetComponent<Button>();
            return go.activeInHierarchy && b != null && b.enabled && OnScreen(go) && !Tweens.IsTweening(go.transform.parent!);
        }, button + " ready");
        Tap(button);
    }
}
