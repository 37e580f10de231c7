namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The spreading spoon: it follows the finger with a trail in the chosen layer's colour, and flies back to where
/// the press began when the finger lifts (it has no drop target), its hint showing again while there is more to spread.
/// </summary>
public class DragDrop_Tavrin : PointerDrag
{
    public static DragDrop_Tavrin Instance;
    public List<Color> colors = new();
    public ParticleSystem spoonParti;

    protected override void Start()
    {
        Instance = this;
        hasCollided = false;
        LookUpRect();
    }

    public override void OnPointerDown(PointerEventData eventData) => StorePickUpPoint();

    public override void OnDrag(PointerEventData eventData)
    {
        if (Scene3Manager.instance != null) Recolour(Scene3Manager.instance.layerId);
        if (Scene3Strawberry.instance != null) Recolour(Scene3Strawberry.instance.layerId);
        Trail()?.Play();
        transform.GetChild(1).gameObject.SetActive(false);
        SetAnimator(false);
        FollowPointer(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (!hasCollided) FlyBack();
        Trail()?.Stop();
        if (enabled) transform.GetChild(1).gameObject.SetActive(true);
    }

    void Recolour(int layer)
    {
        if (spoonParti != null && layer >= 0 && layer < colors.Count) spoonParti.startColor = colors[layer];
    }

    ParticleSystem? Trail() => transform.GetChild(2).GetComponent<ParticleSystem>();
}
