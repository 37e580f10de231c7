namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// "BurgerShop": the burger shop of the sandwich set, one scene of panels shown one at a time (shopping, cutting,
/// stove, sauce, cheese, toppings, bun top, eating, payment choice with the card and cash counters) and the
/// fill-bar panel. Each Next hides its panel and shows the next. Positions are canvas units from the centre of the
/// parent; the groups named "…Frame" are placed so that the scripts' fixed targets land on the right pictures.
/// </summary>
public sealed partial class BurgerShopScene() : SandwichSetSceneBuilder("kitchens/burger/art/")
{
    public const string SceneName = "BurgerShop";

    public override string Name => SceneName;

    /// <summary>Declares the shop's tags and puts the scene in the catalog.</summary>
    public static void Register()
    {
        GameTags.Declare(CapsicumTag, TomatoTag, OnionTag, CucumberTag, PanCollisionScript.SpoonName, "Slice");
        GameTags.Declare(BoardTags);
        SceneCatalog.Register(new BurgerShopScene());
    }

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.SandwichSet();

        var shop = Panel(root, "Shopping", KitchenArt.KitchenBackgroundPink);
        var cutting = Panel(root, "Cutting", KitchenArt.KitchenPlain);
        var stove = Panel(root, "Stove", KitchenArt.KitchenBackground);
        var sauce = Panel(root, "Sauce", "burger-bg");
        var cheese = Panel(root, "Cheese", "burger-bg");
        var toppings = Panel(root, "Toppings", "burger-bg");
        var top = Panel(root, "BunTop", "burger-bg");
        var eating = Panel(root, "Eating", KitchenArt.DiningBackgroundMint);
        var payment = Panel(root, "Payment", KitchenArt.PaymentBackground);

        BuildShop(shop, cutting);
        var stoveControl = BuildStove(stove, sauce);
        BuildCutting(cutting, stove, stoveControl);
        BuildSauce(sauce, cheese);
        BuildCheese(cheese, toppings);
        BuildToppings(toppings, top);
        BuildBunTop(top, eating);
        var loading = SceneKit.LoadingPanel(root, ShellArt.LoadingBackground);
        BuildEating(eating, payment, loading);
        BuildPayment(payment);

        foreach (var panel in new[] { cutting, stove, sauce, cheese, toppings, top, eating, payment }) panel.SetActive(false);
    }

    static ParticleSystem Sparkle(Transform fx, string name, Vector2 at, float radius = 140f) =>
        SceneKit.Sparkles(fx, name, at, playOnAwake: false, radius: radius);
}
