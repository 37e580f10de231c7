namespace KitchenPlay.Engine;

/// <summary>
/// A world mask in the shape of its sprite (pixels above <see cref="alphaCutoff"/>). It is not drawn; sprite
/// renderers whose <see cref="SpriteRenderer.maskInteraction"/> is set show only inside or only outside the masks.
/// </summary>
public class SpriteMask : Renderer
{
    public Sprite? sprite { get; set; }
    public float alphaCutoff { get; set; } = 0.2f;
}
