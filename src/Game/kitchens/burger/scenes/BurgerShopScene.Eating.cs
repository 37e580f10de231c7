/*
 * Builds the two panels that close the burger shop: the one where the burger is eaten and the one
 * where it is paid for. BuildEating puts its BurgerEating script on the face, beside the mouth's
 * trigger, and fills that script's fields as the pictures are made. BuildPayment has the choice
 * script's card and cash panels made first, because each counter is then built under one of them.
 * SandwichItem is handed to both counters as the maker of their armed items.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class BurgerShopScene
{
    /// <summary>
    /// Both the face and the slices' frame are placed from this point, so moving it keeps the mouth
    /// and the slices' local target together.
    /// </summary>
    static readonly Vector2 MouthAt = new(0f, 250f);
    static readonly Vector2[] SliceAt = { new(-650f, -330f), new(-430f, -330f), new(-210f, -330f) };

    /// <summary>The eating panel: the character, the finished burger with the chosen bun and patty, its slices, Next and home.</summary>
    void BuildEating(GameObject panel, GameObject payment, GameObject loading)
    {
        var p = panel.transform;
        Pic(p, "table", KitchenArt.DiningTableWood, new Vector2(0f, -400f));
        Pic(p, "body", KitchenArt.CharacterBody, new Vector2(0f, 40f));
        var face = Pic(p, "face", KitchenArt.FaceHappy, MouthAt, new Vector2(300f, 300f));
        var mouth = face.AddComponent<BoxCollider2D>();
        mouth.isTrigger = true;
        mouth.size = new Vector2(240f, 220f);
        var e = face.AddComponent<BurgerEating>();
        e.face = face.GetComponent<Image>()!;
        // The order fixes the indexes: 0 is the eating face, 1 the happy face that is also shown
        // at the start.
        e.faces = new[] { Sprite(KitchenArt.FaceEat), Sprite(KitchenArt.FaceHappy) };
        e.Loading = loading;

        Pic(p, "plate", KitchenArt.PlateBig, new Vector2(480f, -380f), new Vector2(460f, 200f));
        var burger = SceneKit.Frame(p, "burger", new Vector2(480f, -330f));
        e.Bread1 = Pic(burger, "Bread1", "bun-bottom", Vector2.zero, new Vector2(340f, 120f));
        e.Oil = Pic(burger, "Oil", "patty-fried-0", new Vector2(0f, 55f), new Vector2(320f, 160f));
        Pic(burger, "cheese", "cheese-0", new Vector2(0f, 80f), new Vector2(300f, 130f));
        Pic(burger, "salad", "salad", new Vector2(0f, 100f), new Vector2(320f, 160f));
        e.Bread2 = Pic(burger, "Bread2", "bun-top", new Vector2(0f, 160f), new Vector2(340f, 160f));

        Pic(p, "slicePlate", KitchenArt.PlateBig, new Vector2(-430f, -380f), new Vector2(700f, 220f));
        // Placed so that the frame's local point (8, 510) is the mouth: (-8, -260) + (8, 510) =
        // (0, 250). SliceAt holds panel positions, so the frame is subtracted from each one: the
        // first slice gets local (-642, -70) and still appears at (-650, -330).
        var frameAt = MouthAt - new Vector2(8f, 510f);
        var slices = SceneKit.Frame(p, "slicesFrame", frameAt);
        for (var i = 0; i < SliceAt.Length; i++)
            Prop(slices, "Slice" + (i + 1), "burger", SliceAt[i] - frameAt, new Vector2(170f, 150f), "Slice", armed: true, layer: 10);

        var fx = SceneKit.Effects(p);
        e.win = SceneKit.Confetti(fx, "win", new Vector2(0f, 600f));
        // Clear of the camera button in the top right corner.
        e.Nextbtn = Next(panel, payment, new Vector2(780f, -20f)).gameObject;
        var home = SceneKit.ButtonTo(p, "home", SharedArt.Home, Vector2.zero, e, nameof(BurgerEating.home), new Vector2(160f, 160f))
            .Anchored(SceneKit.TopLeft, new Vector2(120f, -120f));
        SceneKit.Layer(home.gameObject, SceneKit.NextLayer);
        PhotoSetup.AddCameraButton(p, e.Nextbtn, home.gameObject);
    }

    /// <summary>The payment choice, and the card and cash counters, each on a panel that covers the choice.</summary>
    void BuildPayment(GameObject panel)
    {
        var choice = panel.AddComponent<BurgerPaymentSelect>();
        (choice.Card, choice.Cash) = PaymentSetup.Choice(panel.transform, choice, nameof(BurgerPaymentSelect.CardPayment), nameof(BurgerPaymentSelect.CashPayment));
        var card = PaymentSetup.CardCounter<BurgerCardPayment>(choice.Card.transform, nameof(BurgerCardPayment.NextBTN), SandwichItem);
        card.paper.transform.localScale = new Vector3(BurgerCardPayment.PaperScale, BurgerCardPayment.PaperScale, 1f);
        PaymentSetup.CashCounter<BurgerCashPayment>(choice.Cash.transform, nameof(BurgerCashPayment.NextBTN), SandwichItem, notes: true);
    }

    GameObject SandwichItem(Transform parent, string name, string art, Vector2 at, Vector2 size, string tag) =>
        Prop(parent, name, art, at, size, tag, armed: true);
}
