namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A syrup item of the pancake's decoration.</summary>
public class SyrupPanCake_ItemSelection : PanCakeDecorationItem
{
    protected override DecorationCategory Category => Decoration_PanCake.Syrup;

    protected override Sprite[] Pictures => Decoration_PanCake.instance.Syrup_Sprites;
}
