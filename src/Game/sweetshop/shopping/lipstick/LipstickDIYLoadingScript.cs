namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The lipstick shop's first fill bar: from the shelves to the aisle.</summary>
public class LipstickDIYLoadingScript : LipstickFillBar
{
    public GameObject LipstickDIYShoppingObj2;

    protected override GameObject NextPanel => LipstickDIYShoppingObj2;
}
