namespace KitchenPlay.Engine;

/// <summary>A UI text drawn in the game's font.</summary>
public class Text : Graphic
{
    public string text { get; set; } = "";
    public int fontSize { get; set; } = 48;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    public Color outlineColor { get; set; } = new(0, 0, 0, 0);

    public Text() { raycastTarget = false; color = new Color(0.2f, 0.2f, 0.25f, 1); }
}
