namespace KitchenPlay.Game;

/// <summary>
/// The sandwich set's calls of its one-source sound manager: effects cut each other on its effect source, loops
/// run on its loop source until stopped. A scene without a manager stays silent.
/// </summary>
public static class SandwichSetSounds
{
    public static void Effect(Func<SoundManagerSandwich, AudioClip> pick)
    {
        var m = SoundManagerSandwich.instance;
        if (m != null) m.PlayEffect(pick(m));
    }

    public static void Loop(Func<SoundManagerSandwich, AudioClip> pick)
    {
        var m = SoundManagerSandwich.instance;
        if (m != null) m.LoopEffect(pick(m));
    }

    public static void StopLoop()
    {
        var m = SoundManagerSandwich.instance;
        if (m != null && m.loopSource != null) m.loopSource.Stop();
    }

    /// <summary>Cuts the effect that sounds now.</summary>
    public static void StopEffect()
    {
        var m = SoundManagerSandwich.instance;
        if (m != null && m.effectSource != null) m.effectSource.Stop();
    }

    public static void Win()
    {
        var m = SoundManagerSandwich.instance;
        if (m != null) m.PlayRandomWinSound();
    }
}
