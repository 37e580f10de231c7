namespace KitchenPlay.Game;

/// <summary>Builds draggable items as the pointer drags expect them.</summary>
public static class DragSetup
{
    public const int ItemSortingOrder = SceneKit.PropLayer;

    /// <summary>An item with the pizza set's drag, moved on <paramref name="canvas"/>.</summary>
    public static DragDrop_Dekkow Dekkow(Transform parent, string name, string art, Vector2 at, Vector2 size, Canvas canvas, string tag = "Untagged")
    {
        var drag = SceneKit.Prop(parent, name, art, at, tag, size).AddComponent<DragDrop_Dekkow>();
        drag.canvas = canvas;
        drag.originalLayer = ItemSortingOrder;
        return drag;
    }

    /// <summary>
    /// An item with the donut set's drag, moved on <paramref name="canvas"/>: its box trigger (of its size, or of
    /// <paramref name="shapeSize"/> around <paramref name="shapeOffset"/>) starts off, as the drag switches it on only while held.
    /// </summary>
    public static DragAndDropDonut Donut(Transform parent, string name, string art, Vector2 at, Canvas canvas, string tag = "Untagged", Vector2? size = null,
        Vector2? shapeSize = null, Vector2? shapeOffset = null)
    {
        var drag = SceneKit.Prop(parent, name, art, at, tag, size, ItemSortingOrder, null, shapeSize, shapeOffset, shape: false).AddComponent<DragAndDropDonut>();
        drag.canvas = canvas;
        return drag;
    }
}
