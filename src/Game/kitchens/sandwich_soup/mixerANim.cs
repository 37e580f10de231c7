/*
 * Starts one timed chain when an object called JarName touches this trigger, and lets anything
 * else pass. The chain reaches the jar's parts by child index, so their order matters: children 0
 * to 2 must exist, while child 3 is optional. MidAnim stands apart from the chain, shares only PS
 * with it and passes its call on to TomatoPaste.instance.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The paste bowl: it takes the opened jar by name, holds it over itself and pours the paste in; then the jar
/// goes back and Next shows. It also answers the blending's middle event, arming the stop with a sparkle.
/// </summary>
public class mixerANim : Script
{
    public const string JarName = "JArback";

    public GameObject Target;
    public GameObject BowlSauce;
    public GameObject Next;
    public Sprite Jug;
    public Sprite Jug1;
    public ParticleSystem PS;
    public ParticleSystem PS1;

    public void MidAnim()
    {
        TomatoPaste.instance.MidAnim();
        DropTarget.PlayAll(PS);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != JarName) return;
        var jar = other.gameObject;
        var t = jar.transform;
        // Shape and drag go off before the first move, so the jar can't touch the trigger again or
        // be pulled away mid-pour.
        DropTarget.SetShape(jar, false);
        DropTarget.SetDrag(jar, false);
        if (t.childCount > 3) t.GetChild(3).gameObject.SetActive(false);
        Steps.Tween(() => t.MoveTo(Target.transform.position, 0.7f))
            .Do(() =>
            {
                DropTarget.ShowSprite(jar, Jug);
                t.GetChild(1).gameObject.SetActive(false);
                t.GetChild(0).gameObject.SetActive(false);
            })
            .Tween(() => t.RotateTo(Vector3.zero, 1f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.saucePicking);
                // Runs as its own chain beside the outer one: the stream starts after 0.1 s and
                // the outer wait ends at 0.8 s, so paste falls for about 0.7 s before the bowl's
                // sauce grows.
                Steps.Wait(0.1f).Do(() =>
                {
                    DropTarget.PlayAll(t.GetChild(2).GetComponent<ParticleSystem>()!);
                    SandwichSetSounds.Effect(static s => s.plateDropping);
                }).Run();
            })
            .Wait(0.8f)
            .Tween(() => BowlSauce.transform.ScaleTo(Vector3.one, 2f))
            .Do(() =>
            {
                EngineObject.Destroy(t.GetChild(2).gameObject);
                SandwichSetSounds.Effect(static s => s.victorySound);
                DropTarget.PlayAll(PS, PS1);
                // Not wrapped in Tween, so the chain doesn't wait for this turn and it overlaps
                // the 1 s move back.
                t.RotateTo(Vector3.zero, 0.3f);
                DropTarget.ShowSprite(jar, Jug1);
                t.GetChild(1).gameObject.SetActive(true);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(52f, 146f, 0f), 1f))
            .Do(() => Next.SetActive(true))
            .Run();
    }
}
