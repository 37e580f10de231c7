namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>One vegetable's dotted cut lines, in cut order.</summary>
public class Dotes
{
    public List<GameObject> allDotes = new();
}
