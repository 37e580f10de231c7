namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>One coin of the lipstick till: its label, its template and where a copy of it is placed.</summary>
public class CashPrefab_LipstickDIY
{
    public string CashName = "";
    public GameObject CashType;
    public GameObject CashObject_Pivot;
}
