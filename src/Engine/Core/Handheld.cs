namespace KitchenPlay.Engine;

/// <summary>Device functions of a handheld: vibration is logged on a desktop.</summary>
public static class Handheld
{
    public static int VibrationCount { get; private set; }

    public static void Vibrate()
    {
        VibrationCount++;
        Log.Info("Vibrate");
    }

    internal static void Reset() => VibrationCount = 0;
}
