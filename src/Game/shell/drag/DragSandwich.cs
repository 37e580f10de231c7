namespace KitchenPlay.Game;

/// <summary>
/// The sandwich set's pointer drag: like the pizza set's without the hint hand; after a return its canvas goes
/// to sorting order 1 ("Bread (1)" to 355, "FlourSpoon" to 20), and a dragged item overrides sorting while held.
/// </summary>
public class DragSandwich : PointerDrag
{
    public enum Dragging { No = 0, Yes = 1 }

    public static DragSandwich Instance;

    [Optional] public GameObject indicator;
    [Optional] public GameObject indicator2;
    public GameObject[] toppings = Array.Empty<GameObject>();
    public Dragging _isdraggedItem;

    protected override void Start()
    {
        Instance = this;
        hasCollided = false;
        LookUpRect();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        StorePickUpPoint();
        var own = OwnCanvas;
        if (own != null && _isdraggedItem == Dragging.Yes) own.overrideSorting = true;
        if (own != null) own.sortingOrder += 10;
        SetAnimator(false);
        Show(indicator, true);
        Show(indicator2, true);
        ShowAll(toppings, false);
        Pressed();
    }

    /// <summary>After the press's own changes.</summary>
    protected virtual void Pressed() { }

    /// <summary>Whether the shape comes back on with the item.</summary>
    protected virtual bool ShapeWhenBack => true;

    /// <summary>The item's canvas order once it is back.</summary>
    protected virtual int OrderWhenBack => name switch
    {
        "Bread (1)" => 355,
        "FlourSpoon" => 20,
        _ => 1,
    };

    public override void HideSharedIndicator()
    {
        if (Instance != null && Instance.indicator != null) Instance.indicator.SetActive(false);
    }

    public override void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (hasCollided) return;
        SetTrigger(false);
        FlyBack().OnComplete(Returned);
        Show(indicator, false);
        Show(indicator2, true);
    }

    void Returned()
    {
        if (ShapeWhenBack) SetTrigger(true);
        var own = OwnCanvas;
        if (own != null)
        {
            own.sortingOrder = OrderWhenBack;
            if (_isdraggedItem == Dragging.Yes) own.overrideSorting = false;
        }
        SetAnimator(true);
        ShowAll(toppings, true);
    }
}
