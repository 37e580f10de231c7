namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The drag of a till item in the pancake trip.</summary>
public class PanCakePayment_Drag : TillItemDrag
{
    protected override TillStage Till => PanCake_PaymentMode.instance;
}
