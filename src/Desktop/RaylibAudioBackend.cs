using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// The engine's sound output over <see cref="AudioOut"/>. Each clip becomes one sample, made once: a recipe clip is
/// synthesized, a clip from a file is decoded, a silent clip has no sound. Voices are the engine's numbers; a
/// muted voice plays on at volume 0; the listener's volume is the master volume. Nothing here throws into the game.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly AudioOut output;
    private readonly Dictionary<AudioClip, AudioSample?> samples = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Playing> voices = new();
    private readonly List<int> finished = new();
    private bool listenerPaused;

    public RaylibAudioBackend(AudioOut output)
    {
        this.output = output;
    }

    /// <summary>Voices the engine still holds here (finished ones go at <see cref="Update"/>).</summary>
    public int VoiceCount => voices.Count;

    public int SampleCount => samples.Count;

    /// <summary>Makes the samples of the clips ahead of time (recipes are synthesized in parallel), so a first play does not stall.</summary>
    public void Preload(IReadOnlyCollection<AudioClip> clips)
    {
        var missing = new List<AudioClip>();
        foreach (AudioClip clip in clips)
        {
            if (!samples.ContainsKey(clip))
            {
                missing.Add(clip);
            }
        }

        Synthesize(missing);
        foreach (AudioClip clip in missing)
        {
            _ = SampleOf(clip);
        }
    }

    /// <summary>Renders the recipes of the clips in parallel (no audio device needed; safe on any thread).</summary>
    public static void Synthesize(IReadOnlyCollection<AudioClip> clips)
    {
        Parallel.ForEach(clips, static clip =>
        {
            if (clip.recipe != null && clip.filePath == null)
            {
                _ = clip.GetSamples();
            }
        });
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, bool mute, float startTime) =>
        Start(voice, clip, volume, pitch, loop, mute, startTime);

    public void PlayOneShot(int voice, AudioClip clip, float volume, float pitch, bool mute) =>
        Start(voice, clip, volume, pitch, false, mute, 0f);

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out Playing? p))
        {
            p.Voice?.Stop();
        }
    }

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out Playing? p))
        {
            p.Paused = true;
            p.Voice?.Pause();
        }
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out Playing? p))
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
        if (voices.TryGetValue(voice, out Playing? p))
        {
            p.Volume = Math.Clamp(volume, 0f, 1f);
            Apply(p);
        }
    }

    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out Playing? p) && p.Voice != null)
        {
            p.Voice.Pitch = SafePitch(pitch);
        }
    }

    public void SetMute(int voice, bool mute)
    {
        if (voices.TryGetValue(voice, out Playing? p))
        {
            p.Mute = mute;
            Apply(p);
        }
    }

    public void SetLoop(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out Playing? p) && p.Voice != null)
        {
            p.Voice.Loop = loop;
        }
    }

    public void SetListenerVolume(float volume) => output.MasterVolume = Math.Clamp(volume, 0f, 1f);

    public void SetListenerPause(bool paused)
    {
        listenerPaused = paused;
        foreach (Playing p in voices.Values)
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
        foreach (Playing p in voices.Values)
        {
            p.Voice?.Stop();
        }

        voices.Clear();
        output.Update();
    }

    /// <summary>True while the engine's voice is sounding or paused here.</summary>
    public bool IsVoiceActive(int voice) => voices.TryGetValue(voice, out Playing? p) && p.Voice is { IsOver: false };

    /// <summary>The voice's current settings, for tests: volume as sent to raylib, pitch, loop, paused.</summary>
    public (float Volume, float Pitch, bool Loop, bool Paused)? Inspect(int voice) =>
        voices.TryGetValue(voice, out Playing? p) && p.Voice != null
            ? (p.Voice.Volume, p.Voice.Pitch, p.Voice.Loop, p.Voice.IsPaused)
            : null;

    /// <summary>Once a frame: feeds streams and lets go of voices that ended by themselves.</summary>
    public void Update()
    {
        output.Update();
        finished.Clear();
        foreach (KeyValuePair<int, Playing> pair in voices)
        {
            if (pair.Value.Voice is not { IsOver: false })
            {
                finished.Add(pair.Key);
            }
        }

        for (int i = 0; i < finished.Count; i++)
        {
            voices.Remove(finished[i]);
        }
    }

    private void Start(int voice, AudioClip clip, float volume, float pitch, bool loop, bool mute, float startTime)
    {
        Stop(voice);
        AudioSample? sample = SampleOf(clip);
        var p = new Playing { Volume = Math.Clamp(volume, 0f, 1f), Mute = mute };
        if (sample != null && sample.Seconds > 0)
        {
            float offset = float.IsFinite(startTime) ? Math.Max(0f, startTime) : 0f;
            p.Voice = output.Play(sample, p.Mute ? 0f : p.Volume, SafePitch(pitch), loop, offset);
            if (listenerPaused)
            {
                p.Voice.Pause();
            }
        }

        voices[voice] = p;
    }

    private AudioSample? SampleOf(AudioClip clip)
    {
        if (samples.TryGetValue(clip, out AudioSample? sample))
        {
            return sample;
        }

        try
        {
            if (clip.filePath != null)
            {
                sample = output.LoadFile(clip.filePath);
            }
            else if (clip.recipe != null)
            {
                sample = output.LoadPcm(clip.name, clip.GetSamples(), Synth.SampleRate);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Once("desktop-sound:" + clip.name, LogLevel.Warning, $"Sound '{clip.name}' could not be loaded ({e.Message}); it stays silent");
            sample = null;
        }

        // A clip that could not be loaded is not tried again: it stays silent.
        samples[clip] = sample;
        return sample;
    }

    private static void Apply(Playing p)
    {
        if (p.Voice != null)
        {
            p.Voice.Volume = p.Mute ? 0f : p.Volume;
        }
    }

    private static float SafePitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(MathF.Abs(pitch), 0.05f, 8f) : 1f;

    private sealed class Playing
    {
        public AudioVoice? Voice;
        public float Volume;
        public bool Mute;
        public bool Paused;
    }
}
