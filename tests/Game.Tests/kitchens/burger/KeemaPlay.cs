/*
 * Plays the keema burger scene from the grinder to the first bite with simulated taps and drags,
 * waiting on the scene's own state before it goes on. The constructor registers the steps in play
 * order, while tests may also call the station methods directly with TapNext between them. A
 * counted station is played once from a counter of zero, since its loop waits for exactly 1, 2 and
 * so on. Progress lives in the GrindingMachine instance, not in this driver.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The keema burger's driver: its stations in turn ("grinder/…", "mix/…", "spoon/…", "roll/…", "fry/…",
/// "decor/…"), each played as a child would; its waits allow 30 s.
/// </summary>
sealed class KeemaPlay : KitchenDriver
{
    public KeemaPlay(GameHarness game) : base(game, stepLimit: 30f)
    {
        Step("grinder/grind", Grind);
        Step("grinder/next", TapNext);
        Step("mix/bowl", Mix);
        Step("mix/next", TapNext);
        Step("spoon/spoonfuls", Spoon);
        Step("spoon/next", TapNext);
        Step("roll/kababs", Roll);
        Step("roll/next", TapNext);
        Step("fry/kababs", Fry);
        Step("fry/next", TapNext);
        Step("decor/items", Decorate);
        Step("eat/first bite", () => Eat(1));
    }

    /// <summary>
    /// Looked up on each access, so no driver holds on to an instance that a newly started scene
    /// has replaced.
    /// </summary>
    public static GrindingMachine M => GrindingMachine.Instance;

    /// <summary>The decoration station opened straight from the scene's start, its loading panel gone, with its two hint loops running.</summary>
    public static GrindingMachine OpenDecorationWithHintLoops(GameHarness game)
    {
        M.saltcounts = 1;
        M.StageChange(5);
        game.Run(3f);
        // Switched off directly, without waiting for the game to close it, because drags wait for
        // this overlay to be inactive.
        M.Fakeloading.SetActive(false);
        M.FryIndicationWorking();
        return M;
    }

    static bool Ready(GameObject item)
    {
        // A null item, or one lacking either component below, reads as not ready instead of
        // throwing, so a wait can keep polling.
        if (item == null || !item.activeInHierarchy || Tweens.IsTweening(item.transform)) return false;
        var drag = item.GetComponent<BurgerDragging>();
        var shape = item.GetComponent<Collider2D>();
        return drag != null && drag.enabled && shape != null && shape.enabled;
    }

    /// <summary>Waits until the item can be picked up and rests on the screen, then drags it onto the target.</summary>
    public void DragWhenReady(GameObject item, GameObject onto)
    {
        // The message is built before the wait begins, so both objects must already exist, though
        // either may still be inactive.
        Until(() => !M.Fakeloading.activeSelf && Ready(item) && OnScreen(item) && onto.activeInHierarchy && OnScreen(onto), item.name + " ready to drag onto " + onto.name);
        Game.Drag(item, onto);
    }

    public void TapNext()
    {
        var button = M.NextButton.transform.GetChild(0).gameObject;
        // The tap lands on the child that carries the Button, but the tween is checked on its
        // parent, whose movement would shift the child.
        Until(() => M.NextButton.activeInHierarchy && button.GetComponent<Button>()!.enabled && !Tweens.IsTweening(M.NextButton.transform)
            && OnScreen(button), "the Next button");
        Game.Tap(button);
    }

    /// <summary>Waits out the stage overlay.</summary>
    public void OverlayGone() => Until(() => !M.Fakeloading.activeSelf, "the stage overlay gone", 10f);

    public void Grind()
    {
        var button = M.machineButton;
        Game.Tap(button);
        for (var i = 0; i < 5; i++)
        {
            DragWhenReady(M.DraggingBeef[i], Game.Find("Canvas/GrinderStationFrame/GrinderStation/" + BurgerSceneCollission.Grinder));
            var n = i + 1;
            // Waits for an exact match: the piece at index 0 must bring the counter to 1 before
            // index 1 is touched.
            Until(() => M.BeefCounter == n, "beef " + n + " ground");
        }
        Until(() => button.GetComponent<Button>()!.enabled, "the second grinder press");
        Game.Tap(button);
    }

    public void Mix()
    {
        var bowl = M.InItems[0];
        DragWhenReady(M.InItems[1], bowl);
        DragWhenReady(M.InItems[2], bowl);
        // No counter is awaited after the last drag; TapNext's own wait covers the time until the
        // station is done.
        DragWhenReady(M.InItems[3], bowl);
    }

    public void Spoon()
    {
        for (var i = 0; i < 8; i++)
        {
            // The same spoon object serves all eight rounds, so this wait also covers its becoming
            // ready again.
            DragWhenReady(M.InItems[7], M.InItems[0]);
            var n = i + 1;
            Until(() => M.SponeCount == n, "spoonful " + n);
        }
    }

    public void Roll()
    {
        for (var i = 0; i < 5; i++)
        {
            DragWhenReady(M.RollingPlaitKeema[i], M.tray);
            // The rolled piece of the same index must become ready first, which ties this drag to
            // the one before.
            DragWhenReady(M.FinalKeemaRole[i], M.EmptyPlait);
            var n = i + 1;
            Until(() => M.rollercount == n, "kabab " + n + " rolled");
        }
    }

    public void Fry()
    {
        var pan = M.InItems[17].transform.Find(BurgerSceneCollission.Pan)!.gameObject;
        DragWhenReady(M.InItems[18], pan);
        TapStove();
        for (var i = 0; i < 5; i++)
        {
            DragWhenReady(M.FryDraggingKaba[i], pan);
            DragWhenReady(M.FrySpone, pan);
            var n = i + 1;
            Until(() => M.FryCounting == n, "kabab " + n + " fried");
        }
        TapStove();
    }

    void TapStove()
    {
        var button = M.FryLightButton;
        // InItems[17] holds the pan, so a press also waits for that whole group to stop moving.
        Until(() => button.GetComponent<Button>()!.enabled && !Tweens.IsTweening(M.InItems[17].transform), "the stove button");
        Game.Tap(button);
    }

    public void Decorate()
    {
        for (var i = 0; i < 8; i++)
        {
            DragWhenReady(M.BurgerDraggingItems[i], M.InItems[8]);
            var n = i + 1;
            Until(() => M.BurgerCount == n, "burger item " + n);
        }
    }

    /// <summary>Taps the finished burger at spread points, the next <paramref name="bites"/> of them, a mark each.</summary>
    public void Eat(int bites)
    {
        var burger = M.TabBurger;
        Until(() => burger.activeInHierarchy && !Tweens.IsTweening(burger.transform) && burger.transform.localScale.x >= GrindingMachine.BurgerScale - 0.01f,
            "the finished burger");
        var centre = Game.ScreenPositionOf(burger);
        // Existing marks are children of the burger, so a later call carries on at the next point.
        var first = burger.transform.childCount;
        for (var i = first; i < first + bites; i++)
        {
            // Points step 20 right and alternate in height: bite 0 is at (-60, -15) from the
            // centre, bite 1 at (-40, 15).
            var at = centre + new Vector2(-60f + 20f * i, (i % 2) * 30f - 15f);
            Game.PointerDown(at);
            Input.SetPointerButton(at, false);
            Game.Step();
        }
    }
}
