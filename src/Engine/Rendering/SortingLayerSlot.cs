namespace KitchenPlay.Engine;

/// <summary>
/// A sorting layer's position kept beside the name it was looked up for: looked up again only when the name
/// or the list of layers changes, so sorting every frame compares no strings.
/// </summary>
struct SortingLayerSlot
{
    string? name;
    int index;
    int version;

    public int IndexOf(string layerName)
    {
        if (!ReferenceEquals(layerName, name) || version != SortingLayers.Version)
        {
            index = SortingLayers.IndexOf(layerName);
            name = layerName;
            version = SortingLayers.Version;
        }
        return index;
    }
}
