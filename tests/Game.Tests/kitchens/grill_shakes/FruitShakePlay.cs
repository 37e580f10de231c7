/*
 * Registers the fruit shake's play as named steps, from choosing a fruit through filling and
 * running the jug to decorating the glass, for the base driver to run in that order. The steps are
 * only stored in the constructor, and each waits for its object before acting. Every decoration
 * category adds two steps, one that opens its popup and takes a choice and one that closes it, and
 * the next category waits for that closing.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.GrillShakes;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The fruit shake's driver: its steps panel by panel ("choose", "jug/…", "decor/…"), each played as a child would,
/// waiting for the item or button it needs. <see cref="Fruit"/> is the fruit chosen, <see cref="Choice"/> the
/// choice made in every category.
/// </summary>
sealed class FruitShakePlay : KitchenDriver
{
    public const string Jug = "juiceMaking/Jug";
    public const string Cover = "juiceMaking/coverFrame/jugCover";
    public const string Plate = "juiceMaking/plateFrame/plate";
    public const string MixingSwitch = "juiceMaking/Machine/MixingBT";
    public const string Bar = "JuiceDecoration/Bar/";
    public const string Popup = "JuiceDecoration/Popup/";

    /// <summary>
    /// Used both for the order of the decoration steps and as object names under the bar and the
    /// popup, so each entry must match the scene.
    /// </summary>
    public static readonly string[] Categories = { "cream", "sprinkles", "candy", "fruit" };

    /// <summary>
    /// An index into FruitShakeScene.Fruits, read when the "choose" step runs. An object
    /// initializer such as { Fruit = 4 } therefore works although it is applied after the
    /// constructor.
    /// </summary>
    public int Fruit = 1;
    public int Choice = 1;

    public FruitShakePlay(GameHarness game) : base(game)
    {
        Step("choose", () =>
        {
            // The buttons are left alone until the title has stopped moving.
            Until(() => Still("selection/TextAnim"), "the title in");
            Tap("selection/" + FruitShakeScene.Fruits[Fruit]);
        });
        Step("next", () => TapWhenShown("selection/NextButton"));
        Step("jug/cover", () =>
        {
            // The hint is the sign that the cover may be tapped.
            Until(() => Find(Cover + "/jugCoverIndi").activeInHierarchy, "the cover's hint");
            Tap(Cover);
        });
        Step("jug/plate", () => DragWhenReady(Plate, Jug));
        Step("jug/sugar", () => DragWhenReady("juiceMaking/sugarFrame/SugarBowl", Jug));
        Step("jug/ice", () => DragWhenReady("juiceMaking/iceFrame/IceBowl", Jug));
        Step("jug/milk", () => DragWhenReady("juiceMaking/milkFrame/MilkBowl", Jug));
        // The same button is tapped twice, on and then off. The second step waits until the
        // button's component is enabled again.
        Step("jug/switch on", () => TapWhenEnabled(MixingSwitch));
        Step("jug/switch off", () => TapWhenEnabled(MixingSwitch));
        Step("jug/juice", () => Tap("juiceMaking/juceBtn"));
        Step("jug/next", () => TapWhenShown("juiceMaking/nextButton"));
        foreach (var c in Categories)
        {
            Step("decor/" + c, () =>
            {
                // Besides the button being usable and the bar at rest, the popup must have shrunk
                // to nearly nothing. Otherwise the tap could fall while the previous category's
                // popup is still closing.
                Until(() => Find(Bar + c).GetComponent<Button>()!.interactable && OnScreen(Bar + c) && Still("JuiceDecoration/Bar") && Find(Popup).transform.localScale.x < 0.01f,
                    "the " + c + " button");
                Tap(Bar + c);
                // The popup counts as open once its scale has passed 0.79 and it has stopped
                // moving; an earlier tap could miss the choice.
                Until(() => Find(Popup).transform.localScale.x > 0.79f && Still("JuiceDecoration/Popup"), "the popup open");
                Tap(Popup + c + "/choice" + Choice);
            });
            Step("decor/" + c + " close", () => Tap(Popup + c + "/cross"));
        }
        Step("decor/next", () => TapWhenShown("JuiceDecoration/NextBT"));
    }

    /// <summary>Waits until the button's component is on and it rests, then taps it.</summary>
    public void TapWhenEnabled(string button)
    {
        Until(() =>
        {
            var b = Find(button).GetComponent<Button>();
            return Find(button).activeInHierarchy && b != null && b.enabled && Still(button);
        }, button + " ready");
        Tap(button);
    }
}
