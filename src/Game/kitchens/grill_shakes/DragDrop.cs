namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The fruit shake's drag of the plate and the bowls: a bowl is raised while held and lowered after; a flagged
/// item moves aside at release, any other goes back (the jug switches a taken item's drag off, so it gets no release).
/// </summary>
public class DragDrop : ShakeDrag
{
    public const int HeldOrder = 15;
    public const int RestOrder = 9;

    public static DragDrop Instance;

    public static readonly string[] BowlTags = { "SugarBowl", "MilkBowl", "IceBowl" };

    protected override void Start()
    {
        Instance = this;
        base.Start();
    }

    bool IsBowl => Array.IndexOf(BowlTags, tag) >= 0;

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        if (IsBowl) DropTarget.SetSorting(gameObject, HeldOrder);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (hasCollided) transform.LocalMoveTo(Aside, ReturnSeconds);
        else BackOrAside(asideWhenNamed: false);
        if (IsBowl) DropTarget.SetSorting(gameObject, RestOrder);
    }
}
