namespace KitchenPlay.Engine;

/// <summary>
/// Sound output (Desktop: raylib). The engine numbers voices itself; a voice that reaches the end of a
/// non-looping clip is the backend's to release. Volumes are 0..1 before the listener volume, which the
/// backend applies on top. The engine guards every call, but an implementation should not throw.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the clip as a new voice, <paramref name="startTime"/> seconds in.</summary>
    void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, bool mute, float startTime);
    /// <summary>Starts a one-shot: a voice that plays the clip once from its start, over the source's other voices.</summary>
    void PlayOneShot(int voice, AudioClip clip, float volume, float pitch, bool mute);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    void SetMute(int voice, bool mute);
    void SetLoop(int voice, bool loop);
    void SetListenerVolume(float volume);
    /// <summary>Pauses or resumes every voice at once.</summary>
    void SetListenerPause(bool paused);
    void StopAll();
}
