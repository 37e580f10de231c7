/*
 * Plays one step chain per contact with an object named JarName, each stage waiting for the tween
 * before it. The jar's children are addressed by index: 2 is the stream, while 0 and 1 are hidden
 * for the pour and only 1 returns.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The sauce bowl: the jar carried to it pours the sauce in, the sauce grows, the jar goes aside and Next shows.</summary>
public class MixerJar : Script
{
    public const string JarName = "JArback";

    public GameObject Target;
    public GameObject BowlSauce;
    public GameObject Next;
    public Sprite Jug;
    public Sprite Jug1;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != JarName) return;
        var jar = other.gameObject;
        var t = jar.transform;
        // Shape and drag go off before the chain starts, so that a further contact cannot start a
        // second pour over the running one.
        DropTarget.SetShape(jar, false);
        DropTarget.SetDrag(jar, false);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var pour = t.GetChild(2);
        Steps.Tween(() => t.MoveTo(Target.transform.position, 0.7f))
            .Do(() =>
            {
                DropTarget.ShowSprite(jar, Jug);
                t.GetChild(1).gameObject.SetActive(false);
                t.GetChild(0).gameObject.SetActive(false);
            })
            .Tween(() => t.RotateTo(Vector3.zero, 0.5f))
            .Do(() =>
            {
                pour.GetComponent<ParticleSystem>()?.Play();
                SandwichSetSounds.Effect(static s => s.saucePicking);
            })
            .Wait(0.8f)
            .Tween(() => BowlSauce.transform.ScaleTo(Vector3.one, 2f))
            .Do(() =>
            {
                // Child 2 goes for good; children 0 and 1 keep their indexes, so GetChild(1) below
                // still finds the right one.
                Destroy(pour.gameObject);
                SandwichSetSounds.Effect(static s => s.victorySound);
                PastaSteps.Play(PS);
                // Not waited for: the 0.3 s turn runs alongside the 1 s move aside.
                t.RotateTo(Vector3.zero, 0.3f);
                DropTarget.ShowSprite(jar, Jug1);
                t.GetChild(1).gameObject.SetActive(true);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(52f, 146f, 0f), 1f))
            .Do(() => Next.SetActive(true))
            .Run();
    }
}
