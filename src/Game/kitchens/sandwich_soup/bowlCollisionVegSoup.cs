namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// A bowl of the onion and tomato panel: it takes either pile by name, shows its four pieces and leaves; the
/// onion's pile then brings the second tomato, the tomato's shows the panel's Next.
/// </summary>
public class bowlCollisionVegSoup : Script
{
    public static bowlCollisionVegSoup instance;

    public const string TomatoPiece = "TomatoPiece", OnionPiece = "OnionPiece";

    public ParticleSystem Win;

    protected override void Awake() => instance = this;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == TomatoPiece) Take(other.gameObject, 3, () =>
        {
            CuttingVegForSoup.instance.NextBtn1.SetActive(true);
            DropTarget.PlayAll(Win);
        });
        if (other.name == OnionPiece) Take(other.gameObject, 4, () => CuttingVegForSoup.instance.BringTomato());
    }

    void Take(GameObject pieces, int particle, Action left)
    {
        ShowPieces(0, 2);
        var knife = SoupCuttingVeg.Instance;
        if (knife != null) knife.Play(particle);
        SandwichSetSounds.Win();
        ShowPieces(2, 4);
        pieces.SetActive(false);
        Steps.Wait(0.6f)
            .Tween(() => transform.LocalMoveTo(new Vector3(2000f, 0f, 0f), 1f))
            .Do(left)
            .Run();
    }

    void ShowPieces(int from, int to)
    {
        for (var i = from; i < to && i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(true);
    }
}
