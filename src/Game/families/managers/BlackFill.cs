namespace KitchenPlay.Game;

/// <summary>
/// The manager games' panel switch: a full-screen black image fills (over a second unless told otherwise); when it
/// is full the panels change; it empties over as long, and then the new panel begins.
/// </summary>
public static class BlackFill
{
    public const float Seconds = 1f;

    /// <summary>
    /// Runs the switch; <paramref name="delay"/> holds the filling back by that much game time, and each way takes
    /// <paramref name="seconds"/>.
    /// </summary>
    public static void Switch(Image black, Action atFull, Action? afterClear = null, float delay = 0f, float seconds = Seconds)
    {
        black.gameObject.SetActive(true);
        black.fillAmount = 0f;
        Steps.Tween(() => black.FillTo(1f, seconds).SetDelay(delay))
            .Do(atFull)
            .Tween(() => black.FillTo(0f, seconds))
            .Do(afterClear)
            .Run();
    }
}
