namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>One vegetable's cut pieces shown on the board, in cut order.</summary>
public class CuttedSlices
{
    public List<GameObject> allCuttedSprites = new();
}
