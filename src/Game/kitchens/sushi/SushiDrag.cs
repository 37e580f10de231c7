namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The shell's <see cref="DragAndDropDonut"/> for the sushi's items, several of which sit in groups drawn at a
/// smaller scale: the item follows the finger in its group's own units, so it stays under the finger.
/// </summary>
public class SushiDrag : DragAndDropDonut
{
    public override void OnDrag(PointerEventData eventData)
    {
        var delta = eventData.delta;
        var group = GroupScale();
        eventData.delta = new Vector2(delta.x / group.x, delta.y / group.y);
        base.OnDrag(eventData);
        eventData.delta = delta;
    }

    /// <summary>The scale of the item's parent against the canvas's (1 in an unscaled group).</summary>
    Vector2 GroupScale()
    {
        var parent = transform.parent;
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
