namespace KitchenPlay.Game;

/// <summary>
/// The title set's effects and loop that the manager-design kitchens play; each is skipped when the scene holds no
/// <see cref="SoundManager"/> (none made, or the one stored gone with its scene).
/// </summary>
public static class TitleSetSounds
{
    static SoundManager? Sounds => SoundManager.instance != null ? SoundManager.instance : null;

    public static void Cheer(int i)
    {
        if (Sounds is { } s) s.PlayEffect(s.arrayOfCheerUps[i]);
    }

    public static void Click()
    {
        if (Sounds is { } s) s.PlayEffect(s.buttonClick);
    }

    public static void Select()
    {
        if (Sounds is { } s) s.PlayEffect(s.SelectClick);
    }

    /// <summary>Loops cheer-up <paramref name="i"/>, replacing the loop that was playing.</summary>
    public static void CheerLoop(int i)
    {
        if (Sounds is { } s) s.PlayLoop(s.arrayOfCheerUps[i]);
    }

    public static void StopLoop()
    {
        if (Sounds is { } s) s.StopLoop();
    }
}
