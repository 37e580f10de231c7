namespace KitchenPlay.Game.Kitchens.Cakes;

public sealed partial class UnicornFairyCakeScene
{
    const string ArtFolder = "kitchens/cakes/art/";

    // The step hint cards sit at the bottom left, clear of the props and of the banners at the top and bottom centre.
    static readonly Vector2 StepCardAt = new(-790f, -300f);

    static string Art(string name) => ArtFolder + name;

    static Sprite Sprite(string name) => SceneKit.Art(Art(name));

    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, Art(art), at, size).gameObject;

    /// <summary>A picture placed by a pivot other than its centre (things that grow or hang from one end).</summary>
    static GameObject Pivoted(Transform parent, string name, string art, Vector2 at, Vector2 pivot) =>
        SceneKit.Picture(parent, name, Art(art), at, null, pivot).gameObject;

    static GameObject Background(GameObject panel, string art) =>
        Pic(panel.transform, "background", art, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));

    /// <summary>The item takes taps (its picture catches them) and calls the driver's method on each; off until its step arms it unless <paramref name="on"/>.</summary>
    static PointerTrigger TapTo(GameObject item, Script target, string method, bool on = true)
    {
        item.GetComponent<Image>()!.raycastTarget = true;
        var trigger = item.AddComponent<PointerTrigger>();
        trigger.On(PointerTriggerKind.PointerClick).AddPersistent(target, method);
        trigger.enabled = on;
        return trigger;
    }

    /// <summary>A hold on the item: the finger down calls one method, its release the other.</summary>
    static PointerTrigger HoldTo(GameObject item, Script target, string down, string up, bool on)
    {
        item.GetComponent<Image>()!.raycastTarget = true;
        var trigger = item.AddComponent<PointerTrigger>();
        trigger.On(PointerTriggerKind.PointerDown).AddPersistent(target, down);
        trigger.On(PointerTriggerKind.PointerUp).AddPersistent(target, up);
        trigger.enabled = on;
        return trigger;
    }

    /// <summary>A clip on the object, waiting for a step to enable its controller.</summary>
    static Animator Clip(GameObject go, AnimationClip clip)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = false;
        return animator;
    }

    static AnimationControllerCake3 Receiver(GameObject go) => go.AddComponent<AnimationControllerCake3>();

    /// <summary>A step hint: a card showing the item of the step, hidden until its step may begin.</summary>
    static GameObject StepCard(Transform parent, string name, string art, float scale = 0.5f)
    {
        var card = SceneKit.Picture(parent, name, SharedArt.Card, StepCardAt, new Vector2(220f, 220f)).gameObject;
        SceneKit.Layer(card, SceneKit.NextLayer - 2);
        Pic(card.transform, "item", art, Vector2.zero).Scaled(scale);
        SceneKit.Hint(card.transform, "hand", new Vector2(90f, -90f), active: true, angle: 30f);
        card.SetActive(false);
        return card;
    }

    /// <summary>The item's own hint hand, hidden; <paramref name="angle"/> points it.</summary>
    static GameObject ItemHint(Transform parent, string name, Vector2 at, float angle = 0f) =>
        SceneKit.Hint(parent, name, at, active: false, angle: angle);

    /// <summary>A choice card: its child 0 the picture, whose child 0 is the lock (hidden unless <paramref name="locked"/>).</summary>
    static Button ChoiceCard(Transform parent, string name, string art, Vector2 at, Script target, string method, int? index, bool locked,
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
}
