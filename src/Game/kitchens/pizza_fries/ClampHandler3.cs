namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The rolling pin's hold handle: it follows the finger inside its rectangle; its own animation runs while held.</summary>
public class ClampHandler3 : Script, IDragHandler, IPointerUpHandler, IPointerDownHandler
{
    public static ClampHandler3 instance;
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

    public void OnPointerUp(PointerEventData eventData)
    {
        var animator = GetComponent<Animator>();
        if (animator != null) animator.speed = 0f;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        var animator = GetComponent<Animator>();
        if (animator == null) return;
        animator.enabled = true;
        animator.speed = 1f;
    }
}
