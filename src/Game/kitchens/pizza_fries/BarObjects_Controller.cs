namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// A topping piece of the bar: dropped on a dotted slot of the pizza it settles there for good, counts for the
/// baking panel and brings out the next piece of its chain.
/// </summary>
public class BarObjects_Controller : Script
{
    /// <summary>From this many placed pieces on, each piece asks once for an interstitial.</summary>
    public const int AdsAfter = 6;

    public GameObject[] allToppings = Array.Empty<GameObject>();
    public static BarObjects_Controller instance;
    public GameObject chicken, olive2, olive3, mushroom2;
    public GameObject pineapple, bar;
    public GameObject capsicum2, chicken2, chicken3, olive4, tomato2;
    public int taskCount;
    public bool onetim = true;

    // The bar place this piece waits at: where the scene put it, or the free place it was brought out to.
    Vector3 home;
    bool homed;

    protected override void Start()
    {
        taskCount = 0;
        instance = this;
        if (!homed) (home, homed) = (transform.localPosition, true);
    }

    /// <summary>The piece each slot brings out when it is filled; null for the ends of the chains.</summary>
    public GameObject? BroughtOutBy(string slotTag) => slotTag switch
    {
        "Capsicum" => capsicum2,
        "Capsicum2" => chicken,
        "Chicken" => chicken2,
        "Chicken2" => chicken3,
        "Olive" => olive2,
        "Olive 2" => olive3,
        "Olive 3" => olive4,
        "Mushroom" => mushroom2,
        "Tomato" => tomato2,
        _ => null,
    };

    public static bool IsSlot(string tag) => tag is "Capsicum" or "Capsicum2" or "Chicken" or "Chicken2" or "Chicken3"
        or "Olive" or "Olive 2" or "Olive 3" or "Olive4" or "Mushroom" or "Mushroom2" or "Tomato" or "Tomato2";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var slot = other.gameObject;
        if (!IsSlot(slot.tag)) return;
        DropTarget.TakeAndLock(gameObject);
        DropTarget.SetShape(gameObject, false);
        DropTarget.SetShape(slot, false);
        transform.SetParent(slot.transform, true);
        // Lands on the slot itself: the slot's own origin in the piece's new parent.
        transform.LocalMoveTo(Vector3.zero, 0.3f);
        var tag = slot.tag;
        Tweens.DelayedCall(0.3f, () =>
        {
            if (tag == "Capsicum2") transform.RotateTo(new Vector3(0f, 0f, 10f), 0.3f);
            var baking = BakingController.Instance;
            if (baking != null)
            {
                baking.taskCount++;
                if (baking.taskCount > AdsAfter && AdsManager.instance != null && onetim)
                {
                    onetim = false;
                    AdsManager.instance.ShowInterstitialAd();
                }
            }
            var outline = slot.GetComponent<Image>();
            if (outline != null) outline.enabled = false;
            transform.SetParent(slot.transform, true);
            ToppingMirror.ShowEverywhere(gameObject, slot.transform.localPosition, tag == "Capsicum2" ? 10f : 0f);
            var next = BroughtOutBy(tag);
            if (next != null) BringOut(next);
            foreach (var piece in allToppings)
                if (piece != null) piece.SetActive(true);
            KeepOneWaiting(baking);
        });
    }

    /// <summary>
    /// The four slots that end a chain bring nothing out; filled before the others they would leave empty slots and
    /// no piece to put on them. Then the next waiting piece comes out, so the pizza can always be finished.
    /// </summary>
    void KeepOneWaiting(BakingController? baking)
    {
        if (baking != null && baking.taskCount >= BakingController.Toppings) return;
        var waiting = new[] { capsicum2, chicken, chicken2, chicken3, olive2, olive3, olive4, mushroom2, tomato2 };
        foreach (var piece in waiting)
        {
            if (piece == null || !piece.activeSelf) continue;
            var drag = piece.GetComponent<DragDrop_Dekkow>();
            if (drag != null && drag.enabled) return;
        }
        foreach (var piece in allToppings)
        {
            if (piece == null) continue;
            var drag = piece.GetComponent<DragDrop_Dekkow>();
            if (drag != null && drag.enabled) return;
        }
        foreach (var piece in waiting)
        {
            if (piece == null || piece.activeSelf) continue;
            BringOut(piece);
            return;
        }
    }

    /// <summary>
    /// Shows a hidden piece in the bar at its own place, or, when another piece waits there, at the first place of
    /// the bar's first pieces that is free, so that waiting pieces never lie on one another.
    /// </summary>
    void BringOut(GameObject piece)
    {
        var brought = piece.GetComponent<BarObjects_Controller>();
        if (brought != null && !brought.homed) (brought.home, brought.homed) = (piece.transform.localPosition, true);
        if (brought != null && Taken(brought.home, brought))
        {
            foreach (var first in allToppings)
            {
                var spot = first != null ? first.GetComponent<BarObjects_Controller>() : null;
                if (spot == null || !spot.homed || Taken(spot.home, brought)) continue;
                brought.home = spot.home;
                piece.transform.localPosition = spot.home;
                break;
            }
        }
        piece.SetActive(true);
    }

    /// <summary>Whether a piece other than <paramref name="except"/> waits in the bar at the place.</summary>
    static bool Taken(Vector3 place, BarObjects_Controller except)
    {
        var barTransform = except.transform.parent;
        if (barTransform == null) return false;
        for (var i = 0; i < barTransform.childCount; i++)
        {
            var other = barTransform.GetChild(i).GetComponent<BarObjects_Controller>();
            if (other == null || other == except || !other.gameObject.activeSelf || !other.homed) continue;
            if (Vector3.Distance(other.home, place) < 1f) return true;
        }
        return false;
    }
}
