/*
 * Serves two drivers from one table: FryingKabab for the pan and plate, sabziCutting for the tray,
 * knife and bowls. Act handles kababs and knife cuts itself and leaves the other rows to the base
 * class, whose animations and delays end in the public forwarders. The pan and the plate use the
 * same static counter one after the other, so each must put it back to -1 when its fifth kabab is
 * in.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The kabab and macaroni game's dispatcher of the frying and the cutting panels: on the pan (oil, five kababs) and
/// the plate (five fried kababs), counted together by the shared <see cref="i"/>; on the tray (the basket's
/// vegetables), on the three pieces the knife cuts (counting cuts) and on their bowls.
/// </summary>
public class macroniCollisions : GrillCollisions
{
    public const string KnifeName = "Knife";
    public const float CutSeconds = VegetableTable.CutSeconds;
    public const float BowlSeconds = 2f;
    public const int Kababs = 5;

    [Optional] public Sprite baked;

    /// <summary>The pan's and the plate's shared drop counter: -1 at rest, then the kababs taken so far less one.</summary>
    public static int i = -1;

    /// <summary>
    /// These count the knife's cuts on each vegetable and belong to the instance, unlike the static
    /// i.
    /// </summary>
    public int onionCount;
    public int cucumberCount;
    public int tomatoCount;

    static FryingKabab Frying => FryingKabab.instance;
    static sabziCutting Cutting => sabziCutting.instance;

    static readonly DispatchRow<Script>[] Table =
    {
        Pour("Oiljug", "FriPan", () => null, 0),
        new("kabab", "FriPan", _ => null, KeepOwnShape: true),
        new("bakedKababs", "Plate", _ => null, KeepOwnShape: true),
        new("b_onion", "tray", _ => Cutting.baskethand, AtOnce: static (_, _) => Cutting.b_Onion()),
        new("b_cucumber", "tray", _ => Cutting.baskethand, AtOnce: static (_, _) => Cutting.b_Capsicum()),
        new("b_tomato", "tray", _ => Cutting.baskethand, AtOnce: static (_, _) => Cutting.b_tomato()),
        new(KnifeName, "Onion", _ => null),
        new(KnifeName, "Cucumber", _ => null),
        new(KnifeName, "tomato", _ => null),
        new("onionforBowl", "onion_bowl", _ => Cutting.bowlsHand, Clip: 0, Forwarder: nameof(onionBowl), Delay: BowlSeconds),
        new("cucmberforBowl", "capsicum_bowl", _ => Cutting.bowlsHand, Clip: 0, Forwarder: nameof(cucumberBowl), Delay: BowlSeconds),
        new("tomatoforBowl", "tomato_bowl", _ => Cutting.bowlsHand, Clip: 0, Forwarder: nameof(tomatoBowl), Delay: BowlSeconds),
    };

    /// <summary>The cuttable pieces: their name, and the forwarder of each cut in turn.</summary>
    static readonly (string piece, string[] forwarders)[] Cuts =
    {
        ("Onion", new[] { nameof(o1), nameof(o2), nameof(o3) }),
        ("Cucumber", new[] { nameof(c1), nameof(c2), nameof(c3) }),
        ("tomato", new[] { nameof(t1), nameof(t2) }),
    };

    protected override IReadOnlyList<DispatchRow<Script>> Rows => Table;

    /// <summary>
    /// As i is static, it would outlive a scene; each start sets it back to rest.
    /// </summary>
    protected override void Start() => i = -1;

    protected override int LateCheer(DispatchRow<Script> row) => row.Other == "Oiljug" ? 2 : -1;

    protected override void Act(DispatchRow<Script> row, GameObject other)
    {
        if (IsOwnPart(other)) return;
        switch (row.Other)
        {
            case "kabab":
                KababInPan(other);
                return;
            case "bakedKababs":
                other.SetActive(false);
                KababOnPlate();
                return;
            case KnifeName:
                // Only the entry whose name equals the row's own piece is cut. Its counter goes by
                // reference, so Cut works on the field and not on a copy.
                for (var k = 0; k < Cuts.Length; k++)
                    if (Cuts[k].piece == row.Own) Cut(ref Counter(k), Cuts[k].forwarders, CutSeconds, Cutting.baskethand, other);
                return;
            case "cucmberforBowl":
                Log.Info("yes");
                break;
        }
        base.Act(row, other);
    }

    ref int Counter(int piece)
    {
        if (piece == 0) return ref onionCount;
        if (piece == 1) return ref cucumberCount;
        return ref tomatoCount;
    }

    // The raw kabab becomes a fried one, put away; the pan shows it at its next place.
    void KababInPan(GameObject kabab)
    {
        // Without a baked sprite the kabab keeps its raw picture. Removing the collider, drag and
        // body means that it can't be dropped in the pan again, even if it is shown later.
        if (baked != null) DropTarget.ShowSprite(kabab, baked);
        kabab.transform.localScale = Vector3.zero;
        kabab.SetActive(false);
        DropTarget.Remove<Collider2D>(kabab);
        DropTarget.Remove<Drag>(kabab);
        DropTarget.Remove<Rigidbody2D>(kabab);
        // read is the counter before this kabab. The first reads -1 and fills place 0; the fifth
        // reads 3, fills place 4 and passes the last check, which resets i and starts the boiling.
        // Values outside -1 to 3 stop before the array is indexed.
        var read = i;
        i = read + 1;
        if (read < -1 || read > Kababs - 2) return;
        if (read == -1)
        {
            Frying.platehand.SetActive(false);
            CheerLoop(3);
        }
        Frying.fripanPositions[read + 1].SetActive(true);
        Click();
        if (read < Kababs - 2) return;
        i = -1;
        Glow();
        SetOwnShape(false);
        Frying.BoilingKbab();
    }

    /// <summary>
    /// One cheer for each place on the plate, indexed by read + 1, so the length must be equal to
    /// Kababs.
    /// </summary>
    static readonly int[] PlateCheers = { 10, 11, 12, 9, 10 };

    void KababOnPlate()
    {
        var read = i;
        i = read + 1;
        if (read < -1 || read > Kababs - 2) return;
        if (read == -1) Frying.fripan_hand.SetActive(false);
        var place = GrillSteps.Child(Frying.plate, read + 1);
        place.SetActive(true);
        var pop = place.GetComponent<TweenAnimation>();
        // The pop is replayed from its start if the place has one; a place without it simply
        // appears.
        if (pop != null) pop.RestartTween();
        Cheer(PlateCheers[read + 1]);
        if (read < Kababs - 2) return;
        Glow();
        Frying.afterPlacing_inPlate();
        i = -1;
    }

    public void oilJug()
    {
        Frying.afterOil();
        Glow();
    }

    public void o1() => Cutting.onion1Done();
    public void o2() => Cutting.onion2Done();
    public void o3() => Cutting.onion3Done();
    public void c1() => Cutting.cucmber1Done();
    public void c2() => Cutting.cucmber2Done();
    public void c3() => Cutting.cucmber3Done();
    public void t1() => Cutting.tomato1Done();
    public void t2() => Cutting.tomato2Done();
    public void onionBowl() => Cutting.onion_Bowl_done();
    public void cucumberBowl() => Cutting.cucumber_Bowl_done();
    public void tomatoBowl() => Cutting.Tomato_Bowl_done();
}
