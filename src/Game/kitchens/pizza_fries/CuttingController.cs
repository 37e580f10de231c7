/*
 * Matches the dropped vegetable's tag to an index and a resting point, and leaves the rest to
 * Place. Place locks the whole vegetable, slides it onto the board, swaps it for the cuttable one
 * and arms the knife.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The cutting board: takes a whole vegetable and swaps it for its cuttable version, then hands over to the knife.</summary>
public class CuttingController : Script
{
    public static CuttingController Instance;
    public GameObject[] placedVegetables = Array.Empty<GameObject>();
    public GameObject knife;

    protected override void Start() => Instance = this;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var vegetable = other.gameObject;
        if (vegetable.CompareTag("Capsicum")) Place(vegetable, 0, new Vector3(0f, -775f, 0f));
        if (vegetable.CompareTag("Chili")) Place(vegetable, 1, new Vector3(-75f, -775f, 0f));
        if (vegetable.CompareTag("Tomato")) Place(vegetable, 2, new Vector3(-75f, -775f, 0f));
        if (vegetable.CompareTag("carrot")) Place(vegetable, 3, new Vector3(-100f, -775f, 0f));
    }

    /// <summary>
    /// The index follows the order capsicum, chili, tomato, carrot, and placedVegetables must be
    /// filled in that same order. The swap and the arming wait for the 0.5 s slide, so the knife is
    /// not armed while the vegetable is still moving.
    /// </summary>
    void Place(GameObject vegetable, int index, Vector3 boardPoint)
    {
        DropTarget.HideDropIndicator(vegetable);
        DropTarget.SetSorting(vegetable, 10);
        DropTarget.SetShape(vegetable, false);
        DropTarget.SetAnimator(vegetable, false);
        DropTarget.TakeAndLock(vegetable);
        vegetable.transform.LocalMoveTo(boardPoint, 0.5f).OnComplete(() =>
        {
            vegetable.SetActive(false);
            placedVegetables[index].SetActive(true);
            KnifeCutter.Arm(knife);
        });
    }
}
