namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The fish knife, a member of the knife cutter family that knows its items by name: four strokes for each fish
/// ("Fish1", "Fish2"), sliding its pieces apart, and one for the crab ("Crab"). After a fish's last stroke its
/// head and tail fly off and the rest may be dragged to a bowl; after the crab's the claw goes, the knife leaves
/// for good and the crab may be dragged.
/// </summary>
public class FishCut : KnifeCutter
{
    public const string Fish1Name = "Fish1", Fish2Name = "Fish2", CrabName = "Crab";

    public const float CutY = -600f, DownY = -800f;
    public static readonly Vector3 Rest = new(450f, -600f, 0f);
    public static readonly Vector3 Away = new(1800f, -213f, 0f);
    public static readonly float[] FishCutX = { -280f, -150f, -50f, 60f };
    public static readonly float[] CrabCutX = { 60f };

    /// <summary>The pieces each fish stroke slides, in the fish's own space.</summary>
    public static readonly (int child, Vector3 to)[][] FishMoves =
    {
        new[] { (4, new Vector3(-220f, 0f, 0f)) },
        new[] { (3, new Vector3(-70f, 0f, 0f)) },
        new[] { (2, new Vector3(80f, 0f, 0f)) },
        new[] { (0, new Vector3(390f, 0f, 0f)), (1, new Vector3(225f, 0f, 0f)) },
    };

    public static readonly (int child, Vector3 to)[] CrabMove = { (1, new Vector3(390f, 0f, 0f)) };

    /// <summary>Where the head and tail of a cut fish fly off to.</summary>
    public static readonly Vector3 HeadOff = new(2200f, 0f, 0f), TailOff = new(-2200f, 0f, 0f);

    public static FishCut Instance;

    public ParticleSystem[] AllPartcles = Array.Empty<ParticleSystem>();
    public Sprite knife1;
    public Sprite knife2;
    public GameObject[] capsicumLines = Array.Empty<GameObject>();
    public int capsicumCounts;
    public GameObject[] greenChilliLines = Array.Empty<GameObject>();
    public int chilliCount;
    public GameObject[] tomatoLines = Array.Empty<GameObject>();

    int crabCount;

    protected override void Start()
    {
        Instance = this;
        capsicumCounts = 0;
        chilliCount = 0;
        crabCount = 0;
        var holder = FishCuttingScript.instance;
        Setup = new KnifeCutterSetup
        {
            Knife = gameObject,
            Resting = knife1,
            Cutting = knife2,
            CutY = CutY,
            DownY = DownY,
            Parking = Rest,
            DownSeconds = 0.5f,
            FillChild = 0,
            FreeWhenParked = true,
            CutSound = static () => SandwichSetSounds.Effect(static s => s.vegetableCutting),
            Vegetables = new KnifeCutterSetup.Vegetable[]
            {
                Fish(Fish1Name, capsicumLines, holder != null ? holder.Fish1 : null),
                Fish(Fish2Name, greenChilliLines, holder != null ? holder.Fish2 : null),
                new(CrabName, tomatoLines, holder != null ? holder.Crab.gameObject : gameObject, CrabCutX)
                {
                    ByName = true, RaisesKnife = false, LastParking = Away,
                    Plunged = (cut, crab) => Slide(CrabMove, crab, last: true),
                    Finished = () => CrabDone(holder != null ? holder.Crab : null),
                },
            },
        };
    }

    KnifeCutterSetup.Vegetable Fish(string name, GameObject[] lines, RectTransform? fish) =>
        new(name, lines, fish != null ? fish.gameObject : gameObject, FishCutX)
        {
            ByName = true,
            RaisesKnife = false,
            Plunged = (cut, placed) => Slide(FishMoves[Math.Min(cut, FishMoves.Length - 1)], placed, last: cut == lines.Length - 1),
            Finished = () => FishDone(fish),
        };

    protected override ref int CutsMade(int vegetable)
    {
        if (vegetable == 0) return ref capsicumCounts;
        if (vegetable == 1) return ref chilliCount;
        return ref crabCount;
    }

    void Slide((int child, Vector3 to)[] moves, GameObject item, bool last)
    {
        var t = item.transform;
        foreach (var (child, to) in moves)
            if (child < t.childCount) t.GetChild(child).LocalMoveTo(to, 0.3f);
        if (!last) return;
        Play(0);
        SandwichSetSounds.Effect(static s => s.victorySound);
    }

    /// <summary>The head and tail fly off; when the tail is gone the rest of the fish may be dragged.</summary>
    void FishDone(RectTransform? fish)
    {
        Free(gameObject);
        if (fish == null) return;
        var t = fish.transform;
        var head = t.GetChild(0);
        var tail = t.GetChild(4);
        head.LocalMoveTo(HeadOff, 1f);
        Steps.Tween(() => tail.LocalMoveTo(TailOff, 1f))
            .Do(() =>
            {
                head.gameObject.SetActive(false);
                tail.gameObject.SetActive(false);
                IngredientCollector.Unlock(fish.gameObject);
            })
            .Run();
    }

    void CrabDone(RectTransform? crab)
    {
        Free(gameObject);
        if (crab == null) return;
        crab.GetChild(1).gameObject.SetActive(false);
        IngredientCollector.Unlock(crab.gameObject);
    }

    void Play(int i)
    {
        if (i < AllPartcles.Length) DropTarget.PlayAll(AllPartcles[i]);
    }
}
