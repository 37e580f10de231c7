namespace KitchenPlay.Engine;

/// <summary>A UI mask's rectangle in screen pixels (y up); it may be rotated, so all four corners are given.</summary>
public struct DrawClip
{
    public Vector2 BottomLeft;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;
    /// <summary>The mask object.</summary>
    public RectTransform Source;
}
