/*
 * Turns the fries scene into a list of named steps that the tests can play one by one or in a run.
 * The constructor registers the steps panel by panel through Step; nothing in them runs until a
 * test asks the base driver to play, and then each waits for its prop, acts, and sometimes waits
 * for the outcome. Open skips ahead to a later panel, while Scrub, Stroke and ScrollRow are
 * gestures shared by steps and tests. Paths are looked up when a step runs, so they must match the
 * scene's object names and nesting at that moment.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The fries scene's driver: its steps panel by panel ("sorting/…", "washing/…", "peeling/…", "cutting/…",
/// "rinsing/…", "frying/…", "sprinkling/…", "sauce/…", "juice/…", "eating/…"), each played as a child would,
/// waiting for the prop or button it needs.
/// </summary>
sealed class FriesPlay : KitchenDriver
{
    public const string Basket = "sorting/basket";
    public const string Sink = "washing/sink";
    public const string Brush = "washing/brush";
    public const string CleanPlate = "washing/plate2Frame/plate2";
    public const string Board = "peeling/board";
    public const string Peeler = "peeling/peelerFrame/peeler";
    public const string Hopper = "cutting/hopper";
    public const string Handle = "cutting/machineHandle";
    /// <summary>
    /// Used in two roles: it is the place where the jug and the bowl are dropped, and the spot that
    /// is held down to swirl.
    /// </summary>
    public const string Rinse = "secondWashing/controllerFrame/controller";
    public const string GreenBowl = "secondWashing/bowlFrame/GreenBowl1";
    public const string Pan = "frying/pan";
    public const string SprinklePlate = "sprinkling/plateFrame/plate";
    public const string Machines = "juiceSelection/Machine_scroller/content";
    public const string Face = "FinalBg/face";

    /// <summary>The panels, in playing order, with the first step of each.</summary>
    public static readonly (string panel, string first)[] Panels =
    {
        ("sorting", "sorting/Potato1"), ("washing", "washing/tap"), ("peeling", "peeling/Potato1"), ("cutting", "cutting/Potato1"),
        ("secondWashing", "rinsing/jug"), ("frying", "frying/oil"), ("sprinkling", "sprinkling/strainer"),
        ("sauceSelection", "sauce/ketchup"), ("juiceSelection", "juice/scroll"), ("FinalBg", "eating/fries"),
    };

    /// <summary>Which juice the child pours (its machine's index).</summary>
    public int JuiceChoice = 0;

    /// <summary>
    /// The order of these calls is the playing order: steps are played in the order they were
    /// added, up to the one asked for. A panel registered out of turn would be played out of turn.
    /// </summary>
    public FriesPlay(GameHarness game) : base(game)
    {
        SortingSteps();
        WashingSteps();
        PeelingSteps();
        CuttingSteps();
        RinsingSteps();
        FryingSteps();
        SprinklingSteps();
        SauceSteps();
        JuiceSteps();
        EatingSteps();
    }

    /// <summary>Switches from the sorting panel straight to another one, as the Next buttons would; its steps come next.</summary>
    public void Open(string panel)
    {
        // Works only while the sorting panel is the one showing, that is, right after the scene
        // has started.
        Switch("sorting", panel);
        // The table is needed because a panel and its steps can have different names:
        // "secondWashing" starts at "rinsing/jug", and "FinalBg" at "eating/fries". A name missing
        // from the table sets no starting step.
        foreach (var (p, first) in Panels)
            if (p == panel) StartAt(first);
    }

    public bool ButtonEnabled(string path)
    {
        var b = Find(path).GetComponent<Button>();
        // Tells only whether the component is switched on; the button may still be hidden. An
        // object without a Button gives false.
        return b != null && b.enabled;
    }

    /// <summary>
    /// The index is the child's position in the row, counted from 0, so the order of children in
    /// the scene decides which juice it is.
    /// </summary>
    public GameObject Machine(int i) => Find(Machines).transform.GetChild(i).gameObject;

    /// <summary>The brush goes onto the patch, then off it again (one contact), and the fade is left to finish.</summary>
    public void Scrub(int potato)
    {
        var dirt = Find($"washing/waterInSink/Potato{potato}/Dirt{potato}");
        // The brush moves by itself between uses, and the patch takes contact only while its shape
        // is on, so all three conditions must hold before the drag.
        Until(() => Still(Brush) && OnScreen(Brush) && ShapeEnabledOn(dirt), "the brush is ready");
        Game.Drag(Find(Brush), dirt);
        // The contact that finds the patch clean sends the brush away.
        if (!DragEnabled($"washing/waterInSink/Potato{potato}")) Game.DragBy(Find(Brush), new Vector2(0f, 260f));
        // Time for the fade to end; otherwise the next contact could fall in the middle of it.
        Game.Run(0.3f);
    }

    /// <summary>
    /// Takes the object rather than a path, and treats a missing shape as one that is off.
    /// </summary>
    static bool ShapeEnabledOn(GameObject go)
    {
        var s = go.GetComponent<Collider2D>();
        return s != null && s.enabled;
    }

    /// <summary>One stroke of the peeler, once the potato lies on the board (its shape is on again).</summary>
    public void Stroke(int potato)
    {
        // Waiting for the shape lets strokes follow each other directly: the next one begins only
        // when the potato can be touched again.
        Until(() => ShapeEnabled($"{Board}/Potato{potato}"), "the potato lies on the board");
        DragWhenReady(Peeler, $"{Board}/Potato{potato}");
    }

    void SortingSteps()
    {
        for (var i = 1; i <= Sorting_Fries.Good; i++)
        {
            // The copy matters: the step runs long after the loop has ended, and a lambda that
            // captured i would then see its final value, Good + 1, for all the potatoes. The other
            // loops that add steps copy their counter for the same reason.
            var n = i;
            Step("sorting/Potato" + n, () => DragWhenReady("sorting/potatoFrame/Potato" + n, Basket));
        }
        Step("sorting/next", () => TapWhenShown("sorting/nextButton"));
    }

    void WashingSteps()
    {
        Step("washing/tap", () =>
        {
            Until(() => ButtonEnabled("washing/tap"), "the tap can be turned");
            Tap("washing/tap");
        });
        for (var i = 1; i <= plate2_Fries__.Potatoes; i++)
        {
            var n = i;
            Step("washing/Potato" + n, () => DragWhenReady("washing/plate1Frame/plate1/Potato" + n, Sink));
            Step("washing/scrub" + n, () =>
            {
                var path = "washing/waterInSink/Potato" + n;
                // The potato becomes draggable once it is clean, which ends the loop early. The
                // limit of ten contacts keeps a patch that never clears from looping forever.
                for (var contact = 0; contact < 10 && !DragEnabled(path); contact++) Scrub(n);
            });
            Step("washing/place" + n, () =>
            {
                // The plate slides in only for the drop, so the potato must not be dragged while
                // the target is moving or out of view.
                Until(() => Still(CleanPlate) && OnScreen(CleanPlate), "the clean plate came in");
                DragWhenReady("washing/waterInSink/Potato" + n, CleanPlate);
            });
        }
        Step("washing/next", () => TapWhenShown("washing/nextButton"));
    }

    void PeelingSteps()
    {
        for (var i = 1; i <= 3; i++)
        {
            var n = i;
            Step("peeling/Potato" + n, () => DragWhenReady("peeling/plate1/Potato" + n, Board));
            Step("peeling/strokes" + n, () =>
            {
                for (var s = 0; s < Cutter_Fries.Strokes; s++) Stroke(n);
                // Find looks among the plate's children and gives null until the potato has been
                // moved under it. Waiting here keeps the next potato from being dragged during the
                // hand-off.
                Until(() => Find("peeling/plate2Frame/plate2").transform.Find("Potato" + n) != null, "the peeled potato is on the plate");
            });
        }
        Step("peeling/next", () => TapWhenShown("peeling/nextButton"));
    }

    void CuttingSteps()
    {
        for (var i = 1; i <= 3; i++)
        {
            var n = i;
            Step("cutting/Potato" + n, () => DragWhenReady("cutting/plate/Potato" + n, Hopper));
            Step("cutting/press" + n, () =>
            {
                Until(() => ButtonEnabled(Handle), "the handle can be pressed");
                Tap(Handle);
                // Both the fries and the resting pieces are needed: the fries may already show
                // while the pieces are still moving, and the next potato would then arrive too
                // early.
                Until(() => Find("cutting/plate2/fries" + n).activeSelf && Still("cutting/potatoPieces"), "the fries came out");
            });
        }
        Step("cutting/next", () => TapWhenShown("cutting/nextButton"));
    }

    void RinsingSteps()
    {
        Step("rinsing/jug", () => DragWhenReady("secondWashing/jugFrame/Jug", Rinse));
        // Two holds of half the swirl each finish it.
        Step("rinsing/swirl", () =>
        {
            Until(() => Washing_Fries2.Instance.waterPoured && Still(Rinse), "the water is in");
            // Each hold lasts a tenth of a second longer than its half, so lost frames at the
            // press and release cannot leave the swirl just short of its end.
            Hold(Rinse, FriesMakingScene.SwirlSeconds / 2f + 0.1f);
            Hold(Rinse, FriesMakingScene.SwirlSeconds / 2f + 0.1f);
        });
        Step("rinsing/bowl", () =>
        {
            // The bowl is ignored until this flag is set, so dropping it earlier would have no
            // effect.
            Until(() => Washing_Fries2.Instance.allowedToCollide && Still(Rinse), "the strainer came in");
            DragWhenReady(GreenBowl, Rinse);
        });
        Step("rinsing/next", () => TapWhenShown("secondWashing/nextButton"));
    }

    void FryingSteps()
    {
        Step("frying/oil", () => DragWhenReady("frying/OilBottle", Pan));
        Step("frying/plate", () => DragWhenReady("frying/Plate", Pan));
        Step("frying/next", () => TapWhenShown("frying/nextButton"));
    }

    void SprinklingSteps()
    {
        Step("sprinkling/strainer", () => DragWhenReady("sprinkling/strainerFrame/Stainer", SprinklePlate));
        Step("sprinkling/pepper", () =>
        {
            // Being at rest is asked of the plate, but the pepper is judged by its position: it
            // has arrived once its x is below 281.
            Until(() => Still(SprinklePlate) && Find("sprinkling/PepperBottle").transform.localPosition.x < 281f, "the pepper came in");
            DragWhenReady("sprinkling/PepperBottle", SprinklePlate);
        });
        Step("sprinkling/next", () => TapWhenShown("sprinkling/nextButton"));
    }

    void SauceSteps()
    {
        Step("sauce/ketchup", () => Tap("sauceSelection/saucebar/ketchup"));
        Step("sauce/tick", () => TapWhenShown("sauceSelection/tickButton"));
        Step("sauce/next", () => TapWhenShown("sauceSelection/nextButton"));
    }

    void JuiceSteps()
    {
        // The row starts with the middle machine over the glass; each machine is one spacing further along.
        Step("juice/scroll", () =>
        {
            // Dragging right brings lower indexes over the glass. Choice 0 gives (2 - 0) = 2
            // spacings to the right, choice 2 gives 0 and no drag. JuiceChoice is read when the
            // step runs, so it can be set after construction.
            var shift = (2 - JuiceChoice) * FriesMakingScene.MachineSpacing;
            if (shift != 0f) ScrollRow(shift);
        });
        Step("juice/lever", () =>
        {
            // The lever is the third child of its machine. Besides a live button, the machine must
            // have finished its own tween, or the tap could miss the moving lever.
            var lever = Machine(JuiceChoice).transform.GetChild(2).gameObject;
            Until(() => lever.GetComponent<Button>()!.enabled && !Tweens.IsTweening(Machine(JuiceChoice).transform), "the lever is live");
            Game.Tap(lever);
        });
        Step("juice/next", () =>
        {
            Until(() => Find("juiceSelection/NextButton").activeInHierarchy, "the glass is full");
            Tap("juiceSelection/NextButton");
        });
    }

    /// <summary>Drags the row of machines by the given canvas units (positive to the right).</summary>
    public void ScrollRow(float units)
    {
        // Canvas units are based on a height of 1080, so on a screen 540 pixels high the scale is
        // 0.5 and 100 units become 50 pixels.
        var scale = Screen.height / 1080f;
        var row = Find("juiceSelection/Machine_scroller");
        var at = Game.ScreenPositionOf(row) + new Vector2(0f, 200f * scale);
        var to = at + new Vector2(units * scale, 0f);
        Game.PointerDown(at);
        // Splits the way so that no move is longer than DragStepPixels, with at least eight moves:
        // a distance of twenty such steps takes 20 moves, one of three still takes 8.
        var steps = System.Math.Max(8, (int)System.MathF.Ceiling(System.MathF.Abs(to.x - at.x) / GameHarness.DragStepPixels));
        for (var i = 1; i <= steps; i++) Game.PointerMove(Vector2.LerpUnclamped(at, to, i / (float)steps));
        // A frame passes with the pointer held at the end point before it is released, and the run
        // afterwards gives the row time to settle.
        Game.Step();
        Game.PointerUp();
        Game.Run(0.3f);
    }

    void EatingSteps()
    {
        Step("eating/fries", () => DragWhenReady("FinalBg/Fries", Face));
        Step("eating/glass", () => DragWhenReady("FinalBg/Glass", Face));
        Step("eating/next", () => TapWhenShown("FinalBg/nextButton"));
    }
}
