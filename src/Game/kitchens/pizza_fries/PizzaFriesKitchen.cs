namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The pizza and fries kitchen's entry in the game: the tags its scenes use, and its scenes in the scene catalog.</summary>
public static class PizzaFriesKitchen
{
    /// <summary>The pizza's tags, spelt as its drop targets compare them.</summary>
    static readonly string[] Tags =
    {
        "Flour", "Water", "Oil", "Pepper", "Mixer",
        "Ketchup", "GarlicBowl", "White", "Red", "Green", "Black", "Spoon",
        "Capsicum", "Chili", "Tomato", "carrot", "PlacedCapsicum", "placedChilli", "PlacedTomato", "PlacedCarrot",
        "CapsicumPieces", "ChilliPieces", "TomatoePieces", "carrotpieces", "Knife",
        "Dough", "Roller", "collider", "sauceBowl", "SauceSpoon", "board", "Crusher", "cheeze", "Topping",
        "Capsicum2", "Chicken", "Chicken2", "Chicken3", "Olive", "Olive 2", "Olive 3", "Olive4", "Mushroom", "Mushroom2", "Tomato2",
        "Pizza2", "Cutter", "BakedPizza", "Slice",
    };

    public static void RegisterScenes()
    {
        GameTags.Declare(Tags);
        SceneCatalog.Register(new PizzaMakingScene());
        SceneCatalog.Register(new FriesMakingScene());
    }
}
