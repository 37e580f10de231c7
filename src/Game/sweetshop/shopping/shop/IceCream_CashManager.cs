namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The ice-cream till's cash: shows its cash objects, and works out the change once the customer has paid enough.</summary>
public class IceCream_CashManager : Script
{
    public GameObject CashObj;

    public void SetActiveCashObjects() => CashObj.SetActive(true);

    public void CheckCashGivenByCustomer()
    {
        if (LipstickDIYCashCount.ChangeOwed(GameManagerIceCream.CashPaidByCustomer, GameManagerIceCream.TotalIngreidentsPrice) is { } change)
            GameManagerIceCream.CashChangeToCustomer = change;
    }
}
