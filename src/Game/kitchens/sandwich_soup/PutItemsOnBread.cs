namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The bread choice: the tapped bread drops onto the board, its index is stored under "Sprite", and the four
/// filling bowls come in one after another with a wobble; then the first filling piece may be dragged. Its
/// bread picture is the chosen bread for every later panel.
/// </summary>
public class PutItemsOnBread : Script
{
    public static PutItemsOnBread instance;

    public Sprite[] SandwichSprite = Array.Empty<Sprite>();
    public GameObject SandwichImage;
    public GameObject Popup;
    public GameObject NextBtn2;
    public RectTransform[] AllBowls = Array.Empty<RectTransform>();
    public ParticleSystem[] AllPartcles = Array.Empty<ParticleSystem>();

    /// <summary>Each bowl's place and the wait before its slide, in the order of <see cref="AllBowls"/>.</summary>
    public static readonly (Vector2 at, float delay)[] BowlSlides =
    {
        (new Vector2(-90f, 60f), 0f), (new Vector2(-120f, 190f), 0.5f), (new Vector2(90f, 60f), 0.7f), (new Vector2(120f, 120f), 1f),
    };

    // Once a bread is chosen the rest of the popup's taps are ignored while it shrinks away.
    bool chosen;

    protected override void Awake() => instance = this;

    public void SandwichSelection(int i)
    {
        if (chosen) return;
        if (i < 0 || i >= SandwichSprite.Length)
        {
            Log.Warning($"No bread {i} among the {SandwichSprite.Length} breads; the choice is ignored");
            return;
        }
        chosen = true;
        SandwichImage.SetActive(true);
        var image = SandwichImage.GetComponent<Image>()!;
        image.sprite = SandwichSprite[i];
        SandwichSetSounds.Effect(static s => s.buttonClick);
        Prefs.SetInt(ChosenBread.Key, i);
        image.SetNativeSize();

        var bread = SandwichImage.transform;
        Steps.Tween(() => Popup.transform.ScaleTo(Vector3.zero, 0.5f).SetEase(Ease.InBack))
            .Do(() => Popup.SetActive(false))
            .Wait(0.2f)
            .Tween(() => bread.LocalMoveTo(new Vector3(0f, 28f, 0f), 0.5f))
            .Do(() =>
            {
                Steps.Tween(() => bread.RotateZTo(-20f, 0.2f))
                    .Tween(() => bread.RotateZTo(0f, 0.2f))
                    .Do(() =>
                    {
                        SandwichSetSounds.Effect(static s => s.plateDropping);
                        if (AllPartcles.Length > 0) DropTarget.PlayAll(AllPartcles[0]);
                    })
                    .Run();
                BowlIn(0);
            })
            .Run();
    }

    // Bowl 1 starts as bowl 0 turns back, bowls 2 and 3 as the one before arrives; after bowl 3 the first piece.
    void BowlIn(int n)
    {
        var bowl = AllBowls[n];
        var (at, delay) = BowlSlides[n];
        Steps.Tween(() => bowl.AnchorMoveTo(at, 0.5f).SetDelay(delay))
            .Do(() => { if (n is 1 or 2) BowlIn(n + 1); })
            .Tween(() => bowl.RotateZTo(5f, 0.2f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.plateDropping);
                if (n == 0) BowlIn(1);
            })
            .Tween(() => bowl.RotateZTo(-5f, 0.1f))
            .Do(() => bowl.localEulerAngles = Vector3.zero)
            .Do(() => { if (n == 3) PutItemsCollision.Arm(PutItemsCollision.PieceAt(0)); })
            .Run();
    }
}
