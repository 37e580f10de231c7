namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>A handle that only follows the finger inside its rectangle; it works wherever a scene puts it enabled.</summary>
public class ClampKnife : Script, IDragHandler, IPointerUpHandler, IPointerDownHandler
{
    public static ClampKnife instance;
    public Canvas canvas;
    public RectTransform RT;
    public float minX, maxX, minY, maxY;

    protected override void Start()
    {
        instance = this;
        RT = (RectTransform)transform;
    }

    public void OnDrag(PointerEventData eventData) =>
        HoldHandle.ClampedDrag(RT, canvas, eventData.delta, minX, maxX, minY, maxY);

    public void OnPointerUp(PointerEventData eventData) { }

    public void OnPointerDown(PointerEventData eventData) { }
}
