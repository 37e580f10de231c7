namespace KitchenPlay.Engine;

/// <summary>
/// A sprite mask of the world: the pixels of <see cref="Sprite"/> whose alpha is above <see cref="AlphaCutoff"/>,
/// mapped onto the quad (screen pixels, y up; the sprite's bottom-left texel at <see cref="BottomLeft"/>).
/// A null or plain sprite masks the whole quad.
/// </summary>
public struct DrawMaskShape
{
    public Sprite? Sprite;
    public Vector2 BottomLeft;
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;
    public float AlphaCutoff;
    public SpriteMask Source;
}
