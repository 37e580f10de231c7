/*
 * Handles what is dropped on the pan of table 3, sorting the arrivals by object name. A plate runs
 * a long sequence: it tips, its pieces fall under physics, Settle freezes them under Itemparent,
 * and the plate turns back and slides its first child away. The flag onetime lets one plate pour
 * at a time, while shakers and spoon ignore it. Stir ends the step by hiding Itemparent, with the
 * settled pieces in it, and switching the table's objects.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The pan of table 3: the vegetable plates are tipped in one at a time (their pieces fall under gravity and lie
/// where they land); the pepper, the salt and the stirring spoon are taken at any time.
/// </summary>
public class _PizzaPanCollisionscript : Script
{
    public const string PanName = "PanBackLayer";
    /// <summary>
    /// Counted from the moment the pieces are released, as is TipBackDelay. At 2.8 s they are
    /// frozen, 0.2 s before the plate starts to turn back, so keep this the smaller of the two.
    /// </summary>
    public const float SettleSeconds = 2.8f;
    public const float TipBackDelay = 3f;
    public const float PieceGravity = 3f;
    public static readonly string[] Plates = { "MushroomPlate", "OnionPlate", "ChickenPlate", "TomatoPlate" };

    public GameObject parent;
    public GameObject Itemparent;
    public GameObject[] childitems = Array.Empty<GameObject>();
    public GameObject[] childitems2 = Array.Empty<GameObject>();
    public GameObject[] childitems3 = Array.Empty<GameObject>();
    public GameObject[] childitems4 = Array.Empty<GameObject>();
    /// <summary>
    /// True while no plate is pouring; Plate clears it at the start and sets it again in its last
    /// step.
    /// </summary>
    public bool onetime = true;

    static _PizzaGameplayScript D => _PizzaGameplayScript.instance;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (gameObject.name != PanName) return;
        var item = other.gameObject;
        var k = Array.IndexOf(Plates, item.name);
        // A plate that arrives during another's pour matches no later branch either, so it is
        // ignored and keeps its drag.
        if (k >= 0 && onetime) Plate(item, k);
        else if (item.name == "PepperBottle") Shaker(4, new Vector3(50f, 800f, 0f), item);
        else if (item.name == "SaltBottle") Shaker(5, new Vector3(200f, 800f, 0f), item);
        else if (item.name == "Spoon1") Stir(item);
    }

    /// <summary>
    /// The order must follow Plates, and IngredientsInside uses the same index: "OnionPlate" gives
    /// 1, hence childitems2 and IngredientsInside[1].
    /// </summary>
    GameObject[] Pieces(int k) => k switch { 0 => childitems, 1 => childitems2, 2 => childitems3, _ => childitems4 };

    void Plate(GameObject plate, int k)
    {
        onetime = false;
        _PizzaSoundManager.instance.PlaySoundsOne(0);
        // Only the drag component goes; the plate object is still needed for the tweens below.
        _PizzaDrag1.Destroy(plate);
        var t = plate.transform;
        t.GetChild(1).gameObject.SetActive(false);
        var pieces = Pieces(k);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(350f, 550f, 0f), 0.4f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, 30f), 0.3f))
            .Do(() =>
            {
                // The canvas order drops to 3 for the fall and returns to 7 once the plate is
                // upright.
                parent.GetComponent<Canvas>()!.sortingOrder = 3;
                foreach (var piece in pieces)
                {
                    piece.GetComponent<PolygonCollider2D>()!.enabled = true;
                    piece.GetComponent<Rigidbody2D>()!.gravityScale = PieceGravity;
                }
                Tweens.DelayedCall(SettleSeconds, () => Settle(pieces));
            })
            .Tween(() => t.RotateTo(Vector3.zero, 0.3f).SetDelay(TipBackDelay))
            .Do(() =>
            {
                DropTarget.Remove<PolygonCollider2D>(plate);
                var shape = plate.GetComponent<Collider2D>();
                if (shape != null) shape.enabled = false;
                parent.GetComponent<Canvas>()!.sortingOrder = 7;
            })
            .Tween(() => t.GetChild(0).LocalMoveTo(new Vector3(600f, 50f, 0f), 0.3f).SetDelay(0.1f))
            .Do(() =>
            {
                Tweens.Play(D.IngredientsInside[k], "Fade1");
                onetime = true;
            })
            .Run();
    }

    // The pieces lie where they are: in the pan's holder, with no shape or body left.
    void Settle(GameObject[] pieces)
    {
        foreach (var piece in pieces)
        {
            // The world position is kept, so a piece does not jump when its parent changes.
            // Simulation stops before the body is destroyed.
            piece.transform.SetParent(Itemparent.transform, true);
            var body = piece.GetComponent<Rigidbody2D>()!;
            body.simulated = false;
            Destroy(piece.GetComponent<PolygonCollider2D>()!);
            Destroy(body);
        }
    }

    void Shaker(int entry, Vector3 place, GameObject bottle)
    {
        // Entries 4 and 5 follow the four plates' 0 to 3, in IngredientsToPut and
        // IngredientsInside alike.
        var b = D.IngredientsToPut[entry];
        _PizzaDrag1.Destroy(b);
        DropTarget.Remove<BoxCollider2D>(b);
        bottle.transform.GetChild(0).gameObject.SetActive(false);
        _PizzaSoundManager.instance.PlaySoundsOne(0);
        var t = b.transform;
        Steps.Tween(() => t.LocalMoveTo(place, 0.8f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, 90f), 0.4f))
            .Do(() => Tweens.Play(D.IngredientsInside[entry], "Fade1"))
            .Run();
    }

    void Stir(GameObject spoon)
    {
        Itemparent.SetActive(false);
        Destroy(spoon);
        D.Yellow.Play();
        _PizzaSoundManager.instance.PlaySoundsOne(0);
        D.Table3Essentials[1].SetActive(true);
        D.Table3Essentials[2].SetActive(true);
        D.Table3Essentials[3].SetActive(false);
        D.Table3Essentials[4].SetActive(false);
    }
}
