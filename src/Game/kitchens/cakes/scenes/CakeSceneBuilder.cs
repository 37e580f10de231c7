namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>What the cake scenes build alike: pictures from the cake art, taps and holds bound to a driver, clips,
/// step cards, choice cards, the fade image, the loading panel and the kept "Plate" canvas.</summary>
public abstract partial class CakeSceneBuilder() : KitchenSceneBuilder("kitchens/cakes/art/")
{
    public const float LoadingSpeed = 0.4f;

    // The step hint cards sit at the bottom left, clear of the props and of the banners at the top and bottom centre.
    protected static readonly Vector2 StepCardAt = new(-790f, -300f);

    protected GameObject Background(GameObject panel, string art) =>
        Pic(panel.transform, "background", art, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));

    /// <summary>The item takes taps (its picture catches them) and calls the driver's method on each; off until its step arms it unless <paramref name="on"/>.</summary>
    protected PointerTrigger TapTo(GameObject item, Script target, string method, bool on = true)
    {
        item.GetComponent<Image>()!.raycastTarget = true;
        var trigger = item.AddComponent<PointerTrigger>();
        trigger.On(PointerTriggerKind.PointerClick).AddPersistent(target, method);
        trigger.enabled = on;
        return trigger;
    }

    /// <summary>A hold on the item: the finger down calls one method, its release the other.</summary>
    protected PointerTrigger HoldTo(GameObject item, Script target, string down, string up, bool on)
    {
        item.GetComponent<Image>()!.raycastTarget = true;
        var trigger = item.AddComponent<PointerTrigger>();
        trigger.On(PointerTriggerKind.PointerDown).AddPersistent(target, down);
        trigger.On(PointerTriggerKind.PointerUp).AddPersistent(target, up);
        trigger.enabled = on;
        return trigger;
    }

    /// <summary>A clip on the object, waiting for a step to enable its controller.</summary>
    protected Animator Clip(GameObject go, AnimationClip clip)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = false;
        return animator;
    }

    /// <summary>A step hint: a card showing the item of the step, hidden until its step may begin.</summary>
    protected GameObject StepCard(Transform parent, string name, string art, float scale = 0.5f)
    {
        var card = SceneKit.Picture(parent, name, SharedArt.Card, StepCardAt, new Vector2(220f, 220f)).gameObject;
        SceneKit.Layer(card, SceneKit.NextLayer - 2);
        Pic(card.transform, "item", art, Vector2.zero).Scaled(scale);
        SceneKit.Hint(card.transform, "hand", new Vector2(90f, -90f), active: true, angle: 30f);
        card.SetActive(false);
        return card;
    }

    /// <summary>The item's own hint hand, hidden; <paramref name="angle"/> points it.</summary>
    protected GameObject ItemHint(Transform parent, string name, Vector2 at, float angle = 0f) =>
        SceneKit.Hint(parent, name, at, active: false, angle: angle);

    /// <summary>A choice card: its child 0 the picture, whose child 0 is the lock (hidden unless <paramref name="locked"/>).</summary>
    protected Button ChoiceCard(Transform parent, string name, string art, Vector2 at, Script target, string method, int? index, bool locked,
        float scale = 0.8f)
    {
        var button = index is { } i
            ? SceneKit.ButtonTo(parent, name, SharedArt.Card, at, target, method, i, new Vector2(260f, 260f))
            : SceneKit.ButtonTo(parent, name, SharedArt.Card, at, target, method, new Vector2(260f, 260f));
        var picture = Pic(button.transform, "picture", art, Vector2.zero).Scaled(scale);
        var padlock = Pic(picture.transform, "lock", "lock", new Vector2(80f, -80f) / scale);
        padlock.transform.localScale = new Vector3(1f / scale, 1f / scale, 1f);
        padlock.SetActive(locked);
        return button;
    }

    /// <summary>The full-screen image the transitions fade; clear, and it takes no touches.</summary>
    protected GameObject TransitionImage(Transform root)
    {
        var panel = SceneKit.FullPanel(root, "TransitionGO", new Color(1f, 1f, 1f, 0f));
        panel.GetComponent<Image>()!.raycastTarget = false;
        SceneKit.Layer(panel.gameObject, 55);
        return panel.gameObject;
    }

    /// <summary>The fill-bar panel between panels: no scene to load, so a full bar shows the next panel.</summary>
    protected GameObject LoadingPanel(Transform root, string cake, string body)
    {
        var panel = SceneKit.LoadingPanel(root, Art("loading-bg"), LoadingSpeed);
        SceneKit.Picture(panel.transform, "cake", Art(cake), new Vector2(0f, 300f)).Scaled(0.8f);
        SceneKit.Picture(panel.transform, "cakeBody", Art(body), new Vector2(0f, 60f)).Scaled(0.7f);
        return panel;
    }

    /// <summary>The canvas that survives the load of the cake menu; the plate becomes its child 0 at the end.</summary>
    protected GameObject KeptCanvas()
    {
        var canvas = SceneKit.RootCanvas("PlateCanvas", 5);
        canvas.gameObject.tag = MainMenu_CakeNew.PlateTag;
        return canvas.gameObject;
    }

    /// <summary>
    /// An egg: child 0 its hint, 1 the crack, 2 the falling yolk, 3 and 4 the shell halves, 5 a drip, 6 the hand of
    /// the second tap. Its clip carries it to <paramref name="over"/> (over the bowl) and pauses there until the second tap cracks it.
    /// </summary>
    protected GameObject Egg(Transform p, string name, Vector2 at, Vector2 over, string pauseEvent, string endEvent)
    {
        var egg = Pic(p, name, "egg", at);
        var t = egg.transform;
        ItemHint(t, "hint", new Vector2(0f, 150f));
        Pic(t, "crack", "egg-crack", Vector2.zero).Hidden();
        Pic(t, "yolk", "yolk-drop", new Vector2(0f, -20f)).Hidden();
        Pic(t, "shellLeft", "egg-shell", new Vector2(-20f, 0f)).Hidden();
        Pic(t, "shellRight", "egg-shell", new Vector2(20f, 0f)).Hidden();
        Pic(t, "drip", "yolk-drop", new Vector2(0f, -40f)).Scaled(0.4f).Hidden();
        ItemHint(t, "tapHand", new Vector2(60f, 110f), angle: 20f);

        var clip = new AnimationClip(name + "-crack", 1.8f)
            .Move("", (0f, at), (0.6f, over), (0.75f, over + new Vector2(0f, -45f)), (0.9f, over))
            .Rotate("", (0f, 0f), (0.6f, -25f), (0.9f, -25f))
            .Active("crack", (0f, false), (0.78f, true))
            .Fade("", (0f, 1f), (0.95f, 1f), (1.1f, 0f))
            .Fade("crack", (0f, 1f), (0.95f, 1f), (1.1f, 0f))
            .Active("shellLeft", (0f, false), (0.95f, true))
            .Active("shellRight", (0f, false), (0.95f, true))
            .Move("shellLeft", (0.95f, new Vector2(-20f, 0f)), (1.4f, new Vector2(-90f, 30f)))
            .Move("shellRight", (0.95f, new Vector2(20f, 0f)), (1.4f, new Vector2(90f, 30f)))
            .Fade("shellLeft", (1.3f, 1f), (1.7f, 0f))
            .Fade("shellRight", (1.3f, 1f), (1.7f, 0f))
            .Active("yolk", (0f, false), (1f, true), (1.55f, false))
            .Move("yolk", (1f, new Vector2(0f, -20f)), (1.5f, new Vector2(0f, -170f)))
            .Active("drip", (0f, false), (1.05f, true), (1.5f, false))
            .Event(0.6f, pauseEvent)
            .Event(0.75f, "eggHit")
            .Event(0.9f, "eggCrack")
            .Event(1.6f, endEvent);
        Clip(egg, clip);
        return egg;
    }

    /// <summary>A picture that a clip fills from one side (0 left, 1 right), empty at first.</summary>
    protected GameObject Filled(Transform parent, string name, string art, Vector2 at, int origin)
    {
        var image = SceneKit.Picture(parent, name, Art(art), at);
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Horizontal;
        image.fillOrigin = origin;
        image.fillAmount = 0f;
        return image.gameObject;
    }
}
