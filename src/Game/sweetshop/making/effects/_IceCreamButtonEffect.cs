/*
 * Tilts the object once, then leaves it to a looping rotation tween.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A button that tilts to and fro between two angles.</summary>
public class _IceCreamButtonEffect : Script
{
    public float SetDefaultValue_Z_Axis;
    public float RotateToValue_Z_Axis;
    public float Time_Delay;

    protected override void Start()
    {
        // Adds to the tilt the object already has, whereas the tween's z is a target angle.
        transform.Rotate(0f, 0f, SetDefaultValue_Z_Axis);
        KeyTween.RotateTo(gameObject, KeyTween.Hash("z", RotateToValue_Z_Axis, "delay", Time_Delay, "speed", 10f, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong));
    }
}
