namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The soup's onion and tomato panel: the onion comes to the board, its bowl slides in and the knife comes; the
/// bowls bring the second tomato and its bowl, and show Next when the tomato's pieces are in.
/// </summary>
public class CuttingVegForSoup : Script
{
    public static CuttingVegForSoup instance;

    public static readonly Vector3 OnBoard = new(-50f, -650f, 0f);

    public GameObject Tomato;
    public GameObject Onion;
    public GameObject knife;
    public GameObject NextBtn1;
    public RectTransform TomatoBowl;
    public RectTransform OnionBowl;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        var onion = Onion.transform;
        Steps.Tween(() => onion.LocalMoveTo(OnBoard, 0.5f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.plateDropping);
                OnionBowl.AnchorMoveTo(new Vector2(-540f, -500f), 0.5f);
                IngredientCollector.Wiggle(OnionBowl, -20f);
            })
            .Tween(() => onion.RotateZTo(-20f, 0.2f))
            .Do(() =>
            {
                knife.transform.LocalMoveTo(new Vector3(373f, -360f, 0f), 0.5f);
                onion.RotateZTo(0f, 0.2f);
            })
            .Run();
    }

    /// <summary>The onion's bowl has left: the tomato comes, then its bowl, and the knife is armed again.</summary>
    public void BringTomato()
    {
        var tomato = Tomato.transform;
        Tomato.SetActive(true);
        Steps.Tween(() => tomato.LocalMoveTo(OnBoard, 0.5f))
            .Do(() => SandwichSetSounds.Effect(static s => s.plateDropping))
            .Then(done => IngredientCollector.Wiggle(tomato, -20f, done))
            .Do(() =>
            {
                TomatoBowl.gameObject.SetActive(true);
                TomatoBowl.AnchorMoveTo(new Vector2(-640f, -500f), 0.5f);
                IngredientCollector.Wiggle(TomatoBowl, -20f);
                KnifeCutter.Arm(knife);
            })
            .Run();
    }
}
