namespace KitchenPlay.Game;

/// <summary>
/// The pie's and the milkshake's pointer drag: its shape is on only while held, the item jumps back to where it was
/// picked up on release and then glides there (an item tagged "pie" glides to its place on the plate instead),
/// unless a target took it. Switching the drag off puts a picked-up item back at its pick-up point.
/// </summary>
public class DragAndDropDonut_Pie : PointerDrag
{
    public const string PieTag = "pie";
    public static readonly Vector3 PieRest = new(3f, 37f, 0f);

    public static DragAndDropDonut_Pie Instance;

    public Vector2 InitialPosition;

    // Pressed since the position was last put back: only such an item is moved when the drag goes off.
    bool pressed;

    protected override void Start()
    {
        Instance = this;
        hasCollided = false;
        LookUpRect();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        SetTrigger(true);
        var p = transform.localPosition;
        InitialPosition = new Vector2(p.x, p.y);
        pressed = true;
        SetAnimator(false);
        StorePickUpPoint();
        OverrideSorting(true);
        transform.RotateTo(Vector3.zero, 0.1f);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        SetTrigger(true);
        SetAnimator(false);
        FollowPointer(eventData);
        OverrideSorting(true);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        SetTrigger(false);
        transform.localPosition = new Vector3(InitialPosition.x, InitialPosition.y, 0f);
        if (hasCollided) return;
        var back = CompareTag(PieTag) ? transform.LocalMoveTo(PieRest, ReturnSeconds) : FlyBack();
        back.OnComplete(() =>
        {
            OverrideSorting(true);
            if (CompareTag("DragFlour")) OverrideSorting(false);
        });
    }

    protected override void OnDisable()
    {
        if (!pressed) return;
        pressed = false;
        transform.localPosition = new Vector3(InitialPosition.x, InitialPosition.y, 0f);
    }

    void OverrideSorting(bool on)
    {
        var own = OwnCanvas;
        if (own != null) own.overrideSorting = on;
    }
}
