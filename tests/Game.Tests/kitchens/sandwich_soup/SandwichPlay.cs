/*
 * Plays the sandwich scene through a list of named steps, which the tests run in part or in full
 * by name. The constructor looks up the movable items and then registers the steps panel by panel
 * in the order of play, so a step moved elsewhere changes what PlayThrough does before it. Each
 * step is a closure that waits until the scene is ready and then drags or taps once or several
 * times. The waits matter as much as the gestures, since items are locked, hidden or moving
 * between steps.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The sandwich's driver: its steps panel by panel ("cut/…", "bread/…", "sauce/…", "salt/…", "cheese/…",
/// "toast/…", "eat/…"), each played as a child would. Items that change parent are found when the driver is made.
/// </summary>
sealed class SandwichPlay : KitchenDriver
{
    /// <summary>
    /// The order here is the order of cutting, and tests pick a vegetable by its index. The cuts
    /// value is the number of knife drags that finish it: 4 for the tomato, 3 for the other two.
    /// </summary>
    public static readonly (string veg, string pieces, string bowl, int cuts)[] Board =
    {
        ("Tomato", Bowlcollision.TomatoPiece, "TomatoBowl", 4), ("Onion", Bowlcollision.OnionPiece, "OnionBowl", 3),
        ("Cucumber", Bowlcollision.CucumberPiece, "CucumberBowl", 3),
    };
    public const string Knife = "Cutting/boardFrame/knife";
    public const string Bread = "Bread/breadFrame/SandwichImage";
    public const string CardCounter = "CardCover/CardPayment/Card_PaymentController_sandwich";
    public const string CashCounter = "CashCover/CashPayment";

    readonly GameObject[] pieces = new GameObject[PutItemsCollision.Pieces.Length];
    readonly GameObject toast, rawSlice;
    /// <summary>
    /// Both are read when their step runs, not when the driver is made, so a test may set them at
    /// any time before the popup step. The number is the suffix of the tapped button, as in
    /// "choice1".
    /// </summary>
    public int BreadChoice = 1, CheeseChoice = 2;

    public SandwichPlay(GameHarness game) : base(game)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            var p = PutItemsCollision.Pieces[i];
            // These paths hold before play begins; a piece that has been dropped on the bread may
            // no longer be found under its bowl.
            pieces[i] = Find($"Bread/bowlFrame{p.Bowl}/bowl{p.Bowl}/{p.Name}");
        }
        toast = Find("Toaster/toasterFrame/Toaster/Bread");
        rawSlice = Find("Toaster/plateFrame/Sandwich/Bread");
        CutSteps();
        BreadSteps();
        SauceSteps();
        CheeseSteps();
        ToastSteps();
        EatSteps();
    }

    public GameObject Piece(int i) => pieces[i];
    public GameObject Toast => toast;
    public GameObject RawSlice => rawSlice;

    /// <summary>
    /// An item counts as ready when it is active, has an enabled PointerDrag, is not being tweened
    /// and lies on the screen. An item without a PointerDrag is never ready, so waiting for it ends
    /// in the failure of Until.
    /// </summary>
    bool Ready(GameObject go)
    {
        var d = go.GetComponent<PointerDrag>();
        return go.activeInHierarchy && d != null && d.enabled && !Tweens.IsTweening(go.transform) && OnScreen(go);
    }

    /// <summary>
    /// Waits for the dragged item alone. Where the target opens later than the item, the caller has
    /// to wait for the target first, as the sauce, cheese spread and eating steps do.
    /// </summary>
    public void DragWhenReady(GameObject item, GameObject onto)
    {
        Until(() => Ready(item), item.name + " ready to drag");
        Game.Drag(item, onto);
    }

    public void TapShown(string path)
    {
        // The path is looked up afresh on each check, and the button must have come to rest,
        // because a tap aimed at a moving button could miss it.
        Until(() => Find(path).activeInHierarchy && Still(path), path + " shown");
        Tap(path);
    }

    /// <summary>
    /// Makes the vegetable's full number of cuts, one drag for each, and leaves the cut pieces for
    /// the following "to bowl" step.
    /// </summary>
    public void Cut(int vegetable)
    {
        var v = Board[vegetable];
        var veg = "Cutting/boardFrame/" + v.veg;
        for (var n = 0; n < v.cuts; n++)
        {
            Until(() => DragEnabled(Knife) && Still(Knife) && Find(veg).activeInHierarchy && !Tweens.IsTweening(Find(veg).transform), "the knife is free for cut " + (n + 1));
            Game.Drag(Find(Knife), Find(veg));
            // A cut shows by the knife being locked, or by the vegetable being hidden after the
            // last one. Without this wait the next round could find the knife still free from
            // before the cut and drag it too soon.
            Until(() => !DragEnabled(Knife) || !Find(veg).activeSelf, "the cut taken");
        }
    }

    void CutSteps()
    {
        for (var i = 0; i < Board.Length; i++)
        {
            // The closure needs its own copy: a for loop has one shared i, which would be 3 for
            // each step by the time the steps run.
            var n = i;
            var v = Board[i];
            Step("cut/" + v.veg, () => Cut(n));
            Step("cut/" + v.veg + " to bowl", () => DragWhenReady(Find("Cutting/boardFrame/" + v.pieces), Find("Cutting/bowlFrame/" + v.bowl)));
        }
        Step("cut/next", () => TapShown("Cutting/Next"));
    }

    void BreadSteps()
    {
        Step("bread/choice", () =>
        {
            Until(() => Find("Bread/BreadPopupBackdrop/BreadPopup").activeInHierarchy, "the bread popup");
            Tap("Bread/BreadPopupBackdrop/BreadPopup/choice" + BreadChoice);
        });
        Step("bread/fillings", () =>
        {
            foreach (var piece in pieces)
            {
                Until(() => Ready(piece), piece.name + " ready to drag");
                // The slot is chosen after the piece is ready, because the slots filled by earlier
                // pieces no longer count.
                Game.Drag(piece, FreeSlotNearest(piece));
            }
        });
        Step("bread/next", () => TapShown("Bread/Next"));
    }

    /// <summary>The free slot on the bread nearest the piece, which a drag from the piece meets first.</summary>
    public GameObject FreeSlotNearest(GameObject piece)
    {
        GameObject? best = null;
        var from = Game.ScreenPositionOf(piece);
        for (var i = 0; i < pieces.Length; i++)
        {
            var slot = Find(Bread + "/slot" + i);
            // A filled slot has lost its collider, which is how it is told from a free one.
            if (slot.GetComponent<Collider2D>() == null) continue;
            // Distances are compared on the screen, and at equal distance the slot with the lower
            // number stays chosen.
            if (best == null || Vector2.Distance(from, Game.ScreenPositionOf(slot)) < Vector2.Distance(from, Game.ScreenPositionOf(best))) best = slot;
        }
        return best ?? throw new System.InvalidOperationException("No free slot on the bread");
    }

    void SauceSteps()
    {
        for (var i = 0; i < 4; i++)
        {
            // The bottle's place among the children of bottleFrame comes from the controller's
            // table and need not equal the step number i, which names the target.
            var bottle = SaucesController.Entries[i].bottle;
            var n = i;
            Step("sauce/" + i, () =>
            {
                var b = Find("Sauces/bottleFrame").transform.GetChild(bottle).gameObject;
                Until(() => ShapeEnabled("Sauces/Bread/Sauce" + n), "the sauce target " + n + " open");
                DragWhenReady(b, Find("Sauces/Bread/Sauce" + n));
            });
        }
        Step("sauce/next", () => TapShown("Sauces/Next"));
        Step("salt/bottle", () =>
        {
            // The bottle comes in with its holder.
            Until(() => Still("Salt/saltFrame/bottleHolder"), "the salt bottle in");
            DragWhenReady(Find("Salt/saltFrame/bottleHolder/Bottle1"), Find("Salt/SaltTarget"));
        });
        Step("salt/next", () => TapShown("Salt/Next"));
    }

    void CheeseSteps()
    {
        Step("cheese/choice", () =>
        {
            Until(() => Find("Cheese/CheesePopupBackdrop/CheesePopup").activeInHierarchy, "the cheese popup");
            Tap("Cheese/CheesePopupBackdrop/CheesePopup/choice" + CheeseChoice);
        });
        Step("cheese/butter", () => DragWhenReady(Find("Cheese/knifeFrame/Knife"), Find("Cheese/plateFrame/Plate/Butter")));
        Step("cheese/spread", () =>
        {
            // The same knife does both the butter and the bread, so its being ready says nothing
            // about the bread; the bread's shape has to be enabled first.
            Until(() => ShapeEnabled("Cheese/lidFrame/SandwichImage2"), "the bread open to the knife");
            DragWhenReady(Find("Cheese/knifeFrame/Knife"), Find("Cheese/lidFrame/SandwichImage2"));
        });
        Step("cheese/next", () => TapShown("Cheese/Next"));
    }

    void ToastSteps()
    {
        Step("toast/open", () =>
        {
            Until(() => Find("Toaster/indication").activeSelf, "the toaster ready to tap");
            Tap("Toaster/toasterFrame/Toaster");
        });
        Step("toast/brush", () => DragWhenReady(Find("Toaster/brushFrame/Brush"), Find("Toaster/toasterFrame/Toaster")));
        // The slice and the toast are dragged through the references taken at the start, since
        // both change parent on the way and their first paths would stop working.
        Step("toast/slice", () => DragWhenReady(rawSlice, Find("Toaster/toasterFrame/Toaster")));
        Step("toast/to plate", () => DragWhenReady(toast, Find("Toaster/plateFrame/Sandwich/Collider")));
        Step("toast/close", () =>
        {
            // The same hint marks the tap that opens the toaster and the one that closes it; here
            // the sandwich must also have come to rest.
            Until(() => Find("Toaster/indication").activeSelf && Still("Toaster/plateFrame/Sandwich"), "the toaster ready to close");
            Tap("Toaster/toasterFrame/Toaster");
        });
        Step("toast/next", () => TapShown("Toaster/Next"));
    }

    void EatSteps()
    {
        Step("eat/slices", () =>
        {
            for (var i = 1; i <= 4; i++)
            {
                // The mouth's shape is off while the cat eats, and a slice dropped then would go
                // back to its place, so each slice waits for the mouth.
                Until(() => ShapeEnabled("Eating/mouth"), "the mouth open again");
                DragWhenReady(Find("Eating/slicesFrame/Slice" + i), Find("Eating/mouth"));
            }
        });
        Step("eat/next", () => TapWhenShown("Eating/Next"));
    }
}
