/*
 * Gives the bowl and the sugar pack their looks while held and at rest, through PouringMode's
 * shared instance. Each action takes one flag, so press and release set the same parts to opposite
 * states.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The cone machine's drag: the bowl of frozen mix, then the cut sugar pack, onto the hopper.</summary>
public class PouringMode_Drag : MakingModeDrag
{
    protected override MakingMode Mode => PouringMode.instance;

    static PouringMode P => PouringMode.instance;

    protected override IReadOnlyList<DropRow> Rows => new[]
    {
        Row(1) with { Press = () => Bowl(true), Release = () => Bowl(false) },
        Row(2) with { Press = () => Pack(true), Release = () => Pack(false) },
    };

    static void Bowl(bool held)
    {
        ApplianceStep.SetOrders(P.MainBowl_Objects, held ? PouringMode.HeldOrders : PouringMode.RestingOrders);
        P.ItemsFaded_Indications[0].SetActive(!held);
        P.ItemsFaded_Indications[1].SetActive(held);
        P.MainBowl_Objects[3].SetActive(!held);
    }

    /// <summary>
    /// The second renderer stays in front of the pack in both states, 65 over 62 and 25 over 21.
    /// Hint 1 is the target hint that Bowl uses too.
    /// </summary>
    static void Pack(bool held)
    {
        P.DragItems[1].GetComponent<SpriteRenderer>()!.sortingOrder = held ? 62 : 21;
        P.Item1_Objects[5].GetComponent<SpriteRenderer>()!.sortingOrder = held ? 65 : 25;
        P.Item1_Objects[3].SetActive(!held);
        P.ItemsFaded_Indications[2].SetActive(!held);
        P.ItemsFaded_Indications[1].SetActive(held);
    }
}
