namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A thing that swells a hair bigger than it starts, and back.</summary>
public class _IceCreamScaleContinuousEffect : Script
{
    protected override void Start()
    {
        var s = transform.localScale;
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", s.x + 0.01f, "y", s.y + 0.01f, "time", 0.7f, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong));
    }
}
