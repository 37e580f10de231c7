namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The lipstick shop's second fill bar: from the aisle to the till.</summary>
public class LipstickDIYLoadingScript2 : LipstickFillBar
{
    public GameObject LipstickDIYCashCounterObj;

    protected override GameObject NextPanel => LipstickDIYCashCounterObj;
}
