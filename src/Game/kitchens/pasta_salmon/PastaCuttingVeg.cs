namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The cutting panel: the tomato and its bowl come to the board and the knife to its rest; the bowls bring each
/// next vegetable with its bowl, and the last sends the knife away and shows Next.
/// </summary>
public class PastaCuttingVeg : Script
{
    public static PastaCuttingVeg instance;

    public static readonly Vector2 OnBoard = new(-140f, 400f);
    public static readonly Vector2 BowlAt = new(120f, -100f);
    public static readonly Vector3 KnifeRest = new(405f, -572f, 0f);

    public GameObject Tomato;
    public GameObject Onion;
    public GameObject knife;
    public GameObject Cucumber;
    public GameObject NextBtn1;
    public GameObject Capsicum;
    public RectTransform TomatoBowl;
    public RectTransform OnionBowl;
    public RectTransform CucumberBowl;
    public RectTransform CapsicumBowl;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        var tomato = (RectTransform)Tomato.transform;
        Steps.Tween(() => tomato.AnchorMoveTo(OnBoard, 0.5f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.SoundFrying);
                TomatoBowl.AnchorMoveTo(BowlAt, 0.5f);
                Wobble(TomatoBowl);
            })
            .Tween(() => tomato.RotateTo(new Vector3(0f, 0f, -20f), 0.2f))
            .Do(() =>
            {
                knife.transform.LocalMoveTo(KnifeRest, 0.5f);
                tomato.RotateTo(Vector3.zero, 0.2f);
            })
            .Run();
    }

    /// <summary>The next vegetable and its bowl come in, and the knife is handed back.</summary>
    public void ComeIn(GameObject vegetable, RectTransform bowl)
    {
        var rect = (RectTransform)vegetable.transform;
        vegetable.SetActive(true);
        Steps.Tween(() => rect.AnchorMoveTo(OnBoard, 0.5f))
            .Do(static () => SandwichSetSounds.Effect(static s => s.victorySound))
            .Tween(() => rect.RotateTo(new Vector3(0f, 0f, -20f), 0.2f))
            .Tween(() => rect.RotateTo(Vector3.zero, 0.2f))
            .Do(() =>
            {
                bowl.gameObject.SetActive(true);
                var slide = bowl.AnchorMoveTo(BowlAt, 0.5f);
                // The onion's bowl wobbles once it is in, the later ones on their way.
                if (bowl == OnionBowl) slide.OnComplete(() => Wobble(bowl));
                else Wobble(bowl);
                KnifeCutter.Arm(knife);
            })
            .Run();
    }

    /// <summary>The last pieces are in: the knife leaves and Next shows.</summary>
    public void Finish(ParticleSystem win)
    {
        Steps.Tween(() => knife.transform.LocalMoveTo(new Vector3(2000f, 0f, 0f), 1f))
            .Do(() =>
            {
                knife.SetActive(false);
                PastaSteps.Play(win);
                SandwichSetSounds.Effect(static s => s.victorySound);
                NextBtn1.SetActive(true);
            })
            .Run();
    }

    static void Wobble(Transform t) =>
        Steps.Tween(() => t.RotateTo(new Vector3(0f, 0f, -20f), 0.2f))
            .Tween(() => t.RotateTo(Vector3.zero, 0.2f))
            .Run();
}
