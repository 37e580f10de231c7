namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// "SalmonRice": the salmon and rice game, one scene of panels (fish choice, fish cutting, rice on the stove,
/// straining, serving, plate, decoration, eating, then the payment choice and its counters). Each Next hides its
/// panel and shows the next; every panel has the way home. The groups named "…Frame" are placed so that the
/// scripts' fixed positions land on the right pictures.
/// </summary>
public sealed partial class SalmonRiceScene : PastaSalmonSceneBuilder
{
    public const string SceneName = DishScenes.SalmonRice;

    /// <summary>The fish of the choice, whole and cooked, in choice order.</summary>
    public static readonly string[] FishArts = { "salmon-fish-salmon", "salmon-fish-tuna", "salmon-fish-trout" };
    public static readonly string[] CookedArts = { "salmon-cooked-salmon", "salmon-cooked-tuna", "salmon-cooked-trout" };
    public static readonly string[] PlateArts = { "salmon-plate-blue", "salmon-plate-yellow", "salmon-plate-green" };
    public static readonly string[] DecorArts = { "salmon-decor-lemon", "salmon-decor-dill", "salmon-decor-tomato", "salmon-decor-sauce" };

    public override string Name => SceneName;

    EatingSalmon eating = null!;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.SandwichSet();

        var choice = Panel(root, "FishChoice", KitchenArt.KitchenBackground);
        var cutting = Panel(root, "FishCutting", KitchenArt.KitchenPlain);
        var stove = Panel(root, "RiceStove", KitchenArt.KitchenBackground);
        var straining = Panel(root, "Straining", KitchenArt.KitchenBackgroundPink);
        var serving = Panel(root, "Serving", KitchenArt.KitchenBackground);
        var plate = Panel(root, "Plate", KitchenArt.DiningBackgroundMint);
        var decoration = Panel(root, "Decoration", KitchenArt.DiningBackgroundMint);
        var eat = Panel(root, "Eating", KitchenArt.DiningBackground);
        var payment = Panel(root, "Payment", KitchenArt.PaymentBackground);

        BuildEating(eat, payment);
        BuildChoice(choice, cutting);
        var salmonStove = BuildStove(stove, straining);
        BuildCutting(cutting, stove, salmonStove);
        BuildStraining(straining, serving);
        BuildServing(serving, plate);
        BuildPlate(plate, decoration);
        BuildDecoration(decoration, eat);
        PaymentChoice<SalmonCardPayment, SalmonCashControl>(root, payment, Home);

        foreach (var panel in new[] { cutting, stove, straining, serving, plate, decoration, eat, payment }) panel.SetActive(false);
    }

    void Home(Transform panel) => HomeButton(panel, eating, nameof(EatingSalmon.home));

    /// <summary>An empty item of the set's drag, picked up anywhere on <paramref name="hit"/>: its own canvas, a trigger shape, its idle and drag off.</summary>
    GameObject Item(Transform parent, string name, Vector2 at, Vector2 hit, Vector2 shape, Vector2 shapeOffset)
    {
        var item = SceneKit.Ui(parent, name);
        SceneKit.HitArea(item, hit);
        Rect(item).anchoredPosition = at;
        SceneKit.Layer(item, SceneKit.PropLayer);
        Trigger(item, shape).offset = shapeOffset;
        SceneKit.Idle(item, false);
        var drag = item.AddComponent<DragSandwich>();
        drag.canvas = canvas;
        drag.enabled = false;
        return item;
    }

    /// <summary>A row of choice buttons showing <paramref name="arts"/>, each calling <paramref name="method"/> with its index.</summary>
    GameObject[] ChoiceRow(Transform panel, string[] arts, float y, float spacing, Vector2 size, Script target, string method)
    {
        var grid = SceneKit.Frame(panel, "choices", new Vector2(0f, y));
        var art = new string[arts.Length];
        for (var i = 0; i < arts.Length; i++) art[i] = Art(arts[i]);
        return ChoiceGrid.Build(grid, art, SceneKit.Row(arts.Length, spacing, Vector2.zero), target, method, size, SharedArt.Tick);
    }
}
