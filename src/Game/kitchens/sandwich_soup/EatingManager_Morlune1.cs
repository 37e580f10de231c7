namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The sandwich's eating table's second copy: it eats as the first does.</summary>
public class EatingManager_Morlune1 : EatingManager_Morlune
{
}
