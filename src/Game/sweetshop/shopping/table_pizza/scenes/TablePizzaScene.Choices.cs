/*
 * Builds the two panels on which the player picks one of four bowls and one of four mixtures.
 * Choices does the work they share and returns the pieces as ChoiceParts; BuildBowlPanel and
 * BuildMixturePanel call it with their own pictures and handler names, then copy the pieces into
 * separate fields of the game script d. Buttons are bound to methods of d by name, so d must exist
 * before either builder runs. Nothing here decides what a press does: the code only lays out
 * objects, registers named tweens and sets what is hidden at the start.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class TablePizzaScene
{
    /// <summary>
    /// Positions for sliding in and out: the bar's are relative to its panel and the ribbon's to
    /// the popup card. The bar rises 520 units, from -900 to -380, and the ribbon comes in from
    /// 2400 units to the left.
    /// </summary>
    static readonly Vector2 BarIn = new(0f, -380f);
    static readonly Vector2 BarOut = new(0f, -900f);
    static readonly Vector2 EnoughIn = new(0f, -250f);
    static readonly Vector2 EnoughOut = new(-2400f, -250f);
    /// <summary>
    /// Four cards 250 wide at this spacing span 3 * 300 + 250 = 1150, which fits the bar's width of
    /// 1320. Widening the cards or the spacing means checking that sum again.
    /// </summary>
    const float ChoiceSpacing = 300f;

    /// <summary>What a choice panel's builder made: its bar's buttons, its locks and its popup's parts.</summary>
    sealed record ChoiceParts(GameObject Bar, GameObject[] Buttons, GameObject[] Locks, GameObject Hint, GameObject Next,
        GameObject Popup, GameObject[] Buy, Text Unlocked, GameObject Enough, GameObject Coins, ParticleSystem Chosen,
        ParticleSystem Bought, ParticleSystem Rewarded);

    /// <summary>
    /// The bar of four choices (the last two under padlocks) that slides in from below, its hint and Next, and the
    /// padlock's popup: buy for 100 coins or get free coins.
    /// </summary>
    ChoiceParts Choices(Transform panel, string prefix, string[] pictures, Vector2 pictureSize, string choose, string unlock, string next,
        string buy, string getCoins, string close)
    {
        // The bar is created at its hidden position, because InTool plays by itself and brings it
        // up. OutTool is only registered under its name and has to be started by other code.
        var bar = SceneKit.Picture(panel, prefix + "Bar", SharedArt.Board, BarOut, new Vector2(1320f, 300f));
        SceneKit.Layer(bar.gameObject, SceneKit.PropLayer + 2);
        Tween(bar.gameObject, "InTool", TweenAnimationKind.AnchorMove, BarIn, 0.6f, ease: Ease.OutBack, autoPlay: true);
        Tween(bar.gameObject, "OutTool", TweenAnimationKind.AnchorMove, BarOut, 0.5f, ease: Ease.InBack);
        var spots = SceneKit.Row(pictures.Length, ChoiceSpacing, Vector2.zero);
        var buttons = new GameObject[pictures.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            // The index i goes to the handler as its argument, so the order of pictures decides
            // which number stands for which choice.
            var b = SceneKit.ButtonTo(bar.transform, prefix + "Choice" + i, SharedArt.ChoiceCard, spots[i], d, choose, i, new Vector2(250f, 250f));
            SceneKit.Picture(b.transform, "picture", A(pictures[i]), Vector2.zero, pictureSize);
            buttons[i] = b.gameObject;
        }
        // The locks lie on the third and fourth spots, so pictures needs at least four entries;
        // with fewer, the index 2 + j runs past the end. They are made after the choice buttons
        // and in the same size, so they cover them and take the press.
        var locks = new GameObject[2];
        for (var j = 0; j < 2; j++)
        {
            // The handler gets the lock's number, not the choice's: lock 0 stands over choice 2
            // and lock 1 over choice 3.
            var l = SceneKit.ButtonTo(bar.transform, prefix + "Lock" + j, SharedArt.ChoiceCard, spots[2 + j], d, unlock, j, new Vector2(250f, 250f));
            l.GetComponent<Image>()!.color = new Color(0.75f, 0.75f, 0.8f, 1f);
            SceneKit.Picture(l.transform, "picture", A(pictures[2 + j]), Vector2.zero, pictureSize * 0.8f).color = new Color(1f, 1f, 1f, 0.5f);
            SceneKit.Picture(l.transform, "padlock", Art("lock"), new Vector2(0f, -10f), new Vector2(126f, 140f));
            locks[j] = l.gameObject;
        }
        // Points at the first choice, which has no lock; the offset puts the hand at the card's
        // lower right.
        var hint = SceneKit.Hint(bar.transform, prefix + "Hand", spots[0] + new Vector2(60f, -90f), true);
        var nextButton = Arrow(panel, prefix + "Next", new Vector2(780f, 40f));
        // Next is wired while hidden, so that showing it later is enough to make it work.
        nextButton.onClick.AddPersistent(d, next);
        nextButton.gameObject.SetActive(false);

        var effects = SceneKit.Effects(panel);
        var chosen = SceneKit.Sparkles(effects, prefix + "ChosenSparkles", new Vector2(0f, 120f), playOnAwake: false, radius: 220f);

        var (popup, card) = Popup(panel, prefix + "Popup", false, 2, 420f);
        SceneKit.Picture(card.transform, "padlock", Art("lock"), new Vector2(0f, 230f), new Vector2(150f, 166f));
        var buyButton = SceneKit.ButtonTo(card.transform, "Buy", SharedArt.ChoiceCard, new Vector2(-210f, 0f), d, buy, new Vector2(300f, 250f));
        SceneKit.Picture(buyButton.transform, "coins", A("coin-pile"), new Vector2(0f, 30f), new Vector2(200f, 140f));
        // The price here and the "+120" below are plain text, so a change to the amounts in the
        // handlers has to be repeated in these labels.
        SceneKit.Label(buyButton.transform, "price", "100", new Vector2(0f, -75f), new Vector2(240f, 80f), 56, Color.white, Color.Hex("#4A2C4F"));
        var coinsButton = SceneKit.ButtonTo(card.transform, "GetCoins", SharedArt.ChoiceCard, new Vector2(210f, 0f), d, getCoins, new Vector2(300f, 250f));
        SceneKit.Picture(coinsButton.transform, "coin", A("coin"), new Vector2(0f, 30f), new Vector2(130f, 130f));
        SceneKit.Label(coinsButton.transform, "gift", "+120", new Vector2(0f, -75f), new Vector2(240f, 80f), 56, Color.white, Color.Hex("#4A2C4F"));
        SceneKit.ButtonTo(card.transform, "Close", SharedArt.Close, new Vector2(440f, 160f), d, close, new Vector2(110f, 110f));
        var unlocked = SceneKit.Label(card.transform, "Unlocked", "Unlocked!", new Vector2(0f, -170f), new Vector2(760f, 160f), 96, Color.Hex("#FFD166"), Color.Hex("#4A2C4F"));
        // Scale zero keeps the text unseen while the object stays active, so it can be revealed by
        // scaling it up.
        unlocked.transform.localScale = Vector3.zero;
        var enough = SceneKit.Picture(card.transform, "NotEnoughCoins", SharedArt.Ribbon, EnoughOut, new Vector2(760f, 130f));
        SceneKit.Picture(enough.transform, "coin", A("coin"), new Vector2(-300f, 0f), new Vector2(90f, 90f));
        SceneKit.Label(enough.transform, "text", "Not enough coins", new Vector2(40f, 0f), new Vector2(600f, 100f), 54, Color.white, Color.Hex("#4A2C4F"));
        // Neither ribbon tween plays by itself. The ribbon rests at EnoughOut until "In" is
        // started by name, and "Out" returns it to that same place, ready for the next time.
        Tween(enough.gameObject, "In", TweenAnimationKind.AnchorMove, EnoughIn, 0.5f, ease: Ease.OutBack);
        Tween(enough.gameObject, "Out", TweenAnimationKind.AnchorMove, EnoughOut, 0.5f, ease: Ease.InBack);
        var coins = SceneKit.Picture(card.transform, "FreeCoins", A("coin-pile"), new Vector2(210f, 200f), new Vector2(190f, 134f)).gameObject.Hidden();
        var popupEffects = SceneKit.Effects(popup.transform);
        var bought = SceneKit.Sparkles(popupEffects, "CoinsParticles", new Vector2(-210f, 60f), playOnAwake: false);
        var rewarded = SceneKit.Sparkles(popupEffects, "Rewardedparticles", new Vector2(210f, 60f), playOnAwake: false);
        // Many of these arguments share the type GameObject, so a swapped pair would still
        // compile; keep them in the record's order. In the Buy array, entry 0 is the purchase
        // button and entry 1 the free coins button.
        return new ChoiceParts(bar.gameObject, buttons, locks, hint, nextButton.gameObject, popup, new[] { buyButton.gameObject, coinsButton.gameObject },
            unlocked, enough.gameObject, coins, chosen, bought, rewarded);
    }

    void BuildBowlPanel()
    {
        var panel = SceneKit.BackgroundPanel(root, "SelectBowlPanel", KitchenArt.KitchenBackground);
        var p = panel.transform;
        SceneKit.Picture(p, "worktop", KitchenArt.DiningTableWood, new Vector2(0f, -330f), new Vector2(SceneKit.Width, 420f));
        var bowl = SceneKit.Picture(p, "BowlIbject", A("bowl-0"), new Vector2(0f, 150f), new Vector2(494f, 286f));
        // The handler names are positional strings: choose, unlock, next, buy, get coins, close.
        // nameof guards the spelling but not the order. The mixture panel passes its own set in
        // the same order.
        var parts = Choices(p, "Bowl", Sprites4("bowl-{0}"), new Vector2(200f, 116f), nameof(_PizzaGameplayScript.BowlSelection),
            nameof(_PizzaGameplayScript.ShowRewardPopup), nameof(_PizzaGameplayScript.NextButtons), nameof(_PizzaGameplayScript.GetBowThroughCons),
            nameof(_PizzaGameplayScript.GetRewards_Coins), nameof(_PizzaGameplayScript.CloseRewardPopup));
        // Adds hiding the coin box to the press, besides the NextButtons handler bound in Choices.
        parts.Next.GetComponent<Button>()!.AlsoSetActive(coinBox, false);
        d.SelectBowlPanel = panel;
        d.BowlIbject = bowl.gameObject;
        d.Bar = parts.Bar;
        d.AllButtons = parts.Buttons;
        d.LockButtons = parts.Locks;
        d.handIndications = parts.Hint;
        d.NextButton = parts.Next;
        d.Popup = parts.Popup;
        d.AdsButtons = parts.Buy;
        d.BowlUnlocjText = parts.Unlocked;
        d.EnoughCoins = parts.Enough;
        d.CoinsPrefabs = parts.Coins;
        d.BowlParticles = parts.Chosen;
        d.CoinsParticles = parts.Bought;
        d.Rewardedparticles = parts.Rewarded;
        // These names carry the folder, while those given to Choices do not, as they pass through
        // A first. Bowls and fronts are both numbered 0 to 3, so one index picks a matching pair.
        d.bowls = Sprites(Sprites4("table_pizza/bowl-{0}"));
        d.Frontbowls = Sprites(Sprites4("table_pizza/bowl-front-{0}"));
        d.popupsaudios = new[]
        {
            SceneKit.Source(p, "PopupOpen", SceneKit.Clip("pizza-popup", SoundKit.Boop(up: true, 0.9f))),
            SceneKit.Source(p, "PopupButtons", SceneKit.Clip("pizza-popup-buttons", SoundRecipes.Whoosh(0.3f))),
        };
    }

    /// <summary>
    /// Fills the format with 0 to 3: "bowl-{0}" gives "bowl-0", "bowl-1", "bowl-2" and "bowl-3".
    /// The count of four is what Choices relies on for its two locks.
    /// </summary>
    static string[] Sprites4(string format) =>
        new[] { string.Format(System.Globalization.CultureInfo.InvariantCulture, format, 0), string.Format(System.Globalization.CultureInfo.InvariantCulture, format, 1),
            string.Format(System.Globalization.CultureInfo.InvariantCulture, format, 2), string.Format(System.Globalization.CultureInfo.InvariantCulture, format, 3) };

    /// <summary>The sauce choice, over table 2: the chosen jar waits on the table until Next lets it be carried to the pot.</summary>
    GameObject BuildMixturePanel(GameObject table2)
    {
        // No backdrop or worktop is added, unlike on the bowl panel, because this one lies over a
        // table. The panel is returned rather than stored in d, so the caller has to keep it.
        var panel = SceneKit.FullPanel(root, "MixturePanel").gameObject;
        var parts = Choices(panel.transform, "Mixture", Sprites4("mixture-{0}"), new Vector2(150f, 195f), nameof(_PizzaGameplayScript.MixtureSelection),
            nameof(_PizzaGameplayScript.ShowRewardPopup2), nameof(_PizzaGameplayScript.NextButtons2), nameof(_PizzaGameplayScript.GetBowThroughCons2),
            nameof(_PizzaGameplayScript.GetRewards_Coins2), nameof(_PizzaGameplayScript.CloseRewardPopup2));
        // Here Next also hides itself as part of the press, on top of the coin box; the bowl
        // panel's button does not get that extra step.
        parts.Next.GetComponent<Button>()!.AlsoSetActive(parts.Next, false).AlsoSetActive(coinBox, false);
        // The mixture has its own set of fields beside the bowl's, so each part must go to its
        // counterpart, such as Bar2 for Bar; otherwise the two panels would drive each other's
        // objects.
        d.Bar2 = parts.Bar;
        d.AllButtonsMixture = parts.Buttons;
        d.LockButtons2 = parts.Locks;
        d.handIndicationsMixture = parts.Hint;
        d.NextButtonMiture = parts.Next;
        d.Popup2 = parts.Popup;
        d.AdsButtons2 = parts.Buy;
        d.BowlUnlocjText2 = parts.Unlocked;
        d.EnoughCoins2 = parts.Enough;
        d.CoinsPrefabs2 = parts.Coins;
        d.MixtureParticles = parts.Chosen;
        d.CoinsParticles2 = parts.Bought;
        d.Rewardedparticles2 = parts.Rewarded;
        // The jar pictures and the pot's sauce pictures share one numbering: mixture-2 belongs
        // with pot-sauce-2. A new or reordered mixture must change both lists and the button
        // pictures above.
        d.AlliMixtures = Sprites(Sprites4("table_pizza/mixture-{0}"));
        d.AlliMixtures2 = Sprites(Sprites4("table_pizza/pot-sauce-{0}"));
        return panel;
    }
}
