/*
 * Builds five drag rows whose press and release actions change only how things are drawn and
 * hinted. A press goes through Held, which lifts the item's sorting order and swaps its own hint
 * for the bowl's; a release goes through LetGo, which undoes both.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The mixing items' drag: milk, two eggs, the fruit bowl and the mixer, all into the bowl.</summary>
public class MixingMode_Drag : MakingModeDrag
{
    protected override MakingMode Mode => MixingMode.instance;

    static MixingMode M => MixingMode.instance;

    protected override IReadOnlyList<DropRow> Rows => new[]
    {
        Row(1) with { Press = () => Held(1, (2, 53)), Release = () => LetGo(1, 21, (2, 26)) },
        Row(2) with { Press = () => Held(2), Release = () => LetGo(2, 21) },
        Row(3) with { Press = () => Held(3), Release = () => LetGo(3, 21) },
        Row(4) with { Press = () => Held(4, (0, 52), (1, 53)), Release = () => LetGo(4, 50, (0, 52), (1, 53)) },
        Row(5) with { Press = () => Held(5), Release = () => LetGo(5, 21) },
    };

    void Held(int item, params (int child, int order)[] children)
    {
        Sorting(50, children);
        M.MainBowlIndication.SetActive(true);
        M.ItemsFaded_Indications[item - 1].SetActive(false);
    }

    void LetGo(int item, int order, params (int child, int order)[] children)
    {
        Sorting(order, children);
        M.MainBowlIndication.SetActive(false);
        M.ItemsFaded_Indications[item - 1].SetActive(true);
    }

    void Sorting(int order, (int child, int order)[] children)
    {
        GetComponent<SpriteRenderer>()!.sortingOrder = order;
        foreach (var (child, o) in children) transform.GetChild(child).GetComponent<SpriteRenderer>()!.sortingOrder = o;
    }
}
