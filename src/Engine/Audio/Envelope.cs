namespace KitchenPlay.Engine;

/// <summary>
/// Loudness over a part's duration: rises over <paramref name="attack"/> seconds, falls over <paramref name="decay"/>
/// to the <paramref name="sustain"/> level and fades out over the last <paramref name="release"/> seconds.
/// </summary>
public readonly record struct Envelope(float attack, float decay, float sustain, float release)
{
    /// <summary>Plucked or struck: quick rise, falls away.</summary>
    public static Envelope Pluck => new(0.004f, 0.15f, 0.25f, 0.08f);
    /// <summary>A rounded note that holds.</summary>
    public static Envelope Soft => new(0.02f, 0.08f, 0.75f, 0.08f);
    /// <summary>A short hit.</summary>
    public static Envelope Hit => new(0.002f, 0.04f, 0.1f, 0.03f);
    /// <summary>Swells in and out (whooshes, pads).</summary>
    public static Envelope Swell => new(0.4f, 0f, 1f, 0.4f);
    /// <summary>Flat, for seamless loops.</summary>
    public static Envelope Flat => new(0f, 0f, 1f, 0f);
}
