namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The drag of a till item in the ice-cream trip.</summary>
public class IceCreamPayment_Drag : TillItemDrag
{
    protected override TillStage Till => IceCream_PaymentMode.instance;
}
