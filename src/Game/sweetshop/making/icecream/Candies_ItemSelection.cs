namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A candies item of the decoration.</summary>
public class Candies_ItemSelection : IceCreamDecorationItem
{
    protected override DecorationCategory Category => Decoration.Candies;

    protected override Sprite[] Pictures => Decoration.instance.Candies_Cone_Sprites;
}
