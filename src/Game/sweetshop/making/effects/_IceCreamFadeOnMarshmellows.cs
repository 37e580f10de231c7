namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A sprite that fades in slowly at start.</summary>
public class _IceCreamFadeOnMarshmellows : FadeEffect
{
    protected override FadeRow Row => new(true, 1f, 0.01f);
}
