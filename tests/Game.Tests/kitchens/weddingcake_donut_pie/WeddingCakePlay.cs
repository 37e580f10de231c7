/*
 * Scripts a complete run of the wedding cake scene as named steps that a test can play up to or
 * through. The constructor finds the props that move between parents, then registers the panels'
 * steps in playing order. A step waits until its prop or button is ready, with the helpers here or
 * a wait of its own, and then sends a drag, tap or stir through the harness. Tin, Fruit and
 * Category are read when a step runs, not when it is registered, so they can be set after
 * construction but must be set before the first step that uses them.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The wedding cake scene's driver: its steps panel by panel ("collect/…", "bake/…", "sauce/…", "cream/…",
/// "decor/…", "eat/…"), each played as a child would. Props that change parent on the way are kept as objects.
/// </summary>
sealed class WeddingCakePlay : KitchenDriver
{
    public const string Collecting = "collecting/";
    public const string Baking = "baking/";
    public const string Sauce = "fruitFlavour/";
    public const string Cream = "scene4/";
    public const string Decor = "decorationScene/";
    public const string Eating = "eatingScene/";

    /// <summary>The tin, fruit and decoration pages a run picks (tin and fruit by number).</summary>
    public int Tin, Fruit, Category;

    readonly GameObject bowl, spoon, mixer;

    public WeddingCakePlay(GameHarness game) : base(game)
    {
        // These three are looked up while still under their first parents, since the paths would
        // stop matching once the props are moved.
        bowl = Find(Collecting + "bowlFrame/Bowl");
        spoon = Find(Collecting + "tableFrame/spoon");
        mixer = Find(Collecting + "mixerFrame/mixer1");
        // The order of these calls is the order of play, as a later panel depends on what the
        // earlier ones did.
        CollectingSteps();
        BakingSteps();
        SauceSteps();
        CreamSteps();
        DecorSteps();
        EatingSteps();
    }

    public GameObject Bowl => bowl;

    static bool Enabled(GameObject go)
    {
        // A prop without a PointerDrag counts as not draggable, so a wait on it goes on instead of
        // failing on null.
        var d = go.GetComponent<PointerDrag>();
        return d != null && d.enabled;
    }

    /// <summary>Waits until the item can be picked up, rests and shows, then drags it onto the target.</summary>
    public void DragWhenReady(GameObject item, GameObject onto)
    {
        // All four conditions matter: an item can have its drag on while it is hidden, still
        // sliding or outside the view, and a drag begun then would start from the wrong place.
        Until(() => item.activeInHierarchy && Enabled(item) && !Tweens.IsTweening(item.transform) && OnScreen(item), item.name + " ready to drag");
        Game.Drag(item, onto);
    }

    /// <summary>Waits until the button takes presses, is grown to <paramref name="scale"/> and rests, then taps it.</summary>
    public void TapWhenOn(string path, float scale = 0.99f)
    {
        var go = Find(path);
        // Allows 0.01 below the asked scale, so the default accepts 0.98 and a 1.2 button 1.19.
        // The parent must be still too, because a sliding frame carries the button away from the
        // tap; the button therefore needs a parent.
        Until(() => go.activeInHierarchy && go.GetComponent<Button>()!.interactable && go.transform.localScale.x >= scale - 0.01f
            && !Tweens.IsTweening(go.transform) && !Tweens.IsTweening(go.transform.parent!), path + " on");
        Game.Tap(go);
    }

    /// <summary>Waits until the popup card has grown in, then taps its choice <paramref name="index"/>.</summary>
    public void Choose(string popup, int index)
    {
        var card = Find(popup);
        // Waits for the growth to end, since the choices' screen positions shift while the card is
        // scaling.
        Until(() => card.activeInHierarchy && card.transform.localScale.x > 0.99f && !Tweens.IsTweening(card.transform), popup + " shown");
        Tap(popup + "/choice" + index);
    }

    /// <summary>Holds the big spoon and stirs it to and fro until the sauce is cooked, releasing once on the way.</summary>
    public void Stir(GameObject handle, float seconds)
    {
        var at = Game.ScreenPositionOf(handle);
        Game.PointerDown(at);
        // Turns the time into a number of moves, dropping any fraction of a frame.
        var frames = (int)(seconds / GameHarness.FrameTime);
        // Traces a flat loop 40 to either side and 10 up and down around the handle. With 0.3
        // radians a move, one round takes about 21 moves, so the pointer keeps moving for the
        // whole time.
        for (var i = 0; i < frames; i++) Game.PointerMove(at + new Vector2(40f * System.MathF.Sin(i * 0.3f), 10f * System.MathF.Cos(i * 0.3f)));
        // The pointer is held through the loop and lifted once, after the last move.
        Game.PointerUp();
    }

    /// <summary>The item now in slot <paramref name="slot"/> of the page, in the current category.</summary>
    public GameObject ItemIn(int page, int slot)
    {
        var category = WeddingCakeScene.CategoryNames[Category];
        var s = Find($"{Decor}panel/catergoryparent/{category}/page{page}/slot{slot}").transform;
        // Takes the slot's last child as its item, so the slot must have at least one child.
        return s.GetChild(s.childCount - 1).gameObject;
    }

    void CollectingSteps()
    {
        // The first drag takes the spoon to the flour bowl, not to the mixing bowl that the next
        // five items go to.
        Step("collect/flour", () => DragWhenReady(spoon, Find(Collecting + "tableFrame/flourBowl")));
        Step("collect/milk", () => DragWhenReady(Find(Collecting + "milkFrame/milk"), bowl));
        Step("collect/butter", () => DragWhenReady(Find(Collecting + "butterFrame/butterPlate"), bowl));
        Step("collect/salt", () => DragWhenReady(Find(Collecting + "saltFrame/saltBotle"), bowl));
        Step("collect/egg", () => DragWhenReady(Find(Collecting + "eggFrame/EggsPlate/eggs/egg1"), bowl));
        Step("collect/oil", () => DragWhenReady(Find(Collecting + "oilFrame/Droper/head"), bowl));
        Step("collect/mixer", () =>
        {
            // The mixer waits for the manager's count to reach 7 on top of the usual readiness
            // checks, so it is not dragged while the table is still being cleared.
            Until(() => Scene1Manager_Quessel.Instance.counter == 7, "the table cleared");
            DragWhenReady(mixer, bowl);
        });
        Step("collect/tin", () => Choose(Collecting + "bowlSelectionBackdrop/bowlSelection", Tin));
        // Here the bowl is the thing dragged, having been the target until now. The tin's name
        // comes from the choice made in the step before.
        Step("collect/pour", () => DragWhenReady(bowl, Find(Collecting + "tinFrame/tin-" + WeddingCakeScene.TinNames[Tin])));
        // Asks for a scale of only 0.9, as opposed to the default of 0.99.
        Step("collect/next", () => TapWhenOn(Collecting + "nextButton", 0.9f));
    }

    void BakingSteps()
    {
        Step("bake/open", () =>
        {
            // The indicator coming on is the sign that the closed window will take a tap.
            Until(() => Find(Baking + "doorOpenindi").activeSelf, "the window to open shown");
            Tap(Baking + "ovenWindowClose");
        });
        Step("bake/close", () => TapWhenOn(Baking + "windowOpen"));
        Step("bake/switch", () => TapWhenOn(Baking + "Switch"));
        // This button grows past full size, so the wait holds until it is at least 1.19.
        Step("bake/next", () => TapWhenOn(Baking + "nextButton", 1.2f));
    }

    void SauceSteps()
    {
        // Looked up once at registration and shared by the steps below, unlike the paths inside
        // the lambdas, which are resolved when a step runs.
        var pot = Find(Sauce + "potFrame/bigBowl");
        Step("sauce/water", () => DragWhenReady(Find(Sauce + "jugFrame/jug"), pot));
        Step("sauce/sugar", () => DragWhenReady(Find(Sauce + "spoonFrame/spoon"), Find(Sauce + "sugarFrame/sugarbowl")));
        Step("sauce/fruit", () => Choose(Sauce + "fruitSelectionBackdrop/fruitSelection", Fruit));
        Step("sauce/board", () => DragWhenReady(Find(Sauce + "boardFrame/fruitplate"), pot));
        Step("sauce/burner", () => TapWhenOn(Sauce + "burnSwitch"));
        Step("sauce/spoon", () => DragWhenReady(Find(Sauce + "bigSpoonFrame/bigSpoon"), pot));
        Step("sauce/stir", () =>
        {
            var handle = Find(Sauce + "bigSpoonFrame/bigSpoon");
            // Stirring needs the clamp handler on and the spoon at rest; the handle's screen
            // position is read once when the stir begins, so a spoon still moving would be missed.
            Until(() => handle.GetComponent<ClampHandler_Tavrin>()!.enabled && !Tweens.IsTweening(handle.transform), "the big spoon in the pot");
            Stir(handle, 4.5f);
        });
        Step("sauce/next", () => TapWhenOn(Sauce + "nextButton"));
    }

    void CreamSteps()
    {
        // A different prop from the spoon field, which this local hides within the method.
        var spoon = Find(Cream + "spoonFrame/newSpoon");
        // A function and not a variable, so the cake is found when a step runs and follows the tin
        // chosen by then.
        GameObject Cake() => Find(Cream + "plateFrame/cakePlatel/cake-" + WeddingCakeScene.TinNames[Tin]);
        Step("cream/first", () => DragWhenReady(spoon, Cake()));
        // The same drag a second time; the readiness wait keeps it from starting before the spoon
        // is free again.
        Step("cream/second", () => DragWhenReady(spoon, Cake()));
        Step("cream/next", () => TapWhenOn(Cream + "nextButton"));
    }

    void DecorSteps()
    {
        var plate = Find(Decor + "DecorationTable/cakePlate");
        Step("decor/category", () => Choose(Decor + "popupBackdrop/popup", Category));
        for (var page = 0; page < WeddingCakeScene.PagesPerCategory; page++)
        {
            // Copied because the lambdas below run after the loop has ended. They would otherwise
            // share the one loop variable and see its final value, PagesPerCategory, which is no
            // valid page.
            var p = page;
            Step("decor/page " + p, () =>
            {
                // Waits for the side panel to grow in and for the holder of the pages to stop, so
                // the menu button is tapped where it will stay.
                Until(() => Find(Decor + "panel").transform.localScale.x > 0.99f && !Tweens.IsTweening(Find(Decor + "panel/catergoryparent").transform), "the side panel shown");
                Tap(Decor + "panel/sideMenu" + p);
            });
            Step("decor/item " + p, () =>
            {
                var holder = Find(Decor + "panel/catergoryparent").transform;
                // The page must be active and the holder at rest, or the item's screen position
                // would change during the drag.
                Until(() => !Tweens.IsTweening(holder) && Find($"{Decor}panel/catergoryparent/{WeddingCakeScene.CategoryNames[Category]}/page{p}").activeInHierarchy, "the page shown");
                var item = ItemIn(p, 2);
                Game.Drag(item, plate);
                // Gives the drop time to settle before the next page is opened.
                Game.Run(0.4f);
            });
        }
        Step("decor/next", () => TapWhenOn(Decor + "nextButton"));
    }

    void EatingSteps()
    {
        // Found at registration and used as the target of the slice. One bite is enough here, as
        // the next step only waits for its button.
        var face = Find(Eating + "face");
        Step("eat/bite", () => DragWhenReady(Find(Eating + "slicesFrame/slice1"), face));
        Step("eat/next", () => TapWhenOn(Eating + "nextButton"));
    }
}
