namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A price label: each time it is switched on it shows its own entry of the price list.</summary>
public class ItemsPriceList : Script
{
    public List<int> PriceList = new();
    public TextMesh Perkg_Text;
    /// <summary>1-based number of the price shown.</summary>
    public int Button_ItemNumber = 1;

    protected override void OnEnable() => Perkg_Text.text = PriceList[Button_ItemNumber - 1].ToString(System.Globalization.CultureInfo.InvariantCulture);
}
