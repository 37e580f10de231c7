namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice-cream shop's amounts: entry k is what the till writes under its k-th item.</summary>
public class IceCreamShoppingManager : Script
{
    public static IceCreamShoppingManager instance;

    public List<int> Items_TotalWeight = new();

    protected override void Awake() => instance = this;
}
