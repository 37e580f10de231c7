namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>One vegetable's slices that come off, in cut order.</summary>
public class Slices
{
    public List<GameObject> allSlices = new();
}
