namespace KitchenPlay.Desktop;

/// <summary>A press or release as the window saw it, at a point in window pixels (y down).</summary>
public readonly record struct WindowEvent(WindowEventKind Kind, float X, float Y);
