namespace KitchenPlay.Engine;

internal static class AnimationRunner
{
    public static void Update() { }
    public static void Reset() { }
}
