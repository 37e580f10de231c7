namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// "PastaMaking": the pasta game, one scene of panels shown one at a time (shopping, dough, the pasta machine,
/// boiling, straining, cutting, the sauce's ingredients and blender, frying, plates, eating, the payment choice with
/// its card and cash counters). Each Next hides its panel and shows the next; every panel has the way home to the
/// kitchen menu. The groups named "…Frame" are placed so that the scripts' fixed positions land on the right
/// pictures.
/// </summary>
public sealed partial class PastaMakingScene : PastaSalmonSceneBuilder
{
    public const string SceneName = DishScenes.Pasta;

    /// <summary>The pasta shapes, in the order of the choice.</summary>
    public static readonly string[] Shapes = { "penne", "spiral", "bow", "shell" };

    /// <summary>The plates, in the order of their buttons.</summary>
    public static readonly string[] Plates = { "plate-blue", "plate-pink", "plate-yellow", "plate-green" };

    public override string Name => SceneName;

    EatingPasta leaving = null!;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.SandwichSet(firstChildClip: PizzaSetClips.Get("SoundFrying"));

        var shopping = Panel(root, "Shopping", KitchenArt.KitchenPlain);
        var dough = Panel(root, "Dough", KitchenArt.KitchenBackground);
        var machine = Panel(root, "Machine", KitchenArt.KitchenBackgroundPink);
        var boiling = Panel(root, "Boiling", KitchenArt.KitchenBackground);
        var straining = Panel(root, "Straining", KitchenArt.KitchenBackgroundPink);
        var cutting = Panel(root, "Cutting", KitchenArt.KitchenPlain);
        var sauce = Panel(root, "Sauce", KitchenArt.KitchenBackground);
        var blender = Panel(root, "Blender", KitchenArt.KitchenBackgroundPink);
        var frying = Panel(root, "Frying", KitchenArt.KitchenBackground);
        var plates = Panel(root, "Plates", KitchenArt.DiningBackgroundMint);
        var eating = Panel(root, "Eating", KitchenArt.DiningBackground);
        var payment = Panel(root, "Payment", PaymentArt.Background);

        BuildEating(eating, payment);
        BuildShopping(shopping, dough);
        BuildDough(dough, machine);
        var machineNext = BuildMachine(machine, boiling);
        var boilingNext = BuildBoiling(boiling, straining);
        machineNext.onClick.AddPersistent(boilingNext.stove, nameof(PastaStove.PanMoving));
        BuildStraining(straining, cutting, boilingNext.pasta);
        BuildCutting(cutting, sauce);
        BuildSauce(sauce, blender);
        var toFrying = BuildBlender(blender, frying);
        var stove = BuildFrying(frying, plates);
        toFrying.onClick.AddPersistent(stove, nameof(PastaStoveMake.PanMoving));
        BuildPlates(plates, eating);
        PaymentChoice<Card_PaymentController_Pasta, PastaCashControl>(root, payment, Home);

        foreach (var panel in new[] { dough, machine, boiling, straining, cutting, sauce, blender, frying, plates, eating, payment })
            panel.SetActive(false);
    }

    /// <summary>The way home, in the panel's top left corner: the loading scene to the kitchen menu.</summary>
    void Home(Transform p) => HomeButton(p, leaving, nameof(EatingPasta.home));

    /// <summary>The pictures of the pasta shapes.</summary>
    Sprite[] ShapeSprites() => Sprites(Shapes);

    /// <summary>A point the scripts read the world position of.</summary>
    static GameObject Point(Transform parent, string name, Vector2 at)
    {
        var go = SceneKit.Ui(parent, name);
        Rect(go).anchoredPosition = at;
        return go;
    }

    /// <summary>
    /// A frame at <paramref name="at"/> for one item whose anchored positions count <paramref name="shift"/> away
    /// from its local ones (anchored = local + shift), so that where the steps send it in anchored units and where in
    /// local units may both land on the pictures. The item is put in with <see cref="Shifted"/>.
    /// </summary>
    static Transform ShiftedFrame(Transform parent, string name, Vector2 at, Vector2 shift) =>
        SceneKit.Group(parent, name, at, new Vector2(2f * Math.Abs(shift.x), 2f * Math.Abs(shift.y)));

    /// <summary>Anchors the item at the edges of its <see cref="ShiftedFrame"/> that give the shift, keeping its anchored position.</summary>
    static GameObject Shifted(GameObject item, Vector2 shift)
    {
        var rt = Rect(item);
        var at = rt.anchoredPosition;
        var anchor = new Vector2(shift.x > 0f ? 0f : shift.x < 0f ? 1f : 0.5f, shift.y > 0f ? 0f : shift.y < 0f ? 1f : 0.5f);
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.anchoredPosition = at;
        return item;
    }

    /// <summary>A pulsing hint hand, hidden unless <paramref name="shown"/>.</summary>
    static GameObject HintAt(Transform parent, string name, Vector2 at, bool shown, float angle = 0f) => SceneKit.Hint(parent, name, at, shown, angle);

    /// <summary>A press and release bound to <paramref name="down"/> and <paramref name="up"/> of the target.</summary>
    static PointerTrigger PressAndRelease(GameObject go, Script target, string down, string up)
    {
        var trigger = go.AddComponent<PointerTrigger>();
        trigger.On(PointerTriggerKind.PointerDown).AddPersistent(target, down);
        trigger.On(PointerTriggerKind.PointerUp).AddPersistent(target, up);
        return trigger;
    }
}
