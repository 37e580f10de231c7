/*
 * Turns linear progress into eased progress for tweens, using pure functions that share no state.
 * The short Evaluate passes NaN for both tuning values and the full one replaces NaN with
 * per-curve defaults. Progress outside 0..1 is settled first, then a switch picks a formula or a
 * helper. Most Out and InOut curves reuse the In shape by mirroring it, 1 - f(1 - t), so a change
 * to InBack, InElastic or OutBounce reaches its whole family. Punch stands apart, as it returns to
 * 0.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>The Penner easing curves: each maps progress 0..1 to 0..1 (Back and Elastic overshoot on the way).</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;
    public const float DefaultAmplitude = 1f;
    const float HalfPi = MathF.PI / 2f;
    const float TwoPi = MathF.PI * 2f;

    /// <summary>Evaluates the curve with its default overshoot (Back) or amplitude and period (Elastic).</summary>
    public static float Evaluate(Ease ease, float t) => Evaluate(ease, t, float.NaN, float.NaN);

    /// <summary>
    /// <paramref name="overshootOrAmplitude"/> is the Back overshoot or the Elastic amplitude; <paramref name="period"/>
    /// the Elastic period. NaN takes the default.
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshootOrAmplitude, float period)
    {
        // The ends are returned exactly because some formulas miss them: InExpo at 0 would give
        // 2^-10, about 0.001, and leave a small jump.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return (1f - MathF.Cos(MathF.PI * t)) / 2f;
            case Ease.InQuad: return In(t, 2);
            case Ease.OutQuad: return Out(t, 2);
            case Ease.InOutQuad: return InOut(t, 2);
            case Ease.InCubic: return In(t, 3);
            case Ease.OutCubic: return Out(t, 3);
            case Ease.InOutCubic: return InOut(t, 3);
            case Ease.InQuart: return In(t, 4);
            case Ease.OutQuart: return Out(t, 4);
            case Ease.InOutQuart: return InOut(t, 4);
            case Ease.InQuint: return In(t, 5);
            case Ease.OutQuint: return Out(t, 5);
            case Ease.InOutQuint: return InOut(t, 5);
            case Ease.InExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo: return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, 10f - 20f * t)) / 2f;
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                    : (MathF.Sqrt(1f - (2f - 2f * t) * (2f - 2f * t)) + 1f) / 2f;
            case Ease.InBack: return InBack(t, Or(overshootOrAmplitude, DefaultOvershoot));
            case Ease.OutBack: return 1f - InBack(1f - t, Or(overshootOrAmplitude, DefaultOvershoot));
            case Ease.InOutBack:
            {
                // Each half runs InBack at double speed and half height, with the factor enlarged:
                // the default becomes about 2.595. The halves meet at 0.5.
                var s = Or(overshootOrAmplitude, DefaultOvershoot) * 1.525f;
                return t < 0.5f ? InBack(2f * t, s) / 2f : 1f - InBack(2f - 2f * t, s) / 2f;
            }
            case Ease.InElastic: return InElastic(t, Or(overshootOrAmplitude, DefaultAmplitude), Or(period, 0.3f));
            case Ease.OutElastic: return 1f - InElastic(1f - t, Or(overshootOrAmplitude, DefaultAmplitude), Or(period, 0.3f));
            case Ease.InOutElastic:
            {
                var a = Or(overshootOrAmplitude, DefaultAmplitude);
                var p = Or(period, 0.45f);
                return t < 0.5f ? InElastic(2f * t, a, p) / 2f : 1f - InElastic(2f - 2f * t, a, p) / 2f;
            }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            // A value without a case runs linearly instead of failing.
            default: return t;
        }
    }

    /// <summary>A decaying wave that starts and ends at 0: the shape of punches (half waves = <paramref name="vibrato"/>).</summary>
    public static float Punch(float t, int vibrato)
    {
        if (t <= 0f || t >= 1f) return 0f;
        // With vibrato 4, t = 0.125 is the first peak: sin(π/2) * 0.875 = 0.875. A vibrato below 1
        // counts as 1, since 0 would flatten the wave.
        return MathF.Sin(t * MathF.PI * Math.Max(1, vibrato)) * (1f - t);
    }

    /// <summary>
    /// NaN marks "not given", so 0 stays usable as a real overshoot.
    /// </summary>
    static float Or(float value, float fallback) => float.IsNaN(value) ? fallback : value;

    static float In(float t, int n) => Pow(t, n);
    static float Out(float t, int n) => 1f - Pow(1f - t, n);
    /// <summary>
    /// For n = 2, t = 0.25 gives 2 * 0.0625 = 0.125 and t = 0.75 gives 1 - 0.25 / 2 = 0.875; both
    /// branches reach 0.5 in the middle.
    /// </summary>
    static float InOut(float t, int n) => t < 0.5f ? Pow(2f, n - 1) * Pow(t, n) : 1f - Pow(2f - 2f * t, n) / 2f;

    static float Pow(float x, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++) r *= x;
        return r;
    }

    /// <summary>
    /// Negative while t &lt; s / (s + 1), about 0.63 for the default s, which is the pull
    /// backwards; at t = 1 it is 1 for any s.
    /// </summary>
    static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    // The elastic curve at progress t: amplitude a (at least 1), period p.
    static float InElastic(float t, float a, float p)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        if (a < 1f) a = 1f;
        // The phase shift makes the wave land on 1 at t = 1, where sin(-s * 2π / p) is -1 / a.
        // Asin needs 1 / a to be at most 1, hence the raised amplitude above. For a = 1 and p =
        // 0.3, s is 0.075.
        var s = p / TwoPi * MathF.Asin(1f / a);
        var u = t - 1f;
        return -(a * MathF.Pow(2f, 10f * u) * MathF.Sin((u - s) * TwoPi / p));
    }

    static float OutBounce(float t)
    {
        // Four parabolas joined at height 1. As n equals d * d, the first reaches 1 at t = 1 / d;
        // each later one is centred on its own dip, e.g. 0.5 / d either side of 1.5 / d adds 0.25
        // to 0.75.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
