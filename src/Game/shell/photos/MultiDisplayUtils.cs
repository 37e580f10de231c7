namespace KitchenPlay.Game;

/// <summary>Whether the game shows on more than one display.</summary>
public class MultiDisplayUtils : Script
{
    /// <summary>The desktop game has one window on one display, so there is never a second one active.</summary>
    public static bool IsMultiDisplay() => false;
}
