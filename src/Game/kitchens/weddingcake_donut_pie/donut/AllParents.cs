namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The flavour layers of one cutter shape, by flavour (the flavour panel's).</summary>
public sealed record AllParents
{
    public Sprite[] alllayersItems = Array.Empty<Sprite>();
}
