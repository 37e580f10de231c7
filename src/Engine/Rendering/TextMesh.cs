namespace KitchenPlay.Engine;

/// <summary>
/// A text drawn in the world, among the sprites by its sorting layer and order (labels and displays on world
/// objects). Its size is in world pixels, 100 a unit, scaled with the object; <see cref="anchor"/> names the
/// point of the text block that sits at the object's position. Lines break only at '\n'.
/// </summary>
public class TextMesh : Renderer
{
    public string text { get; set; } = "";
    public Color color { get; set; } = Color.white;
    /// <summary>Line height in world pixels at scale 1.</summary>
    public int fontSize { get; set; } = 48;
    public TextAnchor anchor { get; set; } = TextAnchor.MiddleCenter;
}
