namespace KitchenPlay.Engine;

/// <summary>Two shapes whose boxes overlap; <see cref="A"/> is the older one.</summary>
readonly struct ShapePair
{
    public readonly Collider2D A;
    public readonly Collider2D B;

    public ShapePair(Collider2D a, Collider2D b)
    {
        if (a.id <= b.id) { A = a; B = b; }
        else { A = b; B = a; }
    }

    /// <summary>Orders pairs by the creation of their older shape, then of the younger.</summary>
    public long Key => ((long)A.id << 32) | (uint)B.id;
}
