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

    void OnBase(GameObject pizzaBase)
    {
        pizzaBase.transform.GetChild(2).gameObject.SetActive(false);
        DropTarget.SetShape(pizzaBase, false);
        DropTarget.SetSorting(gameObject, 15);
        DropTarget.SetShape(gameObject, false);
        DropTarget.TakeAndLock(gameObject);
        transform.LocalMoveTo(new Vector3(35f, -313f, 0f), 0.5f).OnComplete(() =>
        {
            KitchenSound.Effect(static s => s.itemsScreenIn);
            cheez.transform.LocalMoveXTo(300f, 1f).OnComplete(() =>
            {
                cheez.transform.RotateTo(Vector3.zero, 0.3f);
                DropTarget.SetShape(gameObject, true);
                hasReached = true;
            });
        });
    }

    void Load(GameObject cheese)
    {
        DropTarget.SetShape(cheese, false);
        DropTarget.Take(cheese);
        cheese.transform.SetParent(transform, true);
        cheese.transform.LocalMoveTo(new Vector3(-81f, -60f, 0f), 0.2f).OnComplete(() => cheezAdded = true);
        DropTarget.SetDrag(cheese, false);
    }

    protected override void OnMouseDown()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        if (!hasReached || !cheezAdded || taskCount < 0 || taskCount > Taps - 1) return;
        var tap = taskCount;
        var handle = transform.GetChild(0);
        DropTarget.SetShape(gameObject, false);
        transform.LocalMoveTo(PressSpot, 0.5f).OnComplete(() =>
            handle.LocalMoveYTo(-123f, 0.1f).OnComplete(() =>
            {
                if (tap < Taps - 1) KitchenSound.Effect(static s => s.cheesecrush);
                board.transform.GetChild(0).GetChild(tap + 1).gameObject.SetActive(true);
                Tweens.DelayedCall(0.3f, () =>
                {
                    handle.LocalMoveYTo(-70f, 0.2f);
                    if (tap < Taps - 1)
                    {
                        taskCount++;
                        transform.LocalMoveTo(PressSpot, 0.5f).OnComplete(() => DropTarget.SetShape(gameObject, true));
                    }
                    else Finish();
                });
            }));
    }

    void Finish()
    {
        Tweens.DelayedCall(0.5f, () => transform.RotateTo(new Vector3(0f, 0f, 20f), 0.3f).OnComplete(() =>
        {
            KitchenSound.Effect(static s => s.itemsScreenIn);
            transform.LocalMoveXTo(-1500f, 0.2f);
            plate.transform.RotateTo(new Vector3(0f, 0f, 20f), 0.3f).OnComplete(() =>
            {
                KitchenSound.Effect(static s => s.itemsScreenIn);
                plate.transform.LocalMoveXTo(1500f, 0.3f);
                KitchenSound.Win();
                KitchenSound.Effect(static s => s.victorySound);
                starPS.Play();
                KitchenAds.ShowInterstitial();
                Tweens.DelayedCall(1f, () =>
                {
                    board.transform.GetChild(0).GetChild(5).gameObject.SetActive(true);
                    Tweens.DelayedCall(0.5f, () =>
                    {
                        KitchenSound.Effect(static s => s.plateDropping);
                        bar.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
                        indication.SetActive(true);
                        Tweens.DelayedCall(3f, () => indication.SetActive(false));
                    });
                });
            });
        }));
    }
}
