namespace KitchenPlay.Game;

/// <summary>
/// One of two targets that a spoon visits in turn (it scoops at one and tips at the other). At the take the
/// target shuts its own shape and takes the spoon on the spoon's own drag; when its part of the turn ends it
/// opens the other target's shape and hands the spoon back, so the spoon can only go there next. Each target
/// picks its turn's values by its own counter (<see cref="Turn"/>), whatever the other one counts.
/// </summary>
public abstract class AlternatingSpoon : Script
{
    /// <summary>The spoon's object name, matched exactly.</summary>
    protected abstract string SpoonName { get; }

    /// <summary>The target the spoon goes to after this one.</summary>
    protected abstract GameObject? OtherTarget { get; }

    /// <summary>This target's turn, counted from 0, read from its own counter when the spoon arrives.</summary>
    protected abstract int Turn { get; }

    /// <summary>
    /// This target's part of the turn on the spoon it has just taken; it ends with <see cref="HandOver"/>, or, on a
    /// last turn, keeps the spoon.
    /// </summary>
    protected abstract void Visit(GameObject spoon, int turn);

    /// <summary>Whatever else touches the target; nothing by default.</summary>
    protected virtual void OnOtherContact(Collider2D other) { }

    /// <summary>Whether the item is the spoon this target takes.</summary>
    protected virtual bool IsSpoon(GameObject item) => item.name == SpoonName;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (!IsSpoon(item))
        {
            OnOtherContact(other);
            return;
        }
        TakeSpoon(item);
        Visit(item, Turn);
    }

    /// <summary>Shuts this target's shape and takes the spoon: its own drag keeps it where the tweens put it, its drag and shape off.</summary>
    public void TakeSpoon(GameObject spoon)
    {
        DropTarget.SetShape(gameObject, false);
        Take(spoon);
    }

    /// <summary>Opens the other target's shape and gives the spoon back to the finger.</summary>
    public void HandOver(GameObject spoon)
    {
        OpenOther();
        GiveBack(spoon);
    }

    /// <summary>Opens the other target's shape, the spoon kept.</summary>
    public void OpenOther()
    {
        if (OtherTarget != null) DropTarget.SetShape(OtherTarget, true);
    }

    /// <summary>Takes an item on its own drag (not on the drag that started last): marked as accepted, drag and shape off.</summary>
    public static void Take(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
    }

    /// <summary>Gives a taken item back: its own flag cleared, drag and shape on.</summary>
    public static void GiveBack(GameObject item) => DropTarget.GiveBack(item);

    /// <summary>The row of a per-turn table for a turn counted from 0; a turn past the table takes its last row.</summary>
    public static T ByTurn<T>(IReadOnlyList<T> rows, int turn) => rows[Math.Clamp(turn, 0, rows.Count - 1)];
}
