namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The sandwich's cash counter: it leaves for "MainMenuNew".</summary>
public class Cash_Controller_Sandwich : SandwichSetCashPayment
{
    protected override string ExitScene => "MainMenuNew";
}
