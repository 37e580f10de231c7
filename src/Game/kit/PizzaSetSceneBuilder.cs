namespace KitchenPlay.Game;

/// <summary>The pizza set's scene builder: props moved by <see cref="DragDrop_Dekkow"/> on the scene's canvas.</summary>
public abstract class PizzaSetSceneBuilder : KitchenSceneBuilder
{
    protected PizzaSetSceneBuilder(string artFolder) : base(artFolder) { }

    /// <summary>The scene's root canvas, which the props are dragged on; the builder sets it first.</summary>
    protected Canvas canvas = null!;

    /// <summary>
    /// A prop with the set's drag on the scene's canvas: a picture on its own canvas with a box trigger, the drag and,
    /// when <paramref name="idle"/> is given, an idle animation; the drag, the idle and the shape can start switched off.
    /// </summary>
    protected GameObject Prop(Transform parent, string name, string art, Vector2 at, bool drag, bool? idle = null, bool shape = true,
        int layer = SceneKit.PropLayer, Vector2? size = null, Vector2? pivot = null, Vector2? shapeSize = null, Vector2? shapeOffset = null,
        string tag = "Untagged") =>
        Prop(canvas, parent, name, art, at, drag, idle, shape, layer, size, pivot, shapeSize, shapeOffset, tag);

    /// <summary>A prop as above, dragged on another canvas (<paramref name="on"/>).</summary>
    protected GameObject Prop(Canvas on, Transform parent, string name, string art, Vector2 at, bool drag, bool? idle = null, bool shape = true,
        int layer = SceneKit.PropLayer, Vector2? size = null, Vector2? pivot = null, Vector2? shapeSize = null, Vector2? shapeOffset = null,
        string tag = "Untagged")
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, layer, pivot, shapeSize, shapeOffset, shape);
        if (idle is { } i) SceneKit.Idle(go, i);
        AddDrag(go, layer, drag, on);
        return go;
    }

    /// <summary>Adds the set's drag to the object, moved on <paramref name="on"/> (the scene's canvas unless given).</summary>
    protected DragDrop_Dekkow AddDrag(GameObject go, int layer, bool enabled, Canvas? on = null)
    {
        var d = go.AddComponent<DragDrop_Dekkow>();
        d.canvas = on ?? canvas;
        d.originalLayer = layer;
        d.enabled = enabled;
        return d;
    }

    /// <summary>
    /// The arrow over a drop target, shown while one of the props is held; the target hides it when it takes a prop.
    /// The target hides the indicator of the drag that started last, so all the props share this one.
    /// </summary>
    protected static GameObject DropIndicator(Transform panel, Vector2 at, params GameObject[] props)
    {
        var arrow = SceneKit.Hint(panel, "indicator", at, active: false, art: SharedArt.HintArrow);
        foreach (var prop in props) prop.GetComponent<DragDrop_Dekkow>()!.indicator = arrow;
        return arrow;
    }
}
