namespace KitchenPlay.Game;

/// <summary>The sandwich set's sounds: like the pizza set's, without the "GameSounds" gate and without PlayLoop/StopLoop.</summary>
public class SoundManagerSandwich : OneSourceSoundManager
{
    public static SoundManagerSandwich instance;

    public AudioClip waterPouring, flourSound, brushSound, corkopen, victorySound, plateDropping, itemsScreenIn,
        burnerSound, garlicdropping, vegetableCutting, doughMaking, saucePicking, cheesecrush, ovenOn, ovenOff,
        pizzaCutting, pizzaEating, buttonClick, eggHit, eggCrack, oilBoiling, SoundFrying;

    protected override void Awake() => instance = this;
}
