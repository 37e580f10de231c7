namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The label on the trolley copy of a weighed item.</summary>
public class ItemsData_Trolly : Script
{
    public TextMesh PriceText;
}
