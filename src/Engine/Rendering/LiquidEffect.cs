using System;

namespace KitchenPlay.Engine;

/// <summary>
/// Liquid: the picture ripples inside its outline and small glints run over it, as on a wet surface, for as long
/// as it is enabled.
/// </summary>
public sealed class LiquidEffect : ImageEffect
{
    /// <summary>Wave cycles per second.</summary>
    public float speed { get; set; } = 0.6f;
    /// <summary>How far the picture ripples, as a fraction of its size.</summary>
    public float amplitude { get; set; } = 0.015f;
    /// <summary>Waves across the picture.</summary>
    public float waves { get; set; } = 2f;

    /// <summary>The waves' phase now, in cycles (0..1).</summary>
    public float phase => (float)(speed * elapsed % 1.0 + 1.0) % 1f;

    internal override void Describe(ref DrawEffects effects, float aspect)
    {
        if (!(amplitude > 0) || !(waves > 0)) return;
        effects.Liquid = true;
        effects.LiquidPhase = phase;
        effects.LiquidAmplitude = MathF.Min(amplitude, 0.1f);
        effects.LiquidWaves = waves;
    }
}
