namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The sandwich and soup kitchen's registration: its tags and its scenes.</summary>
public static class SandwichSoupKitchen
{
    /// <summary>The knife's four programmes and the eaten pieces.</summary>
    static readonly string[] Tags = { "Tomato2", "placedChilli", "PlacedTomato", "PlacedCarrot", "Slice" };

    public static void RegisterScenes()
    {
        GameTags.Declare(Tags);
        SceneCatalog.Register(new SandwichMakingScene());
    }
}
