namespace KitchenPlay.Game;

/// <summary>
/// A drag that moves a rectangle by the pointer's travel measured in another rectangle's local space since the
/// press, each axis limited first to at most the maximum and then to at least the minimum (a crossed pair: the
/// minimum wins). Handlers keep the two start points in their own fields.
/// </summary>
public static class AnchoredDrag
{
    /// <summary>The start of a drag: the moved rectangle's anchored position and the pointer in the area's space (false when it does not map).</summary>
    public static bool Begin(RectTransform area, RectTransform moved, PointerEventData eventData, out Vector2 startPosition, out Vector2 startPointer)
    {
        startPosition = moved.anchoredPosition;
        return RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, eventData.pressEventCamera, out startPointer);
    }

    /// <summary>Moves the rectangle after the pointer; a pointer that does not map into the area leaves it where it is.</summary>
    public static void Move(RectTransform area, RectTransform moved, PointerEventData eventData, Vector2 startPosition, Vector2 startPointer,
        Vector2 min, Vector2 max)
    {
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, eventData.pressEventCamera, out var pointer)) return;
        moved.anchoredPosition = Clamp(startPosition + (pointer - startPointer), min, max);
    }

    public static Vector2 Clamp(Vector2 p, Vector2 min, Vector2 max) =>
        new(Math.Max(Math.Min(p.x, max.x), min.x), Math.Max(Math.Min(p.y, max.y), min.y));
}
