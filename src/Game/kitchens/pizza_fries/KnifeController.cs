namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The knife of the cutting panel, home member of the knife cutter family: three cuts per placed vegetable,
/// counted per vegetable, each at its own knife position.
/// </summary>
public class KnifeController : FourProgrammeKnife
{
    public static KnifeController Instance;

    /// <summary>Knife x at cuts 1, 2 and 3, per vegetable.</summary>
    /// <summary>The bowls' marks (capsicum, chilli, tomato, carrot); each shows when its pile is freed.</summary>
    [Optional] public GameObject[] bowlMarks = Array.Empty<GameObject>();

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
                Row("PlacedCapsicum", capsicumLines, capsicumPieces, CapsicumCutX, 0),
                Row("placedChilli", greenChilliLines, chilliPieces, ChilliCutX, 1),
                Row("PlacedTomato", tomatoLines, tomatoPieces, TomatoCutX, 2),
                Row("PlacedCarrot", carrotLines, carrotPieces, CarrotCutX, 3),
            },
        };
    }

    /// <summary>A programme whose pile, once freed, shows its bowl's mark.</summary>
    KnifeCutterSetup.Vegetable Row(string placedTag, GameObject[] lines, GameObject pieces, float[] cutX, int bowl) =>
        new(placedTag, lines, pieces, cutX)
        {
            Finished = () =>
            {
                IngredientCollector.Unlock(pieces);
                if (bowl < bowlMarks.Length && bowlMarks[bowl] != null) bowlMarks[bowl].SetActive(true);
            },
        };
}
