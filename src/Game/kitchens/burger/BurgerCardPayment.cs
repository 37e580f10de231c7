namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The burger shop's card counter: sounds through the sandwich set's manager, exit to "Selection" through the loading scene.</summary>
public class BurgerCardPayment : CardPaymentCounter
{
    protected override void PlayButtonClick() => BurgerShopSounds.Effect(static s => s.buttonClick);

    protected override void PlayVictory() => BurgerShopSounds.Effect(static s => s.victorySound);

    public void NextBTN()
    {
        Log.Info("Apply going to main menu logic here");
        Loading_Quessel.LoadingScene("Selection");
    }
}
