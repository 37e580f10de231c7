namespace KitchenPlay.Game;

/// <summary>
/// The cake set's effects: numbered one-shots on <see cref="Effects"/> that overlap, muted by "GameSounds",
/// and named loop sources that the cake steps start and stop themselves.
/// </summary>
public class SoundManagerTavrin : Script
{
    public static SoundManagerTavrin instance;

    public AudioSource Effects;
    public AudioSource LoppAudioSource;
    public AudioSource MixingAudioSource;
    public AudioSource ClockSound;
    public AudioSource Cutting;
    public AudioSource LayerOn;
    public AudioSource SpoonMixing;
    public AudioSource Cone;
    public AudioSource BallsSound;
    public AudioClip[] baloonSounds = Array.Empty<AudioClip>();
    public AudioClip[] WinSounds = Array.Empty<AudioClip>();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        MenuMusic.CakeInFront();
        if (Effects == null) return;
        var gameSounds = Prefs.GetInt(GlobalValues.GameSoundsKey, 0);
        if (gameSounds == 1) Effects.mute = true;
        else if (gameSounds == 0) Effects.mute = false;
    }

    public void PlaySound(int i)
    {
        if (i < 0 || i >= WinSounds.Length)
        {
            Log.Warning($"SoundManagerTavrin has no effect {i}");
            return;
        }
        SoundCalls.PlayOverlapping(Effects, WinSounds[i]);
    }

    /// <summary>One of the first three balloon pops, whatever the array's length.</summary>
    public void PlayRandom()
    {
        var clip = SoundCalls.PickRandom(baloonSounds, 3);
        if (clip != null) SoundCalls.PlayOverlapping(Effects, clip);
    }

    public void playInLoop()
    {
        if (LoppAudioSource != null) LoppAudioSource.Play();
    }
}
