namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The table pizza's sound manager: clips played one-shot on its own source, so they overlap, and silent while
/// "GameSounds" is not 0; child sources and the pop-in source that the game plays directly, whatever the switch.
/// </summary>
public class _PizzaSoundManager : Script
{
    public static _PizzaSoundManager instance;

    public AudioClip[] Sound = Array.Empty<AudioClip>();
    public AudioClip[] WinSound = Array.Empty<AudioClip>();
    public AudioClip[] ToolSound = Array.Empty<AudioClip>();
    public AudioSource audioSource;
    public AudioSource audioSource2;

    protected override void Awake()
    {
        instance = this;
        audioSource = GetComponent<AudioSource>()!;
    }

    public void PlaySoundsOne(int i) => PlayGated(Sound[i]);

    public void PlayWinSound(int i) => PlayGated(WinSound[i]);

    public void PlayToolSound(int i) => PlayGated(ToolSound[i]);

    public void ScaleAudioPlay() => audioSource2.Play();

    /// <summary>The random praise, with the ice cream's sounds and no particle.</summary>
    public void PlaySoundRadomly() => PraiseCue.Driver(PraiseDriver.TablePizza, SoundController.instance, null);

    /// <summary>The audio source of child number <paramref name="k"/>.</summary>
    public AudioSource Child(int k) => transform.GetChild(k).GetComponent<AudioSource>()!;

    void PlayGated(AudioClip clip)
    {
        if (Prefs.GetInt(GlobalValues.GameSoundsKey, 0) == 0) audioSource.PlayOneShot(clip);
    }
}
