/*
 * Supplies the single drop row that carries the bowl to the machine. Pressing and releasing both
 * go through Hold, which switches the layers' sorting orders, the ninth ingredient object and two
 * hints, so the two states stay exact opposites.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The machine mixing's drag: the bowl onto the mixing machine, its eight layers held above everything.</summary>
public class MachineMixingDrag_PanMaking : MakingModeDrag
{
    protected override MakingMode Mode => MachineMixing_PanMaking.instance;

    static MachineMixing_PanMaking M => MachineMixing_PanMaking.instance;

    protected override IReadOnlyList<DropRow> Rows => new[]
    {
        Row(1) with { Press = () => Hold(MachineMixing_PanMaking.HeldOrders, true), Release = () => Hold(MachineMixing_PanMaking.RestingOrders, false) },
    };

    static void Hold(int[] orders, bool held)
    {
        ApplianceStep.SetOrders(M.MainBowl_Ingredients, orders);
        M.MainBowl_Ingredients[8].SetActive(!held);
        M.ItemsFaded_Indications[0].SetActive(!held);
        M.ItemsFaded_Indications[1].SetActive(held);
    }
}
