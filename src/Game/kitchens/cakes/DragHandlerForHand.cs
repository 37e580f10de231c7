namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The hand over the jug: while it is dragged one strawberry falls in every 0.3 s, none while the finger rests;
/// once all have fallen the hand leaves once, whatever the finger does after.
/// </summary>
public class DragHandlerForHand : Script, IDragHandler, IBeginDragHandler, IEndDragHandler, IPointerUpHandler
{
    public const float DropSeconds = 0.3f;

    public GameObject StrawberryParent;
    public List<GameObject> strawberriesInHand = new();
    public RectTransform background;
    public RectTransform Hand;
    public Vector2 clampMin, clampMax;
    public int counter;
    public bool isDraging;
    public bool onetime;
    public bool onetime2 = true;
    public bool allDone;
    public Vector2 initialMixerPosition, initialMousePosition;

    bool mapped;

    public void OnBeginDrag(PointerEventData eventData)
    {
        var jugHint = Scene1Strawberry.instance.jucer.transform.GetChild(3).gameObject;
        jugHint.SetActive(false);
        mapped = AnchoredDrag.Begin(background, Hand, eventData, out initialMixerPosition, out initialMousePosition);
    }

    public void OnDrag(PointerEventData eventData)
    {
        isDraging = true;
        if (onetime2)
        {
            onetime2 = false;
            StartCoroutine(Drop());
        }
        // Once every strawberry has fallen the hand is leaving: the finger no longer holds it over the jug.
        if (mapped && !allDone) AnchoredDrag.Move(background, Hand, eventData, initialMixerPosition, initialMousePosition, clampMin, clampMax);
    }

    IEnumerator Drop()
    {
        if (counter >= strawberriesInHand.Count)
        {
            allDone = true;
            yield break;
        }
        CakeSounds.Play(1);
        var s = strawberriesInHand[counter];
        var shape = s.GetComponent<Collider2D>();
        if (shape != null) shape.enabled = true;
        var body = s.GetComponent<Rigidbody2D>();
        if (body != null) body.bodyType = RigidbodyType2D.Dynamic;
        var canvas = s.GetComponent<Canvas>();
        if (canvas != null) canvas.sortingOrder = 3;
        s.transform.SetParent(StrawberryParent.transform, true);
        yield return new WaitForSeconds(DropSeconds);
        onetime2 = true;
        counter++;
    }

    protected override void Update()
    {
        if (!allDone || onetime) return;
        onetime = true;
        Scene1Strawberry.instance.HandDone();
    }

    public void OnEndDrag(PointerEventData eventData) { }

    // The release no longer re-arms the closing chain: it runs once per panel.
    public void OnPointerUp(PointerEventData eventData) => isDraging = false;
}
