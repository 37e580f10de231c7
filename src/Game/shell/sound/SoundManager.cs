namespace KitchenPlay.Game;

/// <summary>
/// The title set's effects (overlapping one-shots), loops and numbered clips, and the two stored volumes:
/// the effects volume under "Sound" and the music volume under "MusicVolume". "Music" stays the settings
/// popup's integer switch and is never written here.
/// </summary>
public class SoundManager : Script
{
    public const string EffectsVolumeKey = "Sound";
    public const string MusicVolumeKey = "MusicVolume";

    public static SoundManager instance;

    public AudioSource effectSource;
    public AudioSource loopSource;
    public AudioClip buttonClick;
    public AudioClip SelectClick;
    public AudioClip hitPSEffect;
    public AudioClip wrong;
    public AudioClip[] arrayOfCheerUps = Array.Empty<AudioClip>();
    public AudioClip LetsPlay;
    public AudioSource[] ExtraSound = Array.Empty<AudioSource>();
    public AudioSource audio_src_Bg;
    public AudioSource audio_src_Tool;
    public AudioSource audio_src_Other;

    protected override void Awake() => instance = this;

    protected override void Start() => MenuMusic.TitleInFront();

    // Every enabling restores the stored volumes; a first run only writes the defaults.
    protected override void OnEnable()
    {
        if (Prefs.HasKey(EffectsVolumeKey)) Sound_vol(Prefs.GetFloat(EffectsVolumeKey, 1f));
        else Prefs.SetFloat(EffectsVolumeKey, 1f);
        if (Prefs.HasKey(MusicVolumeKey)) BGSound(Prefs.GetFloat(MusicVolumeKey, 1f));
        else Prefs.SetFloat(MusicVolumeKey, 1f);
    }

    public void PlayEffect(AudioClip x) => SoundCalls.PlayOverlapping(effectSource, x);

    public void StopEffect() => SoundCalls.StopAndClear(effectSource);

    public void ButtonSound() => PlayEffect(buttonClick);

    /// <summary>A cheer drawn over the whole array, and the particle sound with it; only the latter without cheers.</summary>
    public void PlayCherUp()
    {
        var cheer = SoundCalls.PickRandom(arrayOfCheerUps);
        if (cheer != null) PlayEffect(cheer);
        PlayEffect(hitPSEffect);
    }

    public void PlayLoop(AudioClip x) => SoundCalls.Replay(loopSource, x);

    public void StopLoop() => SoundCalls.StopAndClear(loopSource);

    public void PlayExtraSounds() => SetExtraVolume(1f);

    public void StopExtraSounds() => SetExtraVolume(0f);

    void SetExtraVolume(float volume)
    {
        if (ExtraSound == null) return;
        foreach (var source in ExtraSound)
            if (source != null) source.volume = volume;
    }

    /// <summary>Effects volume: stored, and given to the tool and other sources.</summary>
    public void Sound_vol(float val)
    {
        Prefs.SetFloat(EffectsVolumeKey, val);
        if (audio_src_Other != null) audio_src_Other.volume = val;
        if (audio_src_Tool != null) audio_src_Tool.volume = val;
    }

    /// <summary>Music volume: stored, and given to the background source.</summary>
    public void BGSound(float val)
    {
        Prefs.SetFloat(MusicVolumeKey, val);
        if (audio_src_Bg != null) audio_src_Bg.volume = val;
    }

    /// <summary>The stored effects volume when <paramref name="isSound"/>, else the music volume.</summary>
    public float SoundCheck(bool isSound) => Prefs.GetFloat(isSound ? EffectsVolumeKey : MusicVolumeKey, 1f);
}
