namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class CupcakeMakingScene
{
    static readonly Vector2 MouthAt = new(0f, 250f);
    /// <summary>The till's hint: its fingertip on the till's lower edge (the till is at (580, 330)).</summary>
    static readonly Vector2 TillHintAt = new(586f, 232f);
    static readonly Vector2[] SliceAt = { new(-620f, -330f), new(-400f, -330f), new(-180f, -330f) };

    /// <summary>The eating panel: the rebuilt cupcake on a plate, its slices, the character's face, Next and the till.</summary>
    EatingManager_Cupcake BuildEating(Transform root, out GameObject eatingScene)
    {
        var panel = Panel(root, "eatingScene", KitchenArt.DiningBackgroundMint);
        eatingScene = panel;
        var p = panel.transform;
        Pic(p, "table", KitchenArt.DiningTableWood, new Vector2(0f, -400f));
        Pic(p, "body", "body", new Vector2(0f, 40f));
        var roundPS = SceneKit.RoundEffect(p, MouthAt);
        var face = Pic(p, "face", "face-happy", MouthAt, new Vector2(300f, 300f));
        var mouth = face.AddComponent<BoxCollider2D>();
        mouth.isTrigger = true;
        mouth.size = new Vector2(240f, 220f);
        var e = face.AddComponent<EatingManager_Cupcake>();
        e.face = face.GetComponent<Image>()!;
        e.faces = Sprites("face-eat", "face-happy");
        e.roundPS = roundPS;

        Pic(p, "plate", "plate", new Vector2(420f, -370f));
        Pic(p, "slicePlate", "plate", new Vector2(-400f, -370f));
        var cupcake = SceneKit.Frame(p, "cupcake", new Vector2(420f, -250f));
        e.cake = Pic(cupcake, "cake", "cupcake-base-1", Vector2.zero).Scaled(0.8f);
        e.cream1 = LayerPicture(cupcake, "cream1", new Vector2(0f, 84f));
        e.cream2 = LayerPicture(cupcake, "cream2", new Vector2(0f, 155f));
        var fruits = SceneKit.Frame(cupcake, "fruits", new Vector2(-30f, 160f));
        e.allToppings = new GameObject[CupcakeDecor_Controller.ToppingNames.Length];
        for (var i = 0; i < e.allToppings.Length; i++)
        {
            var row = DustbinManager.Find(CupcakeDecor_Controller.ToppingNames[i])!.Value;
            e.allToppings[i] = Pic(fruits, "topping" + i, ToppingArt(i), new Vector2(row.Reset.x, row.Reset.y), new Vector2(110f, 110f)).Hidden();
        }

        // The slices' frame puts their fixed target, (0, 990), at the mouth.
        var frameAt = MouthAt - new Vector2(0f, 990f);
        var slicesFrame = SceneKit.Frame(p, "slicesFrame", frameAt);
        for (var i = 0; i < SliceAt.Length; i++)
        {
            var slice = Prop(slicesFrame, "slice" + (i + 1), "cupcake-slice", SliceAt[i] - frameAt, drag: true, layer: 10, size: new Vector2(180f, 180f));
            slice.tag = "Slice";
        }

        var fx = SceneKit.Effects(p);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, MouthAt);
        e.finalPS = new[] { star, confetti1, confetti2, vfx };

        // Next and the till pop up together after the first bite.
        var buttons = SceneKit.Group(p, "nextButton", new Vector2(700f, 330f), new Vector2(420f, 200f));
        SceneKit.Layer(buttons.gameObject, SceneKit.NextLayer);
        buttons.localScale = Vector3.zero;
        SceneKit.ButtonTo(buttons, "Next", SharedArt.Next, new Vector2(100f, 0f), e, nameof(EatingManager_Cupcake.NextButton), new Vector2(190f, 190f));
        e.nextButton = buttons.gameObject;
        e.Loading = SceneKit.LoadingPanel(root, ShellArt.LoadingBackground);
        return e;
    }

    /// <summary>A cream layer of the eaten cupcake: no picture, switched off, until the decoration's picture is copied in.</summary>
    static GameObject LayerPicture(Transform parent, string name, Vector2 at)
    {
        var image = SceneKit.Ui(parent, name).AddComponent<Image>();
        image.raycastTarget = false;
        image.enabled = false;
        image.rectTransform.anchoredPosition = at;
        image.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        return image.gameObject;
    }

    /// <summary>
    /// The till on the eating panel opens the payment choice: a card button and a cash button, each leading to its
    /// payment counter, which ends at "MainMenuNew".
    /// </summary>
    void BuildPayment(Transform root, EatingManager_Cupcake eating)
    {
        var payment = SceneKit.FullPanel(root, "payment");
        SceneKit.Picture(payment, "background", KitchenArt.PaymentBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).raycastTarget = true;

        var choice = SceneKit.FullPanel(payment, "paymentScene");
        var pay = choice.gameObject.AddComponent<Payment_Cupcake>();
        SceneKit.ButtonTo(choice, "card", KitchenArt.PayCard, new Vector2(-280f, 0f), pay, nameof(Payment_Cupcake.CardPayment));
        SceneKit.ButtonTo(choice, "cash", KitchenArt.PayCash, new Vector2(280f, 0f), pay, nameof(Payment_Cupcake.CashPayment));
        pay.selectionScene = choice.gameObject;
        pay.paymentCard = PaymentSetup.CardCounter(payment, canvas).transform.parent!.gameObject.Hidden();
        pay.paymentCash = PaymentSetup.CashCounter(payment, canvas).transform.parent!.gameObject.Hidden();
        payment.gameObject.SetActive(false);

        var till = SceneKit.PlainButton(eating.nextButton.transform, "till", Art("till-button"), new Vector2(-120f, 0f), new Vector2(190f, 190f));
        till.AlsoSetActive(payment.gameObject, true).AlsoSetActive(eating.transform.parent!.gameObject, false);
        // A hand under the till shows it for a while after each bite.
        eating.tillIndi = SceneKit.Hint(eating.nextButton.transform.parent!, "tillIndi", TillHintAt, active: false);
    }
}
