namespace KitchenPlay.Game;

/// <summary>
/// The cake cluster's background music: one looping source that lives for the whole run. A scene loaded again
/// with its own copy keeps the first and drops the copy, so the music never plays twice.
/// </summary>
public class BGsoundController : Script
{
    public static BGsoundController Instance;

    public AudioClip chrismass;
    public AudioClip orgSound;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (Instance == this) ApplyStoredSwitch();
    }

    /// <summary>Switches to the Christmas tune. Callers test "BGSound" first.</summary>
    public void ChrismassSoundPlayAsBG() => Restart(chrismass);

    /// <summary>Switches to the normal tune. Callers test "BGSound" first.</summary>
    public void OrgBGSound() => Restart(orgSound);

    // The source plays whenever it is enabled, so switching it off and on restarts it with the new clip.
    void Restart(AudioClip clip)
    {
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        source.clip = clip;
        source.enabled = false;
        source.enabled = true;
    }

    /// <summary>The music source of the surviving controller follows "BGSound": on unless it is 1.</summary>
    public static void ApplyStoredSwitch()
    {
        var controller = Instance;
        if (controller == null) return;
        var source = controller.GetComponent<AudioSource>();
        if (source != null) source.enabled = Prefs.GetInt(GlobalValues.BGSoundKey, 0) != 1;
    }
}
