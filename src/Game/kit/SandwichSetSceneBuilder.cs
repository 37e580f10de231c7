namespace KitchenPlay.Game;

/// <summary>
/// The sandwich set's scene builder: props moved by <see cref="DragSandwich"/> on the scene's canvas.
/// </summary>
public abstract class SandwichSetSceneBuilder : KitchenSceneBuilder
{
    protected SandwichSetSceneBuilder(string artFolder) : base(artFolder) { }

    /// <summary>The scene's root canvas, which the props are dragged on; the builder sets it first.</summary>
    protected Canvas canvas = null!;

    /// <summary>
    /// A prop with the set's drag: a picture on its own canvas with a box trigger and an idle animation; drag, shape
    /// and idle are on only when <paramref name="armed"/>, as the steps arm their items.
    /// </summary>
    protected GameObject Prop(Transform parent, string name, string art, Vector2 at, Vector2? size = null, string tag = "Untagged", bool armed = false,
        int layer = SceneKit.PropLayer, Vector2? pivot = null, Vector2? shapeSize = null, Vector2? shapeOffset = null)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, layer, pivot, shapeSize, shapeOffset, shape: armed);
        SceneKit.Idle(go, armed);
        var drag = go.AddComponent<DragSandwich>();
        drag.canvas = canvas;
        drag.enabled = armed;
        return go;
    }
}
