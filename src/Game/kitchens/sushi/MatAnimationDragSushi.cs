namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The bamboo mat: held down, it rolls the sushi (its animation runs only while the finger is on it); the rolling
/// animation's end arms the finishing part for the next press, whose end finishes the roll and shows Next.
/// </summary>
public class MatAnimationDragSushi : HoldHandle
{
    public const string FinishParameter = "Finish1";

    public GameObject NextBtn;
    public bool completed;

    static GreenLayerSushi Layer => GreenLayerSushi.instance;

    Animator? Controller => GetComponent<Animator>();

    protected override void Start() { }

    public override void OnDrag(PointerEventData eventData) { }

    /// <summary>The press, bound in the scene.</summary>
    public void OnMouseEvent()
    {
        if (Layer == null || !Layer.itemsAdded) return;
        EnableAnimator(gameObject);
        Layer.indication.SetActive(false);
        if (Layer.DownIndi != null) Layer.DownIndi.SetActive(false);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (Layer == null || !Layer.itemsAdded) return;
        if (!completed && Layer.DownIndi != null) Layer.DownIndi.SetActive(true);
        DisableAnimator(gameObject);
    }

    public void OnAnimendEvent()
    {
        if (Layer.DownIndi != null) Layer.DownIndi.SetActive(true);
        DisableAnimator(gameObject);
        Layer.riceLayerFull.SetActive(false);
        var a = Controller;
        if (a != null) a.SetBool(FinishParameter, true);
    }

    public void EndOfAnim()
    {
        completed = true;
        Layer.Mat.raycastTarget = false;
        if (Layer.DownIndi != null) Layer.DownIndi.SetActive(false);
        DropTarget.PlayAll(Layer.matParti);
        SushiSounds.Play(15, 18);
        NextBtn.transform.ScaleTo(Vector3.one, 1f).OnComplete(() =>
        {
            if (Layer.DownIndi != null) EngineObject.Destroy(Layer.DownIndi);
        });
    }
}
