namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The cutting panel: the tomato, the onion and the cucumber come to the board one after another, each with its
/// bowl, and the knife is armed again for each; the bowls send the next one when they have taken the pieces. After
/// the cucumber's bowl the knife leaves and Next shows.
/// </summary>
public class CuttingScript : Script
{
    public static CuttingScript instance;

    public static readonly Vector3 OnBoard = new(-40f, -500f, 0f);
    static readonly Vector3 Away = new(2000f, 0f, 0f);

    public GameObject Tomato;
    public GameObject Onion;
    public GameObject knife;
    public GameObject Cucumber;
    public GameObject NextBtn1;
    public RectTransform TomatoBowl;
    public RectTransform OnionBowl;
    public RectTransform CucumberBowl;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent("Sandwich_ModeStart");
        var tomato = Tomato.transform;
        Steps.Tween(() => tomato.LocalMoveTo(OnBoard, 0.5f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.plateDropping);
                TomatoBowl.AnchorMoveTo(Vector2.zero, 0.5f);
                Wobble(TomatoBowl);
            })
            .Tween(() => tomato.RotateZTo(-20f, 0.2f))
            .Do(() =>
            {
                knife.transform.LocalMoveTo(new Vector3(320f, -360f, 0f), 0.5f);
                tomato.RotateZTo(0f, 0.2f);
            })
            .Run();
    }

    /// <summary>The tomato's bowl is filled: it leaves, the onion comes, then its bowl, and the knife is armed.</summary>
    public void TomatoDone(Transform bowl) =>
        Leave(bowl)
            .Then(done => Arrive(Onion, done))
            .Do(() =>
            {
                OnionBowl.gameObject.SetActive(true);
                Steps.Tween(() => OnionBowl.AnchorMoveTo(Vector2.zero, 0.5f)).Do(() => Wobble(OnionBowl)).Run();
                KnifeCutter.Arm(knife);
            })
            .Run();

    /// <summary>The onion's bowl is filled: it leaves, the cucumber comes, then its bowl (tilting as it slides), and the knife is armed.</summary>
    public void OnionDone(Transform bowl) =>
        Leave(bowl)
            .Then(done => Arrive(Cucumber, done))
            .Do(() =>
            {
                CucumberBowl.gameObject.SetActive(true);
                CucumberBowl.AnchorMoveTo(Vector2.zero, 0.5f);
                Wobble(CucumberBowl);
                KnifeCutter.Arm(knife);
            })
            .Run();

    /// <summary>The cucumber's bowl is filled: an interstitial, the bowl and then the knife leave, and Next shows.</summary>
    public void CucumberDone(Bowlcollision bowl)
    {
        KitchenAds.ShowInterstitial();
        Leave(bowl.transform)
            .Tween(() => knife.transform.LocalMoveTo(Away, 1f))
            .Do(() =>
            {
                knife.SetActive(false);
                DropTarget.PlayAll(bowl.Win);
                SandwichSetSounds.Effect(static s => s.flourSound);
                NextBtn1.SetActive(true);
            })
            .Run();
    }

    static StepChain Leave(Transform bowl) => Steps.Tween(() => bowl.LocalMoveTo(Away, 1f));

    /// <summary>The vegetable drops onto the board and wobbles there.</summary>
    static void Arrive(GameObject vegetable, Action done)
    {
        var t = vegetable.transform;
        vegetable.SetActive(true);
        Steps.Tween(() => t.LocalMoveTo(OnBoard, 0.5f))
            .Do(() => SandwichSetSounds.Effect(static s => s.plateDropping))
            .Then(next => Wobble(t, next))
            .Do(done)
            .Run();
    }

    static void Wobble(Transform t, Action? done = null) => IngredientCollector.Wiggle(t, -20f, done);
}
