namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The pasta and salmon kitchen's registration: its tags and its scenes, and the settings its games share.</summary>
public static class PastaSalmonKitchen
{
    /// <summary>The chosen plate; the pasta and the salmon store their plate under the one key.</summary>
    public const string PlateKey = "Plate";

    /// <summary>The groceries caught in the basket, the knife's programmes and the eaten pieces.</summary>
    static readonly string[] Tags = { "Finish", "Tomato2", "placedChilli", "PlacedTomato", "PlacedCarrot", "Slice" };

    public static void RegisterScenes()
    {
        GameTags.Declare(Tags);
        SceneCatalog.Register(new PastaMakingScene());
        SceneCatalog.Register(new SalmonRiceScene());
    }
}
