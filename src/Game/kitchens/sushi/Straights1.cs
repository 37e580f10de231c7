namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>One vegetable's solid cut lines, in cut order.</summary>
public class Straights1
{
    public List<GameObject> allStraights = new();
}
