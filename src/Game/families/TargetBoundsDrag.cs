namespace KitchenPlay.Game;

/// <summary>
/// The action-event drag with the target-bounds drop. At the press the pick-up point is kept in the mode's pivot;
/// on every move the rows of the mode's item table are tried in order, and the first row whose item this is, whose
/// item is not placed yet and whose guard holds, places it when the item's position is strictly inside the
/// target's sprite bounds (an edge is outside): the flag is set, the drag and the box shape leave the item and the
/// mode's step runs. A release that placed nothing puts the item back at the pivot.
/// </summary>
public abstract class TargetBoundsDrag : ActionEventDrag
{
    bool placed;

    /// <summary>The mode's item table, in item order.</summary>
    protected abstract IReadOnlyList<DropRow> Rows { get; }

    /// <summary>Where the held item was picked up (its local position).</summary>
    protected abstract Transform Pivot { get; }

    /// <summary>The object whose scripts take the steps by name.</summary>
    protected abstract GameObject StepReceiver { get; }

    protected abstract bool IsPlaced(int item);

    protected abstract void SetPlaced(int item);

    protected virtual void PressSound() { }

    protected virtual void ReleaseSound() { }

    /// <summary>Whether the point lies strictly inside the bounds, by x and y only.</summary>
    public static bool StrictlyInside(Bounds bounds, Vector3 point)
    {
        var c = bounds.center;
        var e = bounds.extents;
        return c.x - e.x < point.x && point.x < c.x + e.x && c.y - e.y < point.y && point.y < c.y + e.y;
    }

    protected override void OnPressed()
    {
        var row = RowOfThis();
        if (row == null) return;
        Pivot.localPosition = transform.localPosition;
        row.Press?.Invoke();
        PressSound();
    }

    protected override void OnMoved()
    {
        if (placed) return;
        foreach (var row in Rows)
        {
            if (row.Name != gameObject.name || IsPlaced(row.Item) || row.Guard?.Invoke() == false) continue;
            var target = row.Target.GetComponent<SpriteRenderer>()!;
            if (!StrictlyInside(target.bounds, transform.position)) continue;
            placed = true;
            if (row.SetsFlag) SetPlaced(row.Item);
            var shape = GetComponent<BoxCollider2D>();
            if (shape != null) Destroy(shape);
            Destroy(this);
            StepReceiver.SendMessage(row.Step);
            return;
        }
    }

    protected override void OnReleased()
    {
        var row = RowOfThis();
        if (placed || row == null) return;
        transform.localPosition = Pivot.localPosition;
        row.Release?.Invoke();
        ReleaseSound();
    }

    DropRow? RowOfThis()
    {
        foreach (var row in Rows)
            if (row.Name == gameObject.name) return row;
        return null;
    }
}
