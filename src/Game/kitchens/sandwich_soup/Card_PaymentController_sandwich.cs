namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The sandwich's card counter: it leaves for "MainMenuNew".</summary>
public class Card_PaymentController_sandwich : SandwichSetCardPayment
{
    protected override string ExitScene => "MainMenuNew";
}
