namespace KitchenPlay.Engine;

/// <summary>
/// Conversions between screen pixels and UI rectangles. A null camera means a screen-space canvas, which sits in
/// front of the main camera, so the main camera's mapping applies; a camera given is used as it is.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>The screen point in the rectangle's local coordinates (pivot at the origin). Always succeeds in this 2D world.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector2 localPoint)
    {
        PlaceCanvasOf(rect);
        var world = ScreenView.ScreenToWorld(screenPoint, cam);
        var local = rect.InverseTransformPoint(new Vector3(world.x, world.y, rect.position.z));
        localPoint = new Vector2(local.x, local.y);
        return true;
    }

    /// <summary>The screen point in world space, on the rectangle's plane (its z).</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector3 worldPoint)
    {
        PlaceCanvasOf(rect);
        var world = ScreenView.ScreenToWorld(screenPoint, cam);
        worldPoint = new Vector3(world.x, world.y, rect.position.z);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) => RectangleContainsScreenPoint(rect, screenPoint, null);

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? cam)
    {
        ScreenPointToLocalPointInRectangle(rect, screenPoint, cam, out var local);
        return rect.rect.Contains(local);
    }

    /// <summary>The world point on the screen, in pixels (y up).</summary>
    public static Vector2 WorldToScreenPoint(Camera? cam, Vector3 worldPoint) => ScreenView.WorldToScreen(worldPoint, cam);

    /// <summary>
    /// The anchored position at which the rectangle's pivot lies on the world point (its x and y), for a
    /// script that has a world position and must write an anchored one (see <see cref="Canvas"/>).
    /// </summary>
    public static Vector2 WorldToAnchoredPosition(RectTransform rect, Vector3 worldPoint)
    {
        PlaceCanvasOf(rect);
        var parent = rect.parentInternal;
        var local = parent == null ? worldPoint : parent.InverseTransformPoint(worldPoint);
        return new Vector2(local.x, local.y) + AnchorOffset(rect);
    }

    /// <summary>The world point where the rectangle's pivot would lie at the anchored position; the inverse of <see cref="WorldToAnchoredPosition"/>.</summary>
    public static Vector3 AnchoredPositionToWorld(RectTransform rect, Vector2 anchoredPosition)
    {
        PlaceCanvasOf(rect);
        var a = anchoredPosition - AnchorOffset(rect);
        var local = new Vector3(a.x, a.y, rect.localPosition.z);
        var parent = rect.parentInternal;
        return parent == null ? local : parent.TransformPoint(local);
    }

    /// <summary>
    /// The world point of a point on the rectangle's root canvas, given in canvas units from the canvas centre
    /// (see <see cref="Canvas"/>), on the rectangle's plane: for a script whose world numbers name places on the canvas.
    /// </summary>
    public static Vector3 CanvasPointToWorld(RectTransform rect, Vector2 canvasPoint)
    {
        PlaceCanvasOf(rect);
        Transform? root = null;
        for (var t = (Transform)rect; t != null; t = t.parentInternal)
            if (t.gameObject.GetComponent<Canvas>() is { isDestroyed: false }) root = t;
        var world = root == null ? new Vector3(canvasPoint.x, canvasPoint.y, 0f) : root.TransformPoint(new Vector3(canvasPoint.x, canvasPoint.y, 0f));
        return new Vector3(world.x, world.y, rect.position.z);
    }

    /// <summary>Anchored minus local position: minus the anchor reference point in the parent.</summary>
    static Vector2 AnchorOffset(RectTransform rect)
    {
        var lp = rect.localPosition;
        return rect.anchoredPosition - new Vector2(lp.x, lp.y);
    }

    /// <summary>The rectangle's centre on the screen.</summary>
    internal static Vector2 CenterOnScreen(RectTransform rect, Camera? cam = null)
    {
        PlaceCanvasOf(rect);
        var r = rect.rect;
        return ScreenView.WorldToScreen(rect.TransformPoint(new Vector3(r.center.x, r.center.y, 0)), cam);
    }

    static void PlaceCanvasOf(RectTransform rect)
    {
        Canvas? top = null;
        for (var t = (Transform)rect; t != null; t = t.parentInternal)
        {
            var comps = t.gameObject.components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Canvas c && !c.isDestroyed) { top = c; break; }
        }
        top?.Place();
    }
}
