namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>A list of decoration pictures; it does nothing when it starts.</summary>
public class DecorationInstantiate : Script
{
    public Sprite[] ItemsSprites = Array.Empty<Sprite>();
}
