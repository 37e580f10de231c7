namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A sprite that fades in at start.</summary>
public class _IceCreamFadeColorEffect : FadeEffect
{
    protected override FadeRow Row => new(true, 1f, 0.03f);
}
