namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The toaster panel: the sandwich plate and the toaster slide in and wobble; the first tap opens the toaster
/// and brings the brush in. The toaster's and the plate's targets do the rest.
/// </summary>
public class ToasterScript : Script
{
    public static ToasterScript instance;

    /// <summary>The name of the slice that goes into the toaster and of the toast that comes out.</summary>
    public const string BreadName = "Bread";
    public const string BrushName = "Brush";

    public GameObject Bread1;
    public GameObject Bread2;
    public GameObject Oil;
    public GameObject Collider;
    public GameObject NextBtn;
    public GameObject Cheese;
    public GameObject indication;
    public GameObject H_Toaster_to_Plate;
    public GameObject H_plate_to_Toaster;
    public Sprite[] OilLayer = Array.Empty<Sprite>();
    public Sprite[] FriedLayer = Array.Empty<Sprite>();
    public RectTransform Sandwich;
    public RectTransform Toaster;
    public RectTransform Brush;
    public RectTransform Timer;
    public RectTransform bred;
    public Sprite Toaster1;
    public Sprite Toaster2;
    public Sprite CheeseMelt;
    public ParticleSystem[] WinPar = Array.Empty<ParticleSystem>();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // The slice on the plate, which becomes the toast, is of the chosen bread too.
        if (ChosenBread.Copy(Bread1, Bread2, Sandwich.GetChild(0).gameObject)) ChosenBread.Layer(Oil, OilLayer);
        Steps.Tween(() => Sandwich.AnchorMoveTo(new Vector2(-90f, 100f), 0.5f))
            .Then(done => Wobble(Sandwich, done))
            .Tween(() => Toaster.AnchorMoveTo(new Vector2(170f, -465f), 0.5f))
            .Then(done => Wobble(Toaster, done))
            .Do(() =>
            {
                var button = Toaster.GetComponent<Button>();
                if (button != null) button.enabled = true;
                indication.SetActive(true);
            })
            .Run();
    }

    /// <summary>The first tap: the toaster opens (its button goes, so this runs once) and the brush comes in.</summary>
    public void ToastChange()
    {
        DropTarget.SetSprite(Toaster.gameObject, Toaster1);
        DropTarget.Remove<Button>(Toaster.gameObject);
        // The tap hint is answered; the plate shows it again when the toaster is to be closed.
        indication.SetActive(false);
        Burst(0);
        SandwichSetSounds.Effect(static s => s.victorySound);
        Steps.Wait(0.5f)
            .Tween(() => Brush.AnchorMoveTo(new Vector2(0f, -200f), 0.5f))
            .Then(done => Wobble(Brush, done))
            .Do(() => PutItemsCollision.Arm(Brush.gameObject))
            .Run();
    }

    public void Burst(int i)
    {
        if (i < WinPar.Length) DropTarget.PlayAll(WinPar[i]);
    }

    /// <summary>Turns to 10 degrees in 0.3 s, to -10 in 0.2 s and straight at once.</summary>
    public static void Wobble(Transform t, Action done) =>
        Steps.Tween(() => t.RotateZTo(10f, 0.3f))
            .Tween(() => t.RotateZTo(-10f, 0.2f))
            .Do(() => t.localEulerAngles = Vector3.zero)
            .Do(done)
            .Run();
}
