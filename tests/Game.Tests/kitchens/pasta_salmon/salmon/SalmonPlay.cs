/*
 * Plays the salmon game for the tests as a list of named steps. The constructor registers the
 * steps in playing order, and the tests then run them by name through the base driver, with calls
 * such as PlayThrough and StartAt. Each step is a lambda, so the paths and choices inside it are
 * read when it runs, not when the driver is made. OpenAt is the short way in for tests of a single
 * panel, while Cut and DragItem cover the two gestures that need waits of their own.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The salmon and rice game's driver: its steps panel by panel ("choice/…", "cut/…", "rice/…", "strain/…",
/// "serve/…", "plate/…", "decor/…", "eat/…"), each played as a child would. The serving spoon, which is renamed
/// on the way, is found when the driver is made.
/// </summary>
sealed class SalmonPlay : KitchenDriver
{
    public const string Knife = "FishCutting/knifeFrame/Knife";
    public const string Items = "FishCutting/itemFrame/";
    public const string Bowls = "FishCutting/bowlFrame/";
    public const string RicePan = "RiceStove/panFrame/Pan";
    public const string RiceBowl = "RiceStove/bowlFrame/Bowl";
    public const string Jug = "RiceStove/jugFrame/Jug";
    public const string Knob = "RiceStove/Btnoff";
    public const string StrainSpoon = "Straining/spoonFrame/SpoonSalmon";
    public const string StrainPan = "Straining/panFrame/Pan";
    public const string Strainer = "Straining/bowlFrame/BowlRice";
    public const string FirstBowl = "Serving/bowlFrame/RiceBowl";
    public const string ServingBowl = "Serving/bowlFrame/ServingBowl";
    public const string Mouth = "Eating/mouth";
    public const string CardCounter = "CardCover/CardPayment/SalmonCardPayment";
    public const string CashCounter = "CashCover/CashPayment";

    readonly GameObject servingSpoon;

    /// <summary>The choices the steps tap: fish, plate and decoration.</summary>
    public int FishChoice = 2, PlateChoice = 1, DecorChoice = 3;

    /// <summary>
    /// With knob false the "rice/knob" step is not registered at all, so that name cannot be used
    /// as a start or an end, and the rice is poured with the knob untouched.
    /// </summary>
    public SalmonPlay(GameHarness game, bool knob = true) : base(game, stepLimit: 25f)
    {
        // Must run while the spoon still bears its Scooping name. The scoop renames it, after
        // which this path would no longer lead to it, so both serving steps use the kept object.
        servingSpoon = Find("Serving/spoonFrame/" + SalmonBowlCollision.Scooping);
        Step("choice/fish", () => TapWhenShown("FishChoice/choices/btn" + FishChoice));
        Step("choice/next", () => TapWhenShown("FishChoice/Next"));
        // Each item gives two steps, such as "cut/Fish1" and "cut/Fish1 to bowl". Both fish take
        // four strokes, the crab one.
        foreach (var (item, bowl, strokes) in new[] { ("Fish1", "BowlFish1", 4), ("Fish2", "BowlFish2", 4), ("Crab", "CrabBowl", 1) })
        {
            Step("cut/" + item, () => Cut(Items + item, strokes));
            Step("cut/" + item + " to bowl", () => DragWhenReady(Items + item, Bowls + bowl));
        }
        Step("cut/next", () => TapWhenShown("FishCutting/Next"));
        if (knob) Step("rice/knob", () => TapWhenShown(Knob));
        Step("rice/rice", () => DragWhenReady(RiceBowl, RicePan));
        Step("rice/water", () => DragWhenReady(Jug, RicePan));
        Step("rice/next", () => TapWhenShown("RiceStove/Next"));
        for (var n = 1; n <= 3; n++)
        {
            Step("strain/scoop " + n, () => DragWhenReady(StrainSpoon, StrainPan));
            Step("strain/pour " + n, () => DragWhenReady(StrainSpoon, Strainer));
        }
        Step("strain/next", () => TapWhenShown("Straining/Next"));
        Step("serve/scoop", () => DragItem(servingSpoon, FirstBowl));
        Step("serve/pour", () => DragItem(servingSpoon, ServingBowl));
        Step("serve/next", () => TapWhenShown("Serving/Next"));
        Step("plate/plate", () => TapWhenShown("Plate/choices/btn" + PlateChoice));
        Step("plate/next", () => TapWhenShown("Plate/Next"));
        Step("decor/decor", () => TapWhenShown("Decoration/choices/btn" + DecorChoice));
        Step("decor/next", () => TapWhenShown("Decoration/Next"));
        for (var i = 0; i < 3; i++)
        {
            // Copied inside the loop because the lambda runs later: a captured i would by then be
            // 3 for all three bites. The slices count from 0 and the steps from 1, so "eat/bite 1"
            // drags slice0.
            var slice = "Eating/sliceFrame/slice" + i;
            Step("eat/bite " + (i + 1), () =>
            {
                // The mouth's shape has to be enabled before the slice is dropped, so each bite
                // first waits for the face to be ready again.
                Until(() => ShapeEnabled(Mouth), "the face ready for a bite");
                DragWhenReady(slice, Mouth);
            });
        }
        Step("eat/next", () => TapWhenShown("Eating/Next"));
    }

    public GameObject ServingSpoon => servingSpoon;

    /// <summary>The scene opened straight at <paramref name="panel"/>, its steps starting at <paramref name="step"/>.</summary>
    public static (GameHarness game, SalmonPlay play) OpenAt(string panel, string step, bool knob = true)
    {
        var game = StartWithAdsFilled(SalmonRiceScene.SceneName, frames: 1);
        var play = new SalmonPlay(game, knob);
        // FishChoice is where the steps begin, so it needs no switch. The step passed in should
        // belong to the panel passed in, since StartAt only moves the place in the list.
        if (panel != "FishChoice") play.Switch("FishChoice", panel);
        play.StartAt(step);
        return (game, play);
    }

    /// <summary>Drags the knife onto the item for each stroke, waiting for the knife to be free again.</summary>
    public void Cut(string item, int strokes)
    {
        for (var n = 0; n < strokes; n++)
        {
            Until(() => DragEnabled(Knife) && Still(Knife) && Find(item).activeInHierarchy && Still(item), "the knife is free for stroke " + (n + 1) + " of " + item);
            Game.Drag(Find(Knife), Find(item));
            // Seeing the knife locked proves that the stroke was taken. Without this wait the next
            // round could find the knife still free from before and drag it again too early. After
            // the last stroke the method returns with the knife still locked.
            Until(() => !DragEnabled(Knife), "the stroke on " + item + " taken");
        }
    }

    /// <summary>
    /// Takes the object instead of a path, so it works whatever the item is called at the time. The
    /// item must carry a PointerDrag, and it is dragged only once it is active, enabled, no longer
    /// tweening and on screen.
    /// </summary>
    public void DragItem(GameObject item, string onto)
    {
        Until(() => item.activeInHierarchy && item.GetComponent<PointerDrag>()!.enabled && !Tweens.IsTweening(item.transform) && OnScreen(item), item.name + " ready to drag");
        Game.Drag(item, Find(onto));
    }
}
