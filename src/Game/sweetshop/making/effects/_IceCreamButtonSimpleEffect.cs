namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A button that pulses gently down to 0.85 and back.</summary>
public class _IceCreamButtonSimpleEffect : Script
{
    protected override void Start() =>
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 0.85f, "y", 0.85f, "time", 1f, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong));
}
