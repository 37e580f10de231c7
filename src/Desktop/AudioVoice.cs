using System;
using System.Diagnostics;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// One playing instance of a sample: a one-shot on a sound alias, or a music stream for a loop or a start part
/// way in. Without an audio device it only keeps time, so callers see the same playing/finished states.
/// </summary>
public sealed class AudioVoice
{
    readonly Stopwatch clock = new();
    Sound alias;
    Music music;
    bool hasAlias;
    bool hasMusic;
    double elapsedBeforePitchChange;
    float volume;
    float pitch;
    bool loop;
    bool stopped;
    bool paused;
    bool released;

    internal AudioVoice(AudioSample sample, bool loop, float volume, float pitch, long startedAt, float offset = 0f)
    {
        Sample = sample;
        this.loop = loop;
        StartedAt = startedAt;
        this.volume = volume;
        this.pitch = pitch;
        Offset = sample.Seconds > 0 ? Math.Clamp(offset, 0f, (float)sample.Seconds) : 0f;
        elapsedBeforePitchChange = Offset;
        if (sample.Audible && (loop || Offset > 0f))
        {
            OpenStream();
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

    /// <summary>Seconds into the sample where the voice started.</summary>
    public float Offset { get; }

    /// <summary>A looping voice plays until stopped; turning it off lets the current pass end.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value || IsFinished)
            {
                return;
            }

            loop = value;
            if (hasMusic)
            {
                music.Looping = value;
            }
        }
    }

    /// <summary>True while sound is coming out (false when paused, stopped or over).</summary>
    public bool IsPlaying => !paused && !IsFinished;

    public bool IsPaused => paused && !IsFinished;

    /// <summary>True once the voice has ended: stopped, or played to its end without looping.</summary>
    public bool IsOver => IsFinished;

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

            if (paused || loop)
            {
                return false;
            }

            if (hasAlias)
            {
                return !Raylib.IsSoundPlaying(alias);
            }

            if (hasMusic)
            {
                return !Raylib.IsMusicStreamPlaying(music);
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

    /// <summary>Feeds a stream and restarts a one-shot that was made to loop; false once the voice is over and can be dropped.</summary>
    internal bool Update()
    {
        if (loop && hasAlias && !paused && !stopped && !released && !Raylib.IsSoundPlaying(alias))
        {
            Raylib.PlaySound(alias);
        }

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
            hasMusic = false;
        }
    }

    void OpenStream()
    {
        music = Sample.OpenStream();
        hasMusic = Raylib.IsMusicValid(music);
        if (!hasMusic)
        {
            return;
        }

        music.Looping = loop;
        Apply();
        Raylib.PlayMusicStream(music);
        if (Offset > 0f)
        {
            Raylib.SeekMusicStream(music, Offset);
        }
    }

    void Apply()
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
