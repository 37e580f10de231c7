namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The burger shop's payment choice: card or cash opens that payment's panel over the choice, which stays shown.</summary>
public class BurgerPaymentSelect : Script
{
    public GameObject Card;
    public GameObject Cash;

    public void CardPayment() => Payment_Cupcake.Open(null, Card);

    public void CashPayment() => Payment_Cupcake.Open(null, Cash);
}
