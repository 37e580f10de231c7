namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// The burger shop's cash counter: banknotes tagged "3", "2" and "1" go to their slots in a row and shrink there
/// (no drop, no sorting change); sounds through the sandwich set's manager, exit to "MainMenuNew".
/// </summary>
public class BurgerCashPayment : CashPaymentCounter
{
    // The middle of the till's three slots, so a note lies inside its slot.
    const float SlotY = -135f;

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

    protected override void PlayVictory() => BurgerShopSounds.Effect(static s => s.victorySound);

    protected override void LogCompleted() => Log.Info("COmpleted");

    public void NextBTN()
    {
        Log.Info("Apply going to main menu logic here");
        Loading_Quessel.LoadingScene("MainMenuNew");
    }
}
