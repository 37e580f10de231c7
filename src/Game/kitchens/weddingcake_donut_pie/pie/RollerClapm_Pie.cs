namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The rolling pin: dragged in its rectangle, it runs its own and the table's rolling clips; a release pauses them.</summary>
public class RollerClapm_Pie : HoldHandle
{
    public static RollerClapm_Pie Instance;

    protected override void Start()
    {
        Instance = this;
        base.Start();
    }

    public override void OnPointerDown(PointerEventData eventData) => Round3Manager_Pie.instance.rollerIndi.SetActive(false);

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        EnableAnimator(gameObject);
        EnableAnimator(Round3Manager_Pie.instance.table);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        DisableAnimator(gameObject);
        DisableAnimator(Round3Manager_Pie.instance.table);
    }
}
