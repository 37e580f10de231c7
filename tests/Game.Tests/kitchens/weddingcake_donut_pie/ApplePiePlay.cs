/*
 * Drives the apple pie scene for tests as a list of named steps, from collecting the ingredients
 * to the first bite. The constructor registers the steps panel by panel, and that order is the
 * order of play. The Step method here wraps the base driver's, so that the class also knows how
 * far the run has come. Reach uses this to stop at each Next that brings an interstitial, close it
 * and go on. Paying is no step: Pay is called by itself after the bite.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The apple pie scene's driver: its steps panel by panel ("collect/…", "dough/…", "table/…", "dish/…",
/// "apple/…", "filling/…", "transfer/…", "lattice/…", "bake/…", "eat/…"), each played as a child would.
/// </summary>
sealed class ApplePiePlay : KitchenDriver
{
    public const string Collecting = "CollectingScene/";
    public const string Bowl = Collecting + "bowlFrame/bigBowl/Collecting_Pie_Tavrin";
    public const string Table = "round/tableFrame/";
    public const string Apple = "AppleCutting/boardFrame/chopingBoard/";
    public const string Filling = "MixingScene/";
    public const string Baking = "bakingScene/";
    public const string Eating = "eatingScene/";

    /// <summary>The dish a run picks.</summary>
    public int Dish;

    // The baked pie changes parent while it bakes: it is kept from the start of the baking panel.
    GameObject? bakedPie;

    /// <summary>
    /// The order of these calls is the order of play, and Reach compares positions in it, so a new
    /// panel has to be put in at its place. The order list is already there, since field
    /// initializers run before the constructor's body.
    /// </summary>
    public ApplePiePlay(GameHarness game) : base(game)
    {
        CollectingSteps();
        DoughSteps();
        TableSteps();
        DishSteps();
        AppleSteps();
        FillingSteps();
        TransferSteps();
        LatticeSteps();
        BakingSteps();
        EatingSteps();
    }

    /// <summary>
    /// Looked up whenever a step runs, not when it is registered, so Dish can be set after
    /// construction. It must be set before "dish/choose" and left alone afterwards, or later paths
    /// would name a dish that was not picked.
    /// </summary>
    public string DishName => ApplePieScene.DishNames[Dish];

    /// <summary>The steps whose Next asks for an interstitial.</summary>
    public static readonly string[] AdSteps = { "collect/next", "apple/next", "bake/next" };

    /// <summary>Plays through <paramref name="step"/>, closing the interstitial each Next on the way asks for.</summary>
    public void Reach(string step)
    {
        // For "dish/dough", collect/next is played first and its interstitial closed; apple/next
        // comes later than the goal, so the loop ends and the rest is played. The break relies on
        // AdSteps standing in playing order.
        foreach (var ad in AdSteps)
        {
            if (Played(ad)) continue;
            if (Before(step, ad)) break;
            PlayThrough(ad);
            // A run without an ads manager has no interstitial to close.
            if (AdsManager.instance != null) CloseInterstitial();
        }
        // When the goal is itself one of the ad steps, the loop has already played it, and playing
        // it again is skipped.
        if (!Played(step)) PlayThrough(step);
    }

    readonly System.Collections.Generic.List<string> order = new();
    /// <summary>
    /// How many steps are done, counted from the start of the order: after "collect/water", at
    /// index 1, it is 2, so indexes 0 and 1 count as played.
    /// </summary>
    int played;

    bool Played(string step) => order.IndexOf(step) < played;

    bool Before(string a, string b) => order.IndexOf(a) < order.IndexOf(b);

    /// <summary>
    /// Hides the base method, so the panel methods below register through this one. Names must be
    /// unique, because IndexOf finds the first match.
    /// </summary>
    new void Step(string name, System.Action play)
    {
        order.Add(name);
        base.Step(name, () =>
        {
            play();
            // Set after the action returns, so a step that throws is not counted as played.
            played = order.IndexOf(name) + 1;
        });
    }

    /// <summary>Waits until the button is shown, takes taps and rests, then taps it.</summary>
    public void TapWhenOn(string path)
    {
        // Each poll looks the button up afresh and also asks that it be at rest, so that the tap
        // does not aim at a place the button is just leaving.
        Until(() =>
        {
            var go = Find(path);
            var b = go.GetComponent<Button>();
            return go.activeInHierarchy && b != null && b.enabled && b.interactable && Still(path);
        }, path + " on");
        Tap(path);
    }

    /// <summary>Presses the item and keeps moving it to and fro for <paramref name="seconds"/>, then lets go.</summary>
    public void Rub(string path, float seconds, Vector2 swing)
    {
        // The start point is read once, and all moves are measured from it, not from the item as
        // it moves. The sine takes about 31 moves for a full swing (2π / 0.2), and the fixed 12 in
        // x shifts the whole path to one side of the press.
        var at = Game.ScreenPositionOf(Find(path));
        Game.PointerDown(at);
        var frames = (int)(seconds / GameHarness.FrameTime);
        for (var i = 0; i < frames; i++) Game.PointerMove(at + swing * System.MathF.Sin(i * 0.2f) + new Vector2(12f, 0f));
        Game.PointerUp();
    }

    /// <summary>Drags along the strip and holds the finger there for <paramref name="seconds"/>, then lets go.</summary>
    public void DragAlong(GameObject strip, float seconds)
    {
        var at = Game.ScreenPositionOf(strip);
        Game.PointerDown(at);
        // Six moves of 5 lead 30 down the screen from the strip's middle; the finger then rests
        // there while the time runs.
        for (var i = 1; i <= 6; i++) Game.PointerMove(at + new Vector2(0f, -5f * i));
        Game.Run(seconds);
        Game.PointerUp();
        // One more frame lets the scene see the finger lifted before the caller looks at the next
        // strip.
        Game.Step();
    }

    void CollectingSteps()
    {
        const string items = Collecting + "itemsFrame/";
        Step("collect/flour", () => DragWhenReady(items + "flourBox", Bowl));
        Step("collect/water", () => DragWhenReady(items + "waterJug", Bowl));
        Step("collect/salt", () => DragWhenReady(items + "saltBottle", Bowl));
        Step("collect/butter", () => DragWhenReady(items + "butterPlate", Bowl));
        Step("collect/egg1", () => DragWhenReady(items + "eggPlate/egg1", Bowl));
        // The same egg is first dragged to the bowl and then tapped to crack it, so its path is
        // still the one under the plate. The second egg follows after the first is cracked.
        Step("collect/crack1", () => TapWhenOn(items + "eggPlate/egg1"));
        Step("collect/egg2", () => DragWhenReady(items + "eggPlate/egg2", Bowl));
        Step("collect/crack2", () => TapWhenOn(items + "eggPlate/egg2"));
        Step("collect/oil", () => DragWhenReady(items + "oilJug", Bowl));
        Step("collect/mixer", () => DragWhenReady(Collecting + "mixerFrame/Mixer", Bowl));
        Step("collect/mix", () =>
        {
            var mixer = Collecting + "mixerFrame/Mixer";
            // The clamp handler being on shows that the drop has been taken and the mixer now
            // follows the finger inside the bowl; rubbing earlier would just drag it.
            Until(() => Find(mixer).GetComponent<ClampHandlerPie>()!.enabled && Still(mixer), "the mixer in the bowl");
            Rub(mixer, 4.5f, new Vector2(30f, 6f));
        });
        Step("collect/next", () => TapWhenShown(Collecting + "nextButton"));
    }

    void DoughSteps()
    {
        Step("dough/plate", () =>
        {
            // The hint comes on once both parts have arrived, so it serves as the signal that the
            // dough can be dragged.
            Until(() => Find("Scene2/indi").activeSelf, "the bowl and the plate in");
            DragWhenReady("Scene2/doughFrame/Bowl/ItemInBow", "Scene2/doughFrame/plate/Scene2Controller_Tavrin");
        });
        Step("dough/next", () => TapWhenShown("Scene2/nextButton"));
    }

    void TableSteps()
    {
        Step("table/dough", () =>
        {
            Until(() => Find(Table + "Shadow").activeSelf, "the pin landed");
            DragWhenReady(Table + "plate/itemInPlate", Table + "Round3Manager_Pie");
        });
        Step("table/roll", () =>
        {
            var pin = Table + "Roller";
            // As with the mixer, the pin is rubbed when its clamp is on; here the swing is mostly
            // vertical, 60 against 10.
            Until(() => Find(pin).GetComponent<RollerClapm_Pie>()!.enabled && Still(pin), "the pin ready");
            Rub(pin, 3.6f, new Vector2(10f, 60f));
        });
        Step("table/next", () => TapWhenShown("round/nextButton"));
    }

    void DishSteps()
    {
        Step("dish/choose", () =>
        {
            var card = Find("bowlSelection/popupBackdrop/popup");
            // The popup grows into view, so the choice is tapped when it is almost at full scale
            // and no tween is running on it.
            Until(() => card.activeInHierarchy && card.transform.localScale.x > 0.99f && !Tweens.IsTweening(card.transform), "the dish popup shown");
            Tap("bowlSelection/popupBackdrop/popup/choice" + Dish);
        });
        Step("dish/dough", () =>
        {
            var dish = "bowlSelection/dishFrame/BowlsParent/dish-" + DishName;
            // Stillness alone would also accept a dish resting off its place before it slides in,
            // so its exact end position, x = 0, is asked for too.
            Until(() => !Find("bowlSelection/popupBackdrop").activeSelf && Still(dish) && Find(dish).transform.localPosition.x == 0f, "the dish in");
            DragWhenReady("bowlSelection/plateFrame/plate/itemInPlate", "bowlSelection/dishFrame/BowlSelection4Pie");
        });
        Step("dish/press", () => TapWhenOn("bowlSelection/fadeIndi"));
        Step("dish/next", () => TapWhenShown("bowlSelection/nextButton"));
    }

    void AppleSteps()
    {
        for (var cut = 1; cut <= 8; cut++)
        {
            // Each step needs its own copy. A for loop's variable is shared by the lambdas made in
            // it, and as they run after the loop has ended, all of them would see 9.
            var n = cut;
            Step("apple/cut" + n, () =>
            {
                // The counter names the cut that is due, starting at 1. The instance may still be
                // null while the panel is opening, hence the check.
                Until(() => AppleCuttingPie.instance != null && AppleCuttingPie.instance.counter == n, "cut " + n + " next");
                DragWhenReady(Apple + "knife", Apple + "AppleCuttingPie");
            });
        }
        Step("apple/pieces", () =>
        {
            // The counter stands at 9 once the eighth cut is done, which is when the pieces can go
            // to the bowl.
            Until(() => AppleCuttingPie.instance.counter == 9 && !Tweens.IsTweening(Find("AppleCutting/bigBowlFrame/BigBowl").transform), "the bowl in");
            DragWhenReady(Apple + "ApplePieces", "AppleCutting/bigBowlFrame/BigBowl/bigBowlPie");
        });
        Step("apple/next", () => TapWhenShown("AppleCutting/nextButton"));
    }

    void FillingSteps()
    {
        const string zone = Filling + "bowlFrame/bowl/MixingPieController";
        Step("filling/flour", () => DragWhenReady(Filling + "itemsFrame/flourBox", zone));
        Step("filling/salt", () => DragWhenReady(Filling + "itemsFrame/saltBotle", zone));
        Step("filling/lemon", () =>
        {
            // The exact x of 280 is where the plate ends its slide; without it, a plate still
            // waiting to move would count as ready.
            Until(() => Still(Filling + "plateFrame/plate") && Find(Filling + "plateFrame/plate").transform.localPosition.x == 280f, "the lemon's plate in");
            DragWhenReady(Filling + "plateFrame/plate/Lemon", zone);
        });
        Step("filling/spoon", () => DragWhenReady(Filling + "spoonFrame/Spoon", zone));
        Step("filling/stir", () =>
        {
            var spoon = Filling + "spoonFrame/Spoon";
            // Stirring works like the mixer: drop first, wait for the clamp, then rub.
            Until(() => Find(spoon).GetComponent<ClampForSpoonPie>()!.enabled && Still(spoon), "the spoon in the bowl");
            Rub(spoon, 3.5f, new Vector2(40f, 8f));
        });
        Step("filling/next", () => TapWhenShown(Filling + "nextButton"));
    }

    void TransferSteps()
    {
        Step("transfer/pour", () =>
        {
            var dish = "Mixture/dishFrame/dish-" + DishName;
            // The dish's resting place in this panel is x = -220; the pour waits for it so that
            // the bowl is not dropped on a moving target.
            Until(() => Still(dish) && Find(dish).transform.localPosition.x == -220f, "the dish in");
            DragWhenReady("Mixture/bowlFrame/BigBow", "Mixture/dishFrame/Scene7ControllerPie");
        });
        Step("transfer/next", () => TapWhenShown("Mixture/nextButton"));
    }

    void LatticeSteps()
    {
        // These steps return to the table where the dough was rolled and use the same manager,
        // whose counter now names the cut due, from 1 to 3. The copy in n is needed here for the
        // same reason as with the apple.
        for (var cut = 1; cut <= 3; cut++)
        {
            var n = cut;
            Step("lattice/cut" + n, () =>
            {
                Until(() => Round3Manager_Pie.instance.counter == n, "cut " + n + " next");
                DragWhenReady(Table + "knife", Table + "Round3Manager_Pie");
            });
        }
        Step("lattice/strips", () =>
        {
            var dish = Table + "dish-" + DishName + "/dotted/";
            foreach (var name in new[] { "angle0", "angle1", "straight0", "straight1" })
            {
                // The strip is looked up before it is shown, and the wait then checks that same
                // object. The dish must have stopped too, because DragAlong reads the strip's
                // screen position just once.
                var strip = Find(dish + name);
                Until(() => strip.activeInHierarchy && !Tweens.IsTweening(Find(Table + "dish-" + DishName).transform), name + " shown");
                DragAlong(strip, 2.3f);
            }
        });
        Step("lattice/next", () => TapWhenShown("round/nextButton1"));
    }

    void BakingSteps()
    {
        Step("bake/open", () =>
        {
            // Taken while the pie is still under this path. "bake/plate" depends on it, so that
            // step cannot run without this one.
            bakedPie = Find(Baking + "dishFrame/baked-" + DishName + "/pie");
            TapWhenOn(Baking + "oven/window");
        });
        Step("bake/in", () => DragWhenReady(Baking + "dishFrame/unbaked-" + DishName, Baking + "oven/bakingControllerPie"));
        Step("bake/close", () => TapWhenOn(Baking + "oven/window"));
        Step("bake/switch", () => TapWhenOn(Baking + "oven/ovenSwitch"));
        Step("bake/plate", () =>
        {
            var pie = bakedPie!;
            // The parent is read anew at each poll, so the wait follows the pie to whichever
            // object carries it out of the oven.
            Until(() => pie.activeInHierarchy && pie.GetComponent<PointerDrag>()!.enabled && !Tweens.IsTweening(pie.transform.parent!), "the baked pie out");
            // Dragged as an object, since its path may no longer lead to it.
            Game.Drag(pie, Find(Baking + "plateFrame/plate"));
        });
        Step("bake/next", () => TapWhenShown(Baking + "nextButton"));
    }

    void EatingSteps()
    {
        Step("eat/bite", () => DragWhenReady(Eating + "piesFrame/pie-" + DishName + "/slices/Slice1", Eating + "face"));
        Step("eat/next", () => TapWhenShown(Eating + "nextButton"));
    }

    public const string CardCounter = "CardCover/CardPayment/Card_PaymentController_Pie";
    public const string CashCounter = "CashCover/CashPayment/Cash_Controller_Pie";

    /// <summary>After a bite: the till, then the card or the cash counter, paid to its Next.</summary>
    public void Pay(bool card)
    {
        // Starts from the till in the eating panel, so the bite must have been played. None of
        // this is registered as a step, so Reach knows nothing of it.
        TapWhenOn(Eating + "till");
        TapWhenOn("paymentSelection/" + (card ? "card" : "cash"));
        if (card)
        {
            PayByCard(CardCounter, "CardCover/CardPayment/nextBTN");
            return;
        }
        // The notes are dropped one after another, and Next is awaited after the third.
        foreach (var note in new[] { "Money1", "Money3", "Money2" }) DragWhenReady("CashCover/CashPayment/" + note, CashCounter);
        Until(() => Find("CashCover/CashPayment/nextBTN").activeSelf, "the cash counter's Next shown");
        TapWhenShown("CashCover/CashPayment/nextBTN");
    }
}
