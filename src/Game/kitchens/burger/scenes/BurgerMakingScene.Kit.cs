namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class BurgerMakingScene
{
    const string ArtFolder = "kitchens/burger/art/";
    const string PizzaArt = "kitchens/pizza_fries/art/";
    const int HandLayer = 35;

    static string Art(string name) => ArtFolder + name;

    static Sprite Sprite(string name) => SceneKit.Art(Art(name));

    static Sprite[] Sprites(params string[] names)
    {
        var sprites = new Sprite[names.Length];
        for (var i = 0; i < names.Length; i++) sprites[i] = Sprite(names[i]);
        return sprites;
    }

    static GameObject Panel(Transform root, string name, string background, bool active)
    {
        var panel = SceneKit.BackgroundPanel(root, name, background);
        panel.SetActive(active);
        return panel;
    }

    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, art, at, size).gameObject;

    /// <summary>An item the title set's world drag moves: a picture on its own canvas with a box trigger and the drag.</summary>
    static GameObject DragProp(Transform parent, string name, string art, Vector2 at, bool canvasMode, bool shape = true,
        Vector2? size = null, int layer = SceneKit.PropLayer)
    {
        var go = SceneKit.Prop(parent, name, art, at, size: size, layer: layer, shape: shape);
        go.AddComponent<Drag>().isCanvasObject = canvasMode;
        return go;
    }

    /// <summary>A drop target: a box trigger of <paramref name="size"/> on the object, on or off.</summary>
    static BoxCollider2D Target(GameObject go, Vector2 size, bool on, Vector2? offset = null)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = size;
        box.offset = offset ?? Vector2.zero;
        box.enabled = on;
        return box;
    }

    /// <summary>An animator, off, whose states are named like the clips (an empty rest state first).</summary>
    static Animator Clips(GameObject go, params AnimationClip[] clips)
    {
        var controller = new AnimatorController(go.name).State("rest", new AnimationClip("rest", 0.1f), isDefault: true);
        foreach (var clip in clips) controller.State(clip.name, clip);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        animator.enabled = false;
        return animator;
    }

    static GameObject Hand(Transform parent, string name, Vector2 at, float angle = 0f)
    {
        var hand = SceneKit.Hint(parent, name, at, active: false, angle);
        hand.GetComponent<Canvas>()!.sortingOrder = HandLayer;
        return hand;
    }

    /// <summary>A Next button that waits hidden at full size, breathing, until its step shows it.</summary>
    static GameObject Next(Transform parent, Vector2 at, Script target, string method)
    {
        var button = SceneKit.ButtonTo(parent, "nextButton", SharedArt.Next, at, target, method, new Vector2(200f, 200f));
        SceneKit.Layer(button.gameObject, SceneKit.NextLayer);
        SceneKit.Breathe(button.gameObject);
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    static void HomeButton(Transform panel, Script target) =>
        SceneKit.Layer(SceneKit.ButtonTo(panel, "homeButton", SharedArt.Home, Vector2.zero, target, "Home", new Vector2(150f, 150f))
            .Anchored(SceneKit.TopLeft, new Vector2(110f, -100f)).gameObject, SceneKit.NextLayer);

    /// <summary>A hidden sparkle template; a sparkle is a copy of it.</summary>
    static GameObject SparkleTemplate(Transform effects, string name, Color color)
    {
        var ps = SceneKit.Sparkles(effects, name, Vector2.zero, playOnAwake: true);
        ps.startColor = color;
        ps.gameObject.SetActive(false);
        return ps.gameObject;
    }
}
