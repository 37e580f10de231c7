using System;
using System.Collections.Generic;
using System.IO;
using KitchenPlay.Engine;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// Sound output through raylib. When no audio device is ready it runs silent (and says so once),
/// with voices still keeping time so callers behave the same.
/// </summary>
public sealed unsafe class AudioOut : IDisposable
{
    public const int DefaultSampleRate = 44100;

    readonly List<AudioVoice> voices = new();
    readonly List<AudioSample> samples = new();
    float masterVolume = 1f;
    long started;
    bool disposed;

    public AudioOut()
    {
        AlsaErrorSilencer.Silence();
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            Log.Warning("No audio device is ready; running silent.");
        }
    }

    public bool Ready { get; }

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            if (Ready)
            {
                Raylib.SetMasterVolume(masterVolume);
            }
        }
    }

    /// <summary>Voices that are playing or paused.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    /// <summary>A sound from samples in -1..1.</summary>
    public AudioSample LoadPcm(string name, ReadOnlySpan<float> pcm, int sampleRate = DefaultSampleRate, int channels = 1)
    {
        CheckFormat(name, sampleRate, channels);
        return LoadWav(name, AudioSample.EncodeWav(pcm[..(pcm.Length / channels * channels)], sampleRate, channels));
    }

    /// <summary>A sound from 16-bit samples (interleaved when there are several channels).</summary>
    public AudioSample LoadPcm(string name, ReadOnlySpan<short> pcm, int sampleRate = DefaultSampleRate, int channels = 1)
    {
        CheckFormat(name, sampleRate, channels);
        return LoadWav(name, AudioSample.EncodeWav(pcm[..(pcm.Length / channels * channels)], sampleRate, channels));
    }

    /// <summary>A sound from a WAV file as <see cref="AudioSample.EncodeWav(ReadOnlySpan{short}, int, int)"/> writes it; the sample keeps the bytes.</summary>
    internal AudioSample LoadWav(string name, byte[] wav)
    {
        int channels = BitConverter.ToInt16(wav, 22);
        var sampleRate = BitConverter.ToInt32(wav, 24);
        var frames = (wav.Length - AudioSample.WavHeaderBytes) / 2 / channels;
        Sound sound = default;
        if (Ready && frames > 0)
        {
            fixed (byte* data = &wav[AudioSample.WavHeaderBytes])
            {
                var wave = new Wave
                {
                    SampleCount = (uint)frames, // raylib counts frames here, whatever the binding calls it
                    SampleRate = (uint)sampleRate,
                    SampleSize = 16,
                    Channels = (uint)channels,
                    Data = data,
                };
                sound = Raylib.LoadSoundFromWave(wave);
            }
        }

        return Track(new AudioSample(name, (double)frames / sampleRate, Ready && frames > 0, sound, ".wav", wav));
    }

    /// <summary>A sound from a .wav or .ogg file; null (and a line on stderr) when it cannot be read.</summary>
    public AudioSample? LoadFile(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read sound {path}: {e.Message}");
            return null;
        }

        return LoadFile(path, bytes);
    }

    /// <summary>A sound from the bytes of a .wav or .ogg file read already; null (and a line on stderr) when they cannot be decoded.</summary>
    public AudioSample? LoadFile(string path, byte[] bytes)
    {
        var type = Path.GetExtension(path).ToLowerInvariant();
        var wave = LoadWave(type, bytes);
        if (wave.SampleCount == 0 || wave.SampleRate == 0)
        {
            if (wave.Data != null)
            {
                Raylib.UnloadWave(wave);
            }

            Log.Warning($"Cannot decode sound {path}.");
            return null;
        }

        var seconds = (double)wave.SampleCount / wave.SampleRate;
        var sound = Ready ? Raylib.LoadSoundFromWave(wave) : default;
        Raylib.UnloadWave(wave);
        return Track(new AudioSample(Path.GetFileNameWithoutExtension(path), seconds, Ready, sound, type, bytes));
    }

    /// <summary>
    /// Starts a new voice, <paramref name="offset"/> seconds into the sample; one-shots of the same sample overlap,
    /// a looping voice plays until stopped.
    /// </summary>
    public AudioVoice Play(AudioSample sample, float volume = 1f, float pitch = 1f, bool loop = false, float offset = 0f)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var voice = new AudioVoice(sample, loop, Math.Max(0f, volume), Math.Max(0.01f, pitch), started++, offset);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Call once a frame: feeds looping streams and drops finished voices.</summary>
    public void Update()
    {
        voices.RemoveAll(FinishedVoice);
    }

    public void StopAll()
    {
        foreach (var voice in voices)
        {
            voice.Stop();
        }

        Update();
    }

    public void PauseAll()
    {
        foreach (var voice in voices)
        {
            voice.Pause();
        }
    }

    public void ResumeAll()
    {
        foreach (var voice in voices)
        {
            voice.Resume();
        }
    }

    /// <summary>Stops the sample's voices and frees it.</summary>
    public void Unload(AudioSample sample)
    {
        foreach (var voice in voices)
        {
            if (voice.Sample == sample)
            {
                voice.Stop();
            }
        }

        Update();
        sample.Free();
        samples.Remove(sample);
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        StopAll();
        foreach (var sample in samples)
        {
            sample.Free();
        }

        samples.Clear();
        disposed = true;
        if (Ready)
        {
            Raylib.CloseAudioDevice();
        }
    }

    static bool FinishedVoice(AudioVoice voice) => !voice.Update();

    static void CheckFormat(string name, int sampleRate, int channels)
    {
        if (channels < 1 || sampleRate < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), $"{name}: {channels} channels at {sampleRate} Hz.");
        }
    }

    static Wave LoadWave(string type, byte[] bytes)
    {
        Span<byte> name = stackalloc byte[16];
        var n = System.Text.Encoding.ASCII.GetBytes(type.Length < 15 ? type : ".bin", name);
        name[n] = 0;
        fixed (byte* t = name)
        fixed (byte* data = bytes)
        {
            return Raylib.LoadWaveFromMemory((sbyte*)t, data, bytes.Length);
        }
    }

    AudioSample Track(AudioSample sample)
    {
        samples.Add(sample);
        return sample;
    }
}
