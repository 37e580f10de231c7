namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The cake steps' sounds through the cake set's manager; every call is skipped in a scene without one.</summary>
public static class CakeSounds
{
    static SoundManagerTavrin? Manager => SoundManagerTavrin.instance != null ? SoundManagerTavrin.instance : null;

    /// <summary>Numbered one-shot effect i (muted by "GameSounds" through the manager's effect source).</summary>
    public static void Play(int i) => Manager?.PlaySound(i);

    /// <summary>Whether the stored "GameSounds" switch lets the effects and gated loops sound.</summary>
    public static bool EffectsOn => Prefs.GetInt(GlobalValues.GameSoundsKey, 0) == 0;

    /// <summary>Starts a named loop source; a gated start stays silent while "GameSounds" is 1.</summary>
    public static void StartLoop(Func<SoundManagerTavrin, AudioSource?> source, bool gated = true)
    {
        var s = Source(source);
        if (s == null || (gated && !EffectsOn)) return;
        s.Play();
    }

    /// <summary>Starts a loop only when it is not already sounding, so a stream of drag events does not restart its clip.</summary>
    public static void KeepLoop(Func<SoundManagerTavrin, AudioSource?> source)
    {
        var s = Source(source);
        if (s != null && !s.isPlaying) s.Play();
    }

    public static void PauseLoop(Func<SoundManagerTavrin, AudioSource?> source) => Source(source)?.Pause();

    public static void StopLoop(Func<SoundManagerTavrin, AudioSource?> source) => Source(source)?.Stop();

    static AudioSource? Source(Func<SoundManagerTavrin, AudioSource?> source)
    {
        var m = Manager;
        if (m == null) return null;
        var s = source(m);
        return s != null ? s : null;
    }
}
