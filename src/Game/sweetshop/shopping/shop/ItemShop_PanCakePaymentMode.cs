namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>An item on the pancake trip's till belt.</summary>
public class ItemShop_PanCakePaymentMode : ShopTillItem
{
    protected override TillStage Till => PanCake_PaymentMode.instance;

    protected override Vector2 LeavePoint => new(-13f, 1.27f);

    protected override float LeaveSeconds => 1f;

    protected override Ease LeaveEase => Ease.Linear;
}
