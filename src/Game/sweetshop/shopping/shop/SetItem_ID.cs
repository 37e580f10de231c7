namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The identity of a shop item; a shelf item and the trolley slot it fills carry the same one.</summary>
public class SetItem_ID : Script
{
    public string Item_ID = "";
}
