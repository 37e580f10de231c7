namespace KitchenPlay.Engine;

/// <summary>A drawn UI element with a colour; a raycast target receives pointer events.</summary>
public abstract class Graphic : Behaviour
{
    public Color color { get; set; } = Color.white;
    public bool raycastTarget { get; set; } = true;
    public RectTransform rectTransform => (RectTransform)transform;
}
