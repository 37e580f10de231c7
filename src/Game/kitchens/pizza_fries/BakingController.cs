/*
 * Drives the baking panel through two separate triggers. Contact with the dough starts a timed
 * sequence that puts it on the board and brings in the roller. Later, BarObjects_Controller raises
 * taskCount through the static Instance for each settled piece, and Update polls that count until
 * ToppingsDone can swap the pizzas and bring in the oven.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The baking panel: the dough goes onto the board to be rolled; it counts the placed toppings and, after the
/// thirteenth, sends the topped pizza off and brings the raw pizza and the oven in. Next leads to the eating table.
/// </summary>
public class BakingController : Script
{
    /// <summary>
    /// Equals the number of slot tags BarObjects_Controller.IsSlot accepts; a slot added or removed
    /// there needs the same change here, or the panel ends too early or never.
    /// </summary>
    public const int Toppings = 13;

    /// <summary>
    /// Null until Start has run; a topping that settles before then is not counted.
    /// </summary>
    public static BakingController Instance;
    public GameObject bowl;
    public GameObject roller;
    public GameObject bar;
    public GameObject pizza;
    public GameObject oven;
    public GameObject pizza_to_Be_Baked;
    public int taskCount;
    public GameObject bakingSene;
    public GameObject eatingScene;
    public GameObject character;
    public GameObject roundPS;
    public GameObject handIndi;
    public ParticleSystem confetti1, confetti2, vfxPS, starPS;
    public ParticleSystem starPs2;
    public bool hascompleted;

    protected override void Start()
    {
        hascompleted = false;
        Instance = this;
        taskCount = 0;
    }

    protected override void Update()
    {
        // True from 13 on. The count stays there, so hascompleted is what stops the ending from
        // restarting on each frame.
        if (taskCount > Toppings - 1 && !hascompleted) ToppingsDone();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Dough")) return;
        var dough = other.gameObject;
        DropTarget.SetSorting(dough, 16);
        DropTarget.SetAnimator(dough, false);
        // Off while the dough travels, so the sequence isn't started again midway; it comes back
        // on once the dough is on the board.
        DropTarget.SetShape(dough, false);
        dough.transform.ScaleTo(Vector3.one, 0.1f);
        var drag = dough.GetComponent<DragDrop_Dekkow>();
        DropTarget.TakeAndLock(dough);
        if (drag != null && drag.indicator != null) drag.indicator.SetActive(false);

        var t = dough.transform;
        var b = bowl.transform;
        // The first move is in the dough's old parent's coordinates. SetParent then keeps its
        // place on screen, and the later (0, 700) is measured from this panel.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(205f, -700f, 0f), 0.4f))
            .Do(() => t.SetParent(transform, true))
            .Tween(() => b.RotateTo(new Vector3(0f, 0f, -20f), 0.4f))
            .Do(() => b.RotateTo(new Vector3(0f, 0f, 20f), 0.5f).SetDelay(0.5f))
            .Tween(() => b.LocalMoveXTo(-1500f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(0f, 700f, 0f), 0.5f))
            .Do(() =>
            {
                DropTarget.SetShape(dough, true);
                handIndi.SetActive(true);
                roller.transform.LocalMoveTo(new Vector3(-10f, -650f, 0f), 1f).SetEase(Ease.OutBounce);
                PizzaSetSounds.Effect(static s => s.plateDropping);
                // Back down from the 16 that kept it in front during the move.
                DropTarget.SetSorting(dough, 1);
            })
            .Run();
    }

    void ToppingsDone()
    {
        // Set before the tweens start, as they run on over many frames while Update keeps polling.
        hascompleted = true;
        starPs2.Play();
        PizzaSetSounds.Win();
        PizzaSetSounds.Effect(static s => s.victorySound);
        bar.transform.ScaleTo(Vector3.zero, 0.5f).SetDelay(0.5f);
        var p = pizza.transform;
        // Two objects play one pizza: the topped one leaves to x 2000, then pizza_to_Be_Baked
        // rises into view ahead of the oven.
        Steps.Tween(() => p.LocalMoveTo(new Vector3(0f, -47f, 0f), 0.3f))
            .Tween(() => p.ScaleTo(new Vector3(1.1f, 1.1f, 1.1f), 0.4f).SetDelay(0.5f))
            .Tween(() => p.LocalMoveXTo(-390f, 0.3f))
            .Do(() => PizzaSetSounds.Effect(static s => s.itemsScreenIn))
            .Tween(() => p.LocalMoveXTo(2000f, 0.3f).SetDelay(0.5f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                pizza_to_Be_Baked.transform.LocalMoveTo(new Vector3(0f, -650f, 0f), 0.4f);
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
            })
            .Tween(() => oven.transform.LocalMoveTo(new Vector3(-150f, 175f, 0f), 0.4f))
            .Do(() =>
            {
                // The door hint waits until the oven has arrived, and is skipped when no
                // OvenController has registered.
                if (OvenController.Instance != null) OvenController.Instance.closeDoorindi.SetActive(true);
            })
            .Run();
    }

    public void nextButton()
    {
        KitchenAds.ShowInterstitial();
        bakingSene.SetActive(false);
        eatingScene.SetActive(true);
        character.SetActive(true);
    }
}
