namespace KitchenPlay.Engine;

public enum RotateMode
{
    /// <summary>Turns the short way to the target angle (at most half a turn).</summary>
    Shortest,
    /// <summary>Turns through the written difference, full turns included (0 to 360 is one whole turn).</summary>
    FullTurns,
}
