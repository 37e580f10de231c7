/*
 * Drives the burger shop for the tests as a list of named steps on top of KitchenDriver. The
 * constructor looks up the movable items and then registers the steps panel by panel, in the order
 * of play, so PlayThrough and StartAt can refer to them by name. A step mostly waits until its
 * item is ready or shown and then drags or taps it, which keeps the tests free of animation times.
 * Tests may also call the helpers directly, such as DragWhenReady, Cut and FreePlace.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The burger shop's driver: its steps panel by panel ("shop/…", "cut/…", "stove/…", "sauce/…", "cheese/…",
/// "top/…", "bun/…", "eat/…"), each played as a child would. Items that change parent are found when the driver is made.
/// </summary>
sealed class BurgerShopPlay : KitchenDriver
{
    /// <summary>
    /// The index is also the number of the shelf item's target: Tomato, at 1, goes to target1.
    /// </summary>
    public static readonly string[] ShopOrder = { "Capsicum", "Tomato", "Onion", "Cucumber" };
    /// <summary>
    /// Listed in cutting order, which differs from the shop order. The cuts field is the number of
    /// knife drags the vegetable needs.
    /// </summary>
    public static readonly (string veg, string pieces, string bowl, int cuts)[] Board =
    {
        ("tomato", "TomatoPiece", "tomatoBowl", 4), ("onion", "OnionPiece", "onionBowl", 3),
        ("cucumber", "CucumberPiece", "cucumberBowl", 3), ("capsicum", "CapsicumPiece", "capsicumBowl", 3),
    };
    public const string Knife = "Cutting/knifeFrame/knife";

    readonly GameObject[] shelf = new GameObject[4];
    readonly GameObject[] portions = new GameObject[6];
    /// <summary>
    /// Indices of the popup choices to tap. The steps read them when they run, so a test can change
    /// them after the driver is made.
    /// </summary>
    public int Patty = 1, Cheese = 2, Bun = 1;

    public BurgerShopPlay(GameHarness game) : base(game)
    {
        // These paths hold just until the first drop; the capsicum, for instance, then lies under
        // slot0 and is no longer found below shelfFrame.
        for (var i = 0; i < 4; i++) shelf[i] = Find("Shopping/shelfFrame/" + ShopOrder[i]);
        for (var i = 0; i < 6; i++)
        {
            var p = PuttingAllItems.Portions[i];
            portions[i] = Find($"Toppings/bowlsFrame/bowl{p.Bowl}/{p.Name}");
        }
        // The order of these calls is the order of play, since a step's place in the list decides
        // what PlayThrough runs before it.
        ShopSteps();
        CutSteps();
        StoveSteps();
        AssemblySteps();
        EatSteps();
    }

    public GameObject Shelf(int i) => shelf[i];
    public GameObject PortionItem(int i) => portions[i];

    /// <summary>
    /// An item can be dragged when it is active, has an enabled PointerDrag, is not tweening and
    /// lies on the screen. A missing PointerDrag counts as not ready, so the wait goes on.
    /// </summary>
    bool Ready(GameObject go)
    {
        var d = go.GetComponent<PointerDrag>();
        return go.activeInHierarchy && d != null && d.enabled && !Tweens.IsTweening(go.transform) && OnScreen(go);
    }

    public void DragWhenReady(GameObject item, GameObject onto)
    {
        Until(() => Ready(item), item.name + " ready to drag");
        Game.Drag(item, onto);
    }

    public void TapShown(string path)
    {
        Until(() => Find(path).activeInHierarchy && Still(path), path + " shown");
        Tap(path);
    }

    /// <summary>
    /// Makes all the cuts of one vegetable, one drag of the knife onto it per cut. The pieces are
    /// left for the step that takes them to the bowl.
    /// </summary>
    public void Cut(int vegetable)
    {
        var v = Board[vegetable];
        for (var n = 0; n < v.cuts; n++)
        {
            Until(() => DragEnabled(Knife) && Still(Knife) && Find("Cutting/vegFrame/" + v.veg).activeInHierarchy
                && !Tweens.IsTweening(Find("Cutting/vegFrame/" + v.veg).transform), "the knife is free for cut " + (n + 1));
            Game.Drag(Find(Knife), Find("Cutting/vegFrame/" + v.veg));
            // Waits for a sign that the drag was accepted: the knife is locked, or the vegetable
            // is gone. Without it the next pass could still see the knife free from before and
            // drag it too soon.
            Until(() => !DragEnabled(Knife) || !Find("Cutting/vegFrame/" + v.veg).activeSelf, "the cut taken");
        }
    }

    void ShopSteps()
    {
        for (var i = 0; i < 4; i++)
        {
            // A for loop has one variable for all passes, so the lambda needs its own copy; with i
            // it would later read shelf[4], past the end of the array.
            var n = i;
            Step("shop/" + ShopOrder[i], () => DragWhenReady(shelf[n], Find("Shopping/target" + n)));
        }
        Step("shop/next", () => TapShown("Shopping/Next"));
    }

    void CutSteps()
    {
        for (var i = 0; i < 4; i++)
        {
            // Copied for the same reason; v is declared inside the loop and so is already separate
            // for each pass.
            var n = i;
            var v = Board[i];
            Step("cut/" + v.veg, () => Cut(n));
            Step("cut/" + v.veg + " to bowl", () => DragWhenReady(Find("Cutting/vegFrame/" + v.pieces), Find("Cutting/bowlFrame/" + v.bowl)));
        }
        Step("cut/next", () => TapShown("Cutting/Next"));
    }

    void StoveSteps()
    {
        Step("stove/plus", () => Tap("Stove/PlusTemp"));
        Step("stove/oil", () => DragWhenReady(Find("Stove/jugFrame/OilJug"), Find("Stove/panFrame/Pan")));
        Step("stove/patty", () =>
        {
            // The popup must be open and must have stopped moving before a choice is tapped.
            Until(() => Find("Stove/PattyPopupBackdrop").activeInHierarchy && !Tweens.IsTweening(Find("Stove/PattyPopupBackdrop/PattyPopup").transform), "the patty popup");
            Tap("Stove/PattyPopupBackdrop/PattyPopup/choice" + Patty);
        });
        Step("stove/spoon", () => DragWhenReady(Find("Stove/spoonFrame/Spoon"), Find("Stove/panFrame/Pan")));
        // Needs no touch: it waits for the flip started by the spoon to finish, which shows in
        // Next.
        Step("stove/flipped", () => Until(() => Find("Stove/Next").activeSelf, "the flip's end"));
        Step("stove/next", () => TapShown("Stove/Next"));
    }

    void AssemblySteps()
    {
        Step("sauce/bottle", () => DragWhenReady(Find("Sauce/bottleFrame/Bottle"), Find("Sauce/Bun")));
        Step("sauce/next", () => TapShown("Sauce/Next"));
        Step("cheese/choice", () =>
        {
            // The cheese popup counts as open from a scale of 0.89, the bun popup further down
            // from 0.99.
            Until(() => Find("Cheese/PopupBackdrop/Popup").transform.localScale.x > 0.89f, "the cheese popup");
            Tap("Cheese/PopupBackdrop/Popup/choice" + Cheese);
        });
        Step("cheese/meat", () => DragWhenReady(Find("Cheese/leftFrame/PlateLeft/Meat"), Find("Cheese/Bun")));
        Step("cheese/salad", () => DragWhenReady(Find("Cheese/rightFrame/PlateRight/Salad"), Find("Cheese/Bun")));
        Step("cheese/next", () => TapShown("Cheese/Next"));
        Step("top/portions", () =>
        {
            // The place is chosen as an argument, before the wait for the portion begins; earlier
            // portions have closed theirs by then.
            for (var i = 0; i < 6; i++) DragWhenReady(portions[i], FreePlace());
        });
        Step("top/next", () => TapShown("Toppings/Next"));
        Step("bun/ketchup", () => DragWhenReady(Find("BunTop/bottleFrame/KetchupBottle"), Find("BunTop/burger")));
        Step("bun/choice", () =>
        {
            Until(() => Find("BunTop/PopupBackdrop/Popup").transform.localScale.x > 0.99f, "the bun popup");
            Tap("BunTop/PopupBackdrop/Popup/choice" + Bun);
        });
        Step("bun/next", () => TapShown("BunTop/Next"));
    }

    /// <summary>The first place on the burger that still takes a portion.</summary>
    public GameObject FreePlace()
    {
        for (var i = 0; i < 6; i++)
            if (ShapeEnabled("Toppings/burger/place" + i)) return Find("Toppings/burger/place" + i);
        // With all six places taken this throws, so a surplus portion stops the test with a clear
        // message.
        throw new System.InvalidOperationException("No free place on the burger");
    }

    void EatSteps()
    {
        Step("eat/slice", () => DragWhenReady(Find("Eating/slicesFrame/Slice1"), Find("Eating/face")));
        // The other slices still breathe to be eaten: a child eats them before Next.
        Step("eat/other slices", () =>
        {
            foreach (var slice in new[] { "Slice2", "Slice3" })
            {
                // The mouth closes after a bite, so a slice must wait until the face's shape is on
                // again.
                Until(() => ShapeEnabled("Eating/face"), "the mouth open again");
                DragWhenReady(Find("Eating/slicesFrame/" + slice), Find("Eating/face"));
            }
        });
        Step("eat/next", () => TapShown("Eating/Next"));
    }
}
