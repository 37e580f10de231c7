namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>The muffin, ice-cream and pizza kitchen's entry in the game: its scenes in the scene catalog (its dispatchers compare names, not tags).</summary>
public static class MuffinIceCreamPizzaKitchen
{
    public const string UiLayer = "UI";

    public static void RegisterScenes()
    {
        SceneCatalog.Register(new MuffinMakingScene());
        SceneCatalog.Register(new IceCreamMakingScene());
        SceneCatalog.Register(new PizzaMaking2Scene());
        SceneCatalog.Register(new PizzaCutterTestScene());
        // The ice cream's card and banknotes go back to this layer when they are let go.
        if (!SortingLayers.Contains(UiLayer)) SortingLayers.Add(UiLayer);
    }
}
