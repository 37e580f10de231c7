namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>Shows the stored pasta and plate on a later panel; a key never stored leaves the scene's picture.</summary>
public class PastaSaver : Script
{
    public Sprite[] AllPlate = Array.Empty<Sprite>();
    public Sprite[] AllPasta = Array.Empty<Sprite>();
    public GameObject Plate;
    public GameObject Pasta;

    protected override void Start()
    {
        if (Prefs.HasKey(PastaSteps.PastaKey)) DropTarget.ShowSprite(Pasta, AllPasta[PastaSteps.Stored(PastaSteps.PastaKey, AllPasta.Length)]);
        if (Prefs.HasKey(PastaSalmonKitchen.PlateKey)) DropTarget.SetSprite(Plate, AllPlate[PastaSteps.Stored(PastaSalmonKitchen.PlateKey, AllPlate.Length)]);
    }
}
