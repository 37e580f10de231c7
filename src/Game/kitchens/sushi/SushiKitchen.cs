namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The sushi kitchen's entry in the game: the tags its scenes compare, its scene and the eating table's test scene.</summary>
public static class SushiKitchen
{
    static readonly string[] Tags =
    {
        BowlControllerSushi.PileTag, plateManagerSushi.PieceTag, "Slice", CardPaymentCounter.CardTag, "1", "2", "3", "pie", "DragFlour",
    };

    public static void RegisterScenes()
    {
        GameTags.Declare(Tags);
        SceneCatalog.Register(new SushiScene());
        SceneCatalog.Register(new SushiTableTestScene());
    }
}
