/*
 * Plays the soup scene for tests by registering named drag and tap actions for its tomato, onion,
 * paste, cooking and eating panels. The constructor calls one registering method per panel, and
 * the order of those calls and of the Step lines is the order of play. Nothing moves until a test
 * calls PlayThrough with a step name. Each action first waits for its objects to be usable,
 * because tweens and cuts leave them busy between steps. Most objects are looked up by path when
 * their step runs; two are held as references.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The soup's driver: its steps panel by panel ("tomato/…", "onion/…", "paste/…", "cook/…", "eat/…"), each played
/// as a child would. Items that change parent or name are found when the driver is made.
/// </summary>
sealed class SoupPlay : KitchenDriver
{
    public const string TomatoKnife = "Tomato/tomatoFrame/knife";
    public const string OnionKnife = "Onion/boardFrame/knife";
    public const string Pan = "Cooking/panFrame/Pan";

    /// <summary>
    /// Both lookups happen in the constructor, so the soup scene must already be loaded and these
    /// two still at their starting paths.
    /// </summary>
    readonly GameObject soupSpoon, jar;

    public SoupPlay(GameHarness game) : base(game)
    {
        soupSpoon = Find("Cooking/SpoonSoupFrame/SpoonSoup");
        jar = Find("Paste/jarFrame/JArback");
        TomatoSteps();
        OnionSteps();
        PasteSteps();
        CookSteps();
        EatSteps();
    }

    public GameObject SoupSpoon => soupSpoon;

    /// <summary>Drags the knife onto the vegetable for each cut, waiting for the knife to be free again.</summary>
    public void Cut(string knife, string vegetable, int cuts)
    {
        // Each pass is one whole cut: wait, drag, then see the knife taken. n counts from zero, so
        // the failure message adds one, giving cuts 1 to 4 for the tomato.
        for (var n = 0; n < cuts; n++)
        {
            Until(() => DragEnabled(knife) && Still(knife) && Find(vegetable).activeInHierarchy && Still(vegetable), "the knife is free for cut " + (n + 1) + " of " + vegetable);
            Game.Drag(Find(knife), Find(vegetable));
            // Without this wait the next pass could find the knife still enabled from before the
            // drag and drop it again, so that two drags count as one cut.
            Until(() => !DragEnabled(knife), "the cut of " + vegetable + " taken");
        }
    }

    public void DragItemWhenReady(GameObject item, string onto)
    {
        // The active check comes first, so the component is read only once the item is shown. The
        // item must carry a PointerDrag, or the read after it fails on null.
        Until(() => item.activeInHierarchy && item.GetComponent<PointerDrag>()!.enabled && !Tweens.IsTweening(item.transform) && OnScreen(item), item.name + " ready to drag");
        Game.Drag(item, Find(onto));
    }

    void TomatoSteps()
    {
        Step("tomato/cut", () => Cut(TomatoKnife, "Tomato/tomatoFrame/Tomato", 4));
        // The same knife now works on the pieces left by the four cuts, and those pieces are what
        // goes into the bowl.
        Step("tomato/small cuts", () => Cut(TomatoKnife, "Tomato/tomatoFrame/TomatoAllCutPieces", 3));
        Step("tomato/to bowl", () => DragWhenReady("Tomato/tomatoFrame/TomatoAllCutPieces", "Tomato/tomatoFrame/Bowl"));
        Step("tomato/next", () => TapWhenShown("Tomato/Next"));
    }

    void OnionSteps()
    {
        Step("onion/cut", () => Cut(OnionKnife, "Onion/boardFrame/Onion", 3));
        Step("onion/to bowl", () => DragWhenReady("Onion/boardFrame/OnionPiece", "Onion/boardFrame/OnionBowl"));
        // The onion panel has a second vegetable, cut with the same knife once the onion is in its
        // own bowl.
        Step("onion/tomato cut", () => Cut(OnionKnife, "Onion/boardFrame/Tomato2", 3));
        Step("onion/tomato to bowl", () => DragWhenReady("Onion/boardFrame/TomatoPiece", "Onion/boardFrame/TomatoBowl"));
        Step("onion/next", () => TapWhenShown("Onion/Next"));
    }

    void PasteSteps()
    {
        Step("paste/cap", () =>
        {
            // Stillness alone is not enough for the jug, since one waiting off screen is also
            // still; hence the extra screen check before the cap is tapped.
            Until(() => Still("Paste/jarFrame/TomatoBowl") && Still("Paste/jugFrame/Jug") && OnScreen("Paste/jugFrame/Jug"), "the bowl and the jug in");
            Tap("Paste/jarFrame/Cap1");
        });
        Step("paste/bowl", () => DragWhenReady("Paste/jarFrame/TomatoBowl", "Paste/jarFrame/MakingPasteSoup"));
        Step("paste/jug", () => DragWhenReady("Paste/jugFrame/Jug", "Paste/jarFrame/MakingPasteSoup"));
        // Cap1, tapped away at the start of this panel, is dragged back here. The later cap off
        // step taps another object, Cap2.
        Step("paste/cap back", () => DragWhenReady("Paste/jarFrame/Cap1", "Paste/jarFrame/MakingPasteSoup"));
        // The switch step taps BtnOff and the stop step taps Btnon. Keep this pairing, however the
        // object names read.
        Step("paste/switch", () => TapWhenEnabled("Paste/jarFrame/BtnOff"));
        Step("paste/stop", () => TapWhenEnabled("Paste/jarFrame/Btnon"));
        Step("paste/cap off", () => TapWhenEnabled("Paste/jarFrame/Cap2"));
        Step("paste/jar", () => DragItemWhenReady(jar, "Paste/pasteBowlFrame/Bowl2"));
        Step("paste/next", () => TapWhenShown("Paste/Next"));
    }

    /// <summary>
    /// Checks that the Button component is enabled, not that it is interactable, so a button locked
    /// only through interactable would pass this wait.
    /// </summary>
    public void TapWhenEnabled(string button)
    {
        Until(() => Find(button).activeInHierarchy && Find(button).GetComponent<Button>()!.enabled && Still(button), button + " enabled");
        Tap(button);
    }

    void CookSteps()
    {
        Step("cook/plus", () => Tap("Cooking/stoveFrame/Stove/PlusTemp"));
        foreach (var name in new[] { "Plate1", "Plate2", "Plate3", "Plate4", "Salt", "Pepper" })
        {
            var n = name;
            Step("cook/" + n, () => DragWhenReady($"Cooking/{n}Frame/{n}", Pan));
        }
        // The flour spoon is used twice: here it is dipped in the sack, then the loop below drags
        // it to the pan.
        Step("cook/flour scoop", () => DragWhenReady("Cooking/FlourSpoonFrame/FlourSpoon", "Cooking/sackFrame/Flour"));
        // Each name gives both frame and item, so MilkPack becomes Cooking/MilkPackFrame/MilkPack.
        // The array order is the order of play.
        foreach (var name in new[] { "FlourSpoon", "Bowl", "Jug", "Mixer", "MilkPack" })
        {
            var n = name;
            Step("cook/" + n, () => DragWhenReady($"Cooking/{n}Frame/{n}", Pan));
        }
        // The soup spoon goes to the pan first and the soup bowl second, both times through the
        // reference found at the start.
        Step("cook/soup spoon", () => DragItemWhenReady(soupSpoon, Pan));
        Step("cook/serve", () => DragItemWhenReady(soupSpoon, "Cooking/soupBowlFrame/SoupBowl"));
        Step("cook/next", () => TapWhenShown("Cooking/Next"));
    }

    void EatSteps()
    {
        const string spoon = "Eating/spoonFrame/SpoonEat";
        // Each bite needs a dip before it. The second round has its own names so that a test can
        // stop at either one.
        Step("eat/dip", () => DragWhenReady(spoon, "Eating/Bowl"));
        Step("eat/bite", () => DragWhenReady(spoon, "Eating/mouth"));
        Step("eat/dip 2", () => DragWhenReady(spoon, "Eating/Bowl"));
        Step("eat/bite 2", () => DragWhenReady(spoon, "Eating/mouth"));
        Step("eat/next", () => TapWhenShown("Eating/Next"));
    }
}
