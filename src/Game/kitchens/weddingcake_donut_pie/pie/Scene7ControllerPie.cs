/*
 * Pours the filling from the big bowl into the chosen dish, letting the fruit slices fall by
 * physics. Start brings in the bowl and then the dish. Dropping the bowl on the zone runs one
 * chain: it tips, frees the slices, scales the filling, then ties the slices to the dish and
 * clears the table. BowlSelection4Pie.ChosenDish picks the dish, so it must be a valid index into
 * bowls.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pie's filling transfer, on the drop zone over the dish: the big bowl tips the filling into the chosen dish.</summary>
public class Scene7ControllerPie : Script
{
    public ParticleSystem liquidParticle;
    [Optional] public ParticleSystem itemAddedParti;
    public GameObject Mixture;
    public GameObject DoughScene;
    public GameObject bigBowl;
    public GameObject NextBtn;
    public GameObject slicesParent;
    public GameObject[] bowls = Array.Empty<GameObject>();

    GameObject Dish => bowls[BowlSelection4Pie.ChosenDish];

    protected override void Start() => itemsComing();

    public void itemsComing()
    {
        Steps.Tween(() => bigBowl.transform.LocalMoveXTo(-170f, 0.5f).SetDelay(0.5f).SetEase(Ease.OutBounce))
            .Tween(() => Dish.transform.LocalMoveXTo(-220f, 0.5f).SetDelay(0.5f).SetEase(Ease.OutBounce))
            .Run();
    }

    GameObject[] Slices()
    {
        var t = slicesParent.transform;
        var slices = new GameObject[t.childCount];
        for (var i = 0; i < slices.Length; i++) slices[i] = t.GetChild(i).gameObject;
        return slices;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var bowl = other.gameObject;
        if (bowl.name != "BigBow") return;
        DropTarget.TakeAndLock(bowl);
        // The zone's own shapes go off, so neither the bowl nor the slices falling past can set it
        // off again.
        foreach (var shape in GetComponents<Collider2D>()) shape.enabled = false;
        Log.Info("COllissm");
        var t = bowl.transform;
        var dish = Dish;
        // Parts are found by child position: in the dish, 1 is the filling and 2 the particles; in
        // the bowl, the content is the first child's first child.
        var filling = dish.transform.GetChild(1);
        var inBowl = bowl.transform.GetChild(0).GetChild(0);
        var slices = Slices();
        Steps.Tween(() => t.LocalMoveTo(new Vector3(50f, 1180f, 0f), 0.3f))
            .Tween(() => t.RotateZTo(-90f, 0.4f))
            .Do(() =>
            {
                foreach (var slice in slices)
                {
                    DropTarget.SetShape(slice, true);
                    var body = slice.GetComponent<Rigidbody2D>();
                    // A slice without a body is skipped here; the others start to fall as the bowl
                    // tips.
                    if (body != null) body.bodyType = RigidbodyType2D.Dynamic;
                }
                liquidParticle.Play();
                PieSounds.Play(20, 16);
                // The filling grows over the same 2.5 s as the bowl's content shrinks; only the
                // shrinking is waited for.
                filling.ScaleTo(1f, 2.5f);
            })
            .Tween(() => inBowl.ScaleTo(0f, 2.5f))
            .Do(() =>
            {
                PieSounds.Stop();
                // Slices join the dish before it slides to x 593, so they travel with it.
                slicesParent.transform.SetParent(dish.transform, true);
                IngredientCollector.Freeze(slices);
                DropTarget.SetOverrideSorting(slicesParent, true);
            })
            .Tween(() => t.RotateZTo(0f, 0.3f).SetDelay(0.2f))
            .Tween(() => t.LocalMoveXTo(2773f, 0.5f))
            .Tween(() => dish.transform.LocalMoveXTo(592.9999f, 0.5f))
            .Do(() =>
            {
                var ps = dish.transform.GetChild(2).GetComponent<ParticleSystem>();
                if (ps != null) ps.Play();
                PieSounds.Play(15, 11);
            })
            .Tween(() => PieSounds.Pop(NextBtn))
            .Run();
    }

    public void Next()
    {
        Mixture.SetActive(false);
        DoughScene.SetActive(true);
    }
}
