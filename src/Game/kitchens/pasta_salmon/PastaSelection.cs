namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The shape choice: a shape dresses every piece of the machine and the bowl, is stored as "Pasta", and the handle may be turned.</summary>
public class PastaSelection : Script
{
    public Sprite[] AllSprites = Array.Empty<Sprite>();
    public GameObject Handle;
    public GameObject Indication;
    public ParticleSystem PS;

    public void SelectPasta(int i)
    {
        PastaSteps.Play(PS);
        SandwichSetSounds.Effect(static s => s.victorySound);
        var shape = AllSprites[i];
        var maker = PastaMakerScript.instance;
        foreach (var pieces in new[] { maker.AllPasta, maker.PastainBowl, maker.PastainBowl2 })
            foreach (var piece in pieces) DropTarget.ShowSprite(piece.gameObject, shape);
        var image = Handle.GetComponent<Image>();
        if (image != null) image.raycastTarget = true;
        Indication.SetActive(true);
        Prefs.SetInt(PastaSteps.PastaKey, i);
        gameObject.SetActive(false);
    }
}
