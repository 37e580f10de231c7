namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The pizza and fries kitchen's entry in the game: its scenes, registered in the scene catalog.</summary>
public static class PizzaFriesKitchen
{
    public static void RegisterScenes() => SceneCatalog.Register(new PizzaMakingScene());
}
