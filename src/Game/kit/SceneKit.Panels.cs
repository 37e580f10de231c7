namespace KitchenPlay.Game;

public static partial class SceneKit
{
    /// <summary>A bobbing hint hand (or arrow) that takes no touches; the picture bobs inside its placed holder.</summary>
    public static GameObject Hint(Transform parent, string name, Vector2 at, bool active, float angle = 0f, string art = SharedArt.HintHand)
    {
        var holder = Ui(parent, name);
        ((RectTransform)holder.transform).anchoredPosition = at;
        holder.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        Layer(holder, NextLayer - 1);
        var picture = Picture(holder.transform, "picture", art, Vector2.zero).gameObject;
        picture.AddComponent<Animator>().runtimeAnimatorController = HintAnimation;
        holder.SetActive(active);
        return holder;
    }

    /// <summary>A panel's Next button: on top of everything, at scale 0 until its step pops it up.</summary>
    public static Button NextButton(Transform parent, Vector2 at, Script target, string method)
    {
        var button = ButtonTo(parent, "nextButton", SharedArt.Next, at, target, method, new Vector2(200f, 200f));
        Layer(button.gameObject, NextLayer);
        button.transform.localScale = Vector3.zero;
        return button;
    }

    /// <summary>A progress bar (frame with a fill) whose own animation fills it over the given time, optionally ending with an event.</summary>
    public static GameObject ProgressBar(Transform parent, string name, Vector2 at, float seconds, bool active, string? endEvent = null)
    {
        var fill = FillBar(parent, name, at, new Vector2(520f, 70f));
        var bar = fill.transform.parent!.gameObject;
        Layer(bar, EffectsLayer - 1);
        var clip = new AnimationClip(name + "-fill", seconds).Fill("Fill", (0f, 0f), (seconds, 1f));
        if (endEvent != null) clip.Event(seconds, endEvent);
        bar.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);
        bar.SetActive(active);
        return bar;
    }

    /// <summary>The glow's own size, when the view leaves room for it.</summary>
    public const float GlowSize = 700f;

    /// <summary>
    /// The celebration glow that turns slowly behind a finished dish (the scripts' <c>roundPS</c>), off at first. On
    /// a panel filling the view it is as large as the room about its place allows, so no edge cuts it.
    /// </summary>
    public static GameObject RoundEffect(Transform parent, Vector2 at)
    {
        var room = 2f * System.MathF.Min(Width / 2f - System.MathF.Abs(at.x), Height / 2f - System.MathF.Abs(at.y));
        var size = System.MathF.Max(0f, System.MathF.Min(GlowSize, room));
        var go = Picture(parent, "roundPS", SharedArt.GlowRing, at, new Vector2(size, size)).gameObject;
        var clip = new AnimationClip("glow-turn", 8f) { loop = true }.Rotate("", (0f, 0f), (8f, -360f));
        go.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);
        go.SetActive(false);
        return go;
    }

    /// <summary>The group of a panel's effects, drawn above its props.</summary>
    public static Transform Effects(Transform parent) => LayerGroup(parent, "effects", EffectsLayer);

    /// <summary>Stars, confetti twice and a second sparkle: a panel's celebration.</summary>
    public static (ParticleSystem star, ParticleSystem confetti1, ParticleSystem confetti2, ParticleSystem vfx) Celebration(Transform effects, Vector2 at)
    {
        var star = Sparkles(effects, "starPS", at, playOnAwake: false, radius: 180f);
        var c1 = Confetti(effects, "confetti1", new Vector2(-480f, 600f));
        var c2 = Confetti(effects, "confetti2", new Vector2(480f, 600f));
        var vfx = Sparkles(effects, "vfxPS", at, playOnAwake: false, radius: 320f);
        vfx.startColor = Color.Hex("#FF9ECF");
        return (star, c1, c2, vfx);
    }

    /// <summary>The breathing of a prop that waits to be picked up.</summary>
    public static readonly AnimatorController IdleAnimation = AnimatorController.Single(
        new AnimationClip("idle", 1.2f) { loop = true }.Scale("", (0f, 1f), (0.6f, 1.06f), (1.2f, 1f)));

    /// <summary>The bobbing of a hint.</summary>
    public static readonly AnimatorController HintAnimation = AnimatorController.Single(
        new AnimationClip("hint", 1f) { loop = true }.MoveY("", (0f, 0f), (0.5f, -22f), (1f, 0f)));

    /// <summary>
    /// A kitchen's fill-bar panel over everything, hidden: its last panel switches it on and names the scene to load
    /// (<see cref="EatingTable.Leave"/>); the bar fills at <paramref name="speed"/> per second. <paramref name="barPanel"/>
    /// adds the panel's script over the bar (a <see cref="Fakeloading"/> unless given).
    /// </summary>
    public static GameObject LoadingPanel(Transform root, string background, float speed = 0.2f, int layer = 60,
        Func<GameObject, Image, FillBarPanel>? barPanel = null)
    {
        var panel = FullPanel(root, "Loading");
        panel.gameObject.SetActive(false);
        Layer(panel.gameObject, layer);
        Picture(panel, "background", background, Vector2.zero, new Vector2(Width, Height)).raycastTarget = true;
        var bar = FillBar(panel, "bar", new Vector2(0f, -330f), new Vector2(1100f, 90f));
        var loading = (barPanel ?? Fakeloading)(panel.gameObject, bar);
        loading.speed = speed;
        loading.LoadNextScene = "";
        return panel.gameObject;
    }

    static FillBarPanel Fakeloading(GameObject panel, Image bar)
    {
        var loading = panel.AddComponent<Fakeloading>();
        loading.LoadingBar = bar;
        return loading;
    }
}
