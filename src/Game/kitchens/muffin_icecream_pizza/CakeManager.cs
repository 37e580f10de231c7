using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The muffin game's manager, on the main camera: six ingredients into the bowl and the whisk (first panel), three
/// spoonfuls into the cups and the oven (second), two muffins decorated through six grids and the way out (third).
/// The game runs slowed and sped up at its steps; it leaves the time scale at 1 however it ends.
/// </summary>
public partial class CakeManager : BowlMixingManager
{
    public const float SlideSeconds = 0.5f;
    public const string StartEvent = "Muffin_ModeStart";
    public const string CompleteEvent = "Muffin_ModeComplete";
    public const string HomeScene = "MainMenuNew";
    public const string ExitScene = "Selection";

    // The mixing bar: nine one-second loops of a ninth each.
    public const float MixStep = 0.1111f;
    public const float MixLoopSeconds = 1f;
    public const int MixLoops = 9;

    public GameObject sugarBottle;
    public GameObject flour_bag;
    public GameObject Oil_Bottle;
    public GameObject egg_bowl;
    public GameObject Salt_bottle;
    public GameObject milk_bottle;
    public GameObject sugarcap;
    public GameObject milkCap;
    public GameObject table2;
    public GameObject next1;
    public GameObject fakeLoading;
    public GameObject itemHand;
    public GameObject capHand;
    public GameObject milkcapHand;
    public GameObject milkHand;
    public GameObject starParticles;
    public ParticleSystem confetti;

    protected override float FillStep => MixStep;
    protected override float FillLoopSeconds => MixLoopSeconds;
    protected override int FillLoops => MixLoops;

    static SoundManager Sounds => SoundManager.instance;

    static Tween Slide(GameObject go, float x, float delay = 0f) => go.transform.LocalMoveXTo(x, SlideSeconds).SetDelay(delay);

    void SparkleAt(GameObject at) => Sparkle.At(starParticles, at);

    protected override void Start()
    {
        if (AdsManager.instance != null) AdsManager.instance.LogEvent(StartEvent);
        star_of_trail = StarTrail.Record(trail);
        SetTimeScale(0.8f);
        Main_Bowl.SetActive(true);
        Steps.Tween(() => Slide(Main_Bowl, 237f))
            .Do(() => { Click(); sugarBottle.SetActive(true); })
            .Tween(() => Slide(sugarBottle, -340f))
            .Do(() => { Click(); sugarcap.transform.GetChild(0).gameObject.SetActive(true); })
            .Run();
    }

    static void OpenCap(GameObject cap)
    {
        DropTarget.SetAnimator(cap, true);
    }

    public void capWorking()
    {
        Cheer(0);
        sugarcap.GetComponent<Button>()!.interactable = false;
        OpenCap(sugarcap);
        capHand.SetActive(false);
        Invoke(nameof(capDone), 2.2f);
    }

    public void capDone() => CapOff(sugarcap, sugarBottle, itemHand);

    /// <summary>The milk cap's button stays on until its cap is off, so a second press opens it twice.</summary>
    public void milkCapBtnWork()
    {
        Cheer(0);
        OpenCap(milkCap);
        milkcapHand.SetActive(false);
        Invoke(nameof(McapDone), 2.2f);
    }

    public void McapDone() => CapOff(milkCap, milk_bottle, milkHand);

    void CapOff(GameObject cap, GameObject bottle, GameObject hand)
    {
        SparkleAt(bottle);
        cap.SetActive(false);
        DropTarget.SetAnimator(cap, false);
        cap.GetComponent<Button>()!.enabled = false;
        hand.SetActive(true);
        DropTarget.SetShape(bottle, true);
        bottle.GetComponent<Drag>()!.isCanvasObject = true;
    }

    /// <summary>The sound, the sparkle in the bowl and the bowl open again, shared by every ingredient.</summary>
    void Poured(int sound)
    {
        Cheer(sound);
        SparkleAt(Main_Bowl.transform.GetChild(0).gameObject);
        DropTarget.SetShape(Main_Bowl, true);
    }

    // The next ingredient comes in; its hint shows when it has arrived.
    void Bring(GameObject item, float x, GameObject hand, float delay = 0f)
    {
        item.SetActive(true);
        Steps.Tween(() => Slide(item, x, delay))
            .Do(() => { Click(); hand.SetActive(true); })
            .Run();
    }

    public void sugarDone()
    {
        Poured(5);
        Bring(flour_bag, -340f, itemHand);
    }

    public void flourDone()
    {
        Poured(6);
        Bring(Oil_Bottle, -340f, itemHand);
    }

    public void oilDone()
    {
        Poured(5);
        SetTimeScale(1.2f);
        Bring(egg_bowl, -320f, itemHand);
    }

    public void eggDone()
    {
        Poured(8);
        Steps.Tween(() => Slide(egg_bowl, -2000f))
            .Do(() =>
            {
                KitchenAds.ShowInterstitial();
                SetTimeScale(0.8f);
                Bring(Salt_bottle, -350f, itemHand);
            })
            .Run();
    }

    public void saltDone()
    {
        Poured(5);
        Steps.Tween(() => Slide(Main_Bowl, -270f, SlideSeconds))
            .Do(() => Bring(milk_bottle, 270f, milkcapHand))
            .Run();
    }

    public void milkDone()
    {
        Poured(9);
        Steps.Tween(() => Slide(Main_Bowl, 0f, SlideSeconds))
            .Do(() => MixerIn(415f, 0.2f))
            .Run();
    }

    protected override void Mixed() => confetti.Play();

    protected override void MixerGone()
    {
        Cheer(11);
        next1.SetActive(true);
    }

    public void n1()
    {
        SetTimeScale(1f);
        next1.SetActive(false);
        KitchenAds.ShowInterstitial();
        fake();
    }

    /// <summary>Sets up the second panel: the batter bowl and spoon come in, then the cup plate.</summary>
    public void fake()
    {
        fakeLoading.SetActive(false);
        table2.SetActive(true);
        Bowl.SetActive(true);
        Slide(spoon, -310f);
        Steps.Tween(() => Slide(Bowl, -240f))
            .Do(() => { Click(); plate.SetActive(true); })
            .Tween(() => Slide(plate, 275f))
            .Do(() => { Click(); firstHand.SetActive(true); })
            .Run();
    }

    public void home()
    {
        Select();
        Loading_Quessel.LoadingScene(HomeScene);
    }
}
