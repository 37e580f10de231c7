namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pie's card counter: the shapes are signed silently, sound 15 when paid, Next shown at once.</summary>
public class Card_PaymentController_Pie : Card_PaymentController
{
    protected override void PlayButtonClick() { }

    protected override void PlayVictory() => PieSounds.Play(15);

    protected override void ShowNext() => PieNext.Show(nextBTN);

    public void nextBtn() => Loading_Quessel.LoadingScene(DishScenes.KitchenMenu);
}
