namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The salmon's eating table on the face: the dish shows the stored fish, plate and decoration; each slice
/// dropped on the face flies to the mouth and is eaten (its drag off for good), and after every bite the reward
/// plays and Next shows. Home leaves for "MainMenuNew" through the loading scene.
/// </summary>
public class EatingSalmon : EatingTable
{
    public const string ExitScene = "MainMenuNew";

    public GameObject Nextbtn;
    public GameObject Fish;
    public GameObject Plate;
    public GameObject Decor;
    public Sprite[] AllFish = Array.Empty<Sprite>();
    public Sprite[] AllPlate = Array.Empty<Sprite>();
    public Sprite[] AllDecor = Array.Empty<Sprite>();
    public ParticleSystem win;
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    protected override Vector3 Mouth => new(-10f, 1000f, 0f);
    protected override float EatSeconds => 1f;

    protected override void Start()
    {
        base.Start();
        SalmonItems.ShowStored(Fish, FishSelection.Key, AllFish);
        SalmonItems.ShowStored(Plate, PastaSalmonKitchen.PlateKey, AllPlate);
        SalmonItems.ShowStored(Decor, Decoration1.Key, AllDecor);
    }

    protected override void Taken(GameObject item) => Face(0);

    protected override void Arrived(GameObject item) => SandwichSetSounds.Effect(static s => s.pizzaEating);

    protected override void Chewed() => Face(1);

    protected override void Ready()
    {
        SandwichSetSounds.Effect(static s => s.victorySound);
        DropTarget.PlayAll(win);
        Nextbtn.SetActive(true);
    }

    void Face(int i)
    {
        if (face != null && i < faces.Length && faces[i] != null) face.sprite = faces[i];
    }

    public void home() => Loading_Quessel.LoadingScene(ExitScene);
}
