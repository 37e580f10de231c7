using System;

namespace KitchenPlay.Engine;

/// <summary>
/// Scrolls its content by dragging: the content follows the pointer on the enabled axes and stays clamped so that
/// it covers the viewport (content smaller than the viewport does not move on that axis). No inertia.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    Vector2 pointerStart;
    Vector2 contentStart;
    bool dragging;

    public RectTransform? content { get; set; }
    /// <summary>The visible area; this object's rectangle when not set.</summary>
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    /// <summary>Unrestricted lets the content go anywhere; Elastic and Clamped both clamp.</summary>
    public MovementType movementType { get; set; } = MovementType.Clamped;
    public bool inertia { get; set; }
    public Vector2 velocity => Vector2.zero;

    public RectTransform viewRect => viewport != null ? viewport : (RectTransform)transform;

    public bool IsDragging => dragging;

    public void StopMovement() { }

    public void OnInitializePotentialDrag(PointerEventData eventData) { }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || content == null) return;
        // Measured from the press, so the content stays under the finger once the drag threshold is passed.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.pressPosition, eventData.pressEventCamera, out pointerStart)) return;
        contentStart = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null || eventData.button != PointerEventData.InputButton.Left) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, eventData.pressEventCamera, out var local)) return;
        // The pointer's movement in the viewport's units, turned into the content parent's units.
        var moved = viewRect.TransformVector(local - pointerStart);
        var parent = content.parentInternal;
        Vector2 delta = parent != null ? parent.InverseTransformVector(moved) : moved;
        var current = content.anchoredPosition;
        var target = contentStart + delta;
        if (!horizontal) target.x = current.x;
        if (!vertical) target.y = current.y;
        content.anchoredPosition = target;
        if (movementType != MovementType.Unrestricted) Clamp(current);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        dragging = false;
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float horizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 shows the content's bottom edge, 1 its top edge.</summary>
    public float verticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { horizontalNormalizedPosition = value.x; verticalNormalizedPosition = value.y; }
    }

    internal override void OnAttached()
    {
        if (gameObject.transform is not RectTransform) gameObject.AddComponent(typeof(RectTransform));
    }

    internal override void EngineDisable(bool objectDeactivated) => dragging = false;

    internal override void ResetForClone() => dragging = false;

    /// <summary>Pushes the content back so it covers the viewport; an axis where it is smaller keeps <paramref name="before"/>.</summary>
    void Clamp(Vector2 before)
    {
        if (content == null) return;
        ContentBounds(out var cMin, out var cMax, out var view);
        var shift = Vector2.zero;
        var pos = content.anchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var lo = axis == 0 ? cMin.x : cMin.y;
            var hi = axis == 0 ? cMax.x : cMax.y;
            var vlo = axis == 0 ? view.xMin : view.yMin;
            var vhi = axis == 0 ? view.xMax : view.yMax;
            float s;
            if (hi - lo < vhi - vlo)
            {
                if (axis == 0) pos.x = before.x; else pos.y = before.y;
                continue;
            }
            if (lo > vlo) s = vlo - lo;
            else if (hi < vhi) s = vhi - hi;
            else s = 0;
            if (axis == 0) shift.x = s; else shift.y = s;
        }
        if (shift.sqrMagnitude > 0)
        {
            var world = viewRect.TransformVector(shift);
            var parent = content.parentInternal;
            Vector2 d = parent != null ? parent.InverseTransformVector(world) : world;
            pos += d;
        }
        content.anchoredPosition = pos;
    }

    /// <summary>The content's rectangle in the viewport's local space, and the viewport's own rectangle.</summary>
    void ContentBounds(out Vector2 min, out Vector2 max, out Rect view)
    {
        var vr = viewRect;
        view = vr.rect;
        var r = content!.rect;
        min = new Vector2(float.MaxValue, float.MaxValue);
        max = new Vector2(float.MinValue, float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var local = new Vector3(i < 2 ? r.xMin : r.xMax, (i & 1) == 0 ? r.yMin : r.yMax, 0);
            var p = vr.InverseTransformPoint(content.TransformPoint(local));
            min = new Vector2(MathF.Min(min.x, p.x), MathF.Min(min.y, p.y));
            max = new Vector2(MathF.Max(max.x, p.x), MathF.Max(max.y, p.y));
        }
    }

    float Normalized(int axis)
    {
        if (content == null) return 0;
        ContentBounds(out var min, out var max, out var view);
        var lo = axis == 0 ? min.x : min.y;
        var hi = axis == 0 ? max.x : max.y;
        var vlo = axis == 0 ? view.xMin : view.yMin;
        var vhi = axis == 0 ? view.xMax : view.yMax;
        var range = (hi - lo) - (vhi - vlo);
        if (range <= 1e-4f) return vlo > lo + 1e-4f ? 1 : 0;
        return (vlo - lo) / range;
    }

    void SetNormalized(int axis, float value)
    {
        if (content == null) return;
        value = Mathf.Clamp01(value);
        ContentBounds(out var min, out var max, out var view);
        var lo = axis == 0 ? min.x : min.y;
        var hi = axis == 0 ? max.x : max.y;
        var vlo = axis == 0 ? view.xMin : view.yMin;
        var vhi = axis == 0 ? view.xMax : view.yMax;
        var range = (hi - lo) - (vhi - vlo);
        if (range <= 0) return;
        var wantLo = vlo - value * range;
        var shiftLocal = axis == 0 ? new Vector2(wantLo - lo, 0) : new Vector2(0, wantLo - lo);
        var world = viewRect.TransformVector(shiftLocal);
        var parent = content.parentInternal;
        Vector2 d = parent != null ? parent.InverseTransformVector(world) : world;
        content.anchoredPosition += d;
    }
}
