namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// "DonutMaking": collecting and mixing, rolling and the cutter shape, frying, the flavour layer, the cream, the
/// candy machines and eating, then the loading panel to "Selection". Positions are canvas units from the centre of
/// the parent; the groups named "…Frame" are placed so that the scripts' fixed local targets land on the right pictures.
/// </summary>
public sealed partial class DonutScene() : CakeMakingSceneBuilder
{
    public const string SceneName = DishScenes.Donut;

    public static readonly string[] ShapeNames = { "ring", "heart", "star", "flower", "square", "bear" };
    public static readonly string[] FlavourNames = { "chocolate", "strawberry", "vanilla", "mint", "caramel" };
    public static readonly Color[] FlavourColours = { Color.Hex("#7B3F1E"), Color.Hex("#FF7FAE"), Color.Hex("#FFF3C4"), Color.Hex("#8FE3B0"), Color.Hex("#E09A3A") };
    public static readonly string[] CreamNames = { "white", "pink", "blue", "yellow" };
    public static readonly Color[] CreamColours = { Color.white, Color.Hex("#FF4FA0"), Color.Hex("#4DA3FF"), Color.Hex("#FFD23F") };
    public static readonly string[] CandyNames = { "sprinkle", "pearl", "star", "heart" };

    /// <summary>How many candies a machine drops onto the donut.</summary>
    public const int CandyPieces = 8;

    /// <summary>The tags the donut's scripts compare, beyond those the kitchen declares.</summary>
    static readonly string[] Tags = { "flourBox", "spoon", "shapes", "donuts", "jug", "mixer", "salt", "milk", "butter", "eggs", "Slice" };

    public override string Name => SceneName;

    /// <summary>Declares the donut's tags and registers its scene.</summary>
    public static void Register()
    {
        GameTags.Declare(Tags);
        SceneCatalog.Register(new DonutScene());
    }

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.CakeMakingSet();

        var collecting = BuildCollecting(root);
        var rolling = BuildRolling(root);
        var frying = BuildFrying(root);
        var flavour = BuildFlavour(root);
        var cream = BuildCream(root);
        var candy = BuildCandy(root);
        var eating = BuildEating(root);
        eating.Loading = SceneKit.LoadingPanel(root, KitchenArt.LoadingBackground);
        HomeButton(root, eating.Loading);

        collecting.Round = rolling.Round;
        rolling.cooking = frying.cooking;
        frying.flavour = flavour.flavour;
        flavour.liquidToping = cream.liquid;
        cream.candy = candy.candyTopingScene;
        candy.EatingScene = eating.eatingScene!;

        rolling.Round.SetActive(false);
        frying.cooking.SetActive(false);
        flavour.flavour.SetActive(false);
        cream.liquid.SetActive(false);
        candy.candyTopingScene.SetActive(false);
        eating.eatingScene!.SetActive(false);
    }

    /// <summary>An item with the donut set's drag (switched on or off), and, when <paramref name="idle"/> is given, an idle animation.</summary>
    GameObject Item(Transform parent, string name, string art, Vector2 at, string tag = "Untagged", bool drag = false, bool? idle = null,
        Vector2? size = null, Vector2? shapeSize = null, Vector2? shapeOffset = null)
    {
        var d = DragSetup.Donut(parent, name, Art(art), at, canvas, tag, size, shapeSize, shapeOffset);
        d.enabled = drag;
        if (idle is { } i) SceneKit.Idle(d.gameObject, i);
        return d.gameObject;
    }

    /// <summary>The donut's pictures of one kind, one per cutter shape ("donut/fried-{0}").</summary>
    Sprite[] ByShape(string format)
    {
        var sprites = new Sprite[ShapeNames.Length];
        for (var i = 0; i < sprites.Length; i++) sprites[i] = Sprite(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, ShapeNames[i]));
        return sprites;
    }

    /// <summary>The pictures of one shape by flavour or by cream: "donut/layer-{shape}-{name}".</summary>
    Sprite[] ByName(string kind, string shape, string[] names)
    {
        var sprites = new Sprite[names.Length];
        for (var i = 0; i < names.Length; i++) sprites[i] = Sprite($"donut/{kind}-{shape}-{names[i]}");
        return sprites;
    }

    Sprite[] Layers(string shape) => ByName("layer", shape, FlavourNames);

    Sprite[] Creams(string shape) => ByName("cream", shape, CreamNames);

    /// <summary>A picture that fills from nothing (its fill amount grows), from the bottom up.</summary>
    static Image Filling(GameObject go)
    {
        var image = go.GetComponent<Image>()!;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Vertical;
        image.fillOrigin = 0;
        image.fillAmount = 0f;
        return image;
    }

    /// <summary>A button with a picture on a choice card, calling <paramref name="method"/> with <paramref name="id"/>; returns the picture.</summary>
    GameObject Choice(Transform parent, string name, Vector2 at, Script target, string method, int id, string art, Vector2 pictureSize)
    {
        var button = SceneKit.ButtonTo(parent, name, SharedArt.ChoiceCard, at, target, method, id, new Vector2(150f, 150f));
        return Pic(button.transform, "picture", art, Vector2.zero, pictureSize);
    }

    /// <summary>A clip that ends in an event: the object's own tracks are given by <paramref name="tracks"/>.</summary>
    static Animator Clip(GameObject go, AnimationClip clip, bool on = false)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = on;
        return animator;
    }
}
