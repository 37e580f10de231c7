namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The dough panel's items, by index: 0 the flour bag, 1 the salt bottle, 2 the water jug, 3 the egg holder (its
/// second child the egg), 4 the spoon, 5 the mixer. When the panel first shows, the bag and then the spoon come in,
/// and the spoon may be picked up.
/// </summary>
public class ItemsInBowl : Script
{
    public static ItemsInBowl instance;

    public RectTransform[] AllItems = Array.Empty<RectTransform>();
    public GameObject Bowl;
    public Sprite Spoon1;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        var bag = AllItems[0];
        var spoon = AllItems[4];
        Steps.Tween(() => bag.AnchorMoveTo(new Vector2(-870f, 0f), 0.6f).SetDelay(1f))
            .Tween(() => spoon.AnchorMoveTo(new Vector2(-100f, 0f), 0.6f))
            .Do(() => PastaSteps.Unlock(spoon.gameObject))
            .Run();
    }
}
