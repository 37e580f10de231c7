namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The sauce spoon's stir handle: it moves with the finger inside the stir rectangle; while it is held the pan's
/// stirring animation and the progress bar run, and a release pauses them where they are.
/// </summary>
public class ClampHandler2 : Script, IDragHandler, IPointerUpHandler, IPointerDownHandler
{
    public static ClampHandler2 instance;
    public Canvas canvas;
    public RectTransform RT;
    public float minX, maxX, minY, maxY;
    public GameObject frypan_Anim;
    public GameObject[] allfrypan_Items = Array.Empty<GameObject>();
    public GameObject bar;

    protected override void Start()
    {
        instance = this;
        RT = (RectTransform)transform;
    }

    static bool Armed => CookingController.Instance != null && CookingController.Instance.frypan_Anim;

    public void OnDrag(PointerEventData eventData) =>
        HoldHandle.ClampedDrag(RT, canvas, eventData.delta, minX, maxX, minY, maxY);

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!Armed) return;
        var stirring = KitchenSound.CakeSource(static s => s.SpoonMixing);
        if (stirring != null) stirring.Stop();
        DropTarget.SetSprite(gameObject, CookingController.Instance.spoon2);
        HoldHandle.SetSpeed(frypan_Anim, 0f);
        HoldHandle.SetSpeed(bar, 0f);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Armed) return;
        var stirring = KitchenSound.CakeSource(static s => s.SpoonMixing);
        if (stirring != null) stirring.Play();
        bar.SetActive(true);
        HoldHandle.EnableAnimator(bar);
        HoldHandle.SetSpeed(bar, 1f);
        DropTarget.SetSprite(gameObject, CookingController.Instance.spoon3);
        frypan_Anim.SetActive(true);
        HoldHandle.EnableAnimator(frypan_Anim);
        HoldHandle.SetSpeed(frypan_Anim, 1f);
        foreach (var item in allfrypan_Items)
            if (item != null) item.SetActive(false);
    }
}
