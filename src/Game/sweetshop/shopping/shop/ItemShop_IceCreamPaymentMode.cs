namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>An item on the ice-cream trip's till belt.</summary>
public class ItemShop_IceCreamPaymentMode : ShopTillItem
{
    protected override TillStage Till => IceCream_PaymentMode.instance;

    protected override Vector2 LeavePoint => new(-15f, 0f);

    protected override float LeaveSeconds => 0.8f;

    protected override Ease LeaveEase => Ease.OutBack;
}
