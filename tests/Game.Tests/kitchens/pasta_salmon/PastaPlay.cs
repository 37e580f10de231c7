/*
 * Describes a whole run of the pasta game as named steps, so that a test can start at a panel or
 * play up to a given moment. The constructor registers the steps in playing order, partly through
 * one method per panel; a step is a name and an action that runs only when the step is played.
 * Most actions wait for an object to be ready and then drag or tap it, with the waiting and the
 * input coming from KitchenDriver. Cut and PayInCash are also open to tests directly, and payment
 * has no steps here.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The pasta's driver: its steps panel by panel ("shop/…", "dough/…", "machine/…", "boil/…", "strain/…", "cut/…",
/// "sauce/…", "blend/…", "fry/…", "plate/…", "eat/…"), each played as a child would.
/// </summary>
sealed class PastaPlay : KitchenDriver
{
    public const string CardCounter = "CardCover/CardPayment/Card_PaymentController_Pasta";
    public const string CashCounter = "CashCover/CashPayment";
    public const string DoughBowl = "Dough/bowlFrame/Bowl";
    public const string Handle = "Machine/machineFrame/crank/handle";
    public const string Pot = "Boiling/potFrame/Pan/pot";
    public const string Knife = "Cutting/knifeFrame/knife";
    public const string FryPan = "Frying/panFrame/Pan";

    /// <summary>The shape and the plate this run chooses.</summary>
    public int Shape { get; init; } = 2;
    public int Plate { get; init; } = 1;

    public PastaPlay(GameHarness game) : base(game)
    {
        ShopSteps();
        DoughSteps();
        MachineSteps();
        Step("boil/plus", () => Tap("Boiling/Stove/PlusTemp"));
        Step("boil/jug", () => DragWhenReady("Boiling/jugFrame/Jug", Pot));
        Step("boil/pasta", () => DragWhenReady("Boiling/greenBowlFrame/BowlGreen", Pot));
        Step("boil/next", () => TapWhenShown("Boiling/Next"));
        Step("strain/pan", () => DragWhenReady("Straining/panFrame/Pan", "Straining/Strainer"));
        Step("strain/next", () => TapWhenShown("Straining/Next"));
        CutSteps();
        SauceSteps();
        FrySteps();
        // Plate is read when the step runs, not when it is registered; this matters because a
        // value given in an object initializer is set only after the constructor has finished.
        Step("plate/choose", () => TapWhenShown("Plates/plates/btn" + Plate));
        Step("plate/next", () => TapWhenShown("Plates/Next"));
        Step("eat/bite", () => DragWhenReady("Eating/bitesFrame/Slice1", "Eating/mouth"));
        Step("eat/the rest", () =>
        {
            for (var i = 2; i <= 4; i++)
            {
                // A bite keeps the mouth off for a while and a piece dropped meanwhile flies back,
                // so each further slice has to wait for it.
                Until(() => ShapeEnabled("Eating/mouth"), "the mouth ready again");
                DragWhenReady("Eating/bitesFrame/Slice" + i, "Eating/mouth");
            }
            // Without this last wait the step would end with the fourth slice still being eaten.
            Until(() => ShapeEnabled("Eating/mouth"), "the last bite eaten");
        });
        Step("eat/next", () => TapWhenShown("Eating/Next"));
    }

    /// <summary>The groceries falling now that may still be caught, on the screen.</summary>
    public GameObject? Catchable()
    {
        foreach (var t in Find("Shopping/VegetablesDropping").transform)
        {
            var go = t.gameObject;
            // The templates and the awning share this parent with the groceries but are not
            // groceries.
            if (go.name == "templates" || go.name == "awning" || !go.activeInHierarchy) continue;
            var drag = go.GetComponent<PointerDrag>();
            var at = Game.ScreenPositionOf(go);
            // Takes a grocery only in the middle band of the screen: with a height of 1000, a y
            // between 350 and 750. This leaves time to finish the drag before it has fallen out of
            // reach.
            if (drag != null && drag.enabled && at.y < Screen.height * 0.75f && at.y > Screen.height * 0.35f) return go;
        }
        // A null means that nothing can be caught at this moment; callers wait and ask again.
        return null;
    }

    public int Caught => Find("Shopping/AirShopping").GetComponent<AirShopping>()!.counter;

    void ShopSteps()
    {
        for (var n = 1; n <= AirShopping.Full; n++)
        {
            // The loop variable of a for is shared by the lambdas made in it, and they run after
            // the loop has ended, so each step needs its own copy or would wait for Full + 1.
            var count = n;
            Step("shop/catch " + n, () =>
            {
                Until(() => Catchable() != null, "a grocery to catch");
                Game.Drag(Catchable()!, Find("Shopping/AirShopping"));
                // Waits for the basket's counter to reach this step's number, so a drag that
                // missed ends the step here and is not carried into the next one.
                Until(() => Caught == count, "grocery " + count + " in the basket");
            });
        }
        Step("shop/next", () =>
        {
            // Two children is the empty state: the templates and the awning, which Catchable
            // skips, stay when the groceries are gone.
            Until(() => Find("Shopping/VegetablesDropping").transform.childCount == 2, "the groceries gone");
            TapWhenShown("Shopping/Next");
        });
    }

    void DoughSteps()
    {
        Step("dough/spoon", () => DragWhenReady("Dough/spoonFrame/Spoon", "Dough/bagFrame/FlourBag"));
        Step("dough/flour", () =>
        {
            // The bowl's shape is on only once the spoon has been loaded; a spoon dropped there
            // earlier is ignored and goes back to its place.
            Until(() => ShapeEnabled(DoughBowl), "the bowl takes the spoon");
            DragWhenReady("Dough/spoonFrame/Spoon", DoughBowl);
        });
        Step("dough/salt", () => DragWhenReady("Dough/saltFrame/SaltBottle", DoughBowl));
        Step("dough/water", () => DragWhenReady("Dough/jugFrame/WaterJug", DoughBowl));
        Step("dough/egg", () => DragWhenReady("Dough/holderFrame/EggHolder/Egg2", DoughBowl));
        Step("dough/mixer", () => DragWhenReady("Dough/mixerFrame/Mixer", DoughBowl));
        // Holds half a second longer than the mixing takes, so that it is complete before the
        // release.
        Step("dough/mix", () => Hold(DoughBowl + "/Mixer", PastaMakingScene.MixSeconds + 0.5f));
        Step("dough/next", () => TapWhenShown("Dough/Next"));
    }

    void MachineSteps()
    {
        Step("machine/dough", () => DragWhenReady("Machine/doughFrame/FlourInBowl", "Machine/machineFrame/opening"));
        Step("machine/shape", () => TapWhenShown("Machine/ShapeChoiceBackdrop/ShapeChoice/btn" + Shape));
        Step("machine/crank", () =>
        {
            Until(() => Find(Handle).GetComponent<Image>()!.raycastTarget, "the handle ready");
            // Ten pieces at 1.4 seconds each need 14 seconds, so a single hold of 15 delivers them
            // all.
            Hold(Handle, 15f);
        });
        Step("machine/next", () => TapWhenShown("Machine/Next"));
    }

    /// <summary>Drags the knife onto the vegetable for each cut, waiting for the knife to be free again.</summary>
    public void Cut(string vegetable, int cuts)
    {
        for (var n = 0; n < cuts; n++)
        {
            // Both the knife and the vegetable must be at rest, since the knife travels back after
            // a stroke and a new vegetable slides in.
            Until(() => DragEnabled(Knife) && Still(Knife) && Find(vegetable).activeInHierarchy && Still(vegetable), "the knife is free for cut " + (n + 1) + " of " + vegetable);
            Game.Drag(Find(Knife), Find(vegetable));
            // Waits for the stroke to begin, or the next pass could still see the knife as free
            // and drag it again. The method therefore returns while the last cut is running, and a
            // caller that needs its result has to wait.
            Until(() => !DragEnabled(Knife), "the cut of " + vegetable + " taken");
        }
    }

    void CutSteps()
    {
        foreach (var v in new[] { "Tomato", "Onion", "Cucumber", "Capsicum" })
        {
            var name = v;
            Step("cut/" + name, () => Cut("Cutting/vegFrame/" + name, 3));
            Step("cut/" + name + " to bowl", () => DragWhenReady("Cutting/vegFrame/" + name + "Piece", "Cutting/bowlFrame/" + name + "Bowl"));
        }
        Step("cut/next", () => TapWhenShown("Cutting/Next"));
    }

    void SauceSteps()
    {
        // The plates are taken from the game's own list, so the steps keep to its names and order.
        foreach (var plate in PlateCollisionPasta.PlateNames)
        {
            var name = plate;
            Step("sauce/" + name, () => DragWhenReady($"Sauce/{name}Frame/{name}", "Sauce/Jar"));
        }
        Step("sauce/next", () => TapWhenShown("Sauce/Next"));
        const string jar = "Blender/jarFrame/JugCollision";
        Step("blend/jug", () => DragWhenReady("Blender/jugFrame/Jug", jar));
        Step("blend/lid", () => DragWhenReady("Blender/looseCapFrame/Cap1", jar));
        // Switching on taps OffBtn and switching off taps OnBtn: each button bears the name of the
        // state it ends.
        Step("blend/on", () => TapWhenEnabled("Blender/OffBtn"));
        Step("blend/off", () => TapWhenEnabled("Blender/OnBtn"));
        Step("blend/lid off", () =>
        {
            // The cap has no Button component at first, so its presence is the sign that the lid
            // can be pressed.
            Until(() => Find("Blender/capFrame/Cap").GetComponent<Button>() != null, "the lid answers a press");
            Tap("Blender/capFrame/Cap");
        });
        Step("blend/pour", () => DragWhenReady("Blender/jarFrame/JArback", "Blender/sauceBowlFrame/Bowl"));
        Step("blend/next", () => TapWhenShown("Blender/Next"));
    }

    public void TapWhenEnabled(string button)
    {
        // The button may be on screen before it works, so this also waits for the Button component
        // to be enabled and for the object to stop moving.
        Until(() => Find(button).activeInHierarchy && Find(button).GetComponent<Button>()!.enabled && Still(button), button + " enabled");
        Tap(button);
    }

    /// <summary>
    /// The order in which the pan offers its ingredients. Each name is used for the step and for
    /// both parts of the object's path, so an entry must match the scene exactly; the frying test
    /// also walks through this list.
    /// </summary>
    public static readonly string[] FryOrder = { "Oil", "Bowl", "Salt", "Plate1", "Plate2", "Plate3", "Plate4", "RedChili", "RedPowder", "GreenPowder", "Spoon" };

    void FrySteps()
    {
        Step("fry/plus", () => Tap("Frying/Stove/PlusTemp"));
        foreach (var item in FryOrder)
        {
            var name = item;
            Step("fry/" + name, () => DragWhenReady($"Frying/{name}Frame/{name}", FryPan));
        }
        Step("fry/next", () => TapWhenShown("Frying/Next"));
    }

    /// <summary>Pays in cash: the three notes in the given order onto the counter, then its Next.</summary>
    public void PayInCash(params string[] notes)
    {
        // Each drag waits until its note is ready. The notes have their own slots on the counter,
        // so they may come in any order, but Next shows only after the third.
        foreach (var note in notes) DragWhenReady(CashCounter + "/" + note, CashCounter + "/PastaCashControl");
        TapWhenShown(CashCounter + "/nextBTN");
    }
}
