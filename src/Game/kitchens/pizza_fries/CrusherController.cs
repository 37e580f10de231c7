/*
 * Gates the crusher's taps behind two trigger events that set two flags. A hit with the "board"
 * tag runs OnBase, which slides the crusher into place and ends by setting hasReached; a hit with
 * the "cheeze" tag runs Load, which ends by setting cheezAdded. OnMouseDown does nothing until
 * both are set, then plays one press per tap, with taskCount as the index of the next layer. The
 * last press goes to Finish, which clears the scene and brings in the topping bar.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The cheese crusher: dropped on the pizza base it waits for the cheese; loaded, each of four taps presses the
/// handle and adds a layer of grated cheese. After the fourth the crusher and the plate leave and the topping bar comes.
/// </summary>
public class CrusherController : Script
{
    public const int Taps = 4;

    public GameObject cheez;
    public int taskCount;
    public GameObject board;
    public GameObject plate;
    public GameObject bar;
    public GameObject indication;
    public bool hasReached;
    public bool cheezAdded;
    public ParticleSystem starPS;

    static readonly Vector3 PressSpot = new(-70f, 0f, 0f);

    protected override void Start()
    {
        hasReached = false;
        cheezAdded = false;
        taskCount = 0;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("board")) OnBase(other.gameObject);
        if (other.CompareTag("cheeze")) Load(other.gameObject);
    }

    /// <summary>
    /// The crusher's own shape is off during the slide and comes back in the last step together
    /// with hasReached, so neither cheese nor taps register on it before it has arrived. The base's
    /// shape goes off first and stays off here, so the base does not trigger this a second time.
    /// </summary>
    void OnBase(GameObject pizzaBase)
    {
        pizzaBase.transform.GetChild(2).gameObject.SetActive(false);
        DropTarget.SetShape(pizzaBase, false);
        DropTarget.SetSorting(gameObject, 15);
        DropTarget.SetShape(gameObject, false);
        DropTarget.TakeAndLock(gameObject);
        var c = cheez.transform;
        Steps.Tween(() => transform.LocalMoveTo(new Vector3(35f, -313f, 0f), 0.5f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                // The cheese's plate pops up where the cheese slides to; until now nothing needed it.
                DropTarget.SetAnimator(plate, true);
            })
            .Tween(() => c.LocalMoveXTo(300f, 1f))
            .Do(() =>
            {
                c.RotateTo(Vector3.zero, 0.3f);
                DropTarget.SetShape(gameObject, true);
                hasReached = true;
            })
            .Run();
    }

    void Load(GameObject cheese)
    {
        DropTarget.SetShape(cheese, false);
        DropTarget.Take(cheese);
        // Parenting comes before the move because the target point is in the crusher's local
        // space; keeping the world position avoids a jump. From here the cheese travels with the
        // crusher.
        cheese.transform.SetParent(transform, true);
        // The flag waits for the 0.2 s move to end, so a tap made while the cheese is still
        // sliding is ignored.
        cheese.transform.LocalMoveTo(new Vector3(-81f, -60f, 0f), 0.2f).OnComplete(() => cheezAdded = true);
        DropTarget.SetDrag(cheese, false);
    }

    protected override void OnMouseDown()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        if (!hasReached || !cheezAdded || taskCount < 0 || taskCount > Taps - 1) return;
        // The steps below run later, so they use this copy and not the field, which goes up during
        // the chain.
        var tap = taskCount;
        var handle = transform.GetChild(0);
        // One press runs at a time: with the shape off no tap arrives until the press turns it on
        // again. The fourth press leaves it off, and that is what stops a fifth, since taskCount
        // stays at 3.
        DropTarget.SetShape(gameObject, false);
        Steps.Tween(() => transform.LocalMoveTo(PressSpot, 0.5f))
            .Tween(() => handle.LocalMoveYTo(-123f, 0.1f))
            .Do(() =>
            {
                if (tap < Taps - 1) PizzaSetSounds.Effect(static s => s.cheesecrush);
                // Layers are children 1 to 4 of the board's first child: tap 0 shows child 1 and
                // tap 3 shows child 4. Child 5 is left for Finish.
                board.transform.GetChild(0).GetChild(tap + 1).gameObject.SetActive(true);
            })
            .Wait(0.3f)
            .Do(() =>
            {
                handle.LocalMoveYTo(-70f, 0.2f);
                if (tap < Taps - 1)
                {
                    taskCount++;
                    // The crusher already stands at PressSpot, so this move acts as a half-second
                    // pause before the next tap is accepted.
                    transform.LocalMoveTo(PressSpot, 0.5f).OnComplete(() => DropTarget.SetShape(gameObject, true));
                }
                else Finish();
            })
            .Run();
    }

    /// <summary>
    /// Reached from the fourth press alone. The crusher tilts and leaves to the left, then the
    /// plate to the right; the exits themselves are not waited for, just the tilts and the pauses.
    /// </summary>
    void Finish()
    {
        var p = plate.transform;
        Steps.Wait(0.5f)
            .Tween(() => transform.RotateTo(new Vector3(0f, 0f, 20f), 0.3f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                transform.LocalMoveXTo(-1500f, 0.2f);
            })
            .Tween(() => p.RotateTo(new Vector3(0f, 0f, 20f), 0.3f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                p.LocalMoveXTo(1500f, 0.3f);
                PizzaSetSounds.Win();
                PizzaSetSounds.Effect(static s => s.victorySound);
                starPS.Play();
                KitchenAds.ShowInterstitial();
            })
            .Wait(1f)
            .Do(() => board.transform.GetChild(0).GetChild(5).gameObject.SetActive(true))
            .Wait(0.5f)
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.plateDropping);
                bar.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
                indication.SetActive(true);
                Tweens.DelayedCall(3f, () => indication.SetActive(false));
            })
            .Run();
    }
}
