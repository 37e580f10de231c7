namespace KitchenPlay.Engine;

/// <summary>A sprite drawn in the world at its size in units (100 pixels a unit), centred on its pivot.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public SpriteMaskInteraction maskInteraction { get; set; }
}
