namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The wedding cake, donut and pie kitchen's entry in the game: the tags its scenes compare, and its scenes.</summary>
public static class WeddingCakeDonutPieKitchen
{
    static readonly string[] Tags =
    {
        "milk", "butter", "salt", "eggs", "droper", "flour", "mixer", "bowl",
        "jug", "fruitplate", "spoon1", ClampHandler_Tavrin.BigSpoonTag, Scene4Controller.SpoonTag,
        CollissionScript_Tavrin.DecorationTag, "Slice",
    };

    public static void RegisterScenes()
    {
        GameTags.Declare(Tags);
        SceneCatalog.Register(new WeddingCakeScene());
        DonutScene.Register();
        ApplePieScene.Register();
    }
}
