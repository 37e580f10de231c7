using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The cupcake scene's driver: its steps panel by panel ("batter/…", "filling/…", "oven/…", "decor/…", "eating/…"),
/// each played as a child would. Items that change parent on the way are kept as objects, found when the driver is made.
/// </summary>
sealed class CupcakePlay : KitchenDriver
{
    public const string Decor = "DecorCanvas/decorScene";

    readonly GameObject flourSpoon, bowl, packPlace, beater;
    readonly GameObject[] covers, places;
    readonly GameObject fillSpoon;

    /// <summary>The syrup poured (index into <see cref="Bowl_Controller.Syrups"/>).</summary>
    public int Flavour = 1;
    public int FirstCream = 1, SecondCream = 2, Topping = 4;

    public CupcakePlay(GameHarness game) : base(game)
    {
        flourSpoon = Find("collecting/bar/Spoon2");
        bowl = Find("collecting/bowlFrame/bowl");
        packPlace = Find("collecting/packFrame/FlourPack");
        beater = Find("collecting/Beater");
        var bar = Find("Filling/bar").transform;
        var coverList = new System.Collections.Generic.List<GameObject>();
        for (var i = 0; i < bar.childCount; i++)
            if (bar.GetChild(i).name == "Cover") coverList.Add(bar.GetChild(i).gameObject);
        covers = coverList.ToArray();
        places = new GameObject[Baking_Cupcake.Covers];
        for (var i = 0; i < places.Length; i++) places[i] = Find("Filling/trayFrame/tray/place" + (i + 1));
        fillSpoon = Find("Filling/spoonFrame/Spoon");
        BatterSteps();
        FillingSteps();
        OvenSteps();
        DecorSteps();
        EatingSteps();
    }

    public GameObject Bowl => bowl;
    public GameObject Beater => beater;
    public GameObject[] Covers => covers;
    public GameObject[] Places => places;
    public GameObject FillSpoon => fillSpoon;

    static bool Enabled(GameObject go)
    {
        var d = go.GetComponent<PointerDrag>();
        return d != null && d.enabled;
    }

    /// <summary>Waits until the item can be picked up, rests and shows, then drags it onto the target.</summary>
    public void DragWhenReady(GameObject item, GameObject onto)
    {
        Until(() => item.activeInHierarchy && Enabled(item) && !Tweens.IsTweening(item.transform) && OnScreen(item)
            && item.transform.localScale.x > 0.5f, item.name + " ready to drag");
        Game.Drag(item, onto);
    }

    public void DragWhenReady(string item, GameObject onto) => DragWhenReady(Find(item), onto);

    /// <summary>Scrolls the decoration strip so that the item stands over the cupcake.</summary>
    public void ScrollToCupcake(GameObject item)
    {
        var zone = Game.Find(Decor + "/CupcakeDecor_Controller");
        var from = Game.ScreenPositionOf(Game.Find(Decor + "/scrollView")) + new Vector2(0f, -140f);
        var dx = Game.ScreenPositionOf(zone).x - Game.ScreenPositionOf(item).x;
        if (System.MathF.Abs(dx) < 1f) return;
        DragThrough(Game.Find(Decor + "/scrollView"), from + new Vector2(dx, 0f));
    }

    /// <summary>Where the shown hint points (its fingertip), or null while it is not seen.</summary>
    public Vector2? HintTip(GameObject hint) => HandTip.SeenOrNull(Game, hint);

    /// <summary>Presses and releases at the screen point.</summary>
    public void TapAt(Vector2 at)
    {
        Game.PointerDown(at);
        Game.Step();
        Game.PointerUp();
        Game.Step();
    }

    /// <summary>Waits until the object's button takes presses and it rests, then taps it.</summary>
    public void TapButtonWhenOn(GameObject go)
    {
        Until(() => go.activeInHierarchy && go.GetComponent<Button>()!.enabled && !Tweens.IsTweening(go.transform), go.name + " on");
        Game.Tap(go);
    }

    void BatterSteps()
    {
        Step("batter/dip 1", () => DragWhenReady(flourSpoon, packPlace));
        Step("batter/pour 1", () => DragWhenReady(flourSpoon, bowl));
        Step("batter/dip 2", () =>
        {
            Until(() => ShapeEnabled("collecting/Cupcake_Collecting"), "the flour place open again");
            DragWhenReady(flourSpoon, packPlace);
        });
        Step("batter/pour 2", () =>
        {
            Until(() => Bowl_Controller.Instance.spoonshadow.activeSelf, "the bowl waits for the second spoonful");
            DragWhenReady(flourSpoon, bowl);
        });
        Step("batter/egg", () =>
        {
            var egg = Find("collecting/egg");
            Until(() => egg.transform.localScale.x > 0.99f && !Tweens.IsTweening(egg.transform), "the egg grew in");
            Game.Tap(egg);
            Game.Run(0.6f);
            Game.Tap(egg);
        });
        Step("batter/cheese", () => DragWhenReady("collecting/cheeseFrame/CheeseBowl", bowl));
        Step("batter/sugar", () => DragWhenReady("collecting/Spoon", bowl));
        Step("batter/salt", () => DragWhenReady("collecting/saltFrame/SaltBottle", bowl));
        Step("batter/milk", () => DragWhenReady("collecting/milkFrame/Milk", bowl));
        Step("batter/syrup", () =>
        {
            var bottle = Find("collecting/syrupsBar/" + Bowl_Controller.Syrups[Flavour]);
            var hint = Find("collecting/bar1Indi");
            Until(() => bottle.transform.localScale.x > 0.99f, "the syrups offered");
            // Any syrup may be chosen; one who picks another than the hinted one lets the hint go first.
            if (HintTip(hint) is { } tip && Game.TopObjectAt(tip) != bottle) Until(() => !hint.activeSelf, "the syrup hint gone");
            DragWhenReady(bottle, bowl);
        });
        Step("batter/beater", () =>
        {
            Until(() => beater.transform.localPosition.x < 301f, "the beater came in");
            DragWhenReady(beater, bowl);
        });
        // Two holds of a little more than half the mixing each finish it.
        Step("batter/mixing", () =>
        {
            Hold("collecting/Beater", CupcakeMakingScene.MixingSeconds / 2f + 0.1f);
            Hold("collecting/Beater", CupcakeMakingScene.MixingSeconds / 2f + 0.1f);
        });
        Step("batter/next", () => TapWhenShown("collecting/nextButton"));
    }

    void FillingSteps()
    {
        // A cover dragged over a free place lands there, so each goes to the next free place until all are placed.
        Step("filling/covers", () =>
        {
            for (var tries = 0; Baking_Cupcake.Instance.taskCount < covers.Length && tries < 2 * covers.Length; tries++)
            {
                var cover = HintedCover() ?? System.Array.Find(covers, c => c.transform.parent!.name == "bar")!;
                var place = System.Array.Find(places, p => p.GetComponent<Collider2D>()!.enabled)!;
                DragWhenReady(cover, place);
                Game.Run(1.1f);
            }
        });
        Step("filling/batter", () =>
        {
            var scoop = Find("Filling/bowlFrame/bowl/Baking_Cupcake");
            for (var i = 0; i < places.Length; i++)
            {
                Until(() => ShapeEnabled("Filling/bowlFrame/bowl/Baking_Cupcake"), "the batter bowl open");
                DragWhenReady(fillSpoon, scoop);
                var place = places[i];
                Until(() => place.GetComponent<Collider2D>()!.enabled, "the place waits for batter");
                DragWhenReady(fillSpoon, place);
            }
        });
        Step("filling/next", () => TapWhenShown("Filling/nextButton"));
    }

    /// <summary>The cover on the bar that the hand points at, while it shows.</summary>
    GameObject? HintedCover()
    {
        if (HintTip(Find("Filling/handIndi")) is not { } tip) return null;
        return System.Array.Find(covers, c => c.transform.parent!.name == "bar" && Game.TopObjectAt(tip) is { } top && top.transform.IsChildOf(c.transform));
    }

    void OvenSteps()
    {
        Step("oven/open", () => Tap("baking/oven/closeDoor"));
        Step("oven/tray in", () => DragWhenReady("baking/trayFrame/CupcakeTray", Find("baking/Oven_Cupcake")));
        Step("oven/close", () =>
        {
            Until(() => Find("baking/oven/uncookedOven").activeSelf, "the raw tray in the oven");
            // The door is closed where its hint points, on its flap.
            TapAt(HintTip(Find("baking/openDoorIndi")) ?? Game.ScreenPositionOf(Find("baking/oven/openDoor")));
        });
        Step("oven/knob", () => Tap("baking/oven/ovenButton"));
        Step("oven/baked", () =>
        {
            var cooked = Find("baking/cookedFrame/Cooked (1)");
            Until(() => cooked.activeInHierarchy, "the baked tray", CupcakeMakingScene.BakingSeconds + 3f);
            DragWhenReady(cooked, Find("baking/Oven_Cupcake"));
        });
        Step("oven/next", () => TapWhenShown("baking/nextButton"));
    }

    GameObject Machine(string page, int index) => Game.Find($"{Decor}/scrollView/{page}/machine{index}");

    /// <summary>Brings the machine over the cupcake and presses its handle; the piping run ends with the stage's tick.</summary>
    public void Pipe(string page, int index, string tick)
    {
        var machine = Machine(page, index);
        Until(() => machine.activeInHierarchy && !Tweens.IsTweening(machine.transform.parent!), "the page " + page + " in place");
        ScrollToCupcake(machine);
        TapButtonWhenOn(machine.transform.GetChild(0).gameObject);
        var t = Game.Find($"{Decor}/{tick}");
        Until(() => t.activeSelf, tick + " shown");
    }

    void DecorSteps()
    {
        Step("decor/first cream", () => Pipe("firstCreams", FirstCream, "TickButton1"));
        Step("decor/tick 1", () => Game.Tap(Decor + "/TickButton1"));
        Step("decor/second cream", () => Pipe("secondCreams", SecondCream, "TickButton2"));
        Step("decor/tick 2", () => Game.Tap(Decor + "/TickButton2"));
        Step("decor/topping", () =>
        {
            var item = Game.Find($"{Decor}/scrollView/toppings/item{Topping}");
            Until(() => !Tweens.IsTweening(item.transform.parent!), "the topping page in place");
            ScrollToCupcake(item);
            TapButtonWhenOn(item);
            var tick = Game.Find(Decor + "/TickButton3");
            Until(() => tick.activeSelf, "TickButton3 shown");
        });
        Step("decor/tick 3", () => Game.Tap(Decor + "/TickButton3"));
        Step("decor/next", () =>
        {
            var next = Game.Find(Decor + "/nextButton");
            Until(() => next.transform.localScale.x > 0.99f && !Tweens.IsTweening(next.transform), "the decoration's Next");
            Game.Tap(next);
        });
    }

    void EatingSteps()
    {
        Step("eating/slice", () => DragWhenReady("eatingScene/slicesFrame/slice1", Find("eatingScene/face")));
        Step("eating/buttons", () =>
        {
            var buttons = Find("eatingScene/nextButton");
            Until(() => buttons.transform.localScale.x > 0.99f && !Tweens.IsTweening(buttons.transform), "Next and the till popped up");
        });
        Step("eating/next", () =>
        {
            // Next is the other way on: the child lets the till's hint go first.
            Until(() => !Find("eatingScene/tillIndi").activeSelf, "the till's hint gone");
            Tap("eatingScene/nextButton/Next");
        });
    }
}
