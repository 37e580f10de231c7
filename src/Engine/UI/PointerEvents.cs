namespace KitchenPlay.Engine;

/// <summary>Turns this frame's pointer and key input into UI and collider events.</summary>
internal static class PointerEvents
{
    public static void ProcessFrame() { }
    public static void Reset() { }
}
