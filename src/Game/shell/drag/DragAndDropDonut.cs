namespace KitchenPlay.Game;

/// <summary>
/// The home member of the pointer drags (donut, wedding cake and sushi sets): its box trigger is on only while
/// the item is held, and the item straightens itself when picked up.
/// </summary>
public class DragAndDropDonut : PointerDrag
{
    public static DragAndDropDonut Instance;

    protected override void Start()
    {
        Instance = this;
        hasCollided = false;
        LookUpRect();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        SetBox(true);
        SetAnimator(false);
        StorePickUpPoint();
        OverrideSorting();
        transform.RotateTo(Vector3.zero, 0.1f);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        SetAnimator(false);
        FollowPointer(eventData);
        OverrideSorting();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        SetBox(false);
        if (hasCollided) return;
        OverrideSorting();
        FlyBack();
    }

    void OverrideSorting()
    {
        var own = OwnCanvas;
        if (own != null) own.overrideSorting = true;
    }

    void SetBox(bool on)
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = on;
    }
}
