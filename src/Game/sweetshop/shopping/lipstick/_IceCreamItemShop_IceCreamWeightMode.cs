namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A till belt item as the lipstick till's, that is its class's <see cref="instance"/> from its creation.</summary>
public class _IceCreamItemShop_IceCreamWeightMode : ItemShop_LipstickDIY
{
    public static new _IceCreamItemShop_IceCreamWeightMode instance;

    protected override void Awake() => instance = this;
}
