namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A shop item that sways: turned at once to its first angle, then turning to its other at its speed.</summary>
public class _IceCreamRotation : Script
{
    public RotationVariables RotationVariables = new();

    protected override void Start()
    {
        var v = RotationVariables;
        transform.Rotate(0f, 0f, v.RotationAxisValue_OriginalPosition);
        KeyTween.RotateTo(gameObject, KeyTween.Hash("z", v.RotationAxisValue, "speed", v.Time_ToReturnNewPosition, "easetype", v.Easetype, "looptype", v.Looptype));
    }
}
