using System;

namespace KitchenPlay.Engine;

/// <summary>
/// The visual effects of one draw command this frame, in the picture's own 0..1 space ((0, 0) its bottom-left).
/// The host draws them; <see cref="ShineLight"/>, <see cref="Warp"/> and <see cref="LiquidOffset"/> say what
/// each one does to a point of the picture, and the host's drawing follows them.
/// </summary>
public struct DrawEffects
{
    public const float MaxJellyAmplitude = 0.25f;

    /// <summary>Glints of a liquid surface at their brightest.</summary>
    public const float LiquidGloss = 0.35f;

    /// <summary>A band of light across the picture (see <see cref="ShineLight"/>).</summary>
    public bool Shine;
    /// <summary>Where the band's middle is along the sweep: 0 is the picture's left edge at mid-height, 1 its right.</summary>
    public float ShineCentre;
    public float ShineHalfWidth;
    /// <summary>How far the band moves right per unit of height, in the picture's 0..1 space: its top leads.</summary>
    public float ShineSlope;
    public float ShineBrightness;

    /// <summary>The picture's outline wobbles (see <see cref="Warp"/>).</summary>
    public bool Jelly;
    public float JellyPhase;
    public float JellyAmplitude;

    /// <summary>The picture ripples inside its outline with glints (see <see cref="LiquidOffset"/>).</summary>
    public bool Liquid;
    /// <summary>In cycles, 0..1.</summary>
    public float LiquidPhase;
    public float LiquidAmplitude;
    public float LiquidWaves;

    /// <summary>The scratch surface's cover: the picture shows only where it has been erased. Null for none.</summary>
    public ScratchMask? Scratch;

    public readonly bool Any => Shine || Jelly || Liquid || Scratch != null;

    /// <summary>Light added at a point of the picture: full in the band's middle, falling smoothly to 0 at its edges.</summary>
    public readonly float ShineLight(float u, float v)
    {
        if (!Shine || !(ShineHalfWidth > 0)) return 0;
        var s = u - (v - 0.5f) * ShineSlope;
        var d = MathF.Abs(s - ShineCentre) / ShineHalfWidth;
        if (d >= 1) return 0;
        return ShineBrightness * (1 - d * d * (3 - 2 * d));
    }

    /// <summary>
    /// Where a point of the picture is drawn, in the same 0..1 space: the jelly squashes each height by s and
    /// widens it by s about the middle, s = amplitude · sin(phase − 1.5 · v), so the top follows the base a little late.
    /// </summary>
    public readonly Vector2 Warp(float u, float v)
    {
        if (!Jelly) return new Vector2(u, v);
        var s = JellyAmplitude * MathF.Sin(JellyPhase - 1.5f * v);
        return new Vector2(0.5f + (u - 0.5f) * (1 + s), v * (1 - s));
    }

    /// <summary>Where in the picture a point of a liquid surface shows from: the point moved by two crossing waves.</summary>
    public readonly Vector2 LiquidOffset(float u, float v)
    {
        if (!Liquid) return Vector2.zero;
        const float tau = MathF.PI * 2;
        var t = LiquidPhase * tau;
        return new Vector2(
            LiquidAmplitude * MathF.Sin(tau * LiquidWaves * v + t),
            LiquidAmplitude * MathF.Sin(tau * LiquidWaves * u + t + 1.5f));
    }

    /// <summary>Light of the glints at a point of a liquid surface: thin bright crests running across it.</summary>
    public readonly float LiquidGlint(float u, float v)
    {
        if (!Liquid) return 0;
        const float tau = MathF.PI * 2;
        var crest = MathF.Sin(tau * (LiquidWaves * (0.6f * u + v) - LiquidPhase));
        if (crest <= 0) return 0;
        var c2 = crest * crest;
        var c4 = c2 * c2;
        return LiquidGloss * c4 * c4;
    }
}
