namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A candy item of the pancake's decoration.</summary>
public class CandyPanCake_ItemSelection : PanCakeDecorationItem
{
    protected override DecorationCategory Category => Decoration_PanCake.Candy;

    protected override Sprite[] Pictures => Decoration_PanCake.instance.Candies_Sprites;
}
