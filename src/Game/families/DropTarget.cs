namespace KitchenPlay.Game;

/// <summary>
/// What a drop target does to the item it touches, whatever pointer drag the item carries: it takes the item
/// (the item's own <c>hasCollided</c> keeps it where the target's tweens take it), locks its drag, shape and idle
/// animation, and raises or lowers it on its canvas. A missing component is skipped.
/// </summary>
public static class DropTarget
{
    /// <summary>Hides the hint shared by the drops of the item's set (that of the drag that started last), whichever item that is.</summary>
    public static void HideDropIndicator(GameObject item)
    {
        var drag = Drag(item);
        if (drag != null) drag.HideSharedIndicator();
    }

    public static PointerDrag? Drag(GameObject item) => item.GetComponent<PointerDrag>();

    /// <summary>Marks the item as accepted, so that its release leaves it where it is.</summary>
    public static void Take(GameObject item)
    {
        var drag = Drag(item);
        if (drag != null) drag.hasCollided = true;
    }

    /// <summary>Marks the item as accepted and switches its drag off.</summary>
    public static void TakeAndLock(GameObject item)
    {
        var drag = Drag(item);
        if (drag != null) drag.TakeAndLock();
    }

    /// <summary>Hands a taken item back to the finger: no longer marked as accepted, its drag and its shape on again.</summary>
    public static void GiveBack(GameObject item)
    {
        var drag = Drag(item);
        if (drag != null)
        {
            drag.hasCollided = false;
            drag.enabled = true;
        }
        SetShape(item, true);
    }

    public static void SetDrag(GameObject item, bool on)
    {
        var drag = Drag(item);
        if (drag != null) drag.enabled = on;
    }

    public static void SetShape(GameObject item, bool on)
    {
        var shape = item.GetComponent<Collider2D>();
        if (shape != null) shape.enabled = on;
    }

    public static void SetAnimator(GameObject item, bool on)
    {
        var animator = item.GetComponent<Animator>();
        if (animator != null) animator.enabled = on;
    }

    public static void SetSorting(GameObject item, int order)
    {
        var canvas = item.GetComponent<Canvas>();
        if (canvas != null) canvas.sortingOrder = order;
    }

    /// <summary>Whether the item's own canvas draws at its own sorting order or as part of the canvas it sits in.</summary>
    public static void SetOverrideSorting(GameObject item, bool on)
    {
        var canvas = item.GetComponent<Canvas>();
        if (canvas != null) canvas.overrideSorting = on;
    }

    /// <summary>Whether the object's own picture is drawn (its children are drawn either way).</summary>
    public static void SetImage(GameObject item, bool on)
    {
        var image = item.GetComponent<Image>();
        if (image != null) image.enabled = on;
    }

    /// <summary>Removes a component for good (at the end of the frame).</summary>
    public static void Remove<T>(GameObject item) where T : Component
    {
        var c = item.GetComponent<T>();
        if (c != null) EngineObject.Destroy(c);
    }

    /// <summary>Shows the sprite on the item's image, resized to the sprite's own size.</summary>
    public static void ShowSprite(GameObject item, Sprite sprite)
    {
        var image = item.GetComponent<Image>();
        if (image == null) return;
        image.sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>Shows the sprite on the item's image at the image's present size.</summary>
    public static void SetSprite(GameObject item, Sprite sprite)
    {
        var image = item.GetComponent<Image>();
        if (image != null) image.sprite = sprite;
    }

    public static void PlayAll(params ParticleSystem[] systems)
    {
        foreach (var ps in systems)
            if (ps != null) ps.Play();
    }
}
