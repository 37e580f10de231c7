namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>One vegetable's pictures after each cut, in cut order.</summary>
public class Sprites
{
    public List<Sprite> allSprites = new();
}
