namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The pasta's card counter: the salmon's under the pasta's name.</summary>
public class Card_PaymentController_Pasta : SalmonCardPayment
{
}
