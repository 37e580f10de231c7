namespace KitchenPlay.Desktop;

/// <summary>What happened to the primary pointer or the back key.</summary>
public enum WindowEventKind
{
    PointerDown,
    PointerUp,
    BackDown,
    BackUp,
}
