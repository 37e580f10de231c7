namespace KitchenPlay.Engine;

/// <summary>
/// One voice of a recipe: a tone gliding from <see cref="frequency"/> to
/// <see cref="endFrequency"/>, or a noise burst, placed at <see cref="start"/> seconds.
/// </summary>
public sealed class SoundPart
{
    public Waveform wave { get; init; } = Waveform.Sine;
    public float start { get; init; }
    public float duration { get; init; } = 0.2f;
    public float frequency { get; init; } = 440f;
    /// <summary>The glide's end; the same as <see cref="frequency"/> for a steady tone.</summary>
    public float endFrequency { get; init; } = 440f;
    public float volume { get; init; } = 1f;
    public Envelope envelope { get; init; } = Envelope.Soft;
    /// <summary>For noise: 0 is bright hiss, towards 1 a dark rumble.</summary>
    public float darkness { get; init; } = 0.5f;
    /// <summary>Pitch wobble in semitones and its rate in Hz.</summary>
    public float vibratoDepth { get; init; }
    public float vibratoRate { get; init; } = 5f;
    public int seed { get; init; } = 1;

    public float end => start + duration;
}
