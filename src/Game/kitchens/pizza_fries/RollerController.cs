/*
 * Takes the rolling pin from its drop on the dough to the arrival of the sauce. Touching "Dough"
 * locks the pin, moves it to its working place and enables ClampHandler3. From then on, each touch
 * of a "collider" mark calls Pass, which enlarges the dough and advances collioncount. The fifth
 * pass schedules RollingDone, which disables the handle, clears the pin and dough away and brings
 * in the next props one after another.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The rolling pin: dropped on the dough it becomes a hold handle; each touch of a "collider" mark is one pass
/// that spreads the dough, and the fifth ends the rolling and brings the pizza base, the sauce bowl and the spoon.
/// </summary>
public class RollerController : Script
{
    /// <summary>
    /// Pass uses the count below this limit as an index into DoughScales, so that table needs at
    /// least this many entries.
    /// </summary>
    public const int Passes = 5;

    public static RollerController Instance;
    public GameObject dough;
    public GameObject pizzaBoad;
    public GameObject saucebowl;
    public GameObject spoon;
    public int collioncount;

    /// <summary>The dough's scale after each pass; the third component stays 1.1.</summary>
    public static readonly Vector3[] DoughScales =
    {
        new(1.1f, 1.1f, 1.1f), new(1.2f, 1.2f, 1.1f), new(1.25f, 1.25f, 1.1f), new(1.3f, 1.3f, 1.1f), new(1.35f, 1.35f, 1.1f),
    };

    protected override void Start()
    {
        Instance = this;
        collioncount = 0;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Dough")) OnDough(other.gameObject);
        if (other.CompareTag("collider")) Pass();
    }

    /// <summary>
    /// The pin's shape is off while it travels, so marks it crosses on the way do not count as
    /// passes; it comes back on together with the handle.
    /// </summary>
    void OnDough(GameObject touched)
    {
        DropTarget.SetShape(touched, false);
        DropTarget.SetSorting(gameObject, 10);
        DropTarget.SetShape(gameObject, false);
        DropTarget.TakeAndLock(gameObject);
        Steps.Tween(() => transform.RotateTo(Vector3.zero, 0.5f))
            .Tween(() => transform.LocalMoveTo(new Vector3(0f, -500f, 0f), 0.5f))
            .Do(() =>
            {
                var handle = GetComponent<ClampHandler3>();
                if (handle != null) handle.enabled = true;
                DropTarget.SetShape(gameObject, true);
            })
            .Run();
    }

    /// <summary>
    /// The count before the touch picks the scale: on the third touch it is 2, giving 1.25, and
    /// becomes 3. The fifth uses index 4, giving 1.35, and reaches the limit, so later touches
    /// return early and RollingDone is scheduled once.
    /// </summary>
    void Pass()
    {
        if (collioncount >= Passes) return;
        var pass = collioncount;
        dough.transform.ScaleTo(DoughScales[pass], 1f);
        if (pass == 0 && BakingController.Instance != null) BakingController.Instance.handIndi.SetActive(false);
        collioncount = pass + 1;
        if (collioncount == Passes) Tweens.DelayedCall(0.5f, RollingDone);
    }

    void RollingDone()
    {
        var handle = GetComponent<ClampHandler3>();
        if (handle != null) handle.enabled = false;
        DropTarget.SetAnimator(gameObject, false);
        var bowl = saucebowl.transform;
        // The steps run in sequence, so the dough starts to leave 0.9 s into this chain, 1.4 s
        // after the fifth pass, when its one-second growth is over. The spoon and sauce bowl get
        // their shapes last, once both have arrived.
        Steps.Tween(() => transform.RotateTo(new Vector3(0f, 0f, 60f), 0.4f))
            .Tween(() => transform.LocalMoveXTo(1500f, 0.5f))
            .Tween(() => dough.transform.LocalMoveXTo(-2000f, 0.5f))
            .Tween(() => pizzaBoad.transform.LocalMoveTo(new Vector3(0f, -570f, 0f), 1f))
            .Do(() => PizzaSetSounds.Effect(static s => s.plateDropping))
            .Tween(() => bowl.LocalMoveXTo(-290f, 0.4f))
            .Do(() =>
            {
                bowl.RotateTo(Vector3.zero, 0.3f);
                PizzaSetSounds.Effect(static s => s.plateDropping);
            })
            .Tween(() => spoon.transform.LocalMoveXTo(300f, 1f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                bowl.GetChild(1).gameObject.SetActive(true);
                DropTarget.SetShape(spoon, true);
                DropTarget.SetShape(saucebowl, true);
            })
            .Run();
    }
}
