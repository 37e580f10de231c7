namespace KitchenPlay.Engine;

/// <summary>
/// A UI rectangle. Its local position is the pivot's place in the parent; the anchored position is
/// that place measured from the anchor reference point in the parent's rectangle. The anchored position is what
/// stays: when the parent's rectangle or the anchors change, the local position follows.
/// </summary>
public sealed class RectTransform : Transform
{
    public enum Axis { Horizontal, Vertical }

    Vector2 anchorMinValue = new(0.5f, 0.5f);
    Vector2 anchorMaxValue = new(0.5f, 0.5f);
    Vector2 pivotValue = new(0.5f, 0.5f);
    Vector2 sizeDeltaValue = new(100, 100);
    // Worked out when first read after a change of its own or of a parent rectangle; a stale rectangle has stale
    // ones below it, as world matrices do.
    Rect rectValue;
    bool rectValid;

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set { var a = anchoredPosition; var old = rect; anchorMinValue = value; InvalidateRect(); anchoredPosition = a; RectChanged(old); }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set { var a = anchoredPosition; var old = rect; anchorMaxValue = value; InvalidateRect(); anchoredPosition = a; RectChanged(old); }
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set { var a = anchoredPosition; var old = rect; pivotValue = value; InvalidateRect(); anchoredPosition = a; RectChanged(old); }
    }

    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set { var old = rect; sizeDeltaValue = value; version++; InvalidateRect(); RectChanged(old); }
    }

    /// <summary>The rectangle in local coordinates (the pivot at the origin).</summary>
    public Rect rect
    {
        get
        {
            if (!rectValid)
            {
                rectValue = RectIn(ParentRect);
                rectValid = true;
            }
            return rectValue;
        }
    }

    void InvalidateRect()
    {
        if (!rectValid) return;
        rectValid = false;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) child.InvalidateRect();
    }

    internal override void OnParentChanged() => InvalidateRect();

    Rect ParentRect => parentInternal is RectTransform prt ? prt.rect : new Rect(0, 0, 0, 0);

    Vector2 AnchorReference => ReferenceIn(ParentRect);

    /// <summary>The own rectangle when the parent's rectangle is <paramref name="pr"/>.</summary>
    Rect RectIn(Rect pr)
    {
        var w = sizeDeltaValue.x + (anchorMaxValue.x - anchorMinValue.x) * pr.width;
        var h = sizeDeltaValue.y + (anchorMaxValue.y - anchorMinValue.y) * pr.height;
        return new Rect(-pivotValue.x * w, -pivotValue.y * h, w, h);
    }

    /// <summary>The anchor reference point when the parent's rectangle is <paramref name="pr"/>.</summary>
    Vector2 ReferenceIn(Rect pr)
    {
        var ax = anchorMinValue.x + (anchorMaxValue.x - anchorMinValue.x) * pivotValue.x;
        var ay = anchorMinValue.y + (anchorMaxValue.y - anchorMinValue.y) * pivotValue.y;
        return new Vector2(pr.x + ax * pr.width, pr.y + ay * pr.height);
    }

    /// <summary>
    /// After the own rectangle moved or resized from <paramref name="old"/>: every child keeps its anchored
    /// position, so its local position moves with its anchor reference point, and its own children follow in turn.
    /// </summary>
    void RectChanged(Rect old)
    {
        var now = rect;
        if (old.x == now.x && old.y == now.y && old.width == now.width && old.height == now.height) return;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child) continue;
            var from = child.ReferenceIn(old);
            var to = child.ReferenceIn(now);
            var lp = child.localPosition;
            if (from.x != to.x || from.y != to.y) child.localPosition = new Vector3(lp.x + to.x - from.x, lp.y + to.y - from.y, lp.z);
            child.RectChanged(child.RectIn(old));
        }
    }

    public Vector2 anchoredPosition
    {
        get { var lp = localPosition; var r = AnchorReference; return new Vector2(lp.x - r.x, lp.y - r.y); }
        set { var r = AnchorReference; localPosition = new Vector3(r.x + value.x, r.y + value.y, localPosition.z); }
    }

    public Vector3 anchoredPosition3D
    {
        get { var a = anchoredPosition; return new Vector3(a.x, a.y, localPosition.z); }
        set { var r = AnchorReference; localPosition = new Vector3(r.x + value.x, r.y + value.y, value.z); }
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var ps = ParentRect.size;
        if (axis == Axis.Horizontal) sizeDelta = new Vector2(size - (anchorMaxValue.x - anchorMinValue.x) * ps.x, sizeDeltaValue.y);
        else sizeDelta = new Vector2(sizeDeltaValue.x, size - (anchorMaxValue.y - anchorMinValue.y) * ps.y);
    }

    /// <summary>Stretches the rectangle over its whole parent.</summary>
    public void Stretch()
    {
        var old = rect;
        anchorMinValue = Vector2.zero;
        anchorMaxValue = Vector2.one;
        sizeDeltaValue = Vector2.zero;
        InvalidateRect();
        anchoredPosition = Vector2.zero;
        RectChanged(old);
    }

    /// <summary>World corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var r = rect;
        corners[0] = TransformPoint(new Vector3(r.xMin, r.yMin, 0));
        corners[1] = TransformPoint(new Vector3(r.xMin, r.yMax, 0));
        corners[2] = TransformPoint(new Vector3(r.xMax, r.yMax, 0));
        corners[3] = TransformPoint(new Vector3(r.xMax, r.yMin, 0));
    }
}
