using System;
using System.IO;

namespace KitchenPlay.Engine;

/// <summary>
/// A named sound with a length: synthesized from a <see cref="SoundRecipe"/> (mono, 44100 Hz) or read from a
/// .wav or .ogg file. Samples of a recipe are rendered once, on first request.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultFrequency = Synth.SampleRate;

    readonly object gate = new();
    float[]? pcm;

    AudioClip(string name, float length, int channels, int frequency, SoundRecipe? recipe, string? filePath)
    {
        this.name = name;
        this.length = length;
        this.channels = channels;
        this.frequency = frequency;
        this.recipe = recipe;
        this.filePath = filePath;
    }

    public string name { get; }
    /// <summary>Seconds.</summary>
    public float length { get; }
    public int channels { get; }
    public int frequency { get; }
    public int samples => (int)MathF.Round(length * frequency);
    public SoundRecipe? recipe { get; }
    /// <summary>The file the sound comes from, when it is not synthesized.</summary>
    public string? filePath { get; }
    public bool isLoopRecipe => recipe?.isLoop ?? false;

    /// <summary>
    /// A synthesized clip. When <paramref name="fileFolder"/> holds "name.wav" or "name.ogg", that file wins,
    /// so a recorded sound can replace the recipe without touching code.
    /// </summary>
    public static AudioClip FromRecipe(string name, SoundRecipe recipe, string? fileFolder = null)
    {
        if (fileFolder != null)
        {
            foreach (var ext in new[] { ".wav", ".ogg" })
            {
                var file = Path.Combine(fileFolder, name + ext);
                if (File.Exists(file)) return Load(file);
            }
        }
        return new AudioClip(name, recipe.length, 1, Synth.SampleRate, recipe, null);
    }

    /// <summary>A clip from a .wav or .ogg file, named after it; a missing or unreadable file logs once and gives a silent clip.</summary>
    public static AudioClip Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (!AudioFileInfo.TryRead(path, out var length, out var channels, out var frequency))
        {
            Log.Once("audio-file:" + path, LogLevel.Warning, $"Sound '{path}' not found or not a WAV/Ogg file");
            return new AudioClip(name, 0f, 1, DefaultFrequency, null, null);
        }
        return new AudioClip(name, length, channels, frequency, null, path);
    }

    /// <summary>A silent clip of the given length (placeholders, tests).</summary>
    public static AudioClip Create(string name, float length) =>
        new(name, MathF.Max(0f, length), 1, DefaultFrequency, null, null);

    /// <summary>Mono samples of a recipe clip at 44100 Hz; empty for file and silent clips. Safe from any thread.</summary>
    public float[] GetSamples()
    {
        if (recipe == null) return Array.Empty<float>();
        lock (gate) return pcm ??= Synth.Render(recipe);
    }

    public override string ToString() => $"{name} ({length:0.###} s)";
}
