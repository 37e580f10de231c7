namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The salmon's card counter, the sandwich set's: it leaves for "MainMenuNew".</summary>
public class SalmonCardPayment : SandwichSetCardPayment
{
    protected override string ExitScene => "MainMenuNew";
}
