namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The oven's drag: the bowl of batter into the oven, held above everything at the freezer's orders.</summary>
public class BakingModeDrag_PanMaking : MakingModeDrag
{
    protected override MakingMode Mode => BakingMode_PanMaking.instance;

    static BakingMode_PanMaking B => BakingMode_PanMaking.instance;

    protected override IReadOnlyList<DropRow> Rows => new[]
    {
        Row(1) with { Press = () => Hold(FreezingMode.HeldOrders, true), Release = () => Hold(FreezingMode.RestingOrders, false) },
    };

    static void Hold(int[] orders, bool held)
    {
        ApplianceStep.SetOrders(B.MainBowl_Ingredients, orders);
        B.ItemsFaded_Indications[0].SetActive(!held);
        B.ItemsFaded_Indications[1].SetActive(held);
    }
}
