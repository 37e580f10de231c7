namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The knife of the cutting panel, home member of the knife cutter family: three cuts per placed vegetable,
/// counted per vegetable, each at its own knife position.
/// </summary>
public class KnifeController : FourProgrammeKnife
{
    public static KnifeController Instance;

    /// <summary>Knife x at cuts 1, 2 and 3, per vegetable.</summary>
    public static readonly float[] CapsicumCutX = { 15f, -42f, -107f };
    public static readonly float[] ChilliCutX = { 20f, -70f, -187f };
    public static readonly float[] TomatoCutX = { 59f, -44f, -100f };
    public static readonly float[] CarrotCutX = { 29f, -62f, -187f };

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
            Parking = new Vector3(380f, -500f, 0f),
            CutSound = static () => PizzaSetSounds.Effect(static s => s.vegetableCutting),
            Vegetables = new KnifeCutterSetup.Vegetable[]
            {
                new("PlacedCapsicum", capsicumLines, capsicumPieces, CapsicumCutX),
                new("placedChilli", greenChilliLines, chilliPieces, ChilliCutX),
                new("PlacedTomato", tomatoLines, tomatoPieces, TomatoCutX),
                new("PlacedCarrot", carrotLines, carrotPieces, CarrotCutX),
            },
        };
    }
}
