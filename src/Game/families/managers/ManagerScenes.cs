namespace KitchenPlay.Game;

/// <summary>
/// Scene-building helpers of the manager games: world-drag props, drop targets, animators whose states are named
/// like their clips, hint hands, Next buttons that wait hidden, home buttons and sparkle templates.
/// </summary>
public static class ManagerScenes
{
    public const int HandLayer = 35;

    /// <summary>An item the title set's world drag moves: a picture on its own canvas with a box trigger and the drag.</summary>
    public static GameObject DragProp(Transform parent, string name, string art, Vector2 at, bool canvasMode, bool shape = true,
        Vector2? size = null, int layer = SceneKit.PropLayer)
    {
        var go = SceneKit.Prop(parent, name, art, at, size: size, layer: layer, shape: shape);
        go.AddComponent<Drag>().isCanvasObject = canvasMode;
        return go;
    }

    /// <summary>A drop target: a box trigger of <paramref name="size"/> on the object, on or off.</summary>
    public static BoxCollider2D Target(GameObject go, Vector2 size, bool on, Vector2? offset = null)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = size;
        box.offset = offset ?? Vector2.zero;
        box.enabled = on;
        return box;
    }

    /// <summary>An animator, off, whose states are named like the clips (an empty rest state first).</summary>
    public static Animator Clips(GameObject go, params AnimationClip[] clips)
    {
        var controller = new AnimatorController(go.name).State("rest", new AnimationClip("rest", 0.1f), isDefault: true);
        foreach (var clip in clips) controller.State(clip.name, clip);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        animator.enabled = false;
        return animator;
    }

    /// <summary>A bottle's cap: a button over the bottle at <paramref name="layer"/> that opens by its animation (off until pressed); its child 0 is its hint hand.</summary>
    public static GameObject Cap(Transform bottle, string name, string art, Vector2 at, Script target, string method, int layer)
    {
        var cap = SceneKit.ButtonTo(bottle, name, art, at, target, method).gameObject;
        SceneKit.Layer(cap, layer);
        var hand = SceneKit.Hint(cap.transform, "hand", new Vector2(30f, -70f), active: false);
        hand.GetComponent<Canvas>()!.sortingOrder = HandLayer;
        var open = new AnimationClip(name + "-open", 2.2f)
            .MoveY("", (0f, at.y), (0.8f, at.y + 120f), (2.2f, at.y + 160f))
            .Rotate("", (0f, 0f), (0.8f, 40f), (2.2f, 80f))
            .Fade("", (1.4f, 1f), (2.2f, 0f));
        var animator = cap.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(open);
        animator.enabled = false;
        return cap;
    }

    /// <summary>
    /// A mixing tool the finger moves round the bowl (hidden, waiting off to the right): its drag is clamped to the
    /// bowl, and its begin-drag and end-drag events call the manager's <c>beginDrag</c> and <c>EndDrag</c>
    /// (those of a <see cref="BowlMixingManager"/>).
    /// </summary>
    public static GameObject MixingTool(Transform frame, string art, Canvas canvas, Script manager, int layer)
    {
        var tool = SceneKit.Picture(frame, "Grinder", art, new Vector2(2000f, 0f));
        tool.raycastTarget = true;
        SceneKit.Layer(tool.gameObject, layer);
        tool.gameObject.AddComponent<CanvasGroup>();
        var drag = tool.gameObject.AddComponent<newDrag>();
        drag.canvas = canvas;
        drag.Type = newDrag.PositionType.LocalPosition;
        drag.ClampType = newDrag.Clamping.Clamp;
        (drag.X1, drag.X2, drag.Y1, drag.Y2) = (-420f, 20f, -120f, 60f);
        var trigger = tool.gameObject.AddComponent<PointerTrigger>();
        trigger.On(PointerTriggerKind.BeginDrag).AddPersistent(manager, "beginDrag");
        trigger.On(PointerTriggerKind.EndDrag).AddPersistent(manager, "EndDrag");
        tool.gameObject.SetActive(false);
        return tool.gameObject;
    }

    public static GameObject Hand(Transform parent, string name, Vector2 at, float angle = 0f)
    {
        var hand = SceneKit.Hint(parent, name, at, active: false, angle);
        hand.GetComponent<Canvas>()!.sortingOrder = HandLayer;
        return hand;
    }

    /// <summary>A Next button that waits hidden at full size, breathing, until its step shows it.</summary>
    public static GameObject Next(Transform parent, Vector2 at, Script target, string method, string name = "nextButton")
    {
        var button = SceneKit.ButtonTo(parent, name, SharedArt.Next, at, target, method, new Vector2(200f, 200f));
        SceneKit.Layer(button.gameObject, SceneKit.NextLayer);
        SceneKit.Breathe(button.gameObject);
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    public static void HomeButton(Transform panel, Script target, string method = "Home") =>
        SceneKit.Layer(SceneKit.ButtonTo(panel, "homeButton", SharedArt.Home, Vector2.zero, target, method, new Vector2(150f, 150f))
            .Anchored(SceneKit.TopLeft, new Vector2(110f, -100f)).gameObject, SceneKit.NextLayer);

    /// <summary>A hidden sparkle template; a sparkle is a copy of it.</summary>
    public static GameObject SparkleTemplate(Transform effects, string name, Color color)
    {
        var ps = SceneKit.Sparkles(effects, name, Vector2.zero, playOnAwake: true);
        ps.startColor = color;
        ps.gameObject.SetActive(false);
        return ps.gameObject;
    }

    /// <summary>The full-screen black image of the panel switch: filled from the bottom, empty, taking no touches.</summary>
    public static Image BlackFillImage(Transform root, int layer)
    {
        var black = SceneKit.Plain(root, "blackImage", Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height), Color.black);
        black.type = Image.Type.Filled;
        black.fillMethod = Image.FillMethod.Vertical;
        black.fillAmount = 0f;
        SceneKit.Layer(black.gameObject, layer);
        return black;
    }
}
