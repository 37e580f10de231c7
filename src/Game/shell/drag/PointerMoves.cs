namespace KitchenPlay.Game;

/// <summary>How the user-interface drags turn pointer movement into canvas movement.</summary>
public static class PointerMoves
{
    /// <summary>
    /// Adds the pointer's movement, divided by the canvas's scale factor, to the anchored position, so the item
    /// stays under the finger whatever the screen size.
    /// </summary>
    public static void FollowPointer(RectTransform? rect, Canvas? canvas, Vector2 screenDelta)
    {
        if (rect == null) return;
        var scale = canvas != null ? canvas.scaleFactor : 1f;
        if (!(scale > 0f)) scale = 1f;
        rect.anchoredPosition += screenDelta / scale;
    }
}
