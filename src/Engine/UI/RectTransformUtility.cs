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
