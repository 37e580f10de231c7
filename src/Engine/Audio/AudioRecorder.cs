/*
 * Collects a line for each sound event that AudioSource reports, stamped with real time and frame.
 * One lock guards the list, and readers get a copy that later events do not change.
 */
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>Every play, one-shot, stop and cut of the run, for tests and diagnostics. Keeps the latest lines only.</summary>
static class AudioRecorder
{
    const int MaxRecords = 20000;
    static readonly List<SoundRecord> records = new();
    static readonly object gate = new();

    public static IReadOnlyList<SoundRecord> Records { get { lock (gate) return records.ToArray(); } }

    public static void Clear() { lock (gate) records.Clear(); }

    internal static void Add(AudioSource source, AudioClip clip, SoundKind kind, float volume, bool audible)
    {
        var r = new SoundRecord(source.gameObject?.name ?? "", clip.name, kind, Time.unscaledTime)
        {
            Audible = audible,
            Volume = volume,
            Frame = Time.frameCount,
        };
        lock (gate)
        {
            // At 20000 lines the oldest 10000 go at once, so the costly shift of the list happens
            // rarely.
            if (records.Count >= MaxRecords) records.RemoveRange(0, MaxRecords / 2);
            records.Add(r);
        }
    }
}
