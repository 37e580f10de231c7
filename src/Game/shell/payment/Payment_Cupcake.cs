namespace KitchenPlay.Game;

/// <summary>
/// The payment choice of a kitchen's till: its card button and its cash button each replace the choice panel by
/// that payment's panel (the card and cash counters, <see cref="PaymentSetup"/>).
/// </summary>
public class Payment_Cupcake : Script
{
    public GameObject selectionScene;
    public GameObject paymentCard;
    public GameObject paymentCash;

    public void CardPayment()
    {
        selectionScene.SetActive(false);
        paymentCard.SetActive(true);
    }

    public void CashPayment()
    {
        selectionScene.SetActive(false);
        paymentCash.SetActive(true);
    }
}
