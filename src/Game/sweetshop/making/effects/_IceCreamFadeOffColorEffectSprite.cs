namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A sprite that fades out at start.</summary>
public class _IceCreamFadeOffColorEffectSprite : FadeEffect
{
    protected override FadeRow Row => new(false, 0.8f, 0.03f);
}
