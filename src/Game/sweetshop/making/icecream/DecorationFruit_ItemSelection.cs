namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A fruit item of the decoration.</summary>
public class DecorationFruit_ItemSelection : IceCreamDecorationItem
{
    protected override DecorationCategory Category => Decoration.Fruit;

    protected override Sprite[] Pictures => Decoration.instance.Fruit_Cone_Sprites;
}
