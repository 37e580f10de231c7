namespace KitchenPlay.Game;

/// <summary>The card counter of the pizza set: sounds through <see cref="SoundManager_Dekkow1"/>, exit to the title menu through the loading scene.</summary>
public class Card_PaymentController : CardPaymentCounter
{
    protected override void PlayButtonClick()
    {
        var m = SoundManager_Dekkow1.instance;
        if (m != null) m.PlayEffect(m.buttonClick);
    }

    protected override void PlayVictory()
    {
        var m = SoundManager_Dekkow1.instance;
        if (m != null) m.PlayEffect(m.victorySound);
    }

    public void NextBTN()
    {
        Log.Info("Apply going to main menu logic here");
        Loading_Quessel.LoadingScene("MainMenuNew");
    }
}
