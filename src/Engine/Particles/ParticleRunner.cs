namespace KitchenPlay.Engine;

internal static class ParticleRunner
{
    public static void Update() { }
    public static void Reset() { }
}
