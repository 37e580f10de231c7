namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Sorting orders of a till item in the basket: the item itself and its children.</summary>
public class CurrentItemSortingOrder_LipstickDIY
{
    public int CurrentItemBowl_SortingOrder;
    public int CurrentItem_SortingOrder;
    public int CurrentItemFront_SortingOrder;
    public int CurrentItemBarCode_SortingOrder;
}
