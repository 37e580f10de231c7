namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The last panel of the Christmas and strawberry cakes, one road in two configurations: the batter bakes, the cake
/// goes onto the plate, a cream is chosen and spread with the spoon, a cone pipes cream on, a topping is chosen, and
/// the plate is handed over to the cake menu. Each bar locks its choice at <see cref="paperNumber"/>; the members
/// give the wallpaper, which bars lock, and the places that differ.
/// </summary>
public abstract class CakeLastPanel : Script
{
    public const string ConeKey = "ConeLayerId";

    public List<Sprite> papers = new();
    public int paperNumber;
    [Optional] public List<Color> conePartiColor = new();
    public GameObject ovenShadow;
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
    public List<GameObject> tapImages = new();
    public List<GameObject> topings = new();
    public List<GameObject> topingSelectionButtons = new(), layerSelectionButtons = new(), coneSelectionButtons = new();
    public int counter;
    public bool bowlInOven;
    public List<Sprite> spoonsUpperLayes = new(), UpperLayers = new(), coneLayers = new(), Cones = new(), coneLayerDowns = new(), LayersInBowl = new();
    public GameObject spoonBar;
    [Optional] public GameObject Scene3, Scene4, table;
    public GameObject bowlForLayer;
    public GameObject SpoonForLayer;
    public GameObject spoonIndi;
    public GameObject UpperLayer;
    public GameObject canvasiamge;
    public int layerId;
    public int ConeLayerId;
    public int topingsID;
    public bool progress1;
    public bool onetime;
    public ParticleSystem UpperLayerParti;
    public ParticleSystem coneParti;

    /// <summary>Logged when the panel starts.</summary>
    protected abstract string CompletedEvent { get; }

    /// <summary>The receiver that holds the next button.</summary>
    protected abstract CakeLastPanelEvents Events { get; }

    /// <summary>Where the timer stands while it ticks.</summary>
    protected abstract Vector3 TimerPlace { get; }

    /// <summary>The bowl's y as it comes out of the oven.</summary>
    public abstract float BowlOutY { get; }

    /// <summary>The bowl's y, set behind the cover, from which it comes back beside the plate.</summary>
    public abstract float BowlBesidePlateY { get; }

    /// <summary>Where the cake stops (in the bowl) before it goes onto the plate.</summary>
    protected abstract Vector3 CakeOverPlate { get; }

    /// <summary>The y the bars' children drop to; the scene stands the bars so that they show at one height.</summary>
    public abstract float BarDropY { get; }

    /// <summary>How many of the layer bar's children leave once a layer is chosen.</summary>
    protected abstract int LayerBarLeaving { get; }

    /// <summary>How many of the cone bar's children leave once a cone is chosen.</summary>
    protected abstract int ConeBarLeaving { get; }

    /// <summary>The sorting of the cream bowl's front and of the spoon while it spreads.</summary>
    protected abstract (int bowl, int spoon) SpreadingSorting { get; }

    /// <summary>Whether the cone bar has a locked choice that asks for a video.</summary>
    protected abstract bool ConeLocked { get; }

    /// <summary>Whether the locked topping asks for a video (otherwise it is granted at once).</summary>
    protected abstract bool ToppingNeedsVideo { get; }

    /// <summary>Whether the cone's release silences its loop only while the effects are on.</summary>
    protected virtual bool ConeStopGated => false;

    protected override void Start()
    {
        KitchenAds.LogEvent(CompletedEvent);
        paperNumberCheck();
        playerprefCheckForRevard();
        Surface.Fill();
        progress1 = true;
        CakeOven.Appear(oven, ovenIndi);
    }

    ScratchSurface Surface => UpperLayer.GetComponent<ScratchSurface>()!;

    /// <summary>Reads the wallpaper index into <see cref="paperNumber"/> and shows that wallpaper.</summary>
    protected abstract void paperNumberCheck();

    /// <summary>The panel's wallpaper has just shown behind the cover.</summary>
    public virtual void WallpaperShown() { }

    void playerprefCheckForRevard()
    {
        for (var i = 0; i < coneSelectionButtons.Count; i++)
        {
            CakeChoice.SetLock(coneSelectionButtons[i], false);
            if (i < topingSelectionButtons.Count) CakeChoice.SetLock(topingSelectionButtons[i], false);
            if (i < layerSelectionButtons.Count) CakeChoice.SetLock(layerSelectionButtons[i], false);
        }
        if (ConeLocked) Lock(coneSelectionButtons);
        Lock(topingSelectionButtons);
        Lock(layerSelectionButtons);
    }

    void Lock(List<GameObject> buttons)
    {
        if (paperNumber < buttons.Count) CakeChoice.SetLock(buttons[paperNumber], true);
        else Log.Warning($"No choice button {paperNumber} to lock");
    }

    protected override void Update()
    {
        if (progress1 && !onetime && CakeSpreading.Ended(Surface)) afterLayerOn();
    }

    public virtual void ovenDoorTap() =>
        CakeOven.OpenDoor(oven, ovenIndi, doorOpen, doorClose, steelBowl,
            () => CakeOven.BowlReady(steelBowl, steelBowlIndi, tapImages, counter, nameof(bowlToOven)));

    public void bowlToOven() => CakeOven.BowlTapped(steelBowl, steelBowlIndi, tapImages, counter, nameof(bowlToOven));

    public void bowltap()
    {
        if (!bowlInOven) return;
        CakeOven.Close(steelBowl, ovenIndi, doorOpen, doorClose, watch, bigLayer, TimerPlace);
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
            .Tween(() => cake.LocalMoveTo(CakeOverPlate, 0.5f).SetEase(Ease.Linear))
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

    void AfterBigLayerToPlate() => DropIn(spoonBar);

    /// <summary>The bar's three children drop in one after the other, each with sound 0.</summary>
    void DropIn(GameObject bar)
    {
        var chain = Steps.Do(null);
        for (var i = 0; i < 3; i++)
        {
            var child = bar.transform.GetChild(i);
            chain = chain.Do(() => CakeSounds.Play(0)).Tween(() => child.LocalMoveYTo(BarDropY, 0.5f).SetEase(Ease.OutBounce));
        }
        chain.Run();
    }

    static Tween RiseOut(Transform child) => child.LocalMoveYTo(1200f, 0.5f).SetEase(Ease.InBack);

    public virtual void LayerSelection(int i)
    {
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
        var chain = Steps.Do(null);
        for (var i = 0; i < LayerBarLeaving; i++)
        {
            var child = bar.GetChild(i);
            chain = chain.Do(() => CakeSounds.Play(0)).Tween(() => RiseOut(child));
        }
        chain.Do(() =>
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
        SetSpreading(true);
        spoonIndi.SetActive(true);
        CakeSounds.Play(0);
        bowlForLayer.transform.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack);
        HoldHandle.DisableAnimator(SpoonForLayer);
        var (bowlOrder, spoonOrder) = SpreadingSorting;
        var inner = bowlForLayer.transform.GetChild(1).GetComponent<Canvas>();
        if (inner != null) inner.sortingOrder = bowlOrder;
        var own = SpoonForLayer.GetComponent<Canvas>();
        if (own != null) own.sortingOrder = spoonOrder;
    }

    void SetSpreading(bool on)
    {
        var drag = SpoonForLayer.GetComponent<DragDrop_Tavrin>();
        if (drag != null) drag.enabled = on;
    }

    /// <summary>The layer is spread: the spoon leaves and the cones drop in.</summary>
    public virtual void afterLayerOn()
    {
        onetime = true;
        Log.Info("inside after layer On");
        CakeSpreading.Finish(Surface);
        SetSpreading(false);
        CakeSpreading.SpoonLeaves(SpoonForLayer, 0f, () =>
        {
            UpperLayerParti.Play();
            ConeButtonsComing();
        });
    }

    void ConeButtonsComing() => DropIn(coneBar);

    public void coneSelection(int i)
    {
        ConeLayerId = i;
        Prefs.SetInt(ConeKey, i);
        if (ConeLocked && i == paperNumber) CakeChoice.AskReward(rewardForCone);
        else rewardForCone();
    }

    void rewardForCone()
    {
        ChooseCone();
        CakeChoice.SetLock(coneSelectionButtons[ConeLayerId], false);
    }

    void ChooseCone()
    {
        CakeTap.DisarmAll(coneSelectionButtons);
        CakeSounds.Play(0);
        Show(cone, Cones, ConeLayerId);
        // The cone's step card shows the cone that was chosen.
        if (tapImages.Count > 2 && tapImages[2].transform.Find("item")?.GetComponent<Image>() is { } card && ConeLayerId >= 0 && ConeLayerId < Cones.Count)
            card.sprite = Cones[ConeLayerId];
        Show(coneLayer, coneLayers, ConeLayerId);
        Show(coneLayerDown, coneLayerDowns, ConeLayerId);
        CakeSounds.Play(0);
        Steps.Tween(() => cone.transform.LocalMoveXTo(187f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                cone.transform.GetChild(0).gameObject.SetActive(true);
                SetConeHolds(true);
            })
            .Run();

        // The bar's children leave one after the other; the cone step's hint shows as the last one starts to rise.
        var bar = coneBar.transform;
        var chain = Steps.Tween(() => RiseOut(bar.GetChild(0))).Do(() => CakeSounds.Play(0));
        for (var i = 1; i < ConeBarLeaving - 1; i++)
        {
            var child = bar.GetChild(i);
            chain = chain.Tween(() => RiseOut(child));
        }
        if (ConeBarLeaving > 1) chain = chain.Do(() => RiseOut(bar.GetChild(ConeBarLeaving - 1)));
        chain.Do(() =>
            {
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
        if (!ConeStopGated || CakeSounds.EffectsOn) CakeSounds.StopLoop(static s => s.Cone);
        coneParti.Stop();
        CakeHold.Release(null, cone, coneLayer);
    }

    /// <summary>The cone shows the cone stored by this play's choice (the piping clip's event).</summary>
    public void ShowStoredCone()
    {
        var k = Prefs.GetInt(ConeKey, 0);
        if (k < 0 || k >= Cones.Count) return;
        cone.GetComponent<Image>()!.sprite = Cones[k];
    }

    /// <summary>The piping has ended: the cone leaves and the toppings drop in.</summary>
    public void PipingDone()
    {
        SetConeHolds(false);
        coneParti.Stop();
        CakeHints.Hide(tapImages, counter);
        Tweens.DelayedCall(1.5f, coneGoingBack).SetTarget(this);
    }

    // The piping hold is taken by the cone and by the way it travels (its frame's other child), which goes once the piping is done.
    void SetConeHolds(bool on)
    {
        foreach (var trigger in cone.transform.parent!.GetComponentsInChildren<PointerTrigger>())
        {
            trigger.enabled = on;
            if (!on && trigger.gameObject != cone) trigger.gameObject.SetActive(false);
        }
    }

    void coneGoingBack()
    {
        CakeSounds.StopLoop(static s => s.Cone);
        HoldHandle.DisableAnimator(cone);
        Steps.Tween(() => cone.transform.LocalMoveYTo(987f, 0.3f).SetEase(Ease.Linear))
            .Tween(() => cone.transform.LocalMoveXTo(1903f, 0.3f).SetEase(Ease.InBack))
            .Do(topingButtonComming)
            .Run();
    }

    void topingButtonComming() => DropIn(topingBar);

    public void TopingSelection(int i)
    {
        topingsID = i;
        if (i != paperNumber) ChooseTopping();
        else if (ToppingNeedsVideo) CakeChoice.AskReward(rewardForTopings);
        else rewardForTopings();
    }

    void rewardForTopings()
    {
        ChooseTopping();
        CakeChoice.SetLock(topingSelectionButtons[topingsID], false);
    }

    void ChooseTopping()
    {
        CakeTap.DisarmAll(topingSelectionButtons);
        var bar = topingBar.transform;
        Steps.Tween(() => RiseOut(bar.GetChild(0)))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => RiseOut(bar.GetChild(1)))
            .Tween(() => RiseOut(bar.GetChild(2)))
            .Do(() => topings[topingsID].SetActive(true))
            .Run();
    }

    public void NextButton()
    {
        CakeTap.Disarm(Events.nextBtn, nameof(NextButton));
        CakeHandOver.MovePlate(plate, canvas);
        Invoke(nameof(delay), CakeHandOver.DelaySeconds);
    }

    public void delay()
    {
        canvasiamge.GetComponent<Image>()!.material = Graphic.defaultGraphicMaterial;
        CakeHandOver.Leave(canvas, 0);
    }
}
