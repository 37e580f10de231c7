namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The rolling pin, held inside its rectangle: the pin's and the dough's rolling clips run only while it is dragged.</summary>
public class DragDropRollerDonut : HoldHandle
{
    public static DragDropRollerDonut Instance;

    protected override void Start()
    {
        Instance = this;
        base.Start();
    }

    GameObject? Dough => Round2ControllerDonut.instance != null ? Round2ControllerDonut.instance.round : null;

    public override void OnPointerDown(PointerEventData eventData)
    {
        var r = Round2ControllerDonut.instance;
        if (r != null) r.rollerIndi.SetActive(false);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        ClampedDrag(eventData.delta);
        EnableAnimator(gameObject);
        EnableAnimator(Dough);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        DisableAnimator(gameObject);
        DisableAnimator(Dough);
    }
}
