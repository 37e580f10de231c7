namespace KitchenPlay.Game;

/// <summary>
/// Base of the hold handle family: a handle that takes the finger (its press, drag and release), whose
/// animations run only while the finger is down (speed 1 on press, 0 on release, so a release keeps the frame
/// reached), with the scene tweens restarted by id on a press. By default a drag moves the handle with the finger
/// inside the rectangle <see cref="minX"/>..<see cref="maxY"/> of anchored units; members override what they do differently.
/// A disabled handle takes no pointer events, so a kitchen arms and disarms a hold step by enabling the handle.
/// </summary>
public abstract class HoldHandle : Script, IDragHandler, IPointerUpHandler, IPointerDownHandler
{
    public Canvas canvas;
    public RectTransform RT;
    public float minX, maxX, minY, maxY;

    protected override void Start() => RT = (RectTransform)transform;

    public virtual void OnDrag(PointerEventData eventData) => ClampedDrag(eventData.delta);

    public virtual void OnPointerUp(PointerEventData eventData) { }

    public virtual void OnPointerDown(PointerEventData eventData) { }

    /// <summary>
    /// Adds this frame's pointer movement (screen pixels, divided by the canvas scale factor) to the anchored position,
    /// then clamps each axis on its own. A handle pushed past an edge stays on it; moving back moves it back at once.
    /// </summary>
    protected void ClampedDrag(Vector2 screenDelta)
    {
        var scale = canvas != null ? canvas.scaleFactor : 1f;
        if (!(scale > 0f)) scale = 1f;
        var p = RT.anchoredPosition + screenDelta / scale;
        p.x = p.x < minX ? minX : p.x > maxX ? maxX : p.x;
        p.y = p.y < minY ? minY : p.y > maxY ? maxY : p.y;
        RT.anchoredPosition = p;
    }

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
}
