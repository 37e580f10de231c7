namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The sweet shop: its mode menu, its making and shopping scenes, and its effects scene for trying.</summary>
public static class SweetShopKitchen
{
    /// <summary>The tags the shop's scenes and scripts compare.</summary>
    static readonly string[] Tags = Array.Empty<string>();

    public static void RegisterScenes()
    {
        GameTags.Declare(Tags);
        GameTags.Declare(PancakeShoppingScene.PageTags);
        SceneCatalog.Register(new ModeSelectionScene());
        SceneCatalog.Register(new SweetShopEffectsTestScene());
        SceneCatalog.Register(new IceCreamShoppingScene());
        SceneCatalog.Register(new PancakeShoppingScene());
        SceneCatalog.Register(new SweetShopIceCreamScene());
    }
}
