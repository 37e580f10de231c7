/*
 * Runs the pour as one chain of timed steps, started when the bowl enters the tin's trigger: the
 * bowl tilts, the tin's first child grows, the bowl leaves and the tin slides aside. Next appears
 * about 6 s after the drop.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The chosen cake tin: the mixing bowl dropped on it pours its batter in, and the panel's Next pops up.</summary>
public class BowlManager : Script
{
    public GameObject NextBtn;
    public ParticleSystem bowlParti, endParti;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("bowl")) return;
        var bowl = other.gameObject;
        DropTarget.TakeAndLock(bowl);
        // With its shape off, the bowl cannot enter the trigger again and start a second chain.
        DropTarget.SetShape(bowl, false);
        DropTarget.SetOverrideSorting(bowl, false);
        var t = bowl.transform;
        var inTin = transform.GetChild(0);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-100f, 434f, 0f), 0.2f))
            .Tween(() => t.RotateZTo(-50f, 0.5f))
            .Do(() =>
            {
                DropTarget.SetOverrideSorting(transform.GetChild(1).gameObject, true);
                MakingSounds.Play(16);
                bowlParti.Play();
                // Not a step of the chain, so it overlaps what follows: this shrink ends 0.5 s
                // before the batter in the tin is fully grown.
                t.GetChild(1).ScaleTo(0f, 2f);
                inTin.gameObject.SetActive(true);
            })
            .Wait(0.5f)
            .Tween(() => inTin.ScaleTo(1f, 2f))
            .Do(() => bowlParti.Stop())
            .Wait(1f)
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(-1338f, 119f, 0f), 0.2f))
            .Do(() => bowl.SetActive(false))
            .Wait(0.6f)
            .Tween(() => transform.LocalMoveXTo(55f, 0.5f))
            .Do(() =>
            {
                MakingSounds.Play(15, 18);
                endParti.Play();
                NextBtn.SetActive(true);
            })
            .Tween(() => NextBtn.transform.ScaleTo(0.9f, 1f))
            .Run();
    }
}
