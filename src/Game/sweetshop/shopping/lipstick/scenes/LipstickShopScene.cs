namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// "11_LipstickDIYMaking", the lipstick shop: the shelves and the trolley, the aisle where the full trolley rolls
/// on, and the till with the coin change counter at camera x 19.2; fill bars between them, a home button to the
/// kitchen menu over every panel. The till's Next opens the shop afresh.
/// </summary>
public sealed partial class LipstickShopScene : ShopTripScene
{
    public const string Folder = "lipstick/";

    /// <summary>The tags of the shelf ingredients, also their object names.</summary>
    public static readonly string[] Tags =
    {
        "GlycerineJar", "OliveOil", "LipstickBox_1", "LipstickBox_2", "Glitter_Blue", "Glitter_DarkBlue", "Glitter_Green", "Glitter_Orange",
        "Glitter_Pink", "Glitter_Purple", "Glitter_Red", "Glitter_Yellow",
    };

    /// <summary>How long a fill bar takes to fill, in seconds.</summary>
    public const float BarSeconds = 2.5f;

    public override string Name => DishScenes.LipstickShop;

    string Lip(string art) => Art(Folder + art);

    public override void Build()
    {
        var c = SceneKit.RootCanvas("Canvas");
        canvas = c.transform;
        Sounds(canvas);
        world = SceneKit.Node(null, "Shop").transform;

        var shopping = BuildShelves();
        var aisle = BuildAisle(shopping);
        var till = BuildTill();
        var (bars, first, second) = BuildBars(shopping.gameObject, aisle, till.gameObject);
        shopping.CanvasObj = bars;
        shopping.LoadingObj_1 = first;
        shopping.LoadingObj_2 = second;
        shopping.MyCamera = Camera.main!.gameObject;

        var home = SceneKit.Node(canvas, "Home").AddComponent<ExitButton>();
        home.scene = DishScenes.KitchenMenu;
        home.atOnce = true;
        SceneKit.ButtonTo(canvas, "HomeButton", SharedArt.Home, Vector2.zero, home, nameof(ExitButton.Exit))
            .Anchored(SceneKit.TopLeft, new Vector2(120f, -110f));

        aisle.SetActive(false);
        till.gameObject.SetActive(false);
        bars.SetActive(false);
    }

    /// <summary>The fill bars' canvas over everything, with the two bars: to the aisle, and to the till.</summary>
    (GameObject canvas, GameObject first, GameObject second) BuildBars(GameObject shopping, GameObject aisle, GameObject till)
    {
        var bars = SceneKit.RootCanvas("LoadingCanvas", 50);
        var root = bars.transform;
        SceneKit.Picture(root, "Background", Lip("aisle"), Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).raycastTarget = true;
        SceneKit.Picture(root, "Title", Lip("title"), new Vector2(0f, 150f), new Vector2(960f, 255f));

        GameObject Bar<T>(string name, GameObject hides) where T : LipstickFillBar, new()
        {
            var group = SceneKit.Group(root, name, Vector2.zero).gameObject;
            var bar = SceneKit.FillBar(group.transform, "Bar", new Vector2(0f, -250f), new Vector2(1100f, 90f));
            var fill = group.AddComponent<T>();
            fill.LoadingBar = bar;
            fill.Speed = 1f / BarSeconds;
            fill.CanvasObj = bars.gameObject;
            fill.LipstickDIYShoppingObj = hides;
            return group;
        }

        var first = Bar<LipstickDIYLoadingScript>("LoadingObj_1", shopping);
        first.GetComponent<LipstickDIYLoadingScript>()!.LipstickDIYShoppingObj2 = aisle;
        var second = Bar<LipstickDIYLoadingScript2>("LoadingObj_2", aisle);
        second.GetComponent<LipstickDIYLoadingScript2>()!.LipstickDIYCashCounterObj = till;
        return (bars.gameObject, first, second);
    }

    /// <summary>The aisle: the full trolley rolls on with the shopper, then the Next button to the till shows.</summary>
    GameObject BuildAisle(LipstickDIYShopping shopping)
    {
        var root = Group(world, "Aisle", Vector3.zero);
        var panel = root.gameObject.AddComponent<ShopStagePanel>();
        Sprite(root, "Background", Lip("aisle"), Vector3.zero, -90);
        var trolley = Sprite(root, "FullTrolley", Lip("full-trolley"), new Vector3(-13f, -2.7f, 0f), 12);
        Sprite(trolley.transform, "Shopper", Art("kid"), new Vector3(-2.2f, 0.9f, 0f), 11, 1.2f);
        var roll = Tween(trolley.gameObject, "RollOn", TweenAnimationKind.LocalMove, new Vector3(0.5f, -2.7f, 0f), 2.5f, endTarget: root.gameObject,
            endMethod: nameof(ShopStagePanel.ShowNextButton), autoPlay: true);
        roll.ease = Ease.OutSine;
        var next = Button(root, "NextButton", SharedArt.Next, new Vector3(8.2f, -4.2f, 0f), shopping, nameof(LipstickDIYShopping.NextButtonClicked));
        next.gameObject.SetActive(false);
        panel.nextButton = next.gameObject;
        return root.gameObject;
    }
}
