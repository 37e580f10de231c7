namespace KitchenPlay.Game;

/// <summary>
/// One knife of the knife cutter family: its object, its two pictures, the height and depth of its cuts, its
/// parking place, timings and cut sound, and its table of programmes (the placed tag it cuts, the dotted lines
/// in cut order, the pile of pieces and the knife's x at each cut, with a row's own differences).
/// A row matches its vegetable by tag, or by object name when it says so.
/// </summary>
public sealed class KnifeCutterSetup
{
    /// <summary>
    /// A programme of the knife's table; its cuts are made in the order of <see cref="CutX"/>, one per line.
    /// The optional members override the knife's own values for this row.
    /// </summary>
    public readonly record struct Vegetable(string PlacedTag, GameObject[] Lines, GameObject Pieces, float[] CutX)
    {
        public float? ApproachSeconds { get; init; }
        public float? DownY { get; init; }
        /// <summary>The height of this row's cuts.</summary>
        public float? CutY { get; init; }
        public Vector3? Parking { get; init; }
        /// <summary>Where the knife goes after the last cut, when it differs from where it parks between cuts.</summary>
        public Vector3? LastParking { get; init; }
        /// <summary>The child of this row's cut lines whose image fills.</summary>
        public int? FillChild { get; init; }
        /// <summary>How long this row's knife takes to go down through the vegetable.</summary>
        public float? DownSeconds { get; init; }
        /// <summary>Whether the knife's canvas is raised to order 10 when it takes the cut.</summary>
        public bool RaisesKnife { get; init; } = true;
        /// <summary>When the last cut has gone down, before the knife goes back.</summary>
        public Action? LastCutDone { get; init; }
        /// <summary>After the last return; the pile is unlocked for dragging when none is given.</summary>
        public Action? Finished { get; init; }
        /// <summary>When a cut that is not the last has been counted, with the new count.</summary>
        public Action<int>? Counted { get; init; }
        /// <summary>Whether the row's vegetable is known by its object name instead of its tag.</summary>
        public bool ByName { get; init; }
        /// <summary>
        /// After each plunge (with the cut's index and the vegetable), in place of the part swap: the row's own slices slide apart.
        /// The placed vegetable is then left to the row, which hides it when it is done with it.
        /// </summary>
        public Action<int, GameObject>? Plunged { get; init; }
    }

    public GameObject Knife = null!;
    public Sprite Resting = null!;
    public Sprite Cutting = null!;
    public float CutY;
    public float DownY;
    public Vector3 Parking;
    public float ApproachSeconds = 0.5f;
    public float DownSeconds = 0.2f;
    /// <summary>The child of a cut line whose image fills as the knife draws it.</summary>
    public int FillChild = 1;
    /// <summary>Whether a parked knife is given back free, so that a stray release flies it home.</summary>
    public bool FreeWhenParked;
    public Action? CutSound;
    public Vegetable[] Vegetables = Array.Empty<Vegetable>();
}
