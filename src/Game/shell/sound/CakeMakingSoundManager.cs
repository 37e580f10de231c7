namespace KitchenPlay.Game;

/// <summary>The wedding cake's and the donut's effects, by number.</summary>
public class CakeMakingSoundManager : NumberedShotsSoundManager
{
    public static CakeMakingSoundManager instance;

    protected override void Awake() => instance = this;
}
