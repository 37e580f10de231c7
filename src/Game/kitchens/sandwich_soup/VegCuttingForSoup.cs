namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The soup's first knife, a member of the knife cutter family that knows its vegetables by name: four cuts of
/// "Tomato" slide its slices apart, then the tomato turns into "TomatoAllCutPieces", whose three small cuts slide
/// its pieces; after them the knife leaves for good and the pieces may be dragged to the bowl.
/// </summary>
public class VegCuttingForSoup : KnifeCutter
{
    public const string WholeTomato = "Tomato", Pieces = "TomatoAllCutPieces";

    public static readonly Vector3 Rest = new(500f, -600f, 0f);
    public static readonly Vector3 Away = new(1600f, -197f, 0f);
    public static readonly float[] TomatoCutX = { -250f, -30f, -110f, -180f };
    public static readonly float[] SmallCutX = { -10f, -70f, -140f };

    /// <summary>The slices of the whole tomato that each cut slides, and where.</summary>
    public static readonly (int child, Vector3 to)[][] SliceMoves =
    {
        new[] { (1, new Vector3(-245f, 0f, 0f)) },
        new[] { (4, new Vector3(200f, 0f, 0f)) },
        new[] { (3, new Vector3(85f, 0f, 0f)) },
        new[] { (2, new Vector3(-30f, 0f, 0f)), (0, new Vector3(-150f, 0f, 0f)) },
    };

    /// <summary>Where each small cut slides its piece.</summary>
    public static readonly Vector3[] PieceMoves = { new(-90f, -144f, 0f), new(-80f, -48f, 0f), new(-70f, 50f, 0f) };

    public Sprite knife2;
    public Sprite knife1;
    public int TomatoCount;
    public GameObject[] tomatoLines = Array.Empty<GameObject>();
    public int LittleCount;
    public GameObject[] smallLines = Array.Empty<GameObject>();
    public GameObject TomaTO2;
    public ParticleSystem[] PS = Array.Empty<ParticleSystem>();

    GameObject? tomato;

    protected override void Start()
    {
        Setup = new KnifeCutterSetup
        {
            Knife = gameObject,
            Resting = knife1,
            Cutting = knife2,
            CutY = -450f,
            DownY = -800f,
            Parking = Rest,
            DownSeconds = 0.5f,
            FillChild = 0,
            FreeWhenParked = true,
            CutSound = static () => SandwichSetSounds.Effect(static s => s.vegetableCutting),
            Vegetables = new KnifeCutterSetup.Vegetable[]
            {
                new(WholeTomato, tomatoLines, TomaTO2, TomatoCutX)
                {
                    ByName = true, RaisesKnife = false, Plunged = SlideSlices, Finished = TomatoFinished,
                },
                new(Pieces, smallLines, TomaTO2, SmallCutX)
                {
                    ByName = true, RaisesKnife = false, LastParking = Away, Finished = PiecesFree,
                    Plunged = (cut, pieces) => pieces.transform.GetChild(cut).LocalMoveTo(PieceMoves[cut], 0.5f),
                },
            },
        };
    }

    protected override ref int CutsMade(int vegetable)
    {
        if (vegetable == 0) return ref TomatoCount;
        return ref LittleCount;
    }

    void SlideSlices(int cut, GameObject placed)
    {
        tomato = placed;
        var t = placed.transform;
        foreach (var (child, to) in SliceMoves[cut]) t.GetChild(child).LocalMoveTo(to, 0.5f);
        // The first slice falls off the board.
        if (cut == 0) Steps.Wait(0.5f).Do(() => t.GetChild(1).gameObject.SetActive(false)).Run();
    }

    void TomatoFinished()
    {
        if (tomato == null) return;
        var whole = tomato;
        var t = whole.transform;
        t.ScaleTo(new Vector3(0.8f, 0.8f, 0f), 0.6f);
        Play(0);
        Cheer();
        Steps.Tween(() => t.RotateTo(new Vector3(0f, 0f, -90f), 0.5f))
            .Do(() =>
            {
                TomaTO2.SetActive(true);
                whole.SetActive(false);
                DropTarget.Remove<BoxCollider2D>(whole);
            })
            .Wait(0.5f)
            .Do(() =>
            {
                if (smallLines.Length > 0) smallLines[0].SetActive(true);
                Arm(gameObject);
                Free(gameObject);
            })
            .Run();
    }

    void PiecesFree()
    {
        Play(1);
        Cheer();
        Arm(TomaTO2);
    }

    void Play(int i)
    {
        if (i < PS.Length) DropTarget.PlayAll(PS[i]);
    }

    static void Cheer()
    {
        SandwichSetSounds.Effect(static s => s.victorySound);
        SandwichSetSounds.Win();
    }
}
