using System;

namespace KitchenPlay.Engine;

/// <summary>Ready recipes for the game's common effects and a gentle music loop; each takes a few knobs for variants.</summary>
public static class SoundRecipes
{
    /// <summary>A bubble pop: a quick downward glide with a tiny click.</summary>
    public static SoundRecipe Pop(float pitch = 1f) => new SoundRecipe()
        .Sweep(900f * pitch, 260f * pitch, 0.09f, envelope: new Envelope(0.002f, 0.05f, 0.35f, 0.03f))
        .Noise(0.02f, darkness: 0.2f, volume: 0.25f, envelope: Envelope.Hit);

    /// <summary>A button tick.</summary>
    public static SoundRecipe Click(float pitch = 1f) => new SoundRecipe()
        .Tone(2200f * pitch, 0.03f, envelope: Envelope.Hit)
        .Noise(0.015f, darkness: 0.1f, volume: 0.35f, envelope: Envelope.Hit)
        .WithGain(0.6f);

    /// <summary>A small bell: a struck tone with two fading overtones.</summary>
    public static SoundRecipe Ding(float frequency = 1318.5f)
    {
        var bell = new Envelope(0.002f, 0.6f, 0f, 0.25f);
        return new SoundRecipe()
            .Tone(frequency, 0.9f, envelope: bell)
            .Tone(frequency * 2f, 0.5f, volume: 0.35f, envelope: bell)
            .Tone(frequency * 3.01f, 0.3f, volume: 0.15f, envelope: bell)
            .WithGain(0.7f);
    }

    /// <summary>Air rushing past: swelling soft noise over a low rising glide.</summary>
    public static SoundRecipe Whoosh(float duration = 0.4f, bool rising = true)
    {
        var swell = new Envelope(duration * 0.45f, 0f, 1f, duration * 0.5f);
        return new SoundRecipe()
            .Noise(duration, darkness: 0.65f, envelope: swell)
            .Sweep(rising ? 220f : 640f, rising ? 640f : 220f, duration, volume: 0.12f, envelope: swell)
            .WithGain(0.7f);
    }

    /// <summary>Twinkling stars: quick high plucks up a pentatonic scale.</summary>
    public static SoundRecipe Sparkle(int notes = 5, float baseFrequency = 1567.98f)
    {
        ReadOnlySpan<int> steps = stackalloc int[] { 0, 2, 4, 7, 9, 12, 14, 16, 19, 21 };
        var r = new SoundRecipe();
        var n = Math.Clamp(notes, 1, steps.Length);
        for (var i = 0; i < n; i++)
        {
            var f = baseFrequency * MathF.Pow(2f, steps[i] / 12f);
            r.Tone(f, 0.22f, at: i * 0.06f, wave: Waveform.Triangle, volume: 0.7f - 0.4f * i / n, envelope: Envelope.Pluck);
        }
        return r.Noise(0.25f, at: n * 0.06f, darkness: 0f, volume: 0.08f, envelope: Envelope.Pluck).WithGain(0.6f);
    }

    /// <summary>A happy fanfare: a rising major arpeggio that lands on a held chord.</summary>
    public static SoundRecipe Cheer(float pitch = 1f)
    {
        var root = 523.25f * pitch;
        var r = new SoundRecipe();
        ReadOnlySpan<float> ratios = stackalloc float[] { 1f, 1.2599f, 1.4983f, 2f };
        for (var i = 0; i < ratios.Length; i++)
            r.Tone(root * ratios[i], 0.16f, at: i * 0.09f, wave: Waveform.Triangle, volume: 0.8f, envelope: Envelope.Pluck);
        r.Chord(new[] { root, root * 1.2599f, root * 1.4983f, root * 2f }, 0.7f, at: 0.36f, wave: Waveform.Triangle,
            envelope: new Envelope(0.01f, 0.2f, 0.6f, 0.3f));
        return r.Noise(0.5f, at: 0.36f, darkness: 0.05f, volume: 0.06f, envelope: Envelope.Pluck).WithGain(0.75f);
    }

    /// <summary>Water: a soft noise splash with a few bubbles.</summary>
    public static SoundRecipe Splash() => new SoundRecipe()
        .Noise(0.45f, darkness: 0.45f, envelope: new Envelope(0.005f, 0.15f, 0.3f, 0.2f))
        .Sweep(400f, 900f, 0.06f, at: 0.05f, volume: 0.3f, envelope: Envelope.Hit)
        .Sweep(500f, 1100f, 0.05f, at: 0.15f, volume: 0.25f, envelope: Envelope.Hit)
        .Sweep(350f, 800f, 0.06f, at: 0.26f, volume: 0.25f, envelope: Envelope.Hit)
        .WithGain(0.7f);

    /// <summary>A knife on a board: a low thud and a short scrape.</summary>
    public static SoundRecipe Chop() => new SoundRecipe()
        .Sweep(220f, 70f, 0.1f, envelope: Envelope.Hit)
        .Noise(0.05f, darkness: 0.3f, volume: 0.5f, envelope: Envelope.Hit);

    /// <summary>A pan sizzling, as a seamless loop: steady hiss with crackles.</summary>
    public static SoundRecipe Sizzle(float seconds = 2f)
    {
        var r = new SoundRecipe().Noise(seconds, darkness: 0.05f, volume: 0.35f, envelope: Envelope.Flat);
        var rng = new System.Random(7);
        var crackles = (int)(seconds * 14);
        for (var i = 0; i < crackles; i++)
            r.Noise(0.006f, at: (float)rng.NextDouble() * seconds, darkness: 0f, volume: 0.5f + 0.4f * (float)rng.NextDouble(),
                envelope: Envelope.Hit, seed: i + 2);
        return r.Loop(seconds).WithGain(0.6f);
    }

    /// <summary>A note list as in <see cref="SoundRecipe.Melody"/>; a loop lasts exactly its beats.</summary>
    public static SoundRecipe Melody(string notes, float beat = 0.2f, Waveform wave = Waveform.Triangle, bool loop = false)
    {
        var r = new SoundRecipe().Melody(notes, beat, wave: wave);
        return loop ? r.Loop(SoundRecipe.Beats(notes) * beat) : r;
    }

    public const string DefaultTune = "E5 G5 A5 G5 E5 C5 D5:2 E5 G5 A5 C6 A5 G5 E5:2";
    public const string DefaultChords = "C4+E4+G4:4 A3+C4+E4:4 F3+A3+C4:4 G3+B3+D4:4";

    /// <summary>Gentle background music: a soft melody over slow chords, looping seamlessly.</summary>
    public static SoundRecipe MusicLoop(string tune = DefaultTune, string chords = DefaultChords, float beat = 0.32f)
    {
        var length = MathF.Max(SoundRecipe.Beats(tune), SoundRecipe.Beats(chords)) * beat;
        return new SoundRecipe()
            .Melody(tune, beat, volume: 0.5f, envelope: new Envelope(0.01f, 0.2f, 0.4f, 0.12f))
            .Melody(chords, beat, wave: Waveform.Sine, volume: 0.3f, envelope: new Envelope(0.25f, 0.3f, 0.7f, 0.4f))
            .Loop(length)
            .WithGain(0.5f);
    }
}
