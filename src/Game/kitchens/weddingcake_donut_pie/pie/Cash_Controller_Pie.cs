namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pie's cash counter: sound 15 when paid, Next shown at once.</summary>
public class Cash_Controller_Pie : Cash_Controller
{
    protected override void PlayVictory() => PieSounds.Play(15);

    protected override void ShowNext() => PieNext.Show(nextBTN);

    public void nextBtn() => Loading_Quessel.LoadingScene(DishScenes.KitchenMenu);
}
