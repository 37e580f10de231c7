namespace KitchenPlay.Game;

/// <summary>
/// A knife cutter with the family's four programmes (capsicum, chilli, tomato, carrot): each with its cut lines,
/// its pile of pieces and its count of cuts made, and the knife's two pictures. Members build the table from them.
/// </summary>
public abstract class FourProgrammeKnife : KnifeCutter
{
    public Sprite knife1;
    public Sprite knife2;
    public GameObject[] capsicumLines = Array.Empty<GameObject>();
    public GameObject capsicumPieces;
    public int capsicumCounts;
    public GameObject[] greenChilliLines = Array.Empty<GameObject>();
    public GameObject chilliPieces;
    public int chilliCount;
    public GameObject[] tomatoLines = Array.Empty<GameObject>();
    public GameObject tomatoPieces;
    public int tomatoCount;
    public GameObject[] carrotLines = Array.Empty<GameObject>();
    public GameObject carrotPieces;
    public int carrotCount;

    protected void ResetCounts()
    {
        capsicumCounts = 0;
        chilliCount = 0;
        tomatoCount = 0;
        carrotCount = 0;
    }

    /// <summary>The lines of a vegetable cut from its last line to its first.</summary>
    protected static GameObject[] Reversed(GameObject[] lines)
    {
        var r = new GameObject[lines.Length];
        for (var i = 0; i < lines.Length; i++) r[i] = lines[lines.Length - 1 - i];
        return r;
    }

    /// <summary>The counts of the table's rows, in the order capsicum, chilli, tomato, carrot.</summary>
    protected override ref int CutsMade(int vegetable)
    {
        switch (vegetable)
        {
            case 0: return ref capsicumCounts;
            case 1: return ref chilliCount;
            case 2: return ref tomatoCount;
            default: return ref carrotCount;
        }
    }
}
