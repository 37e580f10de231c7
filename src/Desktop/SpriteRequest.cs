namespace KitchenPlay.Desktop;

/// <summary>A sprite file wanted at a pixel size.</summary>
public readonly record struct SpriteRequest(string Path, int Width, int Height);
