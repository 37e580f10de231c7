namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The soup's second knife, a member of the knife cutter family with the four programmes: three cuts of the onion
/// ("placedChilli") and of the second tomato ("Tomato2") at y -700, down to -1000, resting at (350, -580). After
/// the onion it waits at rest for the onion's bowl to arm it; after the tomato it leaves the board.
/// </summary>
public class SoupCuttingVeg : FourProgrammeKnife
{
    public static SoupCuttingVeg Instance;

    public static readonly Vector3 Rest = new(350f, -580f, 0f);
    public static readonly Vector3 Away = new(1800f, -213f, 0f);
    public static readonly float[] TomatoCutX = { 43f, -27f, -128f };
    public static readonly float[] OnionCutX = { -10f, -75f, -140f };

    public ParticleSystem[] AllPartcles = Array.Empty<ParticleSystem>();

    protected override void Start()
    {
        ResetCounts();
        Instance = this;
        Setup = new KnifeCutterSetup
        {
            Knife = gameObject,
            Resting = knife1,
            Cutting = knife2,
            CutY = -700f,
            DownY = -1000f,
            Parking = Rest,
            DownSeconds = 0.5f,
            FillChild = 0,
            FreeWhenParked = true,
            CutSound = static () => SandwichSetSounds.Effect(static s => s.vegetableCutting),
            Vegetables = new KnifeCutterSetup.Vegetable[]
            {
                new("Tomato2", capsicumLines, capsicumPieces, TomatoCutX)
                {
                    ApproachSeconds = 0.5f, RaisesKnife = false, LastParking = Away,
                    LastCutDone = () =>
                    {
                        Play(0);
                        SandwichSetSounds.Effect(static s => s.victorySound);
                    },
                    Finished = () => HandOver(capsicumPieces),
                },
                new("placedChilli", greenChilliLines, chilliPieces, OnionCutX)
                {
                    ApproachSeconds = 1f,
                    Finished = () =>
                    {
                        Play(1);
                        SandwichSetSounds.Effect(static s => s.victorySound);
                        HandOver(chilliPieces);
                    },
                },
            },
        };
    }

    public void Play(int particle)
    {
        if (particle < AllPartcles.Length) DropTarget.PlayAll(AllPartcles[particle]);
    }

    // The knife stays locked; the pieces may be dragged.
    void HandOver(GameObject pieces)
    {
        Arm(pieces);
        Free(gameObject);
    }
}
