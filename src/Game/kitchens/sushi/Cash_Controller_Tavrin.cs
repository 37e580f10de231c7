namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The sushi set's cash counter: silent, completing once, its Next shown at once, leaving for "MainMenuNew".</summary>
public class Cash_Controller_Tavrin : Cash_Controller
{
    bool leaving;

    protected override bool CompletesOnce => true;

    protected override void PlayVictory() { }

    protected override void ShowNext() => TavrinLeave.ShowNext(nextBTN);

    public void NextBTFuntion() => TavrinLeave.Press(ref leaving, nextBTN, () => Loading_Quessel.LoadingScene(DishScenes.KitchenMenu));
}
