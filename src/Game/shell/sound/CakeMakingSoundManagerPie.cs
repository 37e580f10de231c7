namespace KitchenPlay.Game;

/// <summary>The pie's and the milkshake's effects, by number.</summary>
public class CakeMakingSoundManagerPie : NumberedShotsSoundManager
{
    public static CakeMakingSoundManagerPie instance;

    protected override void Awake() => instance = this;

    /// <summary>Plays the numbered sounds on the current manager; nothing without one.</summary>
    public static void Play(params int[] numbers)
    {
        var m = instance;
        if (m == null) return;
        foreach (var n in numbers) m.PlaySound(n);
    }

    /// <summary>Stops every sound of the current manager.</summary>
    public static void Stop()
    {
        if (instance != null) instance.StopAll();
    }
}
