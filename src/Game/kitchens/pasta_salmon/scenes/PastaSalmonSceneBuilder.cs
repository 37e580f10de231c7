namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The pasta and salmon kitchen's scene base, over the sandwich set's: the kitchen's art folder, the way home on
/// every panel, and the payment choice with its card and cash counters that both games end with.
/// </summary>
public abstract class PastaSalmonSceneBuilder : SandwichSetSceneBuilder
{
    public const string KitchenArtFolder = "kitchens/pasta_salmon/art/";
    public static readonly Vector2 NextAt = new(780f, 380f);

    protected PastaSalmonSceneBuilder() : base(KitchenArtFolder) { }

    /// <summary>The home button in the panel's top left corner, calling <paramref name="method"/> on <paramref name="target"/>.</summary>
    protected static Button HomeButton(Transform panel, Script target, string method)
    {
        var home = SceneKit.ButtonTo(panel, "home", SharedArt.Home, Vector2.zero, target, method, new Vector2(160f, 160f))
            .Anchored(SceneKit.TopLeft, new Vector2(120f, -120f));
        SceneKit.Layer(home.gameObject, SceneKit.NextLayer);
        return home;
    }

    /// <summary>
    /// The payment choice on <paramref name="panel"/>: its card and cash buttons hide it and open that counter over
    /// the whole screen (under <paramref name="root"/>), each counter built with the kitchen's member and its money
    /// carried by the set's drag. Every panel gets the way home through <paramref name="home"/>.
    /// </summary>
    protected (TCard card, TCash cash) PaymentChoice<TCard, TCash>(Transform root, GameObject panel, Action<Transform> home)
        where TCard : SandwichSetCardPayment, new()
        where TCash : SandwichSetCashPayment, new()
    {
        var choice = panel.AddComponent<Payment_Cupcake>();
        choice.selectionScene = panel;
        (choice.paymentCard, choice.paymentCash) = PaymentSetup.Choice(panel.transform, choice, nameof(Payment_Cupcake.CardPayment),
            nameof(Payment_Cupcake.CashPayment), root);
        home(panel.transform);
        var card = PaymentSetup.CardCounter<TCard>(choice.paymentCard.transform, nameof(SandwichSetCardPayment.NextBTN), Money);
        var cash = PaymentSetup.CashCounter<TCash>(choice.paymentCash.transform, nameof(SandwichSetCashPayment.NextBTN), Money, notes: true);
        home(choice.paymentCard.transform);
        home(choice.paymentCash.transform);
        return (card, cash);
    }

    GameObject Money(Transform parent, string name, string art, Vector2 at, Vector2 size, string tag) =>
        Prop(parent, name, art, at, size, tag, armed: true);

    protected static ParticleSystem Sparkle(Transform fx, string name, Vector2 at, float radius = 180f) =>
        SceneKit.Sparkles(fx, name, at, playOnAwake: false, radius: radius);

    /// <summary>A trigger shape of <paramref name="size"/>, on or off.</summary>
    protected static BoxCollider2D Trigger(GameObject go, Vector2 size, bool on = true)
    {
        var shape = go.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = size;
        shape.enabled = on;
        return shape;
    }

    /// <summary>The image filled from nothing along <paramref name="method"/>.</summary>
    protected static Image Filled(Image image, Image.FillMethod method, int origin = 0)
    {
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = 0f;
        return image;
    }

    protected static GameObject Scaled(GameObject go, Vector3 scale)
    {
        go.transform.localScale = scale;
        return go;
    }

    /// <summary>The clip on the object's animation controller, which starts off unless <paramref name="on"/>.</summary>
    protected static Animator Clip(GameObject go, AnimationClip clip, bool on = false)
    {
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = on;
        return animator;
    }
}
