namespace KitchenPlay.Game;

/// <summary>The pie's and the milkshake's effects, by number.</summary>
public class CakeMakingSoundManagerPie : NumberedShotsSoundManager
{
    public static CakeMakingSoundManagerPie instance;

    protected override void Awake() => instance = this;
}
