namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>How a shop item sways (<see cref="_IceCreamRotation"/>): angles in degrees, the turning speed in degrees a second.</summary>
public class RotationVariables
{
    public float RotationAxisValue;
    /// <summary>The speed of the turn, degrees a second (not a duration).</summary>
    public float Time_ToReturnNewPosition;
    public Ease Easetype = Ease.Linear;
    public KeyTweenLoop Looptype = KeyTweenLoop.PingPong;
    public float RotationAxisValue_OriginalPosition;
    /// <summary>Kept with the record; the sway does not use it.</summary>
    public float Time_ToReturnOriginalPosition;
}
