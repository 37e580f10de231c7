namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The sweet shop's sound service, one per scene: eight numbered lists of sound objects, each with one source. To
/// play an element is to start its source from the beginning. At its first frame it gives the stored effect volume
/// to every source of the scene then active, but the background music's.
/// </summary>
public class SoundController : Script
{
    public const string BackgroundMusicName = "BackgroundMusicObject";

    public static SoundController instance;

    public GameObject[] GameSounds = Array.Empty<GameObject>();
    public GameObject[] Buttons = Array.Empty<GameObject>();
    public GameObject[] CookingSounds = Array.Empty<GameObject>();
    public GameObject[] OtherzSounds = Array.Empty<GameObject>();
    public GameObject[] ParticlesSounds = Array.Empty<GameObject>();
    public GameObject[] PopupSounds = Array.Empty<GameObject>();
    public GameObject[] TaskSounds = Array.Empty<GameObject>();
    public GameObject[] VoiceSounds = Array.Empty<GameObject>();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        var volume = GlobalValues.Sounds;
        foreach (var source in FindObjectsOfType<AudioSource>())
            if (source.gameObject.name != BackgroundMusicName) source.volume = volume;
    }

    /// <summary>Fills the lists from the sound set's objects, in <see cref="SoundList"/> order.</summary>
    public void Take(GameObject[][] lists)
    {
        GameSounds = lists[(int)SoundList.GameSounds];
        Buttons = lists[(int)SoundList.Buttons];
        CookingSounds = lists[(int)SoundList.CookingSounds];
        OtherzSounds = lists[(int)SoundList.OtherzSounds];
        ParticlesSounds = lists[(int)SoundList.ParticlesSounds];
        PopupSounds = lists[(int)SoundList.PopupSounds];
        TaskSounds = lists[(int)SoundList.TaskSounds];
        VoiceSounds = lists[(int)SoundList.VoiceSounds];
    }

    public GameObject[] List(SoundList list) => list switch
    {
        SoundList.GameSounds => GameSounds,
        SoundList.Buttons => Buttons,
        SoundList.CookingSounds => CookingSounds,
        SoundList.OtherzSounds => OtherzSounds,
        SoundList.ParticlesSounds => ParticlesSounds,
        SoundList.PopupSounds => PopupSounds,
        SoundList.TaskSounds => TaskSounds,
        _ => VoiceSounds,
    };

    public AudioSource Source(SoundList list, int element) => List(list)[element].GetComponent<AudioSource>()!;

    /// <summary>Starts the element from its beginning, also while it plays.</summary>
    public void Play(SoundList list, int element) => Source(list, element).Play();

    /// <summary>Starts the element unless it is playing already.</summary>
    public void PlayIfQuiet(SoundList list, int element)
    {
        var s = Source(list, element);
        if (!s.isPlaying) s.Play();
    }

    public void Stop(SoundList list, int element) => Source(list, element).Stop();

    public bool IsPlaying(SoundList list, int element) => Source(list, element).isPlaying;

    /// <summary>The shop's random praise: a voice line and a cheer for a finished step.</summary>
    public void PlaySoundRadomly() => PraiseCue.Shop(this);
}
