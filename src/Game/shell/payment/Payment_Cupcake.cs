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
        Leaving();
        Open(selectionScene, paymentCard);
    }

    public void CashPayment()
    {
        Leaving();
        Open(selectionScene, paymentCash);
    }

    /// <summary>Shows the payment's panel; the choice panel goes when one is given, or stays under the payment.</summary>
    public static void Open(GameObject? choice, GameObject payment)
    {
        if (choice != null) choice.SetActive(false);
        payment.SetActive(true);
    }

    /// <summary>What else the kitchen puts away when a payment is chosen.</summary>
    protected virtual void Leaving() { }
}
