namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The pasta's cash counter: the salmon's under the pasta's name.</summary>
public class PastaCashControl : SalmonCashControl
{
}
