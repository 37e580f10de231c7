namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The payment options after the till: each option opens its payment popup and puts the till and the options away.</summary>
public class PayementOptions_Popup : Script
{
    public GameObject CashCount_PopupObj;
    [Optional] public GameObject? CashCount_PopupObj2;
    public GameObject IceCream_PaymentMode;

    public void CurrentButtonClciked() => Choose(CashCount_PopupObj);

    public void CurrentButtonClciked2()
    {
        if (CashCount_PopupObj2 != null) Choose(CashCount_PopupObj2);
    }

    void Choose(GameObject payment)
    {
        IceCream_PaymentMode.SetActive(false);
        Payment_Cupcake.Open(gameObject, payment);
    }
}
