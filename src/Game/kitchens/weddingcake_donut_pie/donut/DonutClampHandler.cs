namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The donut's hold-to-mix handle, on the mixer once it is in the bowl: the mixing clip runs while pressed and
/// pauses on release. A handle tagged "bigSpoon" stirs the fruit bowl instead, when that panel is in the scene.
/// </summary>
public class DonutClampHandler : HoldHandle
{
    public static DonutClampHandler instance;

    public GameObject bowlAnim;
    public GameObject[] allBowlItems = Array.Empty<GameObject>();

    protected override void Start()
    {
        instance = this;
        base.Start();
        DropTarget.SetOverrideSorting(gameObject, true);
    }

    bool IsMixer => CompareTag("mixer");

    // The fruit panel stirred by a "bigSpoon" handle; the donut's scene has none, so such a handle does nothing there.
    FruitController? Fruit
    {
        get
        {
            if (!CompareTag(ClampHandler_Tavrin.BigSpoonTag)) return null;
            var f = FruitController.instance;
            if (f == null) Log.Once("donut-bigspoon", LogLevel.Warning, "bigSpoon handle without a fruit panel: ignored");
            return f;
        }
    }

    GameObject? Stirring(FruitController f) =>
        f.fruitid >= 0 && bowlAnim != null && f.fruitid < bowlAnim.transform.childCount ? bowlAnim.transform.GetChild(f.fruitid).gameObject : null;

    GameObject Head => transform.GetChild(0).gameObject;

    public override void OnPointerDown(PointerEventData eventData)
    {
        foreach (var go in allBowlItems)
            if (go != null) go.SetActive(false);
        var c = Collecting1_Donut.instance;
        if (IsMixer && c != null)
        {
            c.arrow.SetActive(false);
            MakingSounds.Play(10);
            if (c.butters != null) c.butters.SetActive(false);
            DropTarget.SetSprite(Head, c.mixerInBowl);
            var motor = GetComponent<AudioSource>();
            if (motor != null) motor.Play();
            bowlAnim.SetActive(true);
            EnableAnimator(bowlAnim);
            SetSpeed(bowlAnim, 1f);
            DropTarget.SetOverrideSorting(gameObject, false);
        }
        if (Fruit is { } f)
        {
            DropTarget.SetOverrideSorting(gameObject, true);
            var stir = Stirring(f);
            if (stir != null) stir.SetActive(true);
            f.bigBowl.transform.GetChild(0).GetChild(6).gameObject.SetActive(false);
        }
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (Fruit is { } f)
        {
            DropTarget.SetSprite(gameObject, f.spoonInBowl);
            var stir = Stirring(f);
            EnableAnimator(stir);
            SetSpeed(stir, 1f);
        }
        base.OnDrag(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        var c = Collecting1_Donut.instance;
        if (IsMixer && c != null)
        {
            c.arrow.SetActive(true);
            DropTarget.SetSprite(Head, c.NormalMixer);
            SetSpeed(bowlAnim, 0f);
            MakingSounds.Stop();
        }
        if (Fruit is { } f)
        {
            DropTarget.SetSprite(gameObject, f.normalspoon);
            var stir = Stirring(f);
            if (stir != null) SetSpeed(stir, 0f);
        }
    }
}
