namespace KitchenPlay.Engine;

/// <summary>Something drawn in the world, ordered by sorting layer, then order.</summary>
public abstract class Renderer : Behaviour
{
    public int sortingOrder { get; set; }
    public string sortingLayerName { get; set; } = "Default";
}
