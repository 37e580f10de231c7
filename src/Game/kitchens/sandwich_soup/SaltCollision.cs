namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The salt target over the bread: it takes only "Bottle1", which then shakes salt by itself, twice over the
/// right side and twice over the left, turns upright and leaves with its holder; Next shows 5 s after the drop.
/// </summary>
public class SaltCollision : Script
{
    public const string BottleName = "Bottle1";

    /// <summary>The bottle's places over the bread, in its holder.</summary>
    public static readonly ShakeSpots Spots = new(
        new Vector3(347f, 259f, 0f), new Vector3(314f, 220f, 0f), new Vector3(314f, 220f, 0f),
        new Vector3(-262f, 220f, 0f), new Vector3(-347f, 259f, 0f), new Vector3(-314f, 220f, 0f));

    public ParticleSystem WinPar;
    public ParticleSystem win;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != BottleName) return;
        var bottle = other.gameObject;
        var t = bottle.transform;
        DropTarget.Remove<Animator>(bottle);
        DropTarget.SetShape(bottle, false);
        // Switched off, so the release leaves it to the chain.
        DropTarget.TakeAndLock(bottle);
        t.ScaleTo(Vector3.one, 0.1f);
        var panel = SaltController.instance;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(300f, 203f, 0f), 0.5f))
            .Then(done => IngredientCollector.Shake(bottle, null, Spots, static () => SandwichSetSounds.Effect(static s => s.brushSound), done))
            .Do(() =>
            {
                SandwichSetSounds.Win();
                DropTarget.PlayAll(WinPar);
                panel.Allbottles[0].AnchorMoveTo(new Vector2(1000f, 0f), 0.5f);
            })
            .Wait(1f)
            .Do(() =>
            {
                panel.Nextbtn4.SetActive(true);
                DropTarget.PlayAll(win);
                SandwichSetSounds.Effect(static s => s.flourSound);
            })
            .Run();
    }
}
