namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>An arrow that pulses to a scale of its own.</summary>
public class _IceCreamArrowScaleEffect : Script
{
    public float localScale_X;
    public float localScale_Y;
    public float time;

    protected override void Start() =>
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", localScale_X, "y", localScale_Y, "time", time, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong));
}
