namespace KitchenPlay.Engine;

/// <summary>A sprite drawn in the world at its size in units (100 pixels a unit), centred on its pivot.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public SpriteMaskInteraction maskInteraction { get; set; }

    /// <summary>The box around the sprite's quad as drawn: its pivot, the object's scale and rotation, the parents'.</summary>
    public override Bounds bounds
    {
        get
        {
            var s = sprite;
            if (s == null) return base.bounds;
            DrawList.SpriteQuad(s, out var x0, out var y0, out var x1, out var y1);
            return WorldBox(x0, y0, x1, y1);
        }
    }
}
