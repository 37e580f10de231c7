namespace KitchenPlay.Game;

/// <summary>
/// The cash counter of the sandwich set: notes tagged "3", "2" and "1" go to their slots in a row and shrink there
/// (no drop, no sorting change); sounds through <see cref="SoundManagerSandwich"/>; its members give the scene it
/// leaves for.
/// </summary>
public abstract class SandwichSetCashPayment : CashPaymentCounter
{
    /// <summary>The height of the row of slots in the counter.</summary>
    protected virtual float SlotY => -190f;

    /// <summary>The scene that Next reaches through the loading scene.</summary>
    protected abstract string ExitScene { get; }

    protected override float? SettleY => null;
    protected override int? PlacedSortingOrder => null;

    protected override bool TrySlot(string tag, out Vector3 slot)
    {
        if (tag == "3") { slot = new Vector3(175f, SlotY, 0f); return true; }
        if (tag == "2") { slot = new Vector3(395f, SlotY, 0f); return true; }
        if (tag == "1") { slot = new Vector3(610f, SlotY, 0f); return true; }
        slot = default;
        return false;
    }

    protected override void PlayVictory() => SandwichSetSounds.Effect(static s => s.victorySound);

    protected override void LogCompleted() => Log.Info("COmpleted");

    public void NextBTN()
    {
        Log.Info("Apply going to main menu logic here");
        Loading_Quessel.LoadingScene(ExitScene);
    }
}
