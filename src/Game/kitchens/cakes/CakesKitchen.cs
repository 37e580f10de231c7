namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The cake games' entry in the game: their scenes in the scene catalog.</summary>
public static class CakesKitchen
{
    public static void RegisterScenes()
    {
        SceneCatalog.Register(new UnicornFairyCakeScene());
        SceneCatalog.Register(new DollCakeScene());
        SceneCatalog.Register(new ChristmasCakeScene());
        SceneCatalog.Register(new StrawberryCakeScene());
    }
}
