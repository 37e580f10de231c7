namespace KitchenPlay.Game;

/// <summary>Builds draggable items as the pointer drags expect them.</summary>
public static class DragSetup
{
    public const int ItemSortingOrder = 5;

    /// <summary>
    /// A picture that takes the pointer, with its own canvas (drawn at <paramref name="sortingOrder"/>) and a
    /// trigger shape of its size; add the drag component of the set.
    /// </summary>
    public static GameObject Item(Transform parent, string name, string art, Vector2 at, Vector2 size, string tag = "Untagged", int sortingOrder = ItemSortingOrder)
    {
        var image = SceneKit.Picture(parent, name, art, at, size);
        image.raycastTarget = true;
        var go = image.gameObject;
        go.tag = tag;
        var own = go.AddComponent<Canvas>();
        own.overrideSorting = true;
        own.sortingOrder = sortingOrder;
        var shape = go.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = size;
        return go;
    }

    /// <summary>An item with the pizza set's drag, moved on <paramref name="canvas"/>.</summary>
    public static DragDrop_Dekkow Dekkow(Transform parent, string name, string art, Vector2 at, Vector2 size, Canvas canvas, string tag = "Untagged")
    {
        var drag = Item(parent, name, art, at, size, tag).AddComponent<DragDrop_Dekkow>();
        drag.canvas = canvas;
        drag.originalLayer = ItemSortingOrder;
        return drag;
    }
}
