/*
 * Turns trigger contacts on the vegetable table into calls on its VegetableTable manager. A knife
 * contact looks up this object's name in Cuts and hands the matching counter and forwarder names
 * to the inherited Cut; other contacts go to the base dispatcher, which gets its rows through
 * Rows. Tray drops call the manager directly, while cuts and bowl drops reach it through the
 * one-line forwarders at the end.
 */
namespace KitchenPlay.Game;

/// <summary>
/// The vegetable table's dispatcher: on the tray, on the three cuttable pieces (counting cuts) and on the bowls. The
/// last cut of a piece in any kitchen removes it (<see cref="CutPieces.MakeDraggable{TDispatcher}"/>).
/// </summary>
public class vegColl : CollisionDispatcher<VegetableTable>
{
    public const string KnifeName = "Knife";
    public const float BowlSeconds = 2f;

    public int onionCount;
    public int cucumberCount;
    public int tomatoCount;

    /// <summary>
    /// For example, "tomatoforBowl" on "tomato_bowl" uses clip 0 and names tomatoBowl, due 2
    /// seconds later.
    /// </summary>
    static readonly DispatchRow<VegetableTable>[] Table =
    {
        new("b_onion", "tray", m => m.baskethand, AtOnce: static (m, _) => m.b_Onion()),
        new("b_cucumber", "tray", m => m.baskethand, AtOnce: static (m, _) => m.b_cucumber()),
        new("b_tomato", "tray", m => m.baskethand, AtOnce: static (m, _) => m.b_tomato()),
        new("onionforBowl", "onion_bowl", m => m.bowlsHand, Clip: 0, Forwarder: nameof(onionBowl), Delay: BowlSeconds),
        new("cucmberforBowl", "cucumber_bowl", m => m.bowlsHand, Clip: 0, Forwarder: nameof(cucumberBowl), Delay: BowlSeconds),
        new("tomatoforBowl", "tomato_bowl", m => m.bowlsHand, Clip: 0, Forwarder: nameof(tomatoBowl), Delay: BowlSeconds),
    };

    /// <summary>The cuttable pieces: their name, and the forwarder of each cut in turn.</summary>
    static readonly (string piece, string[] forwarders)[] Cuts =
    {
        ("Onion", new[] { nameof(o1), nameof(o2), nameof(o3) }),
        ("Cucumber", new[] { nameof(c1), nameof(c2), nameof(c3) }),
        ("tomato", new[] { nameof(t1), nameof(t2) }),
    };

    protected override IReadOnlyList<DispatchRow<VegetableTable>> Rows => Table;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.gameObject.name == KnifeName)
        {
            // Names match by exact case ("Onion" but "tomato"); on an object that is not in Cuts
            // the knife does nothing.
            for (var i = 0; i < Cuts.Length; i++)
                if (Cuts[i].piece == gameObject.name) Cut(i, other.gameObject);
            // Knife contacts stop here, so they are never looked up in Table.
            return;
        }
        base.OnTriggerStay2D(other);
    }

    void Cut(int piece, GameObject knife) =>
        Cut(ref Counter(piece), Cuts[piece].forwarders, VegetableTable.CutSeconds, mainController.KnifeHand, knife);

    /// <summary>
    /// The index follows the order of Cuts: 0 is Onion, 1 is Cucumber and anything else falls to
    /// tomatoCount, so a fourth piece needs its own branch. Returning by ref lets Cut update the
    /// field itself.
    /// </summary>
    ref int Counter(int piece)
    {
        if (piece == 0) return ref onionCount;
        if (piece == 1) return ref cucumberCount;
        return ref tomatoCount;
    }

    public void o1() => mainController.onion1Done();
    public void o2() => mainController.onion2Done();
    public void o3() => mainController.onion3Done();
    public void onionBowl() => mainController.onion_Bowl_done();
    public void c1() => mainController.cucmber1Done();
    public void c2() => mainController.cucmber2Done();
    public void c3() => mainController.cucmber3Done();
    public void cucumberBowl() => mainController.cucumber_Bowl_done();
    public void t1() => mainController.tomato1Done();
    public void t2() => mainController.tomato2Done();
    public void tomatoBowl() => mainController.Tomato_Bowl_done();
}
