namespace KitchenPlay.Game;

/// <summary>The card counter of the sandwich set: sounds through <see cref="SoundManagerSandwich"/>; its members give the scene it leaves for.</summary>
public abstract class SandwichSetCardPayment : CardPaymentCounter
{
    /// <summary>The scene that Next reaches through the loading scene.</summary>
    protected abstract string ExitScene { get; }

    protected override void PlayButtonClick() => SandwichSetSounds.Effect(static s => s.buttonClick);

    protected override void PlayVictory() => SandwichSetSounds.Effect(static s => s.victorySound);

    public void NextBTN()
    {
        Log.Info("Apply going to main menu logic here");
        Loading_Quessel.LoadingScene(ExitScene);
    }
}
