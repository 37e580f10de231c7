namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The sandwich's payment choice: card or cash shows that counter's panel with a click; the choice stays as it is.</summary>
#pragma warning disable CS8981
public class paymentSelection : Script
#pragma warning restore CS8981
{
    public GameObject Card;
    public GameObject Cash;

    public void CardPayment()
    {
        Payment_Cupcake.Open(null, Card);
        SandwichSetSounds.Effect(static s => s.buttonClick);
    }

    public void CashPayment()
    {
        Payment_Cupcake.Open(null, Cash);
        SandwichSetSounds.Effect(static s => s.buttonClick);
    }
}
