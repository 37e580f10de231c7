namespace KitchenPlay.Game;

/// <summary>
/// The pizza set's sounds: one effect source, so a new effect cuts the last and only the last of a step is heard;
/// effects and cheers play only while "GameSounds" is 0, loops are not gated by it.
/// </summary>
public class SoundManager_Dekkow1 : Script
{
    public bool PlaySound = true;
    public AudioSource effectSource;
    public AudioSource loopSource;
    public static SoundManager_Dekkow1 instance;

    public AudioClip mixingSpoon, StoveOn, waterPouring, flourSound, brushSound, corkopen, victorySound, plateDropping,
        itemsScreenIn, burnerSound, garlicdropping, vegetableCutting, doughMaking, saucePicking, cheesecrush, ovenOn,
        ovenOff, pizzaCutting, pizzaEating, buttonClick, eggHit, eggCrack, oilBoiling, stove, brush, waterSound,
        potatomoveinwater, peelignSound, eatingsound, drinkingSound;

    public AudioClip[] winSounds = Array.Empty<AudioClip>();
    public AudioClip[] loseSounds = Array.Empty<AudioClip>();

    protected override void Awake() => instance = this;

    public void PlayEffect(AudioClip clip)
    {
        if (!PlaySound) return;
        // Read at every call, so the settings panel's switch counts from the next effect on.
        if (Prefs.GetInt("GameSounds", 0) != 0) return;
        SoundCalls.PlayCutting(effectSource, clip);
    }

    public void LoopEffect(AudioClip clip)
    {
        if (!PlaySound) return;
        SoundCalls.StartLoop(loopSource, clip);
    }

    public void PlayLoop(AudioClip x) => SoundCalls.Replay(loopSource, x);

    public void StopLoop() => SoundCalls.StopAndClear(loopSource);

    public void PlayRandomWinSound()
    {
        var clip = SoundCalls.PickRandom(winSounds);
        if (clip != null) PlayEffect(clip);
    }

    public void PlayRandomLoseSound()
    {
        var clip = SoundCalls.PickRandom(loseSounds);
        if (clip != null) PlayEffect(clip);
    }
}
