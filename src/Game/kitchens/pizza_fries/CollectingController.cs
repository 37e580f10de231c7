namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The pizza dough panel, home member of the ingredient collector family: the bowl comes in, then flour, water, oil (its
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
        PizzaSetSounds.Effect(static s => s.plateDropping);
        IngredientCollector.BowlIn((RectTransform)bowl.transform, new Vector2(0f, 550f), 0.4f, 1f, () =>
        {
            PizzaSetSounds.Effect(static s => s.itemsScreenIn);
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

    static void Pouring() => PizzaSetSounds.Effect(static s => s.waterPouring);

    /// <summary>The cheer after a prop has left; what starts after it in the same step cuts its sounds.</summary>
    void Cheer()
    {
        PizzaSetSounds.Win();
        PizzaSetSounds.Effect(static s => s.victorySound);
        starPS.Play();
    }

    /// <summary>The prop leaves with a whoosh; then <paramref name="gone"/>.</summary>
    static void Leave(GameObject prop, Vector3 exit, Action gone)
    {
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        prop.transform.LocalMoveTo(exit, 0.5f).OnComplete(gone);
    }

    /// <summary>The next prop may be picked up, and slides in with a whoosh.</summary>
    static void NextIn(GameObject prop, float x, float wiggle)
    {
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        IngredientCollector.SlideIn(prop, x, wiggle);
    }

    void FlourChain()
    {
        var pour = new PourSetup
        {
            Tilt = -60f,
            FramesWait = 0.3f,
            Stream = flourPS,
            Sound = static () => PizzaSetSounds.Effect(static s => s.flourSound),
            WhileFilling = () => flour.transform.GetChild(0).ScaleYTo(0.15f, 2f),
            Fill = placedFlour,
            BackWait = 0.5f,
        };
        IngredientCollector.Pour(flour, pour, () => Leave(flour, new Vector3(-1000f, 217f, 0f), () =>
        {
            Cheer();
            DropTarget.SetSorting(flour, 5);
            IngredientCollector.Unlock(waterJug);
            NextIn(waterJug, -340f, 15f);
        }));
    }

    /// <summary>The jug and the bottle pour alike: frames down, the stream, the filling, frames back and half a second.</summary>
    static PourSetup Liquid(float tilt, Sprite[] frames, float wait, ParticleSystem stream, GameObject fill, Sprite[] back) => new()
    {
        Tilt = tilt,
        Frames = frames,
        FramesWait = wait,
        Stream = stream,
        Sound = Pouring,
        Fill = fill,
        BackFrames = back,
        BackWait = 0.5f,
    };

    void WaterChain()
    {
        var pour = Liquid(-50f, new[] { jugSprite2, jugSprite3, jugSprite4 }, IngredientCollector.FrameGap + 0.3f, waterPS, placedWater,
            new[] { jugSprite3, jugSprite2, jugSprite1 });
        IngredientCollector.Pour(waterJug, pour, () => Leave(waterJug, new Vector3(-1000f, 187f, 0f), () =>
        {
            Cheer();
            DropTarget.SetAnimator(oil, true);
            DropTarget.SetShape(oil, true);
            capremover = true;
            NextIn(oil, 340f, -15f);
        }));
    }

    void OilChain()
    {
        var pour = Liquid(60f, new[] { oilSprite2, oilSprite3, oilSprite4 }, 0.3f, oilPS, placedOil, new[] { oilSprite1 });
        IngredientCollector.Pour(oil, pour, () => Leave(oil, new Vector3(1000f, 184f, 0f), () =>
        {
            Cheer();
            IngredientCollector.Unlock(BlackPepper);
            NextIn(BlackPepper, 340f, -15f);
        }));
    }

    void PepperChain()
    {
        var group = placedPepper.GetComponent<CanvasGroup>()!;
        IngredientCollector.Shake(BlackPepper, group, PepperSpots, static () => PizzaSetSounds.Effect(static s => s.brushSound), () =>
        {
            PizzaSetSounds.Effect(static s => s.itemsScreenIn);
            Cheer();
            BlackPepper.transform.LocalMoveTo(new Vector3(1000f, -175f, 0f), 0.5f);
            Tweens.DelayedCall(1f, MovingBack);
        });
    }

    public void MovingBack()
    {
        var b = bowl.transform;
        var m = MixingMachine.transform;
        PizzaSetSounds.Effect(static s => s.itemsScreenIn);
        Steps.Wait(1f)
            .Tween(() => b.ScaleTo(new Vector3(1.1f, 1.1f, 1.1f), 0.5f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.victorySound);
                starPS.Play();
            })
            .Tween(() => b.ScaleTo(Vector3.one, 0.5f).SetDelay(0.5f))
            .Do(() => PizzaSetSounds.Effect(static s => s.itemsScreenIn))
            .Tween(() => m.LocalMoveXTo(200f, 0.5f))
            .Tween(() => m.RotateZTo(-10f, 0.3f))
            .Do(() => m.RotateZTo(0f, 0.3f))
            .Run();
    }

    void AcceptMixer(GameObject mixer)
    {
        Log.Info("mixing start");
        DropTarget.HideDropIndicator(mixer);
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
