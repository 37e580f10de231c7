namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class PencakeMakingScene
{
    static readonly Vector2 FaceAt = new(0f, 250f);
    /// <summary>The till's hint: its fingertip on the till's lower edge (the till is at (580, 330)).</summary>
    static readonly Vector2 TillHintAt = new(586f, 232f);
    static readonly Vector2[] SliceAt = { new(-620f, -330f), new(-400f, -330f), new(-180f, -330f) };

    /// <summary>
    /// The eating panel (the table, the rebuilt pancake, its slices, Next and the till) and the character over it,
    /// whose face takes the slices.
    /// </summary>
    Eating__ BuildEating(Transform root, out GameObject eatingScene, out GameObject character)
    {
        var panel = Panel(root, "eatingScene", KitchenArt.DiningBackgroundMint);
        eatingScene = panel;
        var p = panel.transform;
        Pic(p, "table", KitchenArt.DiningTableWood, new Vector2(0f, -400f));
        Pic(p, "plate", "plate", new Vector2(420f, -370f));
        Pic(p, "slicePlate", "plate", new Vector2(-400f, -370f));

        var who = SceneKit.FullPanel(root, "character");
        character = who.gameObject;
        Pic(who, "body", "body", new Vector2(0f, 40f));
        var roundPS = SceneKit.RoundEffect(who, FaceAt);
        var face = Pic(who, "face", "face-happy", FaceAt, new Vector2(300f, 300f));
        var mouth = face.AddComponent<BoxCollider2D>();
        mouth.isTrigger = true;
        mouth.size = new Vector2(240f, 220f);
        var e = face.AddComponent<Eating__>();
        e.face = face.GetComponent<Image>()!;
        e.faces = new[] { Sprite("face-eat"), Sprite("face-happy") };
        e.roundPS = roundPS;

        var pancake = SceneKit.Frame(p, "pancake", new Vector2(420f, -260f));
        pancake.localScale = new Vector3(0.8f, 0.8f, 1f);
        Pic(pancake, "stack", "pancake-stack", Vector2.zero);
        e.Syrup = EatenLayer(pancake, "Syrup", SyrupOnCake, new Vector2(340f, 130f));
        var cream = CreamOnCake;
        e.cream1 = EatenLayer(pancake, "cream1", cream, new Vector2(120f, 96f));
        e.cream2 = EatenLayer(pancake, "cream2", cream + CreamChildInCream * 0.6f, new Vector2(72f, 54f));
        e.fruit = EatenLayer(pancake, "fruit", FruitOnCake);
        e.sprinkle = EatenLayer(pancake, "sprinkle", SprinkleOnCake);
        e.topping1 = EatenLayer(pancake, "topping1", DoubleOnCake + Topping1InDouble);
        e.topping2 = EatenLayer(pancake, "topping2", DoubleOnCake + Topping2InDouble);
        e.topping = EatenLayer(pancake, "topping", ToppingOnCake);

        // The slices' frame puts their fixed target, (-15, 374), at the mouth.
        var frameAt = FaceAt - new Vector2(-15f, 374f);
        var slices = SceneKit.Frame(p, "slicesFrame", frameAt);
        for (var i = 0; i < SliceAt.Length; i++)
            Prop(slices, "slice" + (i + 1), "pancake-slice", SliceAt[i] - frameAt, drag: true, layer: 10, tag: "Slice");

        var fx = SceneKit.Effects(who);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, FaceAt);
        e.finalPS = new[] { star, confetti1, confetti2, vfx };

        // Next and the till pop up together after the first bite.
        var buttons = SceneKit.Group(p, "nextButton", new Vector2(700f, 330f), new Vector2(420f, 200f));
        SceneKit.Layer(buttons.gameObject, SceneKit.NextLayer);
        buttons.localScale = Vector3.zero;
        SceneKit.ButtonTo(buttons, "Next", SharedArt.Next, new Vector2(100f, 0f), e, nameof(Eating__.NextButton), new Vector2(190f, 190f));
        e.nextButton = buttons.gameObject;
        e.Loading = SceneKit.LoadingPanel(root, ShellArt.LoadingBackground);
        return e;
    }

    /// <summary>A layer of the eaten pancake: off, with no picture, until its key brings the decoration's picture.</summary>
    static GameObject EatenLayer(Transform pancake, string name, Vector2 at, Vector2? size = null)
    {
        var image = SceneKit.Ui(pancake, name).AddComponent<Image>();
        image.raycastTarget = false;
        image.rectTransform.anchoredPosition = at;
        if (size is { } s) image.rectTransform.sizeDelta = s;
        return image.gameObject.Hidden();
    }

    /// <summary>
    /// The till on the eating panel opens the payment choice: a card button and a cash button, each leading to its
    /// payment counter, which ends at "MainMenuNew".
    /// </summary>
    void BuildPayment(Transform root, Eating__ eating, GameObject eatingScene, GameObject character)
    {
        var payment = SceneKit.FullPanel(root, "payment");
        SceneKit.Picture(payment, "background", KitchenArt.PaymentBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).raycastTarget = true;
        // Over the eating panel's buttons, which have a canvas of their own.
        SceneKit.Layer(payment.gameObject, SceneKit.NextLayer + 5);
        var choice = SceneKit.FullPanel(payment, "paymentScene");
        var pay = choice.gameObject.AddComponent<PaymentScene>();
        SceneKit.ButtonTo(choice, "card", KitchenArt.PayCard, new Vector2(-280f, 0f), pay, nameof(PaymentScene.CardPayment));
        SceneKit.ButtonTo(choice, "cash", KitchenArt.PayCash, new Vector2(280f, 0f), pay, nameof(PaymentScene.CashPayment));
        pay.selectionScene = pay.paymentScene = choice.gameObject;
        pay.eatingScene = eatingScene;
        pay.character = character;
        pay.paymentCard = PaymentSetup.CardCounter(payment, canvas).transform.parent!.gameObject.Hidden();
        pay.paymentCash = PaymentSetup.CashCounter(payment, canvas).transform.parent!.gameObject.Hidden();
        payment.gameObject.SetActive(false);

        var till = SceneKit.PlainButton(eating.nextButton.transform, "till", Art("till-button"), new Vector2(-120f, 0f), new Vector2(190f, 190f));
        till.AlsoSetActive(payment.gameObject, true);
        // A hand under the till shows it for a while after each bite.
        eating.tillIndi = SceneKit.Hint(eating.nextButton.transform.parent!, "tillIndi", TillHintAt, active: false);
    }
}
