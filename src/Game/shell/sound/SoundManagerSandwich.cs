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

    public void PlayEffect(AudioClip clip) { }
    public void LoopEffect(AudioClip clip) { }
    public void PlayRandomWinSound() { }
    public void PlayRandomLoseSound() { }
}
