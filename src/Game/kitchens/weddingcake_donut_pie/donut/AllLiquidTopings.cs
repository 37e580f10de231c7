namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The flavour layers (by flavour) and the creams (by cream) of one cutter shape, for the eating panel.</summary>
public sealed record AllLiquidTopings
{
    public Sprite[] allLiquidTopings = Array.Empty<Sprite>();
    public Sprite[] allUpperTopings = Array.Empty<Sprite>();
}
