namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The sushi kitchen's scene base: props moved by the shell's <see cref="DragAndDropDonut"/> on the scene's canvas, the payment choice and counters of the set.</summary>
public abstract class SushiSceneBuilder : KitchenSceneBuilder
{
    protected SushiSceneBuilder() : base("kitchens/sushi/art/") { }

    /// <summary>The scene's root canvas, which the props are dragged on; the builder sets it first.</summary>
    protected Canvas canvas = null!;

    /// <summary>A prop with the set's drag: a picture on its own canvas with a box trigger, its drag, shape and idle breathing on or off.</summary>
    protected GameObject Item(Transform parent, string name, string art, Vector2 at, string tag = "Untagged", bool drag = false, bool shape = true,
        bool? idle = null, Vector2? size = null, Vector2? shapeSize = null, Vector2? pivot = null, Vector2? shapeOffset = null)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, SceneKit.PropLayer, pivot, shapeSize, shapeOffset, shape);
        if (idle is { } i) SceneKit.Idle(go, i);
        var d = go.AddComponent<SushiDrag>();
        d.canvas = canvas;
        d.enabled = drag;
        return go;
    }

    /// <summary>A group whose children are placed in its own units, <paramref name="scale"/> of the parent's.</summary>
    protected static Transform Frame(Transform parent, string name, Vector2 at, float scale = 1f)
    {
        var f = SceneKit.Frame(parent, name, at);
        f.localScale = new Vector3(scale, scale, 1f);
        return f;
    }

    /// <summary>A trigger shape on the object, the size of its picture unless given.</summary>
    protected static BoxCollider2D Trigger(GameObject go, Vector2? size = null, bool on = true)
    {
        var shape = go.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = size ?? ((RectTransform)go.transform).sizeDelta;
        shape.enabled = on;
        return shape;
    }

    /// <summary>A line that draws itself from one end (its fill runs from 0 to 1), hidden.</summary>
    protected static GameObject Line(Transform parent, string name, string art, Vector2 at, Vector2 size)
    {
        var go = SceneKit.Picture(parent, name, art, at, size).gameObject;
        var image = go.GetComponent<Image>()!;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Vertical;
        image.fillOrigin = 1;
        image.fillAmount = 0f;
        go.SetActive(false);
        return go;
    }

    /// <summary>The press animation of a counter's Next (its first child, played by the trigger "PlayAnimation").</summary>
    protected static void PressAnimation(GameObject next)
    {
        var press = SceneKit.Ui(next.transform, "press");
        var rt = (RectTransform)press.transform;
        rt.sizeDelta = Vector2.zero;
        var clip = new AnimationClip("press", 0.3f).Scale("", (0f, 1f), (0.15f, 0.85f), (0.3f, 1f));
        press.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("next-press")
            .State("idle", null, isDefault: true)
            .State("press", clip)
            .Trigger(TavrinLeave.PressParameter)
            .TransitionFromAny("press", AnimatorCondition.Trigger(TavrinLeave.PressParameter));
    }

    /// <summary>
    /// The set's payment choice over the whole screen (hidden), with the card counter leaving through its fill-bar
    /// panel and the cash counter leaving for "MainMenuNew".
    /// </summary>
    protected GameObject BuildPayment(Transform root)
    {
        var panel = PaymentSetup.Cover(root, "paymentSelection");
        var p = panel.transform;
        var choice = panel.AddComponent<Payment_Cupcake_Tavrin>();
        var (card, cash) = PaymentSetup.Choice(p, choice, nameof(Payment_Cupcake.CardPayment), nameof(Payment_Cupcake.CashPayment), root);
        choice.selectionScene = panel;
        choice.paymentCard = card;
        choice.paymentCash = cash;
        var cardCounter = PaymentSetup.CardCounter<Card_PaymentController_Tavrin>(card.transform, nameof(Card_PaymentController_Tavrin.NextBTFuntion), PaymentItem);
        var cashCounter = PaymentSetup.CashCounter<Cash_Controller_Tavrin>(cash.transform, nameof(Cash_Controller_Tavrin.NextBTFuntion), PaymentItem, notes: true);
        var loading = SceneKit.LoadingPanel(root, KitchenArt.LoadingBackground);
        loading.GetComponent<Fakeloading>()!.LoadNextScene = DishScenes.KitchenMenu;
        cardCounter.Fakeloading = loading;
        foreach (var next in new[] { cardCounter.nextBTN, cashCounter.nextBTN })
        {
            PressAnimation(next);
            next.SetActive(false);
        }
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A card or note of the counters, with the set's drag.</summary>
    GameObject PaymentItem(Transform parent, string name, string art, Vector2 at, Vector2 size, string tag)
    {
        var item = SceneKit.Prop(parent, name, art, at, tag, size, SceneKit.PropLayer, null, null, null, shape: false);
        item.AddComponent<SushiDrag>().canvas = canvas;
        return item;
    }
}
