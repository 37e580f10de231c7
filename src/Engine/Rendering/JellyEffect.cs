using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A jelly wobble: the picture squashes and stretches on its bottom edge, getting wider as it gets lower and back,
/// with its top a little behind its base, for as long as it is enabled (see <see cref="DrawEffects.Warp"/>).
/// A filled image (a bar or a timer) does not wobble.
/// </summary>
public sealed class JellyEffect : ImageEffect
{
    /// <summary>Wobbles per second.</summary>
    public float frequency { get; set; } = 3f;
    /// <summary>How far it squashes, as a fraction of its size (kept below 0.25).</summary>
    public float amplitude { get; set; } = 0.08f;

    /// <summary>The wobble's phase now, in radians.</summary>
    public float phase => (float)(2.0 * Math.PI * frequency * elapsed % (2.0 * Math.PI));

    internal override void Describe(ref DrawEffects effects, float aspect)
    {
        if (!(amplitude > 0)) return;
        effects.Jelly = true;
        effects.JellyPhase = phase;
        effects.JellyAmplitude = MathF.Min(amplitude, DrawEffects.MaxJellyAmplitude);
    }
}
