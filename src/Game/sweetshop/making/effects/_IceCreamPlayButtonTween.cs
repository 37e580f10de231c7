namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The play button's pulse to 1.06 (its depth scale goes to 0).</summary>
public class _IceCreamPlayButtonTween : Script
{
    protected override void Start() =>
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("scale", new Vector3(1.06f, 1.06f, 0f), "time", 0.5f, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong));
}
