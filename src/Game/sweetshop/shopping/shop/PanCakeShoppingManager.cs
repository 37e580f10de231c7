namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake shop's amounts: entry k is what the till writes under its k-th item.</summary>
public class PanCakeShoppingManager : Script
{
    public static PanCakeShoppingManager instance;

    public List<int> Items_TotalWeight = new();

    protected override void Awake() => instance = this;
}
