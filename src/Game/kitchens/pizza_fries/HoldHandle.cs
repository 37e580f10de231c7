namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The shared mechanism of the hold handle family: animations that run only while the finger is down (speed 1 on
/// press, 0 on release, so a release keeps the frame reached), the scene tweens restarted by id on a press, and
/// the clamped drag that moves a handle with the finger inside a rectangle of anchored units.
/// </summary>
public static class HoldHandle
{
    /// <summary>Sets the speed of the object's animation controller (0 pauses at the frame reached).</summary>
    public static void SetSpeed(GameObject? go, float speed)
    {
        if (go == null) return;
        var animator = go.GetComponent<Animator>();
        if (animator != null) animator.speed = speed;
    }

    public static void EnableAnimator(GameObject? go)
    {
        if (go == null) return;
        var animator = go.GetComponent<Animator>();
        if (animator != null) animator.enabled = true;
    }

    public static void DisableAnimator(GameObject? go)
    {
        if (go == null) return;
        var animator = go.GetComponent<Animator>();
        if (animator != null) animator.enabled = false;
    }

    /// <summary>Restarts from their start, delays included, the object's scene tweens that have this id and animate it.</summary>
    public static void RestartTweens(GameObject handle, string id)
    {
        foreach (var tween in handle.GetComponents<TweenAnimation>())
        {
            if (tween.id != id) continue;
            if (tween.target != null && tween.target != handle) continue;
            tween.RestartTween();
        }
    }

    /// <summary>
    /// Adds this frame's pointer movement (screen pixels, divided by the canvas scale factor) to the anchored position,
    /// then clamps each axis on its own. A handle pushed past an edge stays on it; moving back moves it back at once.
    /// </summary>
    public static void ClampedDrag(RectTransform rt, Canvas? canvas, Vector2 screenDelta, float minX, float maxX, float minY, float maxY)
    {
        var scale = canvas != null ? canvas.scaleFactor : 1f;
        if (!(scale > 0f)) scale = 1f;
        var p = rt.anchoredPosition + screenDelta / scale;
        p.x = p.x < minX ? minX : p.x > maxX ? maxX : p.x;
        p.y = p.y < minY ? minY : p.y > maxY ? maxY : p.y;
        rt.anchoredPosition = p;
    }
}
