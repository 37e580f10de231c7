namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The salmon's plate choice: the chosen fish shows; a tap on a plate shows it under the fish, stores it under "Plate" and shows Next.</summary>
public class FishAndPlateselection : Script
{
    public Sprite[] AllSprite = Array.Empty<Sprite>();
    public Sprite[] AllPlateSprite = Array.Empty<Sprite>();
    public GameObject Fish;
    public GameObject Plate;
    public GameObject Next;
    public ParticleSystem PS;
    [Optional] public GameObject[] Buttons = Array.Empty<GameObject>();

    protected override void Start() => SalmonItems.ShowStored(Fish, FishSelection.Key, AllSprite);

    public void PlateSelection(int id)
    {
        if (id >= 0 && id < AllPlateSprite.Length) DropTarget.SetSprite(Plate, AllPlateSprite[id]);
        Prefs.SetInt(PastaSalmonKitchen.PlateKey, id);
        ChoiceGrid.Mark(Buttons, id);
        DropTarget.PlayAll(PS);
        SandwichSetSounds.Effect(static s => s.buttonClick);
        Next.SetActive(true);
    }
}
