namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The fries' last panel: the character eats the fries, then drinks the juice (the face, <see cref="FriesCollision"/>,
/// calls back after each); then Next leaves through the fill-bar panel to "Selection".
/// </summary>
public class EatingScene : Script
{
    public GameObject Loading;
    public GameObject characHand;
    public GameObject characHand2;
    public Image characterFace;
    public Sprite[] characterface_images = Array.Empty<Sprite>();
    public GameObject juice;
    public GameObject nextButton;

    protected override void Start() => KitchenAds.LogEvent("Fries_ModeComplete");

    /// <summary>The fries are eaten: the glass may now be picked up.</summary>
    public void characterDone()
    {
        PizzaSetSounds.Win();
        characHand2.SetActive(true);
        DropTarget.SetShape(juice, true);
        DropTarget.SetDrag(juice, true);
    }

    /// <summary>The juice is drunk.</summary>
    public void characterDone2()
    {
        PizzaSetSounds.Win();
        nextButton.SetActive(true);
    }

    public void nextrButtonWork() => EatingTable.Leave(Loading, "Selection");
}
