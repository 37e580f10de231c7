namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The frying frames of one pasta shape (at least four).</summary>
public sealed class AllItems
{
    public Sprite[] AllItemSprites = Array.Empty<Sprite>();
}
