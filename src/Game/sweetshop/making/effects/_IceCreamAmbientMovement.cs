namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A thing that floats one unit up and down, resting its delay before every leg.</summary>
public class _IceCreamAmbientMovement : Script
{
    public float delay;

    protected override void Start() =>
        KeyTween.MoveBy(gameObject, KeyTween.Hash("y", 1f, "time", 0.6f, "delay", delay, "easetype", Ease.InOutExpo, "looptype", KeyTweenLoop.PingPong));
}
