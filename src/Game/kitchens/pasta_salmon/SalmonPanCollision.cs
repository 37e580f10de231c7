/*
 * Routes an item by its exact name to Rice or Water and ignores the rest. Each locks the item,
 * moves it to the pan, describes the pour in a PourSetup and hands it to IngredientCollector.Pour,
 * whose callback lets the item leave. The order of the stage rests on two late calls: the stove's
 * jug is armed only when the rice bowl has left, and LineAnim runs only when the jug has.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The rice pan: the bowl of rice ("Bowl") tips its rice in and leaves, which frees the jug; the jug ("Jug") pours
/// its water in and leaves, which starts the cooking. Both pours are the ingredient collector's.
/// </summary>
public class SalmonPanCollision : Script
{
    public const string BowlName = "Bowl", JugName = "Jug";

    public static readonly Vector3 BowlPour = new(300f, 200f, 0f);
    public static readonly Vector3 BowlGone = new(1800f, 200f, 0f);
    public static readonly Vector3 JugPour = new(-300f, 130f, 0f);
    public static readonly Vector3 JugGone = new(-1800f, 0f, 0f);

    public GameObject PanRice;
    public GameObject WaterInPan;
    public GameObject Bowl;
    public Sprite Jug2;
    public Sprite Jug1;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.name == BowlName) Rice(item);
        else if (item.name == JugName) Water(item);
    }

    void Rice(GameObject bowl)
    {
        var t = bowl.transform;
        // Shape and drag go off before anything moves, so the bowl cannot touch the pan again or
        // be pulled away in mid-pour.
        SalmonItems.Lock(bowl);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var inside = t.GetChild(0);
        var falling = t.GetChild(1).GetComponent<ParticleSystem>();
        // The bowl's own rice shrinks over the same 2 s in which PanRice fills, so the rice seems
        // to pass from one to the other.
        var pour = new PourSetup
        {
            Tilt = 40f,
            TiltSeconds = 0.3f,
            Stream = falling,
            Sound = static () => SandwichSetSounds.Effect(static s => s.flourSound),
            StreamLead = 0.5f,
            WhileFilling = () => inside.ScaleTo(Vector3.zero, 2f),
            Fill = PanRice,
            FillSeconds = 2f,
            Filled = () =>
            {
                if (falling != null) falling.Stop();
                DropTarget.PlayAll(PS);
                SandwichSetSounds.Effect(static s => s.victorySound);
            },
            BackDelay = 0.7f,
            BackSeconds = 0.3f,
        };
        // Then holds the chain until the pour calls done, so the bowl does not leave before its
        // pour is over.
        Steps.Tween(() => t.LocalMoveTo(BowlPour, 0.5f))
            .Then(done => IngredientCollector.Pour(bowl, pour, done))
            .Tween(() => t.LocalMoveTo(BowlGone, 0.5f))
            .Do(() =>
            {
                var stove = SalmonStove.instance;
                // The stove slides the jug in without arming it, so this call is what lets the
                // finger take it; with no stove it is skipped.
                if (stove != null) SalmonItems.Arm(stove.Jug.gameObject);
                if (Bowl != null) DropTarget.SetShape(Bowl, true);
            })
            .Run();
    }

    void Water(GameObject jug)
    {
        var t = jug.transform;
        SandwichSetSounds.Effect(static s => s.plateDropping);
        DropTarget.SetShape(jug, false);
        DropTarget.TakeAndLock(jug);
        DropTarget.Remove<Animator>(jug);
        var stream = t.GetChild(0).GetComponent<ParticleSystem>();
        // Not waited for: the pour is started while the jug is still on its 0.5 s way to the pan.
        t.LocalMoveTo(JugPour, 0.5f);
        var pour = new PourSetup
        {
            // Upright as it pours: the pouring picture shows the tip.
            Tilt = t.localEulerAngles.z,
            TiltSeconds = 0f,
            Frames = new[] { Jug2 },
            Stream = stream,
            Sound = static () => SandwichSetSounds.Effect(static s => s.waterPouring),
            StreamLead = 1f,
            Fill = WaterInPan,
            FillSeconds = 2f,
            Filled = () =>
            {
                if (stream != null) stream.Stop();
                DropTarget.ShowSprite(jug, Jug1);
            },
            BackSeconds = 1f,
        };
        IngredientCollector.Pour(jug, pour, () =>
            Steps.Tween(() => t.LocalMoveTo(JugGone, 1f))
                .Do(() =>
                {
                    SandwichSetSounds.Effect(static s => s.victorySound);
                    DropTarget.PlayAll(PS);
                    var stove = SalmonStove.instance;
                    // LineAnim starts the coroutine that ends by showing the stove's Next, so the
                    // panel moves on only after the jug's 1 s exit.
                    if (stove != null) stove.LineAnim();
                })
                .Run());
    }
}
