namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The sushi's own small drag: any shape of the item is on while it is held, an item tagged "pie" goes back to
/// (3, 37) instead of its pick-up point, and an item tagged "DragFlour" drops its sorting override at release.
/// </summary>
public class myDrag : PointerDrag
{
    public static readonly Vector3 PieRest = new(3f, 37f, 0f);

    protected override void Start()
    {
        hasCollided = false;
        LookUpRect();
    }

    public override void OnDrag(PointerEventData eventData)
    {
        SetTrigger(true);
        SetAnimator(false);
        FollowPointer(eventData);
        Override(true);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        SetTrigger(false);
        if (!hasCollided)
        {
            Override(true);
            if (CompareTag("pie")) transform.LocalMoveTo(PieRest, ReturnSeconds);
            else FlyBack();
        }
        if (CompareTag("DragFlour")) Override(false);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        SetTrigger(true);
        SetAnimator(false);
        StorePickUpPoint();
        Override(true);
        transform.RotateTo(Vector3.zero, 0.1f);
    }

    void Override(bool on)
    {
        var own = OwnCanvas;
        if (own != null) own.overrideSorting = on;
    }
}
