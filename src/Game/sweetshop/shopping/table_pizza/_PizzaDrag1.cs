namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The table pizza's drag: the item follows the finger on its canvas and, when let go, is back at once where the
/// finger last went down on it. A trigger takes an item by switching this drag off or destroying it. The pan is
/// kept in its box above the oven table; the used sauce spoon hides its empty bowl while it is held.
/// </summary>
public class _PizzaDrag1 : PointerDrag, IBeginDragHandler, IEndDragHandler
{
    public const string PanName = "PizzaPan";
    public const string UsedSpoonName = "Respawn";
    public const int PressClip = 8;
    public static readonly Vector2 PanMin = new(-100f, -100f);
    public static readonly Vector2 PanMax = new(100f, 800f);

    public Vector3 startPosition;
    public _isIndications Indi_Enables;
    [Optional] public GameObject Indications;
    public Canvas _canvas;
    public RectTransform _item;
    public CanvasGroup _canvasGroup;

    protected override void Awake()
    {
        _canvas = GetComponentInParent<Canvas>()!;
        LookUpRect();
        _item = RT;
        canvas = _canvas;
        _canvasGroup = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        startPosition = transform.position;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        startPosition = transform.position;
        _PizzaSoundManager.instance.PlaySoundsOne(PressClip);
        HideHint();
        if (gameObject.name == UsedSpoonName) transform.GetChild(2).gameObject.SetActive(false);
    }

    public void OnBeginDrag(PointerEventData eventData) => HideHint();

    public override void OnDrag(PointerEventData eventData)
    {
        HideHint();
        if (gameObject.name == PanName)
        {
            var p = transform.localPosition;
            transform.localPosition = new Vector3(Mathf.Clamp(p.x, PanMin.x, PanMax.x), Mathf.Clamp(p.y, PanMin.y, PanMax.y), 0f);
        }
        FollowPointer(eventData);
    }

    public void OnEndDrag(PointerEventData eventData) => _canvasGroup.blocksRaycasts = true;

    public override void OnPointerUp(PointerEventData eventData)
    {
        transform.position = startPosition;
        HideHint();
        if (gameObject.name == UsedSpoonName) transform.GetChild(2).gameObject.SetActive(true);
    }

    void HideHint()
    {
        if (Indi_Enables == _isIndications.Yes && Indications != null) Indications.SetActive(false);
    }

    /// <summary>Takes the item for good: its hint hidden, its drag switched off and removed.</summary>
    public static void Destroy(GameObject item)
    {
        var drag = item.GetComponent<_PizzaDrag1>();
        if (drag == null) return;
        drag.HideHint();
        drag.enabled = false;
        EngineObject.Destroy(drag);
    }

    /// <summary>Takes the item for now: its hint hidden, its drag and its box shape switched off.</summary>
    public static void Take(GameObject item)
    {
        var drag = item.GetComponent<_PizzaDrag1>();
        if (drag != null)
        {
            drag.HideHint();
            drag.enabled = false;
        }
        DropTarget.SetShape(item, false);
    }
}
