namespace KitchenPlay.Engine;

/// <summary>
/// One thing to draw, in screen pixels of the Engine's screen (y up from the bottom-left; the host maps the
/// screen into its window). The sprite's bottom-left texel goes to <see cref="BottomLeft"/>, its top-left to
/// <see cref="TopLeft"/> and so on, so rotation and negative scale are already in the corners; FlipX/FlipY mirror
/// the texture on top of that.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    /// <summary>The component that produced the command (Image, Text, SpriteRenderer, ParticleSystem).</summary>
    public Component Source;

    /// <summary>Null: a solid quad of <see cref="Color"/> (a particle: a soft dot). A plain sprite (ArtPath null): also solid; its colour is already in Color.</summary>
    public Sprite? Sprite;

    public Vector2 BottomLeft;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;
    /// <summary>Z rotation of the quad in degrees, counter-clockwise (the bottom edge's direction); informative, the corners already hold it.</summary>
    public float Rotation;

    /// <summary>Tint, with the plain sprite colour, button tint and canvas group alphas multiplied in.</summary>
    public Color Color;
    public bool FlipX;
    public bool FlipY;

    /// <summary>
    /// Sprites of renderers only: with <see cref="HasTextureRect"/>, only <see cref="TextureRect"/> of the sprite
    /// (0..1 from its bottom-left, a flip-book's frame) is stretched over the quad; otherwise the whole sprite.
    /// </summary>
    public bool HasTextureRect;
    public Rect TextureRect;

    /// <summary>Images only: pixels of the sprite left out (bites); null when none are.</summary>
    public PixelMask? PixelMask;

    /// <summary>Filled only (see <see cref="DrawGeometry.Fan"/>).</summary>
    public Image.FillMethod FillMethod;
    public int FillOrigin;
    public float FillAmount;
    public bool FillClockwise;

    /// <summary>Text only: the string, its size in screen pixels, where it sits in the quad, and an outline colour (alpha 0: none).</summary>
    public string? Text;
    public float FontSize;
    public TextAnchor Alignment;
    public Color OutlineColor;

    /// <summary>
    /// UI masks: <see cref="ClipCount"/> rectangles from <see cref="ClipFirst"/> in <see cref="DrawList.Clips"/>, outermost first.
    /// The command shows only inside all of them; with <see cref="CutOut"/> it shows only outside their overlap
    /// (with no clips, CutOut changes nothing).
    /// </summary>
    public int ClipFirst;
    public int ClipCount;
    public bool CutOut;

    /// <summary>World sprite masks (<see cref="DrawList.SpriteMasks"/>, all of them): inside any, or outside every one.</summary>
    public SpriteMaskInteraction MaskInteraction;

    /// <summary>Sorting layer position and sorting order of the entry (renderer or canvas) it belongs to; informative.</summary>
    public int SortingLayer;
    public int SortingOrder;

    /// <summary>Visual effects and the scratch cover of the picture (images and sprites only).</summary>
    public DrawEffects Effects;
}
