/*
 * Describes the one drag of the freezing stage, with the mode and the bowl's pieces read from
 * FreezingMode.instance on each use.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The freezer's drag: the bowl of mixture into the freezer, held above everything.</summary>
public class FreezingMode_Drag : MakingModeDrag
{
    protected override MakingMode Mode => FreezingMode.instance;

    static FreezingMode F => FreezingMode.instance;

    protected override IReadOnlyList<DropRow> Rows => new[]
    {
        Row(1) with { Press = () => Hold(FreezingMode.HeldOrders, true), Release = () => Hold(FreezingMode.RestingOrders, false) },
    };

    /// <summary>
    /// Swaps the layer numbers and the hint together: held, the first piece goes from 15 to 62 and
    /// the second hint lights.
    /// </summary>
    static void Hold(int[] orders, bool held)
    {
        ApplianceStep.SetOrders(F.MainBowl_Ingredients, orders);
        F.ItemsFaded_Indications[0].SetActive(!held);
        F.ItemsFaded_Indications[1].SetActive(held);
    }
}
