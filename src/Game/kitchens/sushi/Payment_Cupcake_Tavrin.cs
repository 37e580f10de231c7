namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The sushi set's payment choice: the card or the cash counter in place of the choice.</summary>
public class Payment_Cupcake_Tavrin : Payment_Cupcake
{
}
