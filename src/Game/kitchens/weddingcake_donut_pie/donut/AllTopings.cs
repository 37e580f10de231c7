namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pieces of one candy topping, by piece.</summary>
public sealed record AllTopings
{
    public Sprite[] allItems = Array.Empty<Sprite>();
}
