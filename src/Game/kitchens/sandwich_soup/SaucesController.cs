namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The sauce panel: the chosen bread on the board and four bottles brought in one after another (red, yellow,
/// green, brown), each sliding in after its wait and wobbling; the sauce targets on the bread take them.
/// </summary>
public class SaucesController : Script
{
    public static SaucesController instance;

    /// <summary>The bottles' names, as the targets look for them.</summary>
    public const string Red = "Red_Bottle4", YellowBottle = "Yellow_Bottle3", GreenBottle = "Green _Bottle2", BrownBottle = "Brown_Bottle1";

    /// <summary>
    /// The red, yellow, green and brown bottles' entries: index in <see cref="Allbottles"/>, place, wait before the
    /// slide, the wobble's two times and whether it sounds as it turns back.
    /// </summary>
    public static readonly (int bottle, Vector2 at, float delay, float up, float down, bool sound)[] Entries =
    {
        (0, new Vector2(90f, 170f), 0f, 0.3f, 0.2f, true),
        (2, new Vector2(90f, -70f), 1f, 0.3f, 0.2f, true),
        (1, new Vector2(-130f, 280f), 0.7f, 0.3f, 0.2f, false),
        (3, new Vector2(-90f, -160f), 1.5f, 0.2f, 0.1f, false),
    };

    public RectTransform[] Allbottles = Array.Empty<RectTransform>();
    [Optional] public GameObject ParentBottle;
    public GameObject Nextbtn3;
    public GameObject Bread;
    public ParticleSystem AllPartcls;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        ChosenBread.Copy(Bread);
        BringIn(0);
    }

    public void Yellow() => BringIn(1);

    public void Green() => BringIn(2);

    /// <summary>The brown bottle may be dragged only once its wobble is over.</summary>
    public void Brown() => BringIn(3, () => PutItemsCollision.Arm(Allbottles[3].gameObject));

    void BringIn(int entry, Action? settled = null)
    {
        var e = Entries[entry];
        var bottle = Allbottles[e.bottle];
        Steps.Tween(() => bottle.AnchorMoveTo(e.at, 0.5f).SetDelay(e.delay))
            .Tween(() => bottle.RotateZTo(10f, e.up))
            .Do(() => { if (e.sound) SandwichSetSounds.Effect(static s => s.itemsScreenIn); })
            .Tween(() => bottle.RotateZTo(-10f, e.down))
            .Do(() => bottle.localEulerAngles = Vector3.zero)
            .Do(settled)
            .Run();
    }

    /// <summary>The bottle of the sauce at <paramref name="entry"/> may be dragged: its drag and shape on.</summary>
    public void Unlock(int entry)
    {
        var bottle = Allbottles[Entries[entry].bottle].gameObject;
        DropTarget.SetShape(bottle, true);
        DropTarget.SetDrag(bottle, true);
    }
}
