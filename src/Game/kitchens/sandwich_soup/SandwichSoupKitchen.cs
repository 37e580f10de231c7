namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The sandwich and soup kitchen's registration: its tags and its scenes.</summary>
public static class SandwichSoupKitchen
{
    /// <summary>The knives' programmes, the eaten pieces and the second drag's held-only shape.</summary>
    static readonly string[] Tags = { "Tomato2", "placedChilli", "PlacedTomato", "PlacedCarrot", "Slice", DragSandwich1.FinishTag };

    public static void RegisterScenes()
    {
        GameTags.Declare(Tags);
        SceneCatalog.Register(new SandwichMakingScene());
        SceneCatalog.Register(new SoupMakingScene());
    }
}
