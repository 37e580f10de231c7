namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>The muffin, ice-cream and pizza kitchen's entry in the game: its scenes in the scene catalog (its dispatchers compare names, not tags).</summary>
public static class MuffinIceCreamPizzaKitchen
{
    public static void RegisterScenes()
    {
        SceneCatalog.Register(new MuffinMakingScene());
    }
}
