namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The sushi set's card counter: silent, its Next shown at once, leaving through its fill-bar panel.</summary>
public class Card_PaymentController_Tavrin : Card_PaymentController
{
    public GameObject Fakeloading;

    bool leaving;

    protected override void PlayButtonClick() { }

    protected override void PlayVictory() { }

    protected override void ShowNext() => TavrinLeave.ShowNext(nextBTN);

    public void NextBTFuntion() => TavrinLeave.Press(ref leaving, nextBTN, () => Fakeloading.SetActive(true));
}
