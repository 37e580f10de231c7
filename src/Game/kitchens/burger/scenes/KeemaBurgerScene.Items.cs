/*
 * Builds the pieces the burger's stations share: sliding groups, draggable items, drop targets,
 * rows of hidden pictures, sparkles, animators and tweens. The station builders call these helpers
 * and store the results in the GrindingMachine controller, which Item also hands to the drag
 * component. Item picks its collider through Box, Circle or Polygon, each sized from the picture.
 * Sparkles and tweens are created idle and wait to be started.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class KeemaBurgerScene
{
    /// <summary>
    /// Length of the controller's InItems array. Build allocates it before any station runs, so a
    /// station's slot must stay within 0 to 22.
    /// </summary>
    const int Items = 23;

    enum Shape { Box, Circle, Polygon }

    /// <summary>A station element: a group at <paramref name="start"/> inside a frame at <paramref name="frame"/>.</summary>
    static RectTransform Element(Transform root, string name, Vector2 frame, Vector2 start)
    {
        var f = SceneKit.Frame(root, name + "Frame", frame);
        var g = SceneKit.Group(f, name, start);
        return g;
    }

    /// <summary>
    /// A draggable item: a picture on its own canvas with its trigger shape, a kinematic body, the drag and the drop
    /// handler. Its home spot is a sibling at the same place, so it moves with the item's group.
    /// </summary>
    static GameObject Item(Transform parent, GrindingMachine m, string name, string art, Vector2 at, Vector2 size, Shape shape,
        string tag = "Untagged", bool hints = true, bool back = true, bool shapeOn = true, Vector2? home = null)
    {
        // Without a home the spot coincides with the item's start. An item that starts off its
        // place passes one: the keema bowl starts at x -1100 while its home is the frame's centre.
        var spot = SceneKit.Group(parent, name + "Home", home ?? at);
        var image = SceneKit.Picture(parent, name, art, at, size);
        image.raycastTarget = true;
        var go = image.gameObject;
        go.tag = tag;
        SceneKit.Layer(go, SceneKit.PropLayer);
        Collider2D c = shape switch
        {
            Shape.Box => Box(go, size),
            Shape.Circle => Circle(go, size),
            _ => Polygon(go, size),
        };
        c.isTrigger = true;
        // With shapeOn false the collider exists but is disabled, so the item meets no trigger
        // until other code enables it.
        c.enabled = shapeOn;
        // A 2D trigger contact needs a rigidbody on at least one side, and targets such as the
        // mixing bowl get only a collider. Kinematic keeps gravity from pulling the item down.
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var drag = go.AddComponent<BurgerDragging>();
        drag.grinding = m;
        drag.Indicatoions = hints ? Indications.Yes : Indications.No;
        drag.raycost = raycosting.Yes;
        drag.BackMove = back ? BackMove.Yes : BackMove.No;
        drag.Orignalposition = spot.gameObject;
        go.AddComponent<BurgerSceneCollission>();
        return go;
    }

    static BoxCollider2D Box(GameObject go, Vector2 size)
    {
        var b = go.AddComponent<BoxCollider2D>();
        b.size = size;
        return b;
    }

    /// <summary>
    /// Half the shorter side keeps the circle inside the picture: 220 by 90 gives a radius of 45.
    /// </summary>
    static CircleCollider2D Circle(GameObject go, Vector2 size)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = Mathf.Min(size.x, size.y) * 0.5f;
        return c;
    }

    static PolygonCollider2D Polygon(GameObject go, Vector2 size)
    {
        var p = go.AddComponent<PolygonCollider2D>();
        float w = size.x * 0.5f, h = size.y * 0.5f;
        // A bowl-like outline, widest at mid-height. For 320 by 200 it runs (-160, 0), (-96,
        // -100), (96, -100), (160, 0), (128, 60), (-128, 60).
        p.points = new[] { new Vector2(-w, 0f), new Vector2(-w * 0.6f, -h), new Vector2(w * 0.6f, -h), new Vector2(w, 0f), new Vector2(w * 0.8f, h * 0.6f), new Vector2(-w * 0.8f, h * 0.6f) };
        return p;
    }

    /// <summary>A drop target: a trigger area named as the drop handler expects.</summary>
    static GameObject Target(Transform parent, string name, Vector2 at, Vector2 size) => SceneKit.Zone(parent, name, at, size).gameObject;

    /// <summary>
    /// Entry i of the result stands at at[i] and is named name + i, so the array is as long as the
    /// list of positions.
    /// </summary>
    GameObject[] Hidden(Transform parent, string name, string art, Vector2[] at, Vector2 size)
    {
        var list = new GameObject[at.Length];
        for (var i = 0; i < at.Length; i++) list[i] = Pic(parent, name + i, art, at[i], size).Hidden();
        return list;
    }

    static ParticleSystem Sparkle(Transform effects, string name, Vector2 at) => SceneKit.Sparkles(effects, name, at, playOnAwake: false);

    static Animator Clip(GameObject go, AnimationClip clip)
    {
        var a = go.AddComponent<Animator>();
        a.runtimeAnimatorController = AnimatorController.Single(clip);
        return a;
    }

    /// <summary>
    /// With autoPlay off the tween waits to be started through its id. The completion method is
    /// passed as text, so renaming that method means changing the string here too.
    /// </summary>
    static TweenAnimation SceneTween(GameObject go, string id, TweenAnimationKind kind, Vector3 end, float seconds, GameObject target, string method)
    {
        var t = go.AddComponent<TweenAnimation>();
        t.id = id;
        t.kind = kind;
        t.endValue = end;
        t.duration = seconds;
        t.autoPlay = false;
        t.onCompleteTarget = target;
        t.onCompleteMethod = method;
        return t;
    }
}
