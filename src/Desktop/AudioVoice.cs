using System;
using System.Diagnostics;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// One playing instance of a sample: a one-shot on a sound alias, or a looping music stream.
/// Without an audio device it only keeps time, so callers see the same playing/finished states.
/// </summary>
public sealed class AudioVoice
{
    private readonly Sound alias;
    private readonly Music music;
    private readonly bool hasAlias;
    private readonly bool hasMusic;
    private readonly Stopwatch clock = new();
    private double elapsedBeforePitchChange;
    private float volume;
    private float pitch;
    private bool stopped;
    private bool paused;
    private bool released;

    internal AudioVoice(AudioSample sample, bool loop, float volume, float pitch, long startedAt)
    {
        Sample = sample;
        Loop = loop;
        StartedAt = startedAt;
        this.volume = volume;
        this.pitch = pitch;
        if (sample.Audible && loop)
        {
            music = sample.OpenStream();
            hasMusic = Raylib.IsMusicValid(music);
            if (hasMusic)
            {
                music.Looping = true;
                Apply();
                Raylib.PlayMusicStream(music);
            }
        }
        else if (sample.Audible)
        {
            alias = sample.TakeAlias(this);
            hasAlias = true;
            Apply();
            Raylib.PlaySound(alias);
        }

        clock.Start();
    }

    public AudioSample Sample { get; }

    public bool Loop { get; }

    /// <summary>True while sound is coming out (false when paused, stopped or over).</summary>
    public bool IsPlaying => !paused && !IsFinished;

    public bool IsPaused => paused && !IsFinished;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Max(0f, value);
            Apply();
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            elapsedBeforePitchChange += clock.Elapsed.TotalSeconds * pitch;
            clock.Restart();
            if (paused)
            {
                clock.Stop();
            }

            pitch = Math.Max(0.01f, value);
            Apply();
        }
    }

    internal long StartedAt { get; }

    internal bool IsFinished
    {
        get
        {
            if (stopped || released)
            {
                return true;
            }

            if (paused || Loop)
            {
                return false;
            }

            if (hasAlias)
            {
                return !Raylib.IsSoundPlaying(alias);
            }

            return elapsedBeforePitchChange + clock.Elapsed.TotalSeconds * pitch >= Sample.Seconds;
        }
    }

    public void Stop()
    {
        if (IsFinished)
        {
            return;
        }

        stopped = true;
        clock.Stop();
        if (hasAlias)
        {
            Raylib.StopSound(alias);
        }

        if (hasMusic)
        {
            Raylib.StopMusicStream(music);
        }
    }

    public void Pause()
    {
        if (paused || IsFinished)
        {
            return;
        }

        paused = true;
        clock.Stop();
        if (hasAlias)
        {
            Raylib.PauseSound(alias);
        }

        if (hasMusic)
        {
            Raylib.PauseMusicStream(music);
        }
    }

    public void Resume()
    {
        if (!paused || IsFinished)
        {
            return;
        }

        paused = false;
        clock.Start();
        if (hasAlias)
        {
            Raylib.ResumeSound(alias);
        }

        if (hasMusic)
        {
            Raylib.ResumeMusicStream(music);
        }
    }

    /// <summary>Feeds a looping stream; false once the voice is over and can be dropped.</summary>
    internal bool Update()
    {
        if (IsFinished)
        {
            Release();
            return false;
        }

        if (hasMusic && !paused)
        {
            Raylib.UpdateMusicStream(music);
        }

        return true;
    }

    /// <summary>Gives the voice's sound back; it is over for good after this.</summary>
    internal void Release()
    {
        if (released)
        {
            return;
        }

        released = true;
        if (hasMusic)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
    }

    private void Apply()
    {
        if (hasAlias && !released)
        {
            Raylib.SetSoundVolume(alias, volume);
            Raylib.SetSoundPitch(alias, pitch);
        }

        if (hasMusic && !released)
        {
            Raylib.SetMusicVolume(music, volume);
            Raylib.SetMusicPitch(music, pitch);
        }
    }
}
