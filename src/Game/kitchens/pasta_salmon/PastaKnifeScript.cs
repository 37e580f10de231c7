namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The pasta's knife, a member of the knife cutter family: four programmes chosen by the vegetable's tag, three
/// strokes each down to -1000, back to its rest between strokes; each finished vegetable's pieces are handed over
/// with its burst and a cheer.
/// </summary>
public class PastaKnifeScript : FourProgrammeKnife
{
    public static PastaKnifeScript Instance;

    public ParticleSystem[] AllPartcles = Array.Empty<ParticleSystem>();

    public static readonly float[] CapsicumCutX = { -27f, -150f, -218f };
    public static readonly float[] ChilliCutX = { -110f, -165f, -215f };
    public static readonly float[] TomatoCutX = { -53f, -155f, -225f };
    public static readonly float[] CarrotCutX = { -142f, -190f, -270f };

    protected override void Start()
    {
        Instance = this;
        ResetCounts();
        Setup = new KnifeCutterSetup
        {
            Knife = gameObject,
            Resting = knife1,
            Cutting = knife2,
            CutY = -700f,
            DownY = -1000f,
            Parking = PastaCuttingVeg.KnifeRest,
            DownSeconds = 0.5f,
            FillChild = 0,
            FreeWhenParked = true,
            CutSound = static () => SandwichSetSounds.Effect(static s => s.vegetableCutting),
            Vegetables = new KnifeCutterSetup.Vegetable[]
            {
                new("Tomato2", capsicumLines, capsicumPieces, CapsicumCutX)
                {
                    ApproachSeconds = 0.5f, LastCutDone = () => Cheer(0), Finished = () => HandOver(capsicumPieces),
                },
                new("placedChilli", greenChilliLines, chilliPieces, ChilliCutX)
                {
                    ApproachSeconds = 1f, Finished = () => { Cheer(1); HandOver(chilliPieces); },
                },
                new("PlacedTomato", tomatoLines, tomatoPieces, TomatoCutX)
                {
                    ApproachSeconds = 1f, Finished = () => { Cheer(2); HandOver(tomatoPieces); },
                },
                new("PlacedCarrot", carrotLines, carrotPieces, CarrotCutX)
                {
                    ApproachSeconds = 0.5f, Finished = () => { Cheer(7); HandOver(carrotPieces); },
                },
            },
        };
    }

    void Cheer(int particle)
    {
        if (particle < AllPartcles.Length) PastaSteps.Play(AllPartcles[particle]);
        SandwichSetSounds.Effect(static s => s.victorySound);
    }

    /// <summary>The pieces may be carried to the bowl, and the knife is free again.</summary>
    void HandOver(GameObject pieces)
    {
        PastaSteps.Unlock(pieces);
        Free(gameObject);
        DropTarget.SetDrag(gameObject, true);
        DropTarget.SetShape(gameObject, true);
    }
}
