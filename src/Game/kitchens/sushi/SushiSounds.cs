namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The sushi steps' calls on the scene's <see cref="soundssushi"/>: numbers that start together, and the stop that ends them all.</summary>
public static class SushiSounds
{
    public static void Play(params int[] numbers)
    {
        var m = soundssushi.instance;
        if (m == null) return;
        foreach (var n in numbers) m.PlaySound(n);
    }

    /// <summary>Ends every clip still sounding (pours, spreads, eating).</summary>
    public static void Stop()
    {
        var m = soundssushi.instance;
        if (m != null) m.StopAll();
    }
}
