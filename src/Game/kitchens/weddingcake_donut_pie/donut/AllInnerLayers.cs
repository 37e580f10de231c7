namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The flavour layers of one cutter shape, by flavour (the cream panel's).</summary>
public sealed record AllInnerLayers
{
    public Sprite[] allLayersItems = Array.Empty<Sprite>();
}
