namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The flavour layers of one cutter shape, by flavour (the candy panel's).</summary>
public sealed record AllLayers
{
    public Sprite[] allLayersItems = Array.Empty<Sprite>();
}
