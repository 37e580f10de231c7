namespace KitchenPlay.Game;

/// <summary>The sandwich set's sounds: like the pizza set's, without the "GameSounds" gate and without PlayLoop/StopLoop.</summary>
public class SoundManagerSandwich : Script
{
    public bool PlaySound = true;
    public AudioSource effectSource;
    public AudioSource loopSource;
    public static SoundManagerSandwich instance;

    public AudioClip waterPouring, flourSound, brushSound, corkopen, victorySound, plateDropping, itemsScreenIn,
        burnerSound, garlicdropping, vegetableCutting, doughMaking, saucePicking, cheesecrush, ovenOn, ovenOff,
        pizzaCutting, pizzaEating, buttonClick, eggHit, eggCrack, oilBoiling, SoundFrying;

    public AudioClip[] winSounds = Array.Empty<AudioClip>();
    public AudioClip[] loseSounds = Array.Empty<AudioClip>();

    protected override void Awake() => instance = this;

    public void PlayEffect(AudioClip clip)
    {
        if (!PlaySound) return;
        SoundCalls.PlayCutting(effectSource, clip);
    }

    public void LoopEffect(AudioClip clip)
    {
        if (!PlaySound) return;
        SoundCalls.StartLoop(loopSource, clip);
    }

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
