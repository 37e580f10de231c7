/*
 * Turns a recipe into one buffer of samples by adding its parts on top of each other, then
 * applying gain and, if needed, scaling the whole mix down. Each part runs through its own
 * oscillator or filtered noise generator, shaped by an envelope that is first fitted to the part's
 * duration. No state is kept between calls and noise comes from the part's seed, so equal recipes
 * render alike.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>Renders a <see cref="SoundRecipe"/> to mono samples at 44100 Hz, within ±0.95 (never clipping).</summary>
public static class Synth
{
    public const int SampleRate = 44100;
    public const float Peak = 0.95f;

    public static int SampleCount(SoundRecipe recipe) => (int)MathF.Ceiling(recipe.length * SampleRate);

    public static float[] Render(SoundRecipe recipe)
    {
        var buffer = new float[SampleCount(recipe)];
        if (buffer.Length == 0) return buffer;
        foreach (var part in recipe.Parts) RenderPart(part, buffer, recipe.isLoop);

        var peak = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= recipe.gain;
            peak = MathF.Max(peak, MathF.Abs(buffer[i]));
        }
        // Only a mix that is too loud is scaled, so quiet sounds stay quiet: a peak of 1.9 halves
        // every sample. The clamp catches rounding just past the limit.
        if (peak > Peak)
        {
            var k = Peak / peak;
            for (var i = 0; i < buffer.Length; i++) buffer[i] = Math.Clamp(buffer[i] * k, -Peak, Peak);
        }
        return buffer;
    }

    static void RenderPart(SoundPart p, float[] buffer, bool wrap)
    {
        var count = (int)MathF.Round(p.duration * SampleRate);
        var offset = (int)MathF.Round(p.start * SampleRate);
        if (count <= 0 || p.volume == 0f) return;
        var (attack, release) = FitEnvelope(p.envelope, p.duration);
        // Log of the frequency ratio, so equal times give equal pitch steps: 900 to 250 Hz passes
        // about 474 Hz halfway. Zero means a steady tone, also when either end is not positive,
        // where the log would be unusable.
        var glide = p.frequency > 0f && p.endFrequency > 0f && p.endFrequency != p.frequency ? MathF.Log(p.endFrequency / p.frequency) : 0f;
        // The low bit is forced on because a zero xorshift state would stay zero and give no
        // noise.
        var rng = (uint)(p.seed * 2654435761u) | 1u;
        var alpha = 1f - 0.98f * p.darkness;
        // Low-pass filtering weakens noise, so this gain restores its level: 0.9 at darkness 0,
        // about 8.95 at darkness 1.
        var noiseGain = 0.9f * MathF.Sqrt((2f - alpha) / alpha);
        var low = 0f;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var idx = offset + i;
            if (idx >= buffer.Length)
            {
                // In a loop, samples past the end are added at the start; otherwise the tail is
                // dropped.
                if (!wrap) break;
                idx %= buffer.Length;
            }
            var t = i / (float)SampleRate;
            float s;
            if (p.wave == Waveform.Noise)
            {
                rng ^= rng << 13; rng ^= rng >> 17; rng ^= rng << 5;
                var white = rng / (float)uint.MaxValue * 2f - 1f;
                low += alpha * (white - low);
                s = low * noiseGain;
            }
            else
            {
                var f = p.frequency * (glide != 0f ? MathF.Exp(glide * t / p.duration) : 1f);
                if (p.vibratoDepth != 0f) f *= MathF.Pow(2f, p.vibratoDepth * MathF.Sin(2f * MathF.PI * p.vibratoRate * t) / 12f);
                // Phase is accumulated in cycles, not computed from t, so a changing frequency
                // causes no jumps. Keeping it within 0 to 1 preserves precision.
                phase += f / SampleRate;
                phase -= Math.Floor(phase);
                s = Wave(p.wave, (float)phase);
            }
            buffer[idx] += s * Level(p.envelope, attack, release, t, p.duration) * p.volume;
        }
    }

    /// <summary>Attack and release shrunk to fit a short part; a few samples at least, so no part starts or ends with a click.</summary>
    static (float attack, float release) FitEnvelope(Envelope e, float duration)
    {
        var flat = e.attack <= 0f && e.release <= 0f && e.sustain >= 1f;
        var attack = flat ? 0f : MathF.Max(e.attack, 0.0015f);
        var release = flat ? 0f : MathF.Max(e.release, 0.003f);
        var sum = attack + release;
        if (sum > duration && sum > 0f)
        {
            // Both shrink by the same factor: 0.4 s each in a 0.05 s part become 0.025 s each.
            attack *= duration / sum;
            release *= duration / sum;
        }
        return (attack, release);
    }

    /// <summary>
    /// Release multiplies whichever stage is running, so it can overlap the decay. With Pluck,
    /// 0.079 s is halfway down the decay: 1 - 0.75 * 0.5 = 0.625.
    /// </summary>
    static float Level(Envelope e, float attack, float release, float t, float duration)
    {
        // A missing decay would jump from full to the sustain level: give it a few milliseconds.
        var decay = e.decay > 0f || e.sustain >= 1f ? e.decay : 0.01f;
        float level;
        if (t < attack) level = t / attack;
        else if (decay > 0f && t < attack + decay) level = 1f - (1f - e.sustain) * (t - attack) / decay;
        else level = e.sustain;
        var left = duration - t;
        if (release > 0f && left < release) level *= MathF.Max(0f, left / release);
        return level;
    }

    static float Wave(Waveform wave, float phase)
    {
        const float tau = 2f * MathF.PI;
        var x = tau * phase;
        switch (wave)
        {
            case Waveform.Triangle:
                // Runs from -1 at phase 0 through 0 at a quarter to 1 at half, then back.
                return 4f * MathF.Abs(phase - MathF.Floor(phase + 0.5f)) - 1f;
            case Waveform.Square:
                return 0.8f * (MathF.Sin(x) + MathF.Sin(3 * x) / 3f + MathF.Sin(5 * x) / 5f + MathF.Sin(7 * x) / 7f);
            case Waveform.Saw:
            {
                var s = 0f;
                for (var k = 1; k <= 6; k++) s += ((k & 1) == 1 ? 1f : -1f) * MathF.Sin(k * x) / k;
                return 0.55f * s;
            }
            default:
                return MathF.Sin(x);
        }
    }
}
