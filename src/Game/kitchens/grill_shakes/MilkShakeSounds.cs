namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>The milkshake's calls of its numbered sounds, and stopping them.</summary>
static class MilkShakeSounds
{
    public static void Play(params int[] numbers)
    {
        var m = CakeMakingSoundManagerPie.instance;
        if (m == null) return;
        foreach (var n in numbers) m.PlaySound(n);
    }

    public static void Stop()
    {
        if (CakeMakingSoundManagerPie.instance != null) CakeMakingSoundManagerPie.instance.StopAll();
    }
}
