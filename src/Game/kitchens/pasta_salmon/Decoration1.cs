namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The salmon's decoration choice: the chosen fish and plate show; a tap on a decoration shows it on the dish
/// (at its own size), stores it under "Decor" and shows Next.
/// </summary>
public class Decoration1 : Script
{
    public const string Key = "Decor";

    public Sprite[] AllSprite = Array.Empty<Sprite>();
    public Sprite[] AllPlateSprite = Array.Empty<Sprite>();
    public Sprite[] AllDecor = Array.Empty<Sprite>();
    public GameObject Fish;
    public GameObject Plate;
    public GameObject Next;
    public GameObject Deccor;
    public ParticleSystem PS;
    [Optional] public GameObject[] Buttons = Array.Empty<GameObject>();

    protected override void Start()
    {
        SalmonItems.ShowStored(Fish, FishSelection.Key, AllSprite);
        SalmonItems.ShowStored(Plate, PastaSalmonKitchen.PlateKey, AllPlateSprite);
    }

    public void DecorSelect(int id)
    {
        Deccor.SetActive(true);
        if (id >= 0 && id < AllDecor.Length) DropTarget.ShowSprite(Deccor, AllDecor[id]);
        Prefs.SetInt(Key, id);
        ChoiceGrid.Mark(Buttons, id);
        DropTarget.PlayAll(PS);
        SandwichSetSounds.Effect(static s => s.buttonClick);
        Next.SetActive(true);
    }
}
