namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class PizzaMakingScene
{
    const string ArtFolder = "kitchens/pizza_fries/art/";

    // Canvas sorting orders: props over the panel pictures, held props over the rest, effects and Next on top.
    const int PropLayer = 5;
    const int EffectsLayer = 30;
    const int NextLayer = 40;

    static readonly Color Transparent = new(1f, 1f, 1f, 0f);

    static string Art(string name) => ArtFolder + name;

    static Sprite Sprite(string name) => SceneKit.Art(Art(name));

    static Sprite[] Sprites(params string[] names)
    {
        var sprites = new Sprite[names.Length];
        for (var i = 0; i < names.Length; i++) sprites[i] = Sprite(names[i]);
        return sprites;
    }

    static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    /// <summary>A panel over the whole screen with its background picture.</summary>
    static GameObject Panel(Transform root, string name, string background)
    {
        var panel = SceneKit.FullPanel(root, name);
        SceneKit.Picture(panel, "background", Art(background), Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));
        return panel.gameObject;
    }

    /// <summary>A group (no picture) whose origin the scripts' local targets are measured from.</summary>
    static Transform Frame(Transform parent, string name, Vector2 at) => SceneKit.Group(parent, name, at, Vector2.zero);

    /// <summary>Shrinks the object to nothing: a fill that grows when it is poured in.</summary>
    static GameObject Unfilled(GameObject go)
    {
        go.transform.localScale = Vector3.zero;
        return go;
    }

    /// <summary>A picture that takes no touches.</summary>
    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, Art(art), at, size).gameObject;

    /// <summary>A picture with a pivot other than its centre (props tip about their base, the knife about its blade tip).</summary>
    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2 pivot, Vector2? size)
    {
        var go = Pic(parent, name, art, Vector2.zero, size);
        Rect(go).pivot = pivot;
        Rect(go).anchoredPosition = at;
        return go;
    }

    /// <summary>
    /// A prop of the drag family: a picture on its own canvas, with a box trigger, an idle animation and a pointer
    /// drag; each of the three can start switched off.
    /// </summary>
    GameObject Prop(Transform parent, string name, string art, Vector2 at, string tag, bool drag, bool idle = false,
        bool shape = true, int layer = PropLayer, Vector2? shapeSize = null, Vector2? shapeOffset = null, Vector2? size = null,
        Vector2? pivot = null)
    {
        var go = pivot is { } pv ? Pic(parent, name, art, at, pv, size) : Pic(parent, name, art, at, size);
        go.tag = tag;
        go.GetComponent<Image>()!.raycastTarget = true;
        var own = go.AddComponent<Canvas>();
        own.overrideSorting = true;
        own.sortingOrder = layer;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = shapeSize ?? Rect(go).sizeDelta;
        box.offset = shapeOffset ?? Vector2.zero;
        box.enabled = shape;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = IdleController;
        animator.enabled = idle;
        var d = go.AddComponent<DragDrop_Dekkow>();
        d.canvas = canvas;
        d.originalLayer = layer;
        d.enabled = drag;
        return go;
    }

    /// <summary>A plain trigger area (drop zones, rolling marks); it draws nothing and takes no touches.</summary>
    static BoxCollider2D Zone(Transform parent, string name, Vector2 at, Vector2 size, string? tag = null)
    {
        var go = SceneKit.Ui(parent, name);
        Rect(go).sizeDelta = size;
        Rect(go).anchoredPosition = at;
        if (tag != null) go.tag = tag;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = size;
        return box;
    }

    /// <summary>An invisible picture that catches touches over an area (a pile of pieces is picked up anywhere on it).</summary>
    static void HitArea(GameObject go, Vector2 size)
    {
        var image = go.AddComponent<Image>();
        image.color = Transparent;
        Rect(go).sizeDelta = size;
    }

    /// <summary>Gives the object its own canvas at a sorting order (drawn above lower orders).</summary>
    static void Layer(GameObject go, int order)
    {
        var own = go.AddComponent<Canvas>();
        own.overrideSorting = true;
        own.sortingOrder = order;
    }

    /// <summary>A bobbing hint hand (or arrow) that takes no touches; the picture bobs inside its placed holder.</summary>
    static GameObject Hint(Transform parent, string name, Vector2 at, bool active, float angle = 0f, string art = "hint-hand")
    {
        var holder = SceneKit.Ui(parent, name);
        Rect(holder).anchoredPosition = at;
        holder.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        Layer(holder, NextLayer - 1);
        var picture = Pic(holder.transform, "picture", art, Vector2.zero);
        picture.AddComponent<Animator>().runtimeAnimatorController = HintController;
        holder.SetActive(active);
        return holder;
    }

    /// <summary>A panel's Next button: on top of everything, at scale 0 until its step pops it up.</summary>
    static Button NextButton(Transform parent, Vector2 at, Script target, string method)
    {
        var button = SceneKit.ButtonTo(parent, "nextButton", SharedArt.Next, at, target, method, new Vector2(200f, 200f));
        Layer(button.gameObject, NextLayer);
        button.transform.localScale = Vector3.zero;
        return button;
    }

    /// <summary>A progress bar (frame with a fill) whose own animation fills it over the given time.</summary>
    static GameObject ProgressBar(Transform parent, string name, Vector2 at, float seconds, bool active, string? endEvent = null)
    {
        var fill = SceneKit.FillBar(parent, name, at, new Vector2(520f, 70f));
        var bar = fill.transform.parent!.gameObject;
        Layer(bar, EffectsLayer - 1);
        var clip = new AnimationClip(name + "-fill", seconds).Fill("Fill", (0f, 0f), (seconds, 1f));
        if (endEvent != null) clip.Event(seconds, endEvent);
        bar.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);
        bar.SetActive(active);
        return bar;
    }

    /// <summary>The celebration glow that turns slowly behind a finished dish.</summary>
    static GameObject RoundEffect(Transform parent, Vector2 at)
    {
        var go = Pic(parent, "roundPS", "glow-ring", at);
        var clip = new AnimationClip("glow-turn", 8f) { loop = true }.Rotate("", (0f, 0f), (8f, -360f));
        go.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);
        go.SetActive(false);
        return go;
    }

    /// <summary>Effects drawn above the props: a group on its own canvas.</summary>
    static Transform Effects(Transform parent) => LayerGroup(parent, "effects", EffectsLayer);

    static Transform LayerGroup(Transform parent, string name, int order)
    {
        var rt = SceneKit.FullPanel(parent, name);
        Layer(rt.gameObject, order);
        return rt;
    }

    /// <summary>Stars, confetti twice and a second sparkle: the panel's celebration.</summary>
    static (ParticleSystem star, ParticleSystem confetti1, ParticleSystem confetti2, ParticleSystem vfx) Celebration(Transform effects, Vector2 at)
    {
        var star = SceneKit.Sparkles(effects, "starPS", at, playOnAwake: false, radius: 180f);
        var c1 = SceneKit.Confetti(effects, "confetti1", new Vector2(-480f, 600f));
        var c2 = SceneKit.Confetti(effects, "confetti2", new Vector2(480f, 600f));
        var vfx = SceneKit.Sparkles(effects, "vfxPS", at, playOnAwake: false, radius: 320f);
        vfx.startColor = Color.Hex("#FF9ECF");
        return (star, c1, c2, vfx);
    }

    /// <summary>A pouring stream: drops falling <paramref name="fall"/> units from a spout, for a couple of seconds.</summary>
    static ParticleSystem Stream(Transform parent, string name, Vector2 at, Color color, string art = "drop", float fall = 200f, float seconds = 2.2f)
    {
        const float life = 0.8f;
        var go = SceneKit.Ui(parent, name);
        Rect(go).anchoredPosition = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = Sprite(art);
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = seconds;
        ps.emissionRate = 40f;
        ps.shape = ParticleShape.Edge;
        ps.shapeRadius = 16f;
        ps.startLifetime = life;
        ps.startSpeed = -fall / life * 0.9f;
        ps.startSpeed2 = -fall / life * 1.05f;
        ps.startSize = 22f;
        ps.startSize2 = 34f;
        ps.startColor = color;
        ps.sizeOverLifetimeEnd = 0.6f;
        return ps;
    }

    // Shared animations: a prop breathing while it waits, a hint bobbing.
    static readonly AnimatorController IdleController = AnimatorController.Single(
        new AnimationClip("idle", 1.2f) { loop = true }.Scale("", (0f, 1f), (0.6f, 1.06f), (1.2f, 1f)));

    static readonly AnimatorController HintController = AnimatorController.Single(
        new AnimationClip("hint", 1f) { loop = true }.MoveY("", (0f, 0f), (0.5f, -22f), (1f, 0f)));
}
