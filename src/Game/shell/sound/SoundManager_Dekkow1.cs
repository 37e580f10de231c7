namespace KitchenPlay.Game;

/// <summary>The pizza set's sounds: one effect source (a new effect cuts the last), a loop source, gated by "GameSounds".</summary>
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

    public void PlayEffect(AudioClip clip) { }
    public void LoopEffect(AudioClip clip) { }
    public void PlayLoop(AudioClip x) { }
    public void StopLoop() { }
    public void PlayRandomWinSound() { }
    public void PlayRandomLoseSound() { }
}
