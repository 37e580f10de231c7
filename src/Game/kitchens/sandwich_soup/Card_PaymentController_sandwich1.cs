namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The sandwich's card counter's second copy: it has no Next button of its own, so it never leaves the scene.</summary>
public class Card_PaymentController_sandwich1 : SandwichSetCardPayment
{
    protected override string ExitScene => "MainMenuNew";
}
