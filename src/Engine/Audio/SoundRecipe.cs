using System;
using System.Collections.Generic;
using System.Globalization;

namespace KitchenPlay.Engine;

/// <summary>
/// How to synthesize a sound: tones, glides, chords, noise bursts and note lists placed in time.
/// <code>new SoundRecipe().Sweep(900, 250, 0.09f).Noise(0.02f, darkness: 0.2f, volume: 0.3f)</code>
/// A loop recipe has a fixed length and wraps tails round to its start, so it repeats seamlessly.
/// </summary>
public sealed class SoundRecipe
{
    readonly List<SoundPart> parts = new();

    public IReadOnlyList<SoundPart> Parts => parts;
    /// <summary>Master loudness; the synthesizer scales further down only to keep clear of clipping.</summary>
    public float gain { get; private set; } = 0.8f;
    public float? loopLength { get; private set; }
    public bool isLoop => loopLength != null;

    /// <summary>Seconds: the loop length, or where the last part ends.</summary>
    public float length
    {
        get
        {
            if (loopLength is { } l) return l;
            var end = 0f;
            foreach (var p in parts) end = MathF.Max(end, p.end);
            return end;
        }
    }

    public SoundRecipe Add(SoundPart part)
    {
        parts.Add(part);
        return this;
    }

    public SoundRecipe Tone(float frequency, float duration, float at = 0f, Waveform wave = Waveform.Sine, float volume = 1f, Envelope? envelope = null) =>
        Add(new SoundPart { frequency = frequency, endFrequency = frequency, duration = duration, start = at, wave = wave, volume = volume, envelope = envelope ?? Envelope.Soft });

    /// <summary>A tone gliding (evenly in pitch) from one frequency to another.</summary>
    public SoundRecipe Sweep(float from, float to, float duration, float at = 0f, Waveform wave = Waveform.Sine, float volume = 1f, Envelope? envelope = null) =>
        Add(new SoundPart { frequency = from, endFrequency = to, duration = duration, start = at, wave = wave, volume = volume, envelope = envelope ?? Envelope.Soft });

    /// <summary>Several tones at once, each quieter so that the chord is as loud as one tone.</summary>
    public SoundRecipe Chord(float[] frequencies, float duration, float at = 0f, Waveform wave = Waveform.Sine, float volume = 1f, Envelope? envelope = null)
    {
        var each = volume / MathF.Sqrt(MathF.Max(1, frequencies.Length));
        foreach (var f in frequencies) Tone(f, duration, at, wave, each, envelope);
        return this;
    }

    /// <summary>A chord by note names, e.g. "C4 E4 G4".</summary>
    public SoundRecipe Chord(string notes, float duration, float at = 0f, Waveform wave = Waveform.Sine, float volume = 1f, Envelope? envelope = null)
    {
        var names = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var freqs = new float[names.Length];
        for (var i = 0; i < names.Length; i++) freqs[i] = Notes.Frequency(names[i]);
        return Chord(freqs, duration, at, wave, volume, envelope);
    }

    /// <summary>A noise burst; <paramref name="darkness"/> 0 is a bright hiss, towards 1 a dull rumble.</summary>
    public SoundRecipe Noise(float duration, float at = 0f, float darkness = 0.5f, float volume = 1f, Envelope? envelope = null, int seed = 1) =>
        Add(new SoundPart { wave = Waveform.Noise, duration = duration, start = at, darkness = Math.Clamp(darkness, 0f, 1f), volume = volume, envelope = envelope ?? Envelope.Soft, seed = seed });

    /// <summary>
    /// Notes one after another, each <paramref name="beat"/> seconds unless it says more: "C5 E5 G5:2 R C5+E5+G5:4"
    /// ("R" rests, ":n" lasts n beats, "+" joins notes into a chord).
    /// </summary>
    public SoundRecipe Melody(string notes, float beat, float at = 0f, Waveform wave = Waveform.Triangle, float volume = 1f, Envelope? envelope = null)
    {
        var t = at;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (names, beats) = ParseToken(token);
            var d = beats * beat;
            if (names.Length > 0 && names[0] != "R")
            {
                var freqs = new float[names.Length];
                for (var i = 0; i < names.Length; i++) freqs[i] = Notes.Frequency(names[i]);
                Chord(freqs, d, t, wave, volume, envelope ?? Envelope.Pluck);
            }
            t += d;
        }
        return this;
    }

    /// <summary>Beats in a note list, as <see cref="Melody"/> counts them.</summary>
    public static float Beats(string notes)
    {
        var total = 0f;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries)) total += ParseToken(token).beats;
        return total;
    }

    /// <summary>Makes the recipe a seamless loop of the given length.</summary>
    public SoundRecipe Loop(float length)
    {
        loopLength = MathF.Max(0.01f, length);
        return this;
    }

    public SoundRecipe WithGain(float value)
    {
        gain = Math.Clamp(value, 0f, 1f);
        return this;
    }

    static (string[] names, float beats) ParseToken(string token)
    {
        var colon = token.IndexOf(':');
        var beats = 1f;
        if (colon >= 0)
        {
            if (!float.TryParse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out beats) || beats <= 0)
                throw new ArgumentException($"Bad note length in '{token}'");
            token = token[..colon];
        }
        return (token.Split('+', StringSplitOptions.RemoveEmptyEntries), beats);
    }
}
