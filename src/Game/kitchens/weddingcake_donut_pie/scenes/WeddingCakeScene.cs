namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// "WeddingCake": collecting and mixing with the tin choice, baking, the fruit sauce, the cream, decorating and
/// eating, then the loading panel to "Selection". Positions are canvas units from the centre of the parent; the
/// groups named "…Frame" are placed so that the scripts' fixed local targets land on the right pictures.
/// </summary>
public sealed partial class WeddingCakeScene() : CakeMakingSceneBuilder
{
    public const string SceneName = DishScenes.WeddingCake;

    public static readonly string[] TinNames = { "round", "heart", "square" };
    public static readonly string[] FruitNames = { "strawberry", "orange", "blueberry", "kiwi" };
    public static readonly Color[] FruitColours = { Color.Hex("#E63946"), Color.Hex("#FF9F1C"), Color.Hex("#5A4FCF"), Color.Hex("#7CC242") };

    public override string Name => SceneName;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.CakeMakingSet();

        var collecting = BuildCollecting(root);
        var baking = BuildBaking(root);
        var sauce = BuildSauce(root);
        var cream = BuildCream(root);
        var eating = BuildEating(root);
        var decoration = BuildDecoration(root, eating);
        eating.Loading = SceneKit.LoadingPanel(root, KitchenArt.LoadingBackground);
        BuildHome(root, eating.Loading);

        collecting.baking = baking.baking;
        baking.fruitScene = sauce.fruitFlavour;
        sauce.Scene4 = cream.scene4;
        cream.decoration = decoration.decorationScene;
        decoration.EatingScene = eating.eatingScene!;

        baking.baking.SetActive(false);
        sauce.fruitFlavour.SetActive(false);
        cream.scene4.SetActive(false);
        decoration.decorationScene.SetActive(false);
        eating.eatingScene!.SetActive(false);
    }

    /// <summary>The home button over every panel: the eating panel's way out.</summary>
    static void BuildHome(Transform root, GameObject loading)
    {
        var home = SceneKit.Node(root, "Home").AddComponent<HomeToSelection>();
        home.Loading = loading;
        var button = SceneKit.ButtonTo(root, "HomeButton", SharedArt.Home, Vector2.zero, home, nameof(HomeToSelection.Home), new Vector2(140f, 140f))
            .Anchored(SceneKit.TopLeft, new Vector2(100f, -100f));
        SceneKit.Layer(button.gameObject, SceneKit.NextLayer + 5);
    }

    /// <summary>A picture whose colour starts see-through (it fades or steps in).</summary>
    GameObject Clear(Transform parent, string name, string art, Vector2 at)
    {
        var go = Pic(parent, name, art, at);
        var image = go.GetComponent<Image>()!;
        var c = image.color;
        image.color = new Color(c.r, c.g, c.b, 0f);
        return go;
    }
}
