namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The cheese and butter panel: the chosen cheese drops onto the bread with a wobble, the second slice lifts
/// away, and the butter plate and the knife come in; the butter and the bread targets do the rest.
/// </summary>
public class CheeseBread : Script
{
    public static CheeseBread instance;

    public const string KnifeName = "Knife";
    /// <summary>Set once a cheese is chosen; nothing reads it.</summary>
    public const string CheeseKey = "Cheese";

    public Sprite[] AllCheeseSprite = Array.Empty<Sprite>();
    public GameObject[] AllLeaf = Array.Empty<GameObject>();
    public Sprite[] OilLayer = Array.Empty<Sprite>();
    public GameObject CheesePiece;
    public GameObject Panel;
    public GameObject SandwichImage2;
    public GameObject Bread;
    public GameObject NextBtn;
    public GameObject Oil;
    public GameObject HandAnim;
    public GameObject HandAnim2;
    public RectTransform Knife;
    public RectTransform Plate;
    public ParticleSystem[] WInPAr = Array.Empty<ParticleSystem>();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (ChosenBread.Copy(Bread)) ChosenBread.Layer(Oil, OilLayer);
    }

    public void CheeseSprites(int i)
    {
        if (i < 0 || i >= AllCheeseSprite.Length) return;
        DropTarget.SetSprite(CheesePiece, AllCheeseSprite[i]);
        Prefs.SetInt(CheeseKey, 1);
        SandwichSetSounds.Effect(static s => s.buttonClick);
        Panel.SetActive(false);
        var cheese = CheesePiece.transform;
        Steps.Tween(() => cheese.LocalMoveTo(new Vector3(0f, 90f, 0f), 1f))
            .Do(() =>
            {
                Burst(0);
                foreach (var leaf in AllLeaf) leaf.transform.ScaleTo(new Vector3(1.2f, 1.2f, 1f), 0.2f);
            })
            .Tween(() => cheese.RotateZTo(10f, 0.3f))
            .Do(() => cheese.ScaleTo(new Vector3(0.85f, 0.85f, 1f), 0.2f))
            .Tween(() => cheese.RotateZTo(-10f, 0.2f))
            .Do(() =>
            {
                cheese.ScaleTo(Vector3.one, 0.3f);
                cheese.localEulerAngles = Vector3.zero;
                if (!ChosenBread.Copy(SandwichImage2, Bread)) Log.Info("None");
            })
            .Wait(0.2f)
            .Tween(() => SandwichImage2.transform.LocalMoveTo(new Vector3(0f, 150f, 0f), 1f))
            .Do(() =>
            {
                Burst(0);
                Plate.AnchorMoveTo(new Vector2(-200f, 0f), 0.5f);
            })
            .Tween(() => Knife.AnchorMoveTo(new Vector2(-80f, 30f), 0.5f))
            .Do(() => HandAnim.SetActive(true))
            .Run();
    }

    public void Burst(int i)
    {
        if (i < WInPAr.Length) DropTarget.PlayAll(WInPAr[i]);
    }

    /// <summary>Switches the knife's idle animation, shape and drag on or off.</summary>
    public void SetKnife(bool on)
    {
        var k = Knife.gameObject;
        DropTarget.SetAnimator(k, on);
        DropTarget.SetShape(k, on);
        DropTarget.SetDrag(k, on);
    }
}
