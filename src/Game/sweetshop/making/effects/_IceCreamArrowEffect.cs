namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>An arrow that breathes sideways: its width pulses to 0.98 and back.</summary>
public class _IceCreamArrowEffect : Script
{
    protected override void Start() =>
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 0.98f, "speed", 0.1f, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong));
}
