namespace KitchenPlay.Engine;

/// <summary>
/// A UI rectangle. Its local position is the pivot's place in the parent; the anchored position is
/// that place measured from the anchor reference point in the parent's rectangle.
/// </summary>
public sealed class RectTransform : Transform
{
    public enum Axis { Horizontal, Vertical }

    Vector2 anchorMinValue = new(0.5f, 0.5f);
    Vector2 anchorMaxValue = new(0.5f, 0.5f);
    Vector2 pivotValue = new(0.5f, 0.5f);
    Vector2 sizeDeltaValue = new(100, 100);

    public Vector2 anchorMin { get => anchorMinValue; set { var a = anchoredPosition; anchorMinValue = value; anchoredPosition = a; } }
    public Vector2 anchorMax { get => anchorMaxValue; set { var a = anchoredPosition; anchorMaxValue = value; anchoredPosition = a; } }

    public Vector2 pivot
    {
        get => pivotValue;
        set { pivotValue = value; version++; }
    }

    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set { sizeDeltaValue = value; version++; }
    }

    /// <summary>The rectangle in local coordinates (the pivot at the origin).</summary>
    public Rect rect
    {
        get
        {
            var s = Size;
            return new Rect(-pivotValue.x * s.x, -pivotValue.y * s.y, s.x, s.y);
        }
    }

    internal Vector2 Size
    {
        get
        {
            var ps = ParentRect.size;
            return new Vector2(sizeDeltaValue.x + (anchorMaxValue.x - anchorMinValue.x) * ps.x,
                               sizeDeltaValue.y + (anchorMaxValue.y - anchorMinValue.y) * ps.y);
        }
    }

    Rect ParentRect => parentInternal is RectTransform prt ? prt.rect : new Rect(0, 0, 0, 0);

    Vector2 AnchorReference
    {
        get
        {
            var pr = ParentRect;
            var ax = anchorMinValue.x + (anchorMaxValue.x - anchorMinValue.x) * pivotValue.x;
            var ay = anchorMinValue.y + (anchorMaxValue.y - anchorMinValue.y) * pivotValue.y;
            return new Vector2(pr.x + ax * pr.width, pr.y + ay * pr.height);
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
        anchorMinValue = Vector2.zero;
        anchorMaxValue = Vector2.one;
        sizeDeltaValue = Vector2.zero;
        anchoredPosition = Vector2.zero;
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
