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

    /// <summary>Where the knife works on one vegetable: its x at each cut, the cuts' height, how deep it goes, where it rests between cuts and after the last.</summary>
    public readonly record struct Places(float[] CutX, float CutY, float DownY, Vector3 Rest, Vector3 End);

    /// <summary>The knife's places for the capsicum, chilli, tomato and carrot programmes.</summary>
    protected virtual Places[] Table => new Places[]
    {
        new(CapsicumCutX, -350f, -800f, Rest, Rest), new(ChilliCutX, -350f, -800f, Rest, Rest),
        new(TomatoCutX, -350f, -800f, Rest, Rest), new(CarrotCutX, -350f, -800f, Rest, CarrotDone),
    };

    protected override void Start()
    {
        ResetCounts();
        Instance = this;
        var places = Table;
        Setup = new KnifeCutterSetup
        {
            Knife = gameObject,
            Resting = knife1,
            Cutting = knife2,
            CutY = places[0].CutY,
            DownY = places[0].DownY,
            Parking = places[0].Rest,
            DownSeconds = 0.5f,
            FillChild = 0,
            FreeWhenParked = true,
            CutSound = static () => SandwichSetSounds.Effect(static s => s.vegetableCutting),
            Vegetables = new KnifeCutterSetup.Vegetable[]
            {
                new("Tomato2", capsicumLines, capsicumPieces, places[0].CutX)
                {
                    CutY = places[0].CutY, DownY = places[0].DownY, Parking = places[0].Rest, LastParking = places[0].End,
                    ApproachSeconds = 0.5f, RaisesKnife = false,
                    LastCutDone = () => Play(0),
                    Finished = () => HandOver(capsicumPieces, null, shape: true),
                },
                new("placedChilli", greenChilliLines, chilliPieces, places[1].CutX)
                {
                    CutY = places[1].CutY, DownY = places[1].DownY, Parking = places[1].Rest, LastParking = places[1].End,
                    ApproachSeconds = 1f,
                    Finished = () => HandOver(chilliPieces, 1, shape: true),
                },
                new("PlacedTomato", Reversed(tomatoLines), tomatoPieces, places[2].CutX)
                {
                    CutY = places[2].CutY, DownY = places[2].DownY, Parking = places[2].Rest, LastParking = places[2].End,
                    ApproachSeconds = 1f,
                    Finished = () => HandOver(tomatoPieces, 2, shape: true),
                },
                new("PlacedCarrot", carrotLines, carrotPieces, places[3].CutX)
                {
                    CutY = places[3].CutY, DownY = places[3].DownY, Parking = places[3].Rest, LastParking = places[3].End,
                    ApproachSeconds = 0.5f, FillChild = 1, DownSeconds = 0.2f,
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
