namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The creams of one cutter shape, by cream (the cream panel's).</summary>
public sealed record AllUpperLayers
{
    public Sprite[] allUpperLayersItems = Array.Empty<Sprite>();
}
