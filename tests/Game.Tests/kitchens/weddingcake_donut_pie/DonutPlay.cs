/*
 * Registers every step of the donut game with the base driver, panel by panel, and supplies the
 * waits and gestures those steps need. Registering runs nothing: each step is a lambda that finds
 * its objects and reads Shape, Taste, Topping and Candies when it is played, so a test may set
 * those after construction. Nearly all steps wait until a prop is armed and at rest before
 * touching it, since input during an animation could miss or be ignored.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The donut scene's driver: its steps panel by panel ("collect/…", "roll/…", "fry/…", "flavour/…", "cream/…",
/// "candy/…", "eat/…"), each played as a child would. Props that change parent on the way are kept as objects.
/// </summary>
sealed class DonutPlay : KitchenDriver
{
    /// <summary>
    /// Each prefix is a panel's path with its slash, to be joined to a path inside the panel.
    /// </summary>
    public const string Collecting = "collecting/";
    public const string Rolling = "Round/";
    public const string Frying = "cooking/";
    public const string Flavour = "flavour/";
    public const string Cream = "liquid/";
    public const string Candy = "candy/";
    public const string Eating = "EatingScene/";

    /// <summary>The cutter shape, flavour, cream and candy machine a run picks, by number.</summary>
    public int Shape, Taste, Topping, Candies;

    /// <summary>
    /// Looked up once, at the start, because the donuts leave the board for the pan and then the
    /// plate, where the board's path no longer finds them.
    /// </summary>
    readonly GameObject[] donuts = new GameObject[3];
    readonly GameObject spoon;

    /// <summary>
    /// The groups are added in the order of play, which is the order the steps have to be in. The
    /// lookups come first, while the props are still under their first parents.
    /// </summary>
    public DonutPlay(GameHarness game) : base(game)
    {
        for (var i = 0; i < 3; i++) donuts[i] = Find(Frying + "board/donut" + i);
        spoon = Find(Frying + "spoonFrame/spoon");
        CollectingSteps();
        RollingSteps();
        FryingSteps();
        FlavourSteps();
        CreamSteps();
        CandySteps();
        EatingSteps();
    }

    /// <summary>
    /// An object without the component counts as not draggable, so the waits go on instead of
    /// throwing.
    /// </summary>
    static bool Enabled(GameObject go)
    {
        var d = go.GetComponent<PointerDrag>();
        return d != null && d.enabled;
    }

    /// <summary>Waits until the item can be picked up, rests and shows, then drags it onto the target.</summary>
    public void DragWhenReady(GameObject item, GameObject onto)
    {
        // An item may be armed while still flying in. Waiting for the tween to end keeps the press
        // on the place where the item really is.
        Until(() => item.activeInHierarchy && Enabled(item) && !Tweens.IsTweening(item.transform) && OnScreen(item), item.name + " ready to drag");
        Game.Drag(item, onto);
    }

    /// <summary>Waits until the button takes presses, has grown in and rests, then taps it.</summary>
    public void TapWhenOn(string path)
    {
        var go = Find(path);
        // Buttons here grow in from nothing, so being interactable is not enough: the scale must
        // be nearly 1 and at rest. The 0.98 leaves room for rounding.
        Until(() => go.activeInHierarchy && go.GetComponent<Button>()!.interactable && go.transform.localScale.x >= 0.98f
            && !Tweens.IsTweening(go.transform), path + " on");
        Game.Tap(go);
    }

    /// <summary>Holds the mixer in the bowl and moves it to and fro until the mixing ends, letting go once on the way.</summary>
    public void Mix()
    {
        var mixer = Find(Collecting + "mixerFrame/mixer");
        Until(() => mixer.GetComponent<DonutClampHandler>()!.enabled && !Tweens.IsTweening(mixer.transform), "the mixer in the bowl");
        // The two holds add up to 4.6 seconds of mixing, and the gap between them makes the mixer
        // pause and resume.
        Wiggle(mixer, 2f);
        Wiggle(mixer, 2.6f);
        Until(() => Find(Collecting + "nextButton").transform.localScale.x > 0.98f, "the mixing done");
    }

    /// <summary>Presses the handle and moves the finger to and fro for <paramref name="seconds"/>, then lets go.</summary>
    public void Wiggle(GameObject handle, float seconds, float reach = 40f)
    {
        // Read once, before the press: the moves are offsets from this fixed point and do not
        // chase the handle as it follows the finger.
        var at = Game.ScreenPositionOf(handle);
        Game.PointerDown(at);
        var frames = (int)(seconds / GameHarness.FrameTime);
        // One move per frame round a flat ellipse. With a reach of 40 the finger goes 40 pixels to
        // either side and 8 up and down, and a round takes about 21 frames (2π / 0.3).
        for (var i = 0; i < frames; i++) Game.PointerMove(at + new Vector2(reach * System.MathF.Sin(i * 0.3f), 0.2f * reach * System.MathF.Cos(i * 0.3f)));
        Game.PointerUp();
    }

    void CollectingSteps()
    {
        var bowl = Collecting + "Collecting1_Donut";
        Step("collect/flour", () => DragWhenReady(Collecting + "flourFrame/flourBox", bowl));
        // The spoon is dropped on the sugar bowl's own zone, not the mixing bowl; it scoops and
        // pours by itself from there.
        Step("collect/sugar", () => DragWhenReady(Collecting + "spoonFrame/sugarSpoon", Collecting + "sugarFrame/sugarBowl/SpoonManager"));
        Step("collect/salt", () => DragWhenReady(Collecting + "saltFrame/saltBottle", bowl));
        Step("collect/milk", () => DragWhenReady(Collecting + "milkFrame/milkBox", bowl));
        Step("collect/butter", () => DragWhenReady(Collecting + "butterFrame/butterPlate", bowl));
        Step("collect/egg1", () => DragWhenReady(Collecting + "eggFrame/eggPlate/egg1", bowl));
        Step("collect/egg2", () => DragWhenReady(Collecting + "eggFrame/eggPlate/egg2", bowl));
        Step("collect/mixer", () => DragWhenReady(Collecting + "mixerFrame/mixer", bowl));
        Step("collect/mix", Mix);
        Step("collect/next", () => TapWhenOn(Collecting + "nextButton"));
    }

    void RollingSteps()
    {
        Step("roll/pin", () =>
        {
            var pin = Find(Rolling + "rollerFrame/roller");
            Until(() => pin.GetComponent<DragDropRollerDonut>()!.enabled && !Tweens.IsTweening(pin.transform), "the pin on the dough");
            // The dough needs a wide stroke, so the reach is 120 here; the two holds make 3.4
            // seconds of rolling with one release between.
            Wiggle(pin, 1.6f, 120f);
            Wiggle(pin, 1.8f, 120f);
        });
        Step("roll/shape", () =>
        {
            var popup = Find(Rolling + "popupBackdrop");
            Until(() => popup.activeInHierarchy, "the cutter popup shown");
            // Shapes 0 to 2 are on the popup's first page and the rest on the second. The page
            // must stop sliding before the tap, or the finger could land on a neighbour.
            if (Shape >= 3)
            {
                Tap(Rolling + "popupBackdrop/LeftBtn");
                Until(() => !Tweens.IsTweening(Find(Rolling + "popupBackdrop/popup/content").transform), "the second page shown");
            }
            Tap(Rolling + "popupBackdrop/popup/content/shape" + Shape);
        });
        // The cut number only goes into the step's name; the same cutter is dragged each time.
        // Shape is read inside the lambda, so it is the one chosen by then.
        for (var cut = 1; cut <= 3; cut++)
            Step("roll/cut" + cut, () => DragWhenReady(Rolling + "cutterFrame/cutter-" + DonutScene.ShapeNames[Shape], Rolling + "sheetFrame/sheet/Round2ControllerDonut"));
        Step("roll/next", () => TapWhenOn(Rolling + "nextButton"));
    }

    void FryingSteps()
    {
        var pan = Frying + "cookingController";
        Step("fry/oil", () => DragWhenReady(Frying + "jugFrame/jug", pan));
        Step("fry/light", () => TapWhenOn(Frying + "burnerSwitch"));
        for (var i = 0; i < 3; i++)
        {
            // A for loop has a single variable that its lambdas share. Without this copy all three
            // steps would see i as 3 and index past the end of donuts.
            var n = i;
            Step("fry/donut" + n, () => DragWhenReady(donuts[n], Find(pan)));
        }
        // The same switch as for lighting. It takes no press while the donuts fry, so the wait
        // inside TapWhenOn also waits out the frying.
        Step("fry/off", () => TapWhenOn(Frying + "burnerSwitch"));
        for (var lift = 1; lift <= 3; lift++) Step("fry/lift" + lift, () => DragWhenReady(spoon, Find(pan)));
        Step("fry/next", () => TapWhenOn(Frying + "nextButton"));
    }

    void FlavourSteps()
    {
        Step("flavour/choose", () => TapWhenOn(Flavour + "choices/choice" + Taste));
        Step("flavour/lever", () => TapWhenOn(Flavour + "liver"));
        Step("flavour/tick", () =>
        {
            // The layer must be both fully poured and draggable before the tick is pressed; a full
            // picture alone is not taken as the end of the pour.
            Until(() => Find(Flavour + "layer").GetComponent<Image>()!.fillAmount >= 1f && DragEnabled(Flavour + "layer"), "the layer poured");
            TapWhenOn(Flavour + "Tick");
        });
    }

    void CreamSteps()
    {
        Step("cream/choose", () => TapWhenOn(Cream + "choices/choice" + Topping));
        Step("cream/spread", () => DragWhenReady(Cream + "bottleFrame/cream", Cream + "DonutOnPlate"));
        Step("cream/tick", () =>
        {
            Until(() => liquidToping.instance.layerOn, "the cream on");
            TapWhenOn(Cream + "Tick");
        });
    }

    /// <summary>Slides the donut's plate along the rail until the donut is under machine <paramref name="machine"/>.</summary>
    public void SlideUnder(int machine)
    {
        var plate = Find(Candy + "plateFrame/donutPlate");
        var target = Game.ScreenPositionOf(CandyToping.instance.Machines[machine]);
        var at = Game.ScreenPositionOf(plate);
        // Takes the machine's x and keeps the plate's own y, so the drag runs level along the
        // rail.
        DragThrough(plate, new Vector2(target.x, at.y));
        Until(() => CandyToping.instance.allowdToDrop, "the donut under a machine");
    }

    void CandySteps()
    {
        Step("candy/slide", () =>
        {
            Until(() => Find(Candy + "plateFrame/donutPlate").activeInHierarchy, "the candy panel shown");
            Game.Run(0.5f);
            SlideUnder(Candies);
        });
        Step("candy/lever", () =>
        {
            // Fetched when the step runs, as it depends on the machine chosen. The wait below
            // looks for a tween on the lever's parent, whose movement carries the lever with it.
            var lever = CandyToping.instance.livers[Candies];
            Until(() => lever.GetComponent<Button>()!.interactable && !Tweens.IsTweening(lever.transform.parent!), "the lever usable");
            Game.Tap(lever);
        });
        Step("candy/tick", () => TapWhenOn(Candy + "Tick"));
    }

    void EatingSteps()
    {
        Step("eat/bite", () => DragWhenReady(Eating + "donutFrame/donut", Eating + "face"));
        // Next grows in only after a bite, so this wait also covers the donut's flight and the
        // shut mouth.
        Step("eat/next", () => TapWhenOn(Eating + "nextButton"));
    }
}
