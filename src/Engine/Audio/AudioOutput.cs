/*
 * Passes the sound calls of sources and the listener to one replaceable backend. Sources take a
 * number from NextVoice, start a sound under it and use the same number for later changes to that
 * sound. Without a backend the calls return at once, while the sources keep their own time and
 * state. An exception from the backend ends in Fail, and the backend stays in place for the next
 * call.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>Where sound goes. Null (the default) is silence. Backend faults are logged once and never reach game code.</summary>
public static class AudioOutput
{
    static IAudioBackend? backend;
    static int lastVoice;

    public static IAudioBackend? Backend
    {
        get => backend;
        set
        {
            if (ReferenceEquals(backend, value)) return;
            // The old backend is silenced while it is still the current one. The new one then gets
            // the listener's volume and pause, because AudioListener sends them only when they
            // change. Voices already sounding are not started again on the new backend.
            Guard(backend, static b => b.StopAll());
            backend = value;
            Guard(backend, static b => b.SetListenerVolume(AudioListener.volume));
            Guard(backend, static b => b.SetListenerPause(AudioListener.pause));
        }
    }

    /// <summary>
    /// Counts up from 1 whether or not a backend is set, so sources can number their voices without
    /// checking for one.
    /// </summary>
    internal static int NextVoice() => ++lastVoice;

    internal static void Play(int voice, AudioClip clip, float volume, float pitch, bool loop, bool mute, float startTime)
    {
        // The local copy makes the null check and the call use the same backend, even if Backend
        // is replaced in between.
        var b = backend;
        if (b == null) return;
        try { b.Play(voice, clip, volume, pitch, loop, mute, startTime); }
        catch (Exception e) { Fail(e); }
    }

    internal static void PlayOneShot(int voice, AudioClip clip, float volume, float pitch, bool mute)
    {
        var b = backend;
        if (b == null) return;
        try { b.PlayOneShot(voice, clip, volume, pitch, mute); }
        catch (Exception e) { Fail(e); }
    }

    internal static void Stop(int voice) { var b = backend; if (b == null) return; try { b.Stop(voice); } catch (Exception e) { Fail(e); } }
    internal static void Pause(int voice) { var b = backend; if (b == null) return; try { b.Pause(voice); } catch (Exception e) { Fail(e); } }
    internal static void Resume(int voice) { var b = backend; if (b == null) return; try { b.Resume(voice); } catch (Exception e) { Fail(e); } }
    internal static void SetVolume(int voice, float v) { var b = backend; if (b == null) return; try { b.SetVolume(voice, v); } catch (Exception e) { Fail(e); } }
    internal static void SetPitch(int voice, float p) { var b = backend; if (b == null) return; try { b.SetPitch(voice, p); } catch (Exception e) { Fail(e); } }
    internal static void SetMute(int voice, bool m) { var b = backend; if (b == null) return; try { b.SetMute(voice, m); } catch (Exception e) { Fail(e); } }
    internal static void SetLoop(int voice, bool l) { var b = backend; if (b == null) return; try { b.SetLoop(voice, l); } catch (Exception e) { Fail(e); } }
    internal static void SetListenerVolume(float v) { var b = backend; if (b == null) return; try { b.SetListenerVolume(v); } catch (Exception e) { Fail(e); } }
    internal static void SetListenerPause(bool p) { var b = backend; if (b == null) return; try { b.SetListenerPause(p); } catch (Exception e) { Fail(e); } }
    internal static void StopAll() => Guard(backend, static b => b.StopAll());

    /// <summary>
    /// Serves the calls that need no arguments of their own, so the static lambdas capture nothing.
    /// </summary>
    static void Guard(IAudioBackend? b, Action<IAudioBackend> call)
    {
        if (b == null) return;
        try { call(b); }
        catch (Exception e) { Fail(e); }
    }

    /// <summary>
    /// The key holds the exception type only, so a second fault of the same type is not logged,
    /// even when another backend call raised it.
    /// </summary>
    static void Fail(Exception e) =>
        Log.Once("audio-backend:" + e.GetType().FullName, LogLevel.Error, $"Audio output failed, going on: {e.Message}");
}
