namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>How <see cref="RotateEffect"/> swings: to an angle over a duration with an easing, then back to another.</summary>
public class ObjectRotationVariables
{
    public float RotationAxisValue;
    /// <summary>Seconds the swing out takes.</summary>
    public float Time_ToReturnNewPosition;
    public Ease Easetype = Ease.Linear;
    public float RotationAxisValue_OriginalPosition;
    public float Time_ToReturnOriginalPosition;
}
