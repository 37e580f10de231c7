namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The wedding cake steps' calls of the set's sound manager: numbered sounds, and stopping its source.</summary>
static class MakingSounds
{
    public static void Play(params int[] numbers)
    {
        var m = CakeMakingSoundManager.instance;
        if (m == null) return;
        foreach (var n in numbers) m.PlaySound(n);
    }

    /// <summary>Ends every effect still sounding on the manager's source.</summary>
    public static void Stop()
    {
        if (CakeMakingSoundManager.instance != null) CakeMakingSoundManager.instance.StopAll();
    }
}
