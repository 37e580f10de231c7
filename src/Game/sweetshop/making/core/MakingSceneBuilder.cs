namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The making scenes' builder: world panels on the 19.2 × 10.8 view with the scene's canvas, sound service, home
/// button and effects layer, and the pieces every making scene is built of (taps, hints, scene tweens, clips, the
/// countdown and clock, fill bars, equipment and decoration popups, the eating). Pictures come from the mode's own
/// art folder; the popups' boards, frames and locks from <see cref="PopupArt"/>.
/// </summary>
public abstract class MakingSceneBuilder(string modeArt) : SweetShopSceneBuilder
{
    public const int Looks = 3, PopupOrder = 200;

    /// <summary>Where the popups' boards, frames, locks, dim and the cook are drawn.</summary>
    public const string PopupArt = "icecream/";

    protected Transform canvas = null!;
    protected SoundController sounds = null!;
    protected GameObject homeButton = null!;
    protected Transform effects = null!;

    /// <summary>The root canvas, the sound service, the home button straight to the mode menu and the effects layer.</summary>
    protected void OpenScene()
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
        effects = SceneKit.Group(canvas, "Effects", Vector2.zero);
        SceneKit.Layer(effects.gameObject, SceneKit.EffectsLayer);
    }

    /// <summary>The path of a picture of the mode's art.</summary>
    protected string Mode(string art) => Art(modeArt + art);

    protected Sprite Picture(string art) => SceneKit.Art(Mode(art));

    /// <summary>Pictures <c>art-1</c> to <c>art-count</c> of the mode's art.</summary>
    protected Sprite[] Pictures(string art, int count)
    {
        var list = new Sprite[count];
        for (var i = 0; i < count; i++) list[i] = Picture(art + "-" + N(i + 1));
        return list;
    }

    protected static string N(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A world sprite of the mode's art.</summary>
    protected GameObject Sprite(Transform parent, string name, string art, Vector3 at, int order, float scale = 1f) =>
        SharedSprite(parent, name, Mode(art), at, order, scale);

    /// <summary>A world sprite of the popups' art.</summary>
    protected GameObject PopupSprite(Transform parent, string name, string art, Vector3 at, int order, float scale = 1f) =>
        SharedSprite(parent, name, Art(PopupArt + art), at, order, scale);

    /// <summary>A world sprite of shared art.</summary>
    protected static GameObject SharedSprite(Transform parent, string name, string art, Vector3 at, int order, float scale = 1f)
    {
        var sr = SceneKit.WorldSprite(parent, name, art, at, order);
        sr.transform.localScale = new Vector3(scale, scale, 1f);
        return sr.gameObject;
    }

    /// <summary>A sprite that takes taps through its box shape, bound by name (with an argument when given).</summary>
    protected static PointerTrigger Tap(GameObject go, Script target, string method, int? argument = null, bool live = true)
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
    protected static GameObject Next(Transform parent, Script target, string method)
    {
        var next = SharedSprite(parent, "NextButton", SharedArt.Next, new Vector3(8.3f, -4.1f, 0f), 180, 0.9f);
        Tap(next, target, method);
        next.AddComponent<_IceCreamButtonSimpleEffect>();
        next.SetActive(false);
        return next;
    }

    /// <summary>A hint hand whose fingertip rests on <paramref name="at"/>, bobbing.</summary>
    protected static GameObject Hint(Transform parent, string name, Vector3 at, bool active = false)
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
    protected static TweenAnimation Tween(GameObject go, string id, TweenAnimationKind kind, Vector3 end, float duration, Action? then = null,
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
    protected static TweenAnimation Tween(GameObject go, string id, TweenAnimationKind kind, Vector3 end, float duration, GameObject receiver, string method, Ease ease = Ease.OutQuad)
    {
        var t = Tween(go, id, kind, end, duration, null, ease);
        t.onCompleteTarget = receiver;
        t.onCompleteMethod = method;
        return t;
    }

    /// <summary>An action that runs once, however often it is called.</summary>
    protected static Action Once(Action act)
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
    protected static Animator Animated(GameObject go, AnimationClip clip, bool relay = true)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.keepAnimatorStateOnDisable = true;
        animator.enabled = false;
        if (relay) go.AddComponent<ObjectAnimationCompleted>();
        return animator;
    }

    /// <summary>The drag <typeparamref name="T"/> on a sprite, with a box shape of its size.</summary>
    protected static GameObject Drag<T>(GameObject go) where T : Script, new()
    {
        SceneKit.WorldShape(go.GetComponent<SpriteRenderer>()!);
        go.AddComponent<T>();
        return go;
    }

    /// <summary>A whole egg of the popups' art that cracks (its clip's end opens it over the bowl), its shape off until its turn.</summary>
    protected GameObject Egg<TDrag>(Transform parent, string name, Vector3 at, string openEvent) where TDrag : Script, new()
    {
        var egg = PopupSprite(parent, name, "egg", at, 21);
        PopupSprite(egg.transform, "Shadow", "egg-shadow", new Vector3(0f, -0.6f, 0f), 20);
        Drag<TDrag>(egg).GetComponent<BoxCollider2D>()!.enabled = false;
        var crack = Animated(egg, new AnimationClip(name + "-crack", 0.3f).Scale("", (0f, 1f), (0.15f, 1.1f), (0.3f, 1f)).Event(0.3f, openEvent));
        Tween(egg, "EggBroken_Animation", TweenAnimationKind.PunchPosition, new Vector3(0.1f, 0f, 0f), 0.4f, () => crack.enabled = true);
        return egg;
    }

    /// <summary>An egg opened over the bowl: its two shells and the yolk dropping in.</summary>
    protected GameObject BrokenEgg(Transform bowl, string name, Vector3 at, float yolkX)
    {
        var egg = PopupSprite(bowl, name, "egg", at, 40);
        PopupSprite(egg.transform, "ShellLeft", "shell-left", new Vector3(-0.35f, 0.2f, 0f), 41).SetActive(false);
        PopupSprite(egg.transform, "ShellRight", "shell-right", new Vector3(0.35f, 0.2f, 0f), 41).SetActive(false);
        PopupSprite(egg.transform, "Yolk", "yolk", new Vector3(yolkX - at.x, 0.4f - at.y, 0f), 14).SetActive(false);
        egg.AddComponent<PointerTrigger>();
        egg.SetActive(false);
        return egg;
    }

    /// <summary>The empty shells of an opened egg go away; its yolk stays in the bowl.</summary>
    protected static void DropShells(GameObject egg)
    {
        egg.transform.GetChild(0).gameObject.SetActive(false);
        egg.transform.GetChild(1).gameObject.SetActive(false);
    }

    /// <summary>A screen-wide dim that takes the touches meant for what lies under a popup.</summary>
    protected GameObject Dim(Transform parent)
    {
        var dim = PopupSprite(parent, "Dim", "dim", Vector3.zero, PopupOrder);
        SceneKit.WorldShape(dim.GetComponent<SpriteRenderer>()!);
        return dim;
    }

    /// <summary>A popup's close button.</summary>
    protected static GameObject Cross(Transform body, Script popup, string method)
    {
        var cross = SharedSprite(body, "CrossButton", SharedArt.Close, new Vector3(3.6f, 2.2f, 0f), PopupOrder + 7, 0.8f);
        Tap(cross, popup, method);
        return cross;
    }

    /// <summary>A countdown label on the screen beside a clock at world point <paramref name="clockAt"/>, hidden.</summary>
    protected GameObject Countdown(string name, Vector3 clockAt)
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
    protected GameObject Clock(Transform parent, string name = "ClockTimer")
    {
        var clock = SceneKit.WorldSprite(parent, name, Art("clock"), new Vector3(11.5f, 3.6f, 0f), 90).gameObject;
        clock.transform.localScale = new Vector3(0.75f, 0.75f, 1f);
        var away = Tween(clock, "MoveOut_ClockTimer", TweenAnimationKind.LocalMove, new Vector3(11.5f, 3.6f, 0f), 0.5f, delay: ApplianceStep.RunSeconds);
        Tween(clock, "MoveIn_ClockTimer", TweenAnimationKind.LocalMove, new Vector3(7.9f, 3.6f, 0f), 0.6f, () => away.RestartTween(), Ease.OutBack);
        clock.SetActive(false);
        return clock;
    }

    /// <summary>The fill bar between two panels (or to a scene), hidden.</summary>
    protected GameObject Bar(string name, GameObject? next, string scene = "")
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
    protected static GameObject Panel(string name, string background)
    {
        var panel = SceneKit.Node(null, name);
        SceneKit.WorldSprite(panel.transform, "Background", background, Vector3.zero, -100);
        return panel;
    }

    /// <summary>
    /// An equipment popup, hidden: the tinted picture above three icons, locks with reward buttons on the second
    /// and third, Next once a choice is made. When its scale-out ends it hides and <paramref name="then"/> runs.
    /// A second picture (<paramref name="fronts"/>) sits on each icon's look at <paramref name="frontAt"/>.
    /// </summary>
    protected T ChoicePopup<T>(string name, Sprite[] looks, float pictureScale, Action then, Sprite[]? fronts = null, Vector3 frontAt = default)
        where T : EquipmentPopup, new()
    {
        var root = SceneKit.Node(null, name);
        var r = root.transform;
        var popup = root.AddComponent<T>();
        Dim(r);
        PopupSprite(r, "Board", "board", new Vector3(0f, 0.2f, 0f), PopupOrder + 1, 0.95f);

        var main = SceneKit.Node(r, "MainItem");
        main.transform.localPosition = new Vector3(0f, 1.5f, 0f);
        var mainSprite = main.AddComponent<SpriteRenderer>();
        mainSprite.sprite = looks[0];
        mainSprite.sortingOrder = PopupOrder + 3;
        mainSprite.color = new Color(0.55f, 0.55f, 0.6f, 1f);
        main.transform.localScale = Vector3.zero;
        Tween(main, EquipmentPopup.ScaleOnMainItem, TweenAnimationKind.Scale, new Vector3(pictureScale, pictureScale, 1f), 0.5f, ease: Ease.OutBack);
        Tween(main, EquipmentPopup.ScaleOffMainItem, TweenAnimationKind.Scale, Vector3.zero, 0.4f);
        popup.MainItem = main;
        popup.MainItem_Sprites = looks;

        var icons = SceneKit.Node(r, "SelectionPopup");
        icons.transform.localPosition = new Vector3(0f, -1.6f, 0f);
        icons.transform.localScale = Vector3.zero;
        Tween(icons, EquipmentPopup.ScaleOnIconz, TweenAnimationKind.Scale, Vector3.one, 0.5f, ease: Ease.OutBack);
        var close = Once(() =>
        {
            root.SetActive(false);
            then();
        });
        Tween(icons, EquipmentPopup.ScaleOffIconz, TweenAnimationKind.Scale, Vector3.zero, 0.4f, close);
        popup.SelectionPopup = icons;
        var locks = popup.Set.UnlockKeys.Length;
        popup.Iconz_Objs = new GameObject[Looks];
        popup.RewardIconz_Objs = new GameObject[locks];
        popup.RewardIconzParticles_Objs = new ParticleSystem[locks];
        for (var i = 0; i < Looks; i++)
        {
            var x = (i - 1) * 2.7f;
            var icon = PopupSprite(icons.transform, "Icon" + N(i + 1), "icon-frame", new Vector3(x, 0f, 0f), PopupOrder + 2, 1f);
            Tap(icon, popup, nameof(EquipmentPopup.IconzButtonClicked), i + 1, live: i == 0);
            var look = SceneKit.Node(icon.transform, "Look");
            var lookSprite = look.AddComponent<SpriteRenderer>();
            lookSprite.sprite = looks[i];
            lookSprite.sortingOrder = PopupOrder + 3;
            var fit = 1.8f / MathF.Max(looks[i].WorldSize.x, looks[i].WorldSize.y);
            look.transform.localScale = new Vector3(fit, fit, 1f);
            if (fronts != null)
            {
                var front = SceneKit.Node(look.transform, "Front");
                var f = front.AddComponent<SpriteRenderer>();
                f.sprite = fronts[i];
                f.sortingOrder = PopupOrder + 4;
                front.transform.localPosition = frontAt;
            }
            popup.Iconz_Objs[i] = icon;
            if (i == 0) continue;
            if (i > locks)
            {
                icon.GetComponent<Collider2D>()!.enabled = true;
                continue;
            }
            var lockButton = SceneKit.WorldSprite(icon.transform, "Lock", Art("lock"), new Vector3(0.55f, -0.55f, 0f), PopupOrder + 6).gameObject;
            lockButton.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
            var reward = i == 1
                ? nameof(EquipmentPopup.RewarVideoAdButtonClicked_Icon2)
                : nameof(EquipmentPopup.RewarVideoAdButtonClicked_Icon3);
            Tap(lockButton, popup, reward);
            popup.RewardIconz_Objs[i - 1] = lockButton;
            popup.RewardIconzParticles_Objs[i - 1] = SceneKit.Sparkles(effects, name + "Unlock" + N(i + 1), new Vector2(x * 100f, -140f), playOnAwake: false);
        }
        popup.Particle = SceneKit.Sparkles(effects, name + "Chosen", new Vector2(0f, 170f), playOnAwake: false, radius: 220f);
        popup.ParticleSound = sounds.Source(SoundList.ParticlesSounds, 1);
        popup.RewardSound = sounds.Source(SoundList.TaskSounds, 0);
        var next = Next(r, popup, nameof(EquipmentPopup.NextButtonClicked));
        next.transform.localPosition = new Vector3(4.2f, -2.3f, 0f);
        next.GetComponent<SpriteRenderer>()!.sortingOrder = PopupOrder + 8;
        popup.NextButton = next;
        root.SetActive(false);
        return popup;
    }

    /// <summary>A decoration category popup, hidden: three items over the mode's layer pictures <c>art-1</c> to <c>art-3</c> and a close button.</summary>
    protected GameObject CategoryPopup<TPopup, TItem>(Transform parent, string name, string art)
        where TPopup : DecorationCategoryPopup, new() where TItem : DecorationCategoryItem, new()
    {
        var root = SceneKit.Node(parent, name);
        root.transform.localPosition = new Vector3(4.6f, 0.3f, 0f);
        var popup = root.AddComponent<TPopup>();
        var body = SceneKit.Node(root.transform, "ShopBG");
        body.transform.localScale = Vector3.zero;
        PopupSprite(body.transform, "Board", "board", Vector3.zero, 60, 0.6f);
        Tween(body, DecorationCategoryPopup.ScaleOn, TweenAnimationKind.Scale, Vector3.one, 0.4f, ease: Ease.OutBack);
        Tween(body, DecorationCategoryPopup.ScaleOff, TweenAnimationKind.Scale, Vector3.zero, 0.3f, () => root.SetActive(false));
        popup.ShopBG = body;
        for (var i = 1; i <= Looks; i++)
        {
            var button = PopupSprite(body.transform, "Item" + N(i), "icon-frame", new Vector3((i - 2) * 1.75f, -0.2f, 0f), 61, 0.65f);
            var item = button.AddComponent<TItem>();
            item.index = i;
            item.ButtonUPSprite = SceneKit.Art(Art(PopupArt + "icon-frame"));
            item.ButtonDownSprite = SceneKit.Art(Art(PopupArt + "icon-frame-down"));
            Tap(button, item, nameof(DecorationCategoryItem.ItemSelected));
            Sprite(button.transform, "Picture", art + "-" + N(i), new Vector3(0f, 0.1f, 0f), 62, 0.9f);
        }
        popup.CrossButton = Cross(body.transform, popup, nameof(DecorationCategoryPopup.CrossButton_ConePopupClicked));
        popup.CrossButton.transform.localPosition = new Vector3(2.6f, 1.6f, 0f);
        popup.CrossButton.GetComponent<SpriteRenderer>()!.sortingOrder = 63;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The eating, hidden: a press on the product bites it; eat-again, the cook, the camera (shown with the first
    /// Next, <paramref name="firstNext"/>) and the second Next, bound to <paramref name="secondNext"/> of the mode; presses
    /// inside <paramref name="size"/> (a cone's, unless given) bite.
    /// </summary>
    protected GameObject TapToEat(Transform parent, Script mode, string secondNext, GameObject firstNext, Vector2? size = null)
    {
        var eat = SceneKit.Node(parent, "TapToEat");
        eat.transform.localPosition = new Vector3(0f, -0.6f, 0f);
        eat.AddComponent<BoxCollider2D>().size = size ?? new Vector2(3.2f, 5.6f);
        var script = eat.AddComponent<TapToEatScript>();
        var mask = SceneKit.Node(eat.transform, "Bite");
        mask.AddComponent<SpriteMask>().sprite = SceneKit.Art(Art(PopupArt + "bite"));
        mask.SetActive(false);
        script.Mask = mask;
        script.index = 6;
        var tapHint = Hint(eat.transform, "TapToEatText", new Vector3(0.3f, 1.4f, 0f));
        Tween(tapHint, TapToEatScript.ShowTextTween, TweenAnimationKind.PunchScale, new Vector3(0.2f, 0.2f, 0f), 0.6f);
        script.TapToEatText = tapHint;
        var again = PopupSprite(eat.transform, "EatAgain", "eat-again", new Vector3(4.6f, 0.8f, 0f), 90, 0.9f);
        Tap(again, script, nameof(TapToEatScript.EatAginButtonClciked));
        Tween(again, TapToEatScript.ShowTextTween, TweenAnimationKind.PunchScale, new Vector3(0.2f, 0.2f, 0f), 0.6f);
        again.SetActive(false);
        script.EatAgainText = again;
        var cook = PopupSprite(eat.transform, "Character", "cook", new Vector3(-6.6f, 0.6f, 0f), 30, 0.75f).Hidden();
        script.Character = cook;
        var next = Next(eat.transform, mode, secondNext);
        next.transform.localPosition = new Vector3(8.3f, -3.5f, 0f);
        next.SetActive(true);

        var eatUi = SceneKit.FullPanel(canvas, "EatUi");
        SceneKit.Layer(eatUi.gameObject, SceneKit.NextLayer);
        PhotoSetup.AddCameraButton(eatUi, homeButton);
        eatUi.gameObject.SetActive(false);
        firstNext.GetComponent<PointerTrigger>()!.On(PointerTriggerKind.PointerClick).AddListener(_ => eatUi.gameObject.SetActive(true));
        eat.SetActive(false);
        return eat;
    }
}
