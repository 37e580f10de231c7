namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The burger shop's knife, a member of the knife cutter family: four programmes chosen by the placed
/// vegetable's tag, the knife going down to -500 over each line and parking per programme; each finished
/// vegetable's pieces are handed over with a burst and a cheer.
/// </summary>
public class KnifeVegsCut : FourProgrammeKnife
{
    public static KnifeVegsCut Instance;

    public ParticleSystem[] AllPartcles = Array.Empty<ParticleSystem>();

    public static readonly float[] CapsicumCutX = { 65f, -68f, -145f };
    public static readonly float[] ChilliCutX = { -25f, -100f, -142f };
    public static readonly float[] TomatoCutX = { 128f, 37f, -95f, -211f };
    public static readonly float[] CarrotCutX = { -66f, -127f, -205f };

    static readonly Vector3 Rest = new(430f, -515f, 0f);

    protected override void Start()
    {
        ResetCounts();
        Instance = this;
        Setup = new KnifeCutterSetup
        {
            Knife = gameObject,
            Resting = knife1,
            Cutting = knife2,
            CutY = -500f,
            DownY = -1000f,
            Parking = Rest,
            DownSeconds = 0.5f,
            FillChild = 0,
            FreeWhenParked = true,
            CutSound = static () => BurgerShopSounds.Effect(static s => s.vegetableCutting),
            Vegetables = new KnifeCutterSetup.Vegetable[]
            {
                new("Tomato2", capsicumLines, capsicumPieces, CapsicumCutX)
                {
                    ApproachSeconds = 0.5f, DownY = -1100f, Parking = new Vector3(400f, -510f, 0f), RaisesKnife = false,
                    LastCutDone = () => Cheer(0),
                    Finished = () => HandOver(capsicumPieces, pieceShape: true),
                    Counted = static n => { if (n == 1) Log.Info("CheckCount" + n); },
                },
                new("placedChilli", greenChilliLines, chilliPieces, ChilliCutX)
                {
                    ApproachSeconds = 1f,
                    Finished = () => { Cheer(1); HandOver(chilliPieces, pieceShape: true); },
                },
                new("PlacedTomato", Reversed(tomatoLines), tomatoPieces, TomatoCutX)
                {
                    ApproachSeconds = 1f,
                    Finished = () => { Cheer(2); HandOver(tomatoPieces, pieceShape: true); },
                },
                new("PlacedCarrot", carrotLines, carrotPieces, CarrotCutX)
                {
                    ApproachSeconds = 0.5f,
                    // Its pieces keep the shape the scene gave them; the knife takes triggers again.
                    Finished = () => { Cheer(7); HandOver(carrotPieces, pieceShape: false); DropTarget.SetShape(gameObject, true); },
                },
            },
        };
    }

    void Cheer(int particle)
    {
        if (particle < AllPartcles.Length) BurgerShopSounds.Play(AllPartcles[particle]);
        BurgerShopSounds.Effect(static s => s.victorySound);
    }

    void HandOver(GameObject pieces, bool pieceShape)
    {
        DropTarget.SetDrag(pieces, true);
        if (pieceShape) DropTarget.SetShape(pieces, true);
        DropTarget.SetAnimator(pieces, true);
        Free(gameObject);
    }
}
