namespace KitchenPlay.Game;

/// <summary>What the last cut does to a cuttable piece of the manager games: it becomes a solid item to drag on.</summary>
public static class CutPieces
{
    /// <summary>
    /// Renames the piece, makes its shape solid and on, gives it a canvas-mode <see cref="Drag"/> and a kinematic
    /// body, and removes its dispatcher and animator (at the end of the frame).
    /// </summary>
    public static Drag MakeDraggable<TDispatcher>(GameObject piece, string newName) where TDispatcher : Component
    {
        piece.name = newName;
        var shape = piece.GetComponent<Collider2D>();
        if (shape != null)
        {
            shape.enabled = true;
            shape.isTrigger = false;
        }
        var drag = piece.GetComponent<Drag>() ?? piece.AddComponent<Drag>();
        drag.isCanvasObject = true;
        DropTarget.Remove<TDispatcher>(piece);
        DropTarget.Remove<Animator>(piece);
        var body = piece.GetComponent<Rigidbody2D>() ?? piece.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        return drag;
    }
}
