namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>The pancake's payment choice: as the shell's, and the eating panel and the character make way for the payment panel.</summary>
public class PaymentScene : Payment_Cupcake
{
    public GameObject eatingScene;
    public GameObject character;
    public GameObject paymentScene;

    protected override void Leaving()
    {
        PizzaSetSounds.Effect(static s => s.buttonClick);
        eatingScene.SetActive(false);
        paymentScene.SetActive(false);
        character.SetActive(false);
    }
}
