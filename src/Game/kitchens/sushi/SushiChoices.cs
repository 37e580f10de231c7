namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The stored keys of the sushi's choices: the topping of each of the four pieces, and the plate.</summary>
public static class SushiChoices
{
    public static readonly string[] ToppingKeys = { "toping", "toping1", "toping2", "toping3" };
    public const string PlateKey = "plateId";

    /// <summary>Shows the stored topping of each piece on its first child; a missing or foreign value keeps entry 0.</summary>
    public static void RestoreToppings(GameObject[] pieces, Sprite[] toppings)
    {
        for (var p = 0; p < pieces.Length && p < ToppingKeys.Length; p++)
        {
            var image = pieces[p].transform.GetChild(0).gameObject;
            DropTarget.ShowSprite(image, toppings[Stored(ToppingKeys[p], toppings.Length)]);
        }
    }

    /// <summary>The stored index when it lies inside the table, else 0.</summary>
    public static int Stored(string key, int tableLength) => StoredIndex.TryRead(key, tableLength, out var i) ? i : 0;
}
