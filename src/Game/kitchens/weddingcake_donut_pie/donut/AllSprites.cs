namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The flavour buttons' pictures for one cutter shape.</summary>
public sealed record AllSprites
{
    public Sprite[] allSprites = Array.Empty<Sprite>();
}
