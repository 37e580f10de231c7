namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A button that springs down to 0.8 and back.</summary>
public class _IceCreamScaleBtnEffect : Script
{
    protected override void Start() =>
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 0.8f, "y", 0.8f, "time", 0.5f, "easetype", Ease.OutElastic, "looptype", KeyTweenLoop.PingPong));
}
