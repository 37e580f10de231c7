using System;
using System.Collections.Generic;
using System.IO;
using System.Threading.Tasks;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// The engine's sound output over <see cref="AudioOut"/>. Each clip becomes one sample: a recipe clip is
/// synthesized, a clip from a file is decoded, a silent clip has no sound. Voices are the engine's numbers; a
/// muted voice plays on at volume 0; the listener's volume is the master volume. Nothing here throws into the game.
/// A scene's clips are made on workers (<see cref="Preload"/>); a voice of a clip still being made starts once it is
/// ready, a frame or two late. Samples of clips the current scene does not use are freed, least recently wanted
/// first, while they hold more than the budget.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    public const long DefaultSampleBudget = 4L << 20;

    readonly AudioOut output;
    readonly long sampleBudget;
    readonly Dictionary<AudioClip, AudioSample?> samples = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioClip, Task<PreparedSound>> preparing = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Playing> voices = new();
    readonly List<int> finished = new();
    readonly List<AudioClip> ready = new();
    readonly HashSet<AudioClip> wanted = new(ReferenceEqualityComparer.Instance);
    bool listenerPaused;
    long wants;

    readonly string? builtSounds;

    /// <param name="output">Where voices play.</param>
    /// <param name="sampleBudget">Bytes of samples kept for clips the scene does not use.</param>
    /// <param name="builtSounds">The build's synthesized sounds (<see cref="BuiltSounds"/>), read instead of synthesizing; null: none.</param>
    public RaylibAudioBackend(AudioOut output, long sampleBudget = DefaultSampleBudget, string? builtSounds = null)
    {
        this.output = output;
        this.sampleBudget = sampleBudget;
        this.builtSounds = builtSounds;
    }

    /// <summary>Voices the engine still holds here (finished ones go at <see cref="Update"/>).</summary>
    public int VoiceCount => voices.Count;

    public int SampleCount => samples.Count;

    /// <summary>Clips whose sound is being made on a worker.</summary>
    public int PreparingCount => preparing.Count;

    /// <summary>
    /// Starts making the samples of a scene's clips on workers, so neither the switch nor a first play stalls, and
    /// frees samples no longer wanted when they hold too much.
    /// </summary>
    public void Preload(IReadOnlyCollection<AudioClip> clips)
    {
        wants++;
        wanted.Clear();
        foreach (var clip in clips)
        {
            wanted.Add(clip);
            if (samples.TryGetValue(clip, out var sample))
            {
                if (sample != null)
                {
                    sample.LastWanted = wants;
                }
            }
            else if (!preparing.ContainsKey(clip))
            {
                preparing[clip] = Task.Run(() => PreparedSound.Of(clip, builtSounds));
            }
        }

        FreeUnwanted();
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, bool mute, float startTime) =>
        Start(voice, clip, volume, pitch, loop, mute, startTime);

    public void PlayOneShot(int voice, AudioClip clip, float volume, float pitch, bool mute) =>
        Start(voice, clip, volume, pitch, false, mute, 0f);

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var p))
        {
            p.Voice?.Stop();
        }
    }

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var p))
        {
            p.Paused = true;
            p.Voice?.Pause();
        }
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var p))
        {
            p.Paused = false;
            if (!listenerPaused)
            {
                p.Voice?.Resume();
            }
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var p))
        {
            p.Volume = Math.Clamp(volume, 0f, 1f);
            Apply(p);
        }
    }

    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out var p))
        {
            p.Pitch = SafePitch(pitch);
            if (p.Voice != null)
            {
                p.Voice.Pitch = p.Pitch;
            }
        }
    }

    public void SetMute(int voice, bool mute)
    {
        if (voices.TryGetValue(voice, out var p))
        {
            p.Mute = mute;
            Apply(p);
        }
    }

    public void SetLoop(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out var p))
        {
            p.Loop = loop;
            if (p.Voice != null)
            {
                p.Voice.Loop = loop;
            }
        }
    }

    public void SetListenerVolume(float volume) => output.MasterVolume = Math.Clamp(volume, 0f, 1f);

    public void SetListenerPause(bool paused)
    {
        listenerPaused = paused;
        foreach (var p in voices.Values)
        {
            if (paused)
            {
                p.Voice?.Pause();
            }
            else if (!p.Paused)
            {
                p.Voice?.Resume();
            }
        }
    }

    public void StopAll()
    {
        foreach (var p in voices.Values)
        {
            p.Voice?.Stop();
        }

        voices.Clear();
        output.Update();
    }

    /// <summary>True while the engine's voice is sounding, paused, or waiting for its sample here.</summary>
    public bool IsVoiceActive(int voice) => voices.TryGetValue(voice, out var p) && (p.Waiting != null || p.Voice is { IsOver: false });

    /// <summary>The voice's current settings, for tests: volume as sent to raylib, pitch, loop, paused.</summary>
    public (float Volume, float Pitch, bool Loop, bool Paused)? Inspect(int voice) =>
        voices.TryGetValue(voice, out var p) && p.Voice != null
            ? (p.Voice.Volume, p.Voice.Pitch, p.Voice.Loop, p.Voice.IsPaused)
            : null;

    /// <summary>Once a frame: takes the samples made on workers, starts the voices that waited for them, feeds streams and lets go of voices that ended by themselves.</summary>
    public void Update()
    {
        if (preparing.Count > 0)
        {
            TakeReady();
        }

        output.Update();
        finished.Clear();
        foreach (var pair in voices)
        {
            var p = pair.Value;
            if (p.Waiting != null)
            {
                if (!preparing.ContainsKey(p.Waiting))
                {
                    Begin(p, SampleOf(p.Waiting));
                }

                continue;
            }

            if (p.Voice is not { IsOver: false })
            {
                finished.Add(pair.Key);
            }
        }

        for (var i = 0; i < finished.Count; i++)
        {
            voices.Remove(finished[i]);
        }
    }

    void Start(int voice, AudioClip clip, float volume, float pitch, bool loop, bool mute, float startTime)
    {
        Stop(voice);
        var p = new Playing
        {
            Volume = Math.Clamp(volume, 0f, 1f),
            Mute = mute,
            Pitch = SafePitch(pitch),
            Loop = loop,
            Offset = float.IsFinite(startTime) ? Math.Max(0f, startTime) : 0f,
        };
        voices[voice] = p;
        if (preparing.TryGetValue(clip, out var task) && !task.IsCompleted)
        {
            p.Waiting = clip;
            return;
        }

        Begin(p, SampleOf(clip));
    }

    void Begin(Playing p, AudioSample? sample)
    {
        p.Waiting = null;
        if (sample == null || sample.Seconds <= 0)
        {
            return;
        }

        sample.LastWanted = wants;
        p.Voice = output.Play(sample, p.Mute ? 0f : p.Volume, p.Pitch, p.Loop, p.Offset);
        if (listenerPaused || p.Paused)
        {
            p.Voice.Pause();
        }
    }

    /// <summary>The clip's sample, made now unless a worker made it already.</summary>
    AudioSample? SampleOf(AudioClip clip)
    {
        if (samples.TryGetValue(clip, out var sample))
        {
            return sample;
        }

        PreparedSound prepared;
        if (preparing.Remove(clip, out var task))
        {
            prepared = task.IsCompletedSuccessfully ? task.Result : PreparedSound.Failed(task.Exception?.InnerException?.Message ?? "cancelled");
        }
        else
        {
            prepared = PreparedSound.Of(clip, builtSounds);
        }

        sample = Load(clip, prepared);
        if (sample != null)
        {
            sample.LastWanted = wants;
        }

        // A clip that could not be loaded is not tried again: it stays silent.
        samples[clip] = sample;
        return sample;
    }

    AudioSample? Load(AudioClip clip, PreparedSound prepared)
    {
        try
        {
            if (prepared.Failure != null)
            {
                throw new InvalidDataException(prepared.Failure);
            }

            if (prepared.FileBytes != null)
            {
                return output.LoadFile(clip.filePath!, prepared.FileBytes);
            }

            return prepared.Wav != null ? output.LoadWav(clip.name, prepared.Wav) : null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Once("desktop-sound:" + clip.name, LogLevel.Warning, $"Sound '{clip.name}' could not be loaded ({e.Message}); it stays silent");
            return null;
        }
    }

    void TakeReady()
    {
        ready.Clear();
        foreach (var pair in preparing)
        {
            if (pair.Value.IsCompleted)
            {
                ready.Add(pair.Key);
            }
        }

        for (var i = 0; i < ready.Count; i++)
        {
            _ = SampleOf(ready[i]);
        }

        if (ready.Count > 0 && preparing.Count == 0)
        {
            FreeUnwanted();
        }
    }

    // Samples of clips the scene does not use, that no voice plays, go oldest first until the rest fit the budget.
    void FreeUnwanted()
    {
        long total = 0;
        foreach (var sample in samples.Values)
        {
            total += sample?.Bytes ?? 0;
        }

        while (total > sampleBudget)
        {
            AudioClip? oldest = null;
            var oldestWant = long.MaxValue;
            foreach (var pair in samples)
            {
                if (pair.Value is { } s && s.LastWanted < oldestWant && !wanted.Contains(pair.Key) && !IsSounding(s))
                {
                    oldest = pair.Key;
                    oldestWant = s.LastWanted;
                }
            }

            if (oldest == null)
            {
                return;
            }

            var freed = samples[oldest]!;
            samples.Remove(oldest);
            total -= freed.Bytes;
            output.Unload(freed);
        }
    }

    bool IsSounding(AudioSample sample)
    {
        foreach (var p in voices.Values)
        {
            if (p.Voice is { IsOver: false } v && ReferenceEquals(v.Sample, sample))
            {
                return true;
            }
        }

        return false;
    }

    static void Apply(Playing p)
    {
        if (p.Voice != null)
        {
            p.Voice.Volume = p.Mute ? 0f : p.Volume;
        }
    }

    static float SafePitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(MathF.Abs(pitch), 0.05f, 8f) : 1f;

    sealed class Playing
    {
        public AudioVoice? Voice;
        public AudioClip? Waiting;
        public float Volume;
        public float Pitch;
        public float Offset;
        public bool Loop;
        public bool Mute;
        public bool Paused;
    }
}
