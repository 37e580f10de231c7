/*
 * Advances the sources that have something to play. A source adds itself when it starts a sound,
 * and Update takes it out once its clip and one-shots have ended.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>Moves every sounding source on by the frame's real time, after the particles.</summary>
static class AudioRunner
{
    static readonly ActiveList<AudioSource> sources = new();

    internal static void Add(AudioSource s) => sources.Add(s);
    internal static void Remove(AudioSource s) => sources.Remove(s);

    public static void Update()
    {
        // A paused listener gives 0, which makes Advance return without moving any position.
        var dt = AudioListener.pause ? 0f : Time.unscaledDeltaTime;
        for (var i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s is null) continue;
            // Catching per source lets the remaining ones advance when one throws.
            try
            {
                s.Advance(dt);
                if (s.Idle) s.Unregister();
            }
            catch (Exception e) { Log.Exception(e, $"AudioSource on '{s.gameObject?.name}'"); }
        }
        sources.Compact();
    }

    public static void Reset()
    {
        sources.Clear();
        AudioRecorder.Clear();
        AudioListener.Reset();
        AudioOutput.StopAll();
    }
}
