using KitchenPlay.Engine;

namespace KitchenPlay.Game;

/// <summary>Every scene of the game, in build order; and the game's static state for test resets.</summary>
public static class GameScenes
{
    static bool registered;

    public static void RegisterAll()
    {
        if (registered) return;
        registered = true;

        // The shell's tags: the plate carried from a cake scene to the menu, and the payment counters' card and money.
        GameTags.Declare(MainMenu_CakeNew.PlateTag, CardPaymentCounter.CardTag, "1", "2", "3");

        // Build index 0 starts the run; the splash and the settings popup's back button load index 1.
        Register(new SplashScene(), 0);
        Register(new TitleScene(), 1);
        Register(new LoadingScene(), 2);
        Register(new MainMenuNewScene(), 3);
        Register(new MainMenuScene(), 4);
        Register(new SelectionScene(), 5);

        // Kitchens: one line each.
        Kitchens.PizzaFries.PizzaFriesKitchen.RegisterScenes();
        Kitchens.Burger.BurgerKitchen.RegisterScenes();
        Kitchens.MuffinIceCreamPizza.MuffinIceCreamPizzaKitchen.RegisterScenes();
        Kitchens.Cakes.CakesKitchen.RegisterScenes();
        Kitchens.CupcakePancake.CupcakePancakeKitchen.RegisterScenes();
        Kitchens.SandwichSoup.SandwichSoupKitchen.RegisterScenes();
        Kitchens.GrillShakes.GrillShakesKitchen.RegisterScenes();
        Kitchens.SweetShop.SweetShopKitchen.RegisterScenes();
        Kitchens.WeddingcakeDonutPie.WeddingCakeDonutPieKitchen.RegisterScenes();
        Kitchens.PastaSalmon.PastaSalmonKitchen.RegisterScenes();
        Kitchens.Sushi.SushiKitchen.RegisterScenes();

        // Scenes for trying the shared steps on their own (open with --scene).
        SceneCatalog.Register(new CardPaymentTestScene());
        SceneCatalog.Register(new CashPaymentTestScene());
        SceneCatalog.Register(new DragTestScene());
        SceneCatalog.Register(new PhotoTestScene());
        SceneCatalog.Register(new EffectsTestScene());
        SceneCatalog.Register(new SoundTestScene());

        // Items held by a world drag draw above everything else of the world.
        if (!SortingLayers.Contains("dragObjects")) SortingLayers.Add("dragObjects");

        StaticState.Track(typeof(GameScenes).Assembly);
    }

    // A host's own test scene may hold an index already; the game's scene then goes to the end of the build.
    static void Register(SceneBuilder scene, int buildIndex) =>
        SceneCatalog.Register(scene, SceneCatalog.Get(buildIndex) == null ? buildIndex : null);
}
