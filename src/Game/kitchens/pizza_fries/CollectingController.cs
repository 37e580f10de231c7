namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The pizza dough panel, home of the ingredient collector family: the bowl comes in, then flour, water, oil (its
/// cap tapped off first) and pepper, one at a time; each prop dropped on the bowl pours itself in and lets the next
/// one slide in. The mixer comes last; its hold handle runs the mixing, whose end event pops up Next.
/// The component's own trigger shape is the bowl's drop zone.
/// </summary>
public class CollectingController : Script
{
    public GameObject bowl;
    public GameObject flour;
    public GameObject waterJug;
    public GameObject BlackPepper;
    public GameObject oil;
    public Sprite flourSprite2, flourSpriye1;
    public Sprite jugSprite1, jugSprite2, jugSprite3, jugSprite4;
    public Sprite oilSprite1, oilSprite2, oilSprite3, oilSprite4;
    public ParticleSystem flourPS, waterPS, oilPS;
    public GameObject placedFlour, placedWater, placedOil;
    public GameObject placedPepper;
    public GameObject MixingMachine;
    public GameObject mixerAnimation;
    public bool capremover;
    public bool collecting;
    public GameObject collectingScene, cookingScene;
    public GameObject roundPS;
    public ParticleSystem starPS, confetti1, confetti2, vfxPS;

    public static CollectingController Instance;

    static readonly Vector3 LeftPour = new(-340f, -100f, 0f);
    static readonly Vector3 RightPour = new(340f, -100f, 0f);

    static readonly ShakeSpots PepperSpots = new(
        new Vector3(347f, -150f, 0f), new Vector3(314f, -50f, 0f), new Vector3(314f, -150f, 0f),
        new Vector3(-262f, -150f, 0f), new Vector3(-347f, -150f, 0f), new Vector3(-314f, -150f, 0f));

    protected override void Start()
    {
        KitchenAds.ShowInterstitial();
        collecting = false;
        Instance = this;
        Invoke("Objects_ScreenIn", 1f);
        KitchenAds.LogEvent("Pizza_ModeStart");
    }

    public void Objects_ScreenIn()
    {
        KitchenSound.Effect(static s => s.plateDropping);
        IngredientCollector.BowlIn((RectTransform)bowl.transform, new Vector2(0f, 550f), 0.4f, 1f, () =>
        {
            KitchenSound.Effect(static s => s.itemsScreenIn);
            IngredientCollector.SlideIn(flour, -340f, 15f, () => IngredientCollector.Unlock(flour));
        });
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var prop = other.gameObject;
        if (prop.CompareTag("Flour")) AcceptIngredient(prop, LeftPour, FlourChain);
        if (prop.CompareTag("Water")) AcceptIngredient(prop, LeftPour, WaterChain);
        if (prop.CompareTag("Oil")) AcceptIngredient(prop, RightPour, OilChain);
        if (prop.CompareTag("Pepper")) AcceptIngredient(prop, RightPour, PepperChain);
        if (prop.CompareTag("Mixer")) AcceptMixer(prop);
    }

    void AcceptIngredient(GameObject prop, Vector3 pourAt, Action chain)
    {
        if (prop.CompareTag("Oil")) DropTarget.Remove<CapRemover>(prop);
        if (prop.CompareTag("Pepper")) DropTarget.Remove<Animator>(prop);
        // The oil keeps its idle animation a moment longer: it stops with the drag.
        var stopNow = prop.CompareTag("Flour") || prop.CompareTag("Water");
        IngredientCollector.Accept(prop, 17, stopNow, snapScale: true);
        if (prop.CompareTag("Oil")) DropTarget.SetAnimator(prop, false);
        prop.transform.LocalMoveTo(pourAt, 0.5f).OnComplete(chain);
    }

    void FlourChain()
    {
        var t = flour.transform;
        t.RotateZTo(-60f, 0.4f).OnComplete(() => Tweens.DelayedCall(0.3f, () =>
        {
            flourPS.Play();
            KitchenSound.Effect(static s => s.flourSound);
            Tweens.DelayedCall(0.3f, () =>
            {
                t.GetChild(0).ScaleYTo(0.15f, 2f);
                placedFlour.transform.ScaleTo(Vector3.one, 2f).OnComplete(() =>
                    t.RotateZTo(0f, 0.4f).OnComplete(() => Tweens.DelayedCall(0.5f, () =>
                    {
                        KitchenSound.Effect(static s => s.itemsScreenIn);
                        t.LocalMoveTo(new Vector3(-1000f, 217f, 0f), 0.5f).OnComplete(() =>
                        {
                            KitchenSound.Win();
                            KitchenSound.Effect(static s => s.victorySound);
                            starPS.Play();
                            DropTarget.SetSorting(flour, 5);
                            IngredientCollector.Unlock(waterJug);
                            KitchenSound.Effect(static s => s.itemsScreenIn);
                            IngredientCollector.SlideIn(waterJug, -340f, 15f);
                        });
                    })));
            });
        }));
    }

    void WaterChain()
    {
        var t = waterJug.transform;
        t.RotateZTo(-50f, 0.4f).OnComplete(() =>
            IngredientCollector.ShowFrames(waterJug, new[] { jugSprite2, jugSprite3, jugSprite4 }, IngredientCollector.FrameGap + 0.3f, () =>
            {
                waterPS.Play();
                KitchenSound.Effect(static s => s.waterPouring);
                Tweens.DelayedCall(0.3f, () =>
                    placedWater.transform.ScaleTo(Vector3.one, 2f).OnComplete(() =>
                        t.RotateZTo(0f, 0.4f).OnComplete(() =>
                            IngredientCollector.ShowFrames(waterJug, new[] { jugSprite3, jugSprite2, jugSprite1 }, 0.5f, () =>
                            {
                                KitchenSound.Effect(static s => s.itemsScreenIn);
                                t.LocalMoveTo(new Vector3(-1000f, 187f, 0f), 0.5f).OnComplete(() =>
                                {
                                    KitchenSound.Win();
                                    starPS.Play();
                                    KitchenSound.Effect(static s => s.victorySound);
                                    DropTarget.SetAnimator(oil, true);
                                    DropTarget.SetShape(oil, true);
                                    capremover = true;
                                    KitchenSound.Effect(static s => s.itemsScreenIn);
                                    IngredientCollector.SlideIn(oil, 340f, -15f);
                                });
                            }))));
            }));
    }

    void OilChain()
    {
        var t = oil.transform;
        t.RotateZTo(60f, 0.4f).OnComplete(() =>
            IngredientCollector.ShowFrames(oil, new[] { oilSprite2, oilSprite3, oilSprite4 }, 0.3f, () =>
            {
                oilPS.Play();
                KitchenSound.Effect(static s => s.waterPouring);
                Tweens.DelayedCall(0.3f, () =>
                    placedOil.transform.ScaleTo(Vector3.one, 2f).OnComplete(() =>
                        t.RotateZTo(0f, 0.4f).OnComplete(() =>
                        {
                            DropTarget.ShowSprite(oil, oilSprite1);
                            Tweens.DelayedCall(0.5f, () =>
                            {
                                KitchenSound.Effect(static s => s.itemsScreenIn);
                                t.LocalMoveTo(new Vector3(1000f, 184f, 0f), 0.5f).OnComplete(() =>
                                {
                                    KitchenSound.Win();
                                    starPS.Play();
                                    KitchenSound.Effect(static s => s.victorySound);
                                    IngredientCollector.Unlock(BlackPepper);
                                    KitchenSound.Effect(static s => s.itemsScreenIn);
                                    IngredientCollector.SlideIn(BlackPepper, 340f, -15f);
                                });
                            });
                        })));
            }));
    }

    void PepperChain()
    {
        var group = placedPepper.GetComponent<CanvasGroup>()!;
        IngredientCollector.Shake(BlackPepper, group, PepperSpots, () =>
        {
            KitchenSound.Effect(static s => s.itemsScreenIn);
            KitchenSound.Win();
            starPS.Play();
            KitchenSound.Effect(static s => s.victorySound);
            BlackPepper.transform.LocalMoveTo(new Vector3(1000f, -175f, 0f), 0.5f);
            Tweens.DelayedCall(1f, MovingBack);
        });
    }

    public void MovingBack()
    {
        KitchenSound.Effect(static s => s.itemsScreenIn);
        Tweens.DelayedCall(1f, () =>
            bowl.transform.ScaleTo(new Vector3(1.1f, 1.1f, 1.1f), 0.5f).OnComplete(() =>
            {
                KitchenSound.Effect(static s => s.victorySound);
                starPS.Play();
                bowl.transform.ScaleTo(Vector3.one, 0.5f).SetDelay(0.5f).OnComplete(() =>
                {
                    KitchenSound.Effect(static s => s.itemsScreenIn);
                    var m = MixingMachine.transform;
                    m.LocalMoveXTo(200f, 0.5f).OnComplete(() =>
                        m.RotateZTo(-10f, 0.3f).OnComplete(() => m.RotateZTo(0f, 0.3f)));
                });
            }));
    }

    void AcceptMixer(GameObject mixer)
    {
        Log.Info("mixing start");
        DropTarget.HideDropIndicator();
        DropTarget.SetSorting(mixer, 18);
        DropTarget.SetShape(mixer, false);
        mixer.transform.ScaleTo(Vector3.one, 0.1f);
        DropTarget.Take(mixer);
        // The mixer stays on the bowl for good.
        DropTarget.Remove<DragDrop_Dekkow>(mixer);
        var handle = mixer.GetComponent<ClampHandler>();
        if (handle != null) handle.enabled = true;
        collecting = true;
    }

    public void nextButton()
    {
        KitchenAds.ShowInterstitial();
        bowl.transform.LocalMoveTo(Vector3.zero, 1f);
        collectingScene.SetActive(false);
        cookingScene.SetActive(true);
    }
}
