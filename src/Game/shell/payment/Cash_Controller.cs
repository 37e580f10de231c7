namespace KitchenPlay.Game;

/// <summary>The cash counter of the pizza set: money tagged "1", "2" and "3", sounds through <see cref="SoundManager_Dekkow1"/>, exit to the title menu.</summary>
public class Cash_Controller : CashPaymentCounter
{
    protected override bool TrySlot(string tag, out Vector3 slot)
    {
        // One test after the other, as an item carries one tag.
        if (tag == "3") { slot = new Vector3(175f, -101f, 0f); return true; }
        if (tag == "2") { slot = new Vector3(395f, -104f, 0f); return true; }
        if (tag == "1") { slot = new Vector3(610f, -104f, 0f); return true; }
        slot = default;
        return false;
    }

    protected override void PlayVictory()
    {
        var m = SoundManager_Dekkow1.instance;
        if (m != null) m.PlayEffect(m.victorySound);
    }

    protected override void LogCompleted() => Log.Info("COmpleted");

    public void NextBTN()
    {
        Log.Info("Apply going to main menu logic here");
        Loading_Quessel.LoadingScene("MainMenuNew");
    }
}
