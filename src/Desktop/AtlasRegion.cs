using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>A sprite inside an atlas page: the texture to draw from and the source rectangle in it.</summary>
public readonly record struct AtlasRegion(Texture2D Texture, Rectangle Source);
