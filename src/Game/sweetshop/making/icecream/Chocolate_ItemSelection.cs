/*
 * Ties a tapped item to the chocolate category and its cone pictures; both come from Decoration,
 * and the pictures need its instance set.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A chocolate item of the decoration.</summary>
public class Chocolate_ItemSelection : IceCreamDecorationItem
{
    protected override DecorationCategory Category => Decoration.Chocolate;

    protected override Sprite[] Pictures => Decoration.instance.Chocolates_Cone_Sprites;
}
