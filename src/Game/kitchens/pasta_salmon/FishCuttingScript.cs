namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The fish cutting panel's intro and the holder of its movable parts: the first fish slides onto the board, then
/// its bowl and the knife come in together, and the knife may be dragged once it has arrived.
/// </summary>
public class FishCuttingScript : Script
{
    public static FishCuttingScript instance;

    public static readonly Vector2 OnBoard = Vector2.zero;
    public static readonly Vector2 BowlPlace = new(100f, 0f);
    public static readonly Vector2 KnifeIn = new(-96f, -588f);

    public RectTransform Fish1;
    public RectTransform Fish2;
    public RectTransform Crab;
    public RectTransform BowlFish1;
    public RectTransform BowlFish2;
    public RectTransform CrabBowl;
    public RectTransform Knife;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Steps.Tween(() => Fish1.AnchorMoveTo(OnBoard, 0.7f))
            .Do(() => BowlFish1.AnchorMoveTo(BowlPlace, 0.7f))
            .Tween(() => Knife.AnchorMoveTo(KnifeIn, 0.5f))
            .Do(() => SalmonItems.Arm(Knife.gameObject))
            .Run();
    }
}
