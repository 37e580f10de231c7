namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The wedding cake's hold-to-mix handle, on the mixer and on the fruit sauce's big spoon: a press hides the bowl's
/// loose items, a drag moves it inside its rectangle. The mixer's clip runs whether held or not; the big spoon
/// ("bigSpoon") stirs only while it moves and pauses on release.
/// </summary>
public class ClampHandler_Tavrin : HoldHandle
{
    public const string BigSpoonTag = "bigSpoon";

    public static ClampHandler_Tavrin instance;

    public GameObject bowlAnim;
    public GameObject[] allBowlItems = Array.Empty<GameObject>();

    protected override void Start()
    {
        instance = this;
        base.Start();
        DropTarget.SetOverrideSorting(gameObject, true);
    }

    bool IsBigSpoon => CompareTag(BigSpoonTag);

    GameObject? Stirring
    {
        get
        {
            var f = FruitController.instance;
            if (f == null || bowlAnim == null || f.fruitid < 0 || f.fruitid >= bowlAnim.transform.childCount) return null;
            return bowlAnim.transform.GetChild(f.fruitid).gameObject;
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        foreach (var go in allBowlItems)
            if (go != null) go.SetActive(false);
        if (!IsBigSpoon) return;
        var f = FruitController.instance;
        f.arrow.SetActive(false);
        var stir = Stirring;
        if (stir != null)
        {
            EnableAnimator(stir);
            stir.SetActive(true);
            Log.Info(stir.name);
        }
        DropTarget.SetOverrideSorting(gameObject, true);
        f.bigBowl.transform.GetChild(0).GetChild(6).gameObject.SetActive(false);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (IsBigSpoon)
        {
            DropTarget.SetSprite(gameObject, FruitController.instance.spoonInBowl);
            var stir = Stirring;
            EnableAnimator(stir);
            SetSpeed(stir, 1f);
        }
        base.OnDrag(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (!IsBigSpoon) return;
        var f = FruitController.instance;
        f.arrow.SetActive(true);
        DropTarget.SetSprite(gameObject, f.normalspoon);
        SetSpeed(Stirring, 0f);
    }
}
