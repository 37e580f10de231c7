using System;
using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// A clip's sound made ready on a worker, so the main thread only hands it to raylib: a recipe synthesized and
/// encoded as a WAV file, or a sound file's bytes read. The clip's own sample cache is left alone, so the samples
/// are not kept twice.
/// </summary>
public sealed class PreparedSound
{
    PreparedSound(byte[]? wav, byte[]? file, string? failure)
    {
        Wav = wav;
        FileBytes = file;
        Failure = failure;
    }

    /// <summary>The synthesized sound as a 16-bit WAV file, for a recipe clip.</summary>
    public byte[]? Wav { get; }

    /// <summary>The bytes of a clip's sound file.</summary>
    public byte[]? FileBytes { get; }

    /// <summary>Why nothing could be made.</summary>
    public string? Failure { get; }

    /// <summary>Nothing made, for the reason given.</summary>
    public static PreparedSound Failed(string reason) => new(null, null, reason);

    /// <summary>
    /// Synthesizes or reads the clip's sound, a recipe's from the build's file in <paramref name="builtSounds"/> when
    /// it is there; never throws.
    /// </summary>
    public static PreparedSound Of(AudioClip clip, string? builtSounds = null)
    {
        try
        {
            if (clip.filePath != null)
            {
                return new PreparedSound(null, File.ReadAllBytes(clip.filePath), null);
            }

            if (clip.recipe != null && builtSounds != null && BuiltSounds.FileOf(builtSounds, clip.recipe) is var built && File.Exists(built))
            {
                return new PreparedSound(File.ReadAllBytes(built), null, null);
            }

            return clip.recipe != null
                ? new PreparedSound(AudioSample.EncodeWav(Synth.Render(clip.recipe), Synth.SampleRate, 1), null, null)
                : new PreparedSound(null, null, null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new PreparedSound(null, null, e.Message);
        }
    }
}
