namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// "SweetShop_IceCreamMaking": the sweet shop's ice cream, one scene of world panels on the 19.2 × 10.8 view:
/// the bowl chosen, mixing (milk, eggs, a fruit, mixer or hand beater), the freezer, the cone machine with cone
/// and flavour, decoration and eating; it ends back in the shop's mode menu.
/// </summary>
public sealed partial class SweetShopIceCreamScene : SweetShopSceneBuilder
{
    public const int Fruits = 5, Looks = 3, Flavours = 4, PopupOrder = 200;

    Transform canvas = null!;
    SoundController sounds = null!;
    GameObject homeButton = null!;
    IceCreamMaking driver = null!;
    Transform effects = null!;

    public override string Name => DishScenes.SweetShopIceCream;

    public override void Build()
    {
        var root = SceneKit.RootCanvas("Canvas");
        canvas = root.transform;
        sounds = Sounds(canvas);
        var home = SceneKit.Node(canvas, "Home").AddComponent<ExitButton>();
        home.scene = DishScenes.SweetShop;
        home.atOnce = true;
        homeButton = SceneKit.ButtonTo(canvas, "HomeButton", SharedArt.Home, Vector2.zero, home, nameof(ExitButton.Exit))
            .Anchored(SceneKit.TopLeft, new Vector2(120f, -110f)).gameObject;
        SceneKit.Layer(homeButton, SceneKit.NextLayer);
        driver = SceneKit.Node(null, "IceCreamMaking").AddComponent<IceCreamMaking>();
        effects = SceneKit.Group(canvas, "Effects", Vector2.zero);
        SceneKit.Layer(effects.gameObject, SceneKit.EffectsLayer);
        Particles();
        driver.IceCreamBowl_Sprites = Pictures("bowl-back", Looks);
        driver.IceCreamBowlFront_Sprites = Pictures("bowl-front", Looks);
        driver.IceCreamFreezer_Sprites = Pictures("freezer", Looks);
        driver.IceCreamFreezerDoor_Sprites = Pictures("freezer-door", Looks);
        driver.IceCreamBeater_Sprites = Pictures("whisk", Looks);

        var decoration = BuildDecoration();
        var pouring = BuildPouring(decoration.gameObject);
        var freezing = BuildFreezing(pouring.gameObject);
        var mixing = BuildMixing();
        driver.FreezingMode = freezing.gameObject;
        BowlPopup(mixing.gameObject);
        decoration.IceCreamMaking_Obj = pouring.ClockTimer;

    }

    void Particles()
    {
        Vector2[] at =
        {
            new(0f, -100f), new(500f, 100f), new(0f, 150f), new(-150f, 0f), new(0f, -50f), new(100f, 0f),
            new(-500f, -150f), new(600f, 100f), new(-300f, 300f), new(-600f, 200f), new(300f, 300f),
        };
        driver.TaskParticles = new ParticleSystem[at.Length];
        for (var i = 0; i < at.Length; i++)
            driver.TaskParticles[i] = SceneKit.Sparkles(effects, "Task" + i, at[i], playOnAwake: false, radius: 160f + 20f * (i % 3));
        driver.DecoreParticles = new ParticleSystem[6];
        for (var i = 0; i < 6; i++)
            driver.DecoreParticles[i] = i % 2 == 0
                ? SceneKit.Confetti(effects, "Decore" + i, new Vector2(0f, 560f))
                : SceneKit.Sparkles(effects, "Decore" + i, new Vector2(-200f + 80f * i, 100f), playOnAwake: false, radius: 260f);
    }

    string Ice(string art) => Art("icecream/" + art);

    Sprite Picture(string art) => SceneKit.Art(Ice(art));

    Sprite[] Pictures(string art, int count)
    {
        var list = new Sprite[count];
        for (var i = 0; i < count; i++) list[i] = Picture(art + "-" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return list;
    }

    static string N(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A world sprite of the ice cream's art.</summary>
    GameObject Sprite(Transform parent, string name, string art, Vector3 at, int order, float scale = 1f)
    {
        var sr = SceneKit.WorldSprite(parent, name, Ice(art), at, order);
        sr.transform.localScale = new Vector3(scale, scale, 1f);
        return sr.gameObject;
    }

    /// <summary>A world sprite of shared art.</summary>
    static GameObject SharedSprite(Transform parent, string name, string art, Vector3 at, int order, float scale = 1f)
    {
        var sr = SceneKit.WorldSprite(parent, name, art, at, order);
        sr.transform.localScale = new Vector3(scale, scale, 1f);
        return sr.gameObject;
    }

    /// <summary>A sprite that takes taps through its box shape, bound by name (with an argument when given).</summary>
    static PointerTrigger Tap(GameObject go, Script target, string method, int? argument = null, bool live = true)
    {
        var shape = SceneKit.WorldShape(go.GetComponent<SpriteRenderer>()!);
        shape.enabled = live;
        var trigger = go.AddComponent<PointerTrigger>();
        var click = trigger.On(PointerTriggerKind.PointerClick);
        if (argument is { } a) click.AddPersistent(target, method, a);
        else click.AddPersistent(target, method);
        return trigger;
    }

    /// <summary>A panel's Next button, hidden until its step shows it.</summary>
    static GameObject Next(Transform parent, Script target, string method)
    {
        var next = SharedSprite(parent, "NextButton", SharedArt.Next, new Vector3(8.3f, -4.1f, 0f), 180, 0.9f);
        Tap(next, target, method);
        next.AddComponent<_IceCreamButtonSimpleEffect>();
        next.SetActive(false);
        return next;
    }

    /// <summary>A hint hand whose fingertip rests on <paramref name="at"/>, bobbing.</summary>
    static GameObject Hint(Transform parent, string name, Vector3 at, bool active = false)
    {
        var holder = SceneKit.Node(parent, name);
        holder.transform.localPosition = at + new Vector3(0.05f, -0.16f, 0f);
        var hand = SharedSprite(holder.transform, "hand", SharedArt.HintHand, Vector3.zero, 190, 0.9f);
        hand.AddComponent<Animator>().runtimeAnimatorController = HintBob;
        holder.SetActive(active);
        return holder;
    }

    static readonly AnimatorController HintBob = AnimatorController.Single(
        new AnimationClip("hint-bob", 1f) { loop = true }.MoveY("", (0f, 0f), (0.5f, -0.2f), (1f, 0f)));

    /// <summary>A scene tween with an id, played when restarted, calling <paramref name="then"/> at its end.</summary>
    static TweenAnimation Tween(GameObject go, string id, TweenAnimationKind kind, Vector3 end, float duration, Action? then = null,
        Ease ease = Ease.OutQuad, float delay = 0f, int loops = 1, LoopType loopType = LoopType.Restart)
    {
        var t = go.AddComponent<TweenAnimation>();
        t.id = id;
        t.kind = kind;
        t.endValue = end;
        t.duration = duration;
        t.delay = delay;
        t.ease = ease;
        t.loops = loops;
        t.loopType = loopType;
        t.autoPlay = false;
        t.onComplete = then;
        return t;
    }

    /// <summary>A scene tween whose end calls <paramref name="method"/> by name on <paramref name="receiver"/>.</summary>
    static TweenAnimation Tween(GameObject go, string id, TweenAnimationKind kind, Vector3 end, float duration, GameObject receiver, string method, Ease ease = Ease.OutQuad)
    {
        var t = Tween(go, id, kind, end, duration, null, ease);
        t.onCompleteTarget = receiver;
        t.onCompleteMethod = method;
        return t;
    }

    /// <summary>An action that runs once, however often it is called.</summary>
    static Action Once(Action act)
    {
        var done = false;
        return () =>
        {
            if (done) return;
            done = true;
            act();
        };
    }

    /// <summary>An animation controller that waits (no clip) until a state is played or it is enabled into its clip.</summary>
    static Animator Animated(GameObject go, AnimationClip clip, bool relay = true)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.keepAnimatorStateOnDisable = true;
        animator.enabled = false;
        if (relay) go.AddComponent<ObjectAnimationCompleted>();
        return animator;
    }

    /// <summary>A screen-wide dim that takes the touches meant for what lies under a popup.</summary>
    GameObject Dim(Transform parent)
    {
        var dim = Sprite(parent, "Dim", "dim", Vector3.zero, PopupOrder);
        SceneKit.WorldShape(dim.GetComponent<SpriteRenderer>()!);
        return dim;
    }

    /// <summary>A countdown label on the screen beside a clock at world point <paramref name="clockAt"/>, hidden.</summary>
    GameObject Countdown(string name, Vector3 clockAt)
    {
        var text = SceneKit.Label(canvas, name, "10", new Vector2(clockAt.x * 100f, clockAt.y * 100f - 14f), new Vector2(150f, 100f), 70, Color.Hex("#4A2C4F"));
        var timer = text.gameObject.AddComponent<TimerScript>();
        timer.TimeLeft = ApplianceStep.RunSeconds;
        timer.TimerTxt = text;
        timer.ClockSound = SceneKit.Source(text.transform, "ClockTick", SceneKit.Clip("sweetshop-clock-tick", () => SoundKit.Knock(1.6f)));
        text.gameObject.SetActive(false);
        return text.gameObject;
    }

    /// <summary>The clock that moves in from the right when an appliance starts, hidden.</summary>
    GameObject Clock(Transform parent)
    {
        var clock = SceneKit.WorldSprite(parent, "ClockTimer", Art("clock"), new Vector3(11.5f, 3.6f, 0f), 90).gameObject;
        clock.transform.localScale = new Vector3(0.75f, 0.75f, 1f);
        var away = Tween(clock, "MoveOut_ClockTimer", TweenAnimationKind.LocalMove, new Vector3(11.5f, 3.6f, 0f), 0.5f, delay: ApplianceStep.RunSeconds);
        Tween(clock, "MoveIn_ClockTimer", TweenAnimationKind.LocalMove, new Vector3(7.9f, 3.6f, 0f), 0.6f, () => away.RestartTween(), Ease.OutBack);
        clock.SetActive(false);
        return clock;
    }

    /// <summary>The fill bar between two panels (or to a scene), hidden.</summary>
    GameObject Bar(string name, GameObject? next, string scene = "")
    {
        var panel = SceneKit.LoadingPanel(canvas, KitchenArt.LoadingBackground, 0.25f, barPanel: (go, bar) =>
        {
            var s = go.AddComponent<LoadingScript>();
            s.imageComp = bar;
            return s;
        });
        panel.name = name;
        var loading = panel.GetComponent<LoadingScript>()!;
        if (next != null) loading.Active_NextObject = next;
        loading.LoadNextScene = scene;
        return panel;
    }

    /// <summary>A panel of the scene: a node with its background filling the view.</summary>
    static GameObject Panel(string name, string background)
    {
        var panel = SceneKit.Node(null, name);
        SceneKit.WorldSprite(panel.transform, "Background", background, Vector3.zero, -100);
        return panel;
    }
}
