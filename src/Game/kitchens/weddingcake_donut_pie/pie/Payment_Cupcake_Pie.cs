namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pie's payment choice: the card or the cash counter in place of the choice.</summary>
public class Payment_Cupcake_Pie : Payment_Cupcake
{
}
