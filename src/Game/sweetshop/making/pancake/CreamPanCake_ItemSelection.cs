namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A cream item of the pancake's decoration: the cream's mask plays, not the layer.</summary>
public class CreamPanCake_ItemSelection : PanCakeDecorationItem
{
    public const string AnimateMaskTween = "AnimateMask";

    protected override DecorationCategory Category => Decoration_PanCake.Cream;

    protected override Sprite[] Pictures => Decoration_PanCake.instance.Cream_Sprites;

    protected override void Chosen()
    {
        Tweens.Restart(Decoration_PanCake.instance.CreamMask, AnimateMaskTween);
        base.Chosen();
    }
}
