namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A fruit item of the pancake's decoration.</summary>
public class FruitPanCake_ItemSelection : PanCakeDecorationItem
{
    protected override DecorationCategory Category => Decoration_PanCake.Fruit;

    protected override Sprite[] Pictures => Decoration_PanCake.instance.Fruit_Sprites;
}
