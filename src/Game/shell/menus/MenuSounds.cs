namespace KitchenPlay.Game;

/// <summary>The menus' sounds, skipped when the scene has no sound manager of that set.</summary>
static class MenuSounds
{
    /// <summary>A one-shot of a title-set clip on the manager's effect source.</summary>
    public static void OneShot(AudioClip? clip)
    {
        var m = SoundManager.instance;
        if (m == null || m.effectSource == null || clip == null) return;
        m.effectSource.PlayOneShot(clip);
    }

    public static void Click() => OneShot(Title?.buttonClick);

    public static void Select() => OneShot(Title?.SelectClick);

    /// <summary>A title-set clip through the manager's PlayEffect.</summary>
    public static void Effect(AudioClip? clip)
    {
        var m = Title;
        if (m != null && clip != null) m.PlayEffect(clip);
    }

    public static SoundManager? Title => SoundManager.instance != null ? SoundManager.instance : null;

    /// <summary>A numbered effect of the cake set.</summary>
    public static void Cake(int index)
    {
        var m = SoundManagerTavrin.instance;
        if (m != null) m.PlaySound(index);
    }

    /// <summary>The cake cluster's music source, or null before the music object exists.</summary>
    public static AudioSource? CakeMusic
    {
        get
        {
            var c = BGsoundController.Instance;
            return c != null ? c.GetComponent<AudioSource>() : null;
        }
    }

    public static void SetCakeMusicVolume(float volume)
    {
        var source = CakeMusic;
        if (source != null) source.volume = volume;
    }
}
