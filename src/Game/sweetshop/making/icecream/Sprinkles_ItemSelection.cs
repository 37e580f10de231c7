/*
 * Supplies the sprinkles category and cone pictures to the shared decoration item, read from
 * Decoration.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A sprinkles item of the decoration.</summary>
public class Sprinkles_ItemSelection : IceCreamDecorationItem
{
    protected override DecorationCategory Category => Decoration.Sprinkles;

    protected override Sprite[] Pictures => Decoration.instance.Sprinkles_Cone_Sprites;
}
