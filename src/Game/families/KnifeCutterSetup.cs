namespace KitchenPlay.Game;

/// <summary>
/// One knife of the knife cutter family: its object, its two pictures, the height and depth of its cuts, its
/// parking place and cut sound, and its table of vegetables (the placed tag it cuts, the dotted lines, the pile
/// of pieces and the knife's x at each cut).
/// </summary>
public sealed class KnifeCutterSetup
{
    /// <summary>A vegetable of the knife's table; its cuts are made in the order of <see cref="CutX"/>, one per line.</summary>
    public readonly record struct Vegetable(string PlacedTag, GameObject[] Lines, GameObject Pieces, float[] CutX);

    public GameObject Knife = null!;
    public Sprite Resting = null!;
    public Sprite Cutting = null!;
    public float CutY;
    public float DownY;
    public Vector3 Parking;
    public Action? CutSound;
    public Vegetable[] Vegetables = Array.Empty<Vegetable>();
}
