namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The burger shop's card counter: sounds through the sandwich set's manager, exit to "Selection" through the loading scene.</summary>
public class BurgerCardPayment : CardPaymentCounter
{
    /// <summary>The receipt's scale: small enough that, risen over the counter with its shapes in sight, it ends below the background's top strip.</summary>
    public const float PaperScale = 0.75f;

    protected override float PaperUpY => 135f;

    protected override void PlayButtonClick() => BurgerShopSounds.Effect(static s => s.buttonClick);

    protected override void PlayVictory() => BurgerShopSounds.Effect(static s => s.victorySound);

    public void NextBTN()
    {
        Log.Info("Apply going to main menu logic here");
        Loading_Quessel.LoadingScene("Selection");
    }
}
