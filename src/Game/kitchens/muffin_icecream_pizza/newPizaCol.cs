/*
 * Routes two kinds of contact to PizzaManager: the knife touching a topping, and a topping
 * touching the board or its bowl. Knife contacts are handled in OnTriggerStay2D, which picks a
 * counter and a list of method names by this object's own name; other contacts go to the base
 * class, which works from Table. The methods at the end are named as strings in those lists and
 * rows, and each passes the call on to one manager method.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The second pizza's vegetable dispatcher, on the board, the three toppings to cut and their bowls: a topping is
/// laid on the board, cut two, three or four times with the knife, and its cut piece goes into its bowl.
/// </summary>
public class newPizaCol : CollisionDispatcher<PizzaManager>
{
    public const string KnifeName = "Knife";
    public const string TrayName = "tray";
    public const float CutSeconds = 2.6f;
    public const float KababCutSeconds = 2.7f;
    public const float BowlSeconds = 2f;

    /// <summary>
    /// Each counter belongs to one topping and is passed by reference to Cut, so progress on one
    /// never moves another.
    /// </summary>
    public int mashroomCounter;
    public int OliveCounter;
    public int kababCounter;

    /// <summary>
    /// Laying a topping on the board is reported through AtOnce; filling a bowl names a clip, a
    /// forwarder and a 2 s delay instead, so the manager hears of it through mBowl, OBowl or kBowl.
    /// </summary>
    static readonly DispatchRow<PizzaManager>[] Table =
    {
        new("b_mashroom", TrayName, m => m.plateHand, AtOnce: static (m, _) => m.b_mashroomDone()),
        new("mashroomforBowl", "mashroom_bowl", m => m.bowlsHand, Clip: 0, Forwarder: nameof(mBowl), Delay: BowlSeconds),
        new("b_olive", TrayName, m => m.plateHand, AtOnce: static (m, _) => m.b_OliveDone()),
        new("OliveforBowl", "olive_bowl", m => m.bowlsHand, Clip: 0, Forwarder: nameof(OBowl), Delay: BowlSeconds),
        new("b_kabab", TrayName, m => m.plateHand, AtOnce: static (m, _) => m.b_kababDone()),
        new("kababforBowl", "kabab_bowl", m => m.bowlsHand, Clip: 0, Forwarder: nameof(kBowl), Delay: BowlSeconds),
    };

    /// <summary>
    /// One name per cut, in cutting order: two for the mashroom, three for the olive, four for the
    /// kabab. Adding a cut needs a name here and a forwarder that matches it.
    /// </summary>
    static readonly string[] MashroomCuts = { nameof(m1), nameof(m2) };
    static readonly string[] OliveCuts = { nameof(c1), nameof(c2), nameof(c3) };
    static readonly string[] KababCuts = { nameof(k1), nameof(k2), nameof(k3), nameof(k4) };

    protected override IReadOnlyList<DispatchRow<PizzaManager>> Rows => Table;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.gameObject.name == KnifeName)
        {
            var knife = other.gameObject;
            var hand = mainController.plateHand;
            switch (gameObject.name)
            {
                case "mashroom": Cut(ref mashroomCounter, MashroomCuts, CutSeconds, hand, knife); break;
                case "olive": Cut(ref OliveCounter, OliveCuts, CutSeconds, hand, knife); break;
                case "kabab": Cut(ref kababCounter, KababCuts, KababCutSeconds, hand, knife); break;
            }
            // A knife contact ends here even when no case matched, so the knife is never looked up
            // in Table.
            return;
        }
        base.OnTriggerStay2D(other);
    }

    public void m1() => mainController.mashroom1Done();
    public void m2() => mainController.mashroom2Done();
    public void mBowl() => mainController.mashroom_Bowl_done();
    public void c1() => mainController.Olive1Done();
    public void c2() => mainController.Olive2Done();
    public void c3() => mainController.olive3Done();
    public void OBowl() => mainController.olive_Bowl_done();
    public void k1() => mainController.Kabab1Done();
    public void k2() => mainController.Kabab2Done();
    public void k3() => mainController.Kabab3Done();
    public void k4() => mainController.Kabab4Done();
    public void kBowl() => mainController.Kabab_Bowl_done();
}
