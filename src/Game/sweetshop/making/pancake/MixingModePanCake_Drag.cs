/*
 * Gives the mixing step's drag handling five rows, pairing what happens when an item is pressed
 * with what happens when it is let go. Both callbacks change sorting orders on the dragged object
 * and switch hints held by MixingMode_PanCake.instance, so that mode must have run Awake before
 * the first press. The pouring and cracking themselves are done by the mode's own methods.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake mixing's drag: milk, two eggs, the sugar and the flour pack, all into the bowl.</summary>
public class MixingModePanCake_Drag : MakingModeDrag
{
    protected override MakingMode Mode => MixingMode_PanCake.instance;

    static MixingMode_PanCake M => MixingMode_PanCake.instance;

    /// <summary>
    /// Hint indexes run one below the row number, so row 4 drives hint 3.
    /// </summary>
    protected override IReadOnlyList<DropRow> Rows => new[]
    {
        Row(1) with { Press = () => Held(0, 50, (2, 53), (3, 54)), Release = () => LetGo(0, 21, (2, 26), (3, 27)) },
        Row(2) with { Press = () => Held(1, 50), Release = () => LetGo(1, 21) },
        Row(3) with { Press = () => Held(2, 50), Release = () => LetGo(2, 21) },
        Row(4) with { Press = () => PackHeld(M.Item4_Objects, 3, true), Release = () => PackHeld(M.Item4_Objects, 3, false) },
        Row(5) with { Press = () => PackHeld(M.Item5_Objects, 4, true), Release = () => PackHeld(M.Item5_Objects, 4, false) },
    };

    void Held(int hint, int order, params (int child, int order)[] children)
    {
        Sorting(order, children);
        M.MainBowlIndication.SetActive(true);
        M.ItemsFaded_Indications[hint].SetActive(false);
    }

    void LetGo(int hint, int order, params (int child, int order)[] children)
    {
        Sorting(order, children);
        M.MainBowlIndication.SetActive(false);
        M.ItemsFaded_Indications[hint].SetActive(true);
    }

    /// <summary>A pack held is raised above the bowl, its shadow gone and the bowl's hint (hint 1) on; let go, all back.</summary>
    void PackHeld(GameObject[] parts, int hint, bool held)
    {
        GetComponent<SpriteRenderer>()!.sortingOrder = held ? 62 : 21;
        parts[5].GetComponent<SpriteRenderer>()!.sortingOrder = held ? 65 : 25;
        parts[3].SetActive(!held);
        M.ItemsFaded_Indications[hint].SetActive(!held);
        M.ItemsFaded_Indications[1].SetActive(held);
    }

    void Sorting(int order, (int child, int order)[] children)
    {
        GetComponent<SpriteRenderer>()!.sortingOrder = order;
        // Children are found by sibling index: pressing row 1 puts child 2 at 53 and child 3 at
        // 54, above the body's 50, so reordering the children would raise the wrong sprites.
        foreach (var (child, o) in children) transform.GetChild(child).GetComponent<SpriteRenderer>()!.sortingOrder = o;
    }
}
