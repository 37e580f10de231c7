namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class PizzaMakingScene
{
    const string ArtFolder = "kitchens/pizza_fries/art/";

    static string Art(string name) => ArtFolder + name;

    static Sprite Sprite(string name) => SceneKit.Art(Art(name));

    static Sprite[] Sprites(params string[] names)
    {
        var sprites = new Sprite[names.Length];
        for (var i = 0; i < names.Length; i++) sprites[i] = Sprite(names[i]);
        return sprites;
    }

    static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    static GameObject Panel(Transform root, string name, string background) => SceneKit.BackgroundPanel(root, name, Art(background));

    /// <summary>A picture of the kitchen's art that takes no touches.</summary>
    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, Art(art), at, size).gameObject;

    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2 pivot, Vector2? size) =>
        SceneKit.Picture(parent, name, Art(art), at, size, pivot).gameObject;

    /// <summary>
    /// A prop with the pizza set's drag, moved on the scene's canvas: a picture on its own canvas, with a box
    /// trigger, an idle animation and the drag; each of the three can start switched off.
    /// </summary>
    GameObject Prop(Transform parent, string name, string art, Vector2 at, string tag, bool drag, bool idle = false,
        bool shape = true, int layer = SceneKit.PropLayer, Vector2? shapeSize = null, Vector2? shapeOffset = null, Vector2? size = null,
        Vector2? pivot = null)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, layer, pivot, shapeSize, shapeOffset, shape);
        SceneKit.Idle(go, idle);
        AddDrag(go, layer, drag);
        return go;
    }

    /// <summary>
    /// The arrow over a drop target, shown while one of the props is held; the target hides it when it takes a prop.
    /// The target hides the indicator of the drag that started last, so all the props share this one.
    /// </summary>
    static GameObject DropIndicator(Transform panel, Vector2 at, params GameObject[] props)
    {
        var arrow = SceneKit.Hint(panel, "indicator", at, active: false, art: SharedArt.HintArrow);
        foreach (var prop in props) prop.GetComponent<DragDrop_Dekkow>()!.indicator = arrow;
        return arrow;
    }

    void AddDrag(GameObject go, int layer, bool on)
    {
        var d = go.AddComponent<DragDrop_Dekkow>();
        d.canvas = canvas;
        d.originalLayer = layer;
        d.enabled = on;
    }
}
