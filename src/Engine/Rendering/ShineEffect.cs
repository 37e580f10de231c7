using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A bright band that sweeps across the picture from left to right, leaning by <see cref="rotation"/>, then waits
/// <see cref="loopDelay"/> seconds and sweeps again, for as long as it is enabled. The light follows the
/// picture's own pixels, so the band shows only where the picture does.
/// </summary>
public sealed class ShineEffect : ImageEffect
{
    /// <summary>Seconds one sweep takes.</summary>
    public float duration { get; set; } = 1f;
    /// <summary>Seconds between the end of a sweep and the start of the next.</summary>
    public float loopDelay { get; set; } = 1f;
    /// <summary>Width of the band as a fraction of the picture's width.</summary>
    public float width { get; set; } = 0.25f;
    /// <summary>Degrees the band leans from upright (its top ahead of its bottom).</summary>
    public float rotation { get; set; } = 20f;
    /// <summary>Light added at the middle of the band, 0..1.</summary>
    public float brightness { get; set; } = 0.6f;

    /// <summary>How far the current sweep has gone, 0..1; -1 while waiting between sweeps.</summary>
    public float location
    {
        get
        {
            if (!(duration > 0)) return -1f;
            var cycle = duration + MathF.Max(0f, loopDelay);
            var t = elapsed % cycle;
            return t < duration ? t / duration : -1f;
        }
    }

    internal override void Describe(ref DrawEffects effects, float aspect)
    {
        var at = location;
        if (at < 0 || !(width > 0) || !(brightness > 0)) return;
        // The lean is seen on the screen, so in the picture's own 0..1 space it depends on its proportions.
        var slope = MathF.Tan(Math.Clamp(rotation, -80f, 80f) * Mathf.Deg2Rad) * aspect;
        var half = width * 0.5f;
        // From just before the band touches the picture to just after it has left it.
        var reach = MathF.Abs(slope) * 0.5f + half;
        effects.Shine = true;
        effects.ShineCentre = -reach + at * (1f + 2f * reach);
        effects.ShineHalfWidth = half;
        effects.ShineSlope = slope;
        effects.ShineBrightness = Mathf.Clamp01(brightness);
    }
}
