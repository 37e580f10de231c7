namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The burger kitchen's entry in the game: its scenes in the scene catalog (its dispatchers compare names, not tags).</summary>
public static class BurgerKitchen
{
    public static void RegisterScenes()
    {
        SceneCatalog.Register(new BurgerMakingScene());
        BurgerShopScene.Register();
        SceneCatalog.Register(new KeemaBurgerScene());
        GameTags.Declare(BurgerSceneCollission.Tags);
    }
}
