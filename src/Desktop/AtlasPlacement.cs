namespace KitchenPlay.Desktop;

/// <summary>Where one image went: its page and the top-left corner of its pixels (inside the padding).</summary>
public readonly record struct AtlasPlacement(int Page, int X, int Y);
