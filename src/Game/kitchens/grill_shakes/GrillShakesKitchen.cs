namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>The grill and shake kitchen's entry in the game: its scenes in the scene catalog (its dispatchers compare names; the fruit shake's jug compares the tags it declares).</summary>
public static class GrillShakesKitchen
{
    public static void RegisterScenes()
    {
        SceneCatalog.Register(new BbqChickenScene());
        SceneCatalog.Register(new KababMacaroniScene());
        SceneCatalog.Register(new MilkShakeScene());
        GameTags.Declare(FruitShakeScene.Tags);
        SceneCatalog.Register(new FruitShakeScene());
    }
}
