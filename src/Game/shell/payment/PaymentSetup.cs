namespace KitchenPlay.Game;

/// <summary>
/// Builds the card and cash counters of the pizza set on a full-screen panel, with every scene-set field filled.
/// The kitchen's payment choice shows the panel; the scene also needs a <see cref="SoundManager_Dekkow1"/>.
/// </summary>
public static class PaymentSetup
{
    public const string CardPanelName = "CardPayment";
    public const string CashPanelName = "CashPayment";
    static readonly Vector2 NextAt = new(700, 330);

    /// <summary>The card counter: drag the card into the reader, sign the three shapes on the receipt.</summary>
    public static Card_PaymentController CardCounter(Transform parent, Canvas canvas) =>
        CardCounter<Card_PaymentController>(parent, nameof(Card_PaymentController.NextBTN), DekkowItem(canvas));

    /// <summary>A money or card item of the counters: its picture, drag and tag, made by the kitchen's set.</summary>
    public delegate GameObject Item(Transform parent, string name, string art, Vector2 at, Vector2 size, string tag);

    static Item DekkowItem(Canvas canvas) => (parent, name, art, at, size, tag) => DragSetup.Dekkow(parent, name, art, at, size, canvas, tag).gameObject;

    /// <summary>The card counter of any set: its member, the name of its exit method and the set's draggable card.</summary>
    public static T CardCounter<T>(Transform parent, string nextMethod, Item item) where T : CardPaymentCounter, new()
    {
        var panel = SceneKit.FullPanel(parent, CardPanelName);
        var root = SceneKit.Group(panel, typeof(T).Name, new Vector2(-250, 0), new Vector2(1300, 700));
        var counter = root.gameObject.AddComponent<T>();

        var paper = SceneKit.Picture(root, "paper", PaymentArt.Receipt, new Vector2(0, -900), new Vector2(520, 640));
        SceneKit.Picture(root, "Counter", PaymentArt.Counter, new Vector2(0, -250), new Vector2(1300, 440));
        SceneKit.Picture(root, "Reader", PaymentArt.Reader, new Vector2(493, -32), new Vector2(280, 380));
        var slot = root.gameObject.AddComponent<BoxCollider2D>();
        slot.isTrigger = true;
        slot.offset = new Vector2(493, -32);
        slot.size = new Vector2(280, 380);

        counter.paper = paper.gameObject;
        counter.star = SceneKit.Picture(paper.transform, "star", PaymentArt.StarOutline, new Vector2(-150, 70), new Vector2(130, 130)).gameObject;
        counter.square = SceneKit.Picture(paper.transform, "square", PaymentArt.SquareOutline, new Vector2(0, 70), new Vector2(130, 130)).gameObject;
        counter.circle = SceneKit.Picture(paper.transform, "circle", PaymentArt.CircleOutline, new Vector2(150, 70), new Vector2(130, 130)).gameObject;
        counter.starSprite = SceneKit.Art(PaymentArt.Star);
        counter.squareSprite = SceneKit.Art(PaymentArt.Square);
        counter.circleSprite = SceneKit.Art(PaymentArt.Circle);

        var images = SceneKit.Group(paper.transform, "images", new Vector2(0, -150), new Vector2(500, 160));
        counter.images = images.gameObject;
        counter.starImage = ShapeButton(images, "starImage", PaymentArt.Star, -150, counter, nameof(CardPaymentCounter.StarButton));
        counter.SquareImage = ShapeButton(images, "SquareImage", PaymentArt.Square, 0, counter, nameof(CardPaymentCounter.SquareButton));
        counter.CircleImage = ShapeButton(images, "CircleImage", PaymentArt.Circle, 150, counter, nameof(CardPaymentCounter.CircleButton));
        images.gameObject.SetActive(false);

        var placed = SceneKit.Picture(root, "placedCard", PaymentArt.Card, new Vector2(493, 60), new Vector2(300, 190));
        placed.transform.localEulerAngles = new Vector3(0, 0, 90);
        placed.gameObject.SetActive(false);
        counter.placedCard = placed.gameObject;

        var hint = SceneKit.Picture(root, "indi", PaymentArt.Hint, new Vector2(493, 250), new Vector2(110, 125));
        SceneKit.Breathe(hint.gameObject, 1.12f, 0.9f);
        counter.indi = hint.gameObject;

        item(root, "Card", PaymentArt.Card, new Vector2(-430, -230), new Vector2(300, 190), CardPaymentCounter.CardTag);

        counter.nextBTN = SceneKit.ButtonTo(panel, "nextBTN", PaymentArt.Next, NextAt, counter, nextMethod, new Vector2(200, 200)).Scaled(0f).gameObject;
        counter.starPS = SceneKit.Sparkles(panel, "starPS", new Vector2(0, 100), playOnAwake: false, radius: 200);
        counter.confetti1 = SceneKit.Confetti(panel, "confetti1", new Vector2(-450, 600));
        counter.confetti2 = SceneKit.Confetti(panel, "confetti2", new Vector2(450, 600));
        counter.vfxPS = SceneKit.Sparkles(panel, "vfxPS", new Vector2(0, -100), playOnAwake: false, radius: 420);
        return counter;
    }

    /// <summary>The cash counter: drag the three money items (tagged "1", "2", "3") onto the till, in any order.</summary>
    public static Cash_Controller CashCounter(Transform parent, Canvas canvas) =>
        CashCounter<Cash_Controller>(parent, nameof(Cash_Controller.NextBTN), DekkowItem(canvas));

    /// <summary>The cash counter of any set: its member, the name of its exit method and the set's draggable money.</summary>
    public static T CashCounter<T>(Transform parent, string nextMethod, Item item, bool notes = false) where T : CashPaymentCounter, new()
    {
        var panel = SceneKit.FullPanel(parent, CashPanelName);
        var root = SceneKit.Group(panel, typeof(T).Name, new Vector2(390, 0), new Vector2(760, 560));
        var counter = root.gameObject.AddComponent<T>();
        SceneKit.Picture(root, "Till", PaymentArt.Till, new Vector2(0, -73), new Vector2(760, 420));
        var zone = root.gameObject.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.offset = new Vector2(0, -73);
        zone.size = new Vector2(760, 420);

        var small = notes ? new Vector2(200, 110) : new Vector2(150, 150);
        item(panel, "Money3", notes ? PaymentArt.NoteOf(3) : PaymentArt.Note, new Vector2(-720, -300), notes ? small : new Vector2(260, 140), "3");
        item(panel, "Money2", notes ? PaymentArt.NoteOf(2) : PaymentArt.Coin, new Vector2(-430, -300), small, "2");
        item(panel, "Money1", notes ? PaymentArt.NoteOf(1) : PaymentArt.Coin, new Vector2(-200, -300), small, "1");

        counter.nextBTN = SceneKit.ButtonTo(panel, "nextBTN", PaymentArt.Next, NextAt, counter, nextMethod, new Vector2(200, 200)).Scaled(0f).gameObject;
        counter.starPS = SceneKit.Sparkles(panel, "starPS", new Vector2(0, 100), playOnAwake: false, radius: 200);
        counter.confetti1 = SceneKit.Confetti(panel, "confetti1", new Vector2(-450, 600));
        counter.confetti2 = SceneKit.Confetti(panel, "confetti2", new Vector2(450, 600));
        counter.vfxPS = SceneKit.Sparkles(panel, "vfxPS", new Vector2(0, -100), playOnAwake: false, radius: 420);
        return counter;
    }

    /// <summary>
    /// The payment choice on <paramref name="panel"/>: a card button and a cash button, each calling its methods
    /// on <paramref name="target"/> and then those of <paramref name="also"/> (pairs of script and method), and the two
    /// payment panels, hidden, under <paramref name="coverParent"/> (the choice's panel unless given), each with its
    /// own background taking every touch on it. The kitchen builds its counters in the two panels.
    /// </summary>
    public static (GameObject card, GameObject cash) Choice(Transform panel, Script target, string cardMethod, string cashMethod,
        Transform? coverParent = null, params (Script target, string card, string cash)[] also)
    {
        var card = SceneKit.ButtonTo(panel, "card", PaymentArt.PayCard, new Vector2(-280, 0), target, cardMethod);
        var cash = SceneKit.ButtonTo(panel, "cash", PaymentArt.PayCash, new Vector2(280, 0), target, cashMethod);
        foreach (var (other, otherCard, otherCash) in also)
        {
            card.onClick.AddPersistent(other, otherCard);
            cash.onClick.AddPersistent(other, otherCash);
        }
        var covers = coverParent ?? panel;
        var cardCover = Cover(covers, "CardCover");
        var cashCover = Cover(covers, "CashCover");
        cardCover.SetActive(false);
        cashCover.SetActive(false);
        return (cardCover, cashCover);
    }

    /// <summary>A full-screen panel with the payment background, which takes every touch on it.</summary>
    public static GameObject Cover(Transform parent, string name)
    {
        var cover = SceneKit.FullPanel(parent, name);
        SceneKit.Picture(cover, "background", PaymentArt.Background, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).raycastTarget = true;
        return cover.gameObject;
    }

    static GameObject ShapeButton(Transform parent, string name, string art, float x, Script counter, string method)
    {
        var button = SceneKit.ButtonTo(parent, name, art, new Vector2(x, 0), counter, method, new Vector2(130, 130));
        var pulse = SceneKit.Breathe(button.gameObject, 1.15f, 0.8f);
        pulse.enabled = false;
        return button.gameObject;
    }
}
