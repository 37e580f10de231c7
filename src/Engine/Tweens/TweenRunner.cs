namespace KitchenPlay.Engine;

internal static class TweenRunner
{
    public static void Update() { }
    public static void Reset() { }
}
