namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The sorting-order record of <see cref="_IceCreamItemShop_IceCreamWeightMode"/>, the same as the lipstick till's.</summary>
public class _IceCurrentItemSortingOrder_IceCreamWeightMode : CurrentItemSortingOrder_LipstickDIY
{
}
