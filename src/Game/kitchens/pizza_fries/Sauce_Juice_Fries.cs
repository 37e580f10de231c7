namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The sauce panel: each sauce button puts its sauce on the plate (a later press replaces it) and bounces the tick
/// in; the tick clears the choices away, brings the tray to the middle and pops Next up.
/// </summary>
public class Sauce_Juice_Fries : Script
{
    public static Sauce_Juice_Fries Instance;

    public GameObject placedSauce;
    public GameObject tickButton;
    public GameObject saucebar;
    public GameObject nextButton;
    public GameObject sauceSelection;
    public GameObject juiceFilling;
    public GameObject roundPS;
    public GameObject tray;
    public Sprite[] sauceSprites = Array.Empty<Sprite>();
    public ParticleSystem starPS;
    public ParticleSystem[] allPS = Array.Empty<ParticleSystem>();

    protected override void Awake() => Instance = this;

    public void SauceSelection(int i)
    {
        if (i < 0 || i >= sauceSprites.Length) return;
        starPS.Play();
        placedSauce.SetActive(true);
        DropTarget.ShowSprite(placedSauce, sauceSprites[i]);
        FriesPanel.PopIn(tickButton, Vector3.one);
        PizzaSetSounds.Effect(static s => s.victorySound);
    }

    public void TickButton()
    {
        tickButton.transform.ScaleTo(Vector3.zero, 0.3f);
        Steps.Tween(() => saucebar.transform.ScaleTo(Vector3.zero, 0.5f))
            .Tween(() => tray.transform.LocalMoveXTo(0f, 0.5f))
            .Do(() => FriesPanel.Finish(nextButton, roundPS, allPS))
            .Run();
    }

    public void NextButton()
    {
        sauceSelection.SetActive(false);
        juiceFilling.SetActive(true);
    }
}
