using System;

namespace KitchenPlay.Engine;

/// <summary>
/// Plays a clip, and one-shots over it. Playback runs on real time (the time scale does not touch it).
/// <see cref="Play"/> restarts the clip (a clip still sounding is cut) and, like <see cref="Stop"/>, ends the
/// source's one-shots; one-shots overlap each other. A disabled or inactive source plays nothing.
/// </summary>
public sealed class AudioSource : Behaviour
{
    const double EndEps = 1e-6;

    struct Voice
    {
        public int id;
        public AudioClip clip;
        public double position;
        public float scale;
        public int startedFrame;
    }

    AudioClip? clipValue;
    AudioClip? playing;
    float volumeValue = 1f;
    float pitchValue = 1f;
    bool loopValue;
    bool muteValue;
    bool mainPlaying;
    bool paused;
    int mainVoice;
    double position;
    int startedFrame = -1;
    Voice[] shots = new Voice[4];
    int shotCount;
    bool registered;

    /// <summary>The clip that <see cref="Play"/> starts. Changing it leaves a sound already playing alone.</summary>
    public AudioClip? clip { get => clipValue; set => clipValue = value; }

    /// <summary>Plays the clip whenever the source becomes enabled and active.</summary>
    public bool playOnAwake { get; set; } = true;

    public float volume
    {
        get => volumeValue;
        set
        {
            var v = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            if (v == volumeValue) return;
            volumeValue = v;
            if (mainPlaying) AudioOutput.SetVolume(mainVoice, v);
            for (var i = 0; i < shotCount; i++) AudioOutput.SetVolume(shots[i].id, v * shots[i].scale);
        }
    }

    /// <summary>Playback rate: 2 plays twice as fast (and ends in half the time).</summary>
    public float pitch
    {
        get => pitchValue;
        set
        {
            var p = float.IsFinite(value) ? value : 1f;
            if (p == pitchValue) return;
            pitchValue = p;
            if (mainPlaying) AudioOutput.SetPitch(mainVoice, p);
            for (var i = 0; i < shotCount; i++) AudioOutput.SetPitch(shots[i].id, p);
        }
    }

    public bool loop
    {
        get => loopValue;
        set
        {
            if (value == loopValue) return;
            loopValue = value;
            if (mainPlaying) AudioOutput.SetLoop(mainVoice, value);
        }
    }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool mute
    {
        get => muteValue;
        set
        {
            if (value == muteValue) return;
            muteValue = value;
            if (mainPlaying) AudioOutput.SetMute(mainVoice, value);
            for (var i = 0; i < shotCount; i++) AudioOutput.SetMute(shots[i].id, value);
        }
    }

    /// <summary>True while the clip started by <see cref="Play"/> sounds (one-shots do not count); false while paused.</summary>
    public bool isPlaying => mainPlaying && !paused;

    /// <summary>True while the clip or any one-shot sounds.</summary>
    public bool isSounding => (mainPlaying || shotCount > 0) && !paused;

    /// <summary>Seconds into the playing clip; setting it jumps there.</summary>
    public float time
    {
        get => (float)position;
        set
        {
            var len = playing?.length ?? clipValue?.length ?? 0f;
            position = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, len);
            if (!mainPlaying || playing == null) return;
            AudioOutput.Stop(mainVoice);
            mainVoice = AudioOutput.NextVoice();
            AudioOutput.Play(mainVoice, playing, volumeValue, pitchValue, loopValue, muteValue, (float)position);
            if (paused) AudioOutput.Pause(mainVoice);
        }
    }

    /// <summary>Number of one-shots still sounding.</summary>
    public int oneShotCount => shotCount;

    public void Play()
    {
        if (!CanPlay()) return;
        var c = clipValue;
        if (paused && mainPlaying && ReferenceEquals(c, playing))
        {
            UnPause();
            return;
        }
        EndAll(SoundKind.Cut);
        paused = false;
        if (c == null) return;
        playing = c;
        mainPlaying = true;
        position = 0;
        startedFrame = Time.frameCount;
        mainVoice = AudioOutput.NextVoice();
        AudioOutput.Play(mainVoice, c, volumeValue, pitchValue, loopValue, muteValue, 0f);
        AudioRecorder.Add(this, c, SoundKind.Play, volumeValue, Audible(volumeValue));
        Register();
    }

    /// <summary>Plays the clip once over whatever the source plays; one-shots overlap and are not cut by each other.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null)
        {
            Log.Warning("PlayOneShot was called with a null AudioClip.");
            return;
        }
        if (!CanPlay()) return;
        var scale = Math.Clamp(float.IsFinite(volumeScale) ? volumeScale : 0f, 0f, 1f);
        if (shotCount == shots.Length) Array.Resize(ref shots, shots.Length * 2);
        var id = AudioOutput.NextVoice();
        shots[shotCount++] = new Voice { id = id, clip = oneShot, position = 0, scale = scale, startedFrame = Time.frameCount };
        AudioOutput.PlayOneShot(id, oneShot, volumeValue * scale, pitchValue, muteValue);
        if (paused) AudioOutput.Pause(id);
        AudioRecorder.Add(this, oneShot, SoundKind.OneShot, volumeValue * scale, Audible(volumeValue * scale));
        Register();
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        EndAll(SoundKind.Stop);
        paused = false;
    }

    public void Pause()
    {
        if (paused || (!mainPlaying && shotCount == 0)) return;
        paused = true;
        if (mainPlaying) AudioOutput.Pause(mainVoice);
        for (var i = 0; i < shotCount; i++) AudioOutput.Pause(shots[i].id);
        if (mainPlaying && playing != null) AudioRecorder.Add(this, playing, SoundKind.Pause, volumeValue, false);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        if (mainPlaying) AudioOutput.Resume(mainVoice);
        for (var i = 0; i < shotCount; i++) AudioOutput.Resume(shots[i].id);
        if (mainPlaying && playing != null) AudioRecorder.Add(this, playing, SoundKind.Resume, volumeValue, Audible(volumeValue));
    }

    bool CanPlay()
    {
        if (isActiveAndEnabled && !isDestroyed) return true;
        Log.Warning($"Can not play a disabled audio source ('{gameObject?.name}')");
        return false;
    }

    bool Audible(float v) => !muteValue && v > 0f && AudioListener.volume > 0f && !AudioListener.pause;

    /// <summary>Silences everything the source plays, writing one line per sound.</summary>
    void EndAll(SoundKind kind)
    {
        if (mainPlaying && playing != null)
        {
            AudioOutput.Stop(mainVoice);
            AudioRecorder.Add(this, playing, kind, volumeValue, Audible(volumeValue) && !paused);
        }
        mainPlaying = false;
        position = 0;
        for (var i = 0; i < shotCount; i++)
        {
            AudioOutput.Stop(shots[i].id);
            var v = volumeValue * shots[i].scale;
            AudioRecorder.Add(this, shots[i].clip, kind, v, Audible(v) && !paused);
            shots[i] = default;
        }
        shotCount = 0;
    }

    /// <summary>Real time passes: clips end, loops wrap.</summary>
    internal void Advance(float dt)
    {
        if (paused || dt <= 0f) return;
        // A sound started during this frame begins counting with the next one.
        var frame = Time.frameCount;
        var rate = (double)dt * MathF.Abs(pitchValue);
        if (mainPlaying && playing != null && startedFrame != frame)
        {
            position += rate;
            var len = (double)playing.length;
            if (loopValue && len > 0) position %= len;
            else if (!loopValue && position >= len - EndEps)
            {
                mainPlaying = false;
                position = 0;
            }
        }
        var i = 0;
        while (i < shotCount)
        {
            ref var s = ref shots[i];
            if (s.startedFrame == frame) { i++; continue; }
            s.position += rate;
            if (s.position >= s.clip.length - EndEps)
            {
                shots[i] = shots[--shotCount];
                shots[shotCount] = default;
                continue;
            }
            i++;
        }
    }

    internal bool Idle => !mainPlaying && shotCount == 0;

    void Register()
    {
        if (registered) return;
        registered = true;
        AudioRunner.Add(this);
    }

    internal void Unregister()
    {
        if (!registered) return;
        registered = false;
        AudioRunner.Remove(this);
    }

    internal override void EngineEnable()
    {
        if (playOnAwake && clipValue != null) Play();
    }

    internal override void EngineDisable(bool objectDeactivated)
    {
        EndAll(SoundKind.Stop);
        paused = false;
        Unregister();
    }

    internal override void EngineDestroy()
    {
        EndAll(SoundKind.Stop);
        Unregister();
    }

    internal override void ResetForClone()
    {
        playing = null;
        mainPlaying = false;
        paused = false;
        position = 0;
        startedFrame = -1;
        shots = new Voice[4];
        shotCount = 0;
        registered = false;
    }
}
