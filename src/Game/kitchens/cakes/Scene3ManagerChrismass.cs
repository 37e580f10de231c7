namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The Christmas cake's last panel: the batter bakes, the cake goes onto the plate, a cream is chosen (layer 0
/// asks for a video) and spread with the spoon, a cone pipes cream on, a topping is chosen (topping 0 shows a lock
/// but is granted at once), and the plate is handed over to the cake menu.
/// </summary>
public class Scene3ManagerChrismass : Script
{
    public const string CompleteEvent = "ChristmasCake_ModeComplete";
    public const string ConeKey = "ConeLayerId";
    public static readonly Vector3 TimerPlace = new(0f, -70f, 0f);
    public const float BowlOutY = 28f;

    public List<Sprite> papers = new();
    public int paperNumber;
    [Optional] public List<Color> conePartiColor = new();
    public GameObject ovenShadow;
    [Optional] public GameObject ovenBar;
    public GameObject paper;
    public GameObject canvas;
    public GameObject LayerInBowl;
    [Optional] public GameObject doorCloseIndi;
    public GameObject topingBar;
    public GameObject coneBar;
    public GameObject coneLayer;
    public GameObject coneLayerDown;
    public GameObject cone;
    public GameObject spoonUpperLayer;
    [Optional] public GameObject transition;
    public GameObject plate;
    public GameObject oven;
    public GameObject ovenIndi;
    public GameObject steelBowl;
    public GameObject steelBowlIndi;
    public GameObject watch;
    public GameObject bigLayer;
    public GameObject doorOpen, doorClose;
    [Optional] public List<GameObject> ovenButtons = new();
    public List<GameObject> tapImages = new();
    public List<GameObject> topings = new();
    public List<GameObject> topingSelectionButtons = new(), layerSelectionButtons = new(), coneSelectionButtons = new();
    public int counter;
    public bool bowlInOven;
    public static Scene3ManagerChrismass instance;
    [Optional] public List<Sprite> ovenOpen = new(), ovenClose = new(), ovens = new();
    public List<Sprite> spoonsUpperLayes = new(), UpperLayers = new(), coneLayers = new(), Cones = new(), coneLayerDowns = new(), LayersInBowl = new();
    public GameObject spoonBar;
    [Optional] public GameObject Scene3, Scene4, table;
    public GameObject bowlForLayer;
    public GameObject SpoonForLayer;
    public GameObject spoonIndi;
    public GameObject UpperLayer;
    public GameObject canvasiamge;
    public int ovenId;
    public int layerId;
    public int ConeLayerId;
    public int topingsID;
    public bool progress1;
    public bool onetime;
    public ParticleSystem UpperLayerParti;
    public ParticleSystem coneParti;
    public bool showads = true;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        KitchenAds.LogEvent(CompleteEvent);
        paperNumberCheck();
        playerprefCheckForRevard();
        Surface.Fill();
        progress1 = true;
        CakeOven.Appear(oven, ovenIndi);
    }

    ScratchSurface Surface => UpperLayer.GetComponent<ScratchSurface>()!;

    void paperNumberCheck()
    {
        paperNumber = 0;
        Log.Info(paperNumber + "apaper no");
        CakeWallpaper.Show(paper.GetComponent<Image>()!, papers, 0);
    }

    void playerprefCheckForRevard()
    {
        for (var i = 0; i < coneSelectionButtons.Count; i++)
        {
            CakeChoice.SetLock(coneSelectionButtons[i], false);
            if (i < topingSelectionButtons.Count) CakeChoice.SetLock(topingSelectionButtons[i], false);
            if (i < layerSelectionButtons.Count) CakeChoice.SetLock(layerSelectionButtons[i], false);
        }
        CakeChoice.SetLock(topingSelectionButtons[0], true);
        CakeChoice.SetLock(layerSelectionButtons[0], true);
    }

    protected override void Update()
    {
        if (progress1 && !onetime && CakeSpreading.Ended(Surface)) afterLayerOn();
    }

    public void ovenDoorTap()
    {
        CakeSounds.Play(0);
        CakeOven.OpenDoor(oven, ovenIndi, doorOpen, doorClose, steelBowl,
            () => CakeOven.BowlReady(steelBowl, steelBowlIndi, tapImages, counter, nameof(bowlToOven)));
    }

    public void bowlToOven() => CakeOven.BowlTapped(steelBowl, steelBowlIndi, tapImages, counter, nameof(bowlToOven));

    public void bowltap()
    {
        if (!bowlInOven) return;
        CakeOven.Close(steelBowl, ovenIndi, open =>
        {
            doorOpen.SetActive(open);
            doorClose.SetActive(!open);
        }, watch, bigLayer, TimerPlace);
    }

    /// <summary>The cake is out of the oven beside the plate: it may be moved onto it.</summary>
    public void CakeReady()
    {
        CakeHints.Hide(tapImages, counter);
        counter = CakeHints.Advance(tapImages, counter);
        CakeTap.Arm(steelBowl.transform.GetChild(1).gameObject, nameof(BiggLayerToPlate));
    }

    public void BiggLayerToPlate()
    {
        var cake = steelBowl.transform.GetChild(1);
        CakeTap.Disarm(cake.gameObject, nameof(BiggLayerToPlate));
        CakeSounds.Play(1);
        CakeHints.Hide(tapImages, counter);
        steelBowl.transform.GetChild(7).gameObject.SetActive(false);
        Steps.Tween(() => cake.LocalMoveYTo(523f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                SceneKit.Layer(cake.gameObject, SceneKit.PropLayer + 4);
                cake.ScaleTo(1.4f, 0.5f);
            })
            .Tween(() => cake.LocalMoveTo(new Vector3(330f, -650f, 0f), 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                CakeSounds.Play(1);
                cake.SetParent(plate.transform, true);
                CakeSounds.Play(0);
            })
            .Tween(() => steelBowl.transform.LocalMoveXTo(-1200f, 0.5f).SetEase(Ease.InBack))
            .Do(AfterBigLayerToPlate)
            .Run();
    }

    void AfterBigLayerToPlate() => DropIn(spoonBar, 3);

    /// <summary>The bar's first <paramref name="count"/> children drop in one after the other, each with sound 0.</summary>
    static void DropIn(GameObject bar, int count)
    {
        var chain = Steps.Do(null);
        for (var i = 0; i < count; i++)
        {
            var child = bar.transform.GetChild(i);
            chain = chain.Do(() => CakeSounds.Play(0)).Tween(() => child.LocalMoveYTo(250f, 0.5f).SetEase(Ease.OutBounce));
        }
        chain.Run();
    }

    public void LayerSelection(int i)
    {
        Log.Info(paperNumber + "apaper no");
        layerId = i;
        if (i != paperNumber) ChooseLayer();
        else CakeChoice.AskReward(rewardForLayer);
    }

    public void rewardForLayer()
    {
        ChooseLayer();
        CakeChoice.SetLock(layerSelectionButtons[layerId], false);
    }

    void ChooseLayer()
    {
        CakeTap.DisarmAll(layerSelectionButtons);
        var bar = spoonBar.transform;
        CakeSounds.Play(0);
        Steps.Tween(() => bar.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bar.GetChild(1).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                CakeSounds.Play(1);
                Prefs.SetInt(Scene3Manager.LayerKey, layerId);
                Show(spoonUpperLayer, spoonsUpperLayes, layerId);
                Show(UpperLayer, UpperLayers, layerId);
                Show(LayerInBowl, LayersInBowl, layerId);
                CakeSounds.Play(0);
                bowlForLayer.transform.LocalMoveXTo(107f, 0.5f).SetEase(Ease.OutBack);
            })
            .Tween(() => SpoonForLayer.transform.LocalMoveXTo(237f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => HoldHandle.EnableAnimator(SpoonForLayer))
            .Run();
    }

    static void Show(GameObject go, List<Sprite> sprites, int i)
    {
        if (i < 0 || i >= sprites.Count) return;
        var image = go.GetComponent<Image>()!;
        image.sprite = sprites[i];
        image.SetNativeSize();
    }

    /// <summary>The spoon has dipped into the cream: it may spread.</summary>
    public void SpoonDipped()
    {
        var drag = SpoonForLayer.GetComponent<DragDrop_Tavrin>();
        if (drag != null) drag.enabled = true;
        spoonIndi.SetActive(true);
        CakeSounds.Play(0);
        bowlForLayer.transform.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack);
        HoldHandle.DisableAnimator(SpoonForLayer);
        var inner = bowlForLayer.transform.GetChild(1).GetComponent<Canvas>();
        if (inner != null) inner.sortingOrder = 7;
        var own = SpoonForLayer.GetComponent<Canvas>();
        if (own != null) own.sortingOrder = 20;
    }

    void OnetimeadShow()
    {
        if (AdsManager.instance == null || !showads) return;
        showads = false;
        KitchenAds.ShowInterstitial();
    }

    public void afterLayerOn()
    {
        OnetimeadShow();
        onetime = true;
        Log.Info("inside after layer On");
        var drag = SpoonForLayer.GetComponent<DragDrop_Tavrin>();
        if (drag != null) drag.enabled = false;
        CakeSpreading.SpoonLeaves(SpoonForLayer, 0f, () =>
        {
            UpperLayerParti.Play();
            DropIn(coneBar, 3);
        });
    }

    public void coneSelection(int i)
    {
        ConeLayerId = i;
        Prefs.SetInt(ConeKey, i);
        rewardForCone();
        CakeChoice.SetLock(coneSelectionButtons[i], false);
    }

    void rewardForCone()
    {
        CakeTap.DisarmAll(coneSelectionButtons);
        CakeSounds.Play(0);
        Show(cone, Cones, ConeLayerId);
        Show(coneLayer, coneLayers, ConeLayerId);
        Show(coneLayerDown, coneLayerDowns, ConeLayerId);
        CakeSounds.Play(0);
        Steps.Tween(() => cone.transform.LocalMoveXTo(187f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                cone.transform.GetChild(0).gameObject.SetActive(true);
                foreach (var trigger in cone.GetComponents<PointerTrigger>()) trigger.enabled = true;
            })
            .Run();
        Steps.Tween(() => coneBar.transform.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                CakeSounds.Play(0);
                counter = 2;
                CakeHints.Show(tapImages, counter);
            })
            .Run();
    }

    public void coneTap()
    {
        CakeSounds.StartLoop(static s => s.Cone);
        coneParti.Play();
        cone.transform.GetChild(0).gameObject.SetActive(false);
        CakeHold.Press(null, gated: true, cone, coneLayer);
    }

    public void ConLayerStop()
    {
        CakeSounds.StopLoop(static s => s.Cone);
        coneParti.Stop();
        CakeHold.Release(null, cone, coneLayer);
    }

    /// <summary>The piping has ended: the cone leaves and the toppings drop in.</summary>
    public void PipingDone()
    {
        foreach (var trigger in cone.GetComponents<PointerTrigger>()) trigger.enabled = false;
        coneParti.Stop();
        CakeHints.Hide(tapImages, counter);
        Tweens.DelayedCall(1.5f, coneGoingBack).SetTarget(this);
    }

    void coneGoingBack()
    {
        CakeSounds.StopLoop(static s => s.Cone);
        HoldHandle.DisableAnimator(cone);
        Steps.Tween(() => cone.transform.LocalMoveYTo(987f, 0.3f).SetEase(Ease.Linear))
            .Tween(() => cone.transform.LocalMoveXTo(1903f, 0.3f).SetEase(Ease.InBack))
            .Do(() => DropIn(topingBar, 3))
            .Run();
    }

    public void TopingSelection(int i)
    {
        topingsID = i;
        if (i == paperNumber) rewardForTopings();
        else ChooseTopping();
    }

    /// <summary>The locked topping needs no video: it is granted at once.</summary>
    void rewardForTopings()
    {
        ChooseTopping();
        CakeChoice.SetLock(topingSelectionButtons[topingsID], false);
    }

    void ChooseTopping()
    {
        CakeTap.DisarmAll(topingSelectionButtons);
        var bar = topingBar.transform;
        Steps.Tween(() => bar.GetChild(0).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bar.GetChild(1).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Tween(() => bar.GetChild(2).LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() => topings[topingsID].SetActive(true))
            .Run();
    }

    public void UpdatePaperNumber() { }

    public void NextButton()
    {
        CakeTap.Disarm(WatchAnimChrismass.instance.nextBtn, nameof(NextButton));
        CakeHandOver.MovePlate(plate, canvas);
        Invoke(nameof(delay), CakeHandOver.DelaySeconds);
    }

    public void delay()
    {
        canvasiamge.GetComponent<Image>()!.material = Graphic.defaultGraphicMaterial;
        CakeHandOver.Leave(canvas, 0);
    }
}
