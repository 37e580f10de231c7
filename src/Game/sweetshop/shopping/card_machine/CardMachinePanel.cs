namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// Builds the card machine panel on a scene's canvas, hidden: three bank cards with a shine, the machine with its
/// screen and keypad (four of its keys are the code, in pressing order), the screen's stars, the hints and blinking
/// lines at the keys, the particles, the caption and the Next button, whose "Load_NextScene" fades the panel out
/// and leaves for <paramref name="leaveTo"/>.
/// </summary>
public static class CardMachinePanel
{
    public const string Folder = "sweetshop/art/card_machine/";
    public const string PanelName = "CardMachine";
    public const float FadeSeconds = 0.8f;
    /// <summary>The picture of a payment option that opens the machine, in the sweet shop's art.</summary>
    public const string CardOptionArt = "card_machine/pay-card";

    static readonly Vector2[] CardSpots = { new(-470f, 290f), new(-470f, 0f), new(-470f, -290f) };
    static readonly Vector2 CardSize = new(420f, 260f);
    static readonly Vector2 KeySize = new(84f, 64f);
    static readonly string[] KeyLabels = { "1", "2", "3", "4", "5", "6", "7", "8", "9", "", "0", "" };

    /// <summary>The keys of the code, by their place on the keypad (0 to 11, row by row), in pressing order.</summary>
    public static readonly int[] CodeKeys = { 1, 6, 4, 11 };

    public static atmcardcontroler Build(Transform canvas, string leaveTo = DishScenes.SweetShop)
    {
        var panel = SceneKit.FullPanel(canvas, PanelName);
        panel.SetAsFirstSibling();
        SceneKit.Picture(panel, "Background", Folder + "counter", Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height)).raycastTarget = true;
        var atm = panel.gameObject.AddComponent<atmcardcontroler>();
        var stage = panel.gameObject.AddComponent<ShopStagePanel>();
        stage.leaveTo = leaveTo;

        // The body is the machine's first part, so a card put in before it shows only where it sticks out below.
        var machine = SceneKit.Group(panel, "ATMMachine", Vector2.zero, new Vector2(400f, 580f));
        SceneKit.Picture(machine, "Body", Folder + "machine", Vector2.zero, new Vector2(400f, 580f));
        atm.ATMMachine = machine;
        Keypad(machine.transform, atm);

        var hint = SceneKit.Hint(panel, "CardHint", CardSpots[0] + new Vector2(60f, -70f), active: true);
        var cards = new RectTransform[CardSpots.Length];
        for (var i = 0; i < cards.Length; i++)
        {
            var card = SceneKit.Group(panel, "Card" + (i + 1), CardSpots[i], CardSize);
            card.gameObject.AddComponent<Canvas>().sortingOrder = 20;
            var picture = SceneKit.ButtonTo(card, "Picture", Folder + "card-" + (i + 1), Vector2.zero, atm, nameof(atmcardcontroler.SelectCard),
                card.gameObject, CardSize).AlsoSetActive(hint, false);
            var shine = picture.gameObject.AddComponent<ShineEffect>();
            shine.loopDelay = 1.5f + 0.4f * i;
            cards[i] = card;
        }
        atm.cards = cards;

        atm.finalparticles = SceneKit.Sparkles(panel, "FinalParticles", Vector2.zero, playOnAwake: false, radius: 300f);
        var caption = SceneKit.Picture(panel, "Caption", Folder + "caption", new Vector2(0f, 420f), new Vector2(700f, 150f));
        SceneKit.Label(caption.transform, "Text", "Paid by card!", Vector2.zero, new Vector2(640f, 120f), 70, Color.Hex("#4A2C4F"));
        SceneKit.Picture(caption.transform, "Tick", Folder + "paid", new Vector2(-290f, 0f), new Vector2(110f, 110f));
        caption.gameObject.SetActive(false);
        atm.Text = caption.gameObject;

        var cover = SceneKit.Picture(panel, "Fade", Folder + "fade", Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height), new Color(1f, 1f, 1f, 0f));
        var next = SceneKit.ButtonTo(panel, "NextButton", SharedArt.Next, new Vector2(760f, -390f), atm, nameof(atmcardcontroler.NextButtonClicked),
            new Vector2(200f, 200f));
        var leave = next.gameObject.AddComponent<TweenAnimation>();
        leave.id = atmcardcontroler.ExitTween;
        leave.kind = TweenAnimationKind.Fade;
        leave.target = cover.gameObject;
        leave.endFloat = 1f;
        leave.duration = FadeSeconds;
        leave.autoPlay = false;
        leave.onCompleteTarget = panel.gameObject;
        leave.onCompleteMethod = nameof(ShopStagePanel.LeaveShop);
        next.gameObject.SetActive(false);
        atm.NextBT = next.gameObject;

        panel.gameObject.SetActive(false);
        return atm;
    }

    /// <summary>The screen's four stars, the twelve keys (the code's four are buttons, off until lit), their hints and lines.</summary>
    static void Keypad(Transform machine, atmcardcontroler atm)
    {
        var stars = new GameObject[atmcardcontroler.Keys];
        for (var k = 0; k < stars.Length; k++)
        {
            stars[k] = SceneKit.Picture(machine, "Star" + k, Folder + "screen-star", new Vector2(-90f + 60f * k, 175f), new Vector2(50f, 50f)).gameObject;
            stars[k].SetActive(false);
        }
        atm.ButtonsonScreen = stars;

        var buttons = new GameObject[atmcardcontroler.Keys];
        var hints = new GameObject[atmcardcontroler.Keys];
        var lines = new GameObject[atmcardcontroler.Keys];
        for (var i = 0; i < KeyLabels.Length; i++)
        {
            var at = new Vector2(-110f + 110f * (i % 3), 55f - 80f * (i / 3));
            var art = Folder + (i == 9 ? "key-red" : i == 11 ? "key-green" : "key");
            var code = Array.IndexOf(CodeKeys, i);
            GameObject key;
            if (code < 0) key = SceneKit.Picture(machine, "Key" + i, art, at, KeySize).gameObject;
            else
            {
                var button = SceneKit.ButtonTo(machine, "Key" + i, art, at, atm, nameof(atmcardcontroler.SelectCode), KeySize);
                button.enabled = false;
                key = button.gameObject;
                var pulse = key.AddComponent<TweenAnimation>();
                pulse.id = atmcardcontroler.ScalingTween;
                pulse.kind = TweenAnimationKind.Scale;
                pulse.endValue = new Vector3(1.15f, 1.15f, 1f);
                pulse.duration = 0.5f;
                pulse.loops = -1;
                pulse.loopType = LoopType.Yoyo;
                pulse.autoPlay = false;
                buttons[code] = key;
                var line = SceneKit.Picture(machine, "Line" + code, Folder + "line", at + new Vector2(0f, -40f), new Vector2(90f, 12f)).gameObject;
                line.AddComponent<ATMLines>();
                line.SetActive(false);
                lines[code] = line;
                hints[code] = SceneKit.Hint(machine, "KeyHint" + code, at + new Vector2(18f, -34f), active: false);
                hints[code].transform.localScale = new Vector3(0.6f, 0.6f, 1f);
            }
            if (KeyLabels[i].Length > 0)
                SceneKit.Label(key.transform, "Digit", KeyLabels[i], new Vector2(0f, 4f), KeySize, 40, Color.Hex("#2A2C3A"));
        }
        atm.buttons = buttons;
        atm.Indications = hints;
        atm.Lines = lines;
    }
}
