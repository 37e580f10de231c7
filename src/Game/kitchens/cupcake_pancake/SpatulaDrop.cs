namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The spatula let go on the pan: a release while its shape lies on the pan as drawn brings it to the pan, also
/// when the drag began there and no new touch told the pan. It comes before the spatula's drag, which the pan then
/// switches off, so the spatula does not fly back.
/// </summary>
public class SpatulaDrop : Script, IPointerUpHandler
{
    /// <summary>The pan's shape, as large as its picture.</summary>
    public Collider2D pan;

    public void OnPointerUp(PointerEventData eventData)
    {
        var own = GetComponent<Collider2D>();
        var drag = DropTarget.Drag(gameObject);
        var fryer = Frying_Controller.Instance;
        if (own == null || drag == null || fryer == null || !drag.enabled || drag.hasCollided || !own.IsTouching(pan)) return;
        fryer.Spatula(gameObject);
    }
}
