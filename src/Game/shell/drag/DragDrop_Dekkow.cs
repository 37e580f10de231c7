namespace KitchenPlay.Game;

/// <summary>
/// The pizza set's pointer drag (pizza and fries, cupcake and pancake kitchens, the payment counters): it raises
/// its canvas while held, shows hints, hides its toppings, and after a return gives its sorting order back.
/// "GreenBowl" keeps its sorting order throughout; "Spoon2" is raised by 30 instead of 10.
/// </summary>
public class DragDrop_Dekkow : PointerDrag
{
    public enum HandFalse { No = 0, Yes = 1 }

    public static DragDrop_Dekkow Instance;

    public int originalLayer;
    [Optional] public GameObject indicator;
    [Optional] public GameObject indicator2;
    [Optional] public GameObject handindication;
    public GameObject[] toppings = Array.Empty<GameObject>();
    public HandFalse Indication;

    protected override void Start()
    {
        Input.multiTouchEnabled = false;
        Instance = this;
        hasCollided = false;
        LookUpRect();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        StorePickUpPoint();
        var own = OwnCanvas;
        if (own != null && name != "GreenBowl") own.sortingOrder += 10;
        if (own != null && name == "Spoon2") own.sortingOrder += 20;
        SetAnimator(false);
        Show(indicator, true);
        Show(indicator2, true);
        ShowAll(toppings, false);
        DismissHand();
    }

    public override void HideSharedIndicator()
    {
        if (Instance != null && Instance.indicator != null) Instance.indicator.SetActive(false);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        FollowPointer(eventData);
        DismissHand();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (hasCollided) return;
        SetTrigger(false);
        FlyBack().OnComplete(Returned);
        Show(indicator, false);
        Show(indicator2, true);
        DismissHand();
    }

    void Returned()
    {
        SetTrigger(true);
        var own = OwnCanvas;
        if (own != null && name != "GreenBowl") own.sortingOrder = originalLayer;
        SetAnimator(true);
        ShowAll(toppings, true);
    }

    void DismissHand()
    {
        if (Indication != HandFalse.Yes) return;
        Show(handindication, false);
        Show(indicator2, false);
    }
}
