/*
 * Runs the pot's whole visit from one trigger by an object named "Pan". A first chain moves and
 * tilts the pot and slides its first child, the pasta, out; then two chains run side by side, one
 * for the water and one for the leaving pot. Both switch Waterinstain, and the pot's chain ends by
 * showing Next through StainingPasta.instance, which that panel's Awake must have set.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The strainer: the pot dropped on it tips the water through and leaves the pasta in it; the water runs into the
/// bowl below, the pot goes and Next shows. The strainer's first child takes the pasta.
/// </summary>
public class StainerCollisionscript : Script
{
    public GameObject Waterinpan;
    public GameObject Water;
    public GameObject Waterinstain;
    public GameObject waterinbowl;
    public ParticleSystem Fog;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != "Pan") return;
        var pan = other.gameObject;
        var rect = (RectTransform)pan.transform;
        // Removed rather than switched off: from here the pot follows only the steps, not its
        // animation or the finger.
        DropTarget.Remove<Animator>(pan);
        DropTarget.Remove<DragSandwich>(pan);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var pasta = rect.GetChild(0);
        Steps.Tween(() => rect.AnchorMoveTo(new Vector2(580f, 250f), 0.5f))
            .Tween(() => rect.RotateTo(new Vector3(0f, 0f, -25f), 0.5f))
            .Do(() =>
            {
                Waterinpan.SetActive(false);
                SandwichSetSounds.Effect(static s => s.waterPouring);
            })
            .Tween(() => pasta.LocalMoveTo(new Vector3(550f, -200f, 0f), 0.8f))
            .Do(() => Fog?.Stop())
            .Tween(() => pasta.LocalMoveTo(new Vector3(580f, -320f, 0f), 0.5f).SetDelay(0.5f))
            .Do(() =>
            {
                // Keeping the world pose leaves the pasta where it landed; as the strainer's child
                // it no longer follows the pot away.
                pasta.SetParent(transform.GetChild(0), true);
                Steps.Tween(() => Water.transform.ScaleTo(Vector3.one, 0.6f))
                    .Do(() =>
                    {
                        Waterinstain.SetActive(true);
                        Water.SetActive(false);
                        SandwichSetSounds.Win();
                        PastaSteps.Play(PS);
                        waterinbowl.transform.ScaleTo(Vector3.one, 1f);
                    })
                    .Run();
                // Timed against the water chain: Waterinstain shows at 0.6 s and is hidden at 1.5
                // s (0.5 + 1), so it is seen for about 0.9 s.
                Steps.Tween(() => rect.RotateTo(Vector3.zero, 0.5f))
                    .Tween(() => rect.LocalMoveTo(new Vector3(-1800f, 0f, 0f), 1f))
                    .Do(() =>
                    {
                        Waterinstain.SetActive(false);
                        StainingPasta.instance.Next.SetActive(true);
                    })
                    .Run();
            })
            .Run();
    }
}
