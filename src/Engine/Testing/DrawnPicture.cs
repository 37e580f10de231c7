namespace KitchenPlay.Engine.Testing;

/// <summary>
/// One thing the screen draws this frame (see <see cref="GameHarness.Drawn"/>): the object whose component drew
/// it, its corners and their bounds in screen pixels, the part of the bounds that its UI masks leave showing, its
/// opacity, and its place in the draw order (higher is drawn later, on top).
/// </summary>
public readonly record struct DrawnPicture(GameObject Owner, Component Source, DrawKind Kind, Sprite? Sprite,
    Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Rect Bounds, Rect Shown, float Alpha, int Order)
{
    /// <summary>Whether any of it shows: its masks leave some of it.</summary>
    public bool Visible => Shown.width > 0f && Shown.height > 0f;

    /// <summary>The screen point at a fraction of the picture (0, 0 its bottom-left, 1, 1 its top-right), turned as it is drawn.</summary>
    public Vector2 PointAt(Vector2 fraction)
    {
        var bottom = Vector2.LerpUnclamped(BottomLeft, BottomRight, fraction.x);
        var top = Vector2.LerpUnclamped(TopLeft, TopRight, fraction.x);
        return Vector2.LerpUnclamped(bottom, top, fraction.y);
    }
}
