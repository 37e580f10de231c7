namespace KitchenPlay.Game;

/// <summary>
/// The pizza set's sounds (pizza, fries, cupcake and pancake kitchens, the payment counters): effects and cheers
/// play only while "GameSounds" is 0; its loops, which it can also stop, are not gated by it.
/// </summary>
public class SoundManager_Dekkow1 : OneSourceSoundManager
{
    public static SoundManager_Dekkow1 instance;

    public AudioClip mixingSpoon, StoveOn, waterPouring, flourSound, brushSound, corkopen, victorySound, plateDropping,
        itemsScreenIn, burnerSound, garlicdropping, vegetableCutting, doughMaking, saucePicking, cheesecrush, ovenOn,
        ovenOff, pizzaCutting, pizzaEating, buttonClick, eggHit, eggCrack, oilBoiling, stove, brush, waterSound,
        potatomoveinwater, peelignSound, eatingsound, drinkingSound;

    protected override void Awake() => instance = this;

    // Read at every call, so the settings panel's switch counts from the next effect on.
    protected override bool EffectsAllowed => Prefs.GetInt(GlobalValues.GameSoundsKey, 0) == 0;

    public void PlayLoop(AudioClip x) => SoundCalls.Replay(loopSource, x);

    public void StopLoop() => SoundCalls.StopAndClear(loopSource);
}
