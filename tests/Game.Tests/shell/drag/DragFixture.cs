using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>A canvas (scale factor 1 unless asked) with drag items placed in canvas units from the screen centre.</summary>
static class DragFixture
{
    public static readonly Vector2 Centre = new(960, 540);

    public static Canvas Canvas(float scaleFactor = 1f)
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        if (scaleFactor != 1f) canvas.scaleFactor = scaleFactor;
        return canvas;
    }

    public static GameObject Item(Canvas canvas, string name, Vector2 at, int sortingOrder = DragSetup.ItemSortingOrder, string tag = "Untagged") =>
        SceneKit.Prop(canvas.transform, name, TestSceneArt.Tomato, at, tag, new Vector2(120, 120), sortingOrder);

    public static T Add<T>(GameObject item, Canvas canvas) where T : PointerDrag, new()
    {
        var drag = item.AddComponent<T>();
        drag.canvas = canvas;
        return drag;
    }

    /// <summary>A trigger target that accepts whatever touches it by setting the item's flag, and does nothing else.</summary>
    public static GameObject Target(Canvas canvas, string name, Vector2 at)
    {
        var image = SceneKit.Plain(canvas.transform, name, at, new Vector2(200, 200), Color.white);
        var shape = image.gameObject.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(200, 200);
        image.gameObject.AddComponent<Acceptor>();
        return image.gameObject;
    }

    /// <summary>Presses on the object and moves the pointer by the screen delta in small steps, still holding it.</summary>
    public static void PressAndMove(GameHarness game, GameObject target, Vector2 delta, int steps = 10)
    {
        var from = game.ScreenPositionOf(target);
        game.PointerDown(from);
        for (var i = 1; i <= steps; i++) game.PointerMove(from + delta * (i / (float)steps));
    }

    public static Vector2 Anchored(GameObject go) => ((RectTransform)go.transform).anchoredPosition;
}
