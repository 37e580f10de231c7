namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class CupcakeMakingScene
{
    const string ArtFolder = "kitchens/cupcake_pancake/art/";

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

    /// <summary>A picture in a canvas group (it fades in and out as one).</summary>
    static GameObject Faded(Transform parent, string name, string art, Vector2 at, float alpha)
    {
        var go = Pic(parent, name, art, at);
        go.AddComponent<CanvasGroup>().alpha = alpha;
        return go;
    }

    /// <summary>
    /// A prop with the pizza set's drag on <paramref name="on"/>: a picture on its own canvas, with a box trigger,
    /// the drag and, when asked, an idle animation; the drag, the shape and the animation can start switched off.
    /// </summary>
    static GameObject Prop(Canvas on, Transform parent, string name, string art, Vector2 at, bool drag, bool? idle = null,
        bool shape = true, int layer = SceneKit.PropLayer, Vector2? shapeSize = null, Vector2? shapeOffset = null, Vector2? size = null,
        Vector2? pivot = null, string tag = "Untagged")
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, layer, pivot, shapeSize, shapeOffset, shape);
        if (idle is { } i) SceneKit.Idle(go, i);
        var d = go.AddComponent<DragDrop_Dekkow>();
        d.canvas = on;
        d.originalLayer = layer;
        d.enabled = drag;
        return go;
    }

    GameObject Prop(Transform parent, string name, string art, Vector2 at, bool drag, bool? idle = null, bool shape = true,
        int layer = SceneKit.PropLayer, Vector2? shapeSize = null, Vector2? shapeOffset = null, Vector2? size = null, Vector2? pivot = null) =>
        Prop(canvas, parent, name, art, at, drag, idle, shape, layer, shapeSize, shapeOffset, size, pivot);

    /// <summary>A dashed outline that shows where the next item goes.</summary>
    static GameObject Outline(Transform parent, string name, string art, Vector2 at) => Pic(parent, name, art, at).Hidden();
}
