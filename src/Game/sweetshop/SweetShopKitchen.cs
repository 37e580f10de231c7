namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The sweet shop: its mode menu, its making and shopping scenes, and its effects scene for trying.</summary>
public static class SweetShopKitchen
{
    /// <summary>The tags the shop's scenes and scripts compare.</summary>
    static readonly string[] Tags = Array.Empty<string>();

    /// <summary>The sauce spoon's tags on the table pizza, in the order it carries them.</summary>
    static readonly string[] TablePizzaTags = { "SpoonSauce", "Respawn", "Finish", "Player" };

    public static void RegisterScenes()
    {
        GameTags.Declare(Tags);
        GameTags.Declare(PancakeShoppingScene.PageTags);
        GameTags.Declare(TablePizzaTags);
        GameTags.Declare(LipstickShopScene.Tags);
        SceneCatalog.Register(new ModeSelectionScene());
        SceneCatalog.Register(new SweetShopEffectsTestScene());
        SceneCatalog.Register(new IceCreamShoppingScene());
        SceneCatalog.Register(new PancakeShoppingScene());
        SceneCatalog.Register(new SweetShopIceCreamScene());
        SceneCatalog.Register(new SweetShopPancakeScene());
        SceneCatalog.Register(new TablePizzaScene());
        SceneCatalog.Register(new LipstickShopScene());
    }
}
