using System.Collections.Generic;

namespace KitchenPlay.Engine.Testing;

/// <summary>What the game played: every play, one-shot, stop and cut since the start or the last <see cref="ClearSounds"/>.</summary>
public sealed partial class GameHarness
{
    public IReadOnlyList<SoundRecord> SoundsPlayed => AudioRecorder.Records;

    /// <summary>Plays and one-shots that could be heard (not muted, not silent), in order.</summary>
    public IReadOnlyList<SoundRecord> SoundsHeard
    {
        get
        {
            var list = new List<SoundRecord>();
            foreach (var r in AudioRecorder.Records)
                if (IsStart(r) && r.Audible) list.Add(r);
            return list;
        }
    }

    public void ClearSounds() => AudioRecorder.Clear();

    /// <summary>The last play or one-shot on the source object of that name, heard or not; null when none.</summary>
    public SoundRecord? LastSound(string sourceName)
    {
        var records = AudioRecorder.Records;
        for (var i = records.Count - 1; i >= 0; i--)
            if (IsStart(records[i]) && records[i].SourceName == sourceName) return records[i];
        return null;
    }

    /// <summary>How many times the clip started audibly.</summary>
    public int HeardCount(string clipName)
    {
        var n = 0;
        foreach (var r in AudioRecorder.Records)
            if (IsStart(r) && r.Audible && r.ClipName == clipName) n++;
        return n;
    }

    public bool Heard(string clipName) => HeardCount(clipName) > 0;

    static bool IsStart(SoundRecord r) => r.Kind is SoundKind.Play or SoundKind.OneShot;
}
