using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The barbecue chicken's dispatcher of the marinade and the chicken panels: on the jug (the six pours and the cap),
/// the garlic bowl, the tray (counting the chickens laid on it), the two chickens the knife cuts and the spice bowl.
/// Its animation events forward the pours' and the cuts' ends to the panels' drivers.
/// </summary>
public class Barbq_col : GrillCollisions
{
    public const string TrayName = "Tray";

    /// <summary>The chickens received by the tray.</summary>
    public int chicken;

    static BBQ_juicer Juicer => BBQ_juicer.instance;
    static chickenManager Chicken => chickenManager.instance;

    static readonly DispatchRow<Script>[] Table =
    {
        new("Cap", "Jug", _ => Juicer.hand1, KeepOwnShape: true, AtOnce: static (_, _) =>
        {
            GrillSteps.Child(Juicer.Jug, 0).SetActive(true);
            Juicer.CapDone();
        }),
        Pour("MirchPlate", "Jug", () => Juicer.hand1, 0),
        Pour("GingerPlate", "Jug", () => Juicer.hand1, 2),
        Pour("lassanBowl", "Jug", () => Juicer.hand1, 1),
        Pour("saltBowl", "Jug", () => Juicer.hand1, 3),
        Pour("masala_bowl", "Jug", () => Juicer.hand1, 4),
        Pour("Waterjugg", "Jug", () => Juicer.hand1, 5),
        Pour("Jug", "GarlicBowl", () => Chicken.hand1, 0),
        new("chicken", TrayName, _ => null, KeepOwnShape: true),
        Pour("Knife", "chicken", () => null, 0),
        Pour("Knife", "chicken2", () => null, 0),
        new("chickenforspice1", "GarlicBowl_for_piece", _ => null, KeepOwnShape: true, AtOnce: static (_, _) => Chicken.Piece_in_garlicBowl()),
    };

    protected override IReadOnlyList<DispatchRow<Script>> Rows => Table;

    protected override int LateCheer(DispatchRow<Script> row) => row.Other switch
    {
        "saltBowl" or "masala_bowl" => 16,
        "Waterjugg" => 2,
        "Jug" => 2,
        _ => -1,
    };

    protected override void Act(DispatchRow<Script> row, GameObject other)
    {
        if (row.Own == TrayName) OnTray(other);
        else base.Act(row, other);
    }

    // The first chicken lies in the tray's child 1, the second in its child 2; a third does nothing.
    void OnTray(GameObject other)
    {
        if (chicken > 1 || IsOwnPart(other)) return;
        Glow();
        GrillSteps.Child(Chicken.plate, 2).SetActive(false);
        other.SetActive(false);
        chicken++;
        GrillSteps.Child(gameObject, chicken).SetActive(true);
        if (chicken == 1) Chicken.oneChickPieceIn_tray();
        else Chicken.second_ChickPieceIn_tray();
    }

    void ToJuicer(Action<BBQ_juicer> step)
    {
        step(Juicer);
        Glow();
    }

    void ToChicken(Action<chickenManager> step)
    {
        step(Chicken);
        Glow();
    }

    public void Mirchi() => ToJuicer(j => j.MirchiDone());
    public void LassanDone() => ToJuicer(j => j.LassanDone());
    public void GingerDone() => ToJuicer(j => j.GingerDone());
    public void SaltDone() => ToJuicer(j => j.SaltDone());
    public void MasalaDone() => ToJuicer(j => j.MasalaDone());
    public void WaterDone() => ToJuicer(j => j.WaterDone());
    public void mixingDOne() => ToJuicer(j => j.MixingDone());
    public void Garlic() => ToChicken(c => c.JuiceDONE());
    public void Piece1Done() => ToChicken(c => c.Piece1Done());
    public void Piece2Done() => ToChicken(c => c.Piece2Done());

    public void DropSound() => Select();
    public void cutting() => Cheer(17);
}
