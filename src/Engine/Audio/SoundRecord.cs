namespace KitchenPlay.Engine;

/// <summary>
/// One line of the sound log: the source's object name, the clip, what happened and when (real seconds since start).
/// Audible is false for a muted or silent source, or while the listener is silent or paused.
/// </summary>
public sealed record SoundRecord(string SourceName, string ClipName, SoundKind Kind, float Time)
{
    public bool Audible { get; init; } = true;
    /// <summary>The sound's volume: the source's volume times the one-shot's scale.</summary>
    public float Volume { get; init; } = 1f;
    public int Frame { get; init; }

    public override string ToString() => $"{Time:0.000} {Kind} '{ClipName}' on '{SourceName}'{(Audible ? "" : " (silent)")}";
}
