namespace KitchenPlay.Engine;

/// <summary>Moves bodies and reports contacts once a frame.</summary>
internal static class PhysicsWorld
{
    public static void Step(float dt) { }
    public static void Reset() { }
}
