namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// A decoration item's drag: its first drag asks the panel to refill its slot; released over the cake plate it
/// stays there (the plate keeps it), released anywhere else it falls off and is gone 2 s later.
/// </summary>
public class MyDragingScript : newDrag
{
    public const float ReturnTime = 0.2f;
    public const float FallSeconds = 2f;

    public int ID, caetogeryID;
    public bool onetime;
    public bool instantietNew = true;
    public bool a = true;

    protected override float SmoothReturnSeconds => ReturnTime;

    public override void OnBeginDrag(PointerEventData eventData)
    {
        onetime = true;
        base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        var panel = DecorationController.Instance;
        if (instantietNew)
        {
            if (panel != null) panel.NewItem(this);
            instantietNew = false;
        }
        if (panel != null) panel.SeletedObject = gameObject;
        base.OnDrag(eventData);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (DecorationController.Instance != null) DecorationController.Instance.SeletedObject = gameObject;
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (onetime) StartCoroutine(Fall());
        base.OnPointerUp(eventData);
    }

    IEnumerator Fall()
    {
        enabled = false;
        if (onetime && GetComponent<Rigidbody2D>() == null) gameObject.AddComponent<Rigidbody2D>();
        yield return new WaitForSeconds(FallSeconds);
        Destroy(gameObject);
    }
}
