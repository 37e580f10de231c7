namespace KitchenPlay.Game;

/// <summary>
/// Home of the pointer drag family: the item follows the finger on its canvas and, on release, flies back to
/// where it was picked up in 0.5 s unless a drop target accepted it by setting this item's own
/// <see cref="hasCollided"/>. Members differ in what a press, a release and the end of the return do.
/// A disabled member ignores the pointer, so a kitchen locks an item by disabling its drag.
/// </summary>
public abstract class PointerDrag : Script, IDragHandler, IPointerUpHandler, IPointerDownHandler
{
    public const float ReturnSeconds = 0.5f;

    public Canvas canvas;
    public RectTransform RT;
    public Vector2 Startpos;
    public bool hasCollided;

    public abstract void OnDrag(PointerEventData eventData);
    public abstract void OnPointerUp(PointerEventData eventData);
    public abstract void OnPointerDown(PointerEventData eventData);

    /// <summary>A drop target takes the item: its release leaves it where the target moves it, and it can no longer be dragged.</summary>
    public void TakeAndLock()
    {
        hasCollided = true;
        enabled = false;
    }

    /// <summary>Hides the hint that the set's drops share (the one of the drag that started last); a set without one has nothing to hide.</summary>
    public virtual void HideSharedIndicator() { }

    /// <summary>The item's own layout rectangle, looked up when the component starts.</summary>
    protected void LookUpRect() => RT = transform as RectTransform ?? RT;

    protected void FollowPointer(PointerEventData eventData) => PointerMoves.FollowPointer(RT, canvas, eventData.delta);

    /// <summary>Keeps the world x and y the item is picked up at.</summary>
    protected void StorePickUpPoint()
    {
        var p = transform.position;
        Startpos = new Vector2(p.x, p.y);
    }

    /// <summary>The world move back to the pick-up point, with the tweening library's default easing.</summary>
    protected Tween FlyBack() => transform.MoveTo(new Vector3(Startpos.x, Startpos.y, 0f), ReturnSeconds);

    protected Canvas? OwnCanvas => GetComponent<Canvas>();
    protected Animator? OwnAnimator => GetComponent<Animator>();
    protected Collider2D? OwnTrigger => GetComponent<Collider2D>();

    protected static void Show(GameObject? go, bool shown)
    {
        if (go != null) go.SetActive(shown);
    }

    protected static void ShowAll(GameObject[]? objects, bool shown)
    {
        if (objects == null) return;
        foreach (var go in objects) Show(go, shown);
    }

    protected void SetAnimator(bool on)
    {
        var a = OwnAnimator;
        if (a != null) a.enabled = on;
    }

    protected void SetTrigger(bool on)
    {
        var c = OwnTrigger;
        if (c != null) c.enabled = on;
    }
}
