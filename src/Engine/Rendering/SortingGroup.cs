namespace KitchenPlay.Engine;

/// <summary>
/// Sorts the world things of its object's subtree (sprites, world texts, particle systems, world-space canvases)
/// as one unit at its own sorting layer and order: nothing outside comes between them. Inside, they sort by
/// their own layer and order as usual; a group inside a group is one unit of the outer one.
/// </summary>
public class SortingGroup : Behaviour
{
    public int sortingOrder { get; set; }
    public string sortingLayerName { get; set; } = "Default";

    /// <summary>The sorting layer's position from the bottom.</summary>
    public int sortingLayerID => layerSlot.IndexOf(sortingLayerName);

    SortingLayerSlot layerSlot;
}
