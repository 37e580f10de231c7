/*
 * Matches what is dropped on the jug, the glass or the face against one static table and passes
 * the result to MilkShake_Manager. Act filters the drop and picks its sound, Take carries it out,
 * and the public forwarders later report the end of each pour through Forward. The driver is
 * looked up on each use, so the table itself holds no reference to it.
 */
#pragma warning disable CS8981
using static KitchenPlay.Game.Kitchens.GrillShakes.MilkShakeSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The milkshake's dispatcher, on the blender jug, the glass and the face: the pours into the jug, its cap, the jug
/// poured into the glass and the glass to the face. Its animation events forward the pours' ends to the driver.
/// </summary>
public class completion : GrillCollisions
{
    public const string JugName = "Jug";
    public const string FaceHand = "faceHand";

    static MilkShake_Manager M => MilkShake_Manager.Instance;

    static readonly DispatchRow<Script>[] Table =
    {
        Pour("Milk", JugName, () => M.arrow, 0),
        Pour("IceBowl", JugName, () => M.arrow, 1),
        Pour("Sugar", JugName, () => M.arrow, 3),
        Pour("BananaBowl", JugName, () => M.arrow, 2),
        Pour("AppleBowl", JugName, () => M.arrow, 4),
        new("CAP", JugName, _ => null, KeepOwnShape: true, AtOnce: static (_, _) =>
        {
            // The cap needs no pour: the jug's child 10 is shown, the driver told and the cap's
            // child 0 hidden straight from the drop.
            GrillSteps.Child(M.jug, 10).SetActive(true);
            M.CapDone();
            GrillSteps.Child(M.cap, 0).SetActive(false);
        }),
        Pour(JugName, "Glass", () => null, 0),
        Pour("Glass", "face", () => M.ch.transform.Find(FaceHand)?.gameObject, 0),
    };

    protected override IReadOnlyList<DispatchRow<Script>> Rows => Table;

    protected override void Act(DispatchRow<Script> row, GameObject other)
    {
        if (IsOwnPart(other)) return;
        // Only two drops sound here: the sugar plays 20, and the jug emptied into the glass plays
        // 16.
        if (row.Other is "Sugar" or JugName) Play(row.Other == JugName ? 16 : 20);
        Take(row, other);
    }

    /// <summary>
    /// Glow and sound come before the driver's step. The default of -1 means no sound, as for pour
    /// and DOne.
    /// </summary>
    void Forward(Action<MilkShake_Manager> step, int sound = -1)
    {
        Glow();
        if (sound >= 0) Play(sound);
        step(M);
    }

    public void MilkDone() => Forward(m => m.aftermilk(), 3);
    public void IceDone() => Forward(m => m.aftericeBowl(), 8);
    public void aftersugarBowl() => Forward(m => m.aftersugarBowl(), 18);
    public void BananaDone() => Forward(m => m.AllItemsDone(), 11);
    public void AppleDone() => Forward(m => m.AllItemsDone(), 17);
    public void MilkShakeComplete() => Forward(m => m.SwitchOn(), 23);
    public void pour() => Forward(m => m.PouringDone());
    public void DOne() => Forward(m => m.finalDOne());
    /// <summary>
    /// An empty step leaves just the glow and the sound, so this event does not advance the game.
    /// </summary>
    public void eating() => Forward(_ => { }, 31);
    public void iceDropSound() => Forward(_ => { }, 32);
    public void milkPour() => Forward(_ => { }, 16);
}
