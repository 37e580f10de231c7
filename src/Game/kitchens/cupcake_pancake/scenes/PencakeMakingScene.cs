namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// "2_PencakeMaking": collecting and mixing the batter, frying three pancakes, decorating the stack and eating it,
/// then the fill-bar panel to "Selection"; the eating panel's till opens the payment choice. Positions are canvas
/// units from the centre of the parent; the groups named "…Frame" are placed so that the scripts' fixed local
/// targets land on the right pictures.
/// </summary>
public sealed partial class PencakeMakingScene : SceneBuilder
{
    public const string SceneName = DishScenes.Pancake;
    public const float MixingSeconds = 4f;

    public override string Name => SceneName;

    Canvas canvas = null!;

    public override void Build()
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.DekkowSet();

        var collecting = BuildCollecting(root);
        var frying = BuildFrying(root);
        var eating = BuildEating(root, out var eatingScene, out var character);
        var decor = BuildDecoration(root, eatingScene, character);
        BuildPayment(root, eating, eatingScene, character);

        collecting.baking = frying.baking;
        frying.decoration = decor.decorationScene;

        frying.baking.SetActive(false);
        decor.decorationScene.SetActive(false);
        eatingScene.SetActive(false);
        character.SetActive(false);
    }

    const string ArtFolder = "kitchens/cupcake_pancake/art/";

    const string PizzaArt = "kitchens/pizza_fries/art/";
    const string MuffinArt = "kitchens/muffin_icecream_pizza/art/";

    /// <summary>A picture of this kitchen by its name, or another kitchen's by its path from the art root.</summary>
    static string Art(string name) => name.Contains('/') ? name : ArtFolder + name;

    static Sprite Sprite(string name) => SceneKit.Art(Art(name));

    static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, Art(art), at, size).gameObject;

    /// <summary>A picture in a canvas group, so that it fades as one.</summary>
    static GameObject Faded(Transform parent, string name, string art, Vector2 at, float alpha)
    {
        var go = Pic(parent, name, art, at);
        go.AddComponent<CanvasGroup>().alpha = alpha;
        return go;
    }

    /// <summary>A prop with the set's pointer drag: its own canvas, a box trigger and, when asked, a hint animation.</summary>
    GameObject Drag(Transform parent, string name, string art, Vector2 at, bool drag, bool? idle = null, bool shape = true,
        int layer = SceneKit.PropLayer, Vector2? size = null, Vector2? shapeSize = null, Vector2? pivot = null, string tag = "Untagged")
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, layer, pivot, shapeSize, null, shape);
        if (idle is { } on) SceneKit.Idle(go, on);
        var d = go.AddComponent<DragDrop_Dekkow>();
        d.canvas = canvas;
        d.originalLayer = layer;
        d.enabled = drag;
        return go;
    }

    static GameObject Faint(Transform parent, string name, string art, Vector2 at) => Faded(parent, name, art, at, 0f);
}
