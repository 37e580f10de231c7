/*
 * Turns drops on the pan and the serving plate into steps of FryingMacroni. The inherited Act
 * plays the pour of the matching row, and the public forwarders tell the driver when it has ended,
 * so the next ingredient waits for the animation. The spoon also reports at the moment of its
 * drop.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The macaroni panel's dispatcher: on the pan (oil, macaroni, onion, capsicum, tomato, cheese, then the spoon) and
/// on the serving plate (the finished pan); its animation events forward each pour's end to the driver.
/// </summary>
public class mac_col : GrillCollisions
{
    public const string PanName = "FriPan";

    static FryingMacroni Macaroni => FryingMacroni.instance;

    static readonly DispatchRow<Script>[] Table =
    {
        Pour("Oiljug", PanName, () => null, 0),
        Pour("Plate", PanName, () => null, 1),
        Pour("Onion_plate", PanName, () => null, 2),
        Pour("capsicum_plate", PanName, () => null, 3),
        Pour("tomato_plate", PanName, () => null, 4),
        Pour("cheese plate", PanName, () => null, 5),
        Pour("Spoon", PanName, () => null, 6),
        Pour("FriPan2", "final_plate", () => null, 0),
    };

    protected override IReadOnlyList<DispatchRow<Script>> Rows => Table;

    /// <summary>
    /// Only the oil has a late cheer, number 2; -1 stands for none.
    /// </summary>
    protected override int LateCheer(DispatchRow<Script> row) => row.Other == "Oiljug" ? 2 : -1;

    protected override void Act(DispatchRow<Script> row, GameObject other)
    {
        base.Act(row, other);
        // SpoonDone runs right after the base handling of the drop, while Completed reports the
        // later end through FinalLook.
        if (row.Other == "Spoon") Macaroni.SpoonDone();
    }

    /// <summary>
    /// The driver's step runs first and the glow follows it.
    /// </summary>
    void ToDriver(Action<FryingMacroni> step)
    {
        step(Macaroni);
        Glow();
    }

    public void oilJug() => ToDriver(m => m.afterOil());
    public void macroniDone() => ToDriver(m => m.AfterMacroni());
    public void onion_done() => ToDriver(m => m.OnionWorkComplete());
    public void capsicum_done() => ToDriver(m => m.CapsicumWorkComplete());
    public void tomato_done() => ToDriver(m => m.TomatoWorkComplete());
    public void cheese_done() => ToDriver(m => m.CheeseWorkComplete());
    public void Completed() => ToDriver(m => m.FinalLook());

    /// <summary>
    /// The food changes hands before the driver goes on: child 0 of the final plate appears and
    /// child 0 of the pan disappears, then lastPlate runs. This path gives no glow.
    /// </summary>
    public void lastplate()
    {
        var m = Macaroni;
        GrillSteps.Child(m.finalPlate, 0).SetActive(true);
        GrillSteps.Child(m.fripan2, 0).SetActive(false);
        m.lastPlate();
    }
}
