using System;

namespace KitchenPlay.Engine;

/// <summary>The ears of the scene. Its static volume and pause apply to every source.</summary>
public sealed class AudioListener : Behaviour
{
    static float volumeValue = 1f;
    static bool pauseValue;

    /// <summary>Global volume 0..1 over every source.</summary>
    public static float volume
    {
        get => volumeValue;
        set
        {
            var v = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            if (v == volumeValue) return;
            volumeValue = v;
            AudioOutput.SetListenerVolume(v);
        }
    }

    /// <summary>Holds every sound where it is; sources keep their playing state and go on when unpaused.</summary>
    public static bool pause
    {
        get => pauseValue;
        set
        {
            if (value == pauseValue) return;
            pauseValue = value;
            AudioOutput.SetListenerPause(value);
        }
    }

    internal static void Reset()
    {
        volume = 1f;
        pause = false;
    }
}
