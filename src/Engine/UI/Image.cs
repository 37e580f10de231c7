namespace KitchenPlay.Engine;

/// <summary>A UI picture; a filled image shows only part of itself (bars, timers).</summary>
public class Image : Graphic
{
    public enum Type { Simple, Sliced, Tiled, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }
    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }
    public enum Origin180 { Bottom, Left, Top, Right }
    public enum Origin360 { Bottom, Right, Top, Left }

    float fill = 1f;
    Sprite? overrideSpriteValue;

    public Sprite? sprite { get; set; }

    /// <summary>Shown instead of <see cref="sprite"/> while set.</summary>
    public Sprite? overrideSprite
    {
        get => overrideSpriteValue ?? sprite;
        set => overrideSpriteValue = value;
    }

    public Type type { get; set; } = Type.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top.
    /// Radial90: the corner (0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right).
    /// Radial180: the edge (0 bottom, 1 left, 2 top, 3 right). Radial360: the edge (0 bottom, 1 right, 2 top, 3 left).
    /// </summary>
    public int fillOrigin { get; set; }
    public bool fillClockwise { get; set; } = true;
    /// <summary>Draws the sprite as large as fits in the rectangle without stretching it.</summary>
    public bool preserveAspect { get; set; }
    /// <summary>Inside a mask: drawn everywhere except inside the mask (a hole cut by the mask) instead of only inside it.</summary>
    public bool cutOut { get; set; }
    /// <summary>Pixels of the sprite this image leaves out (bites taken out of it); null for none.</summary>
    public PixelMask? pixelMask { get; set; }

    /// <summary>Always within 0..1.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = value < 0 ? 0 : value > 1 ? 1 : float.IsNaN(value) ? 0 : value;
    }

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        var s = overrideSprite;
        if (s != null) rectTransform.sizeDelta = new Vector2(s.width, s.height);
    }
}
