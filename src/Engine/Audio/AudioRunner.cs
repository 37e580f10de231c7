namespace KitchenPlay.Engine;

internal static class AudioRunner
{
    public static void Update() { }
    public static void Reset() { }
}
