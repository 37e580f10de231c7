namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The salmon's cash counter, the sandwich set's: it leaves for "MainMenuNew".</summary>
public class SalmonCashControl : SandwichSetCashPayment
{
    protected override string ExitScene => "MainMenuNew";
}
