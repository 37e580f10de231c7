namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class ApplePieScene
{
    static readonly Vector2 FaceAt = new(-380f, 230f);
    static readonly Vector2[] SliceAt = { new(-90f, 20f), new(0f, -30f), new(90f, 20f) };

    /// <summary>The eating panel: the face over its body, the pie of every dish with its slices (the chosen one shows), Next, the till and the camera.</summary>
    EatingManager_Pie BuildEating(Transform root)
    {
        var (panel, face, roundPS) = EatingCorner(root, "eatingScene", FaceAt);
        var p = panel.transform;
        var e = face.AddComponent<EatingManager_Pie>();
        e.face = face.GetComponent<Image>()!;
        e.faces = Sprites(KitchenArt.FaceEat, KitchenArt.FaceHappy);
        e.roundPS = roundPS;
        e.eatingScene = panel;

        // The slices' frame puts their fixed target, (-15, 820), at the mouth.
        var pieAt = new Vector2(300f, -340f);
        Pic(p, "piePlate", KitchenArt.PlateBig, pieAt + new Vector2(0f, -30f), new Vector2(520f, 210f));
        var frameAt = FaceAt - new Vector2(-15f, 820f);
        var pies = SceneKit.Frame(p, "piesFrame", frameAt);
        e.allPies = new GameObject[DishNames.Length];
        for (var d = 0; d < DishNames.Length; d++)
        {
            var pie = Pic(pies, "pie-" + DishNames[d], "pie/pie-baked-" + DishNames[d], pieAt - frameAt, new Vector2(360f, 200f));
            // The slices are the pie's children but moved in the frame's units: the pie sits at the frame's origin offset.
            var slices = SceneKit.Frame(pie.transform, "slices", frameAt - pieAt);
            for (var i = 0; i < SliceAt.Length; i++)
                PieProp(slices, "Slice" + (i + 1), "pie/pie-slice", pieAt - frameAt + SliceAt[i], "Slice", drag: true, size: new Vector2(130f, 114f));
            pie.SetActive(false);
            e.allPies[d] = pie;
        }

        var fx = SceneKit.Effects(p);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, FaceAt);
        e.finalPS = new[] { star, confetti1, confetti2, vfx };
        var next = SceneKit.NextButton(p, new Vector2(800f, 100f), e, nameof(EatingManager_Pie.NextButton));
        e.nextButton = next.gameObject;
        var till = SceneKit.ButtonTo(p, "till", Art("pie/till"), new Vector2(800f, -200f), e, nameof(EatingManager_Pie.PayButton), new Vector2(180f, 180f));
        SceneKit.Layer(till.gameObject, SceneKit.NextLayer);
        PhotoSetup.AddCameraButton(p, next.gameObject, till.gameObject);
        e.paymentSelection = BuildPayment(root);
        return e;
    }

    /// <summary>The payment choice over the whole screen, and the card and cash counters it opens.</summary>
    GameObject BuildPayment(Transform root)
    {
        var panel = PaymentSetup.Cover(root, "paymentSelection");
        var p = panel.transform;
        var choice = panel.AddComponent<Payment_Cupcake_Pie>();
        panel.AddComponent<OnOffSounds>();
        panel.AddComponent<ShowAdssInterstitial>();
        var (card, cash) = PaymentSetup.Choice(p, choice, nameof(Payment_Cupcake.CardPayment), nameof(Payment_Cupcake.CashPayment), root);
        choice.selectionScene = panel;
        choice.paymentCard = card;
        choice.paymentCash = cash;
        var cardCounter = PaymentSetup.CardCounter<Card_PaymentController_Pie>(card.transform, nameof(Card_PaymentController_Pie.nextBtn), PaymentItem);
        var cashCounter = PaymentSetup.CashCounter<Cash_Controller_Pie>(cash.transform, nameof(Cash_Controller_Pie.nextBtn), PaymentItem, notes: true);
        foreach (var next in new[] { cardCounter.nextBTN, cashCounter.nextBTN })
        {
            next.transform.localScale = Vector3.one;
            next.SetActive(false);
        }
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A card or note of the pie's counters, with the pie's drag.</summary>
    GameObject PaymentItem(Transform parent, string name, string art, Vector2 at, Vector2 size, string tag)
    {
        var item = SceneKit.Prop(parent, name, art, at, tag, size, SceneKit.PropLayer, null, null, null, shape: false);
        item.AddComponent<DragAndDropDonut_Pie>().canvas = canvas;
        return item;
    }
}
