namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A thing that is punched bigger again and again.</summary>
public class _IceCreampunchScale : Script
{
    public float x;
    public float y;
    public float time;

    protected override void Start() =>
        KeyTween.PunchScale(gameObject, KeyTween.Hash("x", x, "y", y, "time", time, "looptype", KeyTweenLoop.Restart));
}
