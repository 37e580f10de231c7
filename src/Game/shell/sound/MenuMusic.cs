namespace KitchenPlay.Game;

/// <summary>
/// The two menu clusters keep a music of their own for the whole run: the cake cluster's (<see cref="BGsoundController"/>,
/// switched by "BGSound") and the title cluster's ("BgSound", switched by "Volume"). A scene's sound manager puts its
/// cluster's music in front: that one follows its own switch and the other is muted, so two tunes never sound at once
/// and neither cluster's settings reach the other's music.
/// </summary>
public static class MenuMusic
{
    public static AudioSource? Cake
    {
        get
        {
            var c = BGsoundController.Instance;
            return c != null ? c.GetComponent<AudioSource>() : null;
        }
    }

    public static AudioSource? Title
    {
        get
        {
            var c = BgSoundController.Instance;
            return c != null ? c.GetComponent<AudioSource>() : null;
        }
    }

    /// <summary>A cake-cluster scene: the cake music follows "BGSound", the title music is muted.</summary>
    public static void CakeInFront()
    {
        BGsoundController.ApplyStoredSwitch();
        SetMute(Cake, false);
        SetMute(Title, true);
    }

    /// <summary>A title-cluster scene: the title music follows "Volume", the cake music is muted.</summary>
    public static void TitleInFront()
    {
        var title = Title;
        if (title != null) title.volume = SettingPopup.StoredMusicOn ? SettingPopup.MusicVolume : 0f;
        SetMute(title, false);
        SetMute(Cake, true);
    }

    static void SetMute(AudioSource? source, bool mute)
    {
        if (source != null) source.mute = mute;
    }
}
