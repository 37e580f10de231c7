namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The sandwich's knife, a member of the knife cutter family: four programmes chosen by the vegetable's tag, the
/// knife cutting at y -350, going down to -800 and resting at (320, -450) between cuts. After a vegetable's last
/// cut its pieces may be dragged and the knife waits, locked, for the next bowl to arm it.
/// </summary>
public class KnifeCUT : FourProgrammeKnife
{
    public static KnifeCUT Instance;

    public ParticleSystem[] AllPartcles = Array.Empty<ParticleSystem>();

    public static readonly float[] CapsicumCutX = { 80f, -50f, -125f };
    public static readonly float[] ChilliCutX = { -8f, -67f, -125f };
    public static readonly float[] TomatoCutX = { 150f, 60f, -74f, -190f };
    public static readonly float[] CarrotCutX = { 56f, -38f, -157f };

    public static readonly Vector3 Rest = new(320f, -450f, 0f);
    public static readonly Vector3 CarrotDone = new(577f, -213f, 0f);

    protected override void Start()
    {
        ResetCounts();
        Instance = this;
        Setup = new KnifeCutterSetup
        {
            Knife = gameObject,
            Resting = knife1,
            Cutting = knife2,
            CutY = -350f,
            DownY = -800f,
            Parking = Rest,
            DownSeconds = 0.5f,
            FillChild = 0,
            FreeWhenParked = true,
            CutSound = static () => SandwichSetSounds.Effect(static s => s.vegetableCutting),
            Vegetables = new KnifeCutterSetup.Vegetable[]
            {
                new("Tomato2", capsicumLines, capsicumPieces, CapsicumCutX)
                {
                    ApproachSeconds = 0.5f, RaisesKnife = false,
                    LastCutDone = () => Play(0),
                    Finished = () => HandOver(capsicumPieces, null, shape: true),
                },
                new("placedChilli", greenChilliLines, chilliPieces, ChilliCutX)
                {
                    ApproachSeconds = 1f,
                    Finished = () => HandOver(chilliPieces, 1, shape: true),
                },
                new("PlacedTomato", Reversed(tomatoLines), tomatoPieces, TomatoCutX)
                {
                    ApproachSeconds = 1f,
                    Finished = () => HandOver(tomatoPieces, 2, shape: true),
                },
                new("PlacedCarrot", carrotLines, carrotPieces, CarrotCutX)
                {
                    ApproachSeconds = 0.5f, FillChild = 1, DownSeconds = 0.2f, LastParking = CarrotDone,
                    // No burst and no sound; its pieces keep the shape the scene gave them.
                    Finished = () => HandOver(carrotPieces, null, shape: false, sound: false),
                },
            },
        };
    }

    void Play(int particle)
    {
        if (particle < AllPartcles.Length) DropTarget.PlayAll(AllPartcles[particle]);
    }

    void HandOver(GameObject pieces, int? particle, bool shape, bool sound = true)
    {
        if (particle is { } p) Play(p);
        if (sound) SandwichSetSounds.Effect(static s => s.flourSound);
        DropTarget.SetDrag(pieces, true);
        if (shape) DropTarget.SetShape(pieces, true);
        DropTarget.SetAnimator(pieces, true);
        Free(gameObject);
    }
}
