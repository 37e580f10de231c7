/*
 * Restores the saved toppings on Start, slides and straightens the plate, then lets a button press
 * pick the plate's look. Each valid press of plateSelection overwrites the stored id, so the last
 * one stands. Tick reads no choice itself; it only swaps this panel for the eating one.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The plate panel: the four decorated pieces again, a plate chosen by its button, then the tick to eat.</summary>
public class PlateSelectionSushi : Script
{
    public GameObject plateScene, EatingScene;
    public Sprite[] topings = Array.Empty<Sprite>();
    public GameObject[] sushi = Array.Empty<GameObject>();
    public Sprite[] plates = Array.Empty<Sprite>();
    public GameObject Plate;
    public GameObject tickBtn;
    public GameObject[] buttons = Array.Empty<GameObject>();

    protected override void Start()
    {
        SushiChoices.RestoreToppings(sushi, topings);
        Steps.Tween(() => Plate.transform.LocalMoveXTo(-90f, 1f))
            .Tween(() => Plate.transform.RotateZTo(0f, 0.2f))
            .Run();
    }

    public void plateSelection(int id)
    {
        // Rejects an id outside the table before anything is stored: with three plates only 0 to 2
        // pass.
        if (id < 0 || id >= plates.Length) return;
        Prefs.SetInt(SushiChoices.PlateKey, id);
        SushiSounds.Play(15);
        // The plate needs at least five children, the fifth holding the particles.
        DropTarget.PlayAll(Plate.transform.GetChild(4).GetComponent<ParticleSystem>()!);
        DropTarget.ShowSprite(Plate, plates[id]);
        tickBtn.transform.ScaleTo(Vector3.one, 1f);
        ChoiceGrid.Mark(buttons, id);
    }

    public void Tick()
    {
        KitchenAds.ShowInterstitial();
        plateScene.SetActive(false);
        EatingScene.SetActive(true);
    }
}
