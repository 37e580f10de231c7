namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The sandwich's cash counter's second copy: no Next button and no log line when it is paid.</summary>
public class Cash_Controller_Sandwich1 : SandwichSetCashPayment
{
    protected override string ExitScene => "MainMenuNew";

    protected override void LogCompleted() { }
}
