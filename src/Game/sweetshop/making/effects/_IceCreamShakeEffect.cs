namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The same little shake every two seconds.</summary>
public class _IceCreamShakeEffect : ShakeEffectNew
{
}
