namespace KitchenPlay.Game;

/// <summary>How the user-interface drags turn pointer movement into canvas movement.</summary>
public static class PointerMoves
{
    /// <summary>
    /// Adds the pointer's movement, divided by the canvas's scale factor, to the anchored position, so the item
    /// stays under the finger whatever the screen size, and whatever the scale of the group it sits in.
    /// </summary>
    public static void FollowPointer(RectTransform? rect, Canvas? canvas, Vector2 screenDelta)
    {
        if (rect == null) return;
        var scale = canvas != null ? canvas.scaleFactor : 1f;
        if (!(scale > 0f)) scale = 1f;
        var group = GroupScale(rect, canvas);
        rect.anchoredPosition += new Vector2(screenDelta.x / (scale * group.x), screenDelta.y / (scale * group.y));
    }

    /// <summary>The scale of the item's parent against the canvas's (1 for an item in unscaled groups).</summary>
    static Vector2 GroupScale(RectTransform rect, Canvas? canvas)
    {
        var parent = rect.parent;
        if (parent == null) return Vector2.one;
        var p = parent.lossyScale;
        var c = canvas != null ? canvas.transform.lossyScale : Vector3.one;
        return new Vector2(Ratio(p.x, c.x), Ratio(p.y, c.y));
    }

    static float Ratio(float a, float b)
    {
        var r = b != 0f ? a / b : a;
        return r > 0f && float.IsFinite(r) ? r : 1f;
    }
}
