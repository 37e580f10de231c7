namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A sprite that fades out slowly at start.</summary>
public class _IceCreamFadeOffMarshmellows : FadeEffect
{
    protected override FadeRow Row => new(false, 1f, 0.01f);
}
