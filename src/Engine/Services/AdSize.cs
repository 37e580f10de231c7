namespace KitchenPlay.Engine;

/// <summary>Sizes of a banner view: the standard strip (320 × 50) or the medium rectangle (300 × 250).</summary>
public enum AdSize { Banner, MediumRectangle }
