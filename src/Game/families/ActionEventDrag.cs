namespace KitchenPlay.Game;

/// <summary>
/// Home of the action-event drags: a world item with a 2D shape that follows the pointer at the grip it was
/// pressed with, at depth 0, and tells its listeners of each press, move and release. Members add their own work
/// to the press, the move and the release; a release always shows the pointer again.
/// </summary>
public abstract class ActionEventDrag : Script
{
    /// <summary>Only its depth is used, when the pointer's screen position becomes a world point.</summary>
    public Vector3 screenPoint;
    /// <summary>The item's position less the pointer's world point, taken at the press.</summary>
    public Vector3 offset;
    public Scene CurrentScene;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected override void Start() => CurrentScene = SceneManager.GetActiveScene();

    protected Vector3 PointerWorld()
    {
        var m = Input.mousePosition;
        return Camera.main!.ScreenToWorldPoint(new Vector3(m.x, m.y, screenPoint.z));
    }

    protected override void OnMouseDown()
    {
        offset = transform.position - PointerWorld();
        OnPressed();
        ActionDownEvent?.Invoke();
    }

    protected override void OnMouseDrag()
    {
        var w = PointerWorld();
        transform.position = new Vector3(w.x + offset.x, w.y + offset.y, 0f);
        OnMoved();
        ActionMoveEvent?.Invoke();
    }

    protected override void OnMouseUp()
    {
        Cursor.visible = true;
        OnReleased();
        ActionUpEvent?.Invoke();
    }

    protected virtual void OnPressed() { }

    /// <summary>After the item has moved to the pointer.</summary>
    protected virtual void OnMoved() { }

    protected virtual void OnReleased() { }
}
