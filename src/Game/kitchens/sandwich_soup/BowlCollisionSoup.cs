namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The bowl of the tomato panel: it takes the tomato's pieces, shows its twelve, and leaves; then Next shows.</summary>
public class BowlCollisionSoup : Script
{
    public const int PiecesShown = 12;

    public ParticleSystem Ps;
    public GameObject next;
    public GameObject indi;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != VegCuttingForSoup.Pieces) return;
        other.gameObject.SetActive(false);
        indi.SetActive(false);
        for (var i = 0; i < PiecesShown && i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(true);
        DropTarget.PlayAll(Ps);
        SandwichSetSounds.Effect(static s => s.victorySound);
        SandwichSetSounds.Win();
        Steps.Wait(0.5f)
            .Tween(() => transform.LocalMoveTo(new Vector3(-1800f, 0f, 0f), 1f))
            .Do(() => next.SetActive(true))
            .Run();
    }
}
