/*
 * Runs one undelayed 0.4 s rotation shake, using the argument table that ShakeEffectNew builds.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A basket that shakes once.</summary>
public class _IceCreamBasketEffect : Script
{
    protected override void Start() => KeyTween.ShakeRotation(gameObject, ShakeEffectNew.Args(0.4f, 0f, Ease.Linear, KeyTweenLoop.None));
}
