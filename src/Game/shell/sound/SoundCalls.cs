namespace KitchenPlay.Game;

/// <summary>
/// The shared mechanism of the sound managers: the two ways an effect source plays, loops and random picks.
/// A one-source manager gives each effect the source's clip, so a new effect cuts the one still sounding;
/// an overlapping manager plays one-shots, which sound together.
/// </summary>
public static class SoundCalls
{
    /// <summary>Replaces the source's clip and starts it from the beginning, cutting what it played.</summary>
    public static void PlayCutting(AudioSource? source, AudioClip? clip)
    {
        if (clip == null || source == null) return;
        source.clip = clip;
        source.Play();
    }

    /// <summary>Plays the clip once over whatever the source plays.</summary>
    public static void PlayOverlapping(AudioSource? source, AudioClip? clip)
    {
        if (source == null) return;
        source.PlayOneShot(clip);
    }

    /// <summary>Gives the source the clip, switches looping on and plays it.</summary>
    public static void StartLoop(AudioSource? source, AudioClip? clip)
    {
        if (clip == null || source == null) return;
        source.clip = clip;
        source.loop = true;
        source.Play();
    }

    /// <summary>Gives the source the clip and plays it, leaving its looping flag as it is.</summary>
    public static void Replay(AudioSource? source, AudioClip? clip)
    {
        if (source == null) return;
        source.clip = clip;
        source.Play();
    }

    /// <summary>Stops the source and clears its clip.</summary>
    public static void StopAndClear(AudioSource? source)
    {
        if (source == null) return;
        source.Stop();
        source.clip = null;
    }

    /// <summary>One element of the first <paramref name="count"/> (all when negative), drawn uniformly; null for none or an empty slot.</summary>
    public static AudioClip? PickRandom(AudioClip[]? clips, int count = -1)
    {
        if (clips == null || clips.Length == 0) return null;
        var n = count < 0 || count > clips.Length ? clips.Length : count;
        if (n == 0) return null;
        return clips[Random.Range(0, n)];
    }
}
