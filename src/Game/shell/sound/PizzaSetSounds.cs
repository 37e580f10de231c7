namespace KitchenPlay.Game;

/// <summary>
/// The pizza set's kitchens' calls of their sound managers: the pizza set's one-source manager and the cake set's
/// numbered effects and loops beside it. A scene without a manager stays silent; the pizza set's effects share
/// one source, so of the effects started in one step only the last is heard.
/// </summary>
public static class PizzaSetSounds
{
    /// <summary>Plays one of the pizza set's named clips through its effect source.</summary>
    public static void Effect(Func<SoundManager_Dekkow1, AudioClip> pick)
    {
        var m = SoundManager_Dekkow1.instance;
        if (m != null) m.PlayEffect(pick(m));
    }

    /// <summary>A random cheer of the pizza set (the same effect source).</summary>
    public static void Win()
    {
        var m = SoundManager_Dekkow1.instance;
        if (m != null) m.PlayRandomWinSound();
    }

    /// <summary>A numbered one-shot of the cake set's manager; it overlaps the pizza set's effects.</summary>
    public static void Numbered(int index)
    {
        var m = SoundManagerTavrin.instance;
        if (m != null) m.PlaySound(index);
    }

    /// <summary>A named source of the cake set's manager (a stirring loop), or null without one.</summary>
    public static AudioSource? CakeSource(Func<SoundManagerTavrin, AudioSource> pick)
    {
        var m = SoundManagerTavrin.instance;
        return m != null ? pick(m) : null;
    }
}
