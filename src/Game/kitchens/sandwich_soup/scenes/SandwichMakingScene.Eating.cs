namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SandwichMakingScene
{
    static readonly Vector2 CatFaceAt = new(0f, 230f);
    static readonly Vector2[] SliceAt = { new(-620f, -380f), new(-380f, -380f), new(380f, -380f), new(620f, -380f) };

    /// <summary>
    /// The eating panel: the cat with its mouth's eating table, the toasted sandwich (its table starts the panel and
    /// gives every panel the way home), four pieces to feed it, and the Next that pops up after the fourth bite.
    /// </summary>
    EatingManager_Morlune BuildEating(GameObject panel, GameObject payment, GameObject loading)
    {
        var p = panel.transform;
        // The cat sits behind the table.
        Pic(p, "body", "cat-body", new Vector2(0f, 30f), new Vector2(440f, 474f));
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -375f));
        var cat = Pic(p, "cat", "cat-face-rest", CatFaceAt, new Vector2(400f, 360f));
        var faces = Sprites("cat-face-rest", "cat-face-eat", "cat-face-tongue");
        cat.AddComponent<Animator>().runtimeAnimatorController = CatFaces(faces);

        var mouth = SceneKit.Zone(p, "mouth", CatFaceAt, new Vector2(320f, 290f));
        var e = mouth.gameObject.AddComponent<EatingManager_Morlune>();
        e.cat = cat;
        e.eatingScene = panel;
        e.paymentScene = payment;

        Pic(p, "plate", KitchenArt.PlateBig, new Vector2(0f, -400f), new Vector2(460f, 200f));
        var sandwich = SceneKit.Frame(p, "sandwich", new Vector2(0f, -360f));
        leaving = sandwich.gameObject.AddComponent<Eating__Sandwich>();
        leaving.Bread1 = Bread(sandwich, "Bread1", Vector2.zero, new Vector2(260f, 236f));
        leaving.Oil = Pic(sandwich, "Oil", ToastArts[0], new Vector2(14f, 18f), new Vector2(240f, 218f));
        leaving.FriedLayer = Sprites(ToastArts);
        leaving.Loading = loading;
        leaving.face = cat.GetComponent<Image>()!;
        leaving.faces = new[] { faces[1], faces[0] };

        Pic(p, "slicePlateLeft", KitchenArt.PlateBig, new Vector2(-500f, -420f), new Vector2(500f, 180f));
        Pic(p, "slicePlateRight", KitchenArt.PlateBig, new Vector2(500f, -420f), new Vector2(500f, 180f));
        // The pieces fly to the mouth, a fixed position in their frame.
        var frameAt = CatFaceAt - new Vector2(-9f, 340f);
        var slices = SceneKit.Frame(p, "slicesFrame", frameAt);
        for (var i = 0; i < SliceAt.Length; i++)
            Prop(slices, "Slice" + (i + 1), "sandwich-slice", SliceAt[i] - frameAt, new Vector2(200f, 180f), "Slice", armed: true, layer: 10);

        var fx = SceneKit.Effects(p);
        (e.starPS, e.confetti1, e.confetti2, e.vfxPS) = SceneKit.Celebration(fx, CatFaceAt);
        leaving.win = e.confetti1;
        // Clear of the camera button in the top right corner.
        var next = SceneKit.ButtonTo(p, "Next", SharedArt.Next, new Vector2(780f, -20f), e, nameof(EatingManager_Morlune.NextButton), new Vector2(200f, 200f)).Scaled(0f);
        SceneKit.Layer(next.gameObject, SceneKit.NextLayer);
        e.nextButton = next.gameObject;
        leaving.Nextbtn = next.gameObject;
        Home(p);
        PhotoSetup.AddCameraButton(p, next.gameObject, p.Find("home")!.gameObject);
        return e;
    }

    /// <summary>The cat's face: at rest, eating while "Eating" is set, its tongue out while "Toung" is.</summary>
    static AnimatorController CatFaces(Sprite[] faces)
    {
        AnimationClip Face(string name, Sprite face) => new AnimationClip(name, 0.5f) { loop = true }.Sprites("", (0f, face));
        var eat = new AnimationClip("eat", 0.5f) { loop = true }.Sprites("", (0f, faces[1])).Scale("", (0f, 1f), (0.25f, 1.05f), (0.5f, 1f));
        return new AnimatorController("cat")
            .Bool("Eating").Bool("Toung")
            .State("rest", Face("rest", faces[0]), isDefault: true)
            .State("eat", eat)
            .State("tongue", Face("tongue", faces[2]))
            .Transition("rest", "eat", AnimatorCondition.True("Eating"))
            .Transition("eat", "tongue", AnimatorCondition.True("Toung"))
            .Transition("eat", "rest", AnimatorCondition.False("Eating"))
            .Transition("tongue", "rest", AnimatorCondition.False("Toung"));
    }

    /// <summary>The payment choice and, over the whole screen, the card and the cash counters it opens.</summary>
    void BuildPayment(Transform root, GameObject panel, EatingManager_Morlune e)
    {
        var p = panel.transform;
        var choice = panel.AddComponent<paymentSelection>();
        (choice.Card, choice.Cash) = PaymentSetup.Choice(p, e, nameof(EatingManager_Morlune.cardButton), nameof(EatingManager_Morlune.cashButton),
            root, (choice, nameof(paymentSelection.CardPayment), nameof(paymentSelection.CashPayment)));
        (e.cardScene, e.cashScene) = (choice.Card, choice.Cash);
        Home(p);
        PaymentSetup.CardCounter<Card_PaymentController_sandwich>(choice.Card.transform, nameof(Card_PaymentController_sandwich.NextBTN), Item);
        PaymentSetup.CashCounter<Cash_Controller_Sandwich>(choice.Cash.transform, nameof(Cash_Controller_Sandwich.NextBTN), Item, notes: true);
        e.starPS1 = Sparkle(SceneKit.Effects(choice.Card.transform), "starPS1", new Vector2(-280f, 0f), 200f);
        e.starPS2 = Sparkle(SceneKit.Effects(choice.Cash.transform), "starPS2", new Vector2(280f, 0f), 200f);
        Home(choice.Card.transform);
        Home(choice.Cash.transform);
    }
}
