/*
 * Turns a drop on the object carrying this script into a call on the ice-cream manager. Bowl rows
 * of Table name a forwarder that reports to the manager after the row's delay, while the freezer,
 * face and card rows act at once. Spoonfuls go round Table, because their effect depends on the
 * count in spoonCounter. Shapes are switched off when a drop is accepted, and the manager switches
 * them on again when it is ready for the next one.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The ice-cream game's dispatcher, on the bowl, the tray, the freezer, the character's face and the card machine:
/// seven ingredients pour into the bowl, five spoonfuls fill the cups, and the tray, the cup and the card go in.
/// </summary>
public class IceCreamCollisions : CollisionDispatcher<IceCream_Manager>
{
    /// <summary>
    /// The leading space is part of the name. The rows and the test in Act share this constant, so
    /// they cannot drift apart.
    /// </summary>
    public const string BowlName = " Mainbowl";
    public const string TrayName = "mainTray";
    public const float SpoonfulSeconds = 2.3f;
    public const int Spoonfuls = 5;
    const float ScoopSeconds = 0.4f;

    public int spoonCounter;

    /// <summary>
    /// Scale of the bowl's contents after each spoonful, read at n - 1: 0.9 after the first, 0.6
    /// after the fifth.
    /// </summary>
    static readonly float[] BowlScaleAfter = { 0.9f, 0.85f, 0.8f, 0.7f, 0.6f };
    /// <summary>
    /// Methods of this class started by name through Invoke, in spoonful order. Each must stay
    /// without parameters.
    /// </summary>
    static readonly string[] SpoonfulForwarders = { nameof(cup1), nameof(cup2), nameof(cup3), nameof(cup4), nameof(cup5) };

    /// <summary>
    /// A row on the bowl needs a clip, a forwarder and a delay. A row on any other object needs
    /// AtOnce, which Act calls without a null test.
    /// </summary>
    static readonly DispatchRow<IceCream_Manager>[] Table =
    {
        new("sugar_bottle_shadow", BowlName, m => m.itemHand, Clip: 0, Forwarder: nameof(sugar), Delay: 2.8f),
        new("flour back", BowlName, m => m.itemHand, Clip: 1, Forwarder: nameof(flour), Delay: 2.8f),
        new("oil_jaar_shadow", BowlName, m => m.itemHand, Clip: 2, Forwarder: nameof(oil), Delay: 2.8f),
        new("egg", BowlName, m => m.itemHand, Clip: 3, Forwarder: nameof(egg), Delay: 3.5f),
        new("salt_shadow", BowlName, m => m.itemHand, Clip: 4, Forwarder: nameof(salt), Delay: 3.5f),
        new("Milk", BowlName, m => m.milkHand, Clip: 5, Forwarder: nameof(milk), Delay: 3.5f),
        new("butter_bowl", BowlName, m => m.milkHand, Clip: 6, Forwarder: nameof(but), Delay: 2.8f),
        new("tray_for_freezer", "freezer", m => m.freezerHand, AtOnce: static (m, _) => m.ovenCollision()),
        new("1", "face", m => m.characHand, AtOnce: static (m, _) => m.characDone()),
        new("card", "atmfront", m => m.atmHand, AtOnce: static (m, card) => IntoTheMachine(m, card)),
    };

    protected override IReadOnlyList<DispatchRow<IceCream_Manager>> Rows => Table;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // Caught before the base sees it, as Table has no row for the spoon.
        if (other.gameObject.name == "spoon" && gameObject.name == TrayName)
        {
            Spoonful(other.gameObject);
            return;
        }
        base.OnTriggerStay2D(other);
    }

    /// <summary>The tray, the cup and the card are not hidden: they go on moving, their shapes off.</summary>
    protected override void Act(DispatchRow<IceCream_Manager> row, GameObject other)
    {
        if (row.Own == BowlName)
        {
            Take(row, other);
            return;
        }
        var hand = row.Hand(mainController);
        if (hand != null) hand.SetActive(false);
        DropTarget.SetShape(other, false);
        // The stay event repeats while two shapes overlap, so both are off before the manager is
        // called and one drop counts once.
        SetOwnShape(false);
        if (row.Own == "face") Invoke(nameof(e), 0.75f);
        row.AtOnce!(mainController, other);
    }

    void Spoonful(GameObject spoon)
    {
        // The second spoonful, for example, scales the bowl's contents to 0.85, plays clip 1 and
        // after 2.3 s calls cup2, which ends in Filled(2, 1). A sixth would count but do nothing
        // more.
        spoonCounter++;
        var n = spoonCounter;
        if (n > Spoonfuls) return;
        var m = mainController;
        m.ataBowl_Hand.SetActive(false);
        var bowl = m.AtaBowl.transform;
        bowl.GetChild(1).ScaleTo(BowlScaleAfter[n - 1], ScoopSeconds);
        bowl.GetChild(3).ScaleTo(BowlScaleAfter[n - 1], ScoopSeconds);
        // Spoon and tray go out of play at once, or the repeating stay event would count one dip
        // several times. Filled brings both back.
        spoon.SetActive(false);
        SetOwnShape(false);
        PlayClip(n - 1);
        Invoke(SpoonfulForwarders[n - 1], SpoonfulSeconds);
        // cup_cake_Filling4 shows the spoon again but leaves its shape off, so no further scoop
        // can start.
        if (n == Spoonfuls) DropTarget.SetShape(spoon, false);
    }

    // The card shrinks and turns into the slot, then drains away and the payment is done.
    static void IntoTheMachine(IceCream_Manager m, GameObject card)
    {
        var t = card.transform;
        // Scaling and turning run beside the first move, which alone is waited for.
        t.ScaleTo(0.28f, 1f);
        t.LocalRotateTo(new Vector3(0f, 0f, -90f), 1f);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(190f, 136f, 0f), 1f))
            .Do(() =>
            {
                var canvas = card.GetComponent<Canvas>();
                if (canvas != null)
                {
                    // A nested canvas uses its own layer and order only while overrideSorting is
                    // on.
                    canvas.overrideSorting = true;
                    canvas.sortingLayerName = MuffinIceCreamPizzaKitchen.UiLayer;
                    canvas.sortingOrder = 1;
                }
                // Not waited for: it starts together with the second move but lasts 1.5 s against
                // 1 s. atmDone thus runs 3 s after the drop, with half a second of draining left.
                card.GetComponent<Image>()!.FillTo(0f, 1.5f).SetDelay(1f);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(190f, 220f, 0f), 1f).SetDelay(1f))
            .Do(m.atmDone)
            .Run();
    }

    public void sugar() => mainController.sugarDone();
    public void flour() => mainController.flourDone();
    public void oil() => mainController.oilDone();
    public void egg() => mainController.eggDone();
    public void salt() => mainController.saltDone();
    public void milk() => mainController.milkDone();
    public void but() => mainController.butterCubeDone();
    public void cup1() => mainController.cup_cake_Filling();
    public void cup2() => mainController.cup_cake_Filling1();
    public void cup3() => mainController.cup_cake_Filling2();
    public void cup4() => mainController.cup_cake_Filling3();
    public void cup5() => mainController.cup_cake_Filling4();
    public void e() => Sounds.PlayEffect(Sounds.arrayOfCheerUps[16]);

    static SoundManager Sounds => SoundManager.instance;
}
