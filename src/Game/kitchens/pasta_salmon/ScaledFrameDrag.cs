namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The set's drag for an item inside a scaled group (the straining panel's): it moves by the finger's movement
/// undone by the group's scale, so it stays under the finger.
/// </summary>
public class ScaledFrameDrag : DragSandwich
{
    public override void OnDrag(PointerEventData eventData)
    {
        var scale = 1f;
        for (var p = transform.parent; p != null && p.GetComponent<Canvas>() == null; p = p.parent) scale *= p.localScale.x;
        var delta = scale > 0f ? eventData.delta / scale : eventData.delta;
        PointerMoves.FollowPointer(RT, canvas, delta);
    }
}
