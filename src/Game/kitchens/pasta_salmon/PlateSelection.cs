namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The plate panel: the chosen pasta on show, and each plate tapped put under it and stored as "Plate"; then Next.</summary>
public class PlateSelection : Script
{
    public GameObject Plate;
    public GameObject Pasta;
    public GameObject Next;
    public Sprite[] AllPlates = Array.Empty<Sprite>();
    public Sprite[] AllPasta = Array.Empty<Sprite>();
    public ParticleSystem PS;

    protected override void Start() => DropTarget.SetSprite(Pasta, AllPasta[PastaSteps.Stored(PastaSteps.PastaKey, AllPasta.Length)]);

    public void Plateselection(int i)
    {
        DropTarget.SetSprite(Plate, AllPlates[i]);
        Prefs.SetInt(PastaSalmonKitchen.PlateKey, i);
        PastaSteps.Play(PS);
        SandwichSetSounds.Effect(static s => s.victorySound);
        Next.SetActive(true);
    }
}
