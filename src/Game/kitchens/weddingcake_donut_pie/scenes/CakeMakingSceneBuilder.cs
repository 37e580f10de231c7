namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The cake-making set's scene builder: props moved by <see cref="DragDrop_Quessel"/> on the scene's canvas.</summary>
public abstract class CakeMakingSceneBuilder : KitchenSceneBuilder
{
    protected CakeMakingSceneBuilder() : base("kitchens/weddingcake_donut_pie/art/") { }

    /// <summary>The scene's root canvas, which the props are dragged on; the builder sets it first.</summary>
    protected Canvas canvas = null!;

    /// <summary>
    /// A prop with the set's drag: a picture on its own canvas with a box trigger, the drag (on or off) and, when
    /// <paramref name="idle"/> is given, an idle animation.
    /// </summary>
    protected GameObject Prop(Transform parent, string name, string art, Vector2 at, string tag, bool drag, bool? idle = null, bool shape = true,
        Vector2? size = null, Vector2? shapeSize = null, Vector2? pivot = null)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, SceneKit.PropLayer, pivot, shapeSize, null, shape);
        if (idle is { } i) SceneKit.Idle(go, i);
        var d = go.AddComponent<DragDrop_Quessel>();
        d.canvas = canvas;
        d.enabled = drag;
        return go;
    }

    /// <summary>A picture that starts shrunk to nothing (it grows when poured in).</summary>
    protected GameObject Unfilled(Transform parent, string name, string art, Vector2 at) => SceneKit.Unfilled(Pic(parent, name, art, at));

    /// <summary>A solid shape that falling pieces land on; it draws nothing.</summary>
    protected static void Wall(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = SceneKit.Ui(parent, name);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        go.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>A piece that falls when its step lets it: a picture with a solid shape and a still body.</summary>
    protected GameObject Piece(Transform parent, string name, string art, Vector2 at)
    {
        var go = Pic(parent, name, art, at);
        SceneKit.Layer(go, SceneKit.PropLayer + 1).overrideSorting = false;
        var shape = go.AddComponent<BoxCollider2D>();
        shape.size = ((RectTransform)go.transform).sizeDelta * 0.8f;
        shape.enabled = false;
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        return go;
    }

    /// <summary>The home button over every panel: the loading panel to "Selection", as the eating panel's Next.</summary>
    protected static void HomeButton(Transform root, GameObject loading)
    {
        var home = SceneKit.Node(root, "Home").AddComponent<HomeToSelection>();
        home.Loading = loading;
        var button = SceneKit.ButtonTo(root, "HomeButton", SharedArt.Home, Vector2.zero, home, nameof(HomeToSelection.Home), new Vector2(140f, 140f))
            .Anchored(SceneKit.TopLeft, new Vector2(100f, -100f));
        SceneKit.Layer(button.gameObject, SceneKit.NextLayer + 5);
    }

    /// <summary>
    /// The eating panel's table and character: the body, the face at <paramref name="faceAt"/> with its mouth's
    /// trigger shape, and the round glow behind it. Returns the panel, the face and the glow.
    /// </summary>
    protected (GameObject panel, GameObject face, GameObject roundPS) EatingCorner(Transform root, string name, Vector2 faceAt)
    {
        var panel = Panel(root, name, KitchenArt.DiningBackground);
        var p = panel.transform;
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -370f));
        Pic(p, "body", KitchenArt.CharacterBody, new Vector2(-380f, 20f), new Vector2(400f, 540f));
        var roundPS = SceneKit.RoundEffect(p, faceAt);
        var face = Pic(p, "face", KitchenArt.FaceHappy, faceAt, new Vector2(300f, 300f));
        var mouth = face.AddComponent<BoxCollider2D>();
        mouth.isTrigger = true;
        mouth.size = new Vector2(260f, 260f);
        return (panel, face, roundPS);
    }
}
