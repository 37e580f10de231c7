namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The big bowl of the apple panel: it takes the apple pieces and pops the panel's Next.</summary>
public class bigBowlPie : Script
{
    public GameObject NextBtn;
    public GameObject PiecesInBowl;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var pieces = other.gameObject;
        if (pieces.name != "ApplePieces") return;
        DropTarget.TakeAndLock(pieces);
        DropTarget.SetShape(pieces, false);
        pieces.SetActive(false);
        PiecesInBowl.SetActive(true);
        AppleCuttingPie.instance.bowlParti.Play();
        PieSounds.Play(15, 18);
        PieSounds.Pop(NextBtn);
    }
}
