namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// A vegetable bowl of the cutting panel: it takes any of the three piles of pieces by name, shows the pieces in it
/// and 0.6 s later runs the panel's step for that pile (the name decides, not the bowl).
/// </summary>
public class Bowlcollision : Script
{
    public static Bowlcollision instance;

    public const string TomatoPiece = "TomatoPiece", OnionPiece = "OnionPiece", CucumberPiece = "CucumberPiece";

    public ParticleSystem Win;

    protected override void Awake() => instance = this;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var pieces = other.gameObject;
        if (other.name == TomatoPiece) Take(pieces, 3, c => c.TomatoDone(transform));
        if (other.name == OnionPiece) Take(pieces, 4, c => c.OnionDone(transform));
        if (other.name == CucumberPiece) Take(pieces, 5, c => c.CucumberDone(this));
    }

    void Take(GameObject pieces, int particle, Action<CuttingScript> step)
    {
        ShowPieces(0, 2);
        var knife = KnifeCUT.Instance;
        if (knife != null && particle < knife.AllPartcles.Length) DropTarget.PlayAll(knife.AllPartcles[particle]);
        SandwichSetSounds.Win();
        ShowPieces(2, 4);
        // Hidden at once, so one drop makes one step.
        pieces.SetActive(false);
        Steps.Wait(0.6f).Do(() => step(CuttingScript.instance)).Run();
    }

    void ShowPieces(int from, int to)
    {
        for (var i = from; i < to && i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(true);
    }
}
