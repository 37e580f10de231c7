namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The wedding cake's pointer drag: drawn on top while held and gliding back to where the drag began unless a
/// target took it. The mixing bowl lifts its batter's canvas when picked up, the oil dropper fills itself, and an
/// item with <see cref="IsDropper"/> 1 stays drawn on top after its release.
/// </summary>
public class DragDrop_Quessel : PointerDrag
{
    public static DragDrop_Quessel Instance;

    public int IsDropper;

    protected override void Start()
    {
        Instance = this;
        hasCollided = false;
        LookUpRect();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (CompareTag("bowl") && transform.childCount > 1)
        {
            var batter = transform.GetChild(1).GetComponent<Canvas>();
            if (batter != null) batter.sortingOrder = 10;
        }
        if (CompareTag("droper") && Scene1Manager_Quessel.Instance != null && Scene1Manager_Quessel.Instance.dropper != null)
        {
            var image = Scene1Manager_Quessel.Instance.dropper;
            var c = image.color;
            image.color = new Color(c.r, c.g, c.b, Mathf.Clamp01(c.a + 100f));
        }
        StorePickUpPoint();
        SetOverride(true);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        SetAnimator(false);
        FollowPointer(eventData);
        SetOverride(true);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (hasCollided) return;
        FlyBack().OnComplete(() => SetOverride(IsDropper == 1));
    }

    void SetOverride(bool on)
    {
        var own = OwnCanvas;
        if (own != null) own.overrideSorting = on;
    }
}
