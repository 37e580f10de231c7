namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The baking panel: the dough goes onto the board to be rolled; it counts the placed toppings and, after the
/// thirteenth, sends the topped pizza off and brings the raw pizza and the oven in. Next leads to the eating table.
/// </summary>
public class BakingController : Script
{
    public const int Toppings = 13;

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
        if (taskCount > Toppings - 1 && !hascompleted) ToppingsDone();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Dough")) return;
        var dough = other.gameObject;
        DropTarget.SetSorting(dough, 16);
        DropTarget.SetAnimator(dough, false);
        DropTarget.SetShape(dough, false);
        dough.transform.ScaleTo(Vector3.one, 0.1f);
        var drag = DropTarget.Drag(dough);
        DropTarget.TakeAndLock(dough);
        if (drag != null && drag.indicator != null) drag.indicator.SetActive(false);

        var t = dough.transform;
        t.LocalMoveTo(new Vector3(205f, -700f, 0f), 0.4f).OnComplete(() =>
        {
            t.SetParent(transform, true);
            bowl.transform.RotateTo(new Vector3(0f, 0f, -20f), 0.4f).OnComplete(() =>
            {
                bowl.transform.RotateTo(new Vector3(0f, 0f, 20f), 0.5f).SetDelay(0.5f);
                bowl.transform.LocalMoveXTo(-1500f, 0.5f).OnComplete(() =>
                    t.LocalMoveTo(new Vector3(0f, 700f, 0f), 0.5f).OnComplete(() =>
                    {
                        DropTarget.SetShape(dough, true);
                        handIndi.SetActive(true);
                        roller.transform.LocalMoveTo(new Vector3(-10f, -650f, 0f), 1f).SetEase(Ease.OutBounce);
                        KitchenSound.Effect(static s => s.plateDropping);
                        DropTarget.SetSorting(dough, 1);
                    }));
            });
        });
    }

    void ToppingsDone()
    {
        hascompleted = true;
        starPs2.Play();
        KitchenSound.Win();
        KitchenSound.Effect(static s => s.victorySound);
        bar.transform.ScaleTo(Vector3.zero, 0.5f).SetDelay(0.5f);
        var p = pizza.transform;
        p.LocalMoveTo(new Vector3(0f, -47f, 0f), 0.3f).OnComplete(() =>
            p.ScaleTo(new Vector3(1.1f, 1.1f, 1.1f), 0.4f).SetDelay(0.5f).OnComplete(() =>
                p.LocalMoveXTo(-390f, 0.3f).OnComplete(() =>
                {
                    KitchenSound.Effect(static s => s.itemsScreenIn);
                    p.LocalMoveXTo(2000f, 0.3f).SetDelay(0.5f).OnComplete(() =>
                    {
                        KitchenSound.Effect(static s => s.itemsScreenIn);
                        pizza_to_Be_Baked.transform.LocalMoveTo(new Vector3(0f, -650f, 0f), 0.4f);
                        KitchenSound.Effect(static s => s.itemsScreenIn);
                        oven.transform.LocalMoveTo(new Vector3(-150f, 175f, 0f), 0.4f).OnComplete(() =>
                        {
                            if (OvenController.Instance != null) OvenController.Instance.closeDoorindi.SetActive(true);
                        });
                    });
                })));
    }

    public void nextButton()
    {
        KitchenAds.ShowInterstitial();
        bakingSene.SetActive(false);
        eatingScene.SetActive(true);
        character.SetActive(true);
    }
}
