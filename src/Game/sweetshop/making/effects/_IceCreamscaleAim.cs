namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A target that springs a little bigger than it starts, and back.</summary>
public class _IceCreamscaleAim : Script
{
    protected override void Start()
    {
        var s = transform.localScale;
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", s.x + 0.05f, "y", s.y + 0.05f, "time", 0.7f, "easetype", Ease.OutElastic, "looptype", KeyTweenLoop.PingPong));
    }
}
