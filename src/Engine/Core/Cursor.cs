namespace KitchenPlay.Engine;

/// <summary>The pointer cursor of the window. Drags hide it while an item follows the finger; the host applies it each frame.</summary>
public static class Cursor
{
    public static bool visible { get; set; } = true;

    internal static void Reset() => visible = true;
}
