/*
 * Handles the pot's two contacts, water first and pasta second. The order is kept by Water, whose
 * last step slides in the stove's BowlGreen and unlocks the panel's GreenBowl. Pasta then moves
 * the pieces listed by BoilingPastaScript under the pot's first child, so that one tween carries
 * them together, and finally shows that panel's Next.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The pot on the stove: the jug pours its water in, then the green bowl tips the pasta in; the pasta boils in the
/// steam and Next shows 5 s later. The pot's first child takes the pasta.
/// </summary>
public class PastaPanCollision : Script
{
    public Sprite jug;
    public GameObject WaterInpan;
    public ParticleSystem Fog;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == "Jug") Water(other.gameObject);
        else if (other.name == "BowlGreen") Pasta(other.gameObject);
    }

    void Water(GameObject j)
    {
        var t = j.transform;
        DropTarget.SetShape(j, false);
        DropTarget.SetDrag(j, false);
        DropTarget.SetSorting(j, 20);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        // The picture changes to the pouring jug, which is why the pour below gives no time to
        // tilting or turning back.
        DropTarget.ShowSprite(j, jug);
        DropTarget.Remove<Animator>(j);
        var stream = t.GetChild(0).GetComponent<ParticleSystem>();
        var pour = new PourSetup
        {
            TiltSeconds = 0f,
            Stream = stream,
            Sound = static () => SandwichSetSounds.Effect(static s => s.waterPouring),
            StreamLead = 1f,
            Fill = WaterInpan,
            FillSeconds = 2f,
            Filled = () => stream?.Stop(),
            BackSeconds = 0f,
        };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(330f, 60f, 0f), 0.4f))
            .Then(done => IngredientCollector.Pour(j, pour, done))
            .Tween(() => t.LocalMoveTo(new Vector3(2000f, 160f, 0f), 1f))
            .Do(() =>
            {
                SandwichSetSounds.Win();
                // The slide is not waited for, so the unlocking below comes while the bowl is
                // still on its 1 s way in.
                PastaStove.instance.BowlGreen.AnchorMoveTo(new Vector2(40f, 250f), 1f);
                PastaSteps.Play(PS);
                PastaSteps.Unlock(BoilingPastaScript.instance.GreenBowl.gameObject);
            })
            .Run();
    }

    void Pasta(GameObject bowl)
    {
        var t = bowl.transform;
        PastaSteps.Lock(bowl);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var inPan = transform.GetChild(0);
        var panel = BoilingPastaScript.instance;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-250f, 200f, 0f), 0.6f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, -30f), 1f))
            .Do(() =>
            {
                // Passing true keeps a piece's place in the world as its parent changes, so
                // nothing jumps before the drop.
                foreach (var piece in panel.AllPasta) piece.transform.SetParent(inPan, true);
                PastaSteps.Play(Fog);
                // Raised to 35 for the 0.5 s drop, then put down to 5 once the pasta has landed.
                DropTarget.SetSorting(inPan.gameObject, 35);
            })
            .Tween(() => inPan.LocalMoveTo(new Vector3(425f, -740f, 0f), 0.5f))
            .Do(() =>
            {
                DropTarget.SetSorting(inPan.gameObject, 5);
                SandwichSetSounds.Win();
                PastaSteps.Play(PS);
                // Starts together with the bowl's turn back, as the chain does not wait for it.
                inPan.RotateTo(new Vector3(0f, 0f, 15f), 0.5f);
            })
            .Tween(() => t.RotateTo(Vector3.zero, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(-1800f, 190f, 0f), 0.5f))
            .Wait(5f)
            .Do(() =>
            {
                // Reached about 6 s after the pasta lands: 0.5 s for the bowl to turn back, 0.5 s
                // to leave, then the 5 s wait.
                SandwichSetSounds.Effect(static s => s.victorySound);
                PastaSteps.Play(PS);
                panel.Next.SetActive(true);
            })
            .Run();
    }
}
