namespace KitchenPlay.Engine;

/// <summary>Helpers of the immediate-mode GUI.</summary>
public static class GUIUtility
{
    /// <summary>Turns what is drawn next by the angle (degrees, clockwise on screen) about the point (GUI pixels).</summary>
    public static void RotateAroundPivot(float angle, Vector2 pivotPoint) => ImmediateGui.RotateAroundPivot(angle, pivotPoint);
}
