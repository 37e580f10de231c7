namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The rolling pin's hold handle: it follows the finger inside its rectangle; its own animation runs while held.</summary>
public class ClampHandler3 : HoldHandle
{
    public static ClampHandler3 instance;

    protected override void Start()
    {
        instance = this;
        base.Start();
    }

    public override void OnPointerUp(PointerEventData eventData) => SetSpeed(gameObject, 0f);

    public override void OnPointerDown(PointerEventData eventData)
    {
        EnableAnimator(gameObject);
        SetSpeed(gameObject, 1f);
    }
}
