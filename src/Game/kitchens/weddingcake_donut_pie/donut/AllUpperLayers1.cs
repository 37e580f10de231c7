namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The creams of one cutter shape, by cream (the candy panel's).</summary>
public sealed record AllUpperLayers1
{
    public Sprite[] allUperItems = Array.Empty<Sprite>();
}
