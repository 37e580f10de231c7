using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// One loaded sound: the decoded sound raylib plays one-shots from (through aliases, so they overlap),
/// and the encoded bytes that looping voices stream from.
/// </summary>
public sealed unsafe class AudioSample
{
    public const int MaxOverlapping = 16;

    /// <summary>What raylib keeps of each frame of a decoded sound: two channels of 32-bit floats.</summary>
    const int DecodedBytesPerFrame = 8;

    readonly bool audible;
    readonly Sound sound;
    readonly List<(Sound Alias, AudioVoice? Owner)> aliases = new();
    readonly string encodedType;
    byte[]? encodedManaged;
    byte* encoded;
    int encodedLength;
    bool disposed;

    internal AudioSample(string name, double seconds, bool audible, Sound sound, string encodedType, byte[] encodedBytes)
    {
        Name = name;
        Bytes = encodedBytes.Length + (audible ? (long)Math.Ceiling(seconds * AudioOut.DefaultSampleRate) * DecodedBytesPerFrame : 0);
        Seconds = seconds;
        this.audible = audible;
        this.sound = sound;
        this.encodedType = encodedType;
        encodedManaged = encodedBytes;
    }

    public string Name { get; }

    /// <summary>Length at pitch 1.</summary>
    public double Seconds { get; }

    /// <summary>About how much memory the sample holds: its encoded bytes and the decoded sound.</summary>
    public long Bytes { get; }

    /// <summary>When the sample was last wanted, in the backend's own count.</summary>
    internal long LastWanted { get; set; }

    internal bool Audible => audible && !disposed;

    /// <summary>An alias to play a new one-shot on; the oldest voice is cut when all are busy.</summary>
    internal Sound TakeAlias(AudioVoice voice)
    {
        for (var i = 0; i < aliases.Count; i++)
        {
            var owner = aliases[i].Owner;
            if (owner == null || owner.IsFinished)
            {
                owner?.Release();
                aliases[i] = (aliases[i].Alias, voice);
                return aliases[i].Alias;
            }
        }

        if (aliases.Count < MaxOverlapping)
        {
            var alias = Raylib.LoadSoundAlias(sound);
            aliases.Add((alias, voice));
            return alias;
        }

        var oldest = 0;
        for (var i = 1; i < aliases.Count; i++)
        {
            if (aliases[i].Owner!.StartedAt < aliases[oldest].Owner!.StartedAt)
            {
                oldest = i;
            }
        }

        aliases[oldest].Owner!.Stop();
        aliases[oldest].Owner!.Release();
        aliases[oldest] = (aliases[oldest].Alias, voice);
        return aliases[oldest].Alias;
    }

    /// <summary>A new music stream over the encoded bytes, for a looping voice; the bytes stay put until disposal.</summary>
    internal Music OpenStream()
    {
        if (encoded == null)
        {
            var bytes = encodedManaged ?? throw new ObjectDisposedException(Name);
            encodedLength = bytes.Length;
            encoded = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
            bytes.CopyTo(new Span<byte>(encoded, bytes.Length));
            encodedManaged = null;
        }

        Span<byte> type = stackalloc byte[16];
        var n = System.Text.Encoding.ASCII.GetBytes(encodedType, type);
        type[n] = 0;
        fixed (byte* t = type)
        {
            return Raylib.LoadMusicStreamFromMemory((sbyte*)t, encoded, encodedLength);
        }
    }

    /// <summary>Frees the sound; its voices must have been released first (<see cref="AudioOut.Unload"/> does that).</summary>
    internal void Free()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var (alias, owner) in aliases)
        {
            owner?.Stop();
            owner?.Release();
            Raylib.UnloadSoundAlias(alias);
        }

        aliases.Clear();
        if (audible)
        {
            Raylib.UnloadSound(sound);
        }

        if (encoded != null)
        {
            NativeMemory.Free(encoded);
            encoded = null;
        }

        encodedManaged = null;
    }

    /// <summary>Bytes before the samples in the files <see cref="EncodeWav(ReadOnlySpan{short}, int, int)"/> writes.</summary>
    internal const int WavHeaderBytes = 44;

    /// <summary>A 16-bit PCM WAV file holding the samples, as raylib's music streams read files.</summary>
    internal static byte[] EncodeWav(ReadOnlySpan<short> samples, int sampleRate, int channels)
    {
        var wav = WavWithHeader(samples.Length, sampleRate, channels);
        MemoryMarshal.AsBytes(samples).CopyTo(wav.AsSpan(WavHeaderBytes));
        return wav;
    }

    /// <summary>The same for samples in -1..1, rounded to 16 bits.</summary>
    internal static byte[] EncodeWav(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        var wav = WavWithHeader(samples.Length, sampleRate, channels);
        var data = MemoryMarshal.Cast<byte, short>(wav.AsSpan(WavHeaderBytes));
        for (var i = 0; i < samples.Length; i++)
        {
            data[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }

        return wav;
    }

    static byte[] WavWithHeader(int sampleCount, int sampleRate, int channels)
    {
        var dataBytes = sampleCount * 2;
        var wav = new byte[WavHeaderBytes + dataBytes];
        using var writer = new BinaryWriter(new MemoryStream(wav));
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        return wav;
    }
}
