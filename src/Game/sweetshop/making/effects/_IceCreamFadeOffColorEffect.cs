namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A sprite that fades out at start.</summary>
public class _IceCreamFadeOffColorEffect : FadeEffect
{
    protected override FadeRow Row => new(false, 1f, 0.03f);
}
