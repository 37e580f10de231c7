namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A steady endless spin backwards at 65 degrees a second.</summary>
public class _IceCreamRotationAnim : Script
{
    protected override void Start() =>
        KeyTween.RotateBy(gameObject, KeyTween.Hash("z", -360f, "speed", 65f, "easetype", Ease.Linear, "looptype", KeyTweenLoop.Restart));
}
