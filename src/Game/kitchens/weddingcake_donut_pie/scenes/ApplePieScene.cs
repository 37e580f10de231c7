namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// "ApplePie": the dough collected and mixed, put on a plate and rolled on the table, the pie dish chosen and lined,
/// the apple peeled and cut, the filling mixed and poured into the dish, the dough cut into strips laid as a lattice,
/// the pie baked, plated and eaten, with a till to pay by card or cash; every Next out goes to "MainMenuNew".
/// Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed so that the
/// scripts' fixed local targets land on the right pictures.
/// </summary>
public sealed partial class ApplePieScene() : CakeMakingSceneBuilder
{
    public const string SceneName = DishScenes.ApplePie;

    /// <summary>The pie dishes, in the order of every per-dish array.</summary>
    public static readonly string[] DishNames = { "round", "heart", "fluted" };

    static readonly string[] Tags =
    {
        "flourBox", "salt", "butter", "eggs", "mixer", DragAndDropDonut_Pie.PieTag, "bowl", "Slice", "DragFlour",
    };

    public override string Name => SceneName;

    /// <summary>Declares the tags the pie compares and registers its scene.</summary>
    public static void Register()
    {
        GameTags.Declare(Tags);
        SceneCatalog.Register(new ApplePieScene());
    }

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.CakeMakingPieSet();

        var collecting = BuildCollecting(root);
        var dough = BuildDough(root);
        var table = BuildTable(root);
        var choice = BuildDishChoice(root);
        var apple = BuildApple(root);
        var filling = BuildFilling(root);
        var transfer = BuildTransfer(root);
        var (baking, plate) = BuildBaking(root);
        var eating = BuildEating(root);
        BuildHome(root);

        collecting.Scene2 = dough.Scene2;
        dough.round = table.round;
        table.bowlSelection = choice.bowlSelection;
        choice.AppleCutting = apple.AppleCutting;
        apple.Mixing = filling.MixingScene;
        filling.NextScene = transfer.Mixture;
        transfer.DoughScene = table.round;
        table.bakingScene = plate.bakingScene;
        plate.eatingScene = eating.eatingScene!;

        foreach (var panel in new[] { dough.Scene2, table.round, choice.bowlSelection, apple.AppleCutting, filling.MixingScene, transfer.Mixture, plate.bakingScene, eating.eatingScene! })
            panel.SetActive(false);
        _ = baking;
    }

    /// <summary>The way home over every panel.</summary>
    static void BuildHome(Transform root)
    {
        var exit = SceneKit.Node(root, "Exit").AddComponent<ExitButton>();
        var button = SceneKit.ButtonTo(root, "HomeButton", SharedArt.Home, Vector2.zero, exit, nameof(ExitButton.Exit), new Vector2(140f, 140f))
            .Anchored(SceneKit.TopLeft, new Vector2(100f, -100f));
        SceneKit.Layer(button.gameObject, SceneKit.NextLayer + 5);
    }

    /// <summary>A prop with the pie's drag: a picture on its own canvas with a box trigger, the drag on or off, an idle animation when given.</summary>
    GameObject PieProp(Transform parent, string name, string art, Vector2 at, string tag = "Untagged", bool drag = false, bool? idle = null,
        Vector2? size = null, Vector2? shapeSize = null)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, SceneKit.PropLayer, null, shapeSize, null, shape: false);
        if (idle is { } i) SceneKit.Idle(go, i);
        var d = go.AddComponent<DragAndDropDonut_Pie>();
        d.canvas = canvas;
        d.enabled = drag;
        return go;
    }

    /// <summary>A picture whose colour starts see-through (it fades in).</summary>
    GameObject Clear(Transform parent, string name, string art, Vector2 at, Vector2? size = null)
    {
        var go = Pic(parent, name, art, at, size);
        var image = go.GetComponent<Image>()!;
        var c = image.color;
        image.color = new Color(c.r, c.g, c.b, 0f);
        return go;
    }

    /// <summary>A line that draws itself from one end (its fill runs from 0 to 1).</summary>
    GameObject Line(Transform parent, string name, string art, Vector2 at, Vector2 size, float angle = 90f)
    {
        var go = Pic(parent, name, art, at, size);
        go.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        var image = go.GetComponent<Image>()!;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Horizontal;
        image.fillAmount = 0f;
        go.SetActive(false);
        return go;
    }

    /// <summary>A plain Next of a panel, bound to <paramref name="method"/> of <paramref name="target"/>.</summary>
    static GameObject NextOf(Transform panel, Script target, string method, Vector2? at = null) =>
        SceneKit.NextButton(panel, at ?? new Vector2(760f, -340f), target, method).gameObject;
}
