namespace KitchenPlay.Game;

/// <summary>The shell's colours.</summary>
public static class Palette
{
    /// <summary>Behind popups: dims the screen and takes every touch.</summary>
    public static readonly Color Dim = new(0.16f, 0.1f, 0.24f, 0.62f);
    public static readonly Color Ink = Color.Hex("#5B3A6E");
    public static readonly Color White = Color.white;
}
