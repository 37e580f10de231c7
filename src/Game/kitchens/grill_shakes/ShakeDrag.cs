namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The fruit shake's pointer drags: the item follows the finger on its canvas (its idle animation stopped) and is
/// sent back at release to where it stood when it started, unless its member keeps it. A press does nothing.
/// </summary>
public abstract class ShakeDrag : PointerDrag
{
    public const string CuttingHand = "Cutting hand";
    public static readonly Vector3 Aside = new(378f, -375f, 0f);

    [Optional] public GameObject handOBj;

    protected override void Start()
    {
        hasCollided = false;
        LookUpRect();
        StorePickUpPoint();
    }

    public override void OnPointerDown(PointerEventData eventData) { }

    public override void OnDrag(PointerEventData eventData)
    {
        SetAnimator(false);
        FollowPointer(eventData);
    }

    /// <summary>Back to the start's world position, or nothing for the item named <see cref="CuttingHand"/>, which moves aside.</summary>
    protected void BackOrAside(bool asideWhenNamed)
    {
        if (name != CuttingHand) FlyBack();
        else if (asideWhenNamed) transform.LocalMoveTo(Aside, ReturnSeconds);
    }
}
