namespace KitchenPlay.Game;

/// <summary>
/// Test-only scene "test-drags": one item of each drag family on a kitchen wall. The plate takes the tomato and
/// the bread; the spoon, the knife and the pan drags go back. (The burger's face drag plays in "BurgerMaking".)
/// </summary>
public sealed class DragTestScene : SceneBuilder
{
    public const string SceneName = "test-drags";

    public override string Name => SceneName;

    public override void Build()
    {
        SoundSetups.DekkowSet();
        SoundSetups.TitleSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        // The wall is a world sprite, so the world burger shows in front of it.
        SceneKit.WorldSprite(null, "Background", TestSceneArt.Wall, Vector3.zero, -100);

        var plate = SceneKit.Picture(root, "Plate", TestSceneArt.Plate, new Vector2(0, -330), new Vector2(360, 220));
        var plateShape = plate.gameObject.AddComponent<BoxCollider2D>();
        plateShape.isTrigger = true;
        plateShape.size = new Vector2(300, 180);
        plate.gameObject.AddComponent<PlateDrop>().accepts = new[] { "Tomato", "Bread" };

        var tomato = Item(root, "Tomato", TestSceneArt.Tomato, new Vector2(-700, -250), new Vector2(170, 170));
        var donut = tomato.AddComponent<DragAndDropDonut>();
        donut.canvas = canvas;

        var spoon = Item(root, "Spoon2", TestSceneArt.Spoon, new Vector2(-450, -250), new Vector2(90, 260));
        var dekkow = spoon.AddComponent<DragDrop_Dekkow>();
        dekkow.canvas = canvas;
        dekkow.originalLayer = 5;

        var bread = Item(root, "Bread", TestSceneArt.Bread, new Vector2(450, -250), new Vector2(200, 170));
        var sandwich = bread.AddComponent<DragSandwich>();
        sandwich.canvas = canvas;
        sandwich._isdraggedItem = DragSandwich.Dragging.Yes;

        // A knife that stays on the board's strip and turns to face the way it goes.
        var knife = SceneKit.Picture(root, "Knife", TestSceneArt.Knife, new Vector2(650, 150), new Vector2(300, 90));
        knife.raycastTarget = true;
        knife.gameObject.AddComponent<CanvasGroup>();
        var drag = knife.gameObject.AddComponent<newDrag>();
        drag.canvas = canvas;
        drag.ClampType = newDrag.Clamping.Clamp;
        drag.Type = newDrag.PositionType.LocalPosition;
        drag.X1 = 250;
        drag.X2 = 850;
        drag.Y1 = 50;
        drag.Y2 = 250;
        drag.Rotate = newDrag.RotatePoint.Yes;
        drag.RotateX = 550;
        drag.RotateObj = SceneKit.Ui(root, "KnifeShadow");
        drag.Position = newDrag.OnUpPosition.StartPosition;
        drag.MovetoStart = newDrag.Movement.Smooth;

        var bowl = SceneKit.Picture(root, "Bowl", TestSceneArt.Bowl, new Vector2(-600, 150), new Vector2(320, 220));
        bowl.raycastTarget = true;
        var tool = bowl.gameObject.AddComponent<GuiDrag>();
        tool.Canvas = canvas;
        tool.isGragalb = true;
        tool.isRotateToScreen = true;
        tool.LeftAngle = 15;
        tool.rightAngle = -15;
        tool.Destination = bowl.gameObject;
    }

    static GameObject Item(Transform parent, string name, string art, Vector2 at, Vector2 size) => SceneKit.Prop(parent, name, art, at, size: size);
}
